namespace Quorvel;

/// <summary>
/// The board at the turn's starting point: the units in view, from which an undo rebuilds it, and the bricks that could be
/// broken, by screen row and from left to right, which the line destroy strikes a row at a time.
/// </summary>
internal sealed class TurnSnapshot
{
    private ILookup<int, Brick>? rows;

    public IReadOnlyList<StateIn> Cells { get; private set; } = [];

    /// <summary>How many of the layout's bricks were still to be broken, and the sum of their counts.</summary>
    public int BrickCount { get; private set; }

    public int BrickHp { get; private set; }

    /// <summary>The lowest screen row in which the snapshot has a brick; 0 when it has none.</summary>
    public int LowestRow => rows?.Max(row => (int?)row.Key) ?? 0;

    /// <summary>Replaces the snapshot.</summary>
    /// <param name="cells">The units in view.</param>
    /// <param name="bricks">The bricks that could be broken, each with its screen row and its place across.</param>
    public void Take(IEnumerable<StateIn> cells, IEnumerable<(Brick Brick, int Row, float X)> bricks)
    {
        Cells = [.. cells];
        rows = bricks
            .Where(brick => brick.Row is >= 1 and <= BoardGeometry.Rows)
            .OrderBy(brick => brick.X)
            .ToLookup(brick => brick.Row, brick => brick.Brick);
    }

    /// <summary>Notes the counts of the bricks left, which an undo or a repeated volley goes back to.</summary>
    public void KeepCounts(int bricks, int hp)
    {
        BrickCount = bricks;
        BrickHp = hp;
    }

    /// <summary>The bricks of a screen row, from left to right.</summary>
    public List<Brick> Row(int row) => [.. rows![row]];

    /// <summary>The cells that an undo puts back. A ball item below the dead line has given its ball already.</summary>
    /// <param name="deadline">The height of the dead line on screen.</param>
    public IEnumerable<StateIn> ToRebuild(float deadline) =>
        Cells.Where(cell => cell.bricktype != BrickType.ItemPlus1 || cell.brickglobalpos_y > deadline);

    /// <summary>
    /// The tier that a rebuilt brick is given. A brick steps down from the tier that it is given, which brings a coloured one
    /// back to its recorded tier.
    /// </summary>
    public static int TierToGive(StateIn cell) => cell.bricksprite_num > 1 ? cell.bricksprite_num + 1 : cell.bricksprite_num;
}
