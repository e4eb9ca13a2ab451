/*
 * Brings up adverts, consent forms, service screens and notices, mostly over a plain backdrop. Of
 * adds that backdrop and a player before it runs the script, so the script only has to open its
 * subject. The shots that need the real lobby are built without Of and launch the game themselves.
 * All of them act through shared instances such as AdMgr and Overlay, which the script reaches
 * while its host is running.
 */
namespace Quorvel.Tools;

/// <summary>Adverts, consent, the games service's screens and the notices.</summary>
internal sealed class OnlineShots : IShotList
{
    private const string Prefix = "online-";
    private const float NoticesGoneSeconds = 15;

    /// <summary>
    /// The shots "rewarded" and "rewarded-earned" run the same script, and only the settling time,
    /// 1.6 against 4 seconds, sets them apart.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Of("banner-wide", _ => AdMgr._Instance.ShowBannerAd()),
        Of("banner-square", _ => AdMgr._Instance.ShowSquareBannerAd()),
        Of("interstitial", _ => AdMgr._Instance.ShowInterstitial_Ad()),
        Of("rewarded", _ => AdMgr._Instance.ShowRewardAd(null, RewardSpot.Title)) with { SettleSeconds = 1.6f },
        Of("rewarded-earned", _ => AdMgr._Instance.ShowRewardAd(null, RewardSpot.Title)) with { SettleSeconds = 4 },
        Of("tips", _ => ShowEveryTip()),
        Of("consent", _ => Overlay.Instance.Show(new ConsentForm(ConsentStatus.Required, _ => { }))) with { SettleSeconds = 2 },
        Of("privacy-options", _ => Overlay.Instance.Show(new ConsentForm(ConsentStatus.Given, _ => { }))),
        Of("achievements", ShowAchievements),
        Of("leaderboards", _ => ShowLeaderboards(scores: 10)),
        Of("leaderboards-empty", _ => ShowLeaderboards(scores: 0)),
        Of("notice-unlocked", _ => GooglePlayMgr.Instance.UnlockAchievement(Milestone.Stage50)),
        Of("notice-share", _ => SharingButton.shareText()),
        Of("notice-no-address", _ => Links.OpenStorePage()),
        new(Prefix + "notice-over-lobby", host =>
        {
            host.WithProgress(cleared: 26, carats: 1250).LaunchToLobby();
            SharingButton.shareText();
        }),
        new(Prefix + "advert-filling", host =>
        {
            // The advert is opened from the lobby and closed again, so the picture shows what
            // follows it.
            host.WithProgress(cleared: 26, carats: 1250).LaunchToLobby();
            host.Tap("Button_FreeCarats");
            host.CloseAdvert();
        }),
    ];

    private static Shot Of(string name, Action<HeadlessHost> script) => new(Prefix + name, host =>
    {
        UIRoot.Current!.Node.Add(Ui.Backdrop());
        script(host.WithPlayer());
    });

    /// <summary>
    /// Banners are stacked downwards 120 units apart, the first at y 540 and the second at 420.
    /// </summary>
    private static void ShowEveryTip()
    {
        for (var i = 0; i < Tip.All.Count; i++)
        {
            var banner = new HouseBanner(BannerShape.Wide, isLoaded: true);
            Overlay.Instance.AddBanner(banner.Node.At(0, 540 - i * 120));
            banner.Visible = true;
        }
    }

    /// <summary>
    /// Each unlock can raise a notice, so the host runs for NoticesGoneSeconds before the screen
    /// opens, or notices could still cover it.
    /// </summary>
    private static void ShowAchievements(HeadlessHost host)
    {
        foreach (var milestone in MilestoneGoal.ReachedBy(clearedStage: 10, starTotal: 120).Append(Milestone.Stage50))
            GooglePlayMgr.Instance.UnlockAchievement(milestone);

        host.Run(NoticesGoneSeconds);
        GooglePlayMgr.Instance.ShowAchievementUI();
    }

    /// <summary>
    /// The scores rise without repeating: 13, 16, 21 and so on up to 112 for ten. With zero the
    /// loop does not run and nothing is reported before the screen opens.
    /// </summary>
    private static void ShowLeaderboards(int scores)
    {
        for (var i = 1; i <= scores; i++)
            GooglePlayMgr.Instance.ReportScore(i * i + 12, Leaderboard.Classic);

        GooglePlayMgr.Instance.ShowLeaderboardUI();
    }
}
