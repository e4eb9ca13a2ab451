using static Quorvel.Seams.Rule;

namespace Quorvel;

// Bricks that touch only at a corner.
internal static partial class Seams
{
    /// <summary>By the corner, the first brick's shape (rows) and the second brick's shape (columns).</summary>
    private static readonly Rule[,,] DiagonalRules =
    {
        // At the first brick's top-left corner.
        {
            { None, Near | NotLeftBelow, None, Near | NotRightAbove, None },
            { Line | NotLeftBelow, Line | NotLeftBelow, None, Wide, Line | NotLeftBelow },
            { None, Near | NotLeftBelow, None, Near | NotRightAbove, None },
            { Wide | NotRightAbove, Wide, None, Line | NotRightAbove, Wide | NotRightAbove },
            { None, None, None, None, None },
        },

        // At the first brick's bottom-left corner.
        {
            { None, None, Near | NotLeftAbove, None, Near | NotRightBelow },
            { Near | NotLeftAbove, None, Near | NotLeftAbove, None, Near | NotRightBelow },
            { Wide | NotLeftAbove, None, Line | NotLeftAbove, Wide | NotLeftAbove, Wide | NotRightBelow },
            { None, None, None, None, None },
            { Wide | NotRightBelow, None, Wide, Wide | NotRightBelow, Line | NotRightBelow },
        },

        // At the first brick's top-right corner.
        {
            { None, None, Near | NotLeftAbove, None, Near | NotRightBelow },
            { None, None, None, None, None },
            { Wide | NotLeftAbove, Wide | NotLeftAbove, Line | NotLeftAbove, None, Wide | NotRightBelow },
            { None, None, Near | NotLeftAbove, None, Near | NotRightBelow },
            { Wide | NotRightBelow, Wide | NotRightBelow, Wide, None, Line | NotRightBelow },
        },

        // At the first brick's bottom-right corner.
        {
            { None, Near | NotLeftBelow, None, Near | NotRightAbove, None },
            { Wide | NotLeftBelow, Line | NotLeftBelow, Wide | NotLeftBelow, Wide, None },
            { None, None, None, None, None },
            { Wide | NotRightAbove, Wide, Wide | NotRightAbove, Line | NotRightAbove, None },
            { Near | NotLeftBelow, Near | NotLeftBelow, None, Near | NotRightAbove, None },
        },
    };

    /// <summary>How close to the corner the ball must be for a seam, and from which quadrant around it there is none.</summary>
    [Flags]
    internal enum Rule
    {
        None = 0,
        Near = 1,
        Wide = 2,

        /// <summary>As close as <see cref="Near"/>, and the seam is a line.</summary>
        Line = 4,
        NotLeftAbove = 8,
        NotRightAbove = 16,
        NotRightBelow = 32,
        NotLeftBelow = 64,
    }

    private static Rule RuleFor(Corner corner, BrickShape first, BrickShape second) =>
        DiagonalRules[(int)corner, (int)first, (int)second];

    private static Seam DiagonalSeam(Rule rule, Vector2 a, Vector2 b, SeamThresholds thresholds)
    {
        if (rule == None || (rule & QuadrantOf(a) & QuadrantOf(b)) != None)
            return Seam.None;

        var close = (rule & Wide) != None ? thresholds.CheckGroup_Point_XY3(a, b) : thresholds.CheckGroup_Point_XY2(a, b);
        return !close ? Seam.None : (rule & Line) != None ? Seam.DiagonalLine : Seam.Diagonal;
    }

    private static Rule QuadrantOf(Vector2 offset) => offset switch
    {
        { X: < 0, Y: > 0 } => NotLeftAbove,
        { X: > 0, Y: > 0 } => NotRightAbove,
        { X: > 0, Y: < 0 } => NotRightBelow,
        { X: < 0, Y: < 0 } => NotLeftBelow,
        _ => None,
    };
}
