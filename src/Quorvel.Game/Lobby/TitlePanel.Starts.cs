namespace Quorvel;

// The ways out of the scene: into a game, or into a fresh lobby.
public sealed partial class TitlePanel
{
    private const int ReportedStageInterval = 10;
    private const int LastReportedStage = 100;

    /// <summary>A game is being started, so every further start is ignored.</summary>
    private bool m_stagestart;

    /// <summary>The closing loads the lobby again instead of the game.</summary>
    private bool m_isreload;

    /// <summary>Starts a stage of the map.</summary>
    public void OnMoveStage(int stage)
    {
        if (m_stagestart)
            return;

        Account.Select_StageNum = stage;
        if (stage % ReportedStageInterval == 0 && stage <= LastReportedStage)
            FirebaseMgr._Instance.FirebaseLog($"stage{stage:D4}_start");

        FirebaseMgr._Instance.FireBaseLog_StageStart_Lobby(stage);
        StartGame(GameMode.Stage);
    }

    public void OnClickClassicMode() => StartMode(GameMode.Classic, "classic_start_lobby");

    public void OnClick100ballMode() => StartMode(GameMode.Ball100, "ball_100_start_lobby");

    /// <summary>Builds the lobby anew, after the player's progress has been changed under it.</summary>
    public void ReLoadScene()
    {
        m_isreload = true;
        StartRoutine(DelayClose());
    }

    public override bool Close()
    {
        if (!base.Close())
            return false;

        AdMgr._Instance.Destroy_banner();
        return true;
    }

    protected override void InternalClose()
    {
        base.InternalClose();

        // A lobby that is destroyed closes too, but then another scene is already on its way.
        if (!IsDestroyed)
            Scenes.Load(m_isreload ? SceneNames.Title : SceneNames.Game);
    }

    private void StartMode(GameMode mode, string analyticsEvent)
    {
        if (m_stagestart)
            return;

        FirebaseMgr._Instance.FirebaseLog(analyticsEvent);
        StartGame(mode);
    }

    private void StartGame(GameMode mode)
    {
        Account.GameMode = mode;
        m_stagestart = true;
        StartRoutine(DelayClose());
        SoundManager.Click();
    }

    private IEnumerator<Wait> DelayClose()
    {
        m_screen.Active = true;
        m_screen_ta.PlayReverse();
        yield return Wait.RealSeconds(FadeSeconds);
        Close();
    }
}
