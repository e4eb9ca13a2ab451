using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using FluentFTP;
using FluentFTP.Exceptions;

namespace Quorvel.MapTool;

/// <summary>
/// A stage folder on a file server. The first request logs in, and the others share that connection; a request after a
/// connection was lost logs in again.
/// </summary>
internal sealed partial class FtpStageFolder : IStageFolder
{
    /// <summary>The folder used when the address names only the server.</summary>
    private const string UsualFolder = "/00_SaveMap/07_Quorvel/";

    private const string DraftEnd = ".tmp";

    private readonly Uri address;
    private readonly string user;
    private readonly string password;
    private readonly TimeSpan timeout;
    private readonly CancellationToken cancellation;
    private readonly CancellationTokenRegistration cutting;
    private readonly Lock connecting = new();
    private FtpClient? client;

    /// <param name="cancellation">Cuts the connection, so that a request under way breaks off.</param>
    public FtpStageFolder(Uri address, string user, string password, TimeSpan timeout, CancellationToken cancellation)
    {
        this.address = address;
        this.user = user;
        this.password = password;
        this.timeout = timeout;
        this.cancellation = cancellation;
        cutting = cancellation.Register(Cut);
    }

    private string Folder => address.AbsolutePath == "/" ? UsualFolder : Uri.UnescapeDataString(address.AbsolutePath);

    /// <summary>The connection for the next request; none is made once the work has been cut off.</summary>
    private FtpClient Server
    {
        get
        {
            cancellation.ThrowIfCancellationRequested();
            return Connection();
        }
    }

    private string Reply => client is null ? "" : $"{client.LastReply.Code} {client.LastReply.Message}";

