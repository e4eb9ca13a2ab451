/*
 * Registers four bombs that share one body and differ in their mark. Add paints the body through
 * BrickArt.Rim and then calls the mark on top, so a mark can assume a finished face round the
 * origin.
 */
namespace Quorvel;

/// <summary>Bombs: an ember rim round a coal face, marked with the way they blast.</summary>
internal static class BombArt
{
    private static readonly Color Flame = Color.Hex(0xFFD98A);

    public static void AddTo(Album album)
    {
        Add(album, "brick_item_A_3", canvas => Line(canvas, 90));
        Add(album, "brick_item_A_2", canvas => Line(canvas, 0));
        Add(album, "brick_item_A_5", canvas => canvas.Around([0, 90, 180, 270], Arrowhead));
        Add(album, "brick_item_A_4", canvas =>
        {
            canvas.Fill(Outline.Star(12, 32, 23.5f), Flame);
            canvas.Fill(Figure.Circle(20), Palette.Coal);
        });
    }

    private static void Add(Album album, string name, Action<SKCanvas> mark) =>
        album.Centred(name, BrickArt.Size, BrickArt.Size, canvas =>
        {
            // Rim both paints the facets and returns the face inside them, so this one line lays
            // down the rim and then the coal.
            canvas.Fill(BrickArt.Rim(canvas, Palette.Ember, 4), Palette.Coal);
            canvas.Glow(32, Color.Hex(0xD2483A).WithAlpha(0.55f));
            mark(canvas);
        });

    /// <summary>
    /// One half is painted twice, half a turn apart. At 0 degrees the arrows point up and down
    /// between bars at x = 21 and -21; at 90 they point sideways.
    /// </summary>
    private static void Line(SKCanvas canvas, float degrees) => canvas.Around([degrees, degrees + 180], half =>
    {
        Arrowhead(half);
        half.Stroke("M21-18V18", Palette.Ember, 2.8f);
    });

    private static void Arrowhead(SKCanvas canvas) => canvas.Plate("M0-31.5L10-21.5H-10Z", Flame, Flame, 1);
}
