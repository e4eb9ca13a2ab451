using System.Text;
using FluentFTP;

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

    public string Read(string name)
    {
        using var bytes = new MemoryStream();
        Confirm(Server.DownloadStream(bytes, name));
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    public string Write(string name, string text) =>
        Confirm(Server.UploadBytes(Encoding.UTF8.GetBytes(text), name, FtpRemoteExists.NoCheck) == FtpStatus.Success);

    public void Dispose() => client.Dispose();

    /// <summary>A transfer counts only once the server's final reply agrees.</summary>
    private string Confirm(bool transferred)
    {
        var reply = $"{client.LastReply.Code} {client.LastReply.Message}";
        return transferred && client.LastReply.Success ? reply : throw new IOException(reply);
    }
}
