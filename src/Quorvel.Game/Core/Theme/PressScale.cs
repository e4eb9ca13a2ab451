namespace Quorvel;

/// <summary>The feel of a button without a themed face: a node swells under the mouse and gives way under a press.</summary>
public sealed class PressScale(Button button, Node target) : Component
{
    private const float ScalePerStep = 0.04f;

    protected override void OnDisable() => target.LocalScale = Vector2.One;

    protected override void LateUpdate()
    {
        var scale = button.State switch { ButtonState.Hover => 1.05f, ButtonState.Pressed => 0.94f, _ => 1 };
        target.LocalScale = Geometry.MoveTowards(target.LocalScale, new Vector2(scale), ScalePerStep);
    }
}
