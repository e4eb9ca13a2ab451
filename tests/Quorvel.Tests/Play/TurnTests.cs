/*
 * Plays whole turns of the game in a headless host and checks what a player would notice: score,
 * ball count, launcher, buttons and the end of the game. Most tests start a game on a small
 * layout, fire at an angle, run until the turn is over and then read the Game object. PlayTurn
 * does a turn in one call, while Fire with Run or RunUntil stops in the middle of a volley. The
 * host is shared by the helpers of a test, and its log is checked when the test ends.
 */
namespace Quorvel.Tests;

public sealed class TurnTests : IDisposable
{
    private const string Empty = ". . . . . . . . .";

    /// <summary>One brick that outlasts any test, in the second start row and out of the way of a straight shot.</summary>
    private static readonly string Lasting = GameScenes.Layout("99999 . . . . . . . .", Empty);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a game, its log and its saved
    /// state start afresh with this host.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // The problems are copied before the host goes and asserted after it, so a failing
        // assertion can't keep the host from being disposed.
        var problems = host.Log.Problems.ToList();
        host.Dispose();
        Assert.Empty(problems);
    }

    [Fact]
    public void Bricks_score_more_through_a_turn_and_the_last_one_clears_the_stage()
    {
        // Three bricks of one hit stand in the middle column, in the way of a straight shot, and
        // score 10, 20 and 30 in a single turn.
        var game = host.StartGame(layout: GameScenes.Layout(". . . . 1 . . . .", ". . . . 1 . . . .", ". . . . 1 . . . ."));
        Assert.Contains("X60", host.Texts);

        host.PlayTurn(0);

        Assert.Equal((Game.State.GameClear, 10 + 20 + 30), (game.state, game.currentscore));
        Assert.InRange(game.starcount, 1, 3);
    }

    [Fact]
    public void The_launcher_moves_to_the_first_landing_and_a_brick_over_the_dead_line_ends_the_game()
    {
        var game = host.StartGame(layout: Lasting);
        host.PlayTurn(-10);
        Assert.True(game.ballContainer.LocalX > 200);
        Assert.Equal(game.ballContainer.Position, game.dummyBall.Node.Position);

        // The brick comes down one row a turn. Checking for Control before each turn makes sure
        // that the game is lost on the last of them and not earlier.
        for (var row = 7; row < BoardGeometry.Rows; row++)
        {
            Assert.Equal(Game.State.Control, game.state);
            host.PlayTurn(0);
        }

        Assert.Equal(Game.State.GameOver, game.state);
    }

    [Fact]
    public void A_ball_item_adds_a_ball_whether_it_is_hit_or_passes_the_dead_line()
    {
        // The straight shot hits the item in the middle column, for 61 balls. The one in the last
        // column is out of its way and adds its ball on crossing the dead line three turns later.
        var game = host.StartGame(layout: GameScenes.Layout("99999 . . . 101:0 . . . .", ". . . . . . . . 101:0"));
        host.PlayTurn(0);
        Assert.Equal(61, game.basicBallCount);

        for (var turn = 0; turn < 3; turn++)
            host.PlayTurn(0);

        Assert.Equal(62, game.basicBallCount);
        Assert.Contains("X62", host.Texts);
    }

    [Fact]
    public void A_brick_pass_multiplies_the_balls_for_one_turn()
    {
        var game = host.StartGame(layout: GameScenes.Layout("99999 . . . . . . . .", Empty, Empty, Empty));
        host.PlayTurn(0);
        // Three empty rows under the brick multiply the 60 balls by 3.5, which makes 210; the turn
        // after that is back at 60.
        Assert.Equal(210, game.basicBallCount);

        host.PlayTurn(0);
        Assert.Equal(60, game.basicBallCount);
    }

    [Fact]
    public void The_hundred_ball_game_ends_after_one_volley()
    {
        // The brick can't be broken by this volley, so the clear comes from the volley being over
        // and not from an empty board.
        var game = host.StartGame(GameMode.Ball100, layout: Lasting);
        Assert.Equal(100, game.basicBallCount);

        host.PlayTurn(0);

        Assert.Equal(Game.State.GameClear, game.state);
    }

    [Fact]
    public void A_classic_game_gains_a_level_a_turn_until_it_is_lost()
    {
        var game = host.StartGame(GameMode.Classic);
        for (var level = 1; game.state == Game.State.Control; level++)
        {
            Assert.Equal(level, game.level);
            // Read before the turn, because the launcher moves to where the first ball lands. A
            // slanted shot must land somewhere else.
            var launchPoint = game.ballContainer.LocalX;
            host.PlayTurn(37);
            Assert.NotEqual(launchPoint, game.ballContainer.LocalX);
        }

        Assert.Equal(Game.State.GameOver, game.state);
    }

    [Fact]
    public void A_volley_of_more_points_than_its_balls_can_carry_still_ends()
    {
        var game = host.StartGame(layout: Lasting);
        // A volley has at most 100 balls of 50 points, so 5000 of these 6000 can be carried. A
        // turn that waited for the other 1000 to come home would never end.
        game.basicBallCount = 6000;

        host.Fire(0);
        host.RunUntil(() => game.state == Game.State.Waiting);
        host.RunUntil(() => game.firedBalls.TrueForAll(ball => ball.State is not (BallState.Moving or BallState.MovingStart)));

        // With no ball moving, the recall button must be out of reach, and the turn has to come
        // back without it.
        Assert.Null(host.Reach("BallReset"));
        host.RunUntil(() => game.AwaitsAim);
    }

    [Theory]
    [InlineData(80, 0.5f)]
    [InlineData(80, 4)]
    [InlineData(0, 1.5f)]
    public void A_recall_brings_every_ball_home_and_the_next_turn_plays(float degrees, float afterSeconds)
    {
        var game = host.StartGame(layout: Lasting);
        host.Fire(degrees);
        host.Run(afterSeconds);
        // Where the launcher has to end up: at the first ball that has landed, or where it stands
        // now if none has. It must be read before the recall moves the balls.
        var landing = game.firstFallenBall?.Node.Position ?? game.ballContainer.Position;

        host.Tap("BallReset");
        host.RunUntil(() => game.AwaitsAim, limitSeconds: 3);

        Assert.Empty(game.ballContainer.Children);
        Assert.Equal(landing.X, game.ballContainer.Position.X, tolerance: 1e-4f);
        host.PlayTurn(0);
        Assert.True(game.btngroup1.IsShown);
    }

    /// <summary>A recall before the landing, one while balls are still leaving, and one after the last has left.</summary>
    [Theory]
    [InlineData(2, 0, 0.5f, 168)]
    [InlineData(2, 0, 1.5f, 168)]
    [InlineData(2, 80, 4, 168)]
    [InlineData(3, 0, 0.5f, 210)]
    [InlineData(3, 80, 4, 210)]
    public void A_recall_leaves_the_next_brick_pass_its_balls(int emptyRows, float degrees, float afterSeconds, int passBalls)
    {
        var game = host.StartGame(layout: GameScenes.Layout(["99999 . . . . . . . .", .. Enumerable.Repeat(Empty, emptyRows)]));
        for (var turn = 0; turn < 2; turn++)
        {
            host.Fire(degrees);
            host.Run(afterSeconds);
            host.Tap("BallReset");
            host.RunUntil(() => game.AwaitsAim);

            // The first turn ends with the pass, 60 x 2.8 = 168 for two empty rows or 60 x 3.5 =
            // 210 for three. The second turn has to give the extra balls back although it is
            // recalled too.
            var due = turn == 0 ? passBalls : 60;
            Assert.Equal((due, $"X{due}"), (game.basicBallCount, host.Texts.Single(text => text.StartsWith('X'))));
        }
    }

    [Fact]
    public void A_long_volley_speeds_up_and_a_pause_holds_it_without_ending_that()
    {
        var game = host.StartGame(layout: Lasting);
        // A nearly flat shot bounces between the walls for a long time, which keeps the volley
        // going until the speed-up sets in.
        host.Fire(-83);
        host.RunUntil(() => game.isballaccelon);
        Assert.Equal(1.5f, Time.Scale);

        host.PressBack();
        // Holds the positions themselves and not the balls, so that they can be compared after a
        // second of pause.
        var places = game.firedBalls.ConvertAll(ball => ball.Node.Position);
        host.Run(1);
        Assert.Equal(places, game.firedBalls.Select(ball => ball.Node.Position));

        host.PressBack();
        // Resuming must restore the faster scale of 1.5 and not the normal 1, which returns only
        // when the volley is over.
        host.RunUntil(() => Time.Scale == 1.5f, limitSeconds: 1);
        host.RunUntil(() => game.AwaitsAim);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_saved_stage_resumes_with_its_board_score_and_launcher()
    {
        var layout = GameScenes.Layout("99999 . . . 101:0 . . . 11:500", "7 7 7 7 7 7 7 7 7");
        var game = host.StartGame(layout: layout);
        host.PlayTurn(-8);
        var before = Describe(game);

        host.Restart(killed: true);
        // The saved stage is handed over through the account: the data first, then the flag that
        // says it is there. Starting the game uses the flag up, as the last assertion checks.
        Account.Instance.m_loadstage_data = SaveDataUtility.Load_Stage();
        Account.Instance.m_loadstage_success = true;

        Assert.Equal(before, Describe(host.StartGame(layout: layout)));
        Assert.False(Account.Instance.m_loadstage_success);

        // Puts the score, stars, balls, launcher and each brick's hits and row into one string, so
        // that one comparison covers the whole state and a failure shows both sides.
        static string Describe(Game game) =>
            $"{game.currentscore} {game.starcount} {game.basicBallCount} {game.ballContainer.LocalX} "
            + string.Join(' ', game.Bricks.Select(brick => $"{brick.remainHP}@{game.ScreenRow(brick.Node)}"));
    }

    [Fact]
    public void A_volley_that_ends_before_the_buttons_have_swapped_still_brings_the_boosters_back()
    {
        var game = host.StartGame(layout: GameScenes.Layout(". . . . 99999 . . . ."));
        // Three turns bring the brick close to the launcher, so that the single ball fired next is
        // back within half a second.
        for (var turn = 0; turn < 3; turn++)
            host.PlayTurn(0);

        game.basicBallCount = 1;
        host.Fire(0);
        host.Run(0.5f);

        Assert.True(host.IsShown("Btn1"));
    }

    [Fact]
    public void A_turn_ends_even_when_there_is_no_ball_to_fire()
    {
        var game = host.StartGame(layout: Lasting);
        GameUnitFactory.Instance.DeleteBallObj();

        host.PlayTurn(0);

        Assert.Equal((1, 60), (game.turncount, game.basicBallCount));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_volley_fills_the_pools_again()
    {
        GameUnitFactory.Instance.FillPools();
        // Counts the pooled units at rest, active or not. The count at the end takes inactive ones
        // only, so a unit left in play or lost with the scene would make it fall short.
        var pooled = Scenes.Root.InTree<PooledObject>(includeInactive: true).Count;
        host.StartGame(layout: GameScenes.Layout("11:50 . 120:0 . 101:0 . 102:0 . 9", "2 2 2 2 6:2 2 2 2 2"));
        host.Fire(0);
        host.Run(0.8f);

        Scenes.Load("Empty");
        host.Step();

        Assert.Equal(pooled, Scenes.Root.InTree<PooledObject>(includeInactive: true).Count(unit => !unit.Node.Active));
    }

    [Fact]
    public void The_first_stages_show_how_to_aim_until_the_player_does()
    {
        host.StartGame(stage: 5, layout: Lasting);
        Assert.True(host.IsShown("tutorial_finger"));
        host.Fire(0);
        Assert.False(host.IsShown("tutorial_finger"));

        // The second game runs on the same host, after the shot above, and must start without the
        // finger.
        host.StartGame(stage: 6, layout: Lasting);
        Assert.False(host.IsShown("tutorial_finger"));
    }
}
