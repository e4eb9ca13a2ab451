namespace Quorvel.Rendering;

/// <summary>
/// Keeps, for each sprite that blurs what lies behind it, the blurred picture made when it first appeared, so that a box
/// that stays open costs a plain image a frame. It is let go of as soon as a frame is drawn without that sprite.
/// </summary>
internal sealed class BackdropBlur : IDisposable
{
    private const float Reduction = 0.5f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<Sprite, Entry> blurred = [];
    private readonly List<Sprite> unused = [];
    private long frame;

    public bool Has(Sprite sprite, SKSizeI size) => blurred.TryGetValue(sprite, out var entry) && entry.Whole == size;

    /// <summary>Blurs a frame in which the part behind the sprite has been drawn; the radius is in device pixels.</summary>
    /// <remarks>
    /// The blurred picture is kept at half the size, which a blur of a few pixels cannot tell from the whole, and is drawn
    /// stretched: it takes a quarter of the memory, and blurring it a quarter of the time.
    /// </remarks>
    public void Keep(Sprite sprite, SKSurface behind, float radius)
    {
        Forget(sprite);
        using var sharp = behind.Snapshot();
        using var shrink = SKImageFilter.CreateMatrix(SKMatrix.CreateScale(Reduction, Reduction), Smooth);
        using var filter = SKImageFilter.CreateBlur(radius * Reduction, radius * Reduction, SKShaderTileMode.Clamp, shrink);
        var whole = SKRectI.Create(sharp.Width, sharp.Height);
        var small = SKRectI.Create((int)MathF.Ceiling(sharp.Width * Reduction), (int)MathF.Ceiling(sharp.Height * Reduction));
        if (sharp.ApplyImageFilter(filter, whole, small, out var bounds, out SKPointI _) is { } image)
            blurred[sprite] = new Entry(image, bounds, sharp.Info.Size) { LastFrame = frame };
    }

    /// <summary>Covers an area with the sprite's blurred backdrop; the viewport and the area are in device pixels.</summary>
    public void Draw(SKCanvas canvas, Sprite sprite, SKRect viewport, Rect area, float alpha)
    {
        if (!blurred.TryGetValue(sprite, out var entry))
            return;

        entry.LastFrame = frame;
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area.ToSkia());
        canvas.DrawImage(entry.Image, entry.Bounds, viewport, Smooth, paint);
        canvas.Restore();
    }

    public void EndFrame()
    {
        foreach (var (sprite, entry) in blurred)
        {
            if (entry.LastFrame != frame)
                unused.Add(sprite);
        }

        foreach (var sprite in unused)
            Forget(sprite);

        unused.Clear();
        frame++;
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var entry in blurred.Values)
            entry.Image.Dispose();

        blurred.Clear();
    }

    private void Forget(Sprite sprite)
    {
        if (blurred.Remove(sprite, out var entry))
            entry.Image.Dispose();
    }

    /// <param name="Bounds">The blurred picture's part of the image.</param>
    /// <param name="Whole">The size of the frame that was blurred.</param>
    private sealed record Entry(SKImage Image, SKRectI Bounds, SKSizeI Whole)
    {
        public long LastFrame { get; set; }
    }
}
