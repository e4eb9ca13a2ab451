namespace Quorvel.Tools;

/// <summary>What a layout must keep to, so that all of it appears on the board and it can be cleared.</summary>
internal static class StageRules
{
    /// <summary>The rows of a layout that are in view when it begins.</summary>
    public const int StartRows = 7;

    /// <summary>The most rows that exist at once: the whole board, and those that wait above it.</summary>
    private const int RowsAtOnce = 2 * BoardGeometry.Rows - StartRows;

    /// <summary>One line for each way in which a layout breaks the rules.</summary>
    public static IEnumerable<string> Faults(StageLayout layout)
    {
        if (!layout.Cells.Exists(cell => KindOf(cell) is { BlocksClear: true, HasCount: true }))
            yield return "has no brick to break";

        // The board takes its rows nine cells at a time.
        if (layout.Cells.Count != layout.RowCount * StageLayout.Columns)
            yield return $"has a row of fewer than {StageLayout.Columns} cells";

        var reach = new BallReach(layout);
        foreach (var cell in Units(layout))
        {
            if (FaultOf(cell, reach) is { } fault)
                yield return $"{cell.bricktype} in row {cell.brickpos_y + 1}, column {cell.brickpos_x + 1} {fault}";
        }

        foreach (var fault in PoolFaults(layout))
            yield return fault;
    }

    /// <summary>A 100-ball board never comes down, so it has only its start rows.</summary>
    public static IEnumerable<string> HundredBallFaults(StageLayout layout) =>
        Units(layout).Any(cell => cell.brickpos_y >= StartRows) ? ["has units above the start rows"] : [];

    /// <summary>What stands where, whatever the counts. Two layouts with one picture are copies.</summary>
    public static string Picture(StageLayout layout) =>
        string.Concat(layout.Cells.Select(cell => (char)cell.bricktype)).TrimEnd('\0');

    private static BrickKind KindOf(StateIn cell) => BrickKind.Of(cell.bricktype);

    private static IEnumerable<StateIn> Units(StageLayout layout) => layout.Cells.Where(cell => cell.bricktype != BrickType.None);

    private static string? FaultOf(StateIn cell, BallReach reach) => KindOf(cell) switch
    {
        { IsBrick: false, IsItem: false } => "is no kind of unit",
        { HasCount: false, BlocksClear: true } => "never breaks and blocks the clear",
        { HasCount: true } when cell.hp <= 0 => "has no number",
        { Container: UnitContainer.Wall } when cell.brickpos_y >= StartRows => "is fixed above the start rows",
        { BlocksClear: true } when !reach.Includes(cell) => "is sealed in",
        _ => null,
    };

    private static IEnumerable<string> PoolFaults(StageLayout layout)
    {
        var fixedCells = layout.Cells.FindAll(cell => KindOf(cell).Container == UnitContainer.Wall);
        var pools = Units(layout).Where(cell => KindOf(cell) is { IsBrick: true } or { IsItem: true })
            .GroupBy(cell => GameUnitFactory.PoolOf(KindOf(cell)));
        foreach (var pool in pools.Where(pool => pool.Count() > pool.Key.Size))
        {
            var needed = Enumerable.Range(0, layout.RowCount).Max(lowest => pool.Count(cell => IsOnBoard(cell, lowest)));
            if (needed > pool.Key.Size)
                yield return $"needs {needed} of {pool.Key.Template} at once, and the pool holds {pool.Key.Size}";
        }

        // A fixed brick, and all that comes to rest on it, can outlast its row.
        bool IsOnBoard(StateIn cell, int lowestRow) => cell.brickpos_y < lowestRow + RowsAtOnce && (cell.brickpos_y >= lowestRow
            || fixedCells.Exists(wall => wall.brickpos_x == cell.brickpos_x && wall.brickpos_y <= cell.brickpos_y));
    }
}
