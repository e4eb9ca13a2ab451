using System.Net;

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

    /// <summary>Looks up host names; the machine's own name service unless a test replaces it.</summary>
    public Func<string, Task<IPAddress[]>> Resolver { get; set; } = Dns.GetHostAddressesAsync;

    /// <summary>A name service that is asked and never answers.</summary>
    public static Task<IPAddress[]> Unanswered(string hostName) => new TaskCompletionSource<IPAddress[]>().Task;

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

    public Task<IPAddress[]> ResolveAsync(string hostName) => Resolver(hostName);
}
