namespace Quorvel.MapTool;

// Drawing the kind of one cell, for the operations that place every kind in a single walk.
public sealed partial class NewMapTool
{
    private const int ShapeWeight = 105;
    private const float ItemWeight = 15;
    private const float BombWeight = 10;

    /// <summary>The fixed kinds stand no higher than this row.</summary>
    private const int LastFixedRow = 3;

    /// <summary>The odds of the item variants.</summary>
    private static readonly int[] itemper = [3000, 3000, 1000, 1000];

    /// <summary>The odds of the bomb variants.</summary>
    private static readonly int[] itemblockper = [3500, 3500, 2300, 700];

    /// <summary>The candidates of the pick in hand, with their weights.</summary>
    private readonly List<(EditorKind value, float percent)> CreateBlock_Data = [];

    /// <summary>Draws an item variant, 1 to 4.</summary>
    internal int GetItem() => rng.Weighted(itemper) + 1;

    /// <summary>Draws a bomb variant, 1 to 4.</summary>
    internal int GetItemBlock() => rng.Weighted(itemblockper) + 1;

    /// <summary>Draws a kind by what is left of it; a rare kind grows likelier the longer it has waited.</summary>
    /// <param name="mirrormodel">Whether the layout is mirrored, which keeps triangles out of the centre column.</param>
    /// <param name="resetper">Extra weight for triangles, items, bombs and bonus bricks.</param>
    /// <param name="fixplus">How much the count of a fixed kind adds to its weight.</param>
    internal EditorKind CreateBlock2(
        KindStock stock, CellPlace place, float linemag, bool mirrormodel, int resetper = 0, float fixplus = 0)
    {
        CreateBlock_Data.Clear();
        Offer(EditorKind.Empty, Draws.CellWeight);
        Offer(EditorKind.Brick, Draws.CellWeight);
        if (!mirrormodel || place.Column != CentreColumn)
            Offer(EditorKind.Triangle, resetper + ShapeWeight);

        var item = resetper + ItemWeight * linemag;
        var bomb = resetper + BombWeight * linemag;
        Offer(EditorKind.Item, item, perWait: item);
        Offer(EditorKind.Bomb, bomb, perWait: bomb);
        if (place.Row <= LastFixedRow)
        {
            Offer(EditorKind.FixedBrick, Draws.CellWeight * fixplus, perWait: Draws.CellWeight);
            Offer(EditorKind.FixedTriangle, Draws.CellWeight * fixplus, perWait: Draws.CellWeight);
        }

        Offer(EditorKind.BonusBrick, resetper + ShapeWeight);
        return DrawCandidate();

        void Offer(EditorKind kind, float perCell, float perWait = 0)
        {
            if (stock[kind] >= 1)
                CreateBlock_Data.Add((kind, perWait * stock.Waiting[kind] + perCell * stock[kind]));
        }
    }

    /// <summary>The older pick, in which each kind that is left has a fixed weight.</summary>
    /// <param name="OnOff">Which doors may be drawn.</param>
    /// <param name="fixblack">Whether the eleventh column may hold anything.</param>
    internal EditorKind CreateBlock(
        IReadOnlyDictionary<EditorKind, int> counts, int fixplus, DoorChoice OnOff, bool fixblack, int current_xpos)
    {
        const int EleventhColumn = 10;
        const int ScarceEmptyWeight = 1000;
        if (current_xpos == EleventhColumn && !fixblack)
            return EditorKind.Empty;

        CreateBlock_Data.Clear();
        for (var kind = EditorKind.Empty; kind <= EditorKind.UnbreakableTriangle; kind++)
        {
            if (counts.GetValueOrDefault(kind) >= 1 && OnOff.Allows(kind))
                CreateBlock_Data.Add((kind, FixedWeight(kind, fixplus)));
        }

        if (CreateBlock_Data is { Count: <= 2 } and [(EditorKind.Empty, _), ..])
            CreateBlock_Data[0] = (EditorKind.Empty, ScarceEmptyWeight);

        return DrawCandidate();
    }

    private static int FixedWeight(EditorKind kind, int fixplus) => kind switch
    {
        EditorKind.Empty or EditorKind.Brick or EditorKind.Triangle => 2000,
        EditorKind.DoubleBrick => 1500,
        EditorKind.Item or EditorKind.Bomb => 1000,
        EditorKind.OpenDoor or EditorKind.ClosedDoor or EditorKind.DoubleOpenDoor or EditorKind.DoubleClosedDoor => 500,
        < EditorKind.FixedBrick => fixplus + 1000,
        _ => fixplus + 1500,
    };

    private EditorKind DrawCandidate()
    {
        var total = 0f;
        foreach (var (_, percent) in CreateBlock_Data)
            total += percent;

        var draw = rng.Range(0f, total);
        var passed = 0f;
        foreach (var (value, percent) in CreateBlock_Data)
        {
            if (draw < (passed += percent))
                return value;
        }

        return EditorKind.Empty;
    }
}
