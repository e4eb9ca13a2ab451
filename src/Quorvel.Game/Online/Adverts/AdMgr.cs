namespace Quorvel;

/// <summary>The game's one way to adverts. Every request to show one is answered exactly once.</summary>
public sealed partial class AdMgr : RunService<AdMgr>
{
    /// <summary>
    /// How a request to show an advert ended. A reward is never told here, but by a flag on <see cref="Account"/>.
    /// </summary>
    public enum ADRewardType
    {
        None = 0,
        Playing = 1,

        /// <summary>The advert was closed, or there was nothing to show.</summary>
        Close = 2,
        RewardClose = 3,

        /// <summary>The advert cannot be shown now.</summary>
        LoadFail = 5,
    }

    public static AdMgr _Instance => Current;

    private static IAdvertSource Source => PerRun<IAdvertSource>.Value ??= HouseAdverts.Instance;

    protected override void Awake() => Initialize();

    protected override void Update()
    {
        Check_Firebase();
        Reminders.WithdrawImminent();
    }

    protected override void OnDestroy()
    {
        banner_view?.Dispose();
        Squarebanner_view?.Dispose();
        Init_Interstitial_Ad();
    }

    /// <summary>Shows an advert with the game's input held back for as long as it is up.</summary>
    private static void Present(IFullScreenAdvert advert, Action<AdvertOutcome> ended)
    {
        Account.Instance.m_ad_ShowInterstitial_ison = true;
        advert.Show(outcome =>
        {
            Account.Instance.m_ad_ShowInterstitial_ison = false;
            ended(outcome);
        });
    }

    private static ADRewardType AnswerTo(AdvertOutcome outcome) =>
        outcome == AdvertOutcome.FailedToShow ? ADRewardType.LoadFail : ADRewardType.Close;

    private void Initialize() => Source.Start(() =>
    {
        RequestBannerAd();
        RequestSquareBannerAd();
        Init_Interstitial_Ad();
        RequestInterstitial_Ad();
        LoadAdMobRV();
        RequestAndLoadInterstitialAd();
    });
}