    public HashSet<string> List()
    {
        // The client takes a refused listing for an empty one, because some servers refuse to list an empty folder.
        var entries = Server.GetNameListing();
        if (client!.LastReply.Message?.Contains("No files", StringComparison.OrdinalIgnoreCase) != true)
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
        var size = SizeOf(name, name);
        return size != bytes.Length
            ? throw new IOException($"{bytes.Length} of its {size} bytes arrived.")
            : Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>
    /// Stores the file under a draft name, and moves it over the old one only once the server holds the whole of it, so that
    /// a cut upload leaves the old file as it was. A draft that a failure leaves is removed, and so is any that an earlier
    /// save of the name left, once this one is in place.
    /// </summary>
    public string Write(string name, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var draft = $"{name}.{Guid.NewGuid():N}{DraftEnd}";
        var sent = false;
        try
        {
            var server = Server;
            sent = true;
            var stored = Confirm(server.UploadBytes(bytes, draft, FtpRemoteExists.NoCheck) == FtpStatus.Success);
            var size = SizeOf(draft, name);
            if (size != bytes.Length)
                throw new IOException($"{size} of its {bytes.Length} bytes arrived, so {name} is as it was.");

            Server.Rename(draft, name);
            RemoveDrafts(name);
            return stored;
        }
        catch when (sent)
        {
            Discard(draft);
            throw;
        }
    }

    public void Dispose()
    {
        cutting.Dispose();
        lock (connecting)
            client?.Dispose();
    }

    private static bool IsTransferFailure(Exception failure) =>
        failure is FtpException or IOException or SocketException or TimeoutException or ObjectDisposedException;

    /// <summary>Whether a name is that of a draft of the file, as <see cref="Write"/> makes them.</summary>
    private static bool IsDraftOf(string name, string entry) =>
        entry.Length == name.Length + 1 + 32 + DraftEnd.Length
        && entry.StartsWith($"{name}.", StringComparison.Ordinal)
        && entry.EndsWith(DraftEnd, StringComparison.Ordinal)
        && !entry.AsSpan(name.Length + 1, 32).ContainsAnyExcept("0123456789abcdef");

    /// <summary>The connection as it stands, or a new one when there is none or the last was lost.</summary>
    private FtpClient Connection()
    {
        lock (connecting)
        {
            if (client is { IsConnected: true })
                return client;

            client?.Dispose();
            client = new FtpClient(address.IdnHost, user, password, address.Port, new FtpConfig
            {
                ConnectTimeout = (int)timeout.TotalMilliseconds,
                ReadTimeout = (int)timeout.TotalMilliseconds,
                DataConnectionConnectTimeout = (int)timeout.TotalMilliseconds,
                DataConnectionReadTimeout = (int)timeout.TotalMilliseconds,
                DisconnectWithQuit = false,
            });
        }

        client.Connect();
        client.SetWorkingDirectory(Folder);
        return client;
    }

    /// <summary>Closes the connection under the request that is under way, which then fails.</summary>
    private void Cut()
    {
        lock (connecting)
            client?.Dispose();
    }

    /// <summary>A transfer counts only once the server's final reply agrees. A failure quotes the reply that failed.</summary>
    private string Confirm(bool transferred) => (transferred, client!.LastReply.Success) switch
    {
        (true, true) => Reply,
        (_, false) => throw new IOException(Reply),
        _ => throw new IOException("The transfer broke off before the server confirmed it."),
    };

    /// <summary>
    /// The size of a file on the server. SIZE is an extension that a server may lack, or refuse for a file that it serves all
    /// the same, so MLST is asked then, and the folder's listing after it.
    /// </summary>
    /// <param name="shown">The name to give in a failure.</param>
    private long SizeOf(string file, string shown)
    {
        var sized = Server.Execute($"SIZE {file}");
        if (sized.Success && long.TryParse(sized.Message, NumberStyles.None, CultureInfo.InvariantCulture, out var size))
            return size;

        var facts = Server.Execute($"MLST {file}");
        if (facts.Success && SizeFact().Match(facts.InfoMessages ?? "") is { Success: true } fact)
            return long.Parse(fact.Groups[1].Value, CultureInfo.InvariantCulture);

        var unknown = $"The server tells the size of {shown} neither by SIZE ({sized.Code} {sized.Message}), "
            + $"nor by MLST ({facts.Code} {facts.Message}), nor in a listing";
        FtpListItem[] listing;
        try
        {
            listing = Server.GetListing();
        }
        catch (FtpCommandException refused)
        {
            throw new IOException($"{unknown} ({refused.CompletionCode} {refused.Message}).");
        }

        return listing.FirstOrDefault(item => item.Name == file && item.Type == FtpObjectType.File) is { Size: >= 0 } listed
            ? listed.Size
            : throw new IOException($"{unknown}.");
    }

    /// <summary>
    /// Removes the draft that a failure left: on the connection that the failure left, or else on a new one. One left even
    /// so goes at the next save of the name.
    /// </summary>
    private void Discard(string draft)
    {
        foreach (var fresh in new[] { false, true })
        {
            try
            {
                if (fresh)
                    Cut();

                Connection().DeleteFile(draft);
                return;
            }
            catch (FtpCommandException refused) when (refused.CompletionCode == "550")
            {
                // The server has no such draft, or will not remove it.
                return;
            }
            catch (Exception failure) when (IsTransferFailure(failure))
            {
            }
        }
    }

    /// <summary>Removes the drafts that saves of a file which broke off left behind.</summary>
    private void RemoveDrafts(string name)
    {
        try
        {
            foreach (var entry in Server.GetNameListing().Select(entry => entry[(entry.LastIndexOf('/') + 1)..]))
            {
                if (IsDraftOf(name, entry))
                    Server.DeleteFile(entry);
            }
        }
        catch (Exception failure) when (IsTransferFailure(failure) || failure is OperationCanceledException)
        {
            // The file is saved all the same, and the next save tries again.
        }
    }

    /// <summary>The size among the facts of an MLST reply, such as "type=file;size=336;modify=20260314120000; 12.txt".</summary>
    [GeneratedRegex(@"(?:^|[;\s])size=(\d+);", RegexOptions.IgnoreCase | RegexOptions.Multiline)]
    private static partial Regex SizeFact();
}
