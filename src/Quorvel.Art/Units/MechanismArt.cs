/*
 * Paints doors, sliders, the spinner and the wall, and registers them in an album. LeftLeaf is the
 * one drawing behind both single leaves and the shut pair, so a change to it shows in all of them.
 * ShutDoors and OpenDoors are public because MapToolArt also lays them over bricks. The painters
 * draw about the origin, except Wall, which fits the box it is given.
 */
namespace Quorvel;

/// <summary>The steelwork on the board: doors, sliders, the spinner and walls.</summary>
internal static class MechanismArt
{
    private const float Size = BrickArt.Size;
    private const float LeafWidth = 31;
    private const float LeafHeight = 60;

    private static readonly Color Seam = Color.Hex(0x2A2B50);
    private static readonly Color Slot = Color.Hex(0x50547E);
    private static readonly Brush Sheet = Brush.Down(Color.Hex(0xDADCF4), Palette.Steel);

    public static void AddTo(Album album)
    {
        album.Centred("door_left", LeafWidth, LeafHeight, LeftLeaf);
        album.Centred("door_right", LeafWidth, LeafHeight, RightLeaf);
        album.Centred("doors_shut", Size, Size, ShutDoors);
        album.Centred("doors_open", Size, Size, OpenDoors);
        album.Centred("slider_across", Size, Size, canvas => Slider(canvas, 0));
        album.Centred("slider_upright", Size, Size, canvas => Slider(canvas, 90));
        album.Emblem("spinner", Size, Spinner);
        album.Frame("Huddle", Size, Size, Wall);
    }

    /// <summary>Both leaves, closed round a dark window for the number.</summary>
    public static void ShutDoors(SKCanvas canvas)
    {
        // Half a leaf's width each way sets the sheets side by side: the left one's edge, at 15.2,
        // lands at -0.3 and the right one's at 0.3.
        canvas.Stamp(-LeafWidth / 2, 0, 1, LeftLeaf);
        canvas.Stamp(LeafWidth / 2, 0, 1, RightLeaf);
    }

    /// <summary>Both leaves, parked at the sides of a brick.</summary>
    public static void OpenDoors(SKCanvas canvas) => canvas.Around([0, 180], side =>
    {
        // Drawn for the left side only; the half turn makes the right one, and as the outline is
        // the same above and below, it looks mirrored.
        var sheet = Brush.Across(Palette.Steel.Lighter(0.2f), Color.Hex(0xCFD1EC));
        side.Plate("M-35-29H-26.5V-17L-22-12V12L-26.5 17V29H-35Z", sheet, Seam, 1.8f);
        side.Stroke("M-29-7V7", Slot, 2.4f);
    });

    private static void RightLeaf(SKCanvas canvas)
    {
        // The mirroring is not undone here, so whoever calls this must restore the canvas
        // afterwards.
        canvas.Scale(-1, 1);
        LeftLeaf(canvas);
    }

    private static void LeftLeaf(SKCanvas canvas)
    {
        canvas.Plate(new SKRect(-14.6f, -29.1f, 15.2f, 29.1f), Sheet, Seam, 1.8f);
        canvas.Stroke("M-9-22H9M-9 22H9", Slot, 2.4f);
        // Runs to 16, past the sheet's edge at 15.2, so that in ShutDoors the two halves overlap
        // by one unit and no seam crosses the window.
        canvas.Fill("M16-15H-2q-7 0-7 7V8q0 7 7 7H16Z", Palette.Ink);
    }

    private static void Slider(SKCanvas canvas, float degrees)
    {
        BrickArt.Rim(canvas, Color.Hex(0xD3D0FF), 7);
        // The rail is drawn along the top, at -20, and repeated half a turn on: 0 degrees gives
        // rails above and below, 90 gives them right and left.
        canvas.Around([degrees, degrees + 180], rail =>
        {
            rail.Stroke("M-15-20H15", Palette.Edge, 2);
            rail.Fill("M-28-20l7-4.5v9ZM28-20l-7-4.5v9Z", Palette.Ink);
        });
    }

    private static void Spinner(SKCanvas canvas)
    {
        // Three corners, 120 degrees apart, make a triangle; the face is inset from the uncut
        // shape, and each outline then has its own corner cut.
        var shape = Outline.Trace(3, i => Outline.Polar(120 * i, Size / 2 + 3));
        var face = shape.Inset(7).Cut(2);
        canvas.Bevel(shape.Cut(4), face, Palette.Steel);
        canvas.Fill(face, Color.Hex(0x393D63));
        BrickArt.Rivet(canvas, Vector2.Zero, 5);
    }

    private static void Wall(SKCanvas canvas, SKRect box)
    {
        var face = Outline.Box(box.Shrunk(8)).Cut(3);
        canvas.Bevel(Outline.Box(box).Cut(6), face, Palette.Steel.Darker(0.2f));
        BrickArt.Hatch(canvas, face);
    }
}
