/*
 * Each routine here starts right after its request is sent, waits through Await for the flag that
 * marks the answer's arrival, and treats a missing answer as null. It then updates Account by the
 * error code and, as a rule, ends the exchange. An accepted version check instead keeps the
 * connection for the request that follows, and an accepted nickname can start a new exchange for
 * the lists. A good list answer ends in ShowLists, which uses up the marks left by a tap or a new
 * nickname.
 */
using static Quorvel.Server_ConnectType;

namespace Quorvel;

// Waiting for each answer, and acting on its code.
public sealed partial class RankingMgr
{
    /// <summary>
    /// Seconds of real time, counted from the sending of the request; Await adds its short settling
    /// time on top.
    /// </summary>
    private const float VersionAnswerLimit = 5;
    private const float AnswerLimit = 10;

    /// <summary>The warning that a nickname or list answer earns by its code alone, or null.</summary>
    private static RankWarning? WarningFor(RankingAnswer? answer) => answer switch
    {
        null => RankWarning.NoAnswer,
        { ErrorCode: ErrorCode.BlockData } => RankWarning.Barred,
        { ErrorCode: ErrorCode.BlockData2 } => RankWarning.Barred2,
        { ErrorCode: ErrorCode.LowVersion } => RankWarning.VersionTooOld,
        ResponseInputData_v37 { ErrorCode: ErrorCode.NoRegisterData } => RankWarning.NotEligible,
        ResponseInputData_v37 { ErrorCode: ErrorCode.SameNickname } => RankWarning.NicknameTaken,
        _ => null,
    };

    private IEnumerator<Wait> Process_Check_SendServer_CheckServerVersion(Server_ConnectType kind)
    {
        yield return Await(() => Account.m_Receive_SendServer_CheckServerVersion, VersionAnswerLimit);
        // The flag decides, not the data: sending clears only the flag, so after a timeout the
        // data may still hold the answer to an earlier request.
        var answer = Account.m_Receive_SendServer_CheckServerVersion
            ? Account.m_Receive_SendServer_CheckServerVersion_Data
            : null;

        switch (answer?.ErrorCode)
        {
            case null:
                EndExchange(RankWarning.NoAnswer);
                break;
            case ErrorCode.LowVersion:
                Account.Connected_Server = VersionState.TooOld;
                // The boot's check stays silent about an old version; RankBox warns later, when
                // the player taps it.
                EndExchange(kind == First_VersionCheck ? null : RankWarning.VersionTooOld);
                break;
            case ErrorCode.Success:
                Account.Connected_Server = VersionState.Accepted;
                GoOnAfterVersionCheck(kind);
                break;
        }

        // Reached by every kind of check, though only the boot's sets the flag; GiveUpConnecting
        // clears it when no connection comes about.
        Account.m_Receive_First_ConnectServer = false;
    }

    /// <summary>
    /// The next request goes out on the connection that is already open, so it is sent directly and
    /// not through Reach. The boot's check has no next request and disconnects here.
    /// </summary>
    private void GoOnAfterVersionCheck(Server_ConnectType kind)
    {
        if (kind == VersionCheck_CreateNickname)
            SendServer_CreateNickname();
        else if (kind == VersionCheck_RequestRankList)
            SendServer_RequestRankList();
        else
            Client.Destroy();
    }

    private IEnumerator<Wait> Process_Check_SendServer_CreateNickname()
    {
        yield return Await(() => Account.m_Receive_SendServer_CreateNickname, AnswerLimit);
        var answer = Account.m_Receive_SendServer_CreateNickname ? Account.m_Receive_SendServer_CreateNickname_Data : null;
        // Must come before the code is acted on: AdoptNickname may start a new exchange, and a
        // later Destroy would hit the client that it uses.
        EndExchange(WarningFor(answer));
        if (answer?.ErrorCode is ErrorCode.Success or ErrorCode.BlockData or ErrorCode.BlockData2)
            UIRankCreatePopup.instance?.OnClickResume();

        switch (answer?.ErrorCode)
        {
            case ErrorCode.Success:
                AdoptNickname(answer);
                break;
            case ErrorCode.BlockData:
                Account.RankBlock = true;
                SaveDataUtility.Save();
                break;
            case ErrorCode.BlockData2:
                Account.RankBlock2 = true;
                break;
        }
    }

