/*
 * Taps the booster buttons of a headless game and checks what they do to the board, the balls and
 * the account. A test first calls Start, which writes a content folder, builds the host on it,
 * fills the purse and starts the stage. Use then taps a button and waits until the player can aim
 * again, while a bare Tap leaves the booster running. That difference matters, because a booster's
 * price is owed from the tap and taken from the account later, so the screen and the account
 * disagree in between.
 */
using static Quorvel.Tests.Support.GameScenes;

namespace Quorvel.Tests;

public sealed class BoosterTests : IDisposable
{
    private const string PlusBall = "btn_item_ballplus";
    private const string AdvertBall = "btn_item_get";
    private const string Thunder = "btn_item_damage";
    private const string LineDestroy = "btn_item_removeline";
    private const string Undo = "BallReturn";

    /// <summary>The stage that is played, the lines that its summary gives it, and the balls that it starts with.</summary>
    private const int Stage = 9000, StageLines = 70, Balls = 132;

    /// <summary>
    /// The 9000s outlast the volleys fired at them, so the board stays full. The small, uneven
    /// counts in the bottom row show how a share is rounded and let a brick break.
    /// </summary>
    private static readonly string Sturdy =
        Layout("9000 9000 9000 9000 9000 9000 9000 9000 9000", "1 2 3 7 100 101:0 102:0 10:30 5");

    private readonly TempFolder content = new();

    /// <summary>
    /// Start sets this, as each test chooses its own settings. Dispose allows for null in case
    /// Start fails before the host is built.
    /// </summary>
    private HeadlessHost host = null!;

    /// <summary>
    /// Instance is read again at each use, so a test looks at the current account after a restart
    /// too.
    /// </summary>
    private static Account Player => Account.Instance;

    private static ObjectPoolManager Pools => ObjectPoolManager.Instance;

    private static ObjectPoolManager_Ball BallPool => ObjectPoolManager_Ball.Instance;

    /// <summary>
    /// Both stocks are added up. Start gives each the same number, so a stock of 1 reads as 2 until
    /// a booster is paid and as 1 afterwards.
    /// </summary>
    private static (int Carats, int Stock) Purse => (Player.MyJewel, Player.PlusBallCount + Player.ThunderBallCount);

