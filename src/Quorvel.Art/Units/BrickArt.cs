/*
 * Registers each kind of brick as a square and four half bricks. Add runs one painter over
 * different Blanks, which hold the outline and its matching measures, so the painters need no
 * separate case for halves. Rim is the common first step: it paints the bevelled edge and returns
 * the face, which Gem polishes and Unbreakable hatches, while Fixed works out a smaller window of
 * its own. The public overloads paint the square blank for other art, such as BombArt.
 */
namespace Quorvel;

/// <summary>
/// Square and half bricks: gems, fixed gems and unbreakable steel. The light does not turn with a brick, so each half
/// comes in four orientations, "@1" to "@4", clockwise from the lower left.
/// </summary>
internal static class BrickArt
{
    public const float Size = 74;

    private const float CornerCut = 6;
    private const int Orientations = 4;

    private static readonly Color FrameSteel = Color.Hex(0x6C7099);
    private static readonly Color DarkSteel = Color.Hex(0x393D63);
    private static readonly Color Seam = Color.Hex(0x25264A);
    private static readonly Blank Square = new(Outline.Square(Size), Bevel: 7, RivetInset: 9.5f, RivetRadius: 4.4f, Window: 10);

    public static void AddTo(Album album)
    {
        foreach (var (index, color) in Palette.Tiers.Index())
        {
            // Palette indexes start at 0 and brick names at 1, which leaves brick_lock_0 free for
            // the steel brick.
            Add(album, $"brick_{index + 1}", (canvas, blank) => Gem(canvas, blank, color));
            Add(album, $"brick_lock_{index + 1}", (canvas, blank) => Fixed(canvas, blank, color));
        }

        Add(album, "brick_lock_0", Unbreakable);
        Add(album, "brick_flash", (canvas, blank) => canvas.Fill(blank.Edge, Color.White));
    }

    public static void Gem(SKCanvas canvas, Color color) => Gem(canvas, Square, color);

    public static void Fixed(SKCanvas canvas, Color color) => Fixed(canvas, Square, color);

    /// <summary>Paints the facets of a square brick and returns the face they surround.</summary>
    public static Figure Rim(SKCanvas canvas, Color color, float width) => Rim(canvas, Square, color, width);

    /// <summary>Paints dark steel with diagonal stripes.</summary>
    public static void Hatch(SKCanvas canvas, Figure face)
    {
        const float Pitch = 15;
        var box = face.Bounds;
        canvas.Fill(face, DarkSteel);
        using var inside = canvas.Inside(face);
        // The lines rise at 45 degrees, so the first must start a full height left of the face to
        // reach its upper left corner. A steel square's face spans -29 to 29, so x runs from -87
        // to 18 in eight lines, and the clip trims their ends.
        for (var x = box.Left - box.Height; x < box.Right; x += Pitch)
            canvas.Stroke(Figure.Line(x, box.Bottom, x + box.Height, box.Top), Color.Hex(0x666C96), 4.6f);
    }

    public static void Rivet(SKCanvas canvas, Vector2 at, float radius)
    {
        canvas.Plate(Figure.Circle(at.X, at.Y, radius), Color.Hex(0xE4E6FA), Seam, 1.1f);
        canvas.Fill(Figure.Circle(at.X + radius * 0.15f, at.Y + radius * 0.18f, radius * 0.42f), Palette.Steel);
    }

    private static void Add(Album album, string name, Action<SKCanvas, Blank> paint)
    {
        album.Centred(name, Size, Size, canvas => paint(canvas, Square));
        foreach (var turns in Enumerable.Range(0, Orientations))
            album.Centred($"{name}_1@{turns + 1}", Size, Size, canvas => paint(canvas, Half(turns)));
        // The bare half name stands for the first orientation, the lower left.
        album.Alias($"{name}_1", $"{name}_1@1");
    }

    private static Blank Half(int quarterTurns)
    {
        const float Reach = Size / 2;
        // The two sharp corners stop 1 short of the square's, so two halves that share a square
        // leave a thin gap of about 1.4 along the diagonal.
        var lowerLeft = new Outline(new(-Reach, 1 - Reach), new(Reach - 1, Reach), new(-Reach, Reach));
        // The outline is turned, not the canvas, so the bevel is lit from the same side in all
        // four.
        return new(lowerLeft.Turned(90 * quarterTurns), Bevel: 5, RivetInset: 6, RivetRadius: 3.4f, Window: 6);
    }

    private static Figure Rim(SKCanvas canvas, Blank blank, Color color, float width)
    {
        // Edge and face both start from the uncut shape and are then cut, the face by 3.3 against
        // 6, so the rim follows the brick's sides.
        var face = blank.Shape.Inset(width).Cut(CornerCut * 0.55f);
        canvas.Bevel(blank.Edge, face, color);
        return face;
    }

    private static void Gem(SKCanvas canvas, Blank blank, Color color) => Polish(canvas, Rim(canvas, blank, color, blank.Bevel));

    private static void Polish(SKCanvas canvas, Figure face) =>
        canvas.Sheen(face, face.Bounds.Width * 0.85f, face.Bounds.Height * 0.62f, 0.16f);

    private static void Fixed(SKCanvas canvas, Blank blank, Color color)
    {
        Rim(canvas, blank, FrameSteel, 3);
        var face = blank.Shape.Inset(blank.Bevel + 0.8f).Cut(blank.Window);
        canvas.Plate(face, color, Seam, 1.8f);
        // Half the seam's width of 1.8, which keeps the sheen off the line.
        Polish(canvas, face.Inset(0.9f));

        // The shape is uncut here, so its corners give one rivet each: four on a square and three
        // on a half.
        var rivets = blank.Shape.Inset(blank.RivetInset);
        for (var i = 0; i < rivets.Count; i++)
            Rivet(canvas, rivets[i], blank.RivetRadius);
    }

    private static void Unbreakable(SKCanvas canvas, Blank blank) =>
        Hatch(canvas, Rim(canvas, blank, Palette.Steel, blank.Bevel + 1));

    /// <summary>The uncut shape of a brick, with the measures that suit it.</summary>
    private sealed record Blank(Outline Shape, float Bevel, float RivetInset, float RivetRadius, float Window)
    {
        public Outline Edge => Shape.Cut(CornerCut);
    }
}
