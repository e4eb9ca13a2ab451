namespace Quorvel;

// The game's own ball physics: a flying ball moves a fixed distance a step, with one circle cast.
public sealed partial class Game
{
    private const float GlideAcceleration = 0.5f;
    private const float GlideBoost = 0.3f;
    private const float GlideArrival = 0.01f;

    /// <summary>Positions are compared in whole ten-thousandths when asking what lies behind a ball.</summary>
    private const float BehindPrecision = 10000;

    /// <summary>
    /// A brick that a ball already touches is only brushed when its centre lies further off the course than this.
    /// </summary>
    private const float BrushAngle = 80;

    private readonly List<CastHit> stepHits = new(16);
    private readonly CombineCast stepContacts = new();

    /// <summary>Moves one ball by one step.</summary>
    internal void BallsMoving(Ball ball)
    {
        if (ball.State is BallState.MovingStart or BallState.Moving)
        {
            Fly(ball);
            EndFlyingStep(ball);
        }
        else if (ball.State == BallState.Sliding)
        {
            Glide(ball);
        }
    }

    private void Glide(Ball ball)
    {
        if (Time.Delta <= 0)
            return;

        ball.m_fAccel += GlideAcceleration * Time.Delta;
        var stride = ball.m_fAccel * GlideBoost + gameSpeed * Time.Delta;
        ball.Node.Position = Geometry.MoveTowards(ball.Node.Position, ball.targetPosition, stride);
        if (Vector2.Distance(ball.Node.Position, ball.targetPosition) > GlideArrival)
            return;

        ball.State = BallState.Waiting;
        OnBallArrivedAtTargetPosition(ball);
    }

    private void Fly(Ball ball)
    {
        var position = ball.Node.Position;
        Physics.CircleCast(position, BALL_RADIUS, ball.Direction, BALL_SPEED, stepHits);
        if (stepHits.Count > 0)
            SelectHits(ball);

        if (RespondToHits(ball))
            return;

        ball.Node.Position = position + ball.Direction * BALL_SPEED;
        ball.Memory.ClearColliderData();
    }

    private void SelectHits(Ball ball)
    {
        stepContacts.Clear();
        foreach (var hit in stepHits)
        {
            if (hit.Node.Tag == Tags.Brick)
                stepContacts.Add(hit, stepHits.Count);
        }

        stepContacts.Resolve(stepHits, ballSize.Seams);
        IgnoreHits(ball, static (ball, hit) => ball.Memory.Holds(hit.Node));
        IgnoreHits(ball, IsBehind);
        IgnoreHits(ball, IsBrushed);
    }

    private void IgnoreHits(Ball ball, Func<Ball, CastHit, bool> ignores)
    {
        for (var i = 0; i < stepHits.Count; i++)
        {
            if (!ignores(ball, stepHits[i]))
                continue;

            stepContacts.Drop(stepHits[i]);
            stepHits.RemoveAt(i--);
        }
    }

    private static bool IsBehind(Ball ball, CastHit hit)
    {
        var offset = Vector2.Truncate(hit.Point * BehindPrecision) - Vector2.Truncate(ball.Node.Position * BehindPrecision);
        return ball.Direction is { X: not 0, Y: not 0 } && offset * ball.Direction is { X: <= 0, Y: <= 0 };
    }

    // In a wedge, the gap left off one brick pushes the ball against the other. Heading into that one is never a brush.
    private static bool IsBrushed(Ball ball, CastHit hit) =>
        hit is { Distance: 0, Node.Tag: Tags.Brick }
        && Vector2.Dot(ball.Direction, hit.Normal) >= 0
        && Geometry.AngleBetween(ball.Direction, hit.Node.Position - ball.Node.Position) > BrushAngle;

    private void EndFlyingStep(Ball ball)
    {
        if (ball.checknextball && (ball.savedistance += BALL_SPEED) >= BALL_FIRE_CYCLE)
            ReleaseNextBall(ball);

        if (ball.State == BallState.MovingStart && ball.IsHidden)
        {
            ball.ChangeScale_Start();
            ChangeWaitingBall_Scale();
        }

        if (IsLanding(ball))
            Land(ball);
        else if (ball.Node.LocalY > 0)
            ball.State = BallState.Moving;
    }

    private static bool IsLanding(Ball ball) => ball is { State: BallState.Moving, Node.LocalY: <= 0 };

    private void Land(Ball ball)
    {
        ball.Node.LocalY = 0;
        ball.Node.Position = ball.Node.Position with { X = Math.Clamp(ball.Node.Position.X, -checkvalue_1f, checkvalue_1f) };
        ball.State = BallState.Waiting;
        if (ball.checknextball)
            ReleaseNextBall(ball);

        OnBallTouchGround(ball);
    }

    private void ReleaseNextBall(Ball ball)
    {
        firestartball_1 = true;
        ball.checknextball = false;
    }
}
