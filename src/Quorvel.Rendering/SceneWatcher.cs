namespace Quorvel.Rendering;

/// <summary>Tells whether the scene would be drawn differently from last time, so that a still screen costs nothing.</summary>
/// <remarks>
/// Whatever the painters read of a widget has to be in its fingerprint. Places count in whole pixels and opacity in the
/// steps that a pixel has, so that a slow turn or a fading glow redraws only when the picture changes. What lies under an
/// opaque sprite over the whole screen does not count.
/// </remarks>
public sealed class SceneWatcher
{
    private readonly DrawList drawList = new();
    private readonly IArt art;
    private int? lastFingerprint;

    /// <param name="art">The pictures, of which the opaque ones hide what lies under them.</param>
    public SceneWatcher(IArt art) => this.art = art;

    /// <summary>Whether anything visible has changed since the last call.</summary>
    /// <param name="pixelsPerUnit">The device pixels to the layout unit that the scene is drawn at.</param>
    public bool TakeChange(float pixelsPerUnit = 1)
    {
        var scene = new HashCode();
        scene.Add(Localization.Language);
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit * UIRoot.UnitsPerWorld);
        var items = drawList.Collect();
        for (var i = Occlusion.FirstSeen(items, UIRoot.ScreenInWorld, items.Count, art); i < items.Count; i++)
        {
            var (widget, alpha, clip) = items[i];
            if (Fingerprint(widget) is { } look)
            {
                scene.Add((look, MathF.Round(alpha * byte.MaxValue), widget.Box));
                scene.Add(InPixels(clip, toPixels));
                scene.Add(Corners(widget, widget.Node.ToWorld * toPixels));
            }
        }

        var previous = lastFingerprint;
        lastFingerprint = scene.ToHashCode();
        return lastFingerprint != previous;
    }

    private static int? Fingerprint(Widget widget) => widget switch
    {
        Sprite sprite => HashCode.Combine(sprite.SpriteName, sprite.Color, sprite.Additive, sprite.BackdropBlur),
        Label label => HashCode.Combine(
            label.Text, label.Style, label.Color, label.Icon, label.TrailingIcon, label.Wrap, label.Verbatim),

        // Particles move with game time.
        ParticleEmitter { Particles.IsEmpty: false } => Time.Game.GetHashCode(),
        _ => null,
    };

    private static (Vector2, Vector2) InPixels(Rect clip, Matrix3x2 toPixels) =>
        clip == Rect.Everywhere ? default : (Round(clip.Min, toPixels), Round(clip.Max, toPixels));

    /// <summary>Three corners place a box, however it is turned or stretched.</summary>
    private static (Vector2, Vector2, Vector2) Corners(Widget widget, Matrix3x2 toPixels) =>
        (Round(widget.Box.Min, toPixels), Round(widget.Box.Max, toPixels),
            Round(new Vector2(widget.Box.Min.X, widget.Box.Max.Y), toPixels));

    private static Vector2 Round(Vector2 point, Matrix3x2 toPixels) => Vector2.Round(Vector2.Transform(point, toPixels));
}
