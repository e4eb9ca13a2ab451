namespace Quorvel.Engine;

/// <summary>A colour with straight alpha; every component runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Bytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    /// <summary>The opaque colour with the given components in 255ths.</summary>
    public static Color Bytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
