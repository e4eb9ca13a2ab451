namespace Quorvel.Engine;

/// <summary>A component that takes up a box on the screen.</summary>
public abstract class Widget(float width, float height) : Component
{
    public float Width { get; set; } = width;

    public float Height { get; set; } = height;

    public Vector2 Size
    {
        get => new(Width, Height);
        set
        {
            Width = value.X;
            Height = value.Y;
        }
    }

    /// <summary>
    /// The point of the box that stands on the node, from (0, 0) at the lower left to (1, 1) at the upper right.
    /// </summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    /// <summary>The opacity of the widget's node, which everything below that node shares.</summary>
    public float Alpha
    {
        get => Node.Alpha;
        set => Node.Alpha = value;
    }

    /// <summary>The box in the node's own space.</summary>
    public Rect Box => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The upright bounds of the box in the world.</summary>
    public Rect WorldBox => Box.Transform(Node.ToWorld);
}

/// <summary>The usual values of <see cref="Widget.Pivot"/>.</summary>
public static class Pivots
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
}
