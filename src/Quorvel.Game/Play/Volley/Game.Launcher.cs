namespace Quorvel;

// The launcher, the three balls that only show something, and the count beside it.
public sealed partial class Game
{
    /// <summary>From this x on, the count stands on the launcher's left.</summary>
    private const float CountFlipX = 250;

    private const float CountUpsPerSecond = 3;

    /// <summary>The ball on the launcher between volleys, the guide's ghost, and the next ball of a volley.</summary>
    internal Ball dummyBall = null!, refelctBall = null!, waitingBall = null!;

    /// <summary>The skin in use.</summary>
    private BallSkin m_defaultballsize = new(1);

    private int shownBallCount;

    internal BallSize ballSize { get; private set; } = BallSize.All[0];

    internal float BALL_RADIUS => ballSize.Radius;

    private float BALL_FIRE_CYCLE => ballSize.FireCycle;

    private void PrepareLauncher()
    {
        waitingBall = GameUnitFactory.Instance.CreateBall_Waiting(ballContainer_mgr)!;
        dummyBall = GameUnitFactory.Instance.CreateBall_Dummy(ballContainer_mgr)!;
        refelctBall = GameUnitFactory.Instance.CreateBall_Refelct(muzzle_refelct)!;
        UpdateUI();
        waitingBall.Hide();

        balls.Basic = BallCounts.AtStart(_gamemode, Account.Instance.Select_StageNum);
        ReloadLauncher();
        ShowBallCount(balls.Basic);
        launchMarker.ShowAt(ballContainer.LocalX);
        character.ChangeState(Character.State.Idle);
    }

    /// <summary>Splits the ball count anew and shows the result in the skin in use.</summary>
    private void ReloadLauncher()
    {
        CalCulateFireBallCount();
        ChangeBallSize();
    }

    private void ChangeBallSize()
    {
        if (!Account.Instance.m_use_millile.IsValid)
            return;

        m_defaultballsize = Account.Instance.m_use_millile;
        ballSize = BallSize.All[m_defaultballsize.Size - 1];
        var y = BoardGeometry.Floor + ballContainer.LocalScale.Y * ballSize.LauncherStep;
        ballContainer.LocalY = airplaneObj.LocalY = _turorialguild_line.LocalY = y;
        character.Node.LocalPosition = ballContainer.LocalPosition;
        before_firepos = dummyBall.Node.Position;
        waitingBall.Hide();
        ShowLauncherBall();
        dummyBall.ShowWeight(volley.NextWeight);
    }

    private void ShowLauncherBall()
    {
        dummyBall.ChangeScale(m_defaultballsize);
        refelctBall.ChangeScale(m_defaultballsize);
    }

    /// <summary>Puts the three display balls at rest.</summary>
    private void UpdateUI()
    {
        foreach (var ball in (Ball[])[dummyBall, refelctBall, waitingBall])
            ball.Initialize(m_defaultballsize, weight: 0, isStartBall: ball == waitingBall);
    }

    private void PlaceLauncher(float x)
    {
        character.Node.LocalX = ballContainer.LocalX = x;
        PlaceBallCount(x);
    }

    private void PlaceBallCount(float x)
    {
        ballCountObj.LocalX = x;
        ballCountText_L.Node.Active = x >= CountFlipX;
        ballCountText_R.Node.Active = x < CountFlipX;
    }

    /// <summary>Runs the number beside the launcher up to the ball count.</summary>
    private IEnumerator<Wait> CountUpBalls()
    {
        var from = shownBallCount;
        for (var t = Time.Delta * CountUpsPerSecond; !isOpening;)
        {
            yield return Wait.Frame;
            t += Time.Delta * CountUpsPerSecond;
            ShowBallCount(t < 1 ? (int)(from + (balls.Basic - from) * t) : balls.Basic);
            if (shownBallCount == balls.Basic)
                break;
        }
    }

    private void ShowBallCount(int count)
    {
        shownBallCount = count;
        ballCountText_L.Text = ballCountText_R.Text = $"X{count}";
    }

    /// <summary>Brings back the count that an ending put away, and fades it in.</summary>
    private void ShowBallCountAgain()
    {
        ballCountObj.Scaled(1);
        FadeBallCount(visible: true);
    }

    private void FadeInBallCountIfGone()
    {
        if (ballCountObj.Alpha < 0.1f)
            FadeBallCount(visible: true);
    }

    private void FadeBallCount(bool visible)
    {
        if (visible)
            changeairplane_tweenalpha.PlayForward();
        else
            changeairplane_tweenalpha.PlayReverse();
    }
}
