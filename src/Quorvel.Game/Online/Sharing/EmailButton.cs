namespace Quorvel;

/// <summary>Begins a message to the support address in the player's mail program.</summary>
public static class EmailButton
{
    private const string Subject = "[AOS] Quorvel - Bug Report / Other Inquiries";

    public static void OnClickEvent() => Links.Open(Settings.Text("Support:Mail") is { Length: > 0 } recipient
        ? $"mailto:{recipient}?subject={EscapeURL(Subject)}&body={EscapeURL(Localization.Get("maildetail"))}"
        : "");

    /// <summary>Escapes a text for a query, with "%20" for a space, since mail programs do not read "+" as one.</summary>
    public static string EscapeURL(string text) => Uri.EscapeDataString(text);
}
