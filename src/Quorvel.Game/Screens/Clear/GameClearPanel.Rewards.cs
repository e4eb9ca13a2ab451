/*
 * Pays carats for watched adverts and keeps the shown balance and the mission notice current.
 * Payment hangs on two flags in Account: Update polls the one for doubling the gauge bonus, while
 * the callback of the advert button takes the other. Both paths pay first and end in ShowEarnings,
 * which also runs when the screen regains focus.
 */
namespace Quorvel;

// The carats that the screen pays, and the screens that it opens.
public sealed partial class GameClearPanel
{
    private RewardObj? rewardObj;
    private ShopPanel? shopPanel;
    private AchieveMentPanel? m_PanelAchieveMent;

    protected override void Update()
    {
        if (!Flag.Take(ref Account.m_videoviewmore_clear))
            return;

        // Game.PayGaugeBonus has already paid the plain bonus of 20, so only the difference is
        // added: 100 - 20 = 80.
        Account.MyJewel += RewardGauge.DoubledBonus - RewardGauge.Bonus;
        SaveDataUtility.Save();
        FirebaseMgr._Instance.FirebaseLog(IsStage ? "clear_bonus_double" : "clear_bonus_mode_GaugeReward_x2_get");
        ShowEarnings();
    }

    /// <summary>Any screen that has just gone may have changed the carats and the missions.</summary>
    public override void OnSetFocus(bool value)
    {
        if (value)
            ShowEarnings();
    }

    private void ShowEarnings()
    {
        myjewel.Text = $"{Account.MyJewel}";
        Account.m_shopbuyjewel = false;
        Account.m_clear_reflash_carat = true;
        CheckAchievement();
    }

    private void CheckAchievement() =>
        m_Achievement_Notice.Active = Account.Achievement_Tab1_Value_Change() || Account.Achievement_Tab2_Value_Change();

    /// <summary>
    /// Pays nothing itself: Celebrate calls it only when pluscarat says that the bonus is in the
    /// balance already.
    /// </summary>
    private void GetReward()
    {
        rewardtween.PlayForward();
        SoundManager.Play(SoundManager.EffectType.sound_reward);
        var spot = IsStage ? DoubleSpot.StageGauge : DoubleSpot.ModeGauge;
        PanelUtility.Reuse(ref rewardObj, "RewardObj")?.Open(RewardGauge.Bonus, spot, RewardGauge.DoubledBonus);
    }

    private void OnClickAdvert()
    {
        SoundManager.Click();
        FirebaseMgr._Instance.FirebaseLog("clear_plus30_click");
        // Set on the click, before the advert has earned anything; while it is set, Leave skips
        // Interstitials.CountExit.
        Account.m_clear_video = true;
        AdBtn.Watch(RewardSpot.Clear, PayCaratsIfEarned);
    }

    private void PayCaratsIfEarned()
    {
        // Open clears this flag, so one left by an earlier result pays nothing here.
        if (!Flag.Take(ref Account.m_videoview_clear))
            return;

        CaratParts.PayForAdvert(ref rewardObj);
        FirebaseMgr._Instance.FirebaseLog("clear_plus30");
        ShowEarnings();
    }

    private void OnClickStore() => OpenShop(ShopTab.Carats);

    private void OnClickStorePackage() => OpenShop(ShopTab.Packages);

    private void OpenShop(ShopTab tab)
    {
        SoundManager.Click();
        PanelUtility.Reuse(ref shopPanel, "Panel_Shop")?.Open(tab);
    }

    private void OnClickAchieveMentPanel()
    {
        PanelUtility.Reuse(ref m_PanelAchieveMent, "Panel_dailymission")?.Open(MissionTab.Daily);
        FirebaseMgr._Instance.FirebaseLog("setting");
        SoundManager.Click();
    }
}
