namespace Quorvel.MapTool;

// Changes to a stage that is already laid out: plus-ball items, bonus bricks and moving one kind about.
public sealed partial class NewMapTool
{
    /// <summary>The number that a bonus brick wears until it gets the bonus number of its line.</summary>
    private const int BonusPlaceholder = 2;

    private const int LargestBonusNumber = 20;

    // The odds, in ten-thousandths, that a row gets a plus-ball item and that each free cell in turn takes it.
    private const int PlusRowOdds = 9001;
    private const int PlusOddsFromRight = 7500;
    private const int PlusOddsFromLeft = 6000;

    /// <summary>Places the plus-ball items anew: at most one a row, near the left and the right edge by turns.</summary>
    public void ChangePlusItem()
    {
        var rows = RequireRow().LineCount;
        RemovePlusItems(rows);
        for (var row = rows; row >= 1; row--)
        {
            if (rng.Roll() < PlusRowOdds)
                PlacePlusItem(row);
        }
    }

    /// <summary>Removes the plus-ball items.</summary>
    public void ChangePlusItem_Clear()
    {
        alllinecnt = Math.Max(RowsInUse(), 0);
        RemovePlusItems(alllinecnt);
    }

    /// <summary>Places the bonus bricks anew and numbers them.</summary>
    public void createfile_xml_bonusblock()
    {
        var stage = BeginStep();
        Scatter(stage, EditorKind.BonusBrick, [stage.DefaultHpBonus], BonusPlaceholder, _ => NewCell(EditorKind.BonusBrick));

        var bonus = stage.StartHpBonus;
        for (var line = 0; line < stage.LineCount; line++)
        {
            bonus = LineNumbers.NextBonus(bonus, line, stage, rng);
            foreach (ref var cell in Grid.Row(line + 1))
            {
                if (cell.BlockType == EditorKind.BonusBrick)
                    cell.Number = bonus;
            }
        }
    }

    /// <summary>Removes the bonus bricks.</summary>
    public void createfile_xml_bonusblock_clear() => Remove(EditorKind.BonusBrick, RowsInUse());

    /// <summary>Turns every plain brick with a small number into a bonus brick.</summary>
    public void ChangeBonusBlock()
    {
        foreach (ref var cell in Grid.Cells)
        {
            if (cell is { Sprite: blockname_default, Number: >= 1 and <= LargestBonusNumber })
                cell.Sprite = blockname_default_bonus;
        }
    }

    /// <summary>Deals the stage out again, and pulls the cells of one kind to the places where that kind comes up.</summary>
    public void ChangeBlock(EditorKind kind)
    {
        var stage = RequireRow();
        var stock = new KindStock(stage);
        var waiting = new Queue<CellPlace>(CellPlace.TopDown(stage.LineCount).Where(place => Grid[place].BlockType == kind));
        foreach (var place in CellPlace.TopDown(stage.LineCount))
        {
            if (stock.Total == 0)
            {
                Grid[place].Hide();
                continue;
            }

            var dealt = SettledKind(Grid[place], kind)
                ?? CreateBlock2(stock, place, stage.linemag, mirrormodel: false, resetper: ResetWeight(kind));
            if (dealt == kind && waiting.TryDequeue(out var partner))
                MoveBlock(place, partner);

            stock.Book(dealt, 1);
        }
    }

    /// <summary>What a cell counts as while a kind is moved about; null when the moved kind may come here.</summary>
    private static EditorKind? SettledKind(in Cell cell, EditorKind moved) => cell.BlockType switch
    {
        EditorKind.PlusBall => EditorKind.Empty,
        _ when moved == EditorKind.Item => cell.IsFree || cell.BlockType == moved ? null : cell.BlockType,
        _ when cell.IsFree => EditorKind.Empty,
        EditorKind.FixedBrick or EditorKind.FixedTriangle or EditorKind.BonusBrick => cell.BlockType,
        _ => null,
    };

    private static int ResetWeight(EditorKind moved) => moved switch
    {
        EditorKind.DoubleBrick => 50,
        EditorKind.Triangle => 75,
        EditorKind.Item => 20,
        EditorKind.Bomb => 10,
        _ => -25,
    };

    /// <summary>A stage drawn by hand may use the whole grid.</summary>
    private int RowsInUse() => RequireStage() < ParameterTable.FirstStage ? m_heightcnt : RequireRow().LineCount;

    private void RemovePlusItems(int rows)
    {
        Remove(EditorKind.PlusBall, rows);
        currnetpluscnt_num = 0;
    }

    private void Remove(EditorKind kind, int rows)
    {
        foreach (ref var cell in Grid.UpTo(rows))
        {
            if (cell.BlockType == kind)
                cell.Clear();
        }
    }

    private void PlacePlusItem(int row)
    {
        var fromRight = row % 2 == 0;
        foreach (var place in CellPlace.InRow(row))
        {
            ref var cell = ref Grid[fromRight ? place.Opposite : place];
            if (!cell.IsFree || rng.Roll() >= (fromRight ? PlusOddsFromRight : PlusOddsFromLeft))
                continue;

            cell = Cell.Showing(blockname_item_plus1, EditorKind.PlusBall, cell.Number);
            currnetpluscnt_num++;
            return;
        }
    }
}
