/*
 * Copies the draw list of the running scene into two flat lists, one of images and one of text
 * runs, and replays them on a canvas. Capture must come before Draw, which shows the last capture
 * however often it is called. Add and AddText fill the lists, and take their images and glyph runs
 * from two caches that outlive a capture, so a later frame with the same content paints and shapes
 * nothing anew. The caches own the Skia objects until Dispose, and the lists merely refer to them.
 */
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Benchmarks;

/// <summary>
/// What a frame shows, drawn by plain Skia calls from images made beforehand: each sprite and particle an image at its size
/// on the screen, turned by its matrix and sampled at the nearest pixel, and each text a run of glyphs. It is the least
/// that the same content can cost, and the renderer is measured against it.
/// </summary>
internal sealed class BareScene : IDisposable
{
    private readonly List<(SKImage Image, SKMatrix Matrix, SKBlendMode Blend, SKColor Alpha)> images = [];
    private readonly List<(SKTextBlob Text, SKMatrix Matrix, SKColor Color)> texts = [];
    /// <summary>
    /// Keyed by name, size in whole pixels and opaque tint. Entries stay until Dispose, since the
    /// list of images may refer to them.
    /// </summary>
    private readonly Dictionary<(string, int, int, SKColor), SKImage> painted = [];
    private readonly Dictionary<(string, float), (SKTextBlob, float Width)> shaped = [];
    private readonly SKTypeface typeface =
        SKTypeface.FromFile(Path.Combine(Platform.PackagedContent, "fonts", "NotoSans_700Bold.ttf"));

    private readonly SKPaint paint = new();

    /// <summary>Takes the content of the running scene as it stands, for a viewport in pixels.</summary>
    public void Capture(SKRect viewport)
    {
        images.Clear();
        texts.Clear();
        // The viewport's height spans two world units with y turned downward: at a height of 1280,
        // world (0, 1) lands 640 pixels above the middle, on the top edge.
        var toDevice = Matrix3x2.CreateScale(viewport.Height / 2, -viewport.Height / 2)
            * Matrix3x2.CreateTranslation(viewport.MidX, viewport.MidY);
        foreach (var (widget, alpha, _) in new DrawList().Collect())
        {
            var placed = widget.Node.ToWorld * toDevice;
            switch (widget)
            {
                case Sprite { SpriteName.Length: > 0 } sprite:
                    Add(sprite.SpriteName, sprite.Size, FromUpperLeft(sprite.Box) * placed, Faded(sprite.Color, alpha),
                        sprite.Additive);
                    break;
                case ParticleEmitter emitter:
                    foreach (var particle in emitter.Particles)
                    {
                        var turned = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
                        // Set after the rotation, so the particle turns about its own centre and
                        // is then moved; multiplying in the other order would swing it round the
                        // origin.
                        turned.Translation = particle.Position;
                        var box = new Vector2(particle.Size);
                        var fromUpperLeft = Matrix3x2.CreateTranslation(-box / 2) * Matrix3x2.CreateScale(1, -1);
                        Add(emitter.SpriteName, box, fromUpperLeft * turned * placed, Faded(particle.Color, alpha),
                            emitter.Additive);
                    }

                    break;
                case Label { Text.Length: > 0 } label:
                    AddText(label, placed, alpha);
                    break;
            }
        }
    }

    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(viewport);
        foreach (var (image, matrix, blend, alpha) in images)
        {
            paint.BlendMode = blend;
            paint.Color = alpha;
            // Replaces the matrix rather than adding to it, so no item inherits the one before.
            // The clip was set earlier in device pixels and still holds.
            canvas.SetMatrix(matrix);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        }

        // The last image may have left the additive mode on the shared paint. Texts come after all
        // images, whatever their order in the draw list.
        paint.BlendMode = SKBlendMode.SrcOver;
        foreach (var (text, matrix, color) in texts)
        {
            paint.Color = color;
            canvas.SetMatrix(matrix);
            canvas.DrawText(text, 0, 0, paint);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var image in painted.Values)
            image.Dispose();

