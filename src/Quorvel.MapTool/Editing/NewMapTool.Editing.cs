namespace Quorvel.MapTool;

// What a click on a cell does in each mode.
public sealed partial class NewMapTool
{
    /// <summary>The height in rows of the wall being placed.</summary>
    private int wallline = 1;

    private NumberTool plusnum = NumberTool.Plus1;

    public EditMode Mode { get; private set; }

    /// <summary>The palette selection: the sprite that placing puts into a cell.</summary>
    public string SelectedItem { get; private set; } = "";

    /// <summary>The cell picked by the first click of a two-click mode.</summary>
    public CellPlace? Source { get; private set; }

    public TempSaveMap m_tempsavemap { get; } = new();

    /// <summary>Handles a click on a cell, unless file work is under way.</summary>
    public void onBtnEvent(CellPlace place)
    {
        if (Refuses("the click on the grid"))
            return;

        // Without this, taking the click back would also throw away whatever was generated or turned before it.
        m_tempsavemap.Amend(savecurrentblock());
        if (Mode == EditMode.Turn)
            Turn(ref Grid[place]);
        else if (Edit(place))
            m_tempsavemap.SetUndoData(savecurrentblock());
    }

    /// <summary>Empties a row. The rows above it stay where they are.</summary>
    public void DeleteLine(int row)
    {
        foreach (ref var cell in Grid.Row(row))
        {
            if (cell.Shown)
                cell.Clear();
        }
    }

    private static void Turn(ref Cell cell)
    {
        if (cell.Look.Has(LookTraits.Triangle))
            cell.Turn = cell.Turn.Plus(1);
        else
            cell.Sprite = After(cell.Sprite, Bombs) ?? After(cell.Sprite, Items) ?? cell.Sprite;

        static string? After(string sprite, IReadOnlyList<string> cycle) =>
            cycle.Append(cycle[0]).SkipWhile(each => each != sprite).ElementAtOrDefault(1);
    }

    /// <returns>Whether the click counts as a step for the undo store.</returns>
    private bool Edit(CellPlace place)
    {
        switch (Mode)
        {
            case EditMode.Copy or EditMode.CopyNumber or EditMode.CopyLine or EditMode.Move:
                return PickOrDrop(place);
            case EditMode.DeleteLine:
                DeleteLine(place.Row);
                break;
            case EditMode.Place:
                Place(ref Grid[place]);
                break;
            case EditMode.Number:
                Grid[place] = plusnum.Apply(Grid[place]);
                break;
        }

        return true;
    }

    private void Place(ref Cell cell)
    {
        var before = cell;
        cell = cell with { Turn = QuarterTurn.None, Rows = 1, Green = false };
        if (SelectedItem == Eraser)
            cell.Clear();
        else if (SelectedItem == Wall)
            cell = cell with { Shown = true, Sprite = Wall, NumberShown = false, Rows = wallline };
        else
            Stamp(ref cell, CellLook.Of(SelectedItem), before);

        var wasPlusBall = before.Shows(blockname_item_plus1);
        if (SelectedItem == (wasPlusBall ? Eraser : blockname_item_plus1))
            currnetpluscnt_num += wasPlusBall ? -1 : 1;
    }

    private static void Stamp(ref Cell cell, CellLook look, in Cell before)
    {
        var isSquare = look.Kind is EditorKind.Brick or EditorKind.FixedBrick or EditorKind.Unbreakable;
        var isTriangle = look.Has(LookTraits.Triangle);

        cell.Shown = true;
        cell.Sprite = (isSquare || isTriangle) && before.Shows(blockname_default_doubletri) ? before.Sprite : look.Sprite;
        if (isTriangle)
            cell.Turn = before.Turn.Plus(1);
        if (look.Kind != EditorKind.Empty)
            cell.BlockType = isSquare ? EditorKind.Brick : look.Kind;

        if (look.ShowsNumber)
        {
            cell.NumberShown = true;
            cell.Number = 1;
        }
        else if (look.Has(LookTraits.Small))
            cell.NumberShown = false;
    }

    private void Undo()
    {
        if (m_tempsavemap.GetUndoData() is not { Length: > 0 } model)
        {
            Report = new Report("Nothing to undo. It takes two clicks on the grid since the last load, save or undo.");
            return;
        }

        CreateNewMap_New(model);
        m_tempsavemap.ClearData();
        SelectedLabel = "Undo";
    }
}
