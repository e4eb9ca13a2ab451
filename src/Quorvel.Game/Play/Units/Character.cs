namespace Quorvel;

/// <summary>The launcher as a whole: it follows the aim with a heading of its own and moves to each new launch point.</summary>
public sealed class Character : Component
{
    /// <summary>Degrees a second.</summary>
    private const float ROTATION_SPEED = 300;

    /// <summary>World units a second.</summary>
    private const float MOVE_SPEED = 1;

    private const float ArrivalDistance = 0.01f;

    private float targetRotation;
    private Vector2 targetPosition;

    public enum State
    {
        None,

        /// <summary>The player is aiming.</summary>
        Ready,

        Idle,
        Shoot,
        Move,
    }

    public State state { get; private set; }

    /// <summary>Its heading, which turns toward the aim at a limited speed.</summary>
    public float currentRotation { get; private set; }

    /// <summary>The seconds that a shot takes.</summary>
    public static float GetShootDelay() => 0.4f;

    public void ChangeState(State next) => state = next;

    /// <summary>Jumps to a launch point in the world.</summary>
    public void Move(Vector2 target)
    {
        Node.Position = targetPosition = target;
        Look(Vector2.UnitY);
        ChangeState(State.Idle);
    }

    public void Look(Vector2 forward) => Look2(Geometry.AngleFromUp(forward));

    public void Look2(float rotation) => targetRotation = rotation;

    protected override void Update()
    {
        if (state == State.Shoot)
        {
            ChangeState(State.Idle);
            return;
        }

        var turn = ROTATION_SPEED * Time.Delta;
        currentRotation += Math.Clamp(MathF.IEEERemainder(targetRotation - currentRotation, 360), -turn, turn);
        if (state == State.Move)
            Glide();
    }

    private void Glide()
    {
        Node.Position = Geometry.MoveTowards(Node.Position, targetPosition, MOVE_SPEED * Time.Delta);
        if (Vector2.Distance(Node.Position, targetPosition) <= ArrivalDistance)
            Move(targetPosition);
    }
}
