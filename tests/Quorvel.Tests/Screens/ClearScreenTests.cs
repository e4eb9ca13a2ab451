/*
 * Opens the result screen, from a made-up PlayOutcome or by winning a stage, and checks its star
 * gauge, buttons, bonus, adverts, review request and ways out. Each test gets a fresh host, and
 * sets the shared Account.Instance where the screen depends on it. Time moves only as the host is
 * driven, so a test can look at a chosen moment of the opening; Reach gives null for a button that
 * cannot be pressed yet.
 */
using static Quorvel.MessageBox;

namespace Quorvel.Tests;

public sealed class ClearScreenTests : IDisposable
{
    private const string Home = "Panel_GameClear/Button_Home";

    /// <summary>
    /// The third argument is what the gauge held before: 5 and 3 new stars count up to 8/15.
    /// </summary>
    private static readonly PlayOutcome Cleared =
        new(GameMode.Stage, isclear: true, 5) { current_stage = 60, clearstar = 3, addstar = 3 };

    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();

    private static Account Player => Account.Instance;

    public void Dispose() => host.Dispose();

    private int BarWidth() => (int)host.Shown("Reward/Gauge/Gage").Single().Get<Sprite>().Width;

    private string RewardCount() => host.Shown("Reward/Label_number").Single().Get<Label>().Text;

    [Fact]
    public void Only_new_stars_are_counted_and_the_buttons_wake_after_the_opening()
    {
        // One of the three stars had been earned before, so two are added and the gauge goes from
        // 5 to 7.
        host.ShowOutcome(Cleared with { addstart_before = 1, addstar = 2 });
        host.Run(1.1f);
        Assert.Contains("5/15", host.Texts);
        Assert.Null(host.Reach(Home));

        host.Run(0.15f);
        Assert.NotNull(host.Reach(Home));
        Assert.Null(host.Reach("Button_AD"));

        host.Run(1);
        Assert.Contains("7/15", host.Texts);
        Assert.NotNull(host.Reach("Button_AD"));
    }

    /// <summary>
    /// Stage mode has no cap, so 16 of 15 stays at 433 wide. The other modes stop at 30: Ball100
    /// opens with a bar for 35, 473 wide, and settles at the full 406, while Classic's 20 + 39 ends
    /// at 30 and not at 59.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Stage, 16, 0, 433, "16/15", 433, "16/15")]
    [InlineData(GameMode.Ball100, 35, 2, 473, "30/30", 406, "30/30")]
    [InlineData(GameMode.Classic, 20, 39, 270, "20/30", 406, "30/30")]
    public void A_bar_above_full_is_drawn_as_it_comes_and_a_mode_counts_no_more_than_its_gauge_holds(
        GameMode mode, int before, int added, int openingWidth, string openingCount, int width, string count)
    {
        host.ShowOutcome(new PlayOutcome(mode, isclear: true, before) { addstar = added, pluscarat = mode != GameMode.Stage });
        Assert.Equal((openingWidth, openingCount), (BarWidth(), RewardCount()));

        host.Run(4);
        Assert.Equal((width, count), (BarWidth(), RewardCount()));
    }

    [Fact]
    public void A_notice_keeps_off_the_gauge_while_it_counts_the_stars_up()
    {
        host.ShowOutcome(Cleared);
        Overlay.Instance.Notify("trophy", Localization.Format("milestone_unlocked", "First Facet"));
        var gauge = host.Shown("Panel_GameClear/Reward").Single().Get<Sprite>();
        var shownSteps = 0;
        // Goes step by step, so that no overlap slips by between two looks. The limit of ten
        // seconds turns a stalled count into a failure instead of an endless loop.
        for (var step = 0; RewardCount() != "8/15"; step++)
        {
            Assert.True(step < 10 * Runtime.StepsPerSecond, $"The stars stopped counting at {RewardCount()}.");
            host.Step();
            if (host.Shown("Toast").SingleOrDefault() is not { } notice)
                continue;

            shownSteps++;
            var covers = notice.Get<Sprite>().WorldBox.Overlaps(gauge.WorldBox);
            Assert.False(covers, $"The notice covers the gauge at {RewardCount()}.");
        }

        // Without this the test would pass even if the notice had never come up.
        Assert.True(shownSteps > 0);
    }

    [Fact]
    public void A_full_gauge_shows_its_bonus_which_an_advert_raises_in_place_of_the_interstitial()
    {
        Player.MyJewel = 500;
        host.ShowOutcome(Cleared with { beforecount = 13, pluscarat = true });
        host.Run(1.5f);
        Assert.Null(host.Reach(Home));
        // The 500 carats already include the gauge's 20, so the screen starts from 480. The advert
        // then adds 80, which makes the 580 below.
        Assert.Contains("480", host.Texts);

        host.Tap("Button_ad");
        host.WatchAdvert();
        host.PressBack();
        host.Step();
        Assert.Equal(580, SaveDataUtility.Load()!.jewelCounts);
        Assert.Contains("580", host.Texts);
        Assert.Contains("16/15", host.Texts);

        host.Tap("Button_Next");
        host.Run(0.5f);
        // The same button leads to an interstitial in the next test; here the advert for the bonus
        // has taken its place.
        Assert.False(host.IsShown("Advert"));
    }

