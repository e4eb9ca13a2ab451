namespace Quorvel.MapTool;

/// <summary>A place on the grid: rows count from 1 at the bottom, columns from 1 at the left.</summary>
public readonly record struct CellPlace(int Row, int Column)
{
    /// <summary>The name of the cell's object on the screen.</summary>
    public string Name => NameOf(Row, Column);

    /// <summary>The place in the same row on the other side of the centre column.</summary>
    public CellPlace Opposite => new(Row, NewMapTool.width_count + 1 - Column);

    // The generated form would print Opposite, whose Opposite it would print in turn, without end.
    public override string ToString() => $"row {Row}, column {Column}";

    internal static string NameOf(float row, float column) => $"Brick_line{row}_{column}";

    /// <summary>The places of one row, from left to right.</summary>
    internal static IEnumerable<CellPlace> InRow(int row)
    {
        for (var column = 1; column <= NewMapTool.width_count; column++)
            yield return new CellPlace(row, column);
    }

    /// <summary>The places of the lowest rows in reading order: the highest of those rows first.</summary>
    internal static IEnumerable<CellPlace> TopDown(int rows)
    {
        for (var row = rows; row >= 1; row--)
        {
            for (var column = 1; column <= NewMapTool.width_count; column++)
                yield return new CellPlace(row, column);
        }
    }
}
