namespace Quorvel.Rendering;

/// <summary>The packaged files that pictures are made from.</summary>
internal static class ArtFiles
{
    private static readonly Lazy<SKTypeface> Display =
        new(() => SKTypeface.FromFile(PathOf("fonts", "Rubik_800ExtraBold.ttf")) ?? SKTypeface.Default);

    /// <summary>The path of a packaged drawing, or null when there is none. Names may come from other players' data.</summary>
    public static string? FindSvg(string folder, string name)
    {
        var path = PathOf(folder, $"{name}.svg");
        return name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-') && File.Exists(path) ? path : null;
    }

    /// <summary>The outline of a text in the display font, starting at the origin on its baseline.</summary>
    public static Figure Lettering(string text, float size)
    {
        using var font = new SKFont(Display.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        return new(font.GetTextPath(text, SKPoint.Empty));
    }

    private static string PathOf(string folder, string file) => Path.Combine(AppContext.BaseDirectory, "content", folder, file);
}
