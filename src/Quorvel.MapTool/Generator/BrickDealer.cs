/*
 * Draws cells from four counts taken from the stage: gaps, bricks, fixed bricks and fixed
 * triangles. Each call of Deal lowers one count by one, which shifts the odds of the next call, so
 * the order in which rows are dealt matters. Deal tries a gap first, then in rows 1 to 3 a fixed
 * kind, and otherwise gives a brick.
 */
namespace Quorvel.MapTool;

/// <summary>Deals the first step of a step-wise layout cell by cell: gaps, bricks and, near the bottom, fixed bricks.</summary>
internal sealed class BrickDealer(MapXML_Schema stage, Rng rng)
{
    /// <summary>The share of their weight that the fixed kinds have in rows 1 to 3. Higher up they have none.</summary>
    private static readonly float[] FixedShares = [1f, 0.3f, 0.1f];

    private readonly int[] quarters = rng.QuarterSplit(stage.TriangleFix);
    private int gaps = stage.Total - stage.Default - stage.DefaultFix - stage.TriangleFix;
    private int bricks = stage.Default;
    private int fixedBricks = stage.DefaultFix;
    private int fixedTriangles = stage.TriangleFix;

    /// <summary>The cells still to be dealt.</summary>
    public int Total => gaps + bricks + fixedBricks + fixedTriangles;

    /// <summary>The draw from which the fixed kinds begin.</summary>
    private int FixedFrom => Draws.CellWeight * (gaps + bricks);

    public Cell Deal(int row)
    {
        // Rows count from 1. With 2 gaps, 3 bricks, 1 fixed brick and 1 fixed triangle left, row 2
        // weighs fixed cells at 30 and draws up to 560: a gap to 200, a brick to 500, the fixed
        // brick below 530, then the triangle.
        var fixedWeight = row <= FixedShares.Length ? Draws.CellWeight * FixedShares[row - 1] : 0;
        // From row 4 up, the fixed cells still count in the range, but their share falls to the
        // bricks.
        var draw = fixedWeight > 0
            ? rng.Range(0f, FixedFrom + fixedWeight * (fixedBricks + fixedTriangles))
            : rng.Range(0, Draws.CellWeight * Total);

        if (draw <= Draws.CellWeight * gaps)
        {
            gaps--;
            return Cell.Blank(NewMapTool.Placeholder);
        }

        var fixedCell = fixedWeight > 0 ? DealFixed(draw, fixedWeight) : null;
        return fixedCell ?? Take(ref bricks, blockname_default, EditorKind.Brick);
    }

    private static Cell Take(ref int count, string sprite, EditorKind kind, QuarterTurn turn = QuarterTurn.None)
    {
        count--;
        return Cell.Showing(sprite, kind, NewMapTool.Placeholder, turn);
    }

    /// <summary>
    /// Null means that no fixed kind was drawn, and Deal then takes a brick.
    /// </summary>
    private Cell? DealFixed(float draw, float weight)
    {
        if (fixedBricks >= 1 && fixedTriangles >= 1)
            return draw >= FixedFrom ? DealEitherFixed(draw, weight) : null;
        if (draw <= FixedFrom)
            return null;

        return fixedBricks >= 1 ? TakeFixedBrick() : fixedTriangles >= 1 ? TakeFixedTriangle(0) : null;
    }

    private Cell? DealEitherFixed(float draw, float weight)
    {
        // Runs along the fixed part of the range, fixed bricks first and then each quarter's
        // triangles.
        var covered = fixedBricks;
        if (draw < FixedFrom + weight * covered)
            return TakeFixedBrick();

        for (var quarter = 0; quarter < quarters.Length; quarter++)
        {
            covered += quarters[quarter];
            if (draw < FixedFrom + weight * covered)
                return TakeFixedTriangle(quarter);
        }

        return null;
    }

    private Cell TakeFixedBrick() => Take(ref fixedBricks, blockname_default_lock, EditorKind.FixedBrick);

    private Cell TakeFixedTriangle(int quarter) =>
        Take(ref fixedTriangles, blockname_default_locktri, EditorKind.FixedTriangle, QuarterTurn.Right.Plus(quarter));
}
