using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>The result screen of every finished play. It reports ClearNext, ClearReplay or ClearHome.</summary>
public sealed partial class GameClearPanel : ReportingPanel
{
    private const float ArabicStageSize = 50;
    private const float RecordRefreshDelay = 2.8f;

    private PlayOutcome play = null!;

    public override bool ClosesOnBackKey => false;

    protected override bool ClosesAnimated => true;

    protected override ResultType PlainResult => ResultType.No;

    private static Account Account => Account.Instance;

    private bool IsStage => play.gamemode == GameMode.Stage;

    /// <summary>Lays the screen out for a result and starts its sequence.</summary>
    public void Open(PlayOutcome outcome)
    {
        Open();
        play = outcome;
        Account.m_videoview_clear = false;

        // The bonus is paid already, but it is the reward popup's news.
        myjewel.Text = $"{Account.MyJewel - (play.pluscarat ? RewardGauge.Bonus : 0)}";
        LayOut();
        if (IsStage)
            OpenStage();
        else
            OpenMode();

        CheckAchievement();
        StartSequence();
    }

    /// <summary>Answers the back key as Home, unless the opening still runs or another screen is in front.</summary>
    public bool ClearClose()
    {
        if (!isOpeningOver || PanelManager.Instance.Peek() != this)
            return false;

        OnClickClose();
        return true;
    }

    /// <summary>Reports first, and only then gives the stars' effects back to their pools.</summary>
    public override bool Close()
    {
        if (!base.Close())
            return false;

        visualEffects.ForEach(effect => effect.Destroy());
        return true;
    }

    private void OpenStage()
    {
        Normal_stage.Text = $"{Account.score_label_stage_key}  {play.current_stage}";
        if (Account.m_LastLanguage == "AR")
            Normal_stage.FontSize = ArabicStageSize;

        foreach (var star in starImages.Take(play.addstart_before))
            star.Active = true;

        Account.DropSavedStage();
        rankBox.CheckRanking();
        StartRoutine(DelaySendServer());
    }

    private void OpenMode()
    {
        var isClassic = play.gamemode == GameMode.Classic;
        if (play.clearscore > (isClassic ? Account.ClassicBestScore : Account._100BallBestScore))
        {
            if (isClassic)
                Account.ClassicBestScore = play.clearscore;
            else
                Account._100BallBestScore = play.clearscore;

            SaveDataUtility.Save();
        }

        modeScore.Text = $"{play.clearscore}";
        Classic_bestscore.Text = $"{Account.ClassicBestScore}";
    }

    private IEnumerator<Wait> DelaySendServer()
    {
        yield return Wait.Seconds(RecordRefreshDelay);
        if (play.isclear && Account.HasNickname && Account.m_manual_sendreflashserver != StageEndRefresh.Answered)
            RankingMgr.Instance.Check_SendServer_RequestReflashRankList();
    }

    private void OnClickNext() => Leave(ResultType.ClearNext);

    private void OnClickReplay() => Leave(ResultType.ClearReplay);

    private void OnClickClose() => Leave(ResultType.ClearHome);

    private void Leave(ResultType exit)
    {
        if (!isOpened)
            return;

        SoundManager.Click();
        AdMgr._Instance.Destroy_banner();
        Game.instance?.m_LastFaceStart();
        if (!Account.m_clear_video)
            Interstitials.CountExit(play.gamemode, play.current_stage);

        CloseWith(exit);
    }
}
