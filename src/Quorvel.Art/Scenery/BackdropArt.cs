/*
 * Builds three full screens of 720 by 1280 and a playing field of 720 by 936. The screens are
 * layers: Sky is the gradient alone, Night adds stars and crystals to it, and Celebration adds
 * light and rays to Night, so a change to an inner layer shows in those built on it. Field stands
 * apart from them. Stars and Crystal take their measures from the caller, and StageMapArt uses
 * Crystal for its summit.
 */
namespace Quorvel;

/// <summary>The night behind the screens and the field behind the bricks.</summary>
internal static class BackdropArt
{
    private const float Cell = 78;
    private const float WallWidth = 9;

    /// <summary>The crystals that grow from the bottom of the screen, as foot, height, half width and lean in degrees.</summary>
    private static readonly (float X, float Height, float Girth, float Lean)[] Crystals =
    [
        (28, 262, 32, -9), (88, 178, 24, 12), (152, 108, 19, 27),
        (548, 108, 20, -18), (604, 182, 26, -4), (686, 270, 33, 8),
    ];

    public static void AddTo(Album album)
    {
        album.Plain("backdrop_plain", 720, 1280, Sky);
        album.Plain("backdrop", 720, 1280, Night);
        album.Plain("backdrop_clear", 720, 1280, Celebration);
        album.Plain("backdrop_board", 720, 936, Field);
    }

    /// <summary>Scatters faint stars; the same seed gives the same sky.</summary>
    public static void Stars(SKCanvas canvas, SKRect box, int count, int seed)
    {
        // A star takes four numbers in turn: x, y, size and opacity. An added, dropped or
        // reordered draw changes this star and those after it, even with the same seed.
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var x = box.Left + box.Width * random.NextSingle();
            var y = box.Top + box.Height * random.NextSingle();
            var size = random.NextSingle();
            // Every third star, from the first on, is a sparkle of radius 4 to 8; the others are
            // dots of 0.9 to 1.9.
            var star = i % 3 == 0 ? Figure.Sparkle(x, y, 4 + 4 * size) : Figure.Circle(x, y, 0.9f + size);
            canvas.Fill(star, Palette.Soft.WithAlpha(0.25f + 0.25f * random.NextSingle()));
        }
    }

    /// <summary>A crystal standing on the origin.</summary>
    public static void Crystal(SKCanvas canvas, float height, float girth, Color color)
    {
        var tip = new Vector2(0, -height);
        // The shoulder lies 1.8 half widths below the tip: height 262 and girth 32 put it at y =
        // -204.4. The height must exceed 1.8 times the girth, or the shoulder falls to the foot or
        // below it.
        var shoulder = girth * 1.8f - height;
        Vector2[] leftEdge = [new(-girth * 0.8f, 0), new(-girth, shoulder), tip];
        canvas.Fill(new Outline([.. leftEdge, new(girth, shoulder), new(girth * 0.8f, 0)]),
            Brush.Down(color.Darker(0.55f), color.Darker(0.8f)));
        // The lit left face covers part of the dark silhouette and shares its left edge, so the
        // two cannot drift apart. What stays uncovered reads as the shaded side.
        canvas.Fill(new Outline([.. leftEdge, new(girth * 0.1f, shoulder + girth * 0.4f), Vector2.Zero]),
            Brush.Down(color, color.Darker(0.62f)));
    }

    private static void Sky(SKCanvas canvas, SKRect box) =>
        canvas.Fill(box, Brush.Down(Palette.Night, Color.Hex(0x15123E), Color.Hex(0x1C1852), Color.Hex(0x271F6E)));

    private static void Night(SKCanvas canvas, SKRect box)
    {
        Sky(canvas, box);
        Stars(canvas, box with { Bottom = box.Bottom - 200 }, count: 70, seed: 4);
        foreach (var (x, height, girth, lean) in Crystals)
        {
            // The feet sit 20 below the picture so that its edge hides them. Leaning lifts one
            // corner of a foot: for girth 19 at 27 degrees that is about 7, well within the 20.
            using var placed = canvas.Placed(x, box.Bottom + 20, degrees: lean);
            Crystal(canvas, height, girth, Color.Hex(0x5247C4));
        }
    }

    private static void Celebration(SKCanvas canvas, SKRect box)
    {
        Night(canvas, box);
        using var placed = canvas.Placed(box.MidX, 372);
        canvas.Glow(440, Color.Hex(0x5B3FD8).WithAlpha(0.6f));
        EffectArt.Rays(canvas, 520, Color.Hex(0xD9CCFF).WithAlpha(0.15f));
        canvas.Glow(230, Palette.Brass.WithAlpha(0.5f));
    }

    private static void Field(SKCanvas canvas, SKRect box)
    {
        canvas.Fill(box, Brush.Down(Color.Hex(0x0E0D2C), Palette.Field, Color.Hex(0x1D1950)));
        canvas.Fill("M0 756L130 646 252 802 390 696 520 814 630 678 720 756V936H0Z", Palette.Soft.WithAlpha(0.035f));
        canvas.Fill("M130 646L340 936H172ZM390 696L600 936H424ZM630 678L720 756V936H664Z", Palette.Soft.WithAlpha(0.022f));
        // The walls leave 702, or nine cells of 78, so the sparkles mark the eight inner lines
        // from x = 87 to 633 and skip the walls. The sum starts from WallWidth and not from
        // box.Left, so it needs a box that begins at 0.
        for (var x = WallWidth + Cell; x < box.Right - Cell; x += Cell)
        {
            for (var y = Cell; y < box.Bottom; y += Cell)
                canvas.Fill(Figure.Sparkle(x, y, 4.5f), Palette.Edge.WithAlpha(0.45f));
        }

        canvas.Fill(box with { Right = WallWidth }, Palette.Panel);
        canvas.Fill(box with { Left = box.Right - WallWidth }, Palette.Panel);
        foreach (var x in new[] { WallWidth - 1, box.Right - WallWidth + 1 })
            canvas.Stroke(Figure.Line(x, box.Top, x, box.Bottom), Palette.Edge, 2);
    }
}
