namespace Quorvel.MapTool;

// The mirrored layout, and mirroring a stage that is already laid out.
public sealed partial class NewMapTool
{
    private const int CentreColumn = 5;

    /// <summary>How many rows are mirrored when the parameter table does not say how tall the stage is.</summary>
    private const int DefaultMirrorRows = 30;

    /// <summary>Lays out and numbers a whole stage that is symmetric, column by column from the centre outwards.</summary>
    public void createfile_xml_model()
    {
        var stage = BeginLayout();
        var stock = new KindStock(stage);
        for (var column = CentreColumn; column >= 1; column--)
        {
            for (var row = stage.LineCount; row >= 1 && stock.Total != 0; row--)
            {
                var place = new CellPlace(row, column);
                var cell = NewCell(CreateBlock2(stock, place, stage.linemag, mirrormodel: true));
                Grid[place.Opposite] = cell.Look.Has(LookTraits.Triangle) ? cell with { Turn = cell.Turn.Mirrored() } : cell;
                Grid[place] = cell;
                stock.Book(cell.BlockType, column == CentreColumn ? 1 : 2);
            }
        }

        SetBlockHP();
    }

    /// <summary>Swaps the left and the right half of the stage.</summary>
    public void ChangeReverse()
    {
        var rows = FindRow(RequireStage())?.LineCount ?? DefaultMirrorRows;
        foreach (var place in CellPlace.TopDown(rows).Where(place => place.Column != CentreColumn))
        {
            if (place.Column < CentreColumn)
                MoveBlock(place, place.Opposite);
            if (Grid[place].BlockType == EditorKind.Triangle)
                Grid[place].Turn = Grid[place].Turn.Mirrored();
        }
    }

    private Cell NewCell(EditorKind kind) => kind switch
    {
        EditorKind.Brick => Cell.Showing(blockname_default, kind, Placeholder),
        EditorKind.Triangle => Cell.Showing(blockname_default_tri, kind, Placeholder, (QuarterTurn)rng.Quarter()),
        EditorKind.Item => Cell.Showing(Items[GetItem() - 1], kind, Placeholder),
        EditorKind.Bomb => Cell.Showing(BombVariants[GetItemBlock() - 1], kind, Placeholder),
        EditorKind.FixedBrick => Cell.Showing(blockname_default_lock, kind, Placeholder),
        EditorKind.FixedTriangle => Cell.Showing(blockname_default_locktri, kind, Placeholder, (QuarterTurn)rng.Quarter()),
        EditorKind.BonusBrick => Cell.Showing(blockname_default_bonus, kind, BonusPlaceholder),
        _ => Cell.Blank(Placeholder),
    };
}
