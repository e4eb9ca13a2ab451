namespace Quorvel.Engine;

// Local values are in the parent's units: layout units anywhere below a UIRoot. World values are in world units.
// Y points up and angles are degrees, counterclockwise.
public sealed partial class Node
{
    private Vector2 localPosition = new(x, y);
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 toWorld;
    private bool toWorldIsStale = true;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the top level down to this node.</summary>
    public Vector2 Scale => localScale * (Parent?.Scale ?? Vector2.One);

    /// <summary>The world direction of the node's y axis; setting it turns the node.</summary>
    public Vector2 Up
    {
        get => Geometry.Direction(Rotation);
        set => Rotation = Geometry.AngleFromUp(value);
    }

    /// <summary>Takes a point from this node's own space into the world.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (toWorldIsStale)
            {
                toWorld = Parent is null ? ToParent() : ToParent() * Parent.ToWorld;
                toWorldIsStale = false;
            }

            return toWorld;
        }
    }

    internal Collider? Collider { get; set; }

    /// <summary>Takes a world point into this node's own space; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld with { Translation = Vector2.Zero }, out var inverse)
            ? Vector2.TransformNormal(point - Position, inverse)
            : Vector2.Zero;

    private Matrix3x2 ToParent()
    {
        // The half-turn forms are exact at right angles, which keeps turned colliders on the cell grid.
        var (sin, cos) = localRotation == 0 ? (0, 1) : float.SinCosPi(localRotation / 180);
        var right = new Vector2(cos, sin) * localScale.X;
        var up = new Vector2(-sin, cos) * localScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, localPosition.X, localPosition.Y);
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        InvalidateTransform();
    }

    private void InvalidateTransform()
    {
        // Nothing below a stale node can be fresh.
        if (toWorldIsStale)
            return;

        toWorldIsStale = true;
        Collider?.Invalidate();
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
