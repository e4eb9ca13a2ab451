namespace Quorvel.Tests.Support;

/// <summary>An operating system that only notes what it was asked to do.</summary>
public sealed class RecordingSystem : IOperatingSystem
{
    public Locale Locale { get; set; }

    public string Description => "Headless";

    public bool IsOnline { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public bool Open(Link link)
    {
        OpenedLinks.Add(link.Address);
        return true;
    }

    public bool Notify(string title, string text)
    {
        Notifications.Add((title, text));
        return true;
    }
}
