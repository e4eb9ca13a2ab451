/*
 * Checks the stage generator of the map tool against one table row, Stage, for many seeds. Tool
 * builds a tool holding that row, Runs applies a script to fifty of them, and Places lists the
 * cells of given kinds, so most tests state a rule that must hold for each seed. XMLCreate lays
 * out a stage in steps, which can also be run singly, and XMLCreateModel builds a mirrored one.
 * Line numbers come from m_LineHp, which counts from 0 while rows count from 1.
 */
using Quorvel.MapTool;

namespace Quorvel.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// The parts add up to the grid: 60 + 76 + 20 + 6 + 6 + 6 + 3 + 3 = 180, which is 20 lines of
    /// nine columns. Change them together.
    /// </summary>
    private static readonly MapXML_Schema Stage = new(150, LineCount: 20, StartHp: 0, StartHpBonus: 4, Blank: 60, Default: 76,
        Triangle: 20, Item: 6, BrickItem: 6, DefaultHpBonus: 6, DefaultFix: 3, TriangleFix: 3, Total: 180);

    /// <summary>
    /// Lazy: each enumeration builds fresh tools with seeds 1 to 50 and runs the script again. The
    /// repeatability test depends on this.
    /// </summary>
    private static IEnumerable<NewMapTool> Runs(string script, MapXML_Schema? stage = null) =>
        Enumerable.Range(1, 50).Select(seed => Tool(seed, stage).Run(script));

    [Theory]
    [InlineData("XMLCreate XMLCreateBonus XMLChangePlus")]
    [InlineData("XMLCreateModel XMLChangeItem")]
    public void A_seed_gives_the_same_stage_each_time_and_fixed_kinds_stay_low(string script)
    {
        var stages = Runs(script).Select(tool => tool.StageText()).ToList();
        var fixedCells = Runs(script).SelectMany(tool => Places(tool, EditorKind.FixedBrick, EditorKind.FixedTriangle));

        Assert.Equal(stages, Runs(script).Select(tool => tool.StageText()));
        Assert.Distinct(stages);
        // The topmost lines may come out empty, and the layout's row count then falls below 20.
        Assert.All(stages, text => Assert.InRange(StageLayout.Parse(text).RowCount, 18, Stage.LineCount));
        Assert.Equal([1, 2, 3], fixedCells.Select(place => place.Row).Distinct().Order());
    }

    [Fact]
    public void The_step_wise_layout_meets_the_counts_of_its_row() => Assert.All(Runs("XMLCreate XMLCreateBonus"), tool =>
    {
        // 76 bricks and twice 3 fixed cells make 82, the middle of the allowed range.
        Assert.InRange(Places(tool, EditorKind.Brick, EditorKind.FixedBrick, EditorKind.FixedTriangle).Count, 80, 84);
        Assert.InRange(Places(tool, EditorKind.Triangle).Count, Stage.Triangle - 1, Stage.Triangle);
        Assert.All([EditorKind.Bomb, EditorKind.Item, EditorKind.BonusBrick], kind => Assert.Equal(6, Places(tool, kind).Count));
        Assert.All(Places(tool, EditorKind.Brick), place =>
            Assert.Equal(tool.m_LineHp[place.Row - 1].Hp, tool.Grid[place].Number));
        Assert.All(Places(tool, EditorKind.BonusBrick), place => Assert.InRange(tool.Grid[place].Number, 4, 14));
    });

    [Fact]
    public void A_single_step_replaces_only_its_own_kind() => Assert.All(Runs("XMLCreate"), tool =>
    {
        // Triangles are left out on purpose, as they are the kind that XMLCreate_2 lays again.
        var others = Places(tool, EditorKind.Brick, EditorKind.FixedTriangle, EditorKind.Bomb, EditorKind.Item);
        var before = others.ConvertAll(place => tool.Grid[place]);
        var triangles = Places(tool, EditorKind.Triangle);

        tool.Run("XMLCreate_2");

        Assert.Equal(before, others.ConvertAll(place => tool.Grid[place]));
        Assert.NotEqual(triangles, Places(tool, EditorKind.Triangle));
    });

    [Fact]
    public void Undoing_a_click_keeps_the_stage_generated_before_it()
    {
        var tool = Tool().Run("Btn_Brick0 1,1 1,2 XMLCreate");

        // The expected text is taken before the script runs, because arguments are evaluated from
        // left to right. The undo must return to the generated stage and not to the clicks made
        // before it.
        Assert.Equal(tool.StageText(), tool.Run("BtnDeleteLine 5,5 BtnUndo").StageText());
    }

    /// <summary>
    /// Not a number, a comma as decimal sign, and a negative factor. Each must leave the stage as
    /// it was and set a failure report.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("1,5")]
    [InlineData("-2")]
    public void A_factor_that_would_ruin_the_numbers_is_refused(string factor)
    {
        var tool = Tool().Run("XMLCreate");
        tool.fileName_percent = factor;

        Assert.Equal(tool.StageText(), tool.Run("PlusPercent").StageText());
        Assert.True(tool.Report.IsFailure);
    }

    [Fact]
    public void A_step_on_a_fresh_grid_does_not_fill_it_with_bricks() =>
        Assert.Equal(Stage.BrickItem, Tool().Run("XMLCreate_3").Grid.Cells.ToArray().Count(cell => cell.Shown));

    [Fact]
    public void The_mirrored_layout_is_symmetric_over_all_nine_columns() => Assert.All(Runs("XMLCreateModel"), tool =>
    {
        var cells = StageLayout.Parse(tool.StageText()).Cells.Chunk(9).ToList();
        // Pairs columns 1 and 9, 2 and 8, 3 and 7, 4 and 6. Column 5 has no partner.
        foreach (var (left, right) in cells.SelectMany(row => row.Take(4).Zip(row.Reverse())))
        {
            // The triangle shapes are numbered round the cell, so two that face each other add up to 5.
            var near = (int)BrickKind.Of(left.bricktype).Shape;
            var far = (int)BrickKind.Of(right.bricktype).Shape;
            // Shape 0 is no triangle, and there both codes must agree. Otherwise 1 faces 4 and 2
            // faces 3. A triangle in column 5 would have to mirror itself, which no shape can,
            // hence the check below.
            Assert.True(near == 0 ? left.bricktype == right.bricktype : near + far == 5);
        }

        Assert.DoesNotContain(Places(tool, EditorKind.Triangle), place => place.Column == 5);
        Assert.Contains(Places(tool, EditorKind.Brick), place => place.Column == 9);
    });

    [Fact]
    public void Numbers_grow_by_the_rule_of_their_line() => Assert.All(Runs("XMLCreate"), tool =>
    {
        var hp = tool.m_LineHp.ConvertAll(line => line.Hp);
        Assert.InRange(hp[0], 50, 59);
        Assert.All([1, 2, 3, 4, 5], line => AssertGrowth(line, 1.02, 1.04));
        // The two factors nearly coincide, so little more than the product rounded up is accepted:
        // 50 must become 57.
        Assert.All([6, 9, 12, 15], line => AssertGrowth(line, 1.13, 1.13001));
        Assert.All([7, 8, 10, 11, 13, 16], line => AssertGrowth(line, 1.052, 1.072));
        Assert.InRange(hp[14], hp[11] + 3, hp[11] + 6);
        // Near three times the first number the growth is held down. With hp[0] = 50 the limit is
        // 150: 146 * 1.03 = 150.38 passes it and allows only 1.01, while 145 * 1.03 = 149.35 still
        // allows 1.04.
        AssertGrowth(17, 1.01, hp[16] * 1.03 > 3 * hp[0] ? 1.01 : 1.04);
        Assert.All([18, 19], line => AssertGrowth(line, 1.01, 1.01));

        void AssertGrowth(int line, double least, double most) =>
            Assert.InRange(hp[line], hp[line - 1] * least, Math.Ceiling(hp[line - 1] * most));
    });

    [Theory]
    [InlineData("Btn_BrickHB 3,5", 8, 8)]
    [InlineData("Btn_BrickVB 3,5", 5, 7)]
    [InlineData("Item_HV 1,5", 11, 11)]
    [InlineData("Spread 3,1", 5, 5)]
    [InlineData("Btn_BrickSB 20,9 20,8", 4, 4)]
    public void Cells_in_the_reach_of_a_blast_are_doubled(string script, int fewest, int most)
    {
        // With 180 bricks on 180 cells there is no gap, so each cell in reach has a number to
        // double. A row blast in row 3 then doubles the eight other cells of its row.
        var solid = Stage with { Default = 180, DefaultFix = 0, TriangleFix = 0 };
        Assert.All(Runs($"XMLCreate_1 {script} XMLCreateNum", solid), tool =>
        {
            var doubled = CellPlace.TopDown(20).Where(place => tool.Grid[place].Green).ToList();
            Assert.InRange(doubled.Count, fewest, most);
            // The cell's number has to be exactly twice that of its line, so overlapping blasts
            // must not double it again.
            Assert.All(doubled, place => Assert.Equal(2 * tool.m_LineHp[place.Row - 1].Hp, tool.Grid[place].Number));
        });
    }

    [Fact]
    public void A_row_gets_at_most_one_plus_ball() => Assert.All(Runs("XMLCreate XMLChangePlus XMLChangePlus"), tool =>
    {
        var rows = Places(tool, EditorKind.PlusBall).ConvertAll(place => place.Row);
        Assert.Distinct(rows);
        Assert.InRange(rows.Count, 8, 20);
        // The running count must agree with the grid even after the command was run twice.
        Assert.Equal(rows.Count, tool.currnetpluscnt);
        Assert.Empty(Places(tool.Run("XMLChangePlus2"), EditorKind.PlusBall));
    });

    [Theory]
    [InlineData("XMLChangeTriangle")]
    [InlineData("XMLChangeItem")]
    [InlineData("XMLChangeBlockItem")]
    [InlineData("XMLCreateReverse")]
    public void Moving_cells_about_loses_none(string command) => Assert.All(Runs("XMLCreate"), tool =>
    {
        var text = tool.StageText();
        // A finished list taken before the command. It is sorted and holds no places, so cells may
        // move but none may change kind, appear or vanish.
        var kinds = Kinds();
        Assert.NotEqual(text, tool.Run(command).StageText());
        Assert.Equal(kinds, Kinds());

        List<(EditorKind, bool)> Kinds() => [.. tool.Grid.Cells.ToArray().Select(cell => (cell.BlockType, cell.Shown)).Order()];
    });

    /// <summary>
    /// PlusPercent at 1.5 leaves 5 alone and rounds halves to the even number: 10.5 gives 10, 13.5
    /// gives 14 and 31.5 gives 32. BtnResetLine replaces only the numbers above 10, with a value
    /// that depends on the stage. BtnChangeBonus turns bricks up to 20 into kind 25 and leaves 21.
    /// The reversal sends column 1 to column 9.
    /// </summary>
    [Theory]
    [InlineData("123", "BtnResetLine", "1:5 1:7 1:9 1:10 1:51 1:51")]
    [InlineData("1000", "BtnResetLine", "1:5 1:7 1:9 1:10 1:79 1:79")]
    [InlineData("MapID", "PlusPercent", "1:5 1:10 1:14 1:15 1:30 1:32")]
    [InlineData("MapID", "BtnChangeBonus", "25:5 25:7 25:9 25:10 25:20 1:21")]
    [InlineData("7", "XMLCreateReverse", ". . . 1:21 1:20 1:10 1:9 1:7 1:5")]
    public void Modifiers_change_a_drawn_row(string stage, string command, string row)
    {
        var tool = new NewMapTool(new Rng(1)) { fileName = stage, fileName_percent = "1.5" };
        // These places count from 0, so y = 1 is read back as Row(2).
        tool.CreateNewMap_New([.. new[] { 5, 7, 9, 10, 20, 21 }.Select((hp, x) => new StateIn_Map(BrickType.Normal, hp, x, 1))]);

        Assert.Equal(row, tool.Run(command).Row(2));
    }

    [Theory]
    [InlineData("151", 20, "no row for stage 151")]
    [InlineData("150", 101, "asks for 101 rows")]
    public void A_stage_that_cannot_be_generated_is_reported_and_the_grid_kept(string stage, int lines, string message)
    {
        var tool = Tool(stage: Stage with { LineCount = lines }).Run("Btn_Brick0 1,1");
        tool.fileName = stage;
        // Single steps must refuse as well as the full run, and the brick drawn beforehand shows
        // that none of them cleared the grid first.
        foreach (var command in "XMLCreate XMLCreate_1 XMLCreate_4 XMLCreateModel XMLCreateNum XMLCreateBonus".Split(' '))
        {
            Assert.Contains(message, tool.Run(command).Report.Text);
            Assert.Equal("1:1", tool.Row(1));
        }
    }

    [Fact]
    public void The_table_skips_low_stages_and_keeps_the_rows_before_a_fault()
    {
        // StartHp holds no number and must be read as 0. Blank is missing here, so row d, which
        // adds nothing, is the faulty one.
        const string Rest = "<LineCount>9</LineCount><StartHp>x</StartHp><StartHpBonus>3</StartHpBonus><Default>40</Default>";
        using var host = new HeadlessHost();
        var tool = new NewMapTool(new Rng(1));
        var path = Path.Combine(host.DataFolder, "map.xml");
        File.WriteAllText(path, $"""
            <rows>
              <a><Stage>100</Stage></a>
              <b><Stage/></b>
              <c><Stage> 150 </Stage>{Rest}<Blank>5</Blank><Item>2</Item><Item>7</Item></c>
              <d><Stage>151</Stage>{Rest}</d>
            </rows>
            """);

        // Stage 100 and the empty stage are passed over without a fault. Row c is read with its
        // spaces trimmed and the first of its two Item values, and it stays in the table although
        // row d then throws.
        Assert.Contains("Blank", Assert.Throws<MapToolException>(() => tool.XMLLoad(path)).Message);
        Assert.Equal([new MapXML_Schema(150, 9, 0, 3, 5, 40, Item: 2)], tool.xml_sample);
    }

    /// <summary>
    /// The table holds a single row, and fileName names its stage, which is how the generator finds
    /// it.
    /// </summary>
    private static NewMapTool Tool(int seed = 1, MapXML_Schema? stage = null) =>
        new(new Rng(seed)) { fileName = $"{Stage.Stage}", xml_sample = [stage ?? Stage] };

    /// <summary>
    /// Walks the full height of the grid in a fixed order, so two results can be compared as lists.
    /// </summary>
    private static List<CellPlace> Places(NewMapTool tool, params EditorKind[] kinds) =>
        [.. CellPlace.TopDown(NewMapTool.m_heightcnt).Where(place => kinds.Contains(tool.Grid[place].BlockType))];
}
