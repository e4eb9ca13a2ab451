namespace Quorvel.Engine;

public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/// <summary>Something that the player did. Positions are layout units from the middle of the screen, y up.</summary>
public abstract record InputEvent
{
    public sealed record PointerDown(Vector2 Position) : InputEvent;

    public sealed record PointerMove(Vector2 Position) : InputEvent;

    public sealed record PointerUp(Vector2 Position) : InputEvent;

    /// <summary>The mouse has left the window, or the finger the screen.</summary>
    public sealed record PointerGone : InputEvent;

    /// <summary>The wheel was turned; away from the player is positive.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>An input method shows text that is not final yet.</summary>
    public sealed record TextComposing(string Text) : InputEvent;
}
