namespace Quorvel.Rendering;

/// <summary>Tells whether the scene would be drawn differently from last time, so that a still screen costs nothing.</summary>
/// <remarks>Whatever the painters read of a widget has to be in its fingerprint.</remarks>
public sealed class SceneWatcher
{
    private readonly DrawList drawList = new();
    private int? lastFingerprint;

    /// <summary>Whether anything visible has changed since the last call.</summary>
    public bool TakeChange()
    {
        var scene = new HashCode();
        scene.Add(Localization.Language);
        foreach (var (widget, alpha, clip) in drawList.Collect())
        {
            if (Fingerprint(widget) is { } look)
                scene.Add((look, alpha, clip, widget.Box, widget.Node.ToWorld));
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
}
