namespace Quorvel;

// The first ball to land is the next launch point, and the others slide to it.
public sealed partial class Game
{
    /// <summary>A ball that lands this near the first one joins it without sliding, in world units.</summary>
    private const float JoinDistance = 0.04f;

    private const float RecallSeconds = 0.5f;

    internal Ball? firstFallenBall;

    /// <summary>The marks of this turn's launch point and of the next one's.</summary>
    private LandingMarker launchMarker = new("fx_wall_hit_1"), landingMarker = new("fx_wall_hit_2");

    /// <summary>The attack points that have landed, and those of them that have reached the gather point.</summary>
    private int touchgroundcount, arrivedballcount;

    /// <summary>Whether the recall was pressed in this turn.</summary>
    private bool isresetclick;

    /// <summary>A new volley, or the one after a continue, has no ball down yet.</summary>
    private void ResetLandingCounts()
    {
        arrivedballcount = 0;
        balls.Bonus = 0;
        touchgroundcount = 0;
    }

    private void OnBallTouchGround(Ball ball)
    {
        if (firstFallenBall is null)
            LandFirstBall(ball);
        else
            SendToFirstBall(ball, firstFallenBall.Node.Position);

        touchgroundcount += ball.attackPoint;
        if (touchgroundcount >= volley.Points)
            EnableVolleyButtons(false);
    }

    private void LandFirstBall(Ball ball)
    {
        firstFallenBall = ball;
        ShowBallCount(arrivedballcount += ball.attackPoint);
        FadeBallCount(visible: true);

        var x = ballContainer.LocalX + ball.Node.LocalX;
        PlaceBallCount(x);
        landingMarker.ShowAt(x);
        foreach (var marker in m_thisturn_useeffect4)
            marker.FirstBallDown(ball.Node.Position);
    }

    private static void SendToFirstBall(Ball ball, Vector2 gatherPoint)
    {
        ball.SetTargetPosition(gatherPoint);
        if (MathF.Abs(ball.Node.Position.X - gatherPoint.X) < JoinDistance)
            ball.Node.Position = gatherPoint;
    }

    private void OnBallArrivedAtTargetPosition(Ball ball)
    {
        if (firstFallenBall is null && isballreturn)
        {
            landingMarker.Hide();
            launchMarker.ShowAt(launchMarker.Node.LocalX);
        }
        else if (firstFallenBall is null && isresetclick)
        {
            AdoptRecalledBall(ball);
        }

        if (firstFallenBall is not null)
        {
            firstFallenBall.ShowWeight(ball.attackPoint);
            dummyBall.ShowWeight(ball.attackPoint);
        }

        if (!isballreturn)
            ShowBallCount(arrivedballcount += ball.attackPoint);

        if (ball != firstFallenBall)
            ball.ChangeWaitDelete();
    }

    /// <summary>When a recall comes before any landing, the launcher stays where it is.</summary>
    private void AdoptRecalledBall(Ball ball)
    {
        firstFallenBall = ball;
        ball.Node.Position = before_firepos;
        CallMarkersTo(ballContainer.Position);
        landingMarker.ShowAt(ballContainer.LocalX);
    }

    /// <summary>The recall button: sends every ball home at once, for free.</summary>
    private void BallReset()
    {
        if (_GameFireState == GameFireType.None && state != State.Waiting)
            return;

        if (!isresetclick)
            StartRoutine(BallReseting());

        isresetclick = true;
        SoundManager.Play(SoundManager.EffectType.sound_ball_collect);
    }

    private void ClearRecallPress() => isresetclick = false;

    private IEnumerator<Wait> BallReseting()
    {
        yield return Wait.Frame;
        EnableVolleyButtons(false);
        noclickobj.Active = true;
        waitingBall.Hide();

        var home = firstFallenBall?.Node.Position ?? before_firepos;
        foreach (var ball in firedBalls.Where(ball => ball != firstFallenBall && ball.State != BallState.WaitDelete))
            ball.SetTargetPosition(home);

        if (firstFallenBall is not null)
            CallMarkersTo(home);

        yield return Wait.Seconds(RecallSeconds);
        RestoreTimeScale();
        noclickobj.Active = false;
        BringBackBoosters();
    }

    private void CallMarkersTo(Vector2 home)
    {
        launchMarker.Hide();
        foreach (var marker in m_thisturn_useeffect4)
            marker.PlayReturn(home);
    }

    private void ReleaseFirstFallenBall()
    {
        firstFallenBall?.Destroy();
        firstFallenBall = null;
    }

    /// <summary>Makes the last volley's landing point this turn's launch point.</summary>
    private void ChangeBottomEffect() => (launchMarker, landingMarker) = (landingMarker, launchMarker);
}
