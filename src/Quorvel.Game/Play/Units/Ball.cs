namespace Quorvel;

/// <summary>One ball: its state, weight and heading. It never moves itself; <see cref="Game"/> steps it.</summary>
public sealed partial class Ball : Component
{
    public ColliderMemory Memory { get; } = new();

    public BallState State { get; set; }

    /// <summary>Its weight: what one contact takes from a brick.</summary>
    public int attackPoint { get; private set; }

    /// <summary>The direction of its flight, at unit length.</summary>
    public Vector2 Direction
    {
        get;
        set
        {
            field = value;
            hasTurned = true;
        }
    }

    /// <summary>Where it slides to.</summary>
    public Vector2 targetPosition { get; private set; }

    /// <summary>How much its slide has gathered pace.</summary>
    public float m_fAccel { get; set; }

    /// <summary>Whether the next ball of the volley is still waiting for this one to get clear.</summary>
    public bool checknextball { get; set; }

    /// <summary>How far it has flown while the next ball waited.</summary>
    public float savedistance { get; set; }

    /// <summary>The seconds since it was gathered.</summary>
    public float WaitDeleteTime { get; set; }

    /// <summary>Makes a pooled ball as new and puts it at rest.</summary>
    /// <param name="isStartBall">Whether it stays invisible until it has left the launcher.</param>
    public void Initialize(BallSkin skin, int weight, bool isStartBall)
    {
        State = BallState.Waiting;
        attackPoint = weight;
        Direction = Vector2.UnitY;
        checknextball = false;
        savedistance = 0;
        m_fAccel = 0;
        WaitDeleteTime = 0;
        Memory.Reset();
        ChangeScale(skin);
        if (isStartBall)
            Hide();
    }

    public void Launch(Vector2 direction)
    {
        State = BallState.MovingStart;
        Direction = direction;
        checknextball = true;
    }

    /// <summary>Starts the slide to the gather point.</summary>
    public void SetTargetPosition(Vector2 target)
    {
        State = BallState.Sliding;
        targetPosition = target;
        m_fAccel = 0;
    }

    public void ChangeWaitDelete()
    {
        State = BallState.WaitDelete;
        WaitDeleteTime = 0;
    }

    /// <summary>Hands the ball back to its pool.</summary>
    public void Destroy() => ObjectPoolManager_Ball.Instance.ReleaseObject(Node);

    /// <summary>Ends the ball's flight, wherever it is, and hands it back.</summary>
    public void Destroy2()
    {
        State = BallState.None;
        Destroy();
    }
}
