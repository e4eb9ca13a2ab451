/*
 * Plays turns on small boards written as text and checks what a ball does to the items and bricks
 * it meets. In a layout the top row comes first, a dot is a gap, a plain number is a brick with
 * that count, and "type:count" names another kind. Start builds the game, and TestPlayer aims and
 * fires.
 */
namespace Quorvel.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(BrickType.HorizontalDamage, "50 46 49")]
    [InlineData(BrickType.VerticalDamage, "50 50 45")]
    [InlineData(BrickType.HoriVerticalDamage, "50 46 45")]
    public void A_line_item_strikes_twice_as_hard_as_the_ball_each_time_it_passes(BrickType item, string counts)
    {
        var game = Start("50 . . . 50 . . . .", ". . . . . . . . .", $"50 . . . {(int)item}:0 . . . .");

        FireOneBall(game);

        // Sorted by column from the left, then from the top down, which is the order of the
        // expected counts.
        var bricks = game.brickContainer.InChildren<Brick>()
            .OrderBy(brick => brick.Node.LocalX).ThenByDescending(brick => brick.Node.LocalY);
        Assert.Equal(counts, string.Join(' ', bricks.Select(brick => brick.remainHP)));
        Assert.Empty(game.itemContainer.Children);
    }

    [Fact]
    public void An_extra_ball_counts_once_even_when_no_marker_is_left()
    {
        var game = Start(". . . . 500 . . . .", ". . . . 101:0 . . . .");
        Account.Instance.m_state_brickpass_possible = false;
        var balls = game.basicBallCount;
        // Takes items until the factory has none left, so the pickup can't get a marker. The ball
        // must still be counted.
        while (GameUnitFactory.Instance.CreateItem_Get(Vector2.Zero, game.board) is not null) { }

        new TestPlayer(host).PlayTurn(0);

        Assert.Equal(balls + 1, game.basicBallCount);
    }

    [Fact]
    public void A_scatter_item_fans_the_volley_out_upward()
    {
        var game = Start("500 . . . . . . . .", ". . . . 105:0 . . . .");
        var turned = new Dictionary<Ball, Vector2>();
        game.basicBallCount = 20;
        new TestPlayer(host).Fire(0);

        host.RunUntil(() =>
        {
            foreach (var ball in game.firedBalls.Where(ball => ball.Direction != Vector2.UnitY))
                turned.TryAdd(ball, ball.Direction);

            return turned.Count == 10;
        });

        Assert.All(turned.Values, direction => Assert.InRange(Geometry.AngleBetween(direction, Vector2.UnitY), 0, 60.01f));
        // Staying within 60 degrees isn't enough, as one shared direction would pass that check;
        // the fan also has to spread.
        Assert.True(turned.Values.Distinct().Count() > 5);
    }

    [Fact]
    public void A_ball_that_hits_the_seam_of_two_bricks_damages_both()
    {
        var game = Start(". . . . 50 50 . . .");
        // The bricks fill the fifth and sixth of nine columns, so their seam lies half a cell
        // right of the centre. The shot starts right below it.
        game.ballContainer.LocalX = BoardGeometry.Cell / 2;

        FireOneBall(game);

        Assert.Equal([49, 49], game.brickContainer.InChildren<Brick>().Select(brick => brick.remainHP));
    }

    private Game Start(params string[] rows) => host.StartGame(layout: GameScenes.Layout(rows));

    private void FireOneBall(Game game)
    {
        game.basicBallCount = 1;
        new TestPlayer(host).PlayTurn(0);
    }
}
