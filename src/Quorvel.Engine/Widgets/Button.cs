namespace Quorvel.Engine;

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>A touch area with a state for its look to follow.</summary>
public class Button(float width, float height) : TouchArea(width, height)
{
    /// <summary>When false the button looks disabled and ignores clicks, but still keeps them from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : !Enabled || !IsHovered ? ButtonState.Normal
        : IsPressed ? ButtonState.Pressed
        : ButtonState.Hover;

    internal override void Click()
    {
        if (Interactable)
            base.Click();
    }
}
