/*
 * Drives touches through a headless game and checks where the weapon points and the balls go.
 * xUnit builds a new instance for each case, so each starts its own game on one row of bricks.
 * Angles run counterclockwise from straight up: 45 is up and to the left, and 277 is 83 degrees to
 * the right.
 */
namespace Quorvel.Tests;

public sealed class AimingTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();
    private readonly Game game;

    public AimingTests() => game = host.StartGame(layout: GameScenes.Layout("99 99 99 99 99 99 99 99 99"));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A finger at (-100, -5) lies about 93 degrees to the left and is held at 83. On the right the
    /// limit is 360 - 83 = 277, which straight down also gets.
    /// </summary>
    [Theory]
    [InlineData(-100, 100, 45)]
    [InlineData(-100, -5, 83)]
    [InlineData(100, -5, 277)]
    [InlineData(0, -5, 277)]
    public void The_volley_leaves_toward_the_finger_but_never_flatter_than_the_limit(float x, float y, float angle)
    {
        host.Tap(game.muzzle.Position * UIRoot.UnitsPerWorld + new Vector2(x, y));
        host.RunUntil(() => game.firedBalls.Count > 0);

        Assert.Equal(angle, Geometry.AngleFromUp(game.firedBalls[0].Direction), 0.01f);
    }

    [Fact]
    public void The_bar_aims_by_the_fingers_x_and_stops_at_its_ends()
    {
        var bar = host.Reach("BarBtn")!.Value;
        host.Press(bar + new Vector2(-40, 0));
        Assert.InRange(game.weapon.Rotation, 10, 30);

        host.MoveTo(bar + new Vector2(340, 0));

        Assert.Equal(277, game.weapon.Rotation);
    }

    [Theory]
    [InlineData("Field", 600)]
    [InlineData("Field", -600)]
    [InlineData("BarBtn", 0)]
    public void Dragging_out_of_the_zone_cancels_the_aim(string zone, float toY)
    {
        host.Drag(host.Reach(zone)!.Value, new Vector2(0, toY));
        // Leaves time for a volley to appear, so that an empty list really means the aim was
        // cancelled.
        host.Run(0.5f);

        Assert.Empty(game.firedBalls);
        Assert.False(game.weapon.Active);
        Assert.True(game.AwaitsAim);
    }

    [Theory]
    [InlineData(-2000, 45, 83)]
    [InlineData(2000, 277, 315)]
    public void Dragging_sideways_past_the_window_still_fires_toward_the_finger(float toX, float least, float most)
    {
        var field = host.Reach("Field")!.Value;
        host.Drag(field, field with { X = toX });
        host.RunUntil(() => game.firedBalls.Count > 0);

        Assert.InRange(Geometry.AngleFromUp(game.firedBalls[0].Direction), least, most);
    }
}
