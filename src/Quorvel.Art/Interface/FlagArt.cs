/*
 * Turns a flag sprite's name into a picture whose cloth is either the country's SVG or a neutral
 * globe, and gives null for a name without the prefix. Load looks the file up once; the callback
 * then picks National or Neutral inside the rounded clip and lays the outline on top.
 */
using Svg.Skia;

namespace Quorvel;

/// <summary>Flags named "flag_" and a two-letter country code; any other code gets a neutral flag.</summary>
internal static class FlagArt
{
    private const string Prefix = "flag_";
    private const float Width = 48;
    private const float Height = 36;

    private static readonly SKRect Cloth = new(-Width / 2, -Height / 2, Width / 2, Height / 2);

    public static Picture? Load(string sprite)
    {
        if (!sprite.StartsWith(Prefix, StringComparison.Ordinal))
            return null;

        var file = ArtFiles.FindSvg("flags", sprite[Prefix.Length..].ToLowerInvariant());
        return Album.Scaled(Width, Height, canvas =>
        {
            var cloth = Figure.RoundBox(Cloth, 5);
            using var inside = canvas.Inside(cloth);
            if (file is null)
                Neutral(canvas);
            else
                National(canvas, file);
            canvas.Stroke(cloth, Color.White.WithAlpha(0.22f), 2);
        });
    }

    private static void Neutral(SKCanvas canvas)
    {
        canvas.Fill(Cloth, Palette.Raised);
        canvas.Stamp(0, 0, 0.65f, globe => IconArt.Paint(globe, "globe", Palette.Soft));
    }

    private static void National(SKCanvas canvas, string file)
    {
        using var svg = new SKSvg();
        // Scaled by width alone: a drawing 640 wide gets 0.075, and what then hangs below the
        // cloth is lost to the clip. It must be drawn before svg, which owns it, is disposed.
        if (svg.Load(file) is { } drawing)
            canvas.Stamp(Cloth.Left, Cloth.Top, Width / drawing.CullRect.Width, flag => flag.DrawPicture(drawing));
    }
}
