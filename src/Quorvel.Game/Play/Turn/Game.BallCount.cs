namespace Quorvel;

// How many balls the next volley has. Counts are attack points: a heavy ball carries several.
public sealed partial class Game
{
    internal int basicBallCount;

    /// <summary>The ball items taken during this volley.</summary>
    internal int playbonusballcount;

    /// <summary>What a plus-ball booster adds, for this turn only.</summary>
    private int m_buyball_count;

    /// <summary>What the line destroy adds.</summary>
    private float m_destroylineballcount;

    /// <summary>The count with a brick pass's bonus, and the count to go back to after that pass or a booster.</summary>
    private float m_passballcount;
    private int m_beforepassballcount;
    private bool m_passballison;

    /// <summary>The plain count and the launch point that the turn began with.</summary>
    private int before_ballcount;
    private Vector2 before_firepos;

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
            AddBonusBalls();
            islinedestroy = false;
            m_destroylineballcount = 0;
            m_passballcount = basicBallCount;
            RefreshLineDestroyButton();
        }

        ApplyBrickPass();
        _ballpass = 0;
        RememberLaunch();
        basicBallCount = (int)MathF.Floor(m_destroylineballcount + m_passballcount + m_buyball_count);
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
            AddBonusBalls();
        }

        RememberLaunch();
        basicBallCount += m_buyball_count;
    }

    /// <summary>Takes back what a plus ball added to the turn that has ended.</summary>
    private void EndPlusBall()
    {
        basicBallCount = _gamemode == GameMode.Classic ? before_ballcount : m_beforepassballcount;
        m_buyball_count = 0;
    }

    private void AddBonusBalls()
    {
        basicBallCount += playbonusballcount;
        playbonusballcount = 0;
    }

    private void ApplyBrickPass()
    {
        if (_ballpass <= 0)
            return;

        m_beforepassballcount = basicBallCount;
        m_passballison = true;
        m_passballcount = BallCounts.AfterPass(basicBallCount, _ballpass);
    }

    private void RememberLaunch()
    {
        before_ballcount = basicBallCount;
        before_firepos = dummyBall.Node.Position;
    }

    private void RestoreLaunch()
    {
        PlaceLauncher(board.ToLocal(before_firepos).X);
        ShowLauncherBall();
        basicBallCount = before_ballcount;
    }
}
