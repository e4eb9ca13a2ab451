namespace Quorvel;

// The two buttons beside the logo: free carats for an advert, and the time bonus's countdown.
public sealed partial class TitlePanel
{
    private RewardObj? RewardObj;

    /// <summary>The whole seconds that the countdown's text shows.</summary>
    private long? shownSeconds;

    /// <summary>Whether the reward popup is up.</summary>
    private bool rewardon => RewardObj is { isOpened: true };

    /// <summary>Shows the time bonus as ready to collect, or as counting down.</summary>
    private void ShowTimeBonus(bool ready)
    {
        bonusitem_btn.Enabled = ready;
        bonusitem_get.Active = ready;
        bonusitem_timeobj.Active = !ready;
    }

    private void StepRewards()
    {
        if (!bonusitem_btn.Enabled)
            CountDown();

        if (Flag.Take(ref Account.m_videoviewmore_title))
            GetRandomItem_Inner(_ismoreget: true);
    }

    private void CountDown()
    {
        var left = GlobalVariables.Instance.GetNextBonusDate() - Time.LocalNow;
        var seconds = (long)left.TotalSeconds;
        if (left <= TimeSpan.Zero)
            ShowTimeBonus(ready: true);
        else if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            bonusitem_itemtxt.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        }
    }

    private void OnClickFreeCarats()
    {
        FirebaseMgr._Instance.FirebaseLog("btn_main_rewards");
        SoundManager.Click();
        ADBtn.Watch(RewardSpot.Title, PayFreeCaratsIfEarned);
    }

    private void PayFreeCaratsIfEarned()
    {
        if (!Flag.Take(ref Account.m_videoview_title))
            return;

        CaratParts.PayForAdvert(ref RewardObj);
        FirebaseMgr._Instance.FirebaseLog("btn_main_rewards_end");
        LoadData();
        CheckAchievement();
    }
}