        foreach (var (text, _) in shaped.Values)
            text.Dispose();

        typeface.Dispose();
        paint.Dispose();
    }

    private static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);

    private static SKColor ToSkia(Color color) => new SKColor(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// Adding a half before the cast rounds to nearest: 0.5 gives 127.5 + 0.5 = 128, and 1 gives
    /// 255.5, cut to 255.
    /// </summary>
    private static byte Byte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);

    /// <summary>
    /// Maps an image's corner (0, 0) to the box's left top, and turns y about: a point as far down
    /// as the box is high lands on Min.Y.
    /// </summary>
    private static Matrix3x2 FromUpperLeft(Rect box) => new(1, 0, 0, -1, box.Min.X, box.Max.Y);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and Skia column vectors, so the off-diagonal terms change
    /// places and the translation goes to the last column.
    /// </summary>
    private static SKMatrix ToSkia(Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    private void Add(string name, Vector2 size, Matrix3x2 placed, Color color, bool additive)
    {
        // The lengths of the two axes are the scale to the screen whatever the rotation: 50 units
        // at a scale of 0.5 make 25 pixels.
        var pixels = Vector2.Round(new Vector2(placed.X.Length(), placed.Y.Length()) * size);
        if (pixels.X < 1 || pixels.Y < 1 || color.A <= 0 || Art.Instance.Find(name) is not { } picture)
            return;

        // Alpha is left out of the key and goes to the paint instead, so a fading sprite keeps one
        // image rather than painting one for each step.
        var tint = ToSkia(color.WithAlpha(1));
        var key = (name, (int)pixels.X, (int)pixels.Y, tint);
        if (!painted.TryGetValue(key, out var image))
            painted[key] = image = Paint(picture, size, pixels, tint);

        // Undoes the scale already painted into the image: 25 pixels for 50 units give 2, which
        // times a placement of 0.5 draws them one to one.
        var matrix = Matrix3x2.CreateScale(size / pixels) * placed;
        var blend = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        images.Add((image, ToSkia(matrix), blend, SKColors.White.WithAlpha(ToSkia(color).Alpha)));
    }

    private static SKImage Paint(Picture picture, Vector2 size, Vector2 pixels, SKColor tint)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        // A plain picture is drawn at its own size and stretched to the sprite's; any other fit is
        // handed the sprite's size to paint into.
        if (picture.Fit == Fit.Plain)
            surface.Canvas.Scale(size.X / picture.Size.Width, size.Y / picture.Size.Height);

        picture.Paint(surface.Canvas, picture.Fit == Fit.Plain ? SKRect.Create(picture.Size) : SKRect.Create(size.X, size.Y));
        surface.Canvas.ResetMatrix();
        // Multiplies what is painted by the tint. The tint is opaque, so the picture's own
        // transparency stays.
        surface.Canvas.DrawColor(tint, SKBlendMode.Modulate);
        return surface.Snapshot();
    }

    private void AddText(Label label, Matrix3x2 placed, float alpha)
    {
        var key = (label.Text, label.FontSize);
        if (!shaped.TryGetValue(key, out var run))
        {
            using var font = new SKFont(typeface, label.FontSize);
            if (SKTextBlob.Create(label.Text, font) is not { } blob)
                return;

            shaped[key] = run = (blob, font.MeasureText(label.Text));
        }

        // Glyphs are placed with y down from the baseline, which sits a third of the size below the middle of the box.
        var baseline = label.Box.Center - new Vector2(run.Width / 2, label.FontSize / 3);
        // Flips the glyphs about their baseline first, then moves them; the other order would
        // mirror the baseline's position as well.
        var matrix = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(baseline) * placed;
        texts.Add((run.Item1, ToSkia(matrix), ToSkia(Faded(label.Color, alpha))));
    }
}
