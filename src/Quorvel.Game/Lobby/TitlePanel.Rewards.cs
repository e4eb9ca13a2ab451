namespace Quorvel;

// The two buttons beside the logo: free carats for an advert, and the time bonus's countdown.
public sealed partial class TitlePanel
{
    private const int FreeCarats = 30;
    private const float AdvertCheckDelay = 0.2f;
    private const float PayoutDelay = 0.01f;

    private RewardObj? RewardObj;

    /// <summary>The whole seconds that the countdown's text shows.</summary>
    private long? shownSeconds;

    /// <summary>Whether the reward popup is up.</summary>
    private bool rewardon => RewardObj is { isOpened: true };

    /// <summary>Shows the free-carat button lit and active, or dimmed and inactive.</summary>
    public void CheckVideoADStatus(bool on)
    {
        ADBtn_icon.Alpha = on ? Account._alpha_select_bg : Account._alpha_nselect_bg_v120;
        AdBtn_btn.Enabled = on;
        if (on)
            ADBtn_ts.PlayForward();
        else
            ADBtn_ts.Rewind();
    }

    /// <summary>Shows the time bonus as ready to collect, or as counting down.</summary>
    private void ShowTimeBonus(bool ready) =>
        (bonusitem_btn.Enabled, bonusitem_get.Active, bonusitem_timeobj.Active) = (ready, ready, !ready);

    private void StepRewards()
    {
        if (!bonusitem_btn.Enabled)
            CountDown();

        if (Account.m_videoview_load && !AdBtn_btn.Enabled)
            CheckVideoADStatus(on: true);

        if (!Account.m_videoviewmore_title)
            return;

        GetRandomItem_Inner(_ismoreget: true);
        CheckVideoADStatus(on: false);
        Account.m_videoviewmore_title = false;
    }

    private void CountDown()
    {
        var left = GlobalVariables.Instance.GetNextBonusDate() - Time.LocalNow;
        var seconds = (long)left.TotalSeconds;
        if (left <= TimeSpan.Zero)
            ShowTimeBonus(ready: true);
        else if (seconds != shownSeconds)
            (shownSeconds, bonusitem_itemtxt.Text) = (seconds, $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
    }

    private void OnClickFreeCarats()
    {
        FirebaseMgr._Instance.FirebaseLog("btn_main_rewards");
        SoundManager.Click();
        AdMgr._Instance.ShowRewardAd(OnFreeCaratsAdvert, RewardSpot.Title);
    }

    private void OnFreeCaratsAdvert(AdMgr.ADRewardType outcome)
    {
        if (outcome != AdMgr.ADRewardType.Close)
            return;

        After(PayoutDelay, () =>
        {
            if (Account.m_videoview_title)
                PayFreeCarats();

            CheckVideoADStatus(AdMgr._Instance.CheckRewardAD());
        });
    }

    private void PayFreeCarats()
    {
        Account.m_videoview_title = false;
        Account.MyJewel += FreeCarats;
        SaveDataUtility.Save();
        LoadData();
        CheckAchievement();
        SoundManager.Play(SoundManager.EffectType.sound_reward);
        FirebaseMgr._Instance.FirebaseLog("btn_main_rewards_end");
        PanelUtility.Reuse(ref RewardObj, "RewardObj")?.Open(FreeCarats);
    }
}
