namespace Quorvel;

/// <summary>
/// Where the stage map comes to rest as the lobby opens: a number of rows up from the bottom, and a shift in layout units
/// that follows the shape of the screen. Near the summit the rows step by the player's last cleared stage instead, so
/// that the last rows stand where the map's view shows them best.
/// </summary>
public static class MapOpening
{
    /// <summary>A wide screen's shift for each unit that a row rises, as a multiple of its tallness: the map goes up.</summary>
    private const float WideShiftPerRise = -3.05f;

    /// <summary>A tall screen's shift for each unit that a row rises, as a multiple of its wideness: the map drops.</summary>
    private const float TallShiftPerRise = -4.3f;

    /// <summary>The same, while the map rests on its bottom row.</summary>
    private const float TallShiftPerRiseAtBottom = -4.6f;

    /// <summary>How far the map comes down on a wide screen once the player is in the last two rows.</summary>
    private const float WideSummitShift = -63;

    /// <summary>
    /// On a tall screen at the summit, the map comes down by a step for each hundredth of wideness past a point, once it is
    /// past by more than a few hundredths.
    /// </summary>
    private const float SummitWidenessFrom = 0.8f;

    private const float HundredthsPerWhole = 100;
    private const float FewestHundredthsShifted = 4;
    private const float SummitShiftPerHundredth = -0.6f;
    private const float SummitShiftStep = 18;

    public enum Shape
    {
        /// <summary>The layout's own proportions.</summary>
        Standard,

        /// <summary>Wider than the layout.</summary>
        Wide,

        /// <summary>Taller than the layout.</summary>
        Tall,
    }

    /// <summary>The shape of a screen that is <paramref name="tallness"/> times as tall as the layout for its width.</summary>
    public static Shape ShapeOf(float tallness) => tallness < 1 ? Shape.Wide : 1 / tallness < 1 ? Shape.Tall : Shape.Standard;

    /// <summary>The row to rest on, counted up from the bottom, and the shift that moves the map further.</summary>
    /// <param name="cleared">The player's highest cleared stage.</param>
    /// <param name="tallness">How many times as tall as the layout for its width the screen is.</param>
    /// <param name="rowsInView">The rows that the map's view holds.</param>
    /// <param name="lastRow">The row at which the map's view reaches the summit.</param>
    public static (int Row, float Shift) For(int cleared, float tallness, int rowsInView, int lastRow)
    {
        var wideness = 1 / tallness;
        var shape = ShapeOf(tallness);
        var rowBelowNext = Math.Clamp(cleared / StageRows.Columns - 1, 0, lastRow - 1);

        // A screen of another shape sees the summit a view's height sooner.
        var summitFrom = lastRow - (shape == Shape.Standard ? 0 : rowsInView);
        var (row, summitShift) =
            rowBelowNext < summitFrom ? (rowBelowNext, 0f) : NearSummit(cleared, shape, summitFrom, wideness);

        // A row's height by how far the screen falls short of the layout's wideness: above 0 on a tall screen, below on a wide.
        var rise = (1 - wideness) * StageRows.RowHeight;
        var shapeShift = shape switch
        {
            Shape.Wide => tallness * WideShiftPerRise * rise,
            Shape.Tall => wideness * (row > 0 ? TallShiftPerRise : TallShiftPerRiseAtBottom) * rise,
            _ => 0,
        };
        return (row, summitShift + shapeShift);
    }

    /// <summary>The rows step by the stages left to the last, a row for every four.</summary>
    private static (int Row, float Shift) NearSummit(int cleared, Shape shape, int summitFrom, float wideness)
    {
        var stagesLeft = Account.max_stage_scroll - cleared;
        var hundredths = (wideness - SummitWidenessFrom) * HundredthsPerWhole;
        var tallSummitShift = hundredths > FewestHundredthsShifted ? hundredths * SummitShiftPerHundredth * SummitShiftStep : 0;
        return shape switch
        {
            Shape.Wide => stagesLeft switch
            {
                >= 25 => (summitFrom, 0),
                >= 21 => (summitFrom + 1, 0),
                >= 17 => (summitFrom + 2, 0),
                >= 13 => (summitFrom + 3, 0),
                >= 9 => (summitFrom + 4, 0),
                _ => (summitFrom + 4, WideSummitShift),
            },
            Shape.Tall => stagesLeft switch
            {
                >= 45 => (summitFrom, 0),
                >= 37 => (summitFrom + 4, 0),
                >= 33 => (summitFrom, 0),
                >= 29 => (summitFrom + 1, 0),
                >= 25 => (summitFrom + 2, 0),
                >= 21 => (summitFrom + 3, 0),
                >= 17 => (summitFrom + 4, 0),
                _ => (summitFrom + 4, tallSummitShift),
            },
            _ => (summitFrom, 0),
        };
    }
}
