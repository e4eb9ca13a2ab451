/*
 * Plays games in a headless host and checks how the board is laid out, comes down, breaks and is
 * resumed. A layout lists its rows from top to bottom, and the last one starts on screen row 7.
 * Picture answers with "row.column:count" for the bricks in view, so one string can be compared
 * before and after a turn. LoadGame returns before the opening drop has run, while StartGame hands
 * over a game that can be played at once. Each test has a host of its own, which Dispose ends.
 */
using static Quorvel.Tests.Support.GameScenes;

namespace Quorvel.Tests;

public sealed class BoardTests : IDisposable
{
    private const string Empty = ". . . . . . . . .";

    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();

    public void Dispose() => host.Dispose();

    /// <summary>One brick a row in the first column, its count the row's number from the bottom.</summary>
    private static string Tower(int rows, int emptyBelow = 0) => Layout(
        [.. Enumerable.Range(1, rows).Reverse().Select(count => $"{count} . . . . . . . ."),
            .. Enumerable.Repeat(Empty, emptyBelow)]);

    /// <summary>
    /// The lowest row starts on 7 and four turns take it to 11: the warning comes on at row 10 and
    /// is off again at row 11, where the game is lost. Of the 13 rows 7 are in view, so 13 - 7 = 6
    /// are to come, although 11 bricks have been placed already, some of them above the view.
    /// </summary>
    [Fact]
    public void A_stage_comes_down_a_row_a_turn_until_it_warns_and_is_lost()
    {
        var game = host.StartGame(layout: Tower(13));
        Assert.Equal("1.0:7 2.0:6 3.0:5 4.0:4 5.0:3 6.0:2 7.0:1", game.Picture());
        Assert.Equal((11, 13, 6), (game.Bricks.Count, game.blockcount, game.temp_remain_line));

        host.SkipTurn();
        Assert.Equal("1.0:8 2.0:7 3.0:6 4.0:5 5.0:4 6.0:3 7.0:2 8.0:1", game.Picture());
        Assert.Equal((12, 5), (game.Bricks.Count, game.temp_remain_line));

        host.SkipTurn();
        Assert.False(game.WarningPosition.Active);
        host.SkipTurn();
        Assert.True(game.WarningPosition.Active);
        host.SkipTurn();
        Assert.Equal((Game.State.GameOver, false), (game.state, game.WarningPosition.Active));
    }

    /// <summary>
    /// Eight rows less the seven in view would leave one line to come. The answer is 0 because the
    /// empty rows at the top do not count.
    /// </summary>
    [Fact]
    public void Empty_rows_on_top_of_a_stage_are_not_counted_as_lines_to_come() =>
        Assert.Equal(0, host.StartGame(layout: Layout([.. Enumerable.Repeat(Empty, 7), "5 . . . . . . . ."])).temp_remain_line);

    /// <summary>
    /// The stored record is edited by hand to get a count below zero. The resumed game must take
    /// the count from that record and not work it out from the layout.
    /// </summary>
    [Fact]
    public void A_resumed_stage_shows_its_lines_to_come_in_blue_even_below_zero()
    {
        host.StartGame(layout: Tower(2));
        host.SkipTurn();
        var record = SaveDataUtility.Load_Stage()!;
        record.temp_remain_line = -2;
        SaveDataUtility.Save_Stage(SaveDataUtility.StageKey, record);
        host.Step();

        var game = host.ResumeStage(Tower(2));

        Assert.Equal(-2, game.temp_remain_line);
        Assert.Contains("[5D8BFF]-2", host.Texts);
    }

    [Fact]
    public void The_board_of_a_trial_stage_stands_still()
    {
        var game = host.StartGame(stage: 500_001, layout: Tower(2));

        host.SkipTurn();

        Assert.Equal("6.0:2 7.0:1", game.Picture());
    }

    /// <summary>
    /// The lowest brick starts on row 7 less emptyBelow. With 4 empty rows it comes down from row 3
    /// to row 7 and the volley grows to 251; with 1 empty row, or with passing switched off, it
    /// moves a single row and the volley stays at 60.
    /// </summary>
    [Theory]
    [InlineData(6, true, 6, 294)]
    [InlineData(4, true, 7, 251)]
    [InlineData(2, true, 7, 168)]
    [InlineData(1, true, 7, 60)]
    [InlineData(4, false, 4, 60)]
    public void A_board_that_is_high_up_passes_several_rows_for_more_balls(int emptyBelow, bool allowed, int lowestRow, int balls)
    {
        Account.Instance.m_state_brickpass_possible = allowed;
        var game = host.StartGame(layout: Tower(20, emptyBelow));

        host.SkipTurn();
        Assert.Equal((lowestRow, balls), (game.Bricks.Max(brick => game.ScreenRow(brick.Node)), game.basicBallCount));

        host.SkipTurn();
        // A filled top row shows that the rows which came down in the pass were followed by new
        // ones from above.
        Assert.StartsWith("1.0:", game.Picture());
        Assert.Empty(host.Log.Problems);
    }

