namespace Quorvel;

/// <summary>The player's ranks at a glance and the way into the rankings, as the lobby and the clear screen show them.</summary>
public sealed partial class RankBox : Component
{
    private const int StagesNeededToRegister = 10;

    private UIRankCreatePopup? m_RankCreatePanel;
    private UIRankListPanel? m_RankListPanel;

    /// <summary>The box that is on the screen, or null.</summary>
    public static RankBox? Current => PerRun<RankBox>.Value is { IsLive: true } box ? box : null;

    /// <summary>The box's touch area.</summary>
    public Button Button { get; }

    /// <summary>Called when the nickname popup or the lists open.</summary>
    public Action? OnChildOpened { get; set; }

    /// <summary>Whether the nickname popup is up.</summary>
    public bool rankcreateon => m_RankCreatePanel is { isOpened: true };

    /// <summary>Whether the lists are up.</summary>
    public bool rankliston => m_RankListPanel is { isOpened: true };

    private static Account Account => Account.Instance;

    /// <summary>Answers a tap: with a warning, the nickname popup, the cached lists or a request for new ones.</summary>
    public void ShowRanking()
    {
        SoundManager.Click();
        if (Obstacle() is { } warning)
            RankingMgr.Instance.PlayWarningPanel(warning);
        else if (!Account.HasNickname)
            Open_CreateNickname();
        else if (Account.HasFreshRankLists)
            Open_RankList();
        else if (Account.Connected_Server == VersionState.NotChecked)
            RankingMgr.Instance.Check_SendServer_RequestCheckServerVersion(Server_ConnectType.VersionCheck_RequestRankList);
        else if (Account.Connected_Server == VersionState.Accepted)
            RankingMgr.Instance.Check_SendServer_RequestRankList();
    }

    public void Open_CreateNickname()
    {
        PanelUtility.Reuse(ref m_RankCreatePanel, "Panel_RankCreate")?.Open();
        OnChildOpened?.Invoke();
    }

    public void Open_RankList()
    {
        PanelUtility.Reuse(ref m_RankListPanel, "Panel_RankList")?.Open();
        OnChildOpened?.Invoke();
    }

    /// <summary>Fills the box from the cached answer, or else from the saved ranks.</summary>
    public void CheckRanking()
    {
        DefaultMyRankUI();
        if (!Account.IsInRankings)
            return;

        if (Account.m_Receive_SendServer_RequestRankList_Data is not null)
            UpdateMyRankUI();
        else
            Show($"{Account.globalRank}", $"{Account.countryRank}", OwnFlag());
    }

    /// <summary>Draws the box without ranks.</summary>
    public void DefaultMyRankUI() => Show("-", "-", Account.HasNickname ? Account.currentFlag : CountryFlags.Unknown);

    /// <summary>Draws the box from the cached answer.</summary>
    public void UpdateMyRankUI()
    {
        if (Account.m_Receive_SendServer_RequestRankList_Data is not (_, _, var world, var country))
            return;

        var worldRank = world.MyRank.Rank;
        var countryRank = country.MyRank.Rank;
        Show($"{worldRank}", $"{countryRank}", OwnFlag(), renewing: worldRank == 0 && countryRank == 0);
    }

    protected override void OnEnable() => PerRun<RankBox>.Value = this;

    private static RankWarning? Obstacle() => Account switch
    {
        { RankBlock: true } => RankWarning.Barred,
        { RankBlock2: true } => RankWarning.Barred2,
        { HasNickname: false } => Account.Last_ClearStageNum < StagesNeededToRegister ? RankWarning.NotEligible : null,
        { m_Receive_SendServer_RequestRankList_Data.ErrorCode: ErrorCode.NoRegisterData } => RankWarning.NotRegistered,
        { m_Receive_SendServer_RequestRankList_Data: null, Connected_Server: VersionState.TooOld } => RankWarning.VersionTooOld,
        _ => null,
    };

    /// <summary>The flag that the server knows the player by; 0 means that it has not said yet.</summary>
    private static int OwnFlag() => Account.currentFlag = Account.currentFlag == 0 ? Account.RankingFlag : Account.currentFlag;

    private void Show(string worldRank, string countryRank, int flag, bool renewing = false)
    {
        if (showsNickname && Account.HasNickname)
            m_Rank_MyNickname.Text = Account.RankingNickname;

        m_Rank_MyGlobalRank.Text = worldRank;
        m_Rank_MyRegionRank.Text = countryRank;
        m_Rank_MyRegionFlag.selectTextureNum = flag;
        m_Rank_MyGlobalRank.Node.Active = m_Rank_MyRegionRank.Node.Active = !renewing;
        m_Rank_MyGlobalRank_Renew.Active = m_Rank_MyRegionRank_Renew.Active = renewing;
    }
}
