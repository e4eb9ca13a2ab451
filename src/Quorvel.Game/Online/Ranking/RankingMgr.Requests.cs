/*
 * Send turns the kind of exchange into one request, filled from Account's state at that moment.
 * Requests whose answer matters open the loading screen where the player should see one, clear
 * their received flag, send, and start the routine that waits. The refresh of the player's own
 * entry is sent without any wait.
 */
using static Quorvel.Server_ConnectType;

namespace Quorvel;

// What is sent once the connection stands.
public sealed partial class RankingMgr
{
    /// <summary>This machine's platform, as the server's list spells it.</summary>
    private static string PlatformName => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <summary>
    /// The nickname is a parameter because registering sends the temporary name, while the other
    /// requests send the saved one.
    /// </summary>
    private static PlayerStanding Standing(string? nickname) => new(
        nickname, Account.RankingFlag, Account.Last_ClearStageNum, Account.AllStarCount, QuorvelGame.Version, PlatformName,
        Account.DeviceLanguage, Account.RankingNicknameTime.Ticks, new MyPayList(Account.purchasingList),
        Account.useRewardCounter, Account.useThunderCounter, Account.useBallCounter,
        Account.useBallADCounter, Account.useReturnCounter);

    private static void SendServer_RequestReflashRankList()
    {
        Client.SendReliableOrdered(new RequestReflashRankData_v37(Standing(Account.RankingNickname)));
        // Drops a cached "not registered" answer, which would otherwise make RankBox meet each tap
        // with that warning instead of asking again.
        if (Account.m_Receive_SendServer_RequestRankList_Data?.ErrorCode == ErrorCode.NoRegisterData)
            Account.m_Receive_SendServer_RequestRankList_Data = null;
    }

    private void Send(Server_ConnectType kind)
    {
        if (kind == CreateNickname)
            SendServer_CreateNickname();
        else if (kind is RequestRankList or RequestRankList2)
            SendServer_RequestRankList();
        else if (kind == SendReflashData)
            SendServer_RequestReflashRankList();
        else
            SendServer_CheckServerVersion(kind);
    }

    private void SendServer_CheckServerVersion(Server_ConnectType kind)
    {
        if (kind != First_VersionCheck)
            OpenLoading();

        // Has to precede the sending: a flag left over from an earlier answer would end the wait
        // at once and pass that answer off as the new one.
        Account.m_Receive_SendServer_CheckServerVersion = false;
        Client.SendReliableOrdered(new RequestCheckServerVersionData_v37(QuorvelGame.Version, PlatformName));
        StartRoutine(Process_Check_SendServer_CheckServerVersion(kind));
    }

    private void SendServer_CreateNickname()
    {
        // Opened again even after ReachCovered, since the wait for a new connection closes the
        // screen when it ends.
        OpenLoading();
        Account.m_Receive_SendServer_CreateNickname = false;
        Client.SendReliableOrdered(new RequestRankData_v37(Standing(Account.m_SendServer_TempNickname)));
        StartRoutine(Process_Check_SendServer_CreateNickname());
    }

    private void SendServer_RequestRankList()
    {
        if (!Account.isSendRankingList)
            OpenLoading();

        Account.m_Receive_SendServer_RequestRankList = false;
        Client.SendReliableOrdered(new RequestRankListData_v37(Standing(Account.RankingNickname)));
        StartRoutine(Process_Check_SendServer_RequestRankList());
    }
}
