namespace Quorvel.Tools;

/// <summary>The cells that a ball from the launcher can get to, if it breaks whatever can be broken on its way.</summary>
internal sealed class BallReach
{
    /// <summary>The lane under the top wall. Higher rows come down through it, so they are in reach when it is.</summary>
    private const int FreeLane = StageRules.StartRows;

    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly Dictionary<(int X, int Y), BrickShape?> unbreakable;
    private readonly HashSet<(int X, int Y)> reached = [];

    public BallReach(StageLayout layout)
    {
        unbreakable = layout.Cells
            .Where(cell => BrickKind.Of(cell.bricktype) is { Container: UnitContainer.Wall, HasCount: false })
            .ToDictionary(PlaceOf, cell => (BrickShape?)BrickKind.Of(cell.bricktype).Shape);
        Spread((0, -1));
    }

    public bool Includes(StateIn cell) => PlaceOf(cell) is var (x, y) && reached.Contains((x, Math.Min(y, FreeLane)));

    private static (int X, int Y) PlaceOf(StateIn cell) => ((int)cell.brickpos_x, (int)cell.brickpos_y);

    private void Spread((int X, int Y) from)
    {
        if (from is not ( >= 0 and < StageLayout.Columns, >= -1 and <= FreeLane) || !reached.Add(from))
            return;

        foreach (var (x, y) in Sides)
        {
            var to = (from.X + x, from.Y + y);
            if (IsOpen(from, (x, y)) && IsOpen(to, (-x, -y)))
                Spread(to);
        }
    }

    /// <summary>An unbreakable triangle leaves open the two sides of its cell that its slant faces.</summary>
    private bool IsOpen((int X, int Y) place, (int X, int Y) side) => unbreakable.GetValueOrDefault(place) switch
    {
        null => true,
        BrickShape.LowerLeft => side is (1, 0) or (0, 1),
        BrickShape.UpperLeft => side is (1, 0) or (0, -1),
        BrickShape.UpperRight => side is (-1, 0) or (0, -1),
        BrickShape.LowerRight => side is (-1, 0) or (0, 1),
        _ => false,
    };
}
