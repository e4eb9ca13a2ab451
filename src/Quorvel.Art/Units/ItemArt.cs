/*
 * Draws five item emblems and registers them in an album. AddTo pairs each name and colour with a
 * mark; Add lays down the blurred glow and the dark disc they share, then runs the mark on top.
 * Arrow and Fan draw about the origin, and Around repeats them at the listed angles.
 */
namespace Quorvel;

/// <summary>Items: glowing rings, marked with what they do.</summary>
internal static class ItemArt
{
    private const float Radius = 22;

    public static void AddTo(Album album)
    {
        Add(album, "item_plus1", Palette.Mint, canvas =>
        {
            canvas.Fill(Figure.Circle(15.5f), Palette.Mint);
            canvas.Stroke("M-8 0H8M0-8V8", Palette.Ink, 4.4f);
        });
        // An unturned Arrow points up, so 90 and 270 give a sideways pair.
        Add(album, "brick_item_B_3", Palette.Carat, canvas => canvas.Around([90, 270], Arrow));
        Add(album, "brick_item_B_2", Palette.Carat, canvas => canvas.Around([0, 180], Arrow));
        Add(album, "brick_item_B_5", Palette.Carat, canvas => canvas.Around([0, 90, 180, 270], Arrow));
        Add(album, "brick_item_B_4", Color.Hex(0xFFA3E8), Fan);
    }

    private static void Add(Album album, string name, Color color, Action<SKCanvas> mark) =>
        album.Emblem(name, Radius * 2, canvas =>
        {
            canvas.Blur(Figure.Circle(Radius), color.WithAlpha(0.4f), 5);
            canvas.Plate(Figure.Circle(Radius - 1.5f), Color.Hex(0x100F38), color, 3);
            mark(canvas);
        }, bleed: 20);

    private static void Arrow(SKCanvas canvas)
    {
        canvas.Stroke("M0 0V-9", Color.White, 3);
        canvas.Plate("M0-15L5-8.5H-5Z", Color.White, Color.White, 1);
    }

    private static void Fan(SKCanvas canvas)
    {
        // Lowers the rays' common origin: the middle dot, drawn at -19.3, lands at -8.8, inside
        // the disc.
        using var placed = canvas.Placed(0, 10.5f);
        canvas.Around([-37, 0, 37], ray =>
        {
            ray.Stroke("M0 0V-12", Color.White, 2.6f);
            ray.Fill(Figure.Circle(0, -19.3f, 3.6f), Color.White);
        });
    }
}
