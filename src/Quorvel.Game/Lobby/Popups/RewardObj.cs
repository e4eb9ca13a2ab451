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
    private const float SwapSeconds = 0.3f;

    private DoubleSpot m_getspot;

    /// <summary>The amount shown once the reward has been raised.</summary>
    private int m_icon_label_ad;

    /// <summary>Whether this popup has ever raised a reward.</summary>
    private bool isvaluechange;

    /// <summary>Whether an advert has paid out, and the owner has not been told yet.</summary>
    private bool isExtraOwed;

    protected override MessageBox.ResultType PlainResult => MessageBox.ResultType.No;

    private static Account Account => Account.Instance;

    private bool IsGaugeReward => m_getspot is DoubleSpot.StageGauge or DoubleSpot.ModeGauge;

    /// <summary>Shows an amount. With a spot, it offers to raise it to <paramref name="_icon_label_ad"/>.</summary>
    public void Open(int _icon_label, DoubleSpot _getspot = DoubleSpot.None, int _icon_label_ad = 0)
    {
        Open();
        m_getspot = _getspot;
        m_icon_label_ad = _icon_label_ad;
        ADBtn.Node.Active = _getspot != DoubleSpot.None;
        ADBtn.Node.Caption().Text = Localization.Format("reward_watch", _icon_label_ad);
        time_ad.Restart(wanted: ADBtn.Node.Active);
        ShowAmount(_icon_label);
    }

    /// <summary>The close button.</summary>
    public void CloseRewardObj()
    {
        if (CloseWith(isvaluechange ? MessageBox.ResultType.YesDouble : MessageBox.ResultType.Yes))
            SoundManager.Cancel();
    }

    protected override void OnClosed() => TellOwnerOfEarnings();

    private void MoreAdBtn()
    {
        if (ADBtn.IsBusy || time_ad.IsBusy || isExtraOwed)
            return;

        FirebaseMgr._Instance.FirebaseLog(m_getspot switch
        {
            DoubleSpot.TimeBonus => "ad_lobby_TimeBonus_x2_click",
            DoubleSpot.StageGauge => "ad_clear_stage_GaugeReward_x2_click",
            _ => "ad_clear_mode_GaugeReward_x2_click",
        });
        SoundManager.Click();
        BeginAdvert();
        ADBtn.Watch(RewardSpot.RewardPopup, () =>
        {
            if (Flag.Take(ref Account.m_videoview_rewardobj))
                Raise();
        });
    }

    /// <summary>Ends the countdown too, or its advert would start on top of this one.</summary>
    private void BeginAdvert()
    {
        time_ad.Stop();
        Account.m_clear_video |= IsGaugeReward;
    }

    private void RaiseForCountdownAdvert()
    {
        FirebaseMgr._Instance.FirebaseLog("reward_continue_count");
        Raise();
    }

    private void Raise()
    {
        isvaluechange = isExtraOwed = true;
        StartRoutine(Close_Temp());
    }

    private IEnumerator<Wait> Close_Temp()
    {
        m_tweenscale.PlayReverse();
        m_tweenalpha.PlayReverse();
        yield return Wait.Seconds(SwapSeconds);

        TellOwnerOfEarnings();
        SoundManager.Play(SoundManager.EffectType.sound_reward);
        ADBtn.Node.Active = false;
        ShowAmount(m_icon_label_ad);
    }

    private void TellOwnerOfEarnings()
    {
        if (!Flag.Take(ref isExtraOwed))
            return;

        Account.m_videoviewmore_clear |= IsGaugeReward;
        Account.m_videoviewmore_title |= m_getspot == DoubleSpot.TimeBonus;
    }

    private void ShowAmount(int carats)
    {
        RewardLabel_shadow.Text = $"{Localization.Get("Carat")} x{carats}";
        m_tweenscale.PlayForward();
        m_tweenalpha.PlayForward();
    }
}
