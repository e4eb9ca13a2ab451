namespace Quorvel.MapTool;

// Giving the cells of a laid-out stage their numbers.
public sealed partial class NewMapTool
{
    private const int PlateauLeapWithDoubling = 7000;
    private const int PlateauLeapWithoutDoubling = 8000;

    /// <summary>The lowest rows, whose numbers the line reset sets.</summary>
    private const int ResetRows = 10;

    private const int LargestNumberKeptByReset = 10;
    private const int LargestNumberKeptByScaling = 5;

    /// <summary>What the line reset adds for each last digit of the stage number, so that neighbouring stages differ.</summary>
    private static readonly int[] LastDigitOffsets = [-6, 0, 0, -2, -4, -3, 0, -1, 1, 0];

    /// <summary>The lines of the last numbering, from the bottom.</summary>
    public List<ChangeSaveHP> m_LineHp { get; } = [];

    /// <summary>The number from which the line reset starts.</summary>
    public static int GetStageStartNum(int change_stagenum) => change_stagenum switch
    {
        <= 50 => 36,
        <= 100 => 44,
        <= 300 => 52,
        <= 500 => 60,
        <= 840 => 68,
        <= 960 => 76,
        _ => 84,
    };

    /// <summary>Numbers the stage's lines and doubles the cells that bombs and damage items reach.</summary>
    public void SetBlockHP()
    {
        var stage = RequireRow();
        NumberLines(stage, PlateauLeapWithDoubling);
        MarkReached(stage.LineCount, factor: 2);
    }

    /// <summary>Numbers the stage's lines and doubles nothing.</summary>
    public void SetBlockHP_Clear() => NumberLines(RequireRow(), PlateauLeapWithoutDoubling);

    /// <summary>Marks afresh, over the whole grid, the cells that bombs and damage items reach. No number changes.</summary>
    public void SetBlockHP2()
    {
        foreach (ref var cell in Grid.Cells)
            cell = KindLooks.Unmarked(cell);

        MarkReached(m_heightcnt, factor: 1);
    }

    /// <summary>Sets the larger numbers of the ten lowest rows to the stage's usual ones, rising by one a row.</summary>
    public void createstage_changenum()
    {
        var stage = RequireStage();
        var start = GetStageStartNum(stage) + LastDigitOffsets.ElementAtOrDefault(stage % LastDigitOffsets.Length);
        foreach (var place in CellPlace.TopDown(ResetRows))
        {
            if (Grid[place] is { Shown: true, Number: > LargestNumberKeptByReset })
                Grid[place].Number = start + place.Row - 1;
        }
    }

    /// <summary>Multiplies all but the smallest numbers by a factor.</summary>
    public void ChangeHPBlock_Percent(float factor)
    {
        foreach (ref var cell in Grid.Cells)
        {
            if (cell.Number > LargestNumberKeptByScaling)
                cell.Number = (int)MathF.Round(cell.Number * factor, MidpointRounding.ToEven);
        }
    }

    private void NumberLines(MapXML_Schema stage, int leapFrom)
    {
        m_LineHp.Clear();
        m_LineHp.AddRange(LineNumbers.Draw(stage, leapFrom, rng));
        foreach (var line in m_LineHp)
        {
            foreach (ref var cell in Grid.Row(line.LineNum + 1))
                cell = KindLooks.Numbered(cell, line);
        }
    }

    private void MarkReached(int rows, int factor)
    {
        foreach (var place in BlastReach.Of(Grid, rows, rng))
        {
            ref var cell = ref Grid[place];
            if (cell.BlockType is not (EditorKind.Bomb or EditorKind.BonusBrick))
                cell = cell with { Sprite = Doubled(cell.Sprite), Number = cell.Number * factor, Green = true };
        }
    }
}
