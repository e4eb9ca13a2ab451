namespace Quorvel;

/// <summary>The packaged files that pictures are made from.</summary>
internal static class ArtFiles
{
    private static readonly Lazy<SKTypeface> Display =
        new(() => Typeface("Rubik_800ExtraBold.ttf"));

    /// <summary>The path of a packaged drawing, or null when there is none. Names may come from other players' data.</summary>
    public static string? FindSvg(string folder, string name)
    {
        var path = PathOf(folder, $"{name}.svg");
        return name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-') && File.Exists(path) ? path : null;
    }

    /// <summary>The outline of a text in the display font, starting at the origin on its baseline.</summary>
    public static Figure Lettering(string text, float size) => Lettering(text, size, Display.Value);

    /// <summary>The outline of a text in a typeface, starting at the origin on its baseline.</summary>
    public static Figure Lettering(string text, float size, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        return new(font.GetTextPath(text, SKPoint.Empty));
    }

    /// <summary>A packaged font, or the default one when it is missing.</summary>
    public static SKTypeface Typeface(string file) => SKTypeface.FromFile(PathOf("fonts", file)) ?? SKTypeface.Default;

    private static string PathOf(string folder, string file) => Path.Combine(AppContext.BaseDirectory, "content", folder, file);
}
