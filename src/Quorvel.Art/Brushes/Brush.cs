namespace Quorvel;

/// <summary>What a figure is painted with: a colour, or a gradient laid over the figure's bounds.</summary>
internal readonly record struct Brush(Func<SKRect, SKShader> Shader)
{
    /// <summary>The brass inlay of the bars: bright in the middle, tarnished at the ends.</summary>
    public static readonly Brush Inlay = Across(Color.Hex(0x9A5F24), Palette.Brass, Color.Hex(0x9A5F24));

    public static implicit operator Brush(Color color) => new(_ => SKShader.CreateColor(color.ToSkia()));

    /// <summary>Evenly spaced colours from top to bottom.</summary>
    public static Brush Down(params Color[] colors) =>
        new(box => Linear(new(box.Left, box.Top), new(box.Left, box.Bottom), colors));

    /// <summary>Evenly spaced colours from left to right.</summary>
    public static Brush Across(params Color[] colors) =>
        new(box => Linear(new(box.Left, box.Top), new(box.Right, box.Top), colors));

    /// <summary>Evenly spaced colours from a centre outward.</summary>
    public static Brush Radial(float x, float y, float radius, params Color[] colors) =>
        new(_ => SKShader.CreateRadialGradient(new(x, y), radius, Stops(colors), SKShaderTileMode.Clamp));

    /// <summary>The steps of a light that dies away smoothly, for any of the gradients.</summary>
    public static Color[] Falloff(Color color) =>
        Array.ConvertAll([1, 0.82f, 0.55f, 0.3f, 0.13f, 0.04f, 0], share => color.Faded(share));

    private static SKShader Linear(SKPoint from, SKPoint to, Color[] colors) =>
        SKShader.CreateLinearGradient(from, to, Stops(colors), SKShaderTileMode.Clamp);

    private static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, SkiaConversions.ToSkia);
}
