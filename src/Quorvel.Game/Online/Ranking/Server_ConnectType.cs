namespace Quorvel;

/// <summary>The kind of the running ranking exchange.</summary>
public enum Server_ConnectType
{
    None,
    CreateNickname,
    SendReflashData,
    RequestRankList,

    /// <summary>A list request that the player did not ask for.</summary>
    RequestRankList2,
    VersionCheck_CreateNickname,
    VersionCheck_SendReflashData,
    VersionCheck_RequestRankList,
    First_VersionCheck,
}

/// <summary>What the ranking server has said of this build's version in this run.</summary>
public enum VersionState
{
    NotChecked,
    Accepted,
    TooOld,
}

/// <summary>How far the list refresh at the end of a stage has come.</summary>
public enum StageEndRefresh
{
    None,
    Sent,
    Answered,
}