    /// <summary>
    /// During the drop the units are above their cells, at a LocalY over 0. CellOf gives the column
    /// first, whereas Picture and BrickAt give the row first, so the item in (3, 6) lies next to
    /// the brick 6.2.
    /// </summary>
    [Fact]
    public void Every_unit_in_view_drops_into_its_cell_at_the_start_and_a_slider_goes_on_sliding()
    {
        var game = host.LoadGame(layout: Layout("5 107:6 108:7 101:0", ". . . . 11:8 . . . ."));
        host.RunUntil(() => game.m_startblockanditem_start);
        var units = game.Bricks.Select(brick => brick.Node).Concat(game.itemContainer.Children).ToList();
        Assert.All(units, unit => Assert.True(unit.LocalY > 0, $"{unit.Name} stays at {unit.LocalY}."));

        host.RunUntil(() => !game.m_startblockanditem_start);
        Assert.Equal("6.0:5 6.1:6 6.2:7 7.4:8", game.Picture());
        Assert.Equal([(3, 6)], game.itemContainer.Children.Select(game.CellOf));

        var slider = game.BrickAt(6, 1).Node;
        var x = slider.LocalX;
        var row = game.ScreenRow(slider);
        host.Run(0.5f);
        Assert.Equal((true, row), (slider.LocalX != x, game.ScreenRow(slider)));
    }

    /// <summary>
    /// The brick of kind 11 keeps row 7. The 4 above the gap therefore falls one row, from 3 to 4,
    /// and then rests, while the two 9s in the free columns come down two rows. Once the wall is
    /// broken, the whole stack moves by one row again.
    /// </summary>
    [Fact]
    public void A_stack_rests_on_a_wall_and_falls_again_once_the_wall_is_broken()
    {
        var game = host.StartGame(layout: Layout("4 . .", ". . .", "3 . .", "2 9 .", "11:1 . 9"));

        host.SkipTurn();
        host.SkipTurn();
        Assert.Equal("4.0:4 5.0:3 6.0:2 7.0:1 8.1:9 9.2:9", game.Picture());

        game.BrickAt(7, 0).Damage(1);
        host.SkipTurn();
        Assert.Equal("5.0:4 6.0:3 7.0:2 9.1:9 10.2:9", game.Picture());
    }

    /// <summary>
    /// The first brick to break scores 10, the second 20 and so on: kind 6 breaks four with itself,
    /// 10 + 20 + 30 + 40 = 100, and kind 8 breaks eight for 360. Kind 8 takes 999 off a neighbour,
    /// so 1500 becomes 501, while kinds 7 and 9 break that same brick outright. The unit 16:0
    /// survives them all.
    /// </summary>
    [Theory]
    [InlineData(6, "5.0:5 5.1:1500 5.2:5 6.4:0 7.0:5 7.1:5 7.2:5 7.3:5", 100)]
    [InlineData(7, "5.0:5 5.2:5 6.0:5 6.2:5 6.3:5 6.4:0 7.0:5 7.2:5 7.3:5", 60)]
    [InlineData(8, "5.1:501 6.3:5 6.4:0 7.3:5", 360)]
    [InlineData(9, "5.0:5 5.2:5 6.4:0 7.0:5 7.2:5 7.3:5", 210)]
    public void A_bomb_takes_its_row_its_column_or_its_neighbours(int kind, string left, int score)
    {
        var game = host.StartGame(layout: Layout("5 1500 5", $"5 {kind}:1 5 5 16:0", "5 5 5 5"));

        game.BrickAt(6, 1).Damage(1);

        Assert.Equal((left, score), (game.Picture(), game.currentscore));
    }

