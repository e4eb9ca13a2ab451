using System.Text.RegularExpressions;

namespace Quorvel.MapTool;

/// <summary>Where the stage files are kept, and the login that goes with it.</summary>
/// <param name="location">
/// An ftp:// address, whose login, when it has one, is used in place of the settings' own, or the path of a local folder.
/// </param>
public sealed partial class StageStore(string location, string saveandload_id = "", string saveandload_pw = "")
{
    /// <summary>The folder under the data folder that is used when no other is set.</summary>
    public const string DefaultFolder = "stages";

    /// <summary>How long each step of a request to a file server may take.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The place as it may be shown: the folder really used, and the user but never the password. An address that cannot be
    /// read is shown as it was written, but for all of a login in it.
    /// </summary>
    public string Name => !IsRemote ? location
        : Address is { } address ? $"ftp://{UserShown(address)}{address.Authority}{PathShown(address)}"
        : WithoutLogin(location);

    private bool IsRemote => location.Contains("://");

    private Uri? Address => Uri.TryCreate(location, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeFtp ? uri : null;

    public static StageStore FromSettings() => new(
        Settings.Text("MapTool:StageFolder") is { Length: > 0 } folder
            ? folder
            : Path.Combine(Platform.Current.DataFolder, DefaultFolder),
        Settings.Text("MapTool:User"),
        Settings.Text("MapTool:Password"));

    /// <summary>Opens the folder for one piece of work.</summary>
    /// <param name="task">What is being done, as the start of a sentence.</param>
    /// <param name="cancellation">Cuts the work off: a request to a file server under way breaks off.</param>
    /// <exception cref="MapToolException">The folder cannot be reached, or refuses, or the work was cut off.</exception>
    internal T Use<T>(string task, Func<IStageFolder, T> work, CancellationToken cancellation = default)
    {
        try
        {
            using var folder = Open(cancellation);
            return work(folder);
        }
        catch (Exception failure) when (cancellation.IsCancellationRequested && IsFolderFailure(failure))
        {
            // Whatever a connection closed under a request makes of it.
            throw new MapToolException($"{task} was cut off as the tool closed.");
        }
        catch (Exception failure) when (IsFolderFailure(failure))
        {
            throw new MapToolException($"{task} failed: {FtpStageFolder.ReasonOf(failure)}");
        }
    }

    /// <summary>What a folder on a server or on this machine fails with, or a request to it that was cut off.</summary>
    private static bool IsFolderFailure(Exception failure) => FtpStageFolder.IsTransferFailure(failure)
        || failure is UnauthorizedAccessException or ArgumentException or OperationCanceledException;

    /// <summary>The user of a login written into the address, as it may be shown.</summary>
    private static string UserShown(Uri address) =>
        address.UserInfo is { Length: > 0 } login ? $"{login.Split(':')[0]}@" : "";

    /// <summary>An address without what stands between the scheme and its last "@", which may hold a password.</summary>
    private static string WithoutLogin(string address)
    {
        var start = address.IndexOf("://", StringComparison.Ordinal) + "://".Length;
        var end = address.LastIndexOf('@');
        return end < start ? address : address[..start] + address[(end + 1)..];
    }

    private static string PathShown(Uri address) =>
        address.AbsolutePath == "/" ? FtpStageFolder.UsualFolder : address.AbsolutePath;

    private IStageFolder Open(CancellationToken cancellation)
    {
        if (!IsRemote)
            return new LocalStageFolder(location);

        // A port of 0 is read as an address, but asks the system for any port at all.
        if (PortOf().Match(location) is { Success: true } written
            && !(ushort.TryParse(written.Groups[1].Value, out var port) && port > 0))
        {
            throw new IOException(
                $"The port {written.Groups[1].Value} in the stage folder's address is out of range: a port is 1 to 65535.");
        }

        var address = Address ?? throw new IOException("The stage folder is no ftp:// address.");

        var (user, password) = LoginFor(address);
        return new FtpStageFolder(address, user, password, Timeout, cancellation);
    }

    /// <summary>
    /// A login written into the address is the designer's own choice for this folder, and wins over the settings; one with a
    /// user alone takes the settings' password.
    /// </summary>
    private (string User, string Password) LoginFor(Uri address)
    {
        if (address.UserInfo is not { Length: > 0 } login)
            return (saveandload_id, saveandload_pw);

        var parts = login.Split(':', 2);
        return (Uri.UnescapeDataString(parts[0]), parts is [_, var password] ? Uri.UnescapeDataString(password) : saveandload_pw);
    }

    /// <summary>The port of an ftp:// address, such as "2121" in "ftp://host:2121/".</summary>
    [GeneratedRegex(@"^ftp://(?:[^@/]*@)?[^/:@]*:(\d+)(?:/|$)")]
    private static partial Regex PortOf();
}
