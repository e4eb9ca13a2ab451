namespace Quorvel.Rendering;

/// <summary>Blurs what has been drawn so far.</summary>
internal sealed class BackdropBlur : IDisposable
{
    private const int FiltersKept = 32;

    private readonly FrameCache<int, SKImageFilter> filters =
        new(FiltersKept, radius => SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp));

    /// <summary>The area and the radius are in device pixels.</summary>
    public void Apply(SKCanvas canvas, Rect area, float radius)
    {
        if (radius < 1)
            return;

        canvas.ResetMatrix();
        canvas.SaveLayer(new SKCanvasSaveLayerRec { Bounds = area.ToSkia(), Backdrop = filters[(int)radius] });
        canvas.Restore();
    }

    public void EndFrame() => filters.EndFrame();

    public void Dispose() => filters.Dispose();
}
