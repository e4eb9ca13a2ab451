using System.Net;

namespace Quorvel.Engine;

/// <summary>The player's language ("ko") and country ("KR"); either is empty when the system does not say.</summary>
public readonly record struct Locale(string Language, string Country);

/// <summary>The services of the operating system.</summary>
public interface IOperatingSystem
{
    Locale Locale { get; }

    /// <summary>The system's name and version, for support mail.</summary>
    string Description { get; }

    /// <summary>Whether the machine has a network connection.</summary>
    bool IsOnline { get; }

    string Clipboard { get; set; }

    /// <summary>Hands a link to the browser or mail program; false when that fails.</summary>
    bool Open(Link link);

    /// <summary>Shows a desktop notification; false when that fails.</summary>
    bool Notify(string title, string text);

    /// <summary>Looks up a host name's addresses away from the calling thread, since a name server may never answer.</summary>
    Task<IPAddress[]> ResolveAsync(string hostName) => Dns.GetHostAddressesAsync(hostName);
}
