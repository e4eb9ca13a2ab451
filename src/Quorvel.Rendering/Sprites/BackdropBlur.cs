namespace Quorvel.Rendering;

/// <summary>Blurs what has been drawn so far.</summary>
internal sealed class BackdropBlur : IDisposable
{
    private const int FiltersKept = 32;

    private readonly SKPaint paint = new();
    private readonly FrameCache<int, SKImageFilter> filters =
        new(FiltersKept, radius => SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp));

    /// <summary>The area and the radius are in device pixels.</summary>
    public void Apply(SKCanvas canvas, Rect area, float radius, float alpha)
    {
        // Fading one blur in is far cheaper than growing it: each radius compiles shaders of its own.
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        var filter = filters[(int)MathF.Ceiling(radius)];
        canvas.ResetMatrix();
        canvas.SaveLayer(new SKCanvasSaveLayerRec { Bounds = area.ToSkia(), Backdrop = filter, Paint = paint });
        canvas.Restore();
    }

    public void EndFrame() => filters.EndFrame();

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
    }
}