    /// <summary>
    /// The break at 7.0 goes up its column to 6.0, along row 6 to 6.2 and down to 7.2. Those are
    /// five bricks for 10 + 20 + 30 + 40 + 50 = 150, and one effect for each of the three bombs.
    /// </summary>
    [Fact]
    public void Bombs_set_each_other_off_and_their_effects_return_by_themselves()
    {
        var game = host.StartGame(layout: Layout(". . . 9", "6:5 5 7:5", "7:1 . 5"));

        game.BrickAt(7, 0).Damage(1);
        Assert.Equal(("5.3:9", 150, 1), (game.Picture(), game.currentscore, game.blockcount));
        Assert.Equal(3, Scenes.Root.InTree<NonVisualEffect_Effect_Item>().Count);

        host.Run(1);
        Assert.Empty(Scenes.Root.InTree<PooledEffect>());
    }

    [Fact]
    public void Every_kind_can_be_placed_and_comes_back_in_its_cell_when_the_stage_is_resumed()
    {
        var kinds = BrickKind.All.Keys.Except([BrickType.RollTriangle, BrickType.BlockWall])
            .Order().Select(kind => $"{(int)kind}:50");
        var layout = Layout([.. kinds.Chunk(4).Select(row => string.Join(' ', row)), "7 8"]);
        var game = host.StartGame(layout: layout);
        host.SkipTurn();
        var before = Describe(game);

        game = host.ResumeStage(layout);

        Assert.Equal(before, Describe(game));
        var coloured = game.Bricks.Where(brick => brick.Kind.Colours != ColourFamily.None);
        Assert.All(coloured, brick => Assert.NotEqual(0, brick.bricksprite_num));
        Assert.Empty(host.Log.Problems);

        // A tuple compares by value even when it is held as an object, so the two games are equal
        // when all five figures are.
        static object Describe(Game game) =>
            (game.Picture(), game.Bricks.Count, game.itemContainer.Children.Count, game.blockcount, game.temp_remain_line);
    }

    /// <summary>
    /// The 18 cells ask for a brick of kind 11 and 10 get one. The turn played afterwards has to
    /// come to its end in spite of the gaps.
    /// </summary>
    [Fact]
    public void A_cell_whose_pool_is_empty_stays_empty()
    {
        var fixedRow = string.Join(' ', Enumerable.Repeat("11:5", 9));
        var game = host.StartGame(layout: Layout(fixedRow, fixedRow));

        Assert.Equal(10, game.Bricks.Count);
        host.PlayTurn(30);
    }

    /// <summary>
    /// A flash has two bars of at most 200. At 900 on the left wall the upper one is cut to 119,
    /// which adds up to 1019, while 798 + 200 = 998 still fits. On the top wall the first bar is
    /// the one towards the negative places.
    /// </summary>
    [Theory]
    [InlineData(false, 900, 119, 200)]
    [InlineData(false, 798, 200, 200)]
    [InlineData(false, 245, 200, 120)]
    [InlineData(true, 300, 200, 77)]
    [InlineData(true, -300, 77, 200)]
    public void A_wall_flash_stops_short_of_the_corners(bool onTopWall, float place, float top, float bottom)
    {
        var flash = new NonVisualEffect_Effect();
        if (onTopWall)
            flash.HitTopWall(place);
        else
            flash.HitLeftWall(place);

        Assert.Equal([top, bottom], flash.Node.InChildren<Sprite>().Select(bar => bar.Height));
    }

    /// <summary>
    /// A board without bricks must not pass for a cleared one, so the state stays None and the
    /// message has a button that can be reached.
    /// </summary>
    [Fact]
    public void A_missing_layout_is_reported_and_not_cleared()
    {
        var game = host.LoadGame(stage: Account.max_stage + 1);
        host.Run(2);

        Assert.Equal(Game.State.None, game.state);
        Assert.Contains(Localization.Get("stage_missing"), host.Texts);
        Assert.Contains(host.TopPanel!.Node.InTree<Button>(), ok => host.Reach(ok.Node.Path) is not null);
    }

    /// <summary>
    /// Each new row is one stronger than the row below it, so row plus count stays 8: after six
    /// turns the oldest bricks are on row 7 with 1 and the newest on row 1 with 7.
    /// </summary>
    [Fact]
    public void Classic_mode_adds_a_stronger_row_every_turn_and_is_never_stored()
    {
        var game = host.StartGame(GameMode.Classic);
        for (var turn = 0; turn < 6; turn++)
            host.SkipTurn();

        Assert.All(game.Bricks, brick => Assert.Equal(8, game.ScreenRow(brick.Node) + brick.remainHP));
        Assert.Single(game.itemContainer.InChildren<Item>(), item => item.itemType != ItemType.Ball);
        Assert.Null(SaveDataUtility.Load_Stage());
    }
}
