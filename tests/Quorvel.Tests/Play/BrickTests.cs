/*
 * Checks single bricks without a running game: damage, colour tiers, doors that change each turn,
 * and the chips of a hit. Place sets up a brick whose callbacks write "score" and "blast" to the
 * events list, so a test can check their order as well as their number. Colours depend on
 * ChangeBlock, which gets the upper bounds of the tiers.
 */
namespace Quorvel.Tests;

public sealed class BrickTests : IDisposable
{
    /// <summary>
    /// Upper bounds of the eight colour tiers: a count of 35 lies between 30 and 40 and so belongs
    /// to tier 4.
    /// </summary>
    private static readonly int[] Tens = [10, 20, 30, 40, 50, 60, 70, 80];

    private readonly HeadlessHost host = new();
    private readonly List<string> events = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_bomb_blasts_before_it_scores_and_breaks_only_once()
    {
        var bomb = Place(BrickType.SurroundBomb, 3);

        // Five hits on a count of three still break it just once; the second call returns false
        // and must add no events.
        Assert.True(bomb.Damage(5));
        Assert.False(bomb.Damage(5));

        Assert.Equal(["blast", "score"], events);
        Assert.False(bomb.Node.Active);
    }

    /// <summary>
    /// The damage is rounded up, not what is left: 11 loses 4.4, taken as 5, and keeps 6. A count
    /// of 1 therefore breaks.
    /// </summary>
    [Theory]
    [InlineData(10, 6)]
    [InlineData(11, 6)]
    [InlineData(1, 0)]
    [InlineData(5, 3)]
    public void The_thunder_takes_two_fifths_rounded_up(int count, int left)
    {
        var brick = Place(BrickType.Normal, count);

        brick.Damage(Game.ThunderPercent, percent: true);

        Assert.Equal(left, brick.remainHP);
    }

    [Fact]
    public void Every_kind_can_be_drawn_and_only_those_with_a_count_take_damage()
    {
        foreach (var (type, kind) in BrickKind.All.Where(entry => entry.Value.IsBrick))
        {
            // 120 lies above the last bound of 80, so this also covers counts beyond the table.
            var brick = Place(type, 120);
            brick.ChangeBlock(Tens, valuechange: true, tier: 0, imgchange: true);
            Assert.Equal(kind.HasCount, brick.Damage(1));
        }

        Assert.Empty(host.Renderer.FindProblems());
    }

    [Fact]
    public void The_colour_falls_one_tier_a_hit_however_hard_the_hit()
    {
        var brick = Place(BrickType.Triangle_RB, 35);
        brick.ChangeBlock(Tens, valuechange: true, tier: 0, imgchange: true);
        var sprite = brick.Node.Find<Sprite>("Sprite_Body");
        Assert.Equal("brick_4_1@3", sprite.SpriteName);

        // Five are left, which by the bounds is tier 1, yet the sprite only moves from 4 to 3.
        brick.Damage(30);

        Assert.Equal("brick_3_1@3", sprite.SpriteName);
    }

    /// <summary>
    /// A count of 45 belongs to tier 5. Asking for tier 3 changes bricksprite_num but not the
    /// sprite, and the two wall types keep 0.
    /// </summary>
    [Theory]
    [InlineData(BrickType.Normal, 3)]
    [InlineData(BrickType.RollTriangle, 3)]
    [InlineData(BrickType.MoveVertical, 3)]
    [InlineData(BrickType.NMNormal_ND, 0)]
    [InlineData(BrickType.BlockWall, 0)]
    public void A_tier_below_the_band_is_stored_without_a_new_sprite_and_walls_take_none(BrickType type, int stored)
    {
        var brick = Place(type, 45);
        var sprite = brick.Node.Find<Sprite>("Sprite_Body").SpriteName;

        brick.ChangeBlock(Tens, valuechange: true, tier: 3, imgchange: true);

        Assert.Equal((stored, sprite), (brick.bricksprite_num, brick.Node.Find<Sprite>("Sprite_Body").SpriteName));
    }

    /// <summary>
    /// The tier given to ResetBlockHp changes the bands below it: a count of 8 is in band 2 after a
    /// reset at tier 7, but in band 1 after one at tier 8.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(2, 4, 2)]
    [InlineData(7, 8, 2)]
    [InlineData(8, 8, 1)]
    [InlineData(8, 70, 8)]
    public void The_bands_under_a_tier_are_spread_evenly(int tier, int count, int band)
    {
        var bands = new TierBands();
        bands.Set([5, 9, 20, 30, 40, 48, 70, 80]);

        bands.ResetBlockHp(tier);

        Assert.Equal(band, bands.BandOf(count));
    }

    /// <summary>
    /// Reversing flips the starting state, so a reversed TurnChange starts closed just as
    /// TurnChange_Close does.
    /// </summary>
    [Theory]
    [InlineData(BrickType.TurnChange, false, true)]
    [InlineData(BrickType.TurnChange, true, false)]
    [InlineData(BrickType.TurnChange_Close, false, false)]
    public void A_door_shows_the_state_it_starts_in_and_changes_each_turn(BrickType type, bool reversed, bool open)
    {
        var brick = Place(type, 5, reversed);
        var leaf = brick.Node.Find("Sprite_Body/Sprite_Body_D/Sprite_Body_D1");
        Assert.Equal((open, open), (brick.changemode, leaf.LocalScale.X < 1));

        // No step is run before the check, so without the joint animation the new state must show
        // at once.
        brick.TurnChange(together_ani: false);

        Assert.Equal((!open, !open), (brick.changemode, leaf.LocalScale.X < 1));
    }

    /// <summary>
    /// The chips are still in the air after 10 steps and gone by 30. Only chips in flight when the
    /// brick breaks are handed over in LeftChips.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 10, true)]
    [InlineData(true, 30, false)]
    [InlineData(false, 0, false)]
    public void A_brick_that_breaks_while_its_chips_fly_leaves_them_to_its_break(bool hit, int steps, bool left)
    {
        var brick = Place(BrickType.Normal, 1);
        brick.ChangeBlock(Tens, valuechange: true, tier: 0, imgchange: true);
        if (hit)
            brick.PlayDamageEffect();

        host.Step(steps);
        brick.Damage(1);

        Assert.Equal(left ? Color.Bytes(255, 230, 0) : null, brick.LeftChips);
    }

    private Brick Place(BrickType type, int count, bool reversed = false)
    {
        var brick = new Brick(type);
        Scenes.Root.Add(UIRoot.Create()).Add(brick.Node);
        // The first callback records the score and the second the blast.
        brick.Initialize(
            count, type, _ => events.Add("score"), _ => events.Add("blast"),
            1, 1, 0, reversed, startani_onoff: false, active: true);
        return brick;
    }
}
