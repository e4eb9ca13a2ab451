/*
 * Registers small emblems, painted round the origin in a box of 64, or 96 for the hand. AddTo
 * hands the album a name, a size and a painter, and the painters here keep no state between calls.
 * Several borrow their shapes: Gilded and Missions from IconArt, BoosterBall and HundredBalls from
 * BallArt, Classic from BrickArt and BallArt's plain round form. Star is also stamped on the
 * summit in StageMapArt.
 */
namespace Quorvel;

/// <summary>The coloured emblems: currency, stars, prizes, game modes and the tutorial's hand.</summary>
internal static class RewardArt
{
    private const float Size = 64;

    /// <summary>How far an icon is enlarged to fill an emblem.</summary>
    private const float IconScale = 1.42f;

    /// <summary>
    /// Five points at 34.5 from the centre and five notches at 17 make ten corners. StarFacets
    /// holds one colour for each, so a star with more points needs a longer table.
    /// </summary>
    private static readonly Outline StarShape = Outline.Star(5, 34.5f, 17);

    /// <summary>The colours of a star's ten facets, clockwise from its top point.</summary>
    private static readonly int[] StarFacets =
        [0xFFC250, 0xFFE49B, 0xE98F27, 0xF6AE40, 0xF3AA3E, 0xE98F27, 0xFFE49B, 0xFFC250, 0xFFEDB5, 0xFFE9A8];

    public static void AddTo(Album album)
    {
        album.Emblem("carat", Size, Carat);
        album.Emblem("star", Size, Star);
        album.Emblem("star_empty", Size, canvas =>
            canvas.Plate(StarShape.Rounded(5).Moved(0, 1.5f, 0.97f), Color.Hex(0x1A1745), Palette.Edge, 2.4f));
        album.Emblem("trophy", Size, canvas => Gilded(canvas, "trophy"));
        album.Emblem("bolt", Size, canvas => Gilded(canvas, "bolt"));
        album.Emblem("gift", Size, Gift);
        album.Emblem("missions", Size, Missions);
        album.Emblem("booster_ball", Size, BoosterBall);
        album.Emblem("mode_classic", Size, Classic);
        album.Emblem("mode_100ball", Size, HundredBalls);
        album.Emblem("finger", 96, Finger, bleed: 8);
    }

    public static void Star(SKCanvas canvas)
    {
        using var placed = canvas.Placed(0, 0.8f);
        var star = StarShape.Rounded(5);
        canvas.Plate(star.Moved(0, 2.6f), Color.Hex(0x70360F), Color.Hex(0x70360F), 1.2f);
        // The facets are wedges of the sharp star, so this clip trims their tips to the rounded
        // outline. It ends before the outline is stroked, or it would cut away the outer half of
        // that line.
        using (canvas.Inside(star))
        {
            canvas.Fill(star, Palette.Brass);
            // Wedge i joins the centre to corners i and i + 1. The last wedge asks for corner
            // Count, so the loop relies on the outline's indexer wrapping round to the first
            // corner.
            for (var i = 0; i < StarShape.Count; i++)
                canvas.Fill(new Outline(Vector2.Zero, StarShape[i], StarShape[i + 1]), Color.Hex(StarFacets[i]));
        }

        canvas.Stroke(star, Color.Hex(0xE8962E), 1.3f);
    }

    private static void Carat(SKCanvas canvas)
    {
        canvas.Plate("M-17-24H17L30-8 0 27-30-8Z", Palette.Carat, Color.Hex(0x12336E), 3.6f);
        // A second fill of the same outline covers whatever part of the dark edge lies inside it.
        // The upper right facet gets no fill of its own below, so this colour is what shows there.
        canvas.Fill("M-17-24H17L30-8 0 27-30-8Z", Palette.Carat);
        canvas.Fill("M-17-24H0L-12-8H-30Z", Color.Hex(0xBDF8FF));
        canvas.Fill("M0-24L12-8H-12Z", Color.White);
        canvas.Fill("M-30-8H-12L0 27Z", Color.Hex(0x55CFF8));
        canvas.Fill("M-12-8H12L0 27Z", Color.Hex(0x9CF4FF));
        canvas.Fill("M12-8H30L0 27Z", Color.Hex(0x2F92E6));
    }

