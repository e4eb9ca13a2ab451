namespace Quorvel;

/// <summary>Where the stages lie on the map: four to a row, on a path that snakes upward. Row numbers grow downward.</summary>
public static class StageRows
{
    public const int Columns = 4;
    public const float RowHeight = 160;
    public const float ColumnPitch = 152;

    /// <summary>The row of stages 1 to 4.</summary>
    public const int Bottom = 13;

    /// <summary>The row of the last four stages.</summary>
    public const int Last = Bottom + 1 - Account.max_stage_scroll / Columns;

    /// <summary>The row of the summit, which has no stages.</summary>
    public const int Cap = Last - 1;

    public static int RowOf(int stage) => Bottom - (stage - 1) / Columns;

    public static bool RunsRight(int row) => (Bottom - row) % 2 == 0;

    /// <summary>The stage in a column, counted from 0 at the left.</summary>
    public static int StageAt(int row, int column) => (Bottom - row) * Columns + (RunsRight(row) ? column + 1 : Columns - column);

    public static float ColumnX(float column) => (column - (Columns - 1) / 2f) * ColumnPitch;
}
