namespace Quorvel.MapTool;

// The step-wise layout: one pass over the grid for each kind of cell.
public sealed partial class NewMapTool
{
    /// <summary>The number that a generated cell wears until the lines are numbered.</summary>
    internal const int Placeholder = 50;

    /// <summary>Lays out and numbers a whole stage in four steps.</summary>
    public void createfile_xml()
    {
        RequireRow();
        createfile_xml_defaultblock();
        createfile_xml_triangleblock();
        createfile_xml_blockitemblock();
        createfile_xml_itemblock();
        SetBlockHP_Clear();
    }

    /// <summary>Starts afresh with the bricks and the fixed kinds, leaving gaps for the other steps.</summary>
    public void createfile_xml_defaultblock()
    {
        var row = BeginLayout();
        var dealer = new BrickDealer(row, rng);
        foreach (var place in CellPlace.TopDown(row.LineCount).TakeWhile(_ => dealer.Total != 0))
            Grid[place] = dealer.Deal(place.Row);
    }

    /// <summary>Places the triangles anew.</summary>
    public void createfile_xml_triangleblock()
    {
        var row = BeginStep();
        Scatter(row, EditorKind.Triangle, rng.QuarterSplit(row.Triangle), Placeholder, quarter =>
            Cell.Showing(blockname_default_tri, EditorKind.Triangle, Placeholder + 1 + quarter, (QuarterTurn)quarter));
    }

    /// <summary>Places the bombs anew.</summary>
    public void createfile_xml_blockitemblock()
    {
        var row = BeginStep();
        Scatter(row, EditorKind.Bomb, rng.QuarterSplit(row.BrickItem), Placeholder, quarter =>
            Cell.Showing(BombVariants[quarter], EditorKind.Bomb, Placeholder + 1 + quarter));
    }

    /// <summary>Places the damage and spread items anew.</summary>
    public void createfile_xml_itemblock()
    {
        var row = BeginStep();
        Scatter(row, EditorKind.Item, rng.QuarterSplit(row.Item), Placeholder, quarter =>
            Cell.Showing(Items[quarter], EditorKind.Item, Placeholder));
    }

    /// <summary>Removes one kind and all above the stage's lines, and gives every other cell the look of its kind.</summary>
    /// <returns>How many cells of the stage's lines are then empty.</returns>
    internal int ReSetCurrentScreen(int lineCount, EditorKind nohavetype)
    {
        Clear(Grid.Above(lineCount));
        var blank = 0;
        foreach (ref var cell in Grid.UpTo(lineCount))
        {
            if (cell.IsFree || cell.BlockType == nohavetype)
            {
                cell.Clear();
                blank++;
            }
            else
            {
                cell = KindLooks.Restored(cell);
            }
        }

        return blank;
    }

    /// <summary>Replaces the cells of a kind by new ones, spread evenly over the empty cells.</summary>
    /// <param name="quotas">How many cells of each variant to place.</param>
    /// <param name="placeholder">The number left behind in the cells that stay empty.</param>
    /// <param name="variant">Makes a cell of the variant with a given index.</param>
    private void Scatter(MapXML_Schema row, EditorKind kind, int[] quotas, int placeholder, Func<int, Cell> variant)
    {
        var wanted = quotas.Sum();
        var candidates = Math.Min(row.Total - wanted, ReSetCurrentScreen(row.LineCount, kind));
        // For triangles alone, a draw that lands on a bound belongs to the lower side.
        var lean = kind == EditorKind.Triangle ? 1 : 0;

        foreach (var place in CellPlace.TopDown(row.LineCount).Where(place => candidates > 0 && Grid[place].IsFree))
        {
            Grid[place] = Cell.Blank(placeholder);
            if (wanted <= 0)
                continue;

            var pastGaps = rng.Range(0, Draws.CellWeight * candidates) - lean - Draws.CellWeight * (candidates - wanted);
            candidates--;
            if (pastGaps < 0)
                continue;

            var index = Draws.IndexAt(pastGaps, quotas, Draws.CellWeight);
            Grid[place] = variant(index);
            quotas[index]--;
            wanted--;
        }
    }
}
