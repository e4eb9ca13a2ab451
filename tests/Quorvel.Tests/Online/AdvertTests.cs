/*
 * Checks how AdMgr answers requests for banners, interstitials and rewarded adverts, and which
 * flags and counters it leaves on the Account. A test builds a headless game, asks for an advert
 * with answers.Add as the callback, ends it by watching, closing or pressing back, and then
 * compares the answers in the order they came. A reward shows up as a raised flag, not as an
 * answer, so RaisedFlags is read beside the answers. BrokenAdverts takes the place of the advert
 * source where showing has to fail.
 */
using static Quorvel.AdMgr;

namespace Quorvel.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty and
    /// holds one case's answers in the order of the callbacks.
    /// </summary>
    private readonly List<ADRewardType> answers = [];

    private static AdMgr Adverts => AdMgr._Instance;

    private static Account Player => Account.Instance;

    /// <summary>
    /// Found by reflection, so a new public field with the prefix is checked without a change here.
    /// m_videoview_load is left out because it goes with an advert being ready, not with a reward.
    /// The prefix is cut off: a true m_videoview_title is listed as "title".
    /// </summary>
    private static IEnumerable<string> RaisedFlags => typeof(Account).GetFields()
        .Where(flag => flag.Name.StartsWith("m_videoview_") && flag.Name != "m_videoview_load" && flag.GetValue(Player) is true)
        .Select(flag => flag.Name["m_videoview_".Length..]);

    /// <summary>
    /// Spot 9 expects no flag at all, yet it is counted and answered like the others.
    /// </summary>
    [Theory]
    [InlineData(1, "title")]
    [InlineData(2, "clear")]
    [InlineData(3, "result")]
    [InlineData(4, "game")]
    [InlineData(5, "attendance")]
    [InlineData(6, "rewardobj")]
    [InlineData(7, "game_startball")]
    [InlineData(8, "rewardbridge")]
    [InlineData(9, "")]
    [InlineData(10, "startstagecontinue")]
    public void A_reward_raises_exactly_its_own_flag(int spot, string flag)
    {
        using var host = new HeadlessHost().WithPlayer();
        Adverts.ShowRewardAd(answers.Add, (RewardSpot)spot);
        host.WatchAdvert();

        Assert.Equal(flag, string.Join(",", RaisedFlags));
        Assert.Equal([ADRewardType.Close], answers);
        Assert.Equal((1, 1), (Player.RewardAD_Count, Player.useRewardCounter));
        // The flag and the check only hold again once the next advert has loaded, so the test
        // waits for that first.
        host.AwaitNextAdvert();
        Assert.True(Adverts.CheckRewardAD() && Player.m_videoview_load);
    }

    /// <summary>
    /// The two times lie just on either side of three seconds, so a shift of the limit by more than
    /// a tenth of a second fails one of them.
    /// </summary>
    [Theory]
    [InlineData(2.9f, false)]
    [InlineData(3.1f, true)]
    public void A_rewarded_advert_pays_after_three_real_seconds(float seconds, bool pays)
    {
        using var host = new HeadlessHost().WithPlayer();
        // Game time stands still here, so a countdown that ran on scaled time would never pay.
        Time.Scale = 0;
        Adverts.ShowRewardAd(answers.Add, RewardSpot.Title);
        host.Run(seconds);
        host.CloseAdvert();

        Assert.Equal(pays, Player.m_videoview_title);
        // Close is the answer with or without the reward, so a caller has to read the flag to know
        // whether it was earned.
        Assert.Equal([ADRewardType.Close], answers);
    }

    [Fact]
    public void An_advert_outlives_a_scene_load_and_keeps_touches_and_the_back_key_from_the_game()
    {
        using var host = new HeadlessHost().WithPlayer();
        Adverts.ShowInterstitial_Ad(answers.Add);
        Scenes.Load(Scenes.Current);
        host.Step();
        // The box is opened while the advert is up, so its button exists but must not be
        // reachable.
        MessageBox.Instance.Show("Below", MessageBox.ButtonType.Ok);
        host.Run(1);
        Assert.Null(host.Reach("Button_OK"));
        Assert.True(Player.m_ad_ShowInterstitial_ison);

        // One press closes the advert and nothing else: the message box below is still the top
        // panel and can be tapped afterwards.
        host.PressBack();
        Assert.NotNull(host.TopPanel);
        Assert.False(Player.m_ad_ShowInterstitial_ison);
        host.Tap("Button_OK");
        Assert.Equal([ADRewardType.Close], answers);
    }

    [Fact]
    public void A_spent_interstitial_fails_until_it_is_reloaded_and_is_not_reloaded_once_adverts_are_removed()
    {
        using var host = new HeadlessHost().WithPlayer();
        Adverts.ShowInterstitial_Ad();
        host.CloseAdvert();
        // With adverts removed the reload is ignored and the request gives LoadFail. With them
        // back it loads, and closing gives Close. The very first show has no callback, so it adds
        // nothing to the list.
        foreach (var removed in new[] { true, false })
        {
            Player.ADFREEBUY = removed;
            Adverts.ReLoadInterstitial_Ad();
            host.Step(2);
            Adverts.ShowInterstitial_Ad(answers.Add);
        }

        host.CloseAdvert();
        Assert.Equal([ADRewardType.LoadFail, ADRewardType.Close], answers);
    }

    [Fact]
    public void A_rewarded_interstitial_pays_its_own_flag_and_a_second_request_is_answered_too()
    {
        using var host = new HeadlessHost().WithPlayer();
        Adverts.ShowRewardedInterstitialAd(answers.Add);
        // Asked for while the first is still up. One viewing answers both callbacks.
        Adverts.ShowRewardedInterstitialAd(answers.Add);
        host.WatchAdvert();

        Assert.Equal([ADRewardType.Close, ADRewardType.Close], answers);
        Assert.Equal(["result_Rewardedinterstitial"], RaisedFlags);
        // This kind of advert does not count towards RewardAD_Count, unlike the rewarded one.
        Assert.Equal(0, Player.RewardAD_Count);
    }

    [Fact]
    public void An_advert_that_fails_to_show_answers_once_and_frees_the_input()
    {
        using var host = new HeadlessHost();
        // Set after the host exists and before the player does, so that the adverts loaded for the
        // player come from this source.
        PerRun<IAdvertSource>.Value = new BrokenAdverts();
        host.WithPlayer();
        Adverts.ShowInterstitial_Ad(answers.Add);
        Adverts.ShowRewardAd(answers.Add, RewardSpot.Title);
        Adverts.ShowRewardedInterstitialAd(answers.Add);

        // The rewarded interstitial reports a failure as Close, where the other two report
        // LoadFail. No step is run in between, because BrokenAdverts answers inside the call.
        Assert.Equal([ADRewardType.LoadFail, ADRewardType.LoadFail, ADRewardType.Close], answers);
        Assert.False(Player.m_ad_ShowInterstitial_ison);
        Assert.Empty(RaisedFlags);
    }

    [Fact]
    public void With_adverts_switched_off_every_request_is_answered_at_once()
    {
        using var host = new HeadlessHost(new() { Settings = { ["Adverts:Enabled"] = "false" } }).WithPlayer();
        Adverts.ShowBannerAd();
        Adverts.ShowInterstitial_Ad(answers.Add);
        Adverts.ShowRewardAd(answers.Add, RewardSpot.Title);
        Adverts.ShowRewardedInterstitialAd(answers.Add);

        // An interstitial that is switched off answers Close, unlike one that fails to show, so
        // its caller simply carries on. The rewarded advert still answers LoadFail.
        Assert.Equal([ADRewardType.Close, ADRewardType.LoadFail, ADRewardType.Close], answers);
        Assert.False(host.IsShown("Banner_Wide"));
        Assert.Contains("ad_rewardload_fail_first", host.AnalyticsEvents());
    }

    [Fact]
    public void A_banner_appears_when_it_has_loaded_only_if_it_is_still_wanted()
    {
        using var host = new HeadlessHost();
        // Both banners are asked for before there is a player, and the square one is withdrawn
        // again before it can appear.
        Adverts.ShowBannerAd();
        Adverts.ShowSquareBannerAd();
        Adverts.Destroy_Squarebanner();
        host.WithPlayer();
        // Removing adverts blocks the new request for the square banner but does not take down the
        // wide one.
        Player.ADFREEBUY = true;
        Adverts.ShowSquareBannerAd();

        Assert.True(host.IsShown("Banner_Wide"));
        Assert.False(host.IsShown("Banner_Square"));
    }

    [Fact]
    public void A_banner_steps_aside_for_as_long_as_a_page_is_up()
    {
        using var host = new HeadlessHost().WithPlayer();
        Adverts.ShowBannerAd();
        var page = UIRoot.Current!.Node.Add(Ui.Page("sharename", "star", () => { }));
        host.Run(1);
        // The tip text belongs to the banner, so its absence shows that the banner is hidden while
        // the page exists.
        Assert.DoesNotContain(Localization.Get("tip_mark"), host.Texts);

        page.Destroy();
        host.Step();
        Assert.Contains(Localization.Get("tip_mark"), host.Texts);
    }

    [Fact]
    public void A_rewarded_advert_fills_a_while_after_the_last_closed_and_a_day_brings_only_its_cap()
    {
        using var host = new HeadlessHost(new() { Settings = { ["Adverts:DailyCap:Rewarded"] = "2" } }).WithPlayer();
        Adverts.ShowRewardAd(answers.Add, RewardSpot.Title);
        host.WatchAdvert();
        // 50 seconds after the first advert the next is not ready and the request fails; 10 more
        // seconds make it ready.
        host.Run(50);
        Adverts.ShowRewardAd(answers.Add, RewardSpot.Title);
        Assert.False(Adverts.CheckRewardAD());
        Assert.Equal([ADRewardType.Close, ADRewardType.LoadFail], answers);

        host.Run(10);
        Assert.True(Adverts.CheckRewardAD());
        Adverts.ShowRewardAd(answers.Add, RewardSpot.Title);
        // Closed without waiting for the reward, and it still uses up the second of the two places
        // in the day's cap.
        host.CloseAdvert();

        // The cap is a count of the day's cards, which a new run does not reset.
        host.Restart();
        host.WithPlayer();
        host.Run(1);
        Assert.False(Adverts.CheckRewardAD());
        Assert.Contains("ad_rewardload_fail_first", host.AnalyticsEvents());

        host.Clock.Advance(TimeSpan.FromDays(1));
        Adverts.ReLoadRewardAD();
        host.Step(2);
        Assert.True(Adverts.CheckRewardAD());
    }

    [Fact]
    public void The_twentieth_reward_is_logged_once()
    {
        using var host = new HeadlessHost().WithPlayer();
        // The three rewards take the count to 19, 20 and 21, and only the second of them may write
        // the event.
        Player.RewardAD_Count = 18;
        for (var i = 0; i < 3; i++)
        {
            host.AwaitNextAdvert();
            Adverts.ShowRewardAd(null, RewardSpot.None);
            host.WatchAdvert();
        }

        Assert.Equal(["logo", "Ads_Reward_20"], host.AnalyticsEvents());
    }

    /// <summary>
    /// Loads at once and claims it can be shown, then fails on every Show, so the failure comes at
    /// showing and not at loading. One object plays source, banner and full-screen advert.
    /// </summary>
    private sealed class BrokenAdverts : IAdvertSource, IFullScreenAdvert, IBanner
    {
        public bool CanShow => true;

        public bool Visible { get; set; }

        public void Start(Action started) => started();

        public IBanner LoadBanner(BannerShape shape, Action loaded) => this;

        public void Load(AdvertKind kind, Action<IFullScreenAdvert?> answer) => answer(this);

        public void Show(Action<AdvertOutcome> ended) => ended(AdvertOutcome.FailedToShow);

        public void Dispose() { }
    }
}
