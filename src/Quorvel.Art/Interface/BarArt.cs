/*
 * Paints the strips along a screen's top and bottom edges, and the score plate, into frames of the
 * album. Top and Bottom turn a box into a screen edge, a line height and a signed bend, from which
 * Bar builds the filled shape and its brass line. LobbyTop goes through Top first and then lays
 * stars over the face.
 */
namespace Quorvel;

/// <summary>The bars across the top and bottom of a screen, each edged with a brass line.</summary>
internal static class BarArt
{
    private const float LineWidth = 3;
    private const float EndCut = 20;

    private static readonly Color Near = Color.Hex(0x262162);
    private static readonly Color Far = Color.Hex(0x191647);

    public static void AddTo(Album album)
    {
        album.Frame("bar_top", 720, 204, (canvas, box) => Top(canvas, box, 0, Brush.Down(Far, Near)));
        album.Frame("bar_bottom", 720, 140, (canvas, box) => Bottom(canvas, box, 0));
        album.Frame("bar_lobby_top", 720, 420, LobbyTop);
        album.Frame("bar_lobby_bottom", 720, 160, (canvas, box) => Bottom(canvas, box, EndCut));
        album.Frame("score_plate", 256, 112, ScorePlate);
    }

    /// <summary>
    /// The bend is negative because y grows downward: a cut of 20 lifts the line's two ends 20
    /// above its middle. Half the line's width is held back to keep the stroke in the box.
    /// </summary>
    private static void Top(SKCanvas canvas, SKRect box, float cut, Brush face) =>
        Bar(canvas, box, box.Top, box.Bottom - LineWidth / 2, -cut, face);

    private static void Bottom(SKCanvas canvas, SKRect box, float cut) =>
        Bar(canvas, box, box.Bottom, box.Top + LineWidth / 2, cut, Brush.Down(Near, Far));

    private static void Bar(SKCanvas canvas, SKRect box, float screenEdge, float line, float bend, Brush face)
    {
        var cut = Math.Abs(bend);
        // At a bend of 0 the two points at each end coincide and the line runs straight.
        SKPoint[] edge =
            [new(box.Left, line + bend), new(box.Left + cut, line), new(box.Right - cut, line), new(box.Right, line + bend)];
        canvas.Fill(Figure.Line([new(box.Left, screenEdge), .. edge, new(box.Right, screenEdge)]), face);
        canvas.Stroke(Figure.Line(edge), Brush.Inlay, LineWidth);
    }

    private static void LobbyTop(SKCanvas canvas, SKRect box)
    {
        Top(canvas, box, EndCut, Brush.Down(Palette.Night, Color.Hex(0x171443), Near));
        BackdropArt.Stars(canvas, box with { Bottom = box.Top + 90 }, count: 9, seed: 11);
    }

    private static void ScorePlate(SKCanvas canvas, SKRect box)
    {
        // At a height of 112 the sides lean in by about 31, so the plate is narrower at the
        // bottom.
        var slant = box.Height * 0.28f;
        var edge = Figure.Line([
            new(box.Left + 1, box.Top), new(box.Left + slant, box.Bottom - 1),
            new(box.Right - slant, box.Bottom - 1), new(box.Right - 1, box.Top)]);
        canvas.Plate(edge, Brush.Down(Color.Hex(0x110F32), Color.Hex(0x16143C)), FrameArt.Hairline, 2);
    }
}
