/*
 * Checks, on bricks and cells made by hand, what is kept of a turn and what an undo makes of it.
 */
namespace Quorvel.Tests;

public sealed class TurnSnapshotTests
{
    /// <summary>
    /// The third value of each entry orders a row, so -90 comes before 90. Row 0 and the row past
    /// the last are dropped, and LowestRow is the highest row number held, or 0 for none. The
    /// second Take clears the rows but leaves the counts of 3 and 12.
    /// </summary>
    [Fact]
    public void The_rows_on_screen_are_kept_from_left_to_right_and_the_counts_apart_from_them()
    {
        var snapshot = new TurnSnapshot();
        Assert.Equal(0, snapshot.LowestRow);

        var left = new Brick(BrickType.NMNormal);
        var middle = new Brick(BrickType.NMNormal);
        var right = new Brick(BrickType.NMNormal);
        var offScreen = new Brick(BrickType.NMNormal);
        snapshot.Take(
            [], [(right, 4, 90), (offScreen, 0, 0), (left, 4, -90), (offScreen, BoardGeometry.Rows + 1, 0), (middle, 2, 0)]);

        Assert.Equal(4, snapshot.LowestRow);
        Assert.Equal([left, right], snapshot.Row(4));
        Assert.Equal([middle], snapshot.Row(2));
        Assert.Empty(snapshot.Row(0));

        snapshot.KeepCounts(bricks: 3, hp: 12);
        snapshot.Take([], []);
        Assert.Equal((0, 3, 12), (snapshot.LowestRow, snapshot.BrickCount, snapshot.BrickHp));
    }

    /// <summary>
    /// The item at -300 lies below the dead line at -200 and is left out, while the brick at -500
    /// is rebuilt although it lies lower still.
    /// </summary>
    [Fact]
    public void An_undo_rebuilds_every_cell_but_the_ball_items_that_have_passed_the_dead_line()
    {
        var brick = new StateIn { bricktype = BrickType.NMNormal, brickglobalpos_y = -500 };
        var passed = new StateIn { bricktype = BrickType.ItemPlus1, brickglobalpos_y = -300 };
        var above = new StateIn { bricktype = BrickType.ItemPlus1, brickglobalpos_y = -100 };
        var snapshot = new TurnSnapshot();
        snapshot.Take([brick, passed, above], []);

        Assert.Equal([brick, above], snapshot.ToRebuild(deadline: -200));
    }

    /// <summary>
    /// Tier 1 stays 1, and the step up starts with the next tier: 2 becomes 3 and 5 becomes 6.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 6)]
    public void A_coloured_brick_is_given_the_tier_above_its_own(int recorded, int given) =>
        Assert.Equal(given, TurnSnapshot.TierToGive(new StateIn { bricksprite_num = recorded }));
}
