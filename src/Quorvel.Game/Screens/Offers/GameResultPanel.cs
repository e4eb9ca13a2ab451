using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>The offer to continue a lost game. It reports Yes (to be paid in carats), ADOk (earned by an advert) or No.</summary>
public sealed partial class GameResultPanel : OfferPanel
{
    private const int PriceStep = 100;
    private const int HighestPrice = 500;

    /// <summary>How many continues of one play an advert can earn; after them it earns carats.</summary>
    private const int AdvertContinues = 2;

    private const float CountdownSeconds = 6;

    private RewardObj? rewardObj;

    /// <summary>The seconds left on the countdown to the advert that starts by itself.</summary>
    private float time_ad_time;

    private bool awaitsCountdownAdvert;

    protected override ResultType PlainResult => ResultType.No;

    protected override bool IsBusy => base.IsBusy || continueobj_ADCarat.IsBusy || awaitsCountdownAdvert;

    /// <summary>The carats that a continue costs after so many earlier ones.</summary>
    public static int Price(int continuesTaken) => Math.Min(PriceStep * (continuesTaken + 1), HighestPrice);

    public void Open(int _continue_count)
    {
        Open();
        Offer(Price(_continue_count));
        var offersAdvert = _continue_count < AdvertContinues;
        (continueobj_AD.Node.Active, continueobj_ADCarat.Node.Active) = (offersAdvert, !offersAdvert);
        time_ad_obj.Active = offersAdvert && AdMgr.Instance.Check_rewardedInterstitialAd();
        (time_ad_time, time_ad_count.Text) = (CountdownSeconds, $"{CountdownSeconds}");
    }

    protected override void Update()
    {
        if (!time_ad_obj.Active || shopopen || IsBusy)
            return;

        var shown = (int)time_ad_time;
        time_ad_time -= Time.Delta;
        if (time_ad_time <= 1)
            StartRoutine(ShowCountdownAdvert());
        else if ((int)time_ad_time != shown)
            time_ad_count.Text = $"{(int)time_ad_time}";
    }

    protected override void Buy() => CloseWith(ResultType.Yes);

    protected override void GiveUp() => CloseWith(ResultType.No);

    protected override void WatchAdvert()
    {
        FirebaseMgr.Instance.FirebaseLog("result_continue_click");
        continueobj_AD.Watch(RewardSpot.Result, () => ContinueIfEarned(ref Account.m_videoview_result, "result_continue"));
    }

    protected override void OnCovered(bool covered)
    {
        if (covered)
            AdMgr.Instance.Destroy_Squarebanner();
        else
            AdMgr.Instance.ShowSquareBannerAd();
    }

    private IEnumerator<Wait> ShowCountdownAdvert()
    {
        var closed = false;
        (time_ad_obj.Active, awaitsCountdownAdvert) = (false, true);
        AdMgr.Instance.ShowRewardedInterstitialAd(_ => closed = true);
        yield return Wait.Until(() => closed);
        awaitsCountdownAdvert = false;
        ContinueIfEarned(ref Account.m_videoview_result_Rewardedinterstitial, "result_continue_count");
    }

    private void ContinueIfEarned(ref bool earned, string analyticsEvent)
    {
        if (!Flag.Take(ref earned))
            return;

        FirebaseMgr.Instance.FirebaseLog(analyticsEvent);
        CloseWith(ResultType.ADOk);
    }

    private void OnClickCaratAdvert()
    {
        SoundManager.Click();
        FirebaseMgr.Instance.FirebaseLog("result_plus30_click");
        continueobj_ADCarat.Watch(RewardSpot.Result, PayCaratsIfEarned);
    }

    private void PayCaratsIfEarned()
    {
        if (!Flag.Take(ref Account.m_videoview_result))
            return;

        OnCovered(true);
        CaratParts.PayForAdvert(ref rewardObj);
        rewardObj?.SetCallback(_ => OnCovered(false));
        ShowCarats();
        Account.m_resultviewad_30 = true;
        FirebaseMgr.Instance.FirebaseLog("result_plus30");
    }
}
