namespace Quorvel;

// How many balls the next volley has, worked out at the start of each turn.
public sealed partial class Game
{
    private readonly TurnBalls balls = new();

    /// <summary>The launch point that the turn began with.</summary>
    private Vector2 before_firepos;

    /// <summary>The next volley's count; a scene set up for a picture or a measurement may set it outright.</summary>
    internal int basicBallCount
    {
        get => balls.Basic;
        set => balls.Basic = value;
    }

    private void CountStageVolley()
    {
        if (isballreturn)
        {
            RestoreLaunch();
            blockcount = snapshot.BrickCount;
            blockhpcount = snapshot.BrickHp;
        }
        else
        {
            balls.TakeBonus();
            islinedestroy = false;
            balls.BeginStageTurn();
            RefreshLineDestroyButton();
        }

        balls.ApplyPass(_ballpass);
        _ballpass = 0;
        RememberLaunch();
        balls.CountStageVolley();
    }

    private void CountClassicVolley()
    {
        if (isballreturn)
        {
            RestoreLaunch();
        }
        else
        {
            if (level > 0)
                ChangeBottomEffect();

            start_plusballcount = level;
            IncreaseLevel(1);
            balls.TakeBonus();
        }

        RememberLaunch();
        balls.Basic += balls.Bought;
    }

    private void RememberLaunch()
    {
        balls.RememberStart();
        before_firepos = dummyBall.Node.Position;
    }

    private void RestoreLaunch()
    {
        PlaceLauncher(board.ToLocal(before_firepos).X);
        ShowLauncherBall();
        balls.Basic = balls.Before;
    }
}
