namespace Quorvel.Rendering;

/// <summary>
/// Draws sprites and particles from pictures that are baked, tinted, at about the size they are shown at. A tint painted into
/// the image costs nothing to draw, where a colour filter costs two more passes over every pixel that the sprite covers.
/// </summary>
internal sealed class SpritePainter : IDisposable
{
    /// <summary>At one pixel to the layout unit; a finer screen is allowed as many images.</summary>
    private const long ImageBytesKept = 8 << 20;

    /// <summary>The sprite of dims and covers. Filling a whole screen costs a fraction of stretching an image over it.</summary>
    private const string PlainWhite = "white";

    /// <summary>How far an image is enlarged before a finer one is baked; enough for a pop that overshoots.</summary>
    private const float ToleratedEnlargement = 1.125f;

    private const float LeastZoom = 0.125f;
    private const float GreatestZoom = 4;

    private readonly IArt art;
    private readonly SKPaint paint = new();
    private readonly SKPaint fill = new();
    private readonly Dictionary<string, Picture?> pictures = [];
    private readonly FrameCache<Recipe, BakedPicture> images;

    private readonly Stamps stamps;

    public SpritePainter(IArt art)
    {
        this.art = art;
        images = new(ImageBytesKept, Bake, baked => baked.Image.Info.BytesSize);
        stamps = new Stamps(PictureOf);
    }

    /// <summary>Device pixels to the layout unit.</summary>
    public float DeviceScale
    {
        get;
        set
        {
            if (field != value)
            {
                images.Clear();
                stamps.Clear();
            }

            field = value;
            images.Budget = (long)(ImageBytesKept * MathF.Max(value * value, 1));
        }
    }

    /// <summary>The pixels of the canvas being drawn into, when it draws into memory.</summary>
    public SKPixmap? Pixels { get; set; }

    public void Draw(SKCanvas canvas, Sprite sprite, Matrix3x2 toDevice, float alpha)
    {
        if (sprite is { SpriteName: PlainWhite, Additive: false, Width: > 0, Height: > 0 })
            Fill(canvas, sprite.Box, toDevice, sprite.Color.Faded(alpha));
        else
            Draw(canvas, sprite.SpriteName, sprite.Box, toDevice, sprite.Color.Faded(alpha), sprite.Additive);
    }

    public void Draw(SKCanvas canvas, string name, Rect box, Matrix3x2 toDevice, Color color, bool additive = false)
    {
        if (color.A > 0)
            Draw(canvas, name, box.Size, box.FromUpperLeft() * toDevice, (box.Size, toDevice), color, additive);
    }

    public void Draw(SKCanvas canvas, ParticleEmitter emitter, Matrix3x2 toDevice, float alpha)
    {
        var largest = new Vector2(emitter.StartSize.Max * MathF.Max(emitter.EndScale, 1));
        var centred = new Rect(-largest / 2, largest / 2).FromUpperLeft();
        foreach (ref readonly var particle in emitter.Particles)
        {
            var placed = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation)) * (particle.Size / largest.X);
            placed.Translation = particle.Position;
            Draw(canvas, emitter.SpriteName, largest, centred * placed * toDevice, (largest, toDevice),
                particle.Color.Faded(alpha), emitter.Additive);
        }
    }

    public void EndFrame()
    {
        images.EndFrame();
        stamps.EndFrame();
    }

    public void Dispose()
    {
        paint.Dispose();
        fill.Dispose();
        images.Dispose();
        stamps.Dispose();
    }

    /// <param name="placed">Takes the box, in layout units from its upper left corner with y down, to the device.</param>
    /// <param name="baking">The size and transform that choose a baked image: for particles, those of the largest.</param>
    private void Draw(
        SKCanvas canvas, string name, Vector2 size, Matrix3x2 placed, (Vector2 Size, Matrix3x2 ToDevice) baking, Color color,
        bool additive)
    {
        if (PictureOf(name) is not { } picture)
            return;

        Prepare(color, additive);
        if (stamps.TryDraw(canvas, picture, name, size, placed, color, paint))
            return;

        if (Find(name, baking.Size, baking.ToDevice, color) is { } baked)
            baked.Draw(canvas, Pixels, size, placed, paint);
    }

    /// <summary>Rounds to a power of two, so that a sprite whose scale animates needs only a few images.</summary>
    private static float ZoomLevel(float zoom) =>
        Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(zoom / ToleratedEnlargement))), LeastZoom, GreatestZoom);

    private BakedPicture? Find(string name, Vector2 shownSize, Matrix3x2 toDevice, Color color)
    {
        var scale = new Vector2(toDevice.X.Length(), toDevice.Y.Length()) / DeviceScale;
        if (shownSize * scale is not { X: > 0, Y: > 0 } || PictureOf(name) is not { } picture)
            return null;

        var size = picture.Fit == Fit.Repainted ? shownSize : new Vector2(picture.Size.Width, picture.Size.Height);
        var zoom = picture.Fit == Fit.Plain ? scale * shownSize / size : scale;
        return images[new Recipe(name, size, new Vector2(ZoomLevel(zoom.X), ZoomLevel(zoom.Y)), color.ToTint())];
    }

    private Picture? PictureOf(string name)
    {
        if (pictures.TryGetValue(name, out var picture) || name.Length == 0)
            return picture;

        picture = pictures[name] = art.Find(name);
        if (picture is null)
            Log.Warning($"No picture has the name \"{name}\".");

        return picture;
    }

    private BakedPicture Bake(Recipe recipe) => new(pictures[recipe.Name]!, recipe.Size, recipe.Zoom * DeviceScale, recipe.Tint);

    private void Fill(SKCanvas canvas, Rect box, Matrix3x2 toDevice, Color color)
    {
        fill.Color = color.ToSkia();
        fill.IsAntialias = toDevice.M12 != 0;
        canvas.SetTransform(toDevice);
        canvas.DrawRect(box.ToSkia(), fill);
    }

    private void Prepare(Color color, bool additive)
    {
        paint.Color = Color.White.WithAlpha(color.A).ToSkia();
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    private readonly record struct Recipe(string Name, Vector2 Size, Vector2 Zoom, SKColor Tint);
}
