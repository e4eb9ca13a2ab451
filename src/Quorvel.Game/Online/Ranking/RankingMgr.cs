using static Quorvel.Server_ConnectType;

namespace Quorvel;

/// <summary>
/// Runs every exchange with the ranking server: connect, send, wait, act on the answer, disconnect. The exchanges that the
/// player starts are covered by the loading screen. All waits are on real time and go on across scene loads.
/// </summary>
public sealed partial class RankingMgr : Singleton<RankingMgr>
{
    private const float SettleSeconds = 0.05f;

    private LoadingPanel? LoadingObj;
    private WarningPanel? m_WarningPanel;

    /// <summary>Whether the player asked for the lists, so that a good answer opens them.</summary>
    private bool isPushRank;

    private static Account Account => Account.Instance;

    private static Client Client => Client.Instance;

    /// <summary>The boot's version check. <see cref="Account.m_Receive_First_ConnectServer"/> is set until it ends.</summary>
    public void start_CheckServerVersion()
    {
        Account.m_Receive_First_ConnectServer = true;
        Reach(First_VersionCheck);
    }

    /// <summary>Checks the version and, when it is accepted, goes on with the request that the kind names.</summary>
    public void Check_SendServer_RequestCheckServerVersion(Server_ConnectType kind) => ReachCovered(kind);

    public void Check_SendServer_CreateNickname() => ReachCovered(CreateNickname);

    public void Check_SendServer_RequestRankList()
    {
        isPushRank = true;
        ReachCovered(RequestRankList);
    }

    /// <summary>Asks for the lists without the player having asked.</summary>
    public void SendServerInfo() => Reach(RequestRankList2);

    /// <summary>Sends the player's record; nothing waits for the answer.</summary>
    public void Check_SendServer_RequestReflashRankList() => Reach(SendReflashData);

    /// <summary>
    /// Refreshes the cached lists without a screen if they are missing or stale, and says whether it does.
    /// <see cref="Account.isSendRankingList"/> is set until the refresh ends, however it ends.
    /// </summary>
    public bool RefreshListsSilently()
    {
        if (!Account.IsInRankings || Account.HasFreshRankLists || !Platform.Current.System.IsOnline)
            return false;

        Account.isSendRankingList = true;
        SendServerInfo();
        return true;
    }

    public void PlayWarningPanel(RankWarning warning) => PanelUtility.Reuse(ref m_WarningPanel, "Warning")?.Open(warning);

    protected override void Update() => Check_Server_GetDataConnect();

    private static void Check_Server_GetDataConnect() => Client.GetDataConnect();

    private static float ConnectLimit(Server_ConnectType kind) => kind switch
    {
        SendReflashData => 0.2f,
        RequestRankList2 or First_VersionCheck => 5,
        _ => 10,
    };

    private void ReachCovered(Server_ConnectType kind)
    {
        OpenLoading();
        Reach(kind);
    }

    private void Reach(Server_ConnectType kind)
    {
        Account.m_Server_ConnectType = kind;
        if (Client.CheckConnect())
        {
            Send(kind);
            return;
        }

        if (Client.CheckFirstConnect())
            Client.ReConnect();
        else
            Client.Client_Start();

        Account.m_Receive_ConnectServer = false;
        if (Client.ConnectFailed)
            GiveUpConnecting(kind);
        else
            StartRoutine(Process_Connect_Server(kind));
    }

    private IEnumerator<Wait> Process_Connect_Server(Server_ConnectType kind)
    {
        yield return Await(() => Account.m_Receive_ConnectServer || Client.ConnectFailed, ConnectLimit(kind));
        if (Account.m_Receive_ConnectServer)
            Send(kind);
        else
            GiveUpConnecting(kind);
    }

    private void GiveUpConnecting(Server_ConnectType kind)
    {
        LoadingObj?.Close();
        Client.Destroy();
        if (kind == First_VersionCheck)
            Account.m_Receive_First_ConnectServer = false;

        if (kind is First_VersionCheck or SendReflashData)
            return;

        if (!Account.isSendRankingList)
            PlayWarningPanel(RankWarning.NoAnswer);

        Account.isSendRankingList = isPushRank = false;
    }

    /// <summary>Waits for something or for its time limit, lets it settle, and takes the loading screen down.</summary>
    private Wait Await(Func<bool> arrived, float limitSeconds)
    {
        return Wait.For(StartRoutine(Waiting(deadline: Time.Real + limitSeconds)));

        IEnumerator<Wait> Waiting(double deadline)
        {
            yield return Wait.Until(() => arrived() || Time.Real > deadline);
            yield return Wait.RealSeconds(SettleSeconds);
            LoadingObj?.Close();
        }
    }

    private void OpenLoading() => PanelUtility.Reuse(ref LoadingObj, "loading")?.Open();
}
