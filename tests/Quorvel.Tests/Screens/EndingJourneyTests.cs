/*
 * Plays games to their end and on into whatever follows: the next stage, a replay, a continue or
 * the title. A game ends by WinStage, LoseStage, PlayUntil or a forced state; taps then choose the
 * way on, and NextGame waits for the game that replaces the old one. Results are read from the
 * live Player and from Stored, the save itself, so a value that was changed only in memory is
 * caught. Load_Stage gives the unfinished stage, which must be gone once it is won, given up or
 * left.
 */
namespace Quorvel.Tests;

/// <summary>Whole plays, from the first shot to the next scene.</summary>
public sealed class EndingJourneyTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();

    private static Account Player => Account.Instance;

    /// <summary>
    /// Loads the save afresh at each use, so an assertion sees what is stored at that moment.
    /// </summary>
    private static SaveData Stored => SaveDataUtility.Load()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clear_is_recorded_and_next_starts_the_following_stage()
    {
        Resources.AddFile("map/10", EndingSteps.Hopeless);
        var game = host.WinStage(9);
        Assert.Equal((9, game.starcount), (Stored.level, Stored.allstarcounts));
        Assert.Null(SaveDataUtility.Load_Stage());
        Assert.False(host.IsShown("Button_RePlay"));

        host.Tap("Button_Next");
        Assert.Equal(10, NextGame(game).current_stage);
        AssertLogged("stage_clear", "stage0010_start", "stage_start_next");
    }

    [Fact]
    public void A_full_gauge_pays_once_and_is_stored_with_its_carats()
    {
        Player.MyJewel = 0;
        Player.CurrentStarCount = 14;
        var game = host.WinStage(3);
        // The gauge holds 15, so 14 + stars - 15 leaves stars - 1: three stars would leave 2.
        // Filling it pays 20 carats.
        Assert.Equal((20, game.starcount - 1), (Stored.jewelCounts, Stored.starcounts));

        host.WinStage(3);
        // Winning the same stage again earns no new stars, so neither number may move.
        Assert.Equal((20, game.starcount - 1), (Player.MyJewel, Player.CurrentStarCount));
    }

    [Fact]
    public void The_last_stage_is_followed_by_itself()
    {
        Player.ADFREEBUY = true;
        var game = host.WinStage(Account.max_stage);
        host.Tap("Button_Next");
        Assert.Equal(Account.max_stage, NextGame(game).current_stage);
    }

    [Fact]
    public void A_stage_that_is_given_up_fails_and_can_be_replayed()
    {
        var game = host.LoseStage(7);
        Assert.Null(SaveDataUtility.Load_Stage());

        host.Tap("Panel_GameResult/Group_Content/Button_Exit");
        host.Tap("Button_RePlay");
        // The lost stage is offered again, and the stored level stays at 0 because nothing was
        // cleared.
        Assert.Equal((7, 0), (NextGame(game).current_stage, Stored.level));
        Assert.Equal(1, Player.Achievement[AchievementType.StageFail].Count);
        AssertLogged("stage_fail", "stage_start_fail");
    }

    [Fact]
    public void A_stage_that_is_continued_is_not_counted_as_lost()
    {
        Player.MyJewel = 250;
        var game = host.LoseStage(7);
        host.Tap("Button_carat");
        host.RunUntil(() => game.AwaitsAim);
        // A loss counts once the player gives up, as in the test above; a continue must leave the
        // count at 0.
        Assert.Equal(0, Player.Achievement[AchievementType.StageFail].Count);
    }

    [Fact]
    public void Continues_clear_three_rows_and_grow_dearer_however_they_were_earned()
    {
        Player.MyJewel = 250;
        var game = host.LoseStage(7);
        var bricks = game.blockcount;
        host.Tap("Button_ads");
        host.WatchAdvert();
        host.RunUntil(() => game.AwaitsAim);
        // Three rows of nine bricks are gone, which makes 27, and the advert has cost no carats.
        Assert.Equal((250, bricks - 27), (Player.MyJewel, game.blockcount));
        Assert.Equal(game.currentscore, SaveDataUtility.Load_Stage()!.stage_score);

        host.PlayUntil<GameResultPanel>();
        host.Tap("Button_carat");
        host.RunUntil(() => game.AwaitsAim);
        // The continue earned by an advert counts towards the price, so this second one costs 200
        // and not 100: 250 - 200 = 50.
        Assert.Equal(50, Stored.jewelCounts);
        AssertLogged("result_continue", "stage_continue", "continue_200");

        host.PlayUntil<GameResultPanel>();
        // The third would cost more than the 50 carats left, so the screen offers to get carats,
        // and no advert any more.
        Assert.True(host.IsShown("Button_plus_carat") && !host.IsShown("Button_ads") && !host.IsShown("time_ad"));
    }

    [Fact]
    public void A_continue_is_counted_before_its_rows_break()
    {
        var game = host.LoseStage(7);
        var bricks = game.blockcount;
        host.Tap("Button_ads");
        host.WatchAdvert();
        // Stops at the first broken brick, while the continue is still under way, to show that the
        // count is already made.
        host.RunUntil(() => game.blockcount < bricks);
        Assert.Equal((1, false), (Player.Achievement[AchievementType.StageContinue].Count, game.AwaitsAim));
    }

    [Fact]
    public void A_plus_ball_of_the_lost_turn_does_not_come_back_after_a_continue()
    {
        Player.MyJewel = 500;
        var game = host.StartGame(stage: 7, layout: EndingSteps.Hopeless);
        var balls = game.basicBallCount;
        // Plays on until the warning shows, so that the turn with the extra ball is the one that
        // loses.
        while (!game.WarningPosition.Active)
            host.PlayTurn(0);

        host.Tap("btn_item_ballplus");
        // Waits for the price of 100 to be taken as well as for the aim, since the turn must not
        // begin before the booster is in.
        host.RunUntil(() => Player.MyJewel == 400 && game.AwaitsAim);
        host.PlayUntil<GameResultPanel>();
        host.Tap("Button_carat");
        host.RunUntil(() => game.AwaitsAim);
        host.PlayTurn(0);
        Assert.Equal(balls, game.basicBallCount);
    }

    [Fact]
    public void A_classic_game_ends_with_its_level_as_the_best_and_goes_home()
    {
        var game = host.StartGame(GameMode.Classic);
        host.PlayUntil<GameResultPanel>();
        host.PressBack();
        host.Tap("Panel_GameClear/Button_Home");
        host.RunUntil(() => Scenes.Current == SceneNames.Title);

        // The best is stored as level + 1, and the mode's stars are worked out from that same
        // number.
        Assert.Equal((game.level + 1, ModeStars.ForLevel(game.level + 1)), (Stored.classicbestscore, Stored.starcounts_mode));
        AssertLogged("classic_clear", "classic_cancel_clear");
    }

    [Fact]
    public void A_hundred_ball_game_ends_after_its_volley_and_keeps_its_score()
    {
        var game = host.StartGame(GameMode.Ball100, layout: GameScenes.Layout("1 1 1 1 1 1 1 1 1"));
        host.PlayUntil<GameClearPanel>();
        host.Tap("Button_RePlay");

        Assert.Equal(GameMode.Ball100, NextGame(game)._gamemode);
        Assert.True(game.currentscore > 0 && Stored._100ballbestscore == game.currentscore);
        AssertLogged("ball_100_clear", "ball_100_start_clear");
    }

    [Fact]
    public void A_lost_hundred_ball_game_leaves_an_overfull_gauge_and_its_bonus_for_later()
    {
        Player.MyJewel = 0;
        Player.CurrentStarCount_Mode = 35;
        host.StartGame(GameMode.Ball100, layout: EndingSteps.Hopeless).ChangeState(Game.State.GameOver);
        host.Run(3);

        Assert.IsType<GameClearPanel>(host.TopPanel);
        // A lost game neither pays the bonus nor trims the 35 stars to the 30 that the gauge
        // holds.
        Assert.Equal((0, 35), (Player.MyJewel, Player.CurrentStarCount_Mode));
    }

    [Theory]
    [InlineData(Game.State.GameClear, typeof(GameClearPanel))]
    [InlineData(Game.State.GameOver, typeof(GameResultPanel))]
    public void An_ending_never_opens_over_the_pause_screen(Game.State ending, Type screen)
    {
        // Each pass starts a new game and presses back one step later after the ending was set
        // off, from 0 to 4 steps, to try each moment before its screen opens.
        for (var steps = 0; steps < 5; steps++)
        {
            host.StartGame(stage: 7, layout: EndingSteps.Hopeless).ChangeState(ending);
            for (var step = 0; step < steps; step++)
                host.Step();

            // The ending's own screen is up, so there is no later moment left at which a pause
            // could come first.
            if (host.TopPanel is not null)
                return;

            host.PressBack();
            host.Run(0.5f);
            Assert.IsType<GamePausePanel>(host.TopPanel);

            host.PressBack();
            host.RunUntil(() => screen.IsInstanceOfType(host.TopPanel));
        }
    }

    [Fact]
    public void The_back_key_closes_a_pause_screen_opened_while_a_continue_begins()
    {
        Player.MyJewel = 100;
        var game = host.LoseStage(7);
        host.Tap("Button_carat");
        host.Tap("Button_Pause");
        Assert.IsType<GamePausePanel>(host.TopPanel);

        host.PressBack();
        host.RunUntil(() => game.AwaitsAim);
    }

    [Theory]
    [InlineData("Button_Home", SceneNames.Title, "stage_cancel_stop")]
    [InlineData("Button_Restart", SceneNames.Game, "stage_start_stop")]
    public void Leaving_by_the_pause_screen_drops_the_stage_and_lets_time_run_again(string button, string scene, string logged)
    {
        var game = host.StartGame(stage: 7, layout: EndingSteps.Hopeless);
        host.PlayTurn(0);
        Assert.NotNull(SaveDataUtility.Load_Stage());

        LeaveByPause(game, button);
        Assert.Null(SaveDataUtility.Load_Stage());
        // Time must run at scale 1 with no pause still counted, or the next scene would stand
        // still.
        Assert.Equal((scene, 1, 0), (Scenes.Current, Time.Scale, TimeManager.Instance.GetPauseCount()));
        Assert.False(AdMgr._Instance.m_Squarebanner_ison);
        AssertLogged(logged);
    }

    /// <summary>
    /// The three delays leave soon after the press, a little later and long after it; each must end
    /// at 500 - 100 = 400 carats.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    [InlineData(5)]
    public void A_booster_is_paid_once_whenever_the_player_leaves(float secondsAfterPress)
    {
        Player.MyJewel = 500;
        Player.PlusBallCount = 0;
        var game = host.StartGame(stage: 7, layout: EndingSteps.Hopeless);
        host.PlayTurn(0);
        host.PlayTurn(0);
        host.Tap("btn_item_ballplus");
        host.Run(secondsAfterPress);

        LeaveByPause(game, "Button_Restart");
        Assert.Equal(400, Stored.jewelCounts);
    }

    private void LeaveByPause(Game game, string button)
    {
        host.PressBack();
        host.Tap($"Panel_GamePause/Group_Content/{button}");
        host.Run(0.3f);
        host.Tap("Button_ok");
        // Pressing back right after the confirmation must not call the leaving off.
        host.PressBack();
        host.RunUntil(() => game.IsDestroyed);
    }

    private Game NextGame(Game left)
    {
        // The game just left may still be the current instance for a while, so this waits for a
        // different one that is ready for a shot.
        host.RunUntil(() => Game.instance != left && Game.instance!.AwaitsAim);
        return Game.instance!;
    }

    private void AssertLogged(params string[] events)
    {
        // Intersect keeps the log's order and takes a repeated event once, so these must first
        // occur in the order given, whatever was logged between them: a, x, b, a passes for a, b.
        Assert.Equal(events, host.AnalyticsEvents().Intersect(events));
        Assert.Empty(host.Log.Problems);
    }
}
