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

    public Renderer(IArt art)
    {
        this.art = art;
        sprites = new SpritePainter(art);
        labels = new LabelPainter(sprites, art.TextShadow);
    }

    /// <summary>Draws one frame into a part of the canvas, given in pixels, and clears the rest.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        var halfScreen = new Vector2(viewport.Width / viewport.Height, 1);
        var screen = new Rect(-halfScreen, halfScreen);
        var toDevice = Matrix3x2.CreateScale(viewport.Height / 2, -viewport.Height / 2)
            * Matrix3x2.CreateTranslation(viewport.MidX, viewport.MidY);

        sprites.DeviceScale = viewport.Width / UIRoot.LayoutSize.X;
        canvas.Clear(art.Backdrop.ToSkia());
        canvas.Save();
        DrawItems(canvas, screen, toDevice);
        canvas.Restore();
        sprites.EndFrame();
        labels.EndFrame();
    }

    /// <summary>Draws one frame on the CPU, at a number of pixels to the layout unit.</summary>
    public SKBitmap Capture(float scale = 1)
    {
        var size = Vector2.Round(Platform.Current.ScreenSize * scale);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, SKRect.Create(size.X, size.Y));
        return bitmap;
    }

    /// <summary>What is wrong with the live widgets, including those that are scrolled out of sight.</summary>
    public List<FrameProblem> FindProblems() => [.. drawList.Collect().SelectMany(item => ProblemsOf(item.Widget)).Distinct()];

    public void Dispose()
    {
        sprites.Dispose();
        labels.Dispose();
    }

    private void DrawItems(SKCanvas canvas, Rect screen, Matrix3x2 toDevice)
    {
        Rect? currentClip = null;
        foreach (var (widget, alpha, itemClip) in drawList.Collect())
        {
            var clip = itemClip.Intersect(screen);
            if (!IsInSight(widget, clip))
                continue;

            if (clip != currentClip)
                ReplaceClip(canvas, clip.Transform(toDevice));

            currentClip = clip;
            DrawWidget(canvas, widget, widget.Node.ToWorld * toDevice, alpha);
        }
    }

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
}
