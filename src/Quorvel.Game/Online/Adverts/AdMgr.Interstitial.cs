namespace Quorvel;

// The advert between two plays.
public sealed partial class AdMgr
{
    private IFullScreenAdvert? interstital_ad;
    private bool m_is_interstitial_loading;

    public void RequestInterstitial_Ad()
    {
        m_is_interstitial_loading = true;
        Source.Load(AdvertKind.Interstitial, advert =>
        {
            m_is_interstitial_loading = false;
            interstital_ad = advert ?? interstital_ad;
        });
    }

    /// <summary>Loads an interstitial, unless one is ready or on its way, or adverts have been removed.</summary>
    public void ReLoadInterstitial_Ad()
    {
        if (!Account.Instance.ADFREEBUY && !m_is_interstitial_loading && interstital_ad is not { CanShow: true })
            RequestInterstitial_Ad();
    }

    /// <summary>
    /// Shows the loaded interstitial. Whether one is due, and whether adverts have been removed, is the caller's test.
    /// </summary>
    public void ShowInterstitial_Ad(Action<ADRewardType>? callback = null)
    {
        if (interstital_ad is { CanShow: true })
            Present(interstital_ad, outcome => callback?.Invoke(AnswerTo(outcome)));
        else
            callback?.Invoke(interstital_ad is null ? ADRewardType.Close : ADRewardType.LoadFail);
    }

    /// <summary>Destroys the held interstitial.</summary>
    public void Init_Interstitial_Ad() => interstital_ad?.Dispose();
}
