using System.Collections.Concurrent;
using System.Net;
using System.Text;
using LiteNetLib;

namespace Quorvel.Tests.Support;

/// <summary>
/// A small ranking server on loopback, with sample rows. It encodes its answers without the game's codec, so that a fault in
/// that cannot cancel itself out.
/// </summary>
public sealed class RankingServer : IDisposable
{
    public const string Key = "qrank";

    /// <summary>The tag of the list answer.</summary>
    private const ulong ListsTag = 0x83e478f0c0db1e8b;

    public static readonly DateTime ServerTime = new(2026, 3, 1, 8, 30, 0);

    private static readonly string[] SampleNames =
        ["Marlow", "별빛사냥꾼", "ひかり", "Zoë77", "Ярослава", "星河", "ดาวเหนือ", "तारा", "כוכב", "Ngọc", "Brickwell", "MMMMMMMMMM"];

    private readonly NetManager endpoint;

    /// <param name="port">The UDP port; 0 takes a free one.</param>
    public RankingServer(int port = 0)
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.AcceptIfKey(Key);
        listener.NetworkReceiveEvent += (peer, message, _, _) => Serve(peer, message.GetRemainingBytes());
        endpoint = new NetManager(listener) { UnsyncedEvents = true, AutoRecycle = true, IPv6Enabled = false };
        if (!endpoint.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port))
            throw new IOException($"UDP port {port} is not free.");
    }

    /// <summary>The four exchanges, by the tags of their requests.</summary>
    public enum Exchange : ulong
    {
        Version = 0x4e0265308c4b1dbc,
        Nickname = 0xe618fa4592a697f7,
        Refresh = 0x3e20537300d79b9a,
        Lists = 0x7a99f6c980f3dfcf,
    }

    public int Port => endpoint.LocalPort;

    /// <summary>The settings that point a game at this server.</summary>
    public Dictionary<string, string?> Settings => new() { ["Ranking:Address"] = "127.0.0.1", ["Ranking:Port"] = $"{Port}" };

    /// <summary>What has been asked so far.</summary>
    public ConcurrentQueue<Exchange> Requests { get; } = [];

    /// <summary>Replaces the successful answer to an exchange.</summary>
    public ConcurrentDictionary<Exchange, Action<NetPeer>> Overrides { get; } = [];

    /// <param name="ticks">The server's clock; by default <see cref="ServerTime"/>.</param>
    public static byte[] Answer(Exchange exchange, int code = 0, long? ticks = null)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(exchange switch
        {
            Exchange.Version => 0xde42ca24c1d39958,
            Exchange.Nickname => 0xce7b6cd5f3999fb5,
            Exchange.Refresh => 0xb194803cf7785e46,
            _ => ListsTag,
        });
        writer.Write(code);
        writer.Write(ticks ?? ServerTime.Ticks);
        if (exchange == Exchange.Lists)
        {
            WriteList(writer, SampleRows(flagOf: rank => rank * 37 % 176), myRank: 8214);
            WriteList(writer, SampleRows(flagOf: _ => 45), myRank: 362);
        }

        return bytes.ToArray();
    }

    /// <summary>A good list answer with the same rows, as JSON texts, and the same rank of the player's in both lists.</summary>
    public static byte[] ListAnswer(string[] rows, int myRank)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(ListsTag);
        writer.Write(0);
        writer.Write(ServerTime.Ticks);
        WriteList(writer, rows, myRank);
        WriteList(writer, rows, myRank);
        return bytes.ToArray();
    }

    public void AnswerWith(Exchange exchange, byte[] message) =>
        Overrides[exchange] = peer => peer.Send(message, DeliveryMethod.ReliableOrdered);

    public void AnswerWith(Exchange exchange, ErrorCode code) => AnswerWith(exchange, Answer(exchange, (int)code));

    public void StaySilent(Exchange exchange) => Overrides[exchange] = _ => { };

    public void DropConnection(Exchange exchange) => Overrides[exchange] = peer => peer.Disconnect();

    public void Dispose() => endpoint.Stop();

    private static IEnumerable<string> SampleRows(Func<int, int> flagOf) => Enumerable.Range(1, 100).Select(rank =>
    {
        var stage = 9000 / rank;
        var name = SampleNames[(rank - 1) % SampleNames.Length];
        var stars = stage * 5 / 2;
        var flag = flagOf(rank);
        return $$"""{"Rank":{{rank}},"Stage":{{stage}},"Star":{{stars}},"Flag":{{flag}},"NickName":"{{name}}"}""";
    });

    private static void WriteList(BinaryWriter writer, IEnumerable<string> rows, int myRank)
    {
        var texts = rows.ToList();
        writer.Write((ushort)texts.Count);
        texts.ForEach(row => WriteText(writer, row));
        Array.ForEach([myRank, 10, 24, 45], writer.Write);
        WriteText(writer, "You");
        writer.Write(DateTime.Now.AddMinutes(10).Ticks);
    }

    private static void WriteText(BinaryWriter writer, string text)
    {
        writer.Write(Encoding.UTF8.GetByteCount(text));
        writer.Write(Encoding.UTF8.GetBytes(text));
    }

    private void Serve(NetPeer peer, byte[] request)
    {
        var exchange = (Exchange)BitConverter.ToUInt64(request);
        Requests.Enqueue(exchange);
        if (Overrides.TryGetValue(exchange, out var answer))
            answer(peer);
        else
            peer.Send(Answer(exchange), DeliveryMethod.ReliableOrdered);
    }
}
