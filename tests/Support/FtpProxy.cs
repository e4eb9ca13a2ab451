using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvel.Tests.Support;

/// <summary>
/// Stands on loopback between a client and an FTP server, and can slow what passes or cut an upload part-way. It puts itself
/// in the passive replies, so that the data connections pass through it as well.
/// </summary>
public sealed partial class FtpProxy : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Uri server;
    private readonly CancellationTokenSource stopping = new();
    private readonly List<TcpClient> controls = [];
    private int requests;

    public FtpProxy(string serverAddress)
    {
        server = new Uri(serverAddress);
        listener.Start();
        Address = $"ftp://{listener.LocalEndpoint}{server.AbsolutePath}";
        _ = Serve();
    }

    /// <summary>The server's address through the proxy.</summary>
    public string Address { get; }

    /// <summary>How long each reply of the server is held back.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>
    /// After how many bytes that the client sends on a data connection the client's end of it is reset, and the server's
    /// ended; null lets all through.
    /// </summary>
    public int? CutUploadAfter { get; set; }

    /// <summary>
    /// After how many bytes that the server sends on a data connection the client's end of it is reset, and the server's
    /// ended once the server has sent the rest.
    /// </summary>
    public int? CutDownloadAfter { get; set; }

    /// <summary>
    /// Whether a cut resets the control connections open at the time as well, as a network that goes away does.
    /// </summary>
    public bool CutsControl { get; set; }

    /// <summary>How many data connections have been cut.</summary>
    public int Cuts { get; private set; }

    /// <summary>How many requests the clients have sent.</summary>
    public int Requests => requests;

    public void Dispose()
    {
        stopping.Cancel();
        listener.Stop();
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            var client = await listener.AcceptTcpClientAsync(stopping.Token);
            _ = Relay(client);
        }
    }

    private async Task Relay(TcpClient client)
    {
        using (client)
        using (var upstream = new TcpClient())
        {
            lock (controls)
                controls.AddRange([client, upstream]);

            try
            {
                await upstream.ConnectAsync(IPAddress.Loopback, server.Port);
                var commands = Pump(client.GetStream(), upstream.GetStream(), limit: null, counted: true);
                await Task.WhenAny(commands, Replies(upstream.GetStream(), client.GetStream()));
            }
            catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
            {
            }
            finally
            {
                lock (controls)
                    controls.RemoveAll(control => control == client || control == upstream);
            }
        }
    }

    /// <summary>
    /// Passes the server's replies on line by line, each after the delay, with its passive ports made the proxy's.
    /// </summary>
    private async Task Replies(NetworkStream from, NetworkStream to)
    {
        using var reader = new StreamReader(from, Encoding.ASCII);
        while (await reader.ReadLineAsync(stopping.Token) is { } line)
        {
            await Task.Delay(Delay, stopping.Token);
            var reply = PassivePort().Replace(line, match =>
                Passage(256 * int.Parse(match.Groups[1].Value) + int.Parse(match.Groups[2].Value)) is var port
                    ? $"(127,0,0,1,{port / 256},{port % 256})"
                    : "");
            reply = ExtendedPassivePort().Replace(reply, match => $"(|||{Passage(int.Parse(match.Groups[1].Value))}|)");
            await to.WriteAsync(Encoding.ASCII.GetBytes(reply + "\r\n"), stopping.Token);
        }
    }

    /// <summary>Opens a port that leads to a data port of the server, for one connection, and gives its number.</summary>
    private int Passage(int serverPort)
    {
        var passage = new TcpListener(IPAddress.Loopback, 0);
        passage.Start();
        _ = Task.Run(async () =>
        {
            using var client = await passage.AcceptTcpClientAsync(stopping.Token);
            passage.Stop();
            using var upstream = new TcpClient();
            await upstream.ConnectAsync(IPAddress.Loopback, serverPort);
            var sending = Pump(client.GetStream(), upstream.GetStream(), CutUploadAfter);
            var receiving = Pump(upstream.GetStream(), client.GetStream(), CutDownloadAfter);
            if (await await Task.WhenAny(sending, receiving))
            {
                Cuts++;
                Reset(client);
                if (CutsControl)
                {
                    Reset(upstream);
                    lock (controls)
                        controls.ForEach(Reset);
                }
                else
                {
                    await End(upstream, receiving);
                }
            }
            else
            {
                await Task.WhenAll(sending, receiving);
            }
        });
        return ((IPEndPoint)passage.LocalEndpoint).Port;
    }

    /// <returns>Whether the limit was reached.</returns>
    /// <param name="counted">Whether each line that passes counts as a request.</param>
    private async Task<bool> Pump(NetworkStream from, NetworkStream to, int? limit, bool counted = false)
    {
        var buffer = new byte[4096];
        var passed = 0;
        try
        {
            while (await from.ReadAsync(buffer.AsMemory(0, Math.Min(buffer.Length, (limit ?? int.MaxValue) - passed)))
                is > 0 and var read)
            {
                await to.WriteAsync(buffer.AsMemory(0, read));
                passed += read;
                if (counted)
                    Interlocked.Add(ref requests, buffer.AsSpan(0, read).Count((byte)'\n'));
                if (passed == limit)
                    return true;
            }

            to.Socket.Shutdown(SocketShutdown.Send);
        }
        catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
        {
        }

        return false;
    }

    /// <summary>
    /// Ends the server's side of a cut data connection as a client that stops would: the server gets what passed and then the
    /// end. A download is first taken to its end, so that the server has sent all of it: pyftpdlib answers an end that comes
    /// while it is closing a finished download with 426 instead of 226, as it answers one that comes in the middle. A reset
    /// could reach the server before it has taken the connection in, and pyftpdlib then answers the transfer command with 150
    /// alone, and nothing more.
    /// </summary>
    /// <param name="receiving">The pump of the server's bytes, which reads to their end unless the cut fell in them.</param>
    private static async Task End(TcpClient upstream, Task<bool> receiving)
    {
        try
        {
            if (receiving.IsCompleted)
            {
                var rest = new byte[4096];
                while (await upstream.GetStream().ReadAsync(rest) > 0)
                {
                }

                upstream.Client.Shutdown(SocketShutdown.Send);
            }
            else
            {
                upstream.Client.Shutdown(SocketShutdown.Send);
                await receiving;
            }
        }
        catch (Exception failure) when (failure is IOException or SocketException or ObjectDisposedException)
        {
        }
    }

    private static void Reset(TcpClient connection)
    {
        connection.Client.LingerState = new LingerOption(true, 0);
        connection.Close();
    }

    /// <summary>Matches the address and port of a passive reply, such as "(127,0,0,1,195,80)".</summary>
    [GeneratedRegex(@"\(\d+,\d+,\d+,\d+,(\d+),(\d+)\)")]
    private static partial Regex PassivePort();

    [GeneratedRegex(@"\(\|\|\|(\d+)\|\)")]
    private static partial Regex ExtendedPassivePort();
}
