/*
 * Registers the stage octagons, the platform and summit at the ends of the map, and the path
 * pieces. AddPath makes three pieces for a style, a straight link and a bend to either side, and
 * passes their line to Lit or Dotted, so both styles follow the same geometry. Stage paints the
 * open octagons and is also the base of Locked. Summit borrows its crystals from BackdropArt and
 * its star from RewardArt.
 */
namespace Quorvel;

/// <summary>The stage map: its octagons, the path between them and its two ends.</summary>
internal static class StageMapArt
{
    private const float BendCut = 34;
    /// <summary>
    /// The groove is 15 wide and so reaches 7.5 past a path that runs along the edge of its box, as
    /// the bends do; this leaves room for it.
    /// </summary>
    private const float PathBleed = 8;

    private static readonly Color Groove = Palette.Night.WithAlpha(0.6f);
    private static readonly Color Amethyst = Color.Hex(0x6258CE);

    public static void AddTo(Album album)
    {
        album.Emblem("lumad_intitle_stage_bg_1", 96, canvas => Stage(canvas, 96, Amethyst, Color.Hex(0x16133C)), bleed: 8);
        album.Emblem("lumad_intitle_stage_bg_2", 112, canvas =>
            Stage(canvas, 112, Palette.Brass, Brush.Down(Color.Hex(0x4B77F2), Color.Hex(0x2C45BC))), bleed: 8);
        album.Emblem("stage_locked", 96, Locked, bleed: 8);
        album.Centred("stage_halo", 136, 136, Halo, bleed: 56);
        album.Emblem("stage_padlock", 36, Padlock);
        album.Add("stage_platform", Album.Scaled(240, 170, Platform));
        album.Add("stage_summit", Album.Scaled(240, 170, Summit));
        AddPath(album, "lit", Lit);
        AddPath(album, "dotted", Dotted);
    }

    private static void AddPath(Album album, string style, Action<SKCanvas, Figure> paint)
    {
        album.Frame($"link_{style}", 152, 12, (canvas, box) =>
            paint(canvas, Figure.Line(box.Left, box.MidY, box.Right, box.MidY)), PathBleed);
        album.Frame($"bend_{style}_right", 90, 160, (canvas, box) => paint(canvas, Bend(box, box.Left, box.Right)), PathBleed);
        album.Frame($"bend_{style}_left", 90, 160, (canvas, box) => paint(canvas, Bend(box, box.Right, box.Left)), PathBleed);
    }

    private static Figure Bend(SKRect box, float inner, float outer)
    {
        // The corner is cut on the side facing the inner end. For a box from 0 to 90, a right bend
        // has inner 0 and outer 90, so turn is 90 - 34 = 56; a left bend swaps them and gets 34.
        var turn = outer + float.CopySign(BendCut, inner - outer);
        // The line runs from bottom to top. The cut keeps its size in any box, so a height of 160
        // leaves a straight run of 160 - 68 = 92, and a height under 68 would make the line double
        // back.
        return Figure.Line([
            new(inner, box.Bottom), new(turn, box.Bottom), new(outer, box.Bottom - BendCut),
            new(outer, box.Top + BendCut), new(turn, box.Top), new(inner, box.Top)]);
    }

    private static void Lit(SKCanvas canvas, Figure path)
    {
        canvas.Stroke(path, Groove, 15);
        canvas.Stroke(path, Palette.Brass.WithAlpha(0.14f), 12);
        canvas.Stroke(path, Palette.Brass, 6);
    }

    private static void Dotted(SKCanvas canvas, Figure path)
    {
        canvas.Stroke(path, Groove, 15);
        // A dash of no length leaves just the line's end caps, which gives dots 5 across at steps
        // of 12.
        canvas.Dash(path, Color.Hex(0x4A4684), 5, dash: 0, gap: 12);
    }

    private static void Stage(SKCanvas canvas, float size, Color rim, Brush face)
    {
        var outer = Outline.Octagon(size);
        var inner = outer.Inset(size * 0.09f);
        // Painted first and 6 lower, so that only its lower rim shows, as a shadow. It passes the
        // octagon's bottom, hence the bleed of 8 in AddTo.
        canvas.Fill(((Figure)outer).Moved(0, 6), Groove);
        canvas.Bevel(outer, inner, rim);
        canvas.Fill(inner, face);
    }

    private static void Locked(SKCanvas canvas)
    {
        Stage(canvas, 96, Color.Hex(0x4A4390), Palette.Night);
        // The veil is half a unit larger than the octagon, so no bright fringe of the rim shows
        // round it.
        canvas.Fill(Outline.Octagon(96.5f), Color.Hex(0x08071C).WithAlpha(0.55f));
    }

    private static void Halo(SKCanvas canvas)
    {
        // Keeps the glow out of a middle of 112, the size of the larger stage octagon. The clip
        // covers the blur alone; the outline and sparkles are free of it.
        using (canvas.Outside(Outline.Octagon(112)))
            canvas.Blur(Figure.Circle(70), Palette.Blue.WithAlpha(0.5f), 18);
        canvas.Stroke(Outline.Octagon(134).Rounded(6), Color.Hex(0xB4CBFF).WithAlpha(0.6f), 2.5f);
        canvas.Fill(Figure.Sparkle(58, -56, 14), Color.White);
        canvas.Fill(Figure.Sparkle(-68, 40, 9), Palette.Brass);
    }

    private static void Padlock(SKCanvas canvas)
    {
        var disc = Color.Hex(0x302C5C);
        var metal = Color.Hex(0x8E8AB8);
        canvas.Fill(Figure.Circle(18), disc);
        canvas.Stroke("M-5-1V-6a5 5 0 0 1 10 0V-1", metal, 2.8f);
        canvas.Fill(Figure.RoundBox(new(-9, -2, 9, 11), 2.5f), metal);
        // Drawn in the disc's colour, the keyhole looks cut through the metal.
        canvas.Stroke("M0 2.5V6.5", disc, 3);
    }

    private static void Platform(SKCanvas canvas)
    {
        // Painted from the back forwards: the rock, its lit facets, the slab's side and then its
        // top. Each later layer covers the raw upper edge of the one beneath, so the order
        // matters.
        canvas.Fill("M-104-30H104L70 26 34 40 0 82-40 36-74 22Z", Brush.Down(Amethyst.Darker(0.5f), Amethyst.Darker(0.8f)));
        canvas.Fill("M-104-30H-52L-40 36-74 22ZM-52-30H52L0 82Z", Brush.Down(Amethyst.Darker(0.15f), Amethyst.Darker(0.6f)));
        canvas.Fill("M-112-44V-30L-60-12H60L112-30V-44Z", Brush.Across(Amethyst, Amethyst.Darker(0.55f)));
        canvas.Plate("M-112-44L-60-62H60L112-44 60-26H-60Z", Brush.Down(Palette.Raised, Amethyst), Palette.Brass, 3);
    }

    private static void Summit(SKCanvas canvas)
    {
        // The middle crystal comes last to stand in front. Its tip is at 76 - 118 = -42, just
        // behind the star's centre at -48.
        foreach (var (x, height, lean) in new[] { (-44, 84, -24), (44, 92, 22), (0, 118, 0) })
        {
            using var placed = canvas.Placed(x, 76, degrees: lean);
            BackdropArt.Crystal(canvas, height, 24, Amethyst.Lighter(0.15f));
        }

        canvas.Glow(new SKRect(-60, -85, 60, -5), Palette.Brass.WithAlpha(0.5f));
        canvas.Stamp(0, -48, 1, RewardArt.Star);
    }
}
