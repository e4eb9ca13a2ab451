using System.Net.Sockets;
using FluentFTP.Exceptions;

namespace Quorvel.MapTool;

/// <summary>Where the stage files are kept, and the login that goes with it.</summary>
/// <param name="location">An ftp:// address or the path of a local folder.</param>
public sealed class StageStore(string location, string saveandload_id = "", string saveandload_pw = "")
{
    /// <summary>The folder under the data folder that is used when no other is set.</summary>
    public const string DefaultFolder = "stages";

    /// <summary>How long each step of a request to a file server may take.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>The place as it may be shown: an address loses any login written into it.</summary>
    public string Name =>
        !IsRemote ? location : Address is { } address ? $"ftp://{address.Authority}{address.AbsolutePath}" : "ftp://";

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
        catch (Exception) when (cancellation.IsCancellationRequested)
        {
            // Whatever a connection closed under a request makes of it.
            throw new MapToolException($"{task} was cut off as the tool closed.");
        }
        catch (Exception failure) when (failure is FtpException or IOException or SocketException or TimeoutException
            or UnauthorizedAccessException or ArgumentException)
        {
            throw new MapToolException($"{task} failed: {WithoutPassword(failure.GetBaseException().Message)}");
        }
    }

    /// <summary>A server may repeat in its reply what it was sent.</summary>
    internal string WithoutPassword(string reply) => saveandload_pw == "" ? reply : reply.Replace(saveandload_pw, "****");

    private IStageFolder Open(CancellationToken cancellation)
    {
        if (!IsRemote)
            return new LocalStageFolder(location);

        var address = Address ?? throw new IOException("The stage folder is no ftp:// address.");
        return new FtpStageFolder(address, saveandload_id, saveandload_pw, Timeout, cancellation);
    }
}
