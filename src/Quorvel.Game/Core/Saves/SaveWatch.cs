namespace Quorvel;

/// <summary>Tells the player, on every screen, for as long as progress is not reaching the disk.</summary>
public sealed class SaveWatch : Component
{
    private Node? sign;
    private bool isFailing;

    /// <summary>Puts up the sign that progress is not being saved, until saving works again.</summary>
    public static void Tell()
    {
        var watch = PerRun<SaveWatch>.Value!;
        watch.sign ??= Overlay.Instance.Hold("icon_info", Localization.Get("save_failed"));
    }

    protected override void Awake() => PerRun<SaveWatch>.Value = this;

    protected override void Update()
    {
        var wasFailing = isFailing;
        isFailing = Preferences.Failure is not null;
        if (isFailing && !wasFailing)
        {
            Tell();
        }
        else if (wasFailing && !isFailing)
        {
            sign?.FadeAway();
            sign = null;
        }
    }
}