    [Fact]
    public void Leaving_shows_an_interstitial_when_one_is_due()
    {
        var answers = new List<ResultType>();
        host.ShowOutcome(Cleared, answers.Add);
        host.Tap("Button_Next");
        host.RunUntil(() => host.IsShown("Advert"));
        Assert.Equal([ResultType.ClearNext], answers);
    }

    [Fact]
    public void Leaving_reports_once_and_fades_the_screen_out()
    {
        var answers = new List<ResultType>();
        var starsAtReport = 0;
        host.ShowOutcome(Cleared, answer =>
        {
            answers.Add(answer);
            // Counted inside the callback, to prove that the stars are still on the screen at the
            // moment of the report.
            starsAtReport = host.Shown(EffectNames.Star).Count();
        });
        host.RunUntil(() => host.Shown(EffectNames.Star).Count() == Cleared.clearstar);
        host.Tap(Home);
        Assert.Equal(Cleared.clearstar, starsAtReport);
        // The panel stops being the top one at once but is drawn until it has faded. It is out of
        // reach meanwhile, so a second tap cannot report again.
        Assert.Null(host.TopPanel);
        Assert.True(host.IsShown("Panel_GameClear"));
        Assert.Null(host.Reach(Home));

        host.Run(0.2f);
        Assert.False(host.IsShown("Panel_GameClear"));
        Assert.Equal([ResultType.ClearHome], answers);
    }

    [Fact]
    public void The_carat_advert_pays_each_time_that_it_is_watched_to_the_end()
    {
        Player.MyJewel = 0;
        host.ShowOutcome(Cleared);
        host.Tap("Button_AD");
        // An advert closed early pays nothing; the two watched to the end pay 30 each, which makes
        // 60.
        host.CloseAdvert();
        for (var i = 0; i < 2; i++)
        {
            host.AwaitNextAdvert();
            host.Tap("Button_AD");
            host.WatchAdvert();
            host.PressBack();
        }

        Assert.Equal(60, SaveDataUtility.Load()!.jewelCounts);
    }

    /// <summary>
    /// The first request comes at 80 stars, not at 79. After one request 119 are too few, after two
    /// 200 are enough, and after three not even 900 bring another.
    /// </summary>
    [Theory]
    [InlineData(79, 0, false)]
    [InlineData(80, 0, true)]
    [InlineData(119, 1, false)]
    [InlineData(200, 2, true)]
    [InlineData(900, 3, false)]
    public void A_review_is_asked_for_at_three_star_totals(int stars, int asked, bool asks)
    {
        // Stage 3 already has its three stars, so winning it adds none and the total stays as the
        // row sets it.
        Player.SetMapStarData(new StageStar { stagename = 3, clearstar = 3 }, _setachievemt: false);
        Player.AllStarCount = stars;
        Player.ReviewCount = asked;
        host.WinStage(3);
        host.Run(3);
        Assert.Equal(asks, host.TopPanel is GameReviewPanel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_review_follows_the_gauge_bonus_only_if_it_is_still_due_when_the_bonus_is_closed(bool askedMeanwhile)
    {
        Player._ReviewOn = true;
        host.ShowOutcome(Cleared with { beforecount = 13, pluscarat = true });
        host.RunUntil(() => host.TopPanel is RewardObj);
        // Changed while the bonus is open: the flag must be read when the bonus closes, not when
        // the screen opened.
        Player._ReviewOn = !askedMeanwhile;

        host.PressBack();
        host.Run(1);
        Assert.Equal(!askedMeanwhile, host.TopPanel is GameReviewPanel);
        Assert.NotNull(host.Reach(askedMeanwhile ? Home : "Button_store"));
    }

    [Theory]
    [InlineData(GameMode.Stage, false)]
    [InlineData(GameMode.Classic, true)]
    public void A_review_left_over_from_an_earlier_clear_does_not_lock_other_results(GameMode mode, bool isClear)
    {
        // The flag is still set, yet a failed stage and a classic clear must wake their buttons
        // without waiting for a review.
        Player._ReviewOn = true;
        host.ShowOutcome(new PlayOutcome(mode, isClear, 0));
        host.Run(1.2f);
        Assert.NotNull(host.Reach(Home));
        Assert.NotNull(host.Reach("Button_RePlay"));
    }

    [Theory]
    [InlineData("Panel_GameClear/carat/Button_Shop")]
    [InlineData("Panel_GameClear/dailymission")]
    [InlineData("Button_Ranking")]
    public void One_press_of_the_back_key_closes_one_screen(string button)
    {
        Player.Last_ClearStageNum = 11;
        var game = host.WinStage(3);
        host.PressBack();
        host.Run(1.5f);
        host.Tap(button);
        Assert.IsNotType<GameClearPanel>(host.TopPanel);

        host.PressBack();
        host.Run(0.5f);
        Assert.IsType<GameClearPanel>(host.TopPanel);

        host.PressBack();
        // This second press follows with no step in between, and the way out must still end at the
        // title.
        host.PressBack();
        Assert.Null(host.TopPanel);
        host.RunUntil(() => game.IsDestroyed);
        Assert.Equal(SceneNames.Title, Scenes.Current);
    }
}
