namespace Quorvel.MapTool;

/// <summary>How far a triangle is turned clockwise from the shape that fills the lower right half of its cell.</summary>
public enum QuarterTurn
{
    None,
    Right,
    Half,
    Left,
}

/// <summary>The arithmetic of quarter turns.</summary>
public static class QuarterTurns
{
    public const int Count = 4;

    /// <summary>The turn after so many more quarters clockwise; a negative number turns back.</summary>
    public static QuarterTurn Plus(this QuarterTurn turn, int quarters) => (QuarterTurn)(((int)turn + quarters) & (Count - 1));

    /// <summary>The turn that a triangle takes on the other side of the centre column.</summary>
    public static QuarterTurn Mirrored(this QuarterTurn turn) => turn switch
    {
        QuarterTurn.None => QuarterTurn.Right,
        QuarterTurn.Right => QuarterTurn.None,
        QuarterTurn.Half => QuarterTurn.Left,
        _ => QuarterTurn.Half,
    };
}
