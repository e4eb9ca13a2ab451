using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Quorvel;

/// <summary>
/// The one connection to the ranking server. It does nothing unless it is polled, and leaves each answer in
/// <see cref="Account"/> for the exchange that waits for it.
/// </summary>
public sealed class Client : Singleton<Client>, IDisposable
{
    private const int DefaultPort = 5900;

    private readonly string _host = Settings.Text("Ranking:Address");
    private readonly int _port = Settings.Number("Ranking:Port", DefaultPort);
    private readonly string _key = Settings.Text("Ranking:Key");
    private NetManager? _netManager;
    private NetPeer? _netPeer;

    /// <summary>The lookup of the server's name that the next poll connects with, once it has ended.</summary>
    private Task<IPAddress[]>? _lookup;

    /// <summary>The server's address once it is known: a name is looked up once a run.</summary>
    private IPAddress? _address;

    public bool IsPeer => _netPeer is not null;

    /// <summary>Whether the last attempt to connect is known to have failed, so that waiting for it is pointless.</summary>
    public bool ConnectFailed { get; private set; }

    private static Account Account => Account.Instance;

    public bool CheckConnect() => _netManager is { IsRunning: true } && _netPeer?.ConnectionState == ConnectionState.Connected;

    /// <summary>Whether <see cref="Client_Start"/> has run.</summary>
    public bool CheckFirstConnect() => _netManager is not null;

    public void Client_Start()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.Reject();
        listener.PeerConnectedEvent += peer =>
        {
            _netPeer = peer;
            Account.m_Receive_ConnectServer = true;
        };
        listener.PeerDisconnectedEvent += (_, _) =>
        {
            _netPeer = null;
            ConnectFailed = true;
        };
        listener.NetworkErrorEvent += (_, _) => _netPeer = null;
        listener.NetworkReceiveEvent += (_, message, _, _) => Receive(message.GetRemainingBytes());
        _netManager = new NetManager(listener) { AutoRecycle = true };
        ReConnect();
    }

    public void ReConnect()
    {
        if (_netManager is null || CheckConnect())
            return;

        // Stopping first drops an attempt that is still pending, which would otherwise swallow this one.
        Dispose();
        ConnectFailed = _host.Length == 0 || !StartConnecting(_netManager);
        Account.Rank_SandIsEnd = true;
    }

    /// <summary>Connects once the server's name is known, and delivers what has arrived since the last poll.</summary>
    public void GetDataConnect()
    {
        if (!Account.Rank_SandIsEnd)
            return;

        if (_lookup is { IsCompleted: true } lookup && _netManager is { } endpoint)
        {
            _lookup = null;
            _address = AddressOf(lookup);
            ConnectFailed = _address is null || !ConnectTo(endpoint, _address);
        }

        _netManager?.PollEvents();
    }

    /// <summary>Sends a request; false when there is no server to send it to.</summary>
    public bool SendReliableOrdered(IRankingRequest record)
    {
        if (_netPeer is null)
            return false;

        _netPeer.Send(record.Encode(), DeliveryMethod.ReliableOrdered);
        return Account.Rank_SandIsEnd = true;
    }

    /// <summary>Stops the connection until the next <see cref="ReConnect"/>.</summary>
    public void Destroy()
    {
        Dispose();
        Account.Rank_SandIsEnd = false;
    }

    public void Dispose()
    {
        _lookup = null;
        _netManager?.Stop();
    }

    protected override void OnDestroy() => Dispose();

    private static bool Try(Func<bool> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException)
        {
            Log.Warning($"The ranking server cannot be reached: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Connects at once to a known address. A name is looked up away from the step, which a name server that never answers
    /// would otherwise hold up, and the poll connects when it is known; until then the exchange waits as for a silent server.
    /// </summary>
    private bool StartConnecting(NetManager endpoint)
    {
        if (!Try(endpoint.Start))
            return false;

        if (_address is not null || IPAddress.TryParse(_host, out _address))
            return ConnectTo(endpoint, _address);

        // A name that cannot be one fails here, before any lookup.
        return Try(() =>
        {
            _lookup = Platform.Current.System.ResolveAsync(_host);
            return true;
        });
    }

    private bool ConnectTo(NetManager endpoint, IPAddress address) =>
        Try(() => endpoint.Connect(new IPEndPoint(address, _port), _key) is not null);

    /// <summary>The address that a finished lookup found, IPv4 first; null when it found none.</summary>
    private IPAddress? AddressOf(Task<IPAddress[]> lookup)
    {
        var found = lookup.IsCompletedSuccessfully
            ? lookup.Result.OrderBy(address => address.AddressFamily != AddressFamily.InterNetwork)
                .FirstOrDefault(address => address.AddressFamily is AddressFamily.InterNetwork or AddressFamily.InterNetworkV6)
            : null;
        if (found is null)
            Log.Warning($"The ranking server cannot be reached: {lookup.Exception?.GetBaseException().Message ?? "no address"}");

        return found;
    }

    private void Receive(byte[] message)
    {
        try
        {
            foreach (var answer in RankingAnswer.ReadAll(message))
                Store(answer);
        }
        catch (InvalidDataException failure)
        {
            Log.Warning($"The ranking server's answer cannot be read: {failure.Message}");
        }
    }

    private void Store(RankingAnswer answer)
    {
        switch (answer)
        {
            case ResponseCheckServerVersion_v37 version:
                Account.m_Receive_SendServer_CheckServerVersion = true;
                Account.m_Receive_SendServer_CheckServerVersion_Data = version;
                break;
            case ResponseInputData_v37 nickname:
                Account.m_Receive_SendServer_CreateNickname = true;
                Account.m_Receive_SendServer_CreateNickname_Data = nickname;
                break;
            case ResponseRankListData_v37 lists:
                Account.m_Receive_SendServer_RequestRankList = true;
                Account.m_Receive_SendServer_RequestRankList_Data = lists;
                Account.Change_RequestRankList_Data();
                Account.m_manual_sendreflashserver = StageEndRefresh.Answered;
                break;
            case ResponseReflashRankData_v37:
                Destroy();
                break;
        }
    }
}
