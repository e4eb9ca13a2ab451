namespace Quorvel;

/// <summary>Recommends the game. A desktop has no share sheet, so the text goes to the clipboard.</summary>
public static class SharingButton
{
    public static void shareText() =>
        ShareAndroidText(Localization.Get("sharename"), $"{Localization.Get("sharemessage3")}\n{Links.StorePage}");

    public static void ShareAndroidText(string title, string text)
    {
        Platform.Current.System.Clipboard = text;
        Overlay.Instance.Answer("icon_share", Localization.Format("share_copied", title));
    }

    public static void OnClickButton() => SoundManager.Click();
}
