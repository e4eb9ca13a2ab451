namespace Quorvel.MapTool;

/// <summary>
/// The level-design tool: a grid of cells and every operation on it. It needs no window and no runtime; the screen only
/// shows it and passes the clicks on.
/// </summary>
/// <param name="rng">The source of every draw of the generator.</param>
public sealed partial class NewMapTool(Rng rng)
{
    /// <summary>The columns of the grid.</summary>
    public const int width_count = StageLayout.Columns;

    /// <summary>The rows of the grid.</summary>
    public const int m_heightcnt = 100;

    /// <summary>The drawn size of a brick, in layout units.</summary>
    public const int blocksize_i = 74;

    /// <summary>The drawn size of an item, in layout units.</summary>
    public const int itemsize_i = 44;

    public CellGrid Grid { get; } = new(m_heightcnt);

    /// <summary>The text of the stage input: the stage to load, save and generate.</summary>
    public string fileName { get; set; } = "MapID";

    /// <summary>The count of plus-ball items that placing and erasing carry on from.</summary>
    public int currnetpluscnt_num
    {
        get;
        private set => field = currnetpluscnt = value;
    }

    /// <summary>What the plus-ball counter shows.</summary>
    public int currnetpluscnt { get; private set; }

    /// <summary>What the line counter shows.</summary>
    public int alllinecnt { get; private set; }

    private int? StageNumber => int.TryParse(fileName, out var stage) ? stage : null;

    /// <summary>Empties every cell.</summary>
    public void ClearMap() => Clear(Grid.Cells);

    /// <summary>Reads the whole grid into a grid model, row by row from the bottom.</summary>
    public StateIn_Map[] savecurrentblock()
    {
        var cells = Grid.Cells;
        var model = new StateIn_Map[cells.Length];
        for (var i = 0; i < model.Length; i++)
            model[i] = StateIn_Map.Of(cells[i], new CellPlace(i / width_count + 1, i % width_count + 1));

        return model;
    }

    /// <summary>Shows a grid model in place of what the grid holds, and counts its rows and plus-ball items.</summary>
    /// <exception cref="MapToolException">The model does not fit the grid.</exception>
    public void CreateNewMap_New(IReadOnlyList<StateIn_Map> model)
    {
        if (model.Any(record => !Grid.Contains(record.Place)))
            throw new MapToolException($"The stage does not fit the grid of {m_heightcnt} rows and {width_count} columns.");

        ClearMap();
        foreach (var record in model.Where(record => record.bricktype != BrickType.None))
            Grid[record.Place] = record.ToCell();

        m_LineHp.Clear();
        currnetpluscnt_num = model.Count(record => record.bricktype == BrickType.ItemPlus1);
        alllinecnt = model.DistinctBy(record => record.Place.Row).Count();
        LogCensus(model);
    }

    private static void Clear(Span<Cell> cells)
    {
        foreach (ref var cell in cells)
            cell.Clear();
    }

    private void LogCensus(IReadOnlyList<StateIn_Map> model)
    {
        var total = width_count * alllinecnt;
        var bricks = model.Count(record => record.bricktype is >= BrickType.Normal and <= BrickType.NormalBonus
            and not (BrickType.TurnChange or >= BrickType.TurnChange_NM and <= BrickType.TurnChange_NM_Close));
        BrickType[] triangles = [BrickType.Triangle_LB, BrickType.Triangle_LT, BrickType.Triangle_RT, BrickType.Triangle_RB];

        Log.Info($"total = {total} / blockcount = {bricks} / blackcount = {total - bricks}");
        Log.Info(string.Join(" / ", triangles.Select(code => model.Count(record => record.bricktype == code))));
    }
}
