/*
 * Registers neutral shapes in white and grey, whose colour can come from a tint, along with a
 * warning glow that already has its own. Most entries are painted by a short lambda in AddTo;
 * Splinter, Beam, WallFlash and Rays hold the shapes that need several steps or serve more than
 * one picture. Rays takes a colour and a radius because BackdropArt also paints with it directly.
 */
namespace Quorvel;

/// <summary>White shapes and lights that particles, flashes and layouts tint.</summary>
internal static class EffectArt
{
    private const int RayCount = 18;

    /// <summary>
    /// Static fields are set in the order they are written, and Faded reads this one, so it must
    /// stay above it.
    /// </summary>
    private static readonly Color White = Color.White;
    /// <summary>
    /// White without opacity, not transparent black, so that a gradient towards it loses strength
    /// without turning grey.
    /// </summary>
    private static readonly Color Faded = White.WithAlpha(0);
    private static readonly Color Shaded = Color.Hex(0xC4C4C4);

    public static void AddTo(Album album)
    {
        album.Plain("white", 8, 8, (canvas, box) => canvas.Fill(box, White));
        album.Centred("disc", 64, 64, canvas => canvas.Fill(Figure.Circle(31.5f), White));
        album.Centred("ring", 128, 128, canvas => canvas.Stroke(Figure.Circle(60), White, 5));
        album.Centred("glow", 128, 128, canvas => canvas.Glow(64, White));
        album.Centred("sparkle", 48, 48, canvas => canvas.Fill(Figure.Sparkle(0, 0, 24), White));
        album.Centred("shard", 16, 16, canvas => Splinter(canvas, "M0-8L6 7-6 4Z", "M0-8L6 7 0 3Z"));
        album.Centred("confetti", 16, 16, canvas => Splinter(canvas, "M-7-6L8-3-2 8Z", "M0-1L8-3-2 8Z"));
        album.Centred("chip", 10, 10, canvas => canvas.Fill("M-1-5L5-1 2 5-5 2Z", White));
        album.Centred("diamond", 16, 16, canvas => canvas.Fill("M0-8L8 0 0 8-8 0Z", White));
        album.Plain("beam", 256, 64, Beam);
        album.Plain("fade", 8, 128, (canvas, box) => canvas.Fill(box, Brush.Down(Faded, White)));
        album.Centred("trail", 32, 96, canvas =>
            canvas.Fill("M-15-33a15 15 0 0 1 30 0L2 48H-2Z", Brush.Down(White, White.WithAlpha(0.35f), Faded)));
        album.Centred("rays", 1024, 1024, canvas => Rays(canvas, 512, White));
        album.Plain("wall_flash", 48, 280, WallFlash);
        // The box is doubled to 280 high, so just the upper half of the full flash lands in the
        // picture and matches wall_flash in scale. Doubling Bottom doubles the height only because
        // the box starts at 0.
        album.Plain("wall_flash_half", 48, 140, (canvas, box) => WallFlash(canvas, box with { Bottom = box.Bottom * 2 }));
        album.Plain("landing_marker", 48, 24, (canvas, box) => canvas.Glow(box with { Bottom = box.Bottom * 2 }, White));
        album.Plain("warning_glow", 720, 160, (canvas, box) =>
            canvas.Fill(box, Brush.Down([.. Enumerable.Reverse(Brush.Falloff(Palette.Alert.WithAlpha(0.6f)))])));
    }

    /// <summary>A sunburst round the origin that fades outward.</summary>
    public static void Rays(SKCanvas canvas, float radius, Color color)
    {
        // Half a ray's angle: 90 / 18 is 5 degrees, so a ray spans 10 of the 20 degrees between
        // two rays. Rays and gaps stay equally wide whatever RayCount is.
        var spread = 90f / RayCount;
        var ray = new Outline(Vector2.Zero, Outline.Polar(-spread, radius), Outline.Polar(spread, radius));
        // The light reaches zero opacity at the radius, which hides the straight outer edge of the
        // triangles.
        var light = Brush.Radial(0, 0, radius, color, color.Faded(0.4f), color.WithAlpha(0));
        canvas.Around(Enumerable.Range(0, RayCount).Select(i => 360f * i / RayCount), turned => turned.Fill(ray, light));
    }

    private static void Splinter(SKCanvas canvas, Figure whole, Figure shadedSide)
    {
        canvas.Fill(whole, White);
        canvas.Fill(shadedSide, Shaded);
    }

    private static void Beam(SKCanvas canvas, SKRect box)
    {
        var light = Brush.Falloff(White.WithAlpha(0.7f));
        // Mirrors the falloff about its first colour, which lands in the middle. The second half
        // skips that colour, or it would appear twice and leave a flat band.
        canvas.Fill(box, Brush.Down([.. Enumerable.Reverse(light), .. light[1..]]));
        canvas.Fill(box with { Top = box.MidY - 3, Bottom = box.MidY + 3 }, White);
    }

    private static void WallFlash(SKCanvas canvas, SKRect box)
    {
        canvas.Glow(box, White.WithAlpha(0.8f));
        var core = Figure.Oval(box with { Left = box.MidX - 3.5f, Right = box.MidX + 3.5f });
        canvas.Fill(core, Brush.Down(Faded, White, White, Faded));
    }
}
