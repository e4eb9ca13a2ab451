namespace Quorvel;

/// <summary>
/// How many balls the next volley has, and the counts that it is worked out from. Counts are attack points: a heavy ball
/// carries several.
/// </summary>
internal sealed class TurnBalls
{
    public int Basic { get; set; }

    /// <summary>The ball items taken during this volley.</summary>
    public int Bonus { get; set; }

    /// <summary>What a plus-ball booster adds, for this turn only.</summary>
    public int Bought { get; set; }

    /// <summary>What the line destroy adds.</summary>
    public float WonByLineDestroy { get; private set; }

    /// <summary>The count with a brick pass's bonus.</summary>
    public float Pass { get; private set; }

    /// <summary>The count to go back to after a brick pass or a booster.</summary>
    public int BeforePass { get; private set; }

    /// <summary>Whether a brick pass's bonus is in the count.</summary>
    public bool PassOn { get; set; }

    /// <summary>The plain count that the turn began with.</summary>
    public int Before { get; private set; }

    public void TakeBonus()
    {
        Basic += Bonus;
        Bonus = 0;
    }

    /// <summary>A stage's turn counts afresh from the plain count; the last turn's line destroy is over.</summary>
    public void BeginStageTurn()
    {
        WonByLineDestroy = 0;
        Pass = Basic;
    }

    /// <summary>A brick pass raises the next turn's count for the rows that it skipped.</summary>
    public void ApplyPass(int rows)
    {
        if (rows <= 0)
            return;

        BeforePass = Basic;
        PassOn = true;
        Pass = BallCounts.AfterPass(Basic, rows);
    }

    public void RememberStart() => Before = Basic;

    public void CountStageVolley() => Basic = (int)MathF.Floor(WonByLineDestroy + Pass + Bought);

    /// <summary>A plus ball multiplies the turn's count; a pass's bonus is not multiplied, and is gone after the turn.</summary>
    public void Multiply(int factor)
    {
        Bought = Basic * (factor - 1);
        BeforePass = Before;
        Basic += Bought;
    }

    /// <summary>A game that goes on after it was lost plays the turn again with its plain count.</summary>
    public void ContinueFromStart()
    {
        Basic = Before;
        Bought = 0;
    }

    /// <summary>Takes back what a plus ball added to the turn that has ended.</summary>
    public void EndPlusBall(bool classic)
    {
        Basic = classic ? Before : BeforePass;
        Bought = 0;
    }

    /// <summary>The balls that the line destroy has won count from the turn's start, and past a pass.</summary>
    public void WinByLineDestroy(int gained)
    {
        Before += gained;
        BeforePass += gained;
        WonByLineDestroy += gained;
    }

    /// <summary>Takes up the counts of a stored stage. A pass that is still to come is applied afresh.</summary>
    public void Resume(Save_Stage saved)
    {
        Basic = saved.before_ballcount;
        Bought = saved.m_buyball_count;
        PassOn = saved.m_passballison;
        BeforePass = PassOn ? Basic : saved.m_beforepassballcount;
        Pass = PassOn && saved.ispassball <= 0 ? saved.m_passballcount : Basic;
    }

    public void CountResumedVolley() => Basic = (int)MathF.Floor(Pass + Bought);

    /// <summary>The counts that the stage in progress is stored with.</summary>
    public StoredBalls Stored(bool turnBegins, bool lineDestroyRuns, int collecting) => StoredBalls.Of(
        Before + Bonus, BeforePass, Pass, won: turnBegins ? 0 : (int)WonByLineDestroy, lineDestroyRuns, collecting);
}
