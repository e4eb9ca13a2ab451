namespace Quorvel.Engine;

/// <summary>A shape that casts can hit while it is live. A node carries at most one.</summary>
public abstract class Collider : Component
{
    private bool stale = true;

    /// <summary>The upright box around the shape, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            if (stale)
            {
                field = Place(Node.ToWorld);
                stale = false;
            }

            return field;
        }
    }

    /// <summary>The number of the last query that tested this collider; a collider can lie in several grid cells.</summary>
    internal long LastQuery { get; set; }

    internal void Invalidate()
    {
        stale = true;
        if (IsLive)
            Runtime.Current.Colliders.Invalidate();
    }

    /// <summary>Whether a circle touches the shape, with the shape's nearest point and its outward normal there.</summary>
    internal abstract bool Touches(Vector2 center, float radius, out Vector2 point, out Vector2 normal);

    /// <summary>How far a circle that starts clear of the shape travels until it touches; infinite when it never does.</summary>
    internal abstract float Sweep(Vector2 origin, float radius, Vector2 direction, out Vector2 normal);

    /// <summary>
    /// For a circle that starts near enough to touch the shape: whether it does at once, with the shape's nearest point and
    /// its outward normal there; otherwise how far it travels until it touches, as <see cref="Sweep"/> gives it.
    /// </summary>
    internal virtual float TouchOrSweep(
        Vector2 origin, float radius, Vector2 direction, out bool touches, out Vector2 point, out Vector2 normal)
    {
        touches = Touches(origin, radius, out point, out normal);
        return touches ? 0 : Sweep(origin, radius, direction, out normal);
    }

    /// <summary>Puts the shape into the world and returns its bounds.</summary>
    private protected abstract Rect Place(Matrix3x2 toWorld);

    /// <summary>How far a ray travels until it enters a disc; infinite when it never does.</summary>
    private protected static float RayToDisc(Vector2 origin, Vector2 direction, Vector2 center, float radius)
    {
        var along = Vector2.Dot(center - origin, direction);
        var depth = radius * radius - (center - origin - direction * along).LengthSquared();
        return along <= 0 || depth < 0 ? float.PositiveInfinity : MathF.Max(along - MathF.Sqrt(depth), 0);
    }

    protected override void Awake() => Node.Collider = this;

    protected override void OnEnable() => Runtime.Current.Colliders.Add(this);

    protected override void OnDisable() => Runtime.Current.Colliders.Remove(this);
}
