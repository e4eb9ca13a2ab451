namespace Quorvel;

/// <summary>The rule that makes up a row of classic mode.</summary>
public static class ClassicRow
{
    private const float TrianglePercentPerLevel = 0.5f;
    private const float MostTrianglePercent = 70;

    /// <summary>The rows from one line item to the next: four or five.</summary>
    public static int ItemGap(Rng rng) => rng.Range(4, 6);

    /// <summary>The kind of each column's cell: one ball item, four or five bricks, and a line item when one is due.</summary>
    public static BrickType[] Make(int level, bool withLineItem, Rng rng)
    {
        var row = new BrickType[BoardGeometry.Columns];
        var ballColumn = rng.Range(0, row.Length);
        var lineColumn = rng.Range(0, row.Length);
        if (lineColumn == ballColumn)
            lineColumn += ballColumn is <= 2 or 5 or 6 ? 2 : -2;

        row[ballColumn] = BrickType.ItemPlus1;
        if (withLineItem)
            row[lineColumn] = Between(BrickType.HorizontalDamage, BrickType.HoriVerticalDamage, rng);

        for (var bricks = rng.Range(4, 6); bricks > 0; bricks--)
            row[FreeColumn(row, rng)] = Brick(level, rng);

        return row;
    }

    private static int FreeColumn(BrickType[] row, Rng rng)
    {
        var column = rng.Range(0, row.Length);
        return row[column] == BrickType.None ? column : FreeColumn(row, rng);
    }

    private static BrickType Brick(int level, Rng rng) =>
        MathF.Min(level * TrianglePercentPerLevel, MostTrianglePercent) > rng.Range(0, 100)
            ? Between(BrickType.Triangle_RB, BrickType.Triangle_RT, rng)
            : BrickType.Normal;

    private static BrickType Between(BrickType first, BrickType last, Rng rng) => (BrickType)rng.Range((int)first, (int)last + 1);
}
