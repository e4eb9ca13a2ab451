/*
 * Shows where a volley starts or where its first ball came down: a plate with a mound and two
 * streaks of light along the floor. It is built hidden; ShowAt moves it, fits both streaks to the
 * walls and replays the flare, which dims the light from full to 0.4.
 */
namespace Quorvel;

/// <summary>The lit plate on the floor at a launch point.</summary>
public sealed class LandingMarker : Component
{
    private const int Reach = 200;

    /// <summary>Beyond this distance from the middle, the light toward the nearer wall gets shorter.</summary>
    private const float FullReachX = 260;

    private readonly Sprite left, right;
    private readonly ClipPlayer flare;

    public LandingMarker(string name)
    {
        var light = new Node("Light")
        {
            Streak("img_top", out left).Turned(-90),
            Streak("img_bottom", out right).Turned(90),
            Ui.Image("Mound", "landing_marker", x: 0, y: 18, width: 84, height: 36, Palette.Brass),
        };
        flare = new ClipPlayer(new Clip("fx_wall_hit_2", 0.5f, t => light.Faded(float.Lerp(1, 0.4f, Ease.QuadOut(t)))));
        Mount(new Node(name) { flare, light, Ui.Image("Plate", "launcher_base", x: 0, y: -5, width: 60, height: 10) }.Hidden());
    }

    public void ShowAt(float x)
    {
        Node.At(x, BoardGeometry.BottomPanelFloor).Active = true;
        left.Height = ReachToward(-x);
        right.Height = ReachToward(x);
        flare.Play();
    }

    public void Hide() => Node.Active = false;

    /// <summary>
    /// Each side passes its own signed distance, so only the nearer wall shortens a streak: at x
    /// 300 the right one gets 200 - 2 * 40 = 120, while the left one, given -300, keeps 200.
    /// </summary>
    private static int ReachToward(float x) => Reach - (int)(2 * MathF.Max(x - FullReachX, 0));

    private static Node Streak(string name, out Sprite sprite) => new(name)
    {
        new Sprite("trail", 12, Reach) { Pivot = Pivots.Top, Color = Palette.Brass, Additive = true }.As(out sprite),
    };
}
