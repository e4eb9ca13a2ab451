namespace Quorvel.MapTool;

/// <summary>The document being edited: rows of nine cells, with no tie to the screen that shows them.</summary>
public sealed class CellGrid(int rows)
{
    private readonly Cell[] cells = [.. Enumerable.Repeat(new Cell(), rows * NewMapTool.width_count)];

    /// <summary>Every cell, row by row from the bottom.</summary>
    public Span<Cell> Cells => cells;

    public ref Cell this[CellPlace place] => ref Row(place.Row)[place.Column - 1];

    public ref Cell this[int row, int column] => ref Row(row)[column - 1];

    public bool Contains(CellPlace place) =>
        place.Row >= 1 && place.Row <= rows && place.Column is >= 1 and <= NewMapTool.width_count;

    public Span<Cell> Row(int row) => cells.AsSpan((row - 1) * NewMapTool.width_count, NewMapTool.width_count);

    /// <summary>The cells from the bottom up to and including a row.</summary>
    public Span<Cell> UpTo(int row) => cells.AsSpan(0, Math.Max(row, 0) * NewMapTool.width_count);

    /// <summary>The cells of the rows above a row.</summary>
    public Span<Cell> Above(int row) => cells.AsSpan(UpTo(row).Length);
}
