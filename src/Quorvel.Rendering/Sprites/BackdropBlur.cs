namespace Quorvel.Rendering;

/// <summary>
/// Keeps, for each sprite that blurs what lies behind it, the blurred picture made when it first appeared, so that a box
/// that stays open costs a plain image a frame. It is let go of as soon as a frame is drawn without that sprite.
/// </summary>
internal sealed class BackdropBlur : IDisposable
{
    private readonly SKPaint paint = new();
    private readonly Dictionary<Sprite, Entry> blurred = [];
    private readonly List<Sprite> unused = [];
    private long frame;

    public bool Has(Sprite sprite, SKSizeI size) => blurred.TryGetValue(sprite, out var entry) && entry.Image.Info.Size == size;

    /// <summary>Blurs a frame in which the part behind the sprite has been drawn; the radius is in device pixels.</summary>
    public void Keep(Sprite sprite, SKSurface behind, float radius)
    {
        Forget(sprite);
        using var sharp = behind.Snapshot();
        using var target = SKSurface.Create(sharp.Info);
        using var filter = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp);
        paint.ImageFilter = filter;
        target.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        paint.ImageFilter = null;
        blurred[sprite] = new Entry(target.Snapshot()) { LastFrame = frame };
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
        canvas.DrawImage(entry.Image, viewport.Left, viewport.Top, SKSamplingOptions.Default, paint);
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

    private sealed record Entry(SKImage Image)
    {
        public long LastFrame { get; set; }
    }
}
