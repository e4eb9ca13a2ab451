namespace Quorvel;

// What the ranking connection has received in this run. None of it is saved.
public sealed partial class Account
{
    /// <summary>Whether the server has barred the player, in one of its two ways.</summary>
    public bool RankBlock, RankBlock2;

    /// <summary>The device's country code, as the operating system gives it.</summary>
    public string DeviceLanguage = "";

    /// <summary>Whether the connection is polled.</summary>
    public bool Rank_SandIsEnd;
    public bool m_Receive_ConnectServer;

    /// <summary>Whether the version check at start-up is still running.</summary>
    public bool m_Receive_First_ConnectServer;
    public Server_ConnectType m_Server_ConnectType;
    public VersionState Connected_Server;
    public StageEndRefresh m_manual_sendreflashserver;

    /// <summary>Whether a silent list refresh is in flight.</summary>
    public bool isSendRankingList;

    /// <summary>Whether the next good list answer follows a new nickname, and so opens the lists.</summary>
    public bool isCreateNickName;

    /// <summary>The nickname that is being registered.</summary>
    public string m_SendServer_TempNickname = "";

    public bool m_Receive_SendServer_CheckServerVersion;
    public ResponseCheckServerVersion_v37? m_Receive_SendServer_CheckServerVersion_Data;
    public bool m_Receive_SendServer_CreateNickname;
    public ResponseInputData_v37? m_Receive_SendServer_CreateNickname_Data;
    public bool m_Receive_SendServer_RequestRankList;

    /// <summary>The last list answer, which serves as the cache.</summary>
    public ResponseRankListData_v37? m_Receive_SendServer_RequestRankList_Data;
    public List<RankDataInfo2> m_Receive_SendServer_RequestRankList_Data_changeList = [];
    public List<RankDataInfo2> m_Receive_SendServer_RequestRankList_Data_changeList_Conutry = [];

    /// <summary>The words that no nickname may contain.</summary>
    public string[] Filter_KO = [], Filter_US = [], Filter_JA = [];

    public bool HasNickname => RankingNickname.Length > 0;

    /// <summary>Whether the player has a nickname and is not barred.</summary>
    public bool IsInRankings => HasNickname && !RankBlock && !RankBlock2;

    /// <summary>Whether the cached lists can still be shown without asking the server.</summary>
    public bool HasFreshRankLists => Time.LocalNow <= m_Receive_SendServer_RequestRankList_Data?.RankDataInfo.NextChangeTime;

    /// <summary>Takes the rows and the player's own ranks from the cached list answer.</summary>
    public void Change_RequestRankList_Data()
    {
        if (m_Receive_SendServer_RequestRankList_Data is not (_, _, var world, var country))
            return;

        m_Receive_SendServer_RequestRankList_Data_changeList = world.ParseRows();
        m_Receive_SendServer_RequestRankList_Data_changeList_Conutry = country.ParseRows();
        globalRank = world.MyRank.Rank;
        currentFlag = world.MyRank.Flag;
        countryRank = country.MyRank.Rank;
    }

    /// <summary>Loads the three word lists, stopping at the first that is missing.</summary>
    public void GetFilterList()
    {
        if (TryLoadWords("filter_ko_kr", ref Filter_KO) && TryLoadWords("filter_en_us", ref Filter_US))
            TryLoadWords("filter_ja_jp", ref Filter_JA);
    }

    private static bool TryLoadWords(string name, ref string[] words)
    {
        if (Resources.Load<DataFile>(name) is not { } file)
            return false;

        words = file.Text.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        return true;
    }
}