    private static void Gilded(SKCanvas canvas, string icon)
    {
        using var placed = canvas.Placed(0, 0, IconScale);
        // The gradient's centre and radius are in the icon's units, because the enlargement above
        // applies to them too.
        IconArt.Paint(canvas, icon, Brush.Radial(-10, -20, 48, Color.Hex(0xFFE294), Palette.Brass, Color.Hex(0xF9A22E)));
    }

    private static void Gift(SKCanvas canvas)
    {
        canvas.Stroke("M0-15C-6-32-20-29-17-20Q-14-15 0-15C6-32 20-29 17-20Q14-15 0-15", Palette.Brass, 4.5f);
        canvas.Fill(Figure.RoundBox(new(-23, -4, 23, 29), 4), Color.Hex(0xE657BE));
        canvas.Fill(new SKRect(-23, -2, 23, 3), Color.Hex(0xC43FA2));
        // The lid ends at y = 0, so only the part of the darker strip from 0 to 3 shows beneath
        // it, as a shadow.
        canvas.Fill(Figure.RoundBox(new(-28, -15, 28, 0), 4), Color.Hex(0xFF9BE6));
        canvas.Fill(new SKRect(-5, -15, 5, 29), Palette.Brass);
    }

    private static void Missions(SKCanvas canvas)
    {
        // Size is a float, so this gives 1.33; with an integer it would be cut to 1.
        using var placed = canvas.Placed(0, 0, Size / 48);
        canvas.Stroke(IconArt.Ticks, Palette.Mint, 3.6f);
        canvas.Stroke(IconArt.TickLines, Color.White, 4.4f);
    }

    private static void BoosterBall(SKCanvas canvas)
    {
        BallArt.Pearl(canvas, new(-8, 6), 21);
        canvas.Plate(Figure.Circle(17, -10, 13), Palette.Mint, Palette.Panel, 3);
        canvas.Stroke("M11-10h12m-6-6v12", Palette.Ink, 3.6f);
    }

    private static void Classic(SKCanvas canvas)
    {
        // Gems 31 wide with centres 33 apart leave a gap of 2 and keep the upper right quarter
        // free for the ball.
        foreach (var (x, y, tier) in new[] { (-16.5f, -16.5f, 3), (-16.5f, 16.5f, 0), (16.5f, 16.5f, 6) })
            canvas.Stamp(x, y, 31 / BrickArt.Size, brick => BrickArt.Gem(brick, Palette.Tiers[tier]));
        canvas.Fill(Figure.Circle(17, -17, 9), Color.White);
    }

    private static void HundredBalls(SKCanvas canvas)
    {
        // The centres lie at least 32 apart and the pearls are 31 across, so they nearly touch but
        // do not overlap.
        BallArt.Pearl(canvas, new(0, -14), 15.5f);
        BallArt.Pearl(canvas, new(-16, 14), 15.5f, weight: 2);
        BallArt.Pearl(canvas, new(16, 14), 15.5f, weight: 3);
    }

    private static void Finger(SKCanvas canvas)
    {
        Figure hand = "M-18 10V-36a8 8 0 0 1 16 0V-13a7 7 0 0 1 13 3a7 7 0 0 1 13 4a6.5 6.5 0 0 1 12 4V16Q36 28 29 36H-9"
            + "Q-17 30-34 6C-39-3-30-8-24 0Z";
        canvas.Blur(hand.Moved(2, 5), Palette.Night.WithAlpha(0.55f), 3);
        canvas.Plate(hand, Brush.Down(Color.White, Color.White, Color.Hex(0xD5D2FA)), Palette.Ink, 3);
        canvas.Stroke("M-2-13V1M11-10V2M24-6V4", Palette.Ink, 2.5f);
        canvas.Plate(Figure.RoundBox(new(-13, 34, 33, 46), 4), Palette.Brass, Palette.Ink, 3);
    }
}
