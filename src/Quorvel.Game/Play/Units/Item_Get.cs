namespace Quorvel;

/// <summary>
/// The marker of an extra ball. It drops to the launcher line, waits for the volley's first ball to land, and joins it.
/// Like the balls, it moves by steps rather than by time.
/// </summary>
public sealed class Item_Get : Component
{
    private const float Size = 30;
    private const float Arrival = 0.01f;

    // The drop is in layout units a step, the flights in world units.
    private const float DropSpeed = 12;
    private const float DropAcceleration = 0.08f;
    private const float FlightAcceleration = 0.001f;
    private const float ReturnAcceleration = 0.003f;

    private Phase _state;

    /// <summary>How far the marker moves in a step.</summary>
    private float _anitime;

    /// <summary>How much farther it flies with each step.</summary>
    private float _aniplustime2;

    /// <summary>Where the drop ends, in the parent's space.</summary>
    private Vector2 targetPosition;

    /// <summary>Where the flight ends, in the world; null until the first ball has landed.</summary>
    private Vector2? targetPosition2;

    internal Item_Get() => Mount(Ui.Icon("pearl_0", x: 0, y: 0, size: Size, Palette.Mint).With(new PooledObject()));

    private enum Phase
    {
        Idle,
        Dropping,
        Waiting,
        Flying,
        Arrived,
    }

    public void Initialize()
    {
        _state = Phase.Idle;
        targetPosition2 = null;
        _aniplustime2 = FlightAcceleration;
    }

    /// <summary>Starts the drop to a local height.</summary>
    public void PlayAni(float targetY)
    {
        _state = Phase.Dropping;
        _anitime = DropSpeed;
        targetPosition = new(Node.LocalX, targetY);
    }

    /// <summary>Says where the first ball has landed; the marker goes there once its drop is over.</summary>
    public void FirstBallDown(Vector2 target) => targetPosition2 = target;

    /// <summary>Sends the marker straight to a place in the world.</summary>
    public void PlayReturn(Vector2 target)
    {
        _state = Phase.Flying;
        _anitime = 0;
        _aniplustime2 = ReturnAcceleration;
        targetPosition2 = target;
    }

    public void Destroy()
    {
        _state = Phase.Idle;
        ObjectPoolManager.Instance.ReleaseObject(Node);
    }

    protected override void Update()
    {
        switch (_state)
        {
            case Phase.Dropping:
                Node.LocalPosition = Approach(Node.LocalPosition, targetPosition, DropAcceleration, then: Phase.Waiting);
                break;
            case Phase.Waiting when targetPosition2 is not null:
                _state = Phase.Flying;
                break;
            case Phase.Flying when targetPosition2 is { } target:
                Node.Position = Approach(Node.Position, target, _aniplustime2, then: Phase.Arrived);
                break;
            case Phase.Arrived:
                Destroy();
                break;
        }
    }

    private Vector2 Approach(Vector2 from, Vector2 target, float acceleration, Phase then)
    {
        _anitime += acceleration;
        var next = Time.Delta > 0 ? Geometry.MoveTowards(from, target, _anitime) : from;
        if (Vector2.Distance(next, target) > Arrival)
            return next;

        _state = then;
        _anitime = 0;
        return target;
    }
}
