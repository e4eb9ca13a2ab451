using System.Globalization;
using System.Net;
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
    public const string UsualFolder = "/00_SaveMap/07_Quorvel/";

    private const string DraftEnd = ".tmp";

    /// <summary>
    /// How many request time-outs a draft must be older than the file just saved before it counts as left by a save that
    /// broke off. A save under way writes its draft, then waits on a few requests at most before it renames it.
    /// </summary>
    private const int AbandonedAfter = 6;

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
    private FtpClient Server => Reach(makesFolder: false);

    private string Reply => client is null ? "" : $"{client.LastReply.Code} {client.LastReply.Message}";

    /// <summary>The last reply, to be quoted in brackets within a sentence.</summary>
    private string Quoted => Quote(Reply);

    /// <summary>Whether a failure is one of a transfer, which the designer is told, rather than a fault of the tool.</summary>
    public static bool IsTransferFailure(Exception failure) =>
        failure is FtpException or IOException or SocketException or TimeoutException or ObjectDisposedException;

    public HashSet<string> List()
    {
        // The client takes a refused listing for an empty one, because some servers refuse to list an empty folder.
        var entries = Server.GetNameListing();
        if (client!.LastReply.Message?.Contains("No files", StringComparison.OrdinalIgnoreCase) != true)
            Confirm(transferred: true);

        // A server that cannot read the folder may take its path for a pattern, and answer with the folder's own name.
        var names = entries.Where(entry => entry.TrimEnd('/') != Folder.TrimEnd('/'));
        return [.. names.Select(LeafOf)];
    }

    public bool Has(string name) => Server.FileExists(name);

    /// <summary>Fetches a file whole. The server may confirm a download that was cut, so its size is checked as well.</summary>
    public string Read(string name)
    {
        using var bytes = new MemoryStream();
        Confirm(Server.DownloadStream(bytes, name));
        var size = SizeOf(name, name);
        return size != bytes.Length
            ? throw new IOException($"{bytes.Length} of the {size} bytes of {name} arrived.")
            : Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <summary>
    /// Stores the file under a draft name, and moves it over the old one only once the server holds the whole of it, so that
    /// a cut upload leaves the old file as it was. A draft that a failure leaves is removed, or else named in the failure;
    /// one that an earlier save of the name left goes once this one is in place.
    /// </summary>
    public string Write(string name, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var draft = $"{name}.{Guid.NewGuid():N}{DraftEnd}";
        var connected = false;
        try
        {
            var server = Reach(makesFolder: true);
            connected = true;
            var stored = Store(server, draft, bytes);
            var size = SizeOf(draft, name);
            if (size != bytes.Length)
                throw new IOException($"{size} of its {bytes.Length} bytes arrived, so {name} is as it was.");

            Refused(() => Server.Rename(draft, name), $"rename the draft over {name}");
            RemoveDrafts(name);
            return stored;
        }
        catch (Exception failure) when (connected)
        {
            if (Discard(draft) || !IsTransferFailure(failure))
                throw;

            throw new IOException($"{ReasonOf(failure).TrimEnd('.')}; the draft {draft} is left on it.");
        }
    }

    public void Dispose()
    {
        cutting.Dispose();
        lock (connecting)
            client?.Dispose();
    }

    /// <summary>The message of the failure at the bottom of one, which is the one that tells what happened.</summary>
    public static string ReasonOf(Exception failure) => failure.GetBaseException().Message;

    /// <summary>Whether a name is that of a draft of the file, as <see cref="Write"/> makes them.</summary>
    private static bool IsDraftOf(string name, string entry) =>
        entry.Length == name.Length + 1 + 32 + DraftEnd.Length
        && entry.StartsWith($"{name}.", StringComparison.Ordinal)
        && entry.EndsWith(DraftEnd, StringComparison.Ordinal)
        && !entry.AsSpan(name.Length + 1, 32).ContainsAnyExcept("0123456789abcdef");

    private static string LeafOf(string entry) => entry[(entry.LastIndexOf('/') + 1)..];

    /// <summary>
    /// A reply, to be quoted in brackets within a sentence: its own full stop goes, as the sentence goes on after it.
    /// </summary>
    private static string Quote(string reply) => reply.TrimEnd().TrimEnd('.');

    /// <summary>Does a step, and names it when the server refuses it.</summary>
    /// <param name="step">What was refused, as it follows "the server refused to".</param>
    private void Refused(Action request, string step)
    {
        try
        {
            request();
        }
        catch (Exception failure) when (failure.GetBaseException() is FtpCommandException)
        {
            throw new IOException($"The server refused to {step} ({Quoted}).");
        }
    }

    /// <summary>The connection for the next request; none is made once the work has been cut off.</summary>
    private FtpClient Reach(bool makesFolder)
    {
        cancellation.ThrowIfCancellationRequested();
        return Connection(makesFolder);
    }

    /// <summary>The connection as it stands, or a new one in the stage folder when there is none or the last was lost.</summary>
    /// <param name="makesFolder">Whether a folder that the server lacks is made, as the first save in it does.</param>
    private FtpClient Connection(bool makesFolder = false)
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

        LogIn(client);
        if (Enters(client))
            return client;

        if (!makesFolder)
            throw new IOException($"The server has no folder {Folder} ({Quoted}).");

        // Each level is made in turn, and one that is there already is refused; only the last refusal tells.
        var made = client.LastReply;
        var levels = Folder.Split('/', StringSplitOptions.RemoveEmptyEntries);
        for (var depth = 1; depth <= levels.Length; depth++)
            made = client.Execute($"MKD /{string.Join('/', levels[..depth])}");

        return Enters(client)
            ? client
            : throw new IOException($"The server refused to make the folder {Folder} ({Quote($"{made.Code} {made.Message}")}).");
    }

    /// <summary>Makes the stage folder the working folder, unless the server refuses.</summary>
    private bool Enters(FtpClient server)
    {
        try
        {
            server.SetWorkingDirectory(Folder);
            return true;
        }
        catch (FtpCommandException)
        {
            return false;
        }
    }

    /// <summary>
    /// Connects and logs in. The password goes to the server alone, and is kept out of what the designer is told of a
    /// refused login, since a server may repeat what it was sent.
    /// </summary>
    private void LogIn(FtpClient server)
    {
        try
        {
            server.Connect();
        }
        catch (FtpAuthenticationException)
        {
            // A server may repeat what it was sent, but the password's letters may as well be a part of other words.
            var echo = $@"(?<![\p{{L}}\p{{N}}]){Regex.Escape(password)}(?![\p{{L}}\p{{N}}])";
            var reply = password == "" ? Quoted : Regex.Replace(Quoted, echo, "****");
            throw new IOException($"The server refused the login of {user} ({reply}).");
        }
        catch (Exception failure) when (IsTransferFailure(failure) && WhyUnreachable() is { } reason)
        {
            throw new IOException(reason);
        }
    }

    /// <summary>
    /// Why the server cannot be reached, when a connection failed: the client tells a name that nothing answers to and a port
    /// that nothing listens on alike.
    /// </summary>
    private string? WhyUnreachable()
    {
        var host = address.IdnHost;
        try
        {
            Dns.GetHostAddresses(host);
        }
        catch (SocketException missing)
        {
            return $"There is no server called {host} ({Quote(missing.Message)}).";
        }

        var endpoint = $"{host}:{address.Port}";
        try
        {
            using var probe = new TcpClient();
            return probe.ConnectAsync(host, address.Port).Wait(timeout) ? null : $"{endpoint} does not answer.";
        }
        catch (AggregateException failure) when (failure.GetBaseException() is SocketException refused)
        {
            return refused.SocketErrorCode == SocketError.ConnectionRefused
                ? $"Nothing at {endpoint} takes connections: is the file server running?"
                : $"{endpoint} cannot be reached ({Quote(refused.Message)}).";
        }
    }

    /// <summary>Closes the connection under the request that is under way, which then fails.</summary>
    private void Cut()
    {
        lock (connecting)
            client?.Dispose();
    }

    /// <summary>Uploads a draft; a refusal is told as such, rather than as the server's bare reply.</summary>
    private string Store(FtpClient server, string draft, byte[] bytes)
    {
        var uploaded = false;
        Refused(
            () => uploaded = server.UploadBytes(bytes, draft, FtpRemoteExists.NoCheck) == FtpStatus.Success,
            "store the draft");
        return client!.LastReply.Code.StartsWith('5')
            ? throw new IOException($"The server refused to store the draft ({Quoted}).")
            : Confirm(uploaded);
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
    /// <param name="shown">The name to give in a failure: the file that a draft is for.</param>
    private long SizeOf(string file, string shown)
    {
        var sized = Server.Execute($"SIZE {file}");
        if (sized.Success && long.TryParse(sized.Message, NumberStyles.None, CultureInfo.InvariantCulture, out var size))
            return size;

        var facts = Server.Execute($"MLST {file}");
        if (facts.Success && SizeFact().Match(facts.InfoMessages ?? "") is { Success: true } fact)
            return long.Parse(fact.Groups[1].Value, CultureInfo.InvariantCulture);

        var unknown = $"The server tells the size of {shown} neither by SIZE ({Quote($"{sized.Code} {sized.Message}")}), "
            + $"nor by MLST ({Quote($"{facts.Code} {facts.Message}")}), nor in a listing";
        FtpListItem[] listing;
        try
        {
            listing = Server.GetListing();
        }
        catch (FtpCommandException refused)
        {
            throw new IOException($"{unknown} ({Quote($"{refused.CompletionCode} {refused.Message}")}).");
        }

        if (listing.FirstOrDefault(item => item.Name == file && item.Type == FtpObjectType.File) is { Size: >= 0 } listed)
            return listed.Size;

        // Another save of the same file may have taken the draft for one that a save which broke off left behind. A listing
        // that is empty is no proof, as a server may list a folder that it cannot read as empty, but SIZE may have said so.
        return file != shown && (listing.Length > 0 || sized.Code == "550")
            ? throw new IOException($"The draft {file} vanished from the server before it could take the place of {shown}.")
            : throw new IOException($"{unknown}.");
    }

    /// <summary>
    /// Removes the draft that a failure left: on the connection that the failure left, or else on a new one.
    /// </summary>
    /// <returns>Whether the server holds the draft no longer.</returns>
    private bool Discard(string draft)
    {
        foreach (var fresh in new[] { false, true })
        {
            try
            {
                if (fresh)
                    Cut();

                Connection().DeleteFile(draft);
                return true;
            }
            catch (FtpCommandException refused) when (refused.CompletionCode == "550")
            {
                // The server has no such draft, or will not remove it.
                return IsGone(draft);
            }
            catch (Exception failure) when (IsTransferFailure(failure))
            {
            }
        }

        return false;
    }

    private bool IsGone(string draft)
    {
        try
        {
            return !Connection().FileExists(draft);
        }
        catch (Exception failure) when (IsTransferFailure(failure))
        {
            return false;
        }
    }

    /// <summary>
    /// Removes the drafts of a file that saves which broke off left behind. A draft younger than a few request time-outs, by
    /// the server's own clock, may belong to a save of the file that is under way elsewhere, and is left to it.
    /// </summary>
    private void RemoveDrafts(string name)
    {
        try
        {
            var drafts = Server.GetNameListing().Select(LeafOf).Where(entry => IsDraftOf(name, entry)).ToList();
            if (drafts.Count == 0)
                return;

            var saved = Server.GetModifiedTime(name);
            foreach (var draft in drafts)
            {
                var written = Server.GetModifiedTime(draft);
                if (saved != DateTime.MinValue && written != DateTime.MinValue && saved - written > AbandonedAfter * timeout)
                    Server.DeleteFile(draft);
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
