/*
 * Turns a finished play into a PlayOutcome, books its stars and carats, and opens GameClearPanel
 * with it. ArmGameClear starts the coroutine, which waits out the ending; a stage then goes
 * through RecordStageClear and CheckMyRankData, a 100-ball game through FinishMode. Lost stages
 * and classic games come in from GiveUp instead. Outcomes are built before the account is updated,
 * because they hold the star counts from before the play.
 */
namespace Quorvel;

// A finished play: what it earns, and the clear screen that shows it.
public sealed partial class Game
{
    private const float EndingDelay = 0.05f;

    /// <summary>The star totals at which the player is asked for a review, the first, second and third time.</summary>
    private static readonly int[] ReviewStars = [80, 120, 200];

    private GameClearPanel? gameClearPanel;

    /// <summary>Whether the play has a result, which is on the screen or about to be.</summary>
    internal bool isgameClearPanelOn { get; private set; }

    private int BestStars => Account.Instance.GetMapStarData(current_stage)?.clearstar ?? 0;

    private void ArmGameClear() => StartRoutine(ProcessGameClear_New());

    private IEnumerator<Wait> ProcessGameClear_New()
    {
        tutorial_finger?.Active = false;
        HidePlayPieces();
        yield return Wait.For(StartRoutine(AwaitEnding()));
        if (!iswide)
            AdMgr._Instance.ShowBannerAd();

        // RecordStageClear is an argument, so it runs to its end, with any bonus paid, before the
        // rank coroutine starts to wait.
        if (_gamemode == GameMode.Stage)
            StartRoutine(CheckMyRankData(RecordStageClear()));
        else
            FinishHundredBall();
    }

    // The delay can run out in the very step that opens the pause screen, over which a result would stand frozen.
    private static IEnumerator<Wait> AwaitEnding()
    {
        yield return Wait.Seconds(EndingDelay);
        while (TimeManager.Instance.IsPaused())
            yield return Wait.Frame;
    }

    private PlayOutcome RecordStageClear()
    {
        // BestStars must be read before SetMapStarData stores this play. With a best of 2, 3 stars
        // give an addstar of 1; with a best of 3, 1 star gives -2.
        var result = StageResult(isclear: true) with { clearstar = starcount, addstar = starcount - BestStars };
        Account.Instance.SetMapStarData(new StageStar { stagename = current_stage, clearstar = starcount }, _setachievemt: true);
        Account.Instance.CurrentStarCount = result.Gauge.Remainder(Account.Instance.CurrentStarCount);
        if (Account.Instance.Last_ClearStageNum < current_stage)
        {
            Account.Instance.Last_ClearStageNum = current_stage;
            Account.Instance.UpdateAchievement(AchievementType.StageClear);
        }

        foreach (var milestone in MilestoneGoal.ReachedBy(current_stage, Account.Instance.AllStarCount))
            GooglePlayMgr.Instance.UnlockAchievement(milestone);

        GooglePlayMgr.Instance.ReportScore(Account.Instance.AllStarCount, Leaderboard.Stars);
        return PayGaugeBonus(result);
    }

    /// <summary>
    /// A lost stage keeps clearstar and addstar at 0, and its false isclear keeps FillsGauge false
    /// whatever the count.
    /// </summary>
    private PlayOutcome StageResult(bool isclear) =>
        new(GameMode.Stage, isclear, Account.Instance.CurrentStarCount)
        {
            current_stage = current_stage,
            addstart_before = BestStars,
        };

    private void FinishHundredBall()
    {
        GooglePlayMgr.Instance.ReportScore(currentscore, Leaderboard.Ball100);
        FinishMode(currentscore, ModeStars.ForScore(currentscore));
    }

    private void FinishClassic()
    {
        // A level of 15 is reported as 16, which ForLevel turns into 2 + 0 / 5 = 2 stars.
        var reached = level + 1;
        GooglePlayMgr.Instance.ReportScore(reached, Leaderboard.Classic);
        FinishMode(reached, ModeStars.ForLevel(reached));
    }

