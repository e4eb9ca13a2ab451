namespace Quorvel;

/// <summary>The logo: a Q cut from the eight gems with a brass tail, and the rest of the name in pearl.</summary>
internal static class LogoArt
{
    private const string Tail = "M9 24L26 11 58 52H31Z";

    /// <summary>The line round the logo's letters, and their shadow.</summary>
    public static readonly Color Keyline = Color.Hex(0x251C72);
    public static readonly Color Shadow = Color.Hex(0x070620).WithAlpha(0.75f);

    public static void AddTo(Album album)
    {
        var logo = Album.Scaled(440, 124, canvas => Logo(canvas, ArtFiles.Lettering("uorvel", 92).Moved(-112, 31), -40));
        album.Add("logo", logo with { Bleed = 72 });
        album.Emblem("logo_mark", 128, canvas => canvas.Stamp(-4, -4, 1.08f, Mark));
    }

    /// <summary>
    /// The logo in a box of 440 by 124 round the origin: the mark on the left, and the rest of the name in pearl from
    /// about x = -110, with two glints beside its top.
    /// </summary>
    public static void Logo(SKCanvas canvas, Figure word, float glintY)
    {
        canvas.Glow(new SKRect(-260, -110, 260, 110), Color.Hex(0x5240E0).WithAlpha(0.55f));
        canvas.Stamp(-164, -6, 0.97f, Mark);

        canvas.Plate(word.Moved(0, 9), Shadow, Shadow, 9);
        canvas.Plate(word.Moved(0, 1.5f), Keyline, Keyline, 10);
        canvas.Fill(word.Moved(0, 3), Color.Hex(0x8581E3));
        canvas.Fill(word, Brush.Down(Color.White, Color.White, Color.Hex(0xCFCBFF)));
        canvas.Fill(Figure.Sparkle(word.Bounds.Right + 11, glintY, 13), Palette.Brass);
        canvas.Fill(Figure.Sparkle(word.Bounds.Right + 24, glintY + 20, 6.5f), Color.White);
    }

    private static void Mark(SKCanvas canvas)
    {
        var outer = Outline.Octagon(96);
        var ridge = Outline.Octagon(75);
        var inner = Outline.Octagon(48);
        canvas.Plate(((Figure)outer).Moved(0, 7), Shadow, Shadow, 8);
        canvas.Plate(outer, Keyline, Keyline, 8);
        for (var side = 0; side < outer.Count; side++)
        {
            canvas.Facet(outer, ridge, side, Palette.Tiers[side].Lit(outer.Normal(side)));
            canvas.Facet(ridge, inner, side, Palette.Tiers[side]);
        }

        canvas.Stroke(Tail, Keyline, 8);
        canvas.Fill(Tail, Color.Hex(0xFFB13D));
        canvas.Fill("M17 18L26 11 58 52H44Z", Color.Hex(0xFFE6A0));
    }
}
