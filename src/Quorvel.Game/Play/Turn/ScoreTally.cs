namespace Quorvel;

/// <summary>
/// The score of a game. A run of breaks begins at 10 points a brick and each further brick is worth 10 more; an undo takes
/// back what has been scored since the turn's starting point.
/// </summary>
internal sealed class ScoreTally
{
    public const int Step = 10;

    /// <summary>What has been scored since the starting point of the turn.</summary>
    private int sinceBaseline;

    public int Total { get; set; }

    /// <summary>What the next broken brick is worth.</summary>
    public int Next { get; private set; } = Step;

    /// <summary>Scores a broken brick, and tells what it was worth.</summary>
    public int Break()
    {
        var points = Next;
        Total += points;
        sinceBaseline += points;
        Next += Step;
        return points;
    }

    public void RestartRun() => Next = Step;

    /// <summary>Makes the present score the one to which an undo returns.</summary>
    public void KeepAsBaseline() => sinceBaseline = 0;

    /// <summary>Keeps what the turn has scored, and starts the next run of breaks afresh.</summary>
    public void CloseTurn()
    {
        KeepAsBaseline();
        RestartRun();
    }

    /// <summary>Takes back what has been scored since the starting point.</summary>
    public void TakeBack()
    {
        Total -= sinceBaseline;
        CloseTurn();
    }
}