    private void FinishMode(int score, int earnedStars)
    {
        // Taken before the count is overwritten below, so beforecount is the old one. On a gauge
        // of 10, 8 stars and 5 earned ones fill it, and 3 stay.
        var result = ModeResult(score) with { addstar = earnedStars };
        var total = Account.Instance.CurrentStarCount_Mode + earnedStars;
        Account.Instance.CurrentStarCount_Mode = result.Gauge.Remainder(total);
        // Classic is paid for each whole gauge in the total, by integer division. A quotient of 0
        // is not used, as PayGaugeBonus returns early then.
        ShowModeResult(PayGaugeBonus(result, times: _gamemode == GameMode.Classic ? total / result.Gauge.Size : 1));
    }

    /// <summary>
    /// ProcessGameOver_New shows this as it is for a lost 100-ball game: addstar stays 0 and no
    /// bonus is paid.
    /// </summary>
    private PlayOutcome ModeResult(int score) =>
        new(_gamemode, isclear: true, Account.Instance.CurrentStarCount_Mode) { clearscore = score };

    private void ShowModeResult(PlayOutcome result)
    {
        OpenClearScreen(result);
        FirebaseMgr._Instance.FirebaseLog($"{ModeEventPrefix}_clear");
    }

    /// <summary>Pays for a full gauge and saves, so that the emptied gauge is never stored without its carats.</summary>
    private static PlayOutcome PayGaugeBonus(PlayOutcome result, int times = 1)
    {
        if (!result.FillsGauge)
            return result;

        Account.Instance.MyJewel += RewardGauge.Bonus * times;
        SaveDataUtility.Save();
        FirebaseMgr._Instance.FirebaseLog("clear_bonus");
        return result with { pluscarat = true };
    }

    /// <summary>Shows a stage's result once the ranks beside it are fresh.</summary>
    private IEnumerator<Wait> CheckMyRankData(PlayOutcome result)
    {
        noclickobj.Active = isgameClearPanelOn = true;
        Account.Instance.m_manual_sendreflashserver = StageEndRefresh.None;
        if (RankingMgr.Instance.RefreshListsSilently())
            Account.Instance.m_manual_sendreflashserver = StageEndRefresh.Sent;

        while (Account.Instance.isSendRankingList)
            yield return Wait.Frame;

        if (result.isclear)
        {
            FirebaseMgr._Instance.FireBaseLog_StageClear(current_stage);
            // Has to come before OpenClearScreen, since the panel reads _ReviewOn in StartSequence
            // to decide whether its buttons wait for a popup.
            RequestReviewIfDue();
        }
        else
        {
            FirebaseMgr._Instance.FireBaseLog_StageFail(current_stage);
            Account.Instance.UpdateAchievement(AchievementType.StageFail);
        }

        OpenClearScreen(result);
    }

    private static void RequestReviewIfDue()
    {
        // With ReviewCount at 1, the next request needs 120 stars. At 3 the list is used up and
        // ElementAtOrDefault would give 0, a goal that any total meets, so isDone has to stop it
        // first.
        var isDone = Account.Instance.SeeReview || Account.Instance.ReviewCount >= ReviewStars.Length;
        if (isDone || Account.Instance.AllStarCount < ReviewStars.ElementAtOrDefault(Account.Instance.ReviewCount))
            return;

        Account.Instance._ReviewOn = true;
        Account.Instance.ReviewCount++;
    }

    private void OpenClearScreen(PlayOutcome result)
    {
        // The modes come here without passing CheckMyRankData, so the flag is raised here for
        // them.
        isgameClearPanelOn = true;
        gameClearPanel = PanelUtility.CreatePanel<GameClearPanel>("Panel_GameClear");
        gameClearPanel?.Open(result);
        gameClearPanel?.SetCallback(answer => OnClearAnswer(answer, result.isclear));
    }

    private void HidePlayPieces()
    {
        dummyBall.Hide();
        waitingBall.Hide();
        ballCountObj.Scaled(0);
    }
}
