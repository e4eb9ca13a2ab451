namespace Quorvel;

/// <summary>The feel of a button without a themed face: a node swells under the mouse and gives way under a press.</summary>
public sealed class PressScale(Button button, Node target) : Component
{
    private const float ScalePerStep = 0.04f;

    /// <summary>A wider button moves its edges no farther than one of this width does.</summary>
    private const float FullEffectWidth = 240;

    protected override void OnDisable() => target.LocalScale = Vector2.One;

    protected override void LateUpdate()
    {
        var swell = button.State switch { ButtonState.Hover => 0.05f, ButtonState.Pressed => -0.06f, _ => 0 };
        var scale = 1 + swell * MathF.Min(1, FullEffectWidth / button.Width);
        target.LocalScale = Geometry.MoveTowards(target.LocalScale, new Vector2(scale), ScalePerStep);
    }
}
