namespace Quorvel;

/// <summary>Tells the player at once when progress stops reaching the disk, and again if it stops once more later.</summary>
public sealed class SaveWatch : Component
{
    private bool isFailing;

    /// <summary>Shows the notice that progress is not being saved.</summary>
    public static void Tell() => Overlay.Instance.Notify("icon_info", Localization.Get("save_failed"));

    protected override void Update()
    {
        var wasFailing = isFailing;
        isFailing = Preferences.Failure is not null;
        if (isFailing && !wasFailing)
            Tell();
    }
}
