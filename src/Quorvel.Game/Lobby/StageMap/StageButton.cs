/*
 * Shows one stage of a map row and starts it when clicked. The constructor builds the three looks,
 * four digit sprites and three stars for a fixed column; Show then gives the button a stage and
 * can be called again for another. Show picks the look from the player's last cleared stage, and
 * ShowNumber takes its colour and size from that choice, so the look must be set first.
 */
namespace Quorvel;

/// <summary>One octagon of the stage map: a cleared stage with its stars, the current one, or a locked one.</summary>
public sealed class StageButton : Component
{
    private const string stagename_before = "lumad_stage_num_";
    private const int MostDigits = 4;
    private const float DigitPitch = 22;

    private static readonly Color _colors_stagenum_ing = Color.White;
    private static readonly Color _colors_stagenum_clear = Color.Hex(0x8581E3);
    private static readonly Color _colors_stagenum_lock = Color.Hex(0x45445A);

    private readonly Button button;
    private readonly Node locked, cleared, current, number;
    private readonly Sprite[] digits = new Sprite[MostDigits];
    private readonly Sprite[] stars = new Sprite[3];

    /// <summary>
    /// The click reads Stage when it happens, not when the button is built, so a reused button
    /// starts the stage that Show gave it last.
    /// </summary>
    public StageButton(int column, Action<int> start) => Mount(
        Ui.BareButton($"Stage-{column + 1}", x: StageRows.ColumnX(column), y: 0, width: 128, height: 136, () => start(Stage),
            Ui.Image("stage_lock", "stage_locked", x: 0, y: 0, width: 96, height: 96)
                .With(Ui.Icon("stage_padlock", x: 0, y: -44, size: 36)).As(out locked),
            Ui.Image("StageBtn", "lumad_intitle_stage_bg_1", x: 0, y: 0, width: 96, height: 96)
                .With(Enumerable.Range(0, stars.Length).Select(Star)).As(out cleared),
            new Node("fx_stage_ing")
            {
                Ui.Icon("stage_halo", x: 0, y: 0, size: 136).With(Ui.Pulse(1.06f)),
                Ui.Icon("lumad_intitle_stage_bg_2", x: 0, y: 0, size: 112),
                Ui.Image("Play", "pill_white", x: 0, y: -58, width: 96, height: 36)
                    .With(Ui.Text("Label", "lobby_play", TextStyles.Caption, x: 0, y: 0, width: 82, Palette.Ink)),
            }.As(out current),
            new Node("Name", 0, 2) { Enumerable.Range(0, MostDigits).Select(Digit) }.As(out number))
        .Expose(out button));

    public int Stage { get; private set; }

    /// <summary>Shows a stage as it stands for the player now.</summary>
    public void Show(int stage)
    {
        Stage = stage;
        // Exactly one of the three looks is on. With 7 as the last cleared stage, stages up to 7
        // are cleared, 8 is current and can be clicked, and 9 onward are locked and disabled.
        var next = Account.Instance.Last_ClearStageNum + 1;
        cleared.Active = stage < next;
        current.Active = stage == next;
        locked.Active = stage > next;
        button.Enabled = !locked.Active;
        ShowNumber(cleared.Active ? _colors_stagenum_clear : current.Active ? _colors_stagenum_ing : _colors_stagenum_lock);

        // A stage without saved data counts as 0 stars. With 2 earned, the first two sprites are
        // filled and the third is empty.
        var earned = Account.Instance.GetMapStarData(stage)?.clearstar ?? 0;
        for (var i = 0; i < stars.Length; i++)
            stars[i].SpriteName = i < earned ? "star" : "star_empty";
    }

    private Node Star(int i) => Ui.Image($"Star{i + 1}", "star", x: (i - 1) * 30, y: i == 1 ? -47 : -42, width: 35, height: 35)
        .Expose(out stars[i]);

    private Node Digit(int i) => Ui.Image($"{i + 1}", "", x: 0, y: 0, width: 24, height: 32).Expose(out digits[i]);

    private void ShowNumber(Color color)
    {
        var text = $"{Stage}";
        // Longer numbers shrink to stay inside the octagon, and the current stage's grows by a
        // fifth: three digits there give 0.94 × 1.2 = 1.128.
        var fit = text.Length switch { 4 => 0.78f, 3 => 0.94f, _ => 1 };
        number.Scaled(current.Active ? fit * 1.2f : fit);
        for (var i = 0; i < MostDigits; i++)
        {
            // Unused digits are blanked, or a reused button would keep the tail of a longer
            // number.
            digits[i].SpriteName = i < text.Length ? stagename_before + text[i] : "";
            digits[i].Color = color;
            // Centres the digits in use: "128" puts them at -22, 0 and 22, and "12" at -11 and 11.
            digits[i].Node.LocalX = (i - (text.Length - 1) / 2f) * DigitPitch;
        }
    }
}
