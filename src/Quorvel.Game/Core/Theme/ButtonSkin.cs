namespace Quorvel;

/// <summary>What a button is for, which decides its colour.</summary>
public enum ButtonKind
{
    /// <summary>The main action of a screen.</summary>
    Brass,

    /// <summary>An offer or a mode.</summary>
    Blue,

    /// <summary>Everything else.</summary>
    Raised,
}

/// <summary>Keeps a themed button's face and content in step with its state.</summary>
public sealed class ButtonSkin(Button button, Sprite face, Node content, ButtonKind kind) : Component
{
    /// <summary>How far the content stands above the middle of the box, whose lower edge is the lip.</summary>
    public const float ContentLift = 3;

    private const float PressDepth = 4;
    private const float DisabledAlpha = 0.4f;
    private const float SinkSeconds = 0.06f;
    private const float RiseSeconds = 0.12f;

    private ButtonState? shown;
    private float sunk;

    public static Color ContentColor(ButtonKind kind) => kind == ButtonKind.Brass ? Palette.Ink : Palette.Text;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var state = button.State;
        if (state != shown)
            Show(state);

        sunk = Math.Clamp(sunk + Time.RealDelta / (state == ButtonState.Pressed ? SinkSeconds : -RiseSeconds), 0, 1);
        content.LocalY = ContentLift - PressDepth * Ease.QuadOut(sunk);
    }

    private void Show(ButtonState state)
    {
        var name = $"button_{kind}".ToLowerInvariant();
        face.SpriteName = state switch
        {
            ButtonState.Hover => name + "_hover",
            ButtonState.Pressed => name + "_pressed",
            ButtonState.Disabled => "button_disabled",
            _ => name,
        };

        var disabled = state == ButtonState.Disabled;
        content.Alpha = disabled ? DisabledAlpha : 1;
        content.TryFind("Label")?.Get<Label>().Color = disabled ? Palette.Text : ContentColor(kind);
        shown = state;
    }
}
