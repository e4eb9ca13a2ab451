using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>The lobby: the stage map, the ways into the three modes, and the doors to every other screen.</summary>
public sealed partial class TitlePanel : Panel, ICalmScene
{
    private const float FadeSeconds = 0.1f;

    private GamePopupContinuePanel? m_PopupContinuePanel;

    /// <summary>The lobby of the loaded scene, or null.</summary>
    public static TitlePanel? instance => PerRun<TitlePanel>.Value is { IsDestroyed: false } lobby ? lobby : null;

    public override bool ClosesOnBackKey => false;

    private static Account Account => Account.Instance;

    /// <summary>Whether the lobby is in view, neither fading in nor fading out to a game.</summary>
    public bool IsInView => !m_screen.Active;

    bool ICalmScene.IsCalm => !IsDestroyed && IsInView;

    /// <summary>Whether the offer to resume a stage is up.</summary>
    private bool lobbycontinue => m_PopupContinuePanel is { isOpened: true };

    /// <summary>Shows the player's carats and stars.</summary>
    public void LoadData()
    {
        myjewel.Text = $"{Account.MyJewel}";
        myallstarcount.Text = $"{Account.AllStarCount}";
    }

    /// <summary>Shows the missions' red dot exactly when a reward can be claimed.</summary>
    public void CheckAchievement() =>
        m_Achievement_Notice.Active = Account.Achievement_Tab1_Value_Change() || Account.Achievement_Tab2_Value_Change();

    /// <summary>Starts a new day of missions. The caller saves.</summary>
    public void ResetDaily()
    {
        Account.ResetDailyMissions();
        CheckAchievement();
    }

    protected override void Awake()
    {
        base.Awake();
        PerRun<TitlePanel>.Value = this;
        CalmScenes.Join(this);
    }

    protected override void Start()
    {
        base.Start();
        Account.m_ad_ShowInterstitial_ison = false;
        Node.ShowLanguageArt(Localization.Language);
        FirebaseMgr._Instance.FirebaseLog("lobby_start");
        TimeManager.Instance.AccelEnd();
        GlobalVariables.Instance.SetLastLevel(Account.Last_ClearStageNum);
        AdMgr._Instance.ShowBannerAd();
        CheckAchievement();
        LoadData();
        OpenMapOnPlayer();
        StartRoutine(ProcessLoading());
        StartRoutine(FadeScreen());
    }

    protected override void Update()
    {
        if (Input.BackPressed)
        {
            // Under the busy overlay the key holds the whole lobby for this step.
            if (Account.m_isloadpanelon)
                return;

            AnswerBackKey();
        }

        FollowCarats();
        HideHintOnDrag();
        StepRewards();
    }

    private IEnumerator<Wait> ProcessLoading()
    {
        yield return Wait.Frame;
        var now = GlobalVariables.Instance.GetEstimatedServerTime();
        CountAttendance(now);
        ShowTimeBonus(ready: GlobalVariables.Instance.CheckNextBonus(now));
    }

    private void CountAttendance(DateTime now)
    {
        if (!GlobalVariables.Instance.CheckAttendance(now))
            return;

        if (Account.m_firstAttendance)
        {
            Account.m_firstAttendance = false;
        }
        else if (GlobalVariables.Instance.SetAttendance(now))
        {
            ResetDaily();
            SaveDataUtility.Save();
        }
    }

    private IEnumerator<Wait> FadeScreen()
    {
        yield return Wait.While(() => Account.isSendRankingList);
        rankBox.CheckRanking();
        m_screen_ta.PlayForward();
        if (Account.m_loadstage_success)
            OfferToResume();

        yield return Wait.Seconds(FadeSeconds);
        m_screen.Active = false;
    }

    private void OfferToResume()
    {
        if (PanelUtility.Reuse(ref m_PopupContinuePanel, "Panel_popup_Continue") is not { } offer)
            return;

        offer.Open();
        offer.SetCallback(OnResumeAnswer);
    }

    private void OnResumeAnswer(ResultType result)
    {
        if (result == ResultType.Cancel)
        {
            // A resume that a crash cut off was paid for: declining it gives the carats back.
            Account.AbandonSavedStage();
        }
        else if (result == ResultType.Ok && Account.m_loadstage_data is { } saved)
        {
            Account.Select_StageNum = saved.stagenum;
            StartGame(GameMode.Stage);
        }

        LoadData();
    }
}
