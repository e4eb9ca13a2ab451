using System.Net.Sockets;
using System.Text;
using FluentFTP;
using FluentFTP.Exceptions;

namespace Quorvel.MapTool;

/// <summary>A stage folder on a file server. The first request logs in, and the others share that connection.</summary>
internal sealed class FtpStageFolder(Uri address, string user, string password, TimeSpan timeout) : IStageFolder
{
    /// <summary>The folder used when the address names only the server.</summary>
    private const string UsualFolder = "/00_SaveMap/07_Quorvel/";

    private readonly FtpClient client = new(address.IdnHost, user, password, address.Port, new FtpConfig
    {
        ConnectTimeout = (int)timeout.TotalMilliseconds,
        ReadTimeout = (int)timeout.TotalMilliseconds,
        DataConnectionConnectTimeout = (int)timeout.TotalMilliseconds,
        DataConnectionReadTimeout = (int)timeout.TotalMilliseconds,
        DisconnectWithQuit = false,
    });

    private string Folder => address.AbsolutePath == "/" ? UsualFolder : Uri.UnescapeDataString(address.AbsolutePath);

    private FtpClient Server
    {
        get
        {
            if (!client.IsConnected)
            {
                client.Connect();
                client.SetWorkingDirectory(Folder);
            }

            return client;
        }
    }

    private string Reply => $"{client.LastReply.Code} {client.LastReply.Message}";

    public HashSet<string> List()
    {
        // The client takes a refused listing for an empty one, because some servers refuse to list an empty folder.
        var entries = Server.GetNameListing();
        if (client.LastReply.Message?.Contains("No files", StringComparison.OrdinalIgnoreCase) != true)
            Confirm(transferred: true);

        // A server that cannot read the folder may take its path for a pattern, and answer with the folder's own name.
        var names = entries.Where(entry => entry.TrimEnd('/') != Folder.TrimEnd('/'));
        return [.. names.Select(entry => entry[(entry.LastIndexOf('/') + 1)..])];
    }

    public bool Has(string name) => Server.FileExists(name);

    /// <summary>Fetches a file whole. The server may confirm a download that was cut, so its size is checked as well.</summary>
    public string Read(string name)
    {
        using var bytes = new MemoryStream();
        Confirm(Server.DownloadStream(bytes, name));
        var size = Server.GetFileSize(name);
        return size < 0 ? throw new IOException(Reply)
            : size != bytes.Length ? throw new IOException($"{bytes.Length} of its {size} bytes arrived.")
            : Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>
    /// Stores the file under a draft name, and moves it over the old one only once the server holds the whole of it, so that
    /// a cut upload leaves the old file as it was.
    /// </summary>
    public string Write(string name, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var draft = $"{name}.{Guid.NewGuid():N}.tmp";
        try
        {
            var stored = Confirm(Server.UploadBytes(bytes, draft, FtpRemoteExists.NoCheck) == FtpStatus.Success);
            var size = Server.GetFileSize(draft);
            if (size != bytes.Length)
                throw new IOException(size < 0 ? Reply : $"{size} of its {bytes.Length} bytes arrived, so {name} is as it was.");

            Server.Rename(draft, name);
            return stored;
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    public void Dispose() => client.Dispose();

    /// <summary>A transfer counts only once the server's final reply agrees. A failure quotes the reply that failed.</summary>
    private string Confirm(bool transferred) => (transferred, client.LastReply.Success) switch
    {
        (true, true) => Reply,
        (_, false) => throw new IOException(Reply),
        _ => throw new IOException("The transfer broke off before the server confirmed it."),
    };

    /// <summary>
    /// Removes the draft that a failure left, where the connection still allows it. One left behind harms nothing, since no
    /// stage and no summary has such a name.
    /// </summary>
    private void Discard(string draft)
    {
        try
        {
            if (client.IsConnected)
                client.DeleteFile(draft);
        }
        catch (Exception failure) when (failure is FtpException or IOException or SocketException or TimeoutException)
        {
        }
    }
}
