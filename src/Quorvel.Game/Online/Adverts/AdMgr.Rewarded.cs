namespace Quorvel;

// The adverts that pay when they are watched to the end.
public sealed partial class AdMgr
{
    private IFullScreenAdvert? rewardedVideo;
    private IFullScreenAdvert? rewardedInterstitialAd;
    private bool m_is_reward_loading;

    /// <summary>Whether a rewarded advert has loaded at least once in this run.</summary>
    private bool m_reward_firstload;

    /// <summary>Whether a rewarded advert has been earned and not counted yet.</summary>
    private bool Success_RewardAd;

    /// <summary>Loads a rewarded advert.</summary>
    public void LoadAdMobRV()
    {
        m_is_reward_loading = true;
        Source.Load(AdvertKind.Rewarded, OnRewardedLoaded);
    }

    /// <summary>Loads a rewarded advert, unless one is ready or on its way.</summary>
    public void ReLoadRewardAD()
    {
        if (!m_is_reward_loading && !CheckRewardAD())
            LoadAdMobRV();
    }

    /// <summary>Whether a rewarded advert can be shown now.</summary>
    public bool CheckRewardAD() => rewardedVideo is { CanShow: true };

    /// <summary>
    /// Shows a rewarded advert. If it is watched to the end, the spot's flag is up by the time of the callback.
    /// </summary>
    public void ShowRewardAd(Action<ADRewardType>? callback, RewardSpot spot)
    {
        if (rewardedVideo is not { CanShow: true })
        {
            callback?.Invoke(ADRewardType.LoadFail);
            return;
        }

        Account.Instance.m_videoview_load = false;
        Present(rewardedVideo, outcome =>
        {
            if (outcome == AdvertOutcome.Earned)
                Reward(spot);

            callback?.Invoke(AnswerTo(outcome));
            LoadAdMobRV();
        });
    }

    /// <summary>Loads a rewarded interstitial.</summary>
    public void RequestAndLoadInterstitialAd() =>
        Source.Load(AdvertKind.RewardedInterstitial, advert => rewardedInterstitialAd = advert ?? rewardedInterstitialAd);

    /// <summary>Whether a rewarded interstitial is held, though it may be spent.</summary>
    public bool Check_rewardedInterstitialAd() => rewardedInterstitialAd is not null;

    /// <summary>
    /// Shows the held rewarded interstitial. The answer is always Close, for which its callers' count-downs wait.
    /// </summary>
    public void ShowRewardedInterstitialAd(Action<ADRewardType>? callback)
    {
        if (rewardedInterstitialAd is null)
        {
            callback?.Invoke(ADRewardType.Close);
            return;
        }

        rewardedInterstitialAd.Show(outcome =>
        {
            if (outcome == AdvertOutcome.Earned)
            {
                Account.Instance.m_videoview_result_Rewardedinterstitial = true;
                CountDailyMission();
            }

            callback?.Invoke(ADRewardType.Close);
            RequestAndLoadInterstitialAd();
        });
    }

    private static void CountDailyMission() => Account.Instance.UpdateAchievement(AchievementDailyType.WatchAD);

    private void OnRewardedLoaded(IFullScreenAdvert? advert)
    {
        m_is_reward_loading = false;
        if (advert is null)
        {
            FirebaseMgr._Instance.FirebaseLog(m_reward_firstload ? "ad_rewardload_fail" : "ad_rewardload_fail_first");
            return;
        }

        rewardedVideo = advert;
        Account.Instance.m_videoview_load = m_reward_firstload = true;
    }

    private void Reward(RewardSpot spot)
    {
        Success_RewardAd = true;
        CountDailyMission();

        var account = Account.Instance;
        account.m_videoview_title |= spot == RewardSpot.Title;
        account.m_videoview_clear |= spot == RewardSpot.Clear;
        account.m_videoview_result |= spot == RewardSpot.Result;
        account.m_videoview_game |= spot == RewardSpot.Game;
        account.m_videoview_attendance |= spot == RewardSpot.Attendance;
        account.m_videoview_rewardobj |= spot == RewardSpot.RewardPopup;
        account.m_videoview_game_startball |= spot == RewardSpot.PlusBall;
        account.m_videoview_rewardbridge |= spot == RewardSpot.RewardBridge;
        account.m_videoview_startstagecontinue |= spot == RewardSpot.StageContinue;
    }

    /// <summary>Counts an earned rewarded advert and reports the milestones.</summary>
    private void Check_Firebase()
    {
        if (!Success_RewardAd)
            return;

        Success_RewardAd = false;
        var account = Account.Instance;
        account.useRewardCounter++;
        if (++account.RewardAD_Count is 20 or 50 or 100)
            FirebaseMgr._Instance.FirebaseLog($"Ads_Reward_{account.RewardAD_Count}");
    }
}
