namespace Quorvel.Rendering;

/// <summary>Draws the scene of the calling thread's run. It only reads, and allocates only for what is new to it.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>How far, in world units, a glow may reach in from a widget that is itself out of sight.</summary>
    private const float GlowReach = 0.1f;

    private readonly DrawList drawList = new();
    private readonly IArt art;
    private readonly SpritePainter sprites;
    private readonly LabelPainter labels;
    private readonly BackdropBlur backdrops = new();

    public Renderer(IArt art)
    {
        this.art = art;
        sprites = new SpritePainter(art);
        labels = new LabelPainter(sprites, art.TextShadow);
    }

    /// <summary>Draws one frame into a part of the canvas, given in pixels, and clears the rest.</summary>
    /// <param name="pixels">
    /// The pixels that the canvas draws into, when it draws into memory: what Skia samples slowly on the CPU is then laid into
    /// them directly.
    /// </param>
    public void Draw(SKCanvas canvas, SKRect viewport, SKPixmap? pixels = null)
    {
        var halfScreen = new Vector2(viewport.Width / viewport.Height, 1);
        var screen = new Rect(-halfScreen, halfScreen);
        var toDevice = Matrix3x2.CreateScale(viewport.Height / 2, -viewport.Height / 2)
            * Matrix3x2.CreateTranslation(viewport.MidX, viewport.MidY);

        sprites.DeviceScale = viewport.Width / UIRoot.LayoutSize.X;
        sprites.Pixels = pixels;
        var items = drawList.Collect();
        var seen = Occlusion.FirstSeen(items, screen, items.Count, art);
        if (!(seen > 0 && HidesTheCanvas(canvas, viewport, items[seen])))
            canvas.Clear(art.Backdrop.ToSkia());

        DrawItems(canvas, new Frame(items, screen, toDevice, viewport), seen, items.Count);
        sprites.Pixels = null;
        sprites.EndFrame();
        labels.EndFrame();
        backdrops.EndFrame();
    }

    /// <summary>Draws one frame on the CPU, at a number of pixels to the layout unit.</summary>
    public SKBitmap Capture(float scale = 1)
    {
        var size = Vector2.Round(Platform.Current.ScreenSize * scale);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        using var pixels = bitmap.PeekPixels();
        Draw(canvas, SKRect.Create(size.X, size.Y), pixels);
        return bitmap;
    }

    /// <summary>What is wrong with the live widgets, including those that are scrolled out of sight.</summary>
    public List<FrameProblem> FindProblems() => [.. drawList.Collect().SelectMany(item => ProblemsOf(item.Widget)).Distinct()];

    /// <summary>The size that a label's text is drawn at: its font size, shrunk to fit its box.</summary>
    public float DrawnSize(Label label) => label.FontSize * labels.ScaleOf(label);

    public void Dispose()
    {
        sprites.Dispose();
        labels.Dispose();
        backdrops.Dispose();
    }

    /// <summary>Draws the items from one index up to another, behind which the opaque ones hide the rest.</summary>
    private void DrawItems(SKCanvas canvas, Frame frame, int from, int to)
    {
        canvas.Save();
        Rect? currentClip = null;
        for (var i = from; i < to; i++)
        {
            var (widget, alpha, itemClip) = frame.Items[i];
            var clip = itemClip.Intersect(frame.Screen);
            if (!IsInSight(widget, clip))
                continue;

            if (clip != currentClip)
                ReplaceClip(canvas, clip.Transform(frame.ToDevice));

            currentClip = clip;
            var toDevice = widget.Node.ToWorld * frame.ToDevice;
            if (widget is Sprite { BackdropBlur: > 0 } glass)
                DrawBackdrop(canvas, frame, i, glass, glass.Box.Transform(toDevice), alpha);

            DrawWidget(canvas, widget, toDevice, alpha);
        }

        canvas.Restore();
    }

    /// <summary>Blurs what lies behind a sprite the first time it is drawn, and shows that picture from then on.</summary>
    private void DrawBackdrop(SKCanvas canvas, Frame frame, int index, Sprite glass, Rect area, float alpha)
    {
        var size = new SKSizeI((int)frame.Viewport.Width, (int)frame.Viewport.Height);
        if (!backdrops.Has(glass, size))
        {
            using var behind = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            using var pixels = behind.PeekPixels();
            var framePixels = sprites.Pixels;
            sprites.Pixels = pixels;
            behind.Canvas.Clear(art.Backdrop.ToSkia());
            var moved = frame with
            {
                ToDevice = frame.ToDevice * Matrix3x2.CreateTranslation(-frame.Viewport.Left, -frame.Viewport.Top),
                Viewport = SKRect.Create(size),
            };
            DrawItems(behind.Canvas, moved, Occlusion.FirstSeen(frame.Items, frame.Screen, index, art), index);
            sprites.Pixels = framePixels;
            backdrops.Keep(glass, behind, glass.BackdropBlur * sprites.DeviceScale);
        }

        backdrops.Draw(canvas, glass, frame.Viewport, area, alpha);
    }

    /// <summary>
    /// Whether an opaque sprite that covers the screen lays an opaque colour on every pixel of the canvas, so that what was
    /// there before, cleared or not, cannot show through: the viewport is the whole canvas, and the sprite is not faded at all.
    /// A blurred backdrop is left out: where its picture could not be made, nothing is drawn in its place.
    /// </summary>
    private static bool HidesTheCanvas(SKCanvas canvas, SKRect viewport, DrawItem item) =>
        canvas.DeviceClipBounds is var canvasBounds
        && new SKRect(canvasBounds.Left, canvasBounds.Top, canvasBounds.Right, canvasBounds.Bottom) == viewport
        && item is { Widget: Sprite { BackdropBlur: 0 } sprite }
        && sprite.Color.Faded(item.Alpha).ToSkia().Alpha == byte.MaxValue;

    private static bool IsInSight(Widget widget, Rect clip) => clip.Size is { X: > 0, Y: > 0 } && widget switch
    {
        Sprite or Label => widget.WorldBox.Grow(GlowReach).Overlaps(clip),
        _ => widget is ParticleEmitter { Particles.IsEmpty: false },
    };

    private static void ReplaceClip(SKCanvas canvas, Rect clip)
    {
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(clip.ToSkia());
    }

    private void DrawWidget(SKCanvas canvas, Widget widget, Matrix3x2 toDevice, float alpha)
    {
        switch (widget)
        {
            case Sprite sprite:
                sprites.Draw(canvas, sprite, toDevice, alpha);
                break;
            case ParticleEmitter emitter:
                sprites.Draw(canvas, emitter, toDevice, alpha);
                break;
            case Label label:
                labels.Draw(canvas, label, toDevice, alpha);
                break;
        }
    }

    private IEnumerable<FrameProblem> ProblemsOf(Widget widget) => widget switch
    {
        Sprite sprite => ProblemsOf(sprite.SpriteName),
        ParticleEmitter emitter => ProblemsOf(emitter.SpriteName),
        Label label => [.. labels.ProblemsOf(label), .. ProblemsOf(label.Icon), .. ProblemsOf(label.TrailingIcon)],
        _ => [],
    };

    private IEnumerable<FrameProblem> ProblemsOf(string? spriteName) =>
        spriteName is { Length: > 0 } && art.Find(spriteName) is null
            ? [new FrameProblem(ProblemKind.MissingPicture, spriteName)]
            : [];

    /// <summary>What a frame is drawn from: the items, the screen in world units and the viewport in pixels.</summary>
    private readonly record struct Frame(List<DrawItem> Items, Rect Screen, Matrix3x2 ToDevice, SKRect Viewport);
}
