namespace Quorvel;

/// <summary>Where everything stands on the board, in layout units local to the "Board" node.</summary>
public static class BoardGeometry
{
    public const int Columns = 9;
    public const int Rows = 11;
    public const float Cell = 78;
    public const float ItemRadius = 22;

    /// <summary>How far the inner face of each side wall lies from the middle.</summary>
    public const float WallX = Columns * Cell / 2;

    public const float Floor = -539;

    /// <summary>The inner face of the top wall: one free lane above the rows.</summary>
    public const float Ceiling = Floor + (Rows + 1) * Cell;

    public const float WallThickness = 200;

    /// <summary>The bottom wall starts this far under the floor, clear of a ball on the launcher.</summary>
    public const float FloorClearance = 30;

    /// <summary>The floor's height inside the bottom panel, which holds the wall flashes and landing markers.</summary>
    public const float BottomPanelFloor = 93;

    /// <summary>The board's place under the centre anchor.</summary>
    public static readonly Vector2 Origin = new(0, 39);

    /// <summary>Where the moving board starts a stage, and where the wall container stays.</summary>
    public static readonly Vector2 UnitOrigin = new(-334, 316);

    /// <summary>The centre of a column, counted from 0 on the left.</summary>
    public static float ColumnX(int column) => -WallX + (column + 0.5f) * Cell;

    /// <summary>The centre of a screen row, counted from 1 at the top.</summary>
    public static float RowY(int row) => Ceiling - (row + 0.5f) * Cell;

    /// <summary>The column and the screen row in which a point lies.</summary>
    public static (int Column, int Row) CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X + WallX) / Cell), (int)MathF.Floor((Ceiling - point.Y) / Cell));

    /// <summary>The line between a screen row and the next one down.</summary>
    public static float LineUnder(int row) => RowY(row) - Cell / 2;
}