    /// <summary>
    /// The name adopted is the temporary one that the request carried. The server's time becomes
    /// the nickname time that Standing puts into later requests.
    /// </summary>
    private void AdoptNickname(RankingAnswer answer)
    {
        Account.RankingNickname = Account.m_SendServer_TempNickname;
        Account.currentFlag = Account.RankingFlag;
        Account.RankingNicknameTime = new DateTime(answer.ServerTimeTicks);
        Account.SaveGoogleData();

        if (Account.Connected_Server == VersionState.NotChecked)
        {
            Check_SendServer_RequestCheckServerVersion(VersionCheck_RequestRankList);
        }
        else if (Account.Connected_Server == VersionState.Accepted)
        {
            // Stands in for a tap: SendServerInfo leaves isPushRank alone, so without this mark
            // ShowLists might only redraw the ranks.
            Account.isCreateNickName = true;
            SendServerInfo();
        }
    }

    private IEnumerator<Wait> Process_Check_SendServer_RequestRankList()
    {
        yield return Await(() => Account.m_Receive_SendServer_RequestRankList, AnswerLimit);
        var answer = Account.m_Receive_SendServer_RequestRankList ? Account.m_Receive_SendServer_RequestRankList_Data : null;
        // Cleared whatever the answer is, because while it is set, list requests show no loading
        // screen and failed connections give no warning.
        Account.isSendRankingList = false;
        EndExchange(WarningFor(answer));

        switch (answer?.ErrorCode)
        {
            case null or ErrorCode.LowVersion:
                break;
            case ErrorCode.NoRegisterData or ErrorCode.DifferentData:
                // The server does not know this nickname, so the name, its time and both blocks
                // are dropped together. WarningFor has no warning for these codes in a list
                // answer.
                Account.RankingNickname = "";
                Account.RankingNicknameTime = Account.NoNicknameTime;
                Account.RankBlock = Account.RankBlock2 = false;
                SaveDataUtility.Save();
                break;
            case ErrorCode.BlockData or ErrorCode.BlockData2:
                // Each code sets its own block and leaves the other as it was: BlockData arriving
                // while RankBlock2 is set leaves both true.
                Account.RankBlock |= answer.ErrorCode == ErrorCode.BlockData;
                Account.RankBlock2 |= answer.ErrorCode == ErrorCode.BlockData2;
                SaveDataUtility.Save();
                break;
            case ErrorCode.DifferentData2:
                // Takes over the server's nickname time, which the next request then sends; the
                // lists are not opened for this answer.
                Account.RankingNicknameTime = new DateTime(answer.ServerTimeTicks);
                Account.SaveGoogleData();
                break;
            default:
                ShowLists();
                break;
        }
    }

    /// <summary>
    /// Opens the lists for a new nickname, or else for a tap, and redraws the ranks. Only the lobby and the game show
    /// rankings; in any other scene both requests wait.
    /// </summary>
    private void ShowLists()
    {
        if (Scenes.Current is not (SceneNames.Title or SceneNames.Game))
            return;

        // Read before the marks are cleared below. One answer uses up one mark: if both are set,
        // isPushRank stays for a later answer.
        var wanted = Account.isCreateNickName || isPushRank;
        if (Account.isCreateNickName)
            Account.isCreateNickName = false;
        else
            isPushRank = false;

        if (wanted)
            RankBox.Current?.Open_RankList();

        RankBox.Current?.UpdateMyRankUI();
    }

    private void EndExchange(RankWarning? warning)
    {
        Client.Destroy();
        if (warning is not null)
            PlayWarningPanel(warning.Value);
    }
}
