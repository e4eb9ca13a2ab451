namespace Quorvel;

/// <summary>The rewards that an advert can raise.</summary>
public enum DoubleSpot
{
    None,
    TimeBonus,
    StageGauge,
    ModeGauge,
}

/// <summary>
/// Shows carats that its owner has already granted, and can offer more of them for an advert. It never changes carats itself:
/// it raises a flag on <see cref="Account"/>, and the owner grants the extra.
/// </summary>
public sealed partial class RewardObj : ReportingPanel
{
    private const float CountdownSeconds = 6;
    private const float SwapSeconds = 0.3f;

    private DoubleSpot m_getspot;

    /// <summary>The amount shown once the reward has been raised.</summary>
    private int m_icon_label_ad;

    /// <summary>Whether this popup has ever raised a reward.</summary>
    private bool isvaluechange;

    /// <summary>The seconds left until an advert starts by itself.</summary>
    private float time_ad_time;
    private Offer offer;

    private enum Offer
    {
        None,
        Open,
        AdvertRuns,

        /// <summary>The advert has paid out, and the owner has not been told yet.</summary>
        Earned,
    }

    protected override MessageBox.ResultType PlainResult => MessageBox.ResultType.No;

    private static Account Account => Account.Instance;

    private bool IsGaugeReward => m_getspot is DoubleSpot.StageGauge or DoubleSpot.ModeGauge;

    /// <summary>Shows an amount. With a spot, it offers to raise it to <paramref name="_icon_label_ad"/>.</summary>
    public void Open(int _icon_label, DoubleSpot _getspot = DoubleSpot.None, int _icon_label_ad = 0)
    {
        Open();
        (m_getspot, m_icon_label_ad) = (_getspot, _icon_label_ad);
        offer = _getspot == DoubleSpot.None ? Offer.None : Offer.Open;
        time_ad_time = CountdownSeconds;
        time_ad_obj.Active = offer == Offer.Open && AdMgr._Instance.Check_rewardedInterstitialAd();
        ADBtn.Caption().Text = Localization.Format("reward_watch", _icon_label_ad);
        ShowAmount(_icon_label);
        ShowOffer();
    }

    /// <summary>The close button.</summary>
    public void CloseRewardObj()
    {
        if (CloseWith(isvaluechange ? MessageBox.ResultType.YesDouble : MessageBox.ResultType.Yes))
            SoundManager.Cancel();
    }

    protected override void Update()
    {
        ShowOffer();
        if (time_ad_obj.Active)
            CountDown();
    }

    protected override void OnClosed() => TellOwnerOfEarnings();

    private void MoreAdBtn()
    {
        if (offer != Offer.Open)
            return;

        FirebaseMgr._Instance.FirebaseLog(m_getspot switch
        {
            DoubleSpot.TimeBonus => "ad_lobby_TimeBonus_x2_click",
            DoubleSpot.StageGauge => "ad_clear_stage_GaugeReward_x2_click",
            _ => "ad_clear_mode_GaugeReward_x2_click",
        });
        SoundManager.Click();
        BeginAdvert();
        AdMgr._Instance.ShowRewardAd(_ => EndAdvert(ref Account.m_videoview_rewardobj), RewardSpot.RewardPopup);
    }

    private void CountDown()
    {
        var shown = (int)time_ad_time;
        time_ad_time -= Time.Delta;
        if ((int)time_ad_time != shown)
            ShowCountdown();

        if (time_ad_time > 1)
            return;

        BeginAdvert();
        AdMgr._Instance.ShowRewardedInterstitialAd(_ =>
        {
            if (EndAdvert(ref Account.m_videoview_result_Rewardedinterstitial))
                FirebaseMgr._Instance.FirebaseLog("reward_continue_count");
        });
    }

    /// <summary>Ends the countdown too, or its advert would start on top of this one.</summary>
    private void BeginAdvert()
    {
        (offer, time_ad_obj.Active) = (Offer.AdvertRuns, false);
        Account.m_clear_video |= IsGaugeReward;
    }

    private bool EndAdvert(ref bool paidOut)
    {
        offer = paidOut ? Offer.Earned : Offer.Open;
        if (!paidOut)
            return false;

        paidOut = false;
        StartRoutine(Close_Temp());
        return isvaluechange = true;
    }

    private IEnumerator<Wait> Close_Temp()
    {
        m_tweenscale.PlayReverse();
        m_tweenalpha.PlayReverse();
        yield return Wait.Seconds(SwapSeconds);

        TellOwnerOfEarnings();
        SoundManager.Play(SoundManager.EffectType.sound_reward);
        ShowAmount(m_icon_label_ad);
    }

    private void TellOwnerOfEarnings()
    {
        if (offer != Offer.Earned)
            return;

        offer = Offer.None;
        Account.m_videoviewmore_clear |= IsGaugeReward;
        Account.m_videoviewmore_title |= m_getspot == DoubleSpot.TimeBonus;
    }

    private void ShowAmount(int carats)
    {
        RewardLabel_shadow.Text = $"{Localization.Get("Carat")} x{carats}";
        ShowCountdown();
        m_tweenscale.PlayForward();
        m_tweenalpha.PlayForward();
    }

    private void ShowCountdown() => time_ad_count.Text = Localization.Format("reward_countdown", (int)time_ad_time);

    private void ShowOffer()
    {
        ADBtn.Active = offer != Offer.None;
        AdBtn_ts.Enabled = AdBtn_btn.Interactable = offer == Offer.Open && AdMgr._Instance.CheckRewardAD();
    }
}
