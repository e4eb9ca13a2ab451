/*
 * Sets up a game when the scene starts: it resets shared flags, fits and measures the screen,
 * prepares the chosen mode, then starts the opening and the play. PrepareMode loads the layout or
 * first values of the mode, and BeginPlay either resumes a saved stage or enters the Ready state.
 * The steps of Start depend on one another and have to keep their order.
 */
namespace Quorvel;

public sealed partial class Game
{
    internal const int HundredBallLayouts = 10;
    private const float HundredBallStartRange = 200;
    private const int StartRows = 7;

    /// <summary>Scales the slide of the landed balls.</summary>
    private float gameSpeed;

    protected override void Start()
    {
        // A flag left on from before would make the back key and the pause on leaving the window
        // do nothing.
        Account.Instance.m_ad_ShowInterstitial_ison = false;
        Account.Instance.m_clear_video = false;
        TimeManager.Instance.AccelEnd();
        gameSpeed = Preferences.GetFloat("GameSpeed", 1);
        FitToScreen();
        // Has to follow FitToScreen, since the world corners are taken through the board's
        // transform, which the banner's squeeze changes.
        MeasureBoard();
        PrepareMode();
        PrepareLauncher();
        PrepareBoosterBar();
        ShowCarats();
        // The opening runs as a routine beside the play, so the board is filled while the cover is
        // still up.
        StartRoutine(PlayOpening());
        BeginPlay();
    }

    private void PrepareMode()
    {
        ModeNormal.Active = _gamemode == GameMode.Stage;
        Mode100ball.Active = _gamemode == GameMode.Ball100;
        ModeClassic.Active = _gamemode == GameMode.Classic;
        if (_gamemode == GameMode.Classic)
            PrepareClassic();
        else if (_gamemode == GameMode.Ball100)
            PrepareHundredBall();
        else
            PrepareStage();

        // A resumed stage replaces this 0 later, in BeginPlay.
        UpdateScore(0);
        ShowStars(StarGauge.InPlay);
    }

    private void PrepareClassic()
    {
        next_classicitem_line = ClassicRow.ItemGap(Rng.Game);
        FirebaseMgr._Instance.FirebaseLog("classic_start");
        Account.Instance.UpdateAchievement(AchievementDailyType.ClassicStart);
    }

    private void PrepareHundredBall()
    {
        PlaceLauncher(Rng.Game.Range(-HundredBallStartRange, HundredBallStartRange));
        layoutName = $"ball100_{Rng.Game.Range(1, HundredBallLayouts + 1)}";
        Account.Instance.ReadFile(layoutName);
        FirebaseMgr._Instance.FirebaseLog("ball_100_start");
        Account.Instance.UpdateAchievement(AchievementDailyType.Ball100Start);
    }

    private void PrepareStage()
    {
        var stage = Account.Instance.Select_StageNum;
        layoutName = $"{stage}";
        Account.Instance.ReadFile(layoutName);
        (first_star, second_star) = StageScore.Instance.GetScore(stage) ?? new StarThresholds(first_star, second_star);
        // The rows of the start are not counted as remaining: a layout of 30 used lines gives 23.
        Calculate_LineCount(Account.Instance.GetMap_UsedLineCount(layoutName) - StartRows);
        FirebaseMgr._Instance.FireBaseLog_StageStart(stage);
        Account.Instance.UpdateAchievement(AchievementDailyType.StageStart);
    }

    private void BeginPlay()
    {
        var player = Account.Instance;
        // Read before the flag is cleared below. Clearing it makes the save good for one start
        // only; the other modes ignore the save and leave the flag alone.
        var saved = _gamemode == GameMode.Stage && player.m_loadstage_success ? player.m_loadstage_data : null;
        if (_gamemode == GameMode.Stage)
            player.m_loadstage_success = false;

        // Without its layout, the stage starts afresh, which abandons it at once.
        if (saved is not null && player.GetMap(layoutName) is not null)
            Resume(saved);
        else
            ChangeState(State.Ready);
    }
}
