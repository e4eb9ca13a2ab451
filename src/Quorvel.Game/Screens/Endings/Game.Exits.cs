using static Quorvel.MessageBox;

namespace Quorvel;

// The five ways out of the scene: three from the clear screen and two from the pause screen.
public sealed partial class Game
{
    private const float CoverSeconds = 0.1f;

    /// <summary>Reaching every tenth stage up to the hundredth has an analytics event of its own.</summary>
    private const int LandmarkInterval = 10, LastLandmarkStage = 100;

    /// <summary>Whether the cover has come down for good, so that the back key has nothing left to do.</summary>
    private bool isLeaving;

    private string ModeEventPrefix => _gamemode == GameMode.Classic ? "classic" : "ball_100";

    /// <summary>Covers the scene at once, before it is left.</summary>
    public void m_LastFaceStart()
    {
        m_screen_ta.Rewind();
        m_screen.Get<Layer>().Depth = Depths.Cover;
        m_screen.Active = isLeaving = true;
    }

    private void OnPauseAnswer(ResultType answer)
    {
        if (answer == ResultType.StageHome)
            StartExit(PauseClick_Home());
        else if (answer == ResultType.StageReStart)
            StartExit(PauseClick_Restart());
        else if (!IsDestroyed)
            ResumePlay();
    }

    private void OnClearAnswer(ResultType answer, bool iscleared)
    {
        if (answer == ResultType.ClearNext)
            StartExit(ClearClick_Next());
        else if (answer == ResultType.ClearReplay)
            StartExit(ClearClick_Replay(iscleared));
        else if (answer == ResultType.ClearHome)
            StartExit(ClearClick_Home(iscleared));
    }

    // Whatever else is under way would go on over a board that is gone.
    private void StartExit(IEnumerator<Wait> exit)
    {
        StopAllRoutines();
        StartRoutine(exit);
    }

    private IEnumerator<Wait> ClearClick_Next()
    {
        yield return TearDown();
        var next = Account.Instance.Select_StageNum = Math.Min(Account.Instance.Select_StageNum + 1, Account.max_stage);
        if (next <= LastLandmarkStage && next % LandmarkInterval == 0)
            FirebaseMgr._Instance.FirebaseLog($"stage{next:D4}_start");

        FirebaseMgr._Instance.FireBaseLog_StageStart_Next(next);
        LeaveFor(SceneNames.Game);
    }

    private IEnumerator<Wait> ClearClick_Replay(bool iscleared)
    {
        yield return TearDown();
        LogExit(
            iscleared ? FirebaseMgr._Instance.FireBaseLog_StageStart_Next : FirebaseMgr._Instance.FireBaseLog_StageStart_Fail,
            "start_clear");
        LeaveFor(SceneNames.Game);
    }

    private IEnumerator<Wait> ClearClick_Home(bool iscleared)
    {
        yield return TearDown();
        LogExit(
            iscleared ? FirebaseMgr._Instance.FireBaseLog_StageCancel_Clear : FirebaseMgr._Instance.FireBaseLog_StageCancel_Fail,
            "cancel_clear");
        LeaveFor(SceneNames.Title);
    }

    private IEnumerator<Wait> PauseClick_Restart()
    {
        yield return Abandon();
        LogExit(FirebaseMgr._Instance.FireBaseLog_StageStart_Stop, "start_stop");
        LeaveFor(SceneNames.Game);
    }

    private IEnumerator<Wait> PauseClick_Home()
    {
        yield return Abandon();
        RankingMgr.Instance.RefreshListsSilently();
        while (Account.Instance.isSendRankingList)
            yield return Wait.Frame;

        LogExit(FirebaseMgr._Instance.FireBaseLog_StageCancel_Stop, "cancel_stop");
        LeaveFor(SceneNames.Title);
    }

    /// <summary>Ends a play that is still running: a booster under way is paid for, and a stage cannot be resumed.</summary>
    private Wait Abandon()
    {
        ItemReseting_Pause();
        if (_gamemode == GameMode.Stage)
            Account.Instance.DropSavedStage();

        return TearDown();
    }

    // The wait is in real time, since the pause screen keeps game time stopped to the end.
    private Wait TearDown()
    {
        ReleaseObj();
        return Wait.RealSeconds(CoverSeconds);
    }

    private void LogExit(Action<int> stageEvent, string modeEvent)
    {
        if (_gamemode == GameMode.Stage)
            stageEvent(current_stage);
        else
            FirebaseMgr._Instance.FirebaseLog($"{ModeEventPrefix}_{modeEvent}");
    }

    private static void LeaveFor(string scene)
    {
        AdMgr._Instance.ReLoadInterstitial_Ad();
        AdMgr._Instance.ReLoadRewardAD();
        Account.Instance.SaveGoogleData();
        Scenes.Load(scene);
    }
}
