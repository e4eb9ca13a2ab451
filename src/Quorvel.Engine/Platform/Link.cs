namespace Quorvel.Engine;

/// <summary>An address that is safe to hand to the operating system: http, https or mailto, and nothing else.</summary>
public sealed record Link
{
    private Link(Uri uri) => Address = uri.AbsoluteUri;

    public string Address { get; }

    /// <summary>The link of a text, or null when the text is not an address of an allowed kind.</summary>
    public static Link? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? new Link(uri) : null;
}
