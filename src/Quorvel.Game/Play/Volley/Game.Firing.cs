namespace Quorvel;

// The balls of a volley leave one by one, and every step moves those that are out.
public sealed partial class Game
{
    /// <summary>How far a ball flies in one step, in world units.</summary>
    internal const float BALL_SPEED = 0.042f;

    /// <summary>How long a ball stays at the gather point before it goes back to its pool.</summary>
    private const float GatheredSeconds = 0.2f;

    internal readonly List<Ball> firedBalls = [];

    internal GameFireType _GameFireState;

    private Volley volley = new(0);

    /// <summary>Whether the last ball to leave has flown far enough for the next to follow.</summary>
    private bool firestartball_1;

    private void CalCulateFireBallCount() => volley = new Volley(balls.Basic);

    private void StepBalls()
    {
        ReleaseGatheredBalls();
        for (var i = 0; i < firedBalls.Count && Time.Scale != 0; i++)
        {
            BallsMoving(firedBalls[i]);
            if (isballaccelon)
                BallsMoving(firedBalls[i]);
        }

        if (firedBalls.Count > 0)
            AgeWallFlashes();
    }

    private void ReleaseGatheredBalls()
    {
        for (var i = firedBalls.Count - 1; i >= 0; i--)
        {
            if (firedBalls[i] is { State: BallState.WaitDelete } ball && (ball.WaitDeleteTime += Time.Delta) > GatheredSeconds)
            {
                ball.Destroy();
                firedBalls.RemoveAt(i);
            }
        }
    }

    private void StepFiring()
    {
        switch (_GameFireState)
        {
            case GameFireType.Ready:
                ProcessFire_1();
                break;
            case GameFireType.Fire when isresetclick || isballreturn || (firestartball_1 && volley.IsSpent):
                _GameFireState = GameFireType.End;
                break;
            case GameFireType.Fire when firestartball_1:
                FireNextBall();
                break;
            case GameFireType.End:
                ProcessFire_3();
                break;
        }
    }

    /// <summary>Starts the volley and fires its first ball.</summary>
    private void ProcessFire_1()
    {
        dummyBall.Hide();
        FadeBallCount(visible: false);
        WarningOff();
        m_Button_Shop_sprite.Alpha = Account._alpha_nselect_bg_v130;
        StartRoutine(ShowVolleyButtons());
        ClearLastVolley();

        CalCulateFireBallCount();
        waitingBall.ChangeScale(m_defaultballsize);
        FireNextBall();
        _GameFireState = volley.IsSpent ? GameFireType.End : GameFireType.Fire;
    }

    private void ClearLastVolley()
    {
        isballaccelon = false;
        ReleaseFirstFallenBall();
        ballContainer.InChildren<Ball>().ForEach(ball => ball.Destroy());
        firedBalls.Clear();
        BallHitEMgr.Clear();
    }

    private void FireNextBall()
    {
        var weight = volley.GetNextFireBallType();
        waitingBall.ShowWeight(volley.NextWeight);
        if (GameUnitFactory.Instance.CreateBall2(ballContainer) is not { } ball)
        {
            // The pool is empty: the ball counts as landed and the next one follows at once.
            touchgroundcount += weight;
            firestartball_1 = true;
            return;
        }

        ball.Initialize(m_defaultballsize, weight, isStartBall: true);
        ball.Launch(weapon.Up);
        firedBalls.Add(ball);
        firestartball_1 = false;
    }

    /// <summary>Empties the launcher once the last ball has become visible.</summary>
    private void ChangeWaitingBall_Scale()
    {
        if (!volley.IsSpent)
            return;

        waitingBall.Hide();
        launchMarker.Hide();
    }

    /// <summary>Ends the firing and waits for the balls.</summary>
    private void ProcessFire_3()
    {
        if (!isaccelboost)
            ArmSpeedUp();

        _GameFireState = GameFireType.None;
        ChangeState(State.Waiting);
    }
}