    /// <summary>
    /// The host ends before the content folder that it was built on.
    /// </summary>
    public void Dispose()
    {
        host?.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// One from stock is used before any carats, so 500 carats with a stock of 1 stay 500. Right
    /// after the tap the account is unchanged and only the label shows the new figure. The restart
    /// as if killed then shows that the payment was stored, not just held in memory.
    /// </summary>
    [Theory]
    [InlineData(PlusBall, 500, 1, 500, 1)]
    [InlineData(PlusBall, 100, 0, 0, 0)]
    [InlineData(Thunder, 500, 1, 500, 1)]
    [InlineData(Thunder, 130, 0, 30, 0)]
    public void A_booster_takes_one_from_stock_or_else_carats_and_shows_that_at_once(
        string button, int carats, int stock, int caratsLeft, int stockLeft)
    {
        var game = Start(carats, stock);

        host.Tap(button);
        Assert.Equal((carats, stock * 2), Purse);
        Assert.Equal($"{caratsLeft}", host.Shown("Tops/carat/Label").Single().Get<Label>().Text);
        // The price is shown because no stock is left in any of the cases: it was 0, or the tap
        // has claimed the last one.
        Assert.True(host.IsShown($"{button}/carat"));

        host.RunUntil(() => !game.isitem);
        host.Restart(killed: true);
        host.WithPlayer();
        Assert.Equal((caratsLeft, stockLeft), Purse);
    }

    /// <summary>
    /// 99 is one carat short of the price. Three seconds are run after the shop is closed, so that
    /// a booster left pending would show up in the balls or on the board.
    /// </summary>
    [Theory]
    [InlineData(PlusBall)]
    [InlineData(Thunder)]
    [InlineData(LineDestroy)]
    public void Too_few_carats_open_the_shop_and_start_nothing(string button)
    {
        var game = Start(carats: 99, opening: button == LineDestroy);
        var board = game.Picture();

        host.Tap(button);
        Assert.IsType<ShopPanel>(host.TopPanel);
        host.PressBack();
        host.Run(3);

        Assert.Equal((99, Balls, board, true), (Player.MyJewel, game.basicBallCount, game.Picture(), game.AwaitsAim));
        Assert.Null(host.TopPanel);
    }

    /// <summary>
    /// ItemReseting_Pause settles what is owed at once, so 400 is right even before the first step.
    /// Calling it ahead of each of the 200 steps covers the moment at which the booster would pay
    /// by itself; a second payment would leave 300.
    /// </summary>
    [Theory]
    [InlineData(PlusBall)]
    [InlineData(Thunder)]
    [InlineData(LineDestroy)]
    public void A_booster_is_paid_exactly_once_whenever_the_player_leaves(string button)
    {
        var game = Start(carats: 500, opening: button == LineDestroy);

        host.Tap(button);
        for (var step = 0; step < 200; step++)
        {
            game.ItemReseting_Pause();
            Assert.Equal(400, Player.MyJewel);
            host.Step();
        }
    }

    /// <summary>
    /// While the booster runs its price is still owed, and the shop must not open on a balance that
    /// is about to change.
    /// </summary>
    [Fact]
    public void The_shop_stays_shut_until_a_running_booster_has_been_paid()
    {
        var game = Start(carats: 300);
        host.Tap(PlusBall);

        host.Tap("Button_Shop");
        Assert.Null(host.TopPanel);

        host.RunUntil(() => !game.isitem);
        host.Tap("Button_Shop");
        Assert.IsType<ShopPanel>(host.TopPanel);
    }

    /// <summary>
    /// One plus ball makes 132 * 4 = 528 for 100 carats, and a second Use in the same turn neither
    /// adds balls nor costs anything. The undo costs 200, which leaves 200. The fourfold volley
    /// lasts through the undo and the resume and ends with the turn.
    /// </summary>
    [Fact]
    public void A_bought_plus_ball_quadruples_one_volley_and_survives_an_undo_and_a_resume()
    {
        var layout = Layout("9000 9000");
        var game = Start(carats: 500, layout: layout);
        Use(game, PlusBall);
        Use(game, PlusBall);
        Assert.Equal((Balls * 4, 400), (game.basicBallCount, Player.MyJewel));

        host.Fire(20);
        Use(game, Undo);
        Assert.Equal((Balls * 4, 200), (game.basicBallCount, Player.MyJewel));

        game = host.ResumeStage(layout);
        Assert.Equal((Balls * 4, true), (game.basicBallCount, game.isballplus));
        host.SkipTurn();
        Assert.Equal((Balls, false, 200), (game.basicBallCount, game.isballplus, Player.MyJewel));
    }

    /// <summary>
    /// The item starts on row 7, stands on row 10 after three turns and passes the dead line in the
    /// fourth. The fourfold volley ends in that same turn, so the item has to be added to the plain
    /// 132 and not be lost with the larger count.
    /// </summary>
    [Fact]
    public void A_ball_item_that_passes_the_dead_line_after_a_plus_ball_still_counts()
    {
        var game = Start(carats: 100, layout: Layout("9000 .", ". 101:0"));
        for (var turn = 0; turn < 3; turn++)
            host.SkipTurn();

        Use(game, PlusBall);
        host.SkipTurn();

        Assert.Equal(Balls + 1, game.basicBallCount);
    }

    /// <summary>
    /// An advert that is closed early gives nothing, and the next one has to be ready before the
    /// second tap can work.
    /// </summary>
    [Fact]
    public void The_advert_doubles_the_volley_only_when_it_is_watched_to_its_end()
    {
        var game = Start(carats: 0, opening: true);
        host.Tap(AdvertBall);
        host.CloseAdvert();
        host.Run(3);
        Assert.Equal(Balls, game.basicBallCount);

        host.AwaitNextAdvert();
        host.Tap(AdvertBall);
        host.WatchAdvert();
        host.Run(3);
        Assert.Equal((Balls * 2, 0, true), (game.basicBallCount, Player.MyJewel, game.AwaitsAim));
        Assert.Contains($"X{Balls * 2}", host.Texts);
    }

    /// <summary>
    /// Three fifths are left, rounded down: 9000 becomes 5400, 7 becomes 4 (4.2), 2 becomes 1
    /// (1.2), and 1 becomes 0 and breaks, which scores the 10. The thunder for 100 and the undo for
    /// 200 use up the 300 carats.
    /// </summary>
    [Fact]
    public void The_thunder_takes_two_fifths_and_an_undo_does_not_give_them_back()
    {
        var game = Start(carats: 300);
        Use(game, Thunder);
        var struck = game.Picture();
        Assert.EndsWith("6.8:5400 7.1:1 7.2:1 7.3:4 7.4:60 7.7:18 7.8:3", struck);

        host.Fire(10);
        host.Run(1.5f);
        Use(game, Undo);
        Assert.Equal((struck, 10, 0), (game.Picture(), game.currentscore, Player.MyJewel));
    }

    /// <summary>
    /// The thunder strikes all bricks in view together and breaks the three with a count of 1, so
    /// chips fly from the others. The line destroy breaks the eight of the bottom row first, while
    /// the bricks still standing are unhurt and throw none.
    /// </summary>
    [Theory]
    [InlineData(Thunder, 3)]
    [InlineData(LineDestroy, 8)]
    public void A_booster_throws_chips_off_every_brick_that_it_reaches_and_leaves_none_for_the_pool(string button, int broken)
    {
        var rows = Enumerable.Repeat("9000 9000 9000 9000 9000 9000 9000 9000 9000", 20);
        var layout = Layout([.. rows, "1 1 1 9000 9000 9000 9000 9000 ."]);
        var game = Start(carats: 500, opening: button == LineDestroy, layout: layout);
        // FindAll makes a list of its own, so a brick that breaks stays in it and can still be
        // looked at.
        var before = game.Bricks.FindAll(brick => brick.Node.Active);

        host.Tap(button);
        host.RunUntil(() => before.Exists(brick => !brick.Node.Active));
        var struck = before.FindAll(brick => brick.Node.Active && brick.remainHP < 9000);
        host.Step();
        var flying = struck.Count(brick => Chips(brick.Node).Particles.Length > 0);
        Assert.Equal(button == Thunder ? before.Count - broken : 0, flying);
        Assert.Equal(broken, before.Count(brick => !brick.Node.Active));

        // A broken brick's chips fly on from its break, where it stood and in the colour of its tier.
        var breaks = game.board.InTree<VisualEffect_Effect_Item>().ConvertAll(effect => effect.Node);
        Assert.All(before.FindAll(brick => !brick.Node.Active), brick => Assert.Single(breaks, effect =>
            Vector2.Distance(effect.Position, brick.Node.Position) < 0.01f && Chips(effect).Particles.Length > 0
            && Chips(effect).StartColor == Chips(brick.Node).StartColor && Chips(effect).StartColor != Palette.Text));

        // The broken bricks, handed out again, come without a burst of their own.
        host.RunUntil(() => game.AwaitsAim);
        var template = BrickKind.Of(before[0].brickType).Template!;
        // ToList fetches the bricks now. A lazy query would take them only after the step below,
        // and the check would miss a burst in their first step.
        var reused = Enumerable.Range(0, broken)
            .Select(_ => Pools.GetObject(GameUnitFactory.BRICK_PREFAB_PATH, template, Vector2.Zero, pos_local: true, null))
            .ToList();
        host.Step();
        Assert.All(reused, node => Assert.Equal(0, Chips(node!).Particles.Length));

        static ParticleEmitter Chips(Node brick) => brick.Find<ParticleEmitter>("brick_hit");
    }

    /// <summary>
    /// The times stop the volley at different moments, and one undo costs all 200 carats. The turn
    /// played afterwards shows that the restored game can go on.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Stage, 0.9f)]
    [InlineData(GameMode.Stage, 1.8f)]
    [InlineData(GameMode.Ball100, 2)]
    [InlineData(GameMode.Classic, 0.6f)]
    public void An_undo_restores_the_board_the_score_and_the_launcher(GameMode mode, float seconds)
    {
        var game = Start(carats: 200, mode: mode);
        var before = Describe();

        host.Fire(-15);
        host.Run(seconds);
        Use(game, Undo);

        Assert.Equal(before, Describe());
        Assert.Equal((0, 0), (Player.MyJewel, game.ballContainer.Children.Count));
        host.PlayTurn(15);
        Assert.Empty(host.Log.Problems);

        // The launcher's place is rounded, so a tiny float difference does not count as a change.
        object Describe() => (
            game.Picture(), game.itemContainer.Children.Count, game.currentscore, game.starcount,
            game.blockcount, game.basicBallCount,
            game.level, MathF.Round(game.ballContainer.LocalX), string.Concat(game.Bricks.Select(brick => brick.changemode)));
    }

    /// <summary>
    /// The brick with a count of 1 breaks before the stage is resumed, so the resumed game holds
    /// fewer bricks than its layout. The undo must return to the count and the sprites of the
    /// resumed game, not to those of the layout.
    /// </summary>
    [Fact]
    public void An_undo_in_a_resumed_turn_keeps_the_colours_and_the_count_of_bricks_left()
    {
        var layout = Layout("9000 8000 7000 6000 5000 1");
        var game = Start(carats: 200, layout: layout);
        game.BrickAt(7, 5).Damage(1);
        host.SkipTurn();
        game = host.ResumeStage(layout);
        var before = Describe();

        host.Fire(30);
        Use(game, Undo);

        Assert.Equal(before, Describe());

        object Describe() =>
            (game.blockcount, string.Concat(game.Bricks.Select(brick => brick.Node.Find<Sprite>("Sprite_Body").SpriteName)));
    }

    /// <summary>
    /// 199 is one short of the 200 that an undo costs.
    /// </summary>
    [Fact]
    public void An_undo_with_too_few_carats_only_warns()
    {
        var game = Start(carats: 199);
        host.Fire(10);

        host.Tap(Undo);

        Assert.Contains(Localization.Get("needcarat"), host.Texts);
        Assert.Equal((199, false), (Player.MyJewel, game.isballreturn));
    }

    /// <summary>
    /// The expected values fit a fifth on turn 0 and three tenths on turn 1, rounded to the nearest
    /// line: 12 * 0.3 = 3.6 gives 4, and 2 * 0.2 = 0.4 gives none.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 2)]
    [InlineData(1, 12, 4)]
    [InlineData(1, 25, 8)]
    [InlineData(0, 2, 0)]
    public void The_line_destroy_takes_a_share_of_the_stage(int turn, int stageLines, int lines) =>
        Assert.Equal(lines, LineDestroyOffer.ByTurn[turn].Lines(stageLines));

    /// <summary>
    /// Each count is the row's number from the bottom, so the lowest one left tells how many rows
    /// went. The share is taken of the summary's 70 lines, not of the 30 rows laid out: 14 go on
    /// turn 0, which leaves 15 lowest, and 21 on turn 1, which leaves 22. The second Use on turn 0
    /// costs nothing more, as 400 carats remain. The extra ball comes from the item in the bottom
    /// row.
    /// </summary>
    [Theory]
    [InlineData(0, 400, "1.0:19 2.0:18 3.0:17 4.0:16 5.0:15")]
    [InlineData(1, 300, "1.0:26 2.0:25 3.0:24 4.0:23 5.0:22")]
    public void The_line_destroy_breaks_the_low_rows_and_brings_in_new_ones(int turn, int caratsLeft, string left)
    {
        var rows = Enumerable.Range(1, 30).Reverse().Select(count => $"{count} {(count == 1 ? "101:0" : ".")} . . . . . . .");
        var game = Start(carats: 500, opening: true, layout: Layout([.. rows]));
        if (turn > 0)
            host.SkipTurn();

        Use(game, LineDestroy);
        Use(game, LineDestroy);

        Assert.Equal((left, caratsLeft, Balls + 1), (game.Picture(), Player.MyJewel, game.basicBallCount));

        host.Fire(30);
        Use(game, Undo);
        Assert.Equal((left, Balls + 1), (game.Picture(), game.basicBallCount));
    }

    /// <summary>
    /// With 4 empty rows the lowest bricks start on row 3, high enough for the skipped turn to pass
    /// several rows. The extra balls of a pass last for one turn only, whereas those won by the
    /// line destroy stay, so the last count is built on Balls and not on the count before.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_balls_won_by_a_line_destroy_count_once_after_a_resume_with_or_without_a_pass(int emptyBelow)
    {
        var empty = Enumerable.Repeat(". . . . . . . . .", emptyBelow);
        var layout = Layout([.. Enumerable.Repeat("9000 101:0 . . . . . . .", 40), .. empty]);
        var game = Start(carats: 200, opening: true, layout: layout);
        host.SkipTurn();
        var before = game.basicBallCount;
        Use(game, LineDestroy);
        var won = game.basicBallCount - before;
        var balls = game.basicBallCount;

        game = host.ResumeStage(layout);
        Assert.Equal((true, balls), (won > 0, game.basicBallCount));

        // The next step brings one more ball item over the dead line.
        Player.m_state_brickpass_possible = false;
        host.SkipTurn();
        Assert.Equal(Balls + won + 1, game.basicBallCount);
    }

    /// <summary>
    /// The price is still owed when the game ends, and it must be dropped, not paid. The noclickobj
    /// must be off too by the time the result panel is up.
    /// </summary>
    [Fact]
    public void A_line_destroy_that_loses_the_game_is_not_paid_for()
    {
        var game = Start(carats: 100, opening: true, layout: Layout("106:0"));

        host.Tap(LineDestroy);
        host.RunUntil(() => host.TopPanel is GameResultPanel);

        Assert.Equal((100, false), (Player.MyJewel, game.noclickobj.Active));
    }

    [Fact]
    public void A_speed_up_lasts_until_the_volley_has_ended()
    {
        var game = Start(carats: 0);
        host.Fire(10);

        host.Tap("BallAccel");
        Assert.Equal((1.5f, false), (Time.Scale, game.isballaccelon));

        host.RunUntil(() => game.AwaitsAim);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The scale is checked two steps after the tap, while isballreturn is still true, so it must
    /// be back at 1 before the undo is over. No ball is out whose landing could bring that about.
    /// </summary>
    [Fact]
    public void An_undo_with_no_ball_out_ends_the_speed_up_at_once()
    {
        var game = Start(carats: 200);

        // With the pool empty, every ball of the volley counts as landed as it leaves.
        for (var taken = 0; TakeFiredBall(); taken++)
            Assert.True(taken < 1000, "The ball pool never runs dry.");

        host.Fire(10);
        host.Tap("BallAccel");
        Assert.Equal(1.5f, Time.Scale);

        host.Tap(Undo);
        host.Step(2);
        Assert.Equal((1f, true, 0), (Time.Scale, game.isballreturn, game.firedBalls.Count));

        // GetObject answers null once the pool has nothing left. The balls taken here are not
        // given back, so the volley finds none.
        static bool TakeFiredBall() =>
            BallPool.GetObject(GameUnitFactory.BALL_PREFAB_PATH2, GameUnitFactory.FiredBall, default, true, null) is not null;
    }

    /// <param name="opening">Whether an advert is ready, which gives the bar its opening layout.</param>
    private Game Start(int carats, int stock = 0, bool opening = false, GameMode mode = GameMode.Stage, string? layout = null)
    {
        // The summary has to be written before the host is built on this folder. It gives the
        // stage 70 full lines whatever layout is played, and the line destroy takes its share of
        // that number.
        content.Write("map/maps.txt", $"{Stage},{StageLines * BoardGeometry.Columns},0,{StageLines}");
        host = new HeadlessHost(new() { ContentFolder = content.Path, Settings = { ["Adverts:Enabled"] = $"{opening}" } });
        host.WithPlayer();
        // The game may start only once the advert service agrees with the setting, because the
        // bar's layout depends on it.
        host.RunUntil(() => AdMgr._Instance.CheckRewardAD() == opening);
        Player.MyJewel = carats;
        Player.PlusBallCount = stock;
        Player.ThunderBallCount = stock;
        return host.StartGame(mode, Stage, layout ?? Sturdy);
    }

    /// <summary>
    /// The single step lets the tap take effect. Without it, the wait could be met by the state
    /// from before the tap, in which the player was already able to aim.
    /// </summary>
    private void Use(Game game, string button)
    {
        host.Tap(button);
        host.Step();
        host.RunUntil(() => game.AwaitsAim && !game.isballreturn);
    }
}
