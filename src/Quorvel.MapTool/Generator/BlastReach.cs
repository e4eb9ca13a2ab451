namespace Quorvel.MapTool;

/// <summary>Estimates which cells a stage's bombs and damage items will hit, so that those can be made tougher.</summary>
internal static class BlastReach
{
    private const int FewestNeighbours = 5;

    private static readonly (int Up, int Right)[] Directions =
        [(1, 0), (0, -1), (0, 1), (-1, 0), (-1, -1), (-1, 1), (1, -1), (1, 1)];

    /// <summary>The cells reached from the lowest rows of the grid.</summary>
    public static HashSet<CellPlace> Of(CellGrid grid, int rows, Rng rng)
    {
        var reached = new HashSet<CellPlace>();
        foreach (var place in CellPlace.TopDown(rows).Where(place => grid[place].BlockType is EditorKind.Item or EditorKind.Bomb))
        {
            var look = grid[place].Look;
            var alongRowOnly = look.Code is BrickType.HorizontalBomb or BrickType.HorizontalDamage;
            if (look.Kind is EditorKind.Item or EditorKind.Bomb && !alongRowOnly)
                reached.UnionWith(Neighbours(place, rows, rng));
            if (alongRowOnly || look.Code is BrickType.HoriVerticalBomb or BrickType.HoriVerticalDamage)
                reached.UnionWith(CellPlace.InRow(place.Row).Where(other => other != place));
        }

        return reached;
    }

    /// <summary>Every neighbour of a cell on the stage's edge; five to seven of the eight of any other.</summary>
    private static List<CellPlace> Neighbours(CellPlace place, int rows, Rng rng)
    {
        var around = Directions
            .Select(direction => new CellPlace(place.Row + direction.Up, place.Column + direction.Right))
            .Where(other => other.Row >= 1 && other.Row <= rows && other.Column is >= 1 and <= NewMapTool.width_count)
            .ToList();

        var kept = around.Count == Directions.Length ? rng.Range(FewestNeighbours, Directions.Length) : around.Count;
        while (around.Count > kept)
            around.RemoveAt(rng.Range(0, around.Count));

        return around;
    }
}
