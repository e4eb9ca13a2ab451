namespace Quorvel;

/// <summary>Why a ranking action did not go through. The text of each is the key "rank" followed by its number.</summary>
public enum RankWarning
{
    NotEligible = 1,
    NicknameInvalid = 8,
    Barred = 12,
    NicknameTaken = 13,
    Barred2 = 14,
    VersionTooOld = 15,
    NicknameBanned = 17,
    NoAnswer = 18,
    NotRegistered = 19,
}

/// <summary>The strip that slides in with a ranking warning and leaves by itself. It takes no touches.</summary>
public sealed class WarningPanel : Panel
{
    private const float Seconds = 2.6f;

    private readonly Label bodytext_local;
    private readonly ClipPlayer warning_ani;

    public WarningPanel()
    {
        var strip = Ui.Image("Warning", "popup", x: 0, y: 0, width: 680, height: 150).With(
            Ui.Icon("icon_info", x: -280, y: 0, size: 48, Palette.Brass),
            Ui.Paragraph("Label", "rank18", x: 30, y: 0, width: 540, height: 110, Palette.Text).Expose(out bodytext_local));

        warning_ani = strip.Add(new ClipPlayer(new Clip("WarningRuby", Seconds, t =>
        {
            strip.LocalY = 400 + 40 * (1 - Ease.BackOut(Ease.Phase(t, 0, 0.08f)));
            strip.Alpha = Ease.Phase(t, 0, 0.05f) - Ease.Phase(t, 0.9f, 1);
        }))
        { OnRealTime = true });

        Mount(new Node("Warning") { strip });
    }

    /// <summary>Plays the strip from its beginning, in front of everything. An unknown code repeats the last text.</summary>
    public void Open(RankWarning _opentype)
    {
        Close();
        Open();
        if (Enum.IsDefined(_opentype))
            bodytext_local.Key = $"rank{(int)_opentype}";

        StartRoutine(PlayWarnNeedRuby());
    }

    protected override void Start() { }

    private IEnumerator<Wait> PlayWarnNeedRuby()
    {
        warning_ani.Play("WarningRuby");
        yield return Wait.RealSeconds(Seconds);

        // Left on the stack, the unseen strip would swallow the next press of the back key.
        Close();
    }
}
