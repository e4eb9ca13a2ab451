namespace Quorvel;

/// <summary>Opens the game's outside addresses, which are settings, and tells the player when that cannot be done.</summary>
public static class Links
{
    /// <summary>The game's page in a store; empty when there is none.</summary>
    public static string StorePage => Settings.Text("Links:Store");

    public static void OpenStorePage() => Open(StorePage);

    public static void OpenMoreGames() => Open(Settings.Text("Links:MoreGames"));

    /// <param name="detail">The document on the policy site, such as "gdpr_a".</param>
    public static void OpenPolicy(string detail) =>
        Open(Settings.Text("Links:Policy") is { Length: > 0 } site ? $"{site}?detail={detail}" : "");

    /// <summary>Hands a web or mail address to the operating system.</summary>
    public static void Open(string address)
    {
        if (address.Length == 0)
            Overlay.Instance.Answer("icon_link", Localization.Get("link_missing"));
        else if (Link.Parse(address) is not { } link || !Platform.Current.System.Open(link))
            Overlay.Instance.Answer("icon_link", Localization.Get("link_failed"));
    }
}
