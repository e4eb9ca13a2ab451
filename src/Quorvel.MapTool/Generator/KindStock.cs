namespace Quorvel.MapTool;

/// <summary>The cells of each kind that one run of the generator has yet to place. A count may fall below 0.</summary>
internal sealed class KindStock
{
    private readonly Dictionary<EditorKind, int> left;

    public KindStock(MapXML_Schema stage)
    {
        Total = stage.Total;
        left = new()
        {
            [EditorKind.Empty] = stage.Blank,
            [EditorKind.Brick] = stage.Default,
            [EditorKind.Triangle] = stage.Triangle,
            [EditorKind.Item] = stage.Item,
            [EditorKind.Bomb] = stage.BrickItem,
            [EditorKind.FixedBrick] = stage.DefaultFix,
            [EditorKind.FixedTriangle] = stage.TriangleFix,
            [EditorKind.BonusBrick] = stage.DefaultHpBonus,
        };
    }

    public int Total { get; private set; }

    public cblockdata Waiting { get; } = new();

    public int this[EditorKind kind] => left[kind];

    /// <summary>Books placed cells. Kinds that the parameter table does not count are not booked.</summary>
    public void Book(EditorKind kind, int cells)
    {
        if (!left.ContainsKey(kind))
            return;

        left[kind] -= cells;
        Total -= cells;
        if (kind is EditorKind.Empty or EditorKind.Brick or EditorKind.Triangle)
            Waiting.AddAll();
        else
            Waiting.SpendItem(kind);
    }
}
