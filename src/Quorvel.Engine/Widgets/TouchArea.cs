namespace Quorvel.Engine;

/// <summary>
/// An invisible box that takes touches and keeps them from whatever lies behind. A disabled one lets them through.
/// </summary>
public class TouchArea(float width, float height) : Widget(width, height)
{
    /// <summary>Called with true when a touch lands here, and with false when that touch ends, wherever it is by then.</summary>
    public Action<bool>? OnPress { get; set; }

    /// <summary>Called when a touch lands and lifts here without having scrolled anything.</summary>
    public Action? OnClick { get; set; }

    /// <summary>Called with the notches that the wheel was turned away from the player; otherwise the wheel scrolls.</summary>
    public Action<float>? OnWheel { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    internal void Press(bool pressed)
    {
        IsPressed = pressed;
        OnPress?.Invoke(pressed);
    }

    internal virtual void Click() => OnClick?.Invoke();
}
