/*
 * Paints a button as one chamfered shape laid down twice, a darker lip and a gradient face that
 * covers most of it, so the lip must come first. Add derives the resting, pressed and hover frames
 * from one Material and hands them to Paint; they differ in colours and in how far the face is
 * sunk. The disabled button skips Paint and uses two flat colours.
 */
namespace Quorvel;

/// <summary>Buttons: a gradient face on a darker lip, in three materials and four states.</summary>
internal static class ButtonArt
{
    private const float Lip = 6;
    private const float Sink = 4;
    private const float TallButton = 96;
    private const float HoverGap = 4;

    private static readonly Material Brass = new(Color.Hex(0xFFE294), Color.Hex(0xFFB13D), Color.Hex(0xB96E1C), 0.2f);
    private static readonly Material Blue = new(Color.Hex(0x4B77F2), Color.Hex(0x3150CE), Color.Hex(0x1D2C88), 0.07f);
    private static readonly Material Raised = new(Color.Hex(0x48419F), Color.Hex(0x302A80), Color.Hex(0x120F38), 0.07f);

    public static void AddTo(Album album)
    {
        Add(album, "button_brass", Brass, pressedTop: Color.Hex(0xDF9A3E));
        Add(album, "button_blue", Blue, pressedTop: Color.Hex(0x2F47B8));
        Add(album, "button_raised", Raised, pressedTop: Color.Hex(0x2B2572));
        album.Frame("button_disabled", 240, 80, (canvas, box) =>
        {
            canvas.Fill(Face(box, Lip), Color.Hex(0x1C1A3C));
            canvas.Fill(Face(box, 0), Color.Hex(0x2C2A52));
        });
    }

    private static void Add(Album album, string name, Material material, Color pressedTop)
    {
        album.Frame(name, 240, 80, (canvas, box) => Paint(canvas, box, material, 0));
        album.Frame($"{name}_pressed", 240, 80, (canvas, box) => Paint(canvas, box, material with { Top = pressedTop }, Sink));
        album.Frame($"{name}_hover", 240, 80, (canvas, box) =>
        {
            Paint(canvas, box, material with { Top = material.Top.Lighter(0.16f), Bottom = material.Bottom.Lighter(0.16f) }, 0);
            // The ring lies 4 outside the box and is 2 wide, so it reaches 5 beyond, within the
            // bleed of 6. A 45-degree cut must grow by about 0.59 of the gap to keep an even
            // distance, hence 15 + 2.4 on an 80-high button.
            canvas.Stroke(Figure.Chamfer(box.Shrunk(-HoverGap), CutOf(box) + HoverGap * 0.6f), Color.White.WithAlpha(0.9f), 2);
        }, bleed: HoverGap + 2);
    }

    private static void Paint(SKCanvas canvas, SKRect box, Material material, float sunk)
    {
        var face = Face(box, sunk);
        var wedge = Math.Min((box.Height - Lip) * 1.35f, box.Width * 0.72f);
        canvas.Fill(Face(box, Lip), material.Lip);
        canvas.Fill(face, Brush.Down(material.Top, material.Bottom));
        canvas.Sheen(face, wedge, wedge * 0.82f, material.Sheen);

        // The clip hides the outer half of the 3.5 stroke, which leaves a rim 1.75 wide that does
        // not spill onto the lip.
        using var inside = canvas.Inside(face);
        var rim = Color.White.WithAlpha(0.3f + material.Sheen * 2);
        canvas.Stroke(face, Brush.Down(rim, rim.WithAlpha(0.12f), rim.WithAlpha(0.08f)), 3.5f);
    }

    /// <summary>
    /// The shape keeps its height while it slides: sunk by 0 it leaves 6 of the lip in view, by 4
    /// it leaves 2, and by 6 it is the lip itself.
    /// </summary>
    private static Figure Face(SKRect box, float sunk) =>
        Figure.Chamfer(new(box.Left, box.Top + sunk, box.Right, box.Bottom - Lip + sunk), CutOf(box));

    private static float CutOf(SKRect box) => box.Height >= TallButton ? 20 : 15;

    private sealed record Material(Color Top, Color Bottom, Color Lip, float Sheen);
}
