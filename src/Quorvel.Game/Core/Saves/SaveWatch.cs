using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>
/// Tells the player what becomes of the saves: on every screen for as long as progress is not reaching the disk, and once,
/// in a box, when a save has been set aside.
/// </summary>
public sealed class SaveWatch : Component
{
    private readonly Queue<string> news = [];
    private Node? sign;
    private bool isFailing, isTelling;

    private static SaveWatch Watch => PerRun<SaveWatch>.Value!;

    /// <summary>
    /// Whether the player is free to read a box: in the lobby or before a shot, with nothing in front but the lobby itself.
    /// </summary>
    private static bool IsCalm =>
        CalmScenes.IsAnyCalm && PanelManager.Instance.Peek() is null or ICalmScene && Overlay.Instance.Top is null;

    /// <summary>Whether the player is being told that progress is not reaching the disk: the latest is not saved.</summary>
    public static bool IsUnsaved => Watch.sign is not null;

    /// <summary>Puts up the sign that progress is not being saved, until saving works again.</summary>
    public static void Tell() => Watch.sign ??= Overlay.Instance.Hold("icon_info", Localization.Get("save_failed"));

    /// <summary>Tells the player a text in a box, as soon as they are free to read it.</summary>
    public static void Report(string key) => Watch.news.Enqueue(key);

    /// <summary>
    /// Tells, once, what became of the progress after the launch set a damaged save aside: whether it came back from the
    /// games service's copy. Nothing when no save was set aside.
    /// </summary>
    public static void TellSetAside(bool restored)
    {
        if (!Preferences.Has(SaveDataUtility.SetAsideKey))
            return;

        Preferences.Delete(SaveDataUtility.SetAsideKey);
        Report(restored ? "save_damaged_restored" : "save_damaged_lost");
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

        if (!isTelling && news.TryPeek(out var key) && IsCalm)
        {
            isTelling = true;
            MessageBox.Instance.Show(Localization.Get(key), ButtonType.Ok, Told);
        }
    }

    private void Told(ResultType result)
    {
        isTelling = false;
        if (result != ResultType.None)
            news.Dequeue();
    }
}
