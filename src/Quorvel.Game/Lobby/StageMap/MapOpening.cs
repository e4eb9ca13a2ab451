namespace Quorvel;

/// <summary>
/// Where the stage map comes to rest as the lobby opens: a number of rows up from the bottom, and a shift in layout units
/// that follows the shape of the screen. Near the summit the rows step by the player's last cleared stage instead, so
/// that the last rows stand where the map's view shows them best.
/// </summary>
public static class MapOpening
{
    public enum Shape
    {
        /// <summary>The layout's own proportions.</summary>
        Standard,

        /// <summary>Wider than the layout.</summary>
        Wide,

        /// <summary>Taller than the layout.</summary>
        Tall,
    }

    /// <summary>The shape of a screen that is <paramref name="fY"/> times as tall as the layout for its width.</summary>
    public static Shape ShapeOf(float fY) => fY < 1 ? Shape.Wide : 1 / fY < 1 ? Shape.Tall : Shape.Standard;

    /// <summary>The row to rest on, counted up from the bottom, and the shift that moves the map further.</summary>
    /// <param name="cleared">The player's highest cleared stage.</param>
    /// <param name="fY">How many times as tall as the layout for its width the screen is.</param>
    /// <param name="rowsInView">The rows that the map's view holds.</param>
    /// <param name="lastRow">The row at which the map's view reaches the summit.</param>
    public static (int Row, float Shift) For(int cleared, float fY, int rowsInView, int lastRow)
    {
        var fY_Reverse = 1 / fY;
        var shape = ShapeOf(fY);
        var a = Math.Clamp(cleared / StageRows.Columns - 1, 0, lastRow - 1);
        var c = lastRow - (shape == Shape.Standard ? 0 : rowsInView);
        var (idx, d) = a < c ? (a, 0f) : NearSummit(cleared, shape, c, fY_Reverse);
        var rise = (1 - fY_Reverse) * StageRows.RowHeight;
        var f = shape switch
        {
            Shape.Wide => fY * -3.05f * rise,
            Shape.Tall => fY_Reverse * (idx > 0 ? -4.3f : -4.6f) * rise,
            _ => 0,
        };
        return (idx, d + f);
    }

    private static (int Row, float Shift) NearSummit(int cleared, Shape shape, int c, float fY_Reverse)
    {
        var t = (fY_Reverse - 0.8f) * 100;
        var tallShift = t > 4 ? t * -0.6f * 18 : 0;
        return shape switch
        {
            Shape.Wide => cleared switch
            {
                <= 8975 => (c, 0),
                <= 8979 => (c + 1, 0),
                <= 8983 => (c + 2, 0),
                <= 8987 => (c + 3, 0),
                <= 8991 => (c + 4, 0),
                _ => (c + 4, -63),
            },
            Shape.Tall => cleared switch
            {
                <= 8955 => (c, 0),
                <= 8963 => (c + 4, 0),
                <= 8967 => (c, 0),
                <= 8971 => (c + 1, 0),
                <= 8975 => (c + 2, 0),
                <= 8979 => (c + 3, 0),
                <= 8983 => (c + 4, 0),
                _ => (c + 4, tallShift),
            },
            _ => (c, 0),
        };
    }
}
