/*
 * Paints backing surfaces as chamfered, pill-shaped or pointed plates fitted to the box they are
 * handed. A line straddles its figure's edge, so cards, wells, pills and popups are shrunk by at
 * least half the line's width. Popup and Plaque work from back to front, shadow, face, line and
 * ornament, and need bleed because their shadows fall below the box. Hairline is shared with the
 * score plate and the gauge track.
 */
namespace Quorvel;

/// <summary>The surfaces that text and controls sit on: cards, wells, pills, popups and plaques.</summary>
internal static class FrameArt
{
    /// <summary>The quiet outline of a surface that is not a control.</summary>
    public static readonly Color Hairline = Color.Hex(0x3B3688);

    private const float CardCut = 18;
    private const float PopupCut = 36;

    private static readonly Color Hollow = Color.Hex(0x0F0E2B);
    private static readonly Color Shadow = Color.Hex(0x05041A).WithAlpha(0.7f);
    /// <summary>
    /// One brush serves cards of different sizes, since Painting asks it for a shader over the
    /// bounds of the figure being drawn.
    /// </summary>
    private static readonly Brush CardFace = Brush.Down(Color.Hex(0x26225E), Palette.Panel);

    public static void AddTo(Album album)
    {
        album.Frame("card", 320, 120, (canvas, box) => canvas.Plate(Card(box, 1), CardFace, Hairline, 2));
        album.Frame("card_selected", 320, 120, (canvas, box) => canvas.Plate(Card(box, 2), CardFace, Palette.Brass, 4));
        album.Frame("ranking_bar_bg_1", 660, 68, (canvas, box) => canvas.Plate(Card(box, 2), CardFace, Palette.Brass, 3));
        album.Frame("ranking_bar_bg_2", 660, 68, (canvas, box) => canvas.Plate(Card(box, 2), CardFace, Palette.Steel, 3));
        album.Frame("ranking_bar_bg_3", 660, 68, (canvas, box) => canvas.Plate(Card(box, 1), CardFace, Hairline, 2));
        album.Frame("card_foot", 128, 38, (canvas, box) => Foot(canvas, box, Hollow));
        album.Frame("card_foot_white", 128, 38, (canvas, box) => Foot(canvas, box, Color.White));
        album.Frame("well", 320, 88, (canvas, box) =>
            canvas.Plate(Figure.Chamfer(box.Shrunk(1), 15), Hollow, Color.Hex(0x332F78), 2));
        album.Frame("pill", 160, 48, (canvas, box) =>
            canvas.Plate(Figure.Pill(box.Shrunk(1)), Hollow, Palette.Edge.Darker(0.25f), 2));
        album.Frame("pill_white", 160, 48, (canvas, box) => canvas.Fill(Figure.Pill(box), Color.White));
        album.Frame("popup", 560, 700, Popup, bleed: 10);
        album.Frame("plaque", 356, 80, Plaque, bleed: 8);
    }

    private static Figure Card(SKRect box, float inset) => Figure.Chamfer(box.Shrunk(inset), CardCut);

    private static void Foot(SKCanvas canvas, SKRect box, Color color)
    {
        using var inside = canvas.Inside(box);
        // The card starts 54 above the box, so its cut top corners fall outside the clip; the foot
        // gets a straight top and the card's 18 cut at the bottom only.
        canvas.Fill(Card(box with { Top = box.Top - CardCut * 3 }, 0), color);
    }

    private static void Popup(SKCanvas canvas, SKRect box)
    {
        var frame = Figure.Chamfer(box.Shrunk(1.5f), PopupCut);
        // The frame ends 1.5 inside the box, so its shadow reaches 8.5 below it, within the bleed
        // of 10.
        canvas.Fill(frame.Moved(0, 10), Shadow);
        canvas.Plate(frame, Brush.Down(Color.Hex(0x2D2772), Color.Hex(0x1A1747)), Palette.Edge, 3);
        // This line lies 10.5 further in than the frame; to stay parallel at a 45-degree corner
        // the cut shrinks by about 0.59 of that, so 36 becomes 30.
        canvas.Stroke(Figure.Chamfer(box.Shrunk(12), PopupCut - 6), Palette.Brass.WithAlpha(0.42f), 1.5f);
    }

    private static void Plaque(SKCanvas canvas, SKRect box)
    {
        var left = box.Left + 1;
        var top = box.Top + 2;
        var right = box.Right - 1;
        var bottom = box.Bottom - 2;
        var point = box.Height * 0.36f;
        // The corners run clockwise, as Outline expects. On an 80-high box, rounding draws each
        // side tip in by about 1.5, so even with the 4-wide line the plaque ends about 0.5 inside
        // the box.
        var plate = new Outline(
            new(left, box.MidY), new(left + point, top), new(right - point, top),
            new(right, box.MidY), new(right - point, bottom), new(left + point, bottom)).Rounded(5);
        canvas.Fill(plate.Moved(0, 8), Shadow);
        canvas.Fill(plate, Brush.Down(Color.Hex(0x4C44C4), Color.Hex(0x2C2482)));
        canvas.Stroke(plate, Brush.Down(Color.Hex(0xFFE6A0), Palette.Brass, Color.Hex(0xEE9430)), 4);
        canvas.Fill(Figure.Sparkle(left + point * 1.1f, box.MidY, box.Height * 0.14f), Palette.Brass);
        canvas.Fill(Figure.Sparkle(right - point * 1.1f, box.MidY, box.Height * 0.14f), Palette.Brass);
    }
}
