/*
 * Paints the balls in a fixed space of radius 22 and scales them on the way out. AddTo registers a
 * plain pearl for each family and a ball for each family and weight; Ball puts a halo and pips
 * round Pearl, which paints the body and calls the family's mark. Add fits the result to the
 * sprite's box. RewardArt calls Pearl for its own emblems.
 */
namespace Quorvel;

/// <summary>Balls: pearls marked with their family's instrument, coloured and pipped by weight.</summary>
internal static class BallArt
{
    /// <summary>
    /// At this width Add's formula gives 78 / 4 + 2.5 = 22, which equals Radius, so the art is
    /// painted at full scale. A width of 46 gives 14; the 0.31 limit takes over only below about
    /// 42.
    /// </summary>
    private const float LargestSprite = 78;

    /// <summary>The radius that pearls are painted at before they are scaled.</summary>
    private const float Radius = 22;

    private const float PipSpacing = 21;

    private static readonly Color Engraving = Color.Hex(0x272262);

    /// <summary>
    /// The position here is the family number that Pearl takes and that the pearl_ names carry, so
    /// reordering the entries changes both. Family 0, the default, has no letter in its prefix.
    /// </summary>
    private static readonly (string Prefix, Action<SKCanvas> Mark)[] Families =
    [
        ("ball_", Note), ("ball_A_", Clarinet), ("ball_B_", Drum),
        ("ball_C_", Trumpet), ("ball_D_", Bell), ("ball_E_", Xylophone),
    ];

    public static void AddTo(Album album)
    {
        // The lambdas capture the loop variables. A foreach gives each pass its own, while the
        // counter of a for loop would be shared, and a painter run later would see its final
        // value.
        foreach (var family in Enumerable.Range(0, Families.Length))
        {
            album.Emblem($"pearl_{family}", 64, canvas => Pearl(canvas, Vector2.Zero, 32, family));
            foreach (var weight in Enumerable.Range(1, Palette.Weights.Count))
                Add(album, $"{Families[family].Prefix}{weight}", canvas => Ball(canvas, family, weight));
        }

        Add(album, "ball_ghost", canvas =>
        {
            canvas.Glow(Radius * 1.6f, Palette.Blue.WithAlpha(0.5f));
            // The line is centred at 20.7 and 2.6 wide, so its outer edge falls exactly on Radius,
            // like a real ball's.
            canvas.Plate(Figure.Circle(Radius - 1.3f), Color.White.WithAlpha(0.28f), Color.White, 2.6f);
        });
    }

    public static void Pearl(SKCanvas canvas, Vector2 centre, float radius, int family = 0, int weight = 1)
    {
        // Weights count from 1, so a weight of 0 or one past the palette fails here.
        var color = Palette.Weights[weight - 1];
        var shade = Color.Lerp(color, Palette.Edge, 0.5f);
        using var placed = canvas.Placed(centre.X, centre.Y, radius / Radius);
        canvas.Fill(Figure.Circle(Radius), color.Lighter(0.45f));
        var face = Figure.Circle(Radius - 1.3f);
        canvas.Fill(face, Brush.Radial(-7, -9, 33, color.Lighter(0.8f), color, shade));
        canvas.Stroke("M-15.5-7Q-13-13-7-15.5", Color.White.WithAlpha(0.85f), 2.4f);
        // Marks may run past the face, as the Drum's lines do at 22 against 20.7, and this clip
        // trims them. It is released before the placement above, in reverse order of declaration.
        using var inside = canvas.Inside(face);
        Families[family].Mark(canvas);
    }

    // The five ball sizes have sprites of 46 to 78 and radii of 14 to 22; the pearl must match the radius that collides.
    private static void Add(Album album, string name, Action<SKCanvas> paint) =>
        album.Frame(name, LargestSprite, LargestSprite, (canvas, box) =>
            canvas.Stamp(box.MidX, box.MidY, Math.Min(box.Width / 4 + 2.5f, box.Width * 0.31f) / Radius, paint));

    private static void Ball(SKCanvas canvas, int family, int weight)
    {
        var color = Palette.Weights[weight - 1];
        canvas.Blur(Figure.Circle(Radius + 1), (weight == 1 ? Palette.Soft : color).WithAlpha(0.5f), 4.5f);
        Pearl(canvas, Vector2.Zero, Radius, family, weight);
        if (weight > 1)
        {
            // Centres the row of pips over the top: weight 2 gives -10.5 and 10.5 degrees, weight
            // 3 gives -21, 0 and 21. The canvas is turned, so one pip at y = -27.5 serves them
            // all.
            var angles = Enumerable.Range(0, weight).Select(pip => (pip - (weight - 1) / 2f) * PipSpacing);
            canvas.Around(angles, pip => pip.Fill(Figure.Circle(0, -27.5f, 2.7f), color));
        }
    }

    private static void Note(SKCanvas canvas) => canvas.Fill(
        "M-.5-12H2.2C3-8 12-7 8.4 2C8-3 5-4.5 2.2-5V6C2.2 12-8.6 14-8.6 8C-8.6 4-4 2-.5 3.2Z", Color.Hex(0x4A43A8));

    private static void Clarinet(SKCanvas canvas)
    {
        // The instrument is drawn upright below, and this turn slants all its parts together.
        using var slanted = canvas.Placed(0, 0, degrees: 37);
        canvas.Fill("M0-20L3-15V-12H-3V-15ZM-3.8-11H3.8V9H-3.8ZM-3.8 10H3.8Q4 14 8.5 18H-8.5Q-4 14-3.8 10Z", Engraving);
        canvas.Stroke("M3-4H6.5V4", Engraving, 1.6f);
        // Steps of 5.5 along a line of 12.5 give three finger holes, at y = -6.5, -1 and 4.5.
        canvas.Dash("M0-6.5V6", Color.White.WithAlpha(0.9f), 3.2f, dash: 0, gap: 5.5f);
    }

    private static void Drum(SKCanvas canvas)
    {
        canvas.Stroke("M-22-9H22M-22 9H22", Engraving, 3);
        canvas.Stroke("M-22-8L-15 8-7.5-8 0 8 7.5-8 15 8 22-8", Engraving, 2.1f);
    }

    private static void Trumpet(SKCanvas canvas)
    {
        canvas.Fill("M-16-4H-13V-2.5H2Q10-3 15-11.5V11.5Q10 3 2 2.5H-13V4H-16Z", Engraving);
        canvas.Stroke("M-10-2V-9M-4.5-2V-9M1-2V-9", Engraving, 2.8f);
        canvas.Stroke("M-9.5 2V6q0 3 3 3H-2q3 0 3-3V2", Engraving, 2.1f);
    }

    private static void Bell(SKCanvas canvas)
    {
        canvas.Fill("M0-13C12-13 6 1 14 7V9H-14V7C-6 1-12-13 0-13Z", Engraving);
        canvas.Fill(Figure.Circle(0, -13.5f, 2.4f), Engraving);
        canvas.Fill("M-3.5 10.5a3.5 3.5 0 0 0 7 0Z", Engraving);
    }

    private static void Xylophone(SKCanvas canvas) =>
        canvas.Stroke("M-10.5-11V11M-3.5-8V8M3.5-5.5V5.5M10.5-3V3", Engraving, 5);
}
