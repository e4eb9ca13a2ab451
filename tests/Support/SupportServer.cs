/*
 * Answers HTTP over a plain TCP socket, on one background thread that takes one connection at a
 * time and one request from each. A request is queued before its answer is written, so a client
 * that has the answer can rely on the entry. Disposing the listener makes the pending accept fail,
 * which ends the thread's loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvel.Tests.Support;

/// <summary>One request as the support server received it.</summary>
public sealed record SupportRequest(string Line, string ContentType, string Body);

/// <summary>A support web service on loopback that gives one answer to every request.</summary>
public sealed class SupportServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="answer">The body of the answer, or null to keep silent.</param>
    public SupportServer(string? answer, int status = 200)
    {
        Answer = answer;
        Status = status;
        listener.Start();
        // Port 0 lets the system choose a free port, known only once the listener has started.
        Url = $"http://{listener.LocalEndpoint}/request/";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>The value for the setting "Support:Url".</summary>
    public string Url { get; }

    public string? Answer { get; set; }

    public int Status { get; set; }

    public ConcurrentQueue<SupportRequest> Requests { get; } = [];

    public void Dispose() => listener.Dispose();

    private static SupportRequest Read(StreamReader reader)
    {
        var line = reader.ReadLine() ?? "";
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        // Latin-1 turns each byte into one char, so Content-Length, which counts bytes, fits the
        // chars to read; "é" in UTF-8 takes two here and becomes one below.
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        reader.ReadBlock(body);
        var text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new SupportRequest(line, headers.GetValueOrDefault("Content-Type", ""), text);
    }

    private void Serve()
    {
        while (Accept() is { } client)
        {
            using (client)
                Respond(client.GetStream());
        }
    }

    private TcpClient? Accept()
    {
        try
        {
            return listener.AcceptTcpClient();
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            return null;
        }
    }

    private void Respond(NetworkStream stream)
    {
        try
        {
            using var reader = new StreamReader(stream, Encoding.Latin1);
            Requests.Enqueue(Read(reader));
            // The answer states no length, so closing the connection ends its body. When Answer is
            // null, the read lasts until the client hangs up, and later clients wait.
            if (Answer is { } body)
                stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Answer\r\nConnection: close\r\n\r\n{body}"));
            else
                reader.ReadToEnd();
        }
        catch (IOException)
        {
            // A client that has had enough hangs up.
        }
    }
}
