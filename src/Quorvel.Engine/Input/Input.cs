namespace Quorvel.Engine;

/// <summary>What the player is doing in this step.</summary>
public static class Input
{
    private const float IdleSeconds = 8;

    /// <summary>The world position of the finger or the pressed mouse; null while nothing is down.</summary>
    public static Vector2? Touch => Router.Pointer.Touch;

    /// <summary>Whether the back key went down in this step and nobody has consumed it.</summary>
    public static bool BackPressed => Router.BackPressed;

    /// <summary>Whether the player has done nothing for a good while.</summary>
    public static bool IsIdle => Time.Real - Router.LastInputTime > IdleSeconds;

    /// <summary>
    /// Whether a node's widgets lie under a screen that takes every touch, so that the player cannot see them well.
    /// </summary>
    public static bool IsCovered(Node node) => Router.Pointer.IsCovered(node);

    private static InputRouter Router => Runtime.Current.Input;

    /// <summary>Keeps this step's back key from everyone else: one press does one thing.</summary>
    public static void ConsumeBack() => Router.BackPressed = false;
}
