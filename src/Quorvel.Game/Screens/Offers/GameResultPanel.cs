using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>The offer to continue a lost game. It reports Yes (to be paid in carats), ADOk (earned by an advert) or No.</summary>
public sealed partial class GameResultPanel : OfferPanel
{
    private const int PriceStep = 100;
    private const int HighestPrice = 500;

    /// <summary>How many continues of one play an advert can earn; after them it earns carats.</summary>
    private const int AdvertContinues = 2;

    private RewardObj? rewardObj;

    protected override ResultType PlainResult => ResultType.No;

    protected override bool IsBusy => base.IsBusy || continueobj_ADCarat.IsBusy || time_ad.IsBusy;

    /// <summary>The carats that a continue costs after so many earlier ones.</summary>
    public static int Price(int continuesTaken) => Math.Min(PriceStep * (continuesTaken + 1), HighestPrice);

    public void Open(int _continue_count)
    {
        Open();
        Offer(Price(_continue_count));
        var offersAdvert = _continue_count < AdvertContinues;
        continueobj_AD.Node.Active = offersAdvert;
        continueobj_ADCarat.Node.Active = !offersAdvert;
        time_ad.Restart(wanted: offersAdvert);
    }

    protected override void Buy() => CloseWith(ResultType.Yes);

    protected override void GiveUp() => CloseWith(ResultType.No);

    protected override void WatchAdvert()
    {
        FirebaseMgr._Instance.FirebaseLog("result_continue_click");
        continueobj_AD.Watch(RewardSpot.Result, () =>
        {
            if (Flag.Take(ref Account.m_videoview_result))
                ContinueForAdvert("result_continue");
        });
    }

    protected override void OnCovered(bool covered)
    {
        if (covered)
            AdMgr._Instance.Destroy_Squarebanner();
        else
            AdMgr._Instance.ShowSquareBannerAd();
    }

    private void ContinueForAdvert(string analyticsEvent)
    {
        FirebaseMgr._Instance.FirebaseLog(analyticsEvent);
        CloseWith(ResultType.ADOk);
    }

    private void OnClickCaratAdvert()
    {
        SoundManager.Click();
        FirebaseMgr._Instance.FirebaseLog("result_plus30_click");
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
        FirebaseMgr._Instance.FirebaseLog("result_plus30");
    }
}
