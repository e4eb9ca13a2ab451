/*
 * Tests hand editing in the map tool by running short scripts and reading rows back as text. In a
 * script a name presses a button and a pair such as 1,2 clicks row 1, column 2 with the tool
 * chosen last. Row gives one "code:number" per filled cell, with a dot for an empty cell before
 * the last filled one. The later tests go round the scripts and call the loading and lookup
 * methods directly, including those that place cells by world position.
 */
using System.Globalization;
using Quorvel.MapTool;

namespace Quorvel.Tests;

public sealed class CellEditingTests
{
    /// <summary>
    /// The fixed seed makes random results repeat from run to run.
    /// </summary>
    private readonly NewMapTool tool = new(new Rng(1));

    /// <summary>
    /// Numbers start at 1, lose their fraction and never fall below 1: 1 + 1 + 1 = 3, times 1.7 is
    /// 5.1, so 5, while 2 - 10 gives 1, times 1.7 again 1. MultiNum2 doubles a cell once however
    /// often it is clicked, and DivisionNum2 only takes that doubling back, so 6 becomes 12, then
    /// 6, and stays 6. BtnLineCopy fills the free cells of the target row and keeps the occupied
    /// ones.
    /// </summary>
    [Theory]
    [InlineData("1,2 Btn_Brick0 1,1 Random 1,1 1,2", "1:1")]
    [InlineData("Btn_Brick1 1,1 1,2 1,2 1,3 1,3 1,3 1,4 1,4 1,4 1,4", "4:1 5:1 2:1 3:1")]
    [InlineData("Btn_Brick81 1,1 Btn_Brick86 1,2 Btn_Brick80 1,3 Btn_Brick85 1,4", "14:1 19:0 11:1 16:0")]
    [InlineData("Btn_Brick74 1,1 Btn_Brick75 1,2 Btn_Brick76 1,3 Btn_Brick77 1,4", "22:1 23:1 10:1 21:1")]
    [InlineData("Btn_Brick0 1,1 PlusNum5 1,1 Btn_Brick72 1,1 Btn_Brick71 1,2 Btn_Wall1_3 1,3", "107:6 106:0 120:0")]
    [InlineData("Btn_Brick1 1,1 MultiNum2 1,1 Btn_Brick0 1,1", "3:1")]
    [InlineData("Btn_Brick1 1,1 MultiNum2 1,1 Erase 1,1 Btn_Brick0 1,1", "1:1")]
    [InlineData("Btn_BrickHB 1,1 1,2 Item_H 1,3 Spread 1,4 Rotate 1,1 1,2 1,2 1,3 1,4", "7:1 8:1 103:0 102:0")]
    [InlineData("Btn_Brick0 1,1 1,2 PlusNum1 1,1 1,1 1,2 MinusNum10 1,2 MultiNum1_7 1,1 1,2", "1:5 1:1")]
    [InlineData("Btn_Brick0 1,1 1,2 Btn_Brick80 1,3 PlusNum5 1,1 1,2 1,3 MultiNum2 1,1 1,1 1,3 DivisionNum2 1,2",
        "1:12 1:6 11:6")]
    [InlineData("Btn_Brick1 1,1 PlusNum5 1,1 MultiNum2 1,1 DivisionNum2 1,1 1,1", "4:6")]
    [InlineData("Btn_Brick1 1,1 PlusNum5 1,1 BtnCopy 1,5 1,1 1,2 1,3", "4:6 4:6")]
    [InlineData("Btn_Brick0 1,1 Btn_BrickHB 1,2 PlusNum5 1,1 BtnCopy2 1,1 1,2 1,1 1,3", "1:6 6:6")]
    [InlineData("Btn_Brick0 1,1 Item 1,2 BtnMove 1,1 1,2 1,1 1,1", "101:0 1:1")]
    [InlineData("Btn_Brick0 1,2 1,3 Btn_Brick1 2,1 Btn_Brick76 2,2 Item 2,4 BtnLineCopy 2,9 1,9", "4:1 1:1 1:1 101:0")]
    [InlineData("Btn_Brick0 1,1 1,9 2,1 BtnDeleteLine 1,5", "")]
    [InlineData("Btn_Brick0 1,1 BtnCopy 1,1 Page_Right Scale_Right 1,2", "1:1 1:1")]
    [InlineData("Btn_Brick0 1,1 BtnCopy 1,1 BtnCopy 1,2", "1:1")]
    public void Clicks_edit_the_bottom_row(string script, string row) => Assert.Equal(row, tool.Run(script).Row(1));

    /// <summary>
    /// Undo goes back one step only: a second press leaves the cells alone and clears the label,
    /// and a lone first click has nothing before it to return to. Turning a triangle is no step of
    /// its own. Undoing a later placement therefore keeps an earlier turn, but a turn made after
    /// the last placement is lost with it.
    /// </summary>
    [Theory]
    [InlineData("Btn_Brick0 1,1 BtnUndo", "1:1", "")]
    [InlineData("Btn_Brick0 1,1 1,2 1,3 BtnUndo", "1:1 1:1", "Undo")]
    [InlineData("Btn_Brick0 1,1 1,2 1,3 BtnUndo BtnUndo", "1:1 1:1", "")]
    [InlineData("Btn_Brick0 1,1 BtnMove 1,1 1,2 BtnUndo", "1:1", "Undo")]
    [InlineData("Btn_Brick1 1,1 1,2 Rotate 1,1 1,1 BtnUndo", "4:1", "Undo")]
    [InlineData("Btn_Brick1 1,1 Rotate 1,1 Btn_Brick0 1,2 BtnUndo", "5:1", "Undo")]
    public void Undo_takes_back_one_click(string script, string row, string label) =>
        Assert.Equal((row, label), (tool.Run(script).Row(1), tool.SelectedLabel));

    [Fact]
    public void Undo_keeps_doubled_numbers_and_the_height_of_walls()
    {
        // Row shows only code and number, so the doubling mark, the sprite and the wall's height
        // are checked on the cells themselves.
        tool.Run("Btn_Brick0 1,1 MultiNum2 1,1 Btn_Wall1_3 1,2 Erase 1,2 BtnUndo");

        Assert.Equal(("brick_8", true, 2), (tool.Grid[1, 1].Sprite, tool.Grid[1, 1].Green, tool.Grid[1, 1].Number));
        Assert.Equal(("Huddle", 3), (tool.Grid[1, 2].Sprite, tool.Grid[1, 2].Rows));
    }

    /// <summary>
    /// The count follows cells and not clicks: placing on a cell that already has a plus ball, or
    /// erasing an empty one, must not change it.
    /// </summary>
    [Theory]
    [InlineData("Item 1,1 1,1 1,2", 2)]
    [InlineData("Item 1,1 1,2 Erase 1,1 1,1", 1)]
    [InlineData("Item 1,1 BtnCopy 1,1 1,2 1,1 1,2", 2)]
    [InlineData("Item 1,1 BtnClear", 0)]
    public void Plus_balls_are_counted(string script, int count) => Assert.Equal(count, tool.Run(script).currnetpluscnt);

    [Fact]
    public void Every_cell_code_survives_being_shown_and_read_back()
    {
        foreach (var code in BrickKind.All.Keys.Where(code => code != BrickType.NormalHp2))
        {
            // A kind without a count reads back as 0, so it is given 0 here; the others get 7 to
            // show that the number is kept.
            var number = BrickKind.Of(code).HasCount ? 7 : 0;
            tool.CreateNewMap_New([new StateIn_Map(code, number, 0, 0)]);
            Assert.Equal($"{(int)code}:{number}", tool.Row(1));
        }
    }

    [Fact]
    public void The_older_operations_find_cells_by_world_position()
    {
        // The older lookup takes world units: x = 0 is the middle column 5 and y = -0.18125 the
        // lowest row. The newer one counts in cells from 0, so 2.5 becomes 3.5.
        Assert.Equal("Brick_line1_5", NewMapTool.GetCoordinateName(0, -0.18125f));
        Assert.Equal("Brick_line1_3.5", NewMapTool.GetCoordinateName_New(2.5f, 0));

        // Cells are 0.121875 apart, so x = -0.4875 is four cells left of column 5, which is column
        // 1, and the two heights are rows 10 and 11. The type None is placed as an ordinary brick.
        tool.CreateNewMap([new(BrickType.None, 4, -0.4875f, 0.9156f), new(BrickType.Normal, 5, -0.4875f, 1.0375f)]);
        Assert.Equal(("1:4", "1:5"), (tool.Row(10), tool.Row(11)));

        // Clears from row 11 upwards and leaves row 10 as it was.
        tool.ClearMap2();
        Assert.Equal(("1:4", ""), (tool.Row(10), tool.Row(11)));
    }

    [Fact]
    public void A_file_of_the_older_layout_reads_the_same_whatever_the_thread_culture()
    {
        using var folder = new TempFolder();
        folder.Write("4.txt", "1,7,0.121875,-0.18125,0,1,1 11,3,-0.4875,-0.059375,0,1\r\n");
        // InvariantCulture itself is read-only, so a clone is changed. With the comma as decimal
        // sign and the dot as group sign, a parser that followed the culture would misread
        // 0.121875.
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaDecimals.NumberFormat.NumberDecimalSeparator = ",";
        commaDecimals.NumberFormat.NumberGroupSeparator = ".";
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = commaDecimals;
        try
        {
            var older = new NewMapTool(new Rng(1)) { Store = new StageStore(folder.Path) };
            var found = false;
            older.LoadMap("4", loaded => found = loaded);
            older.Wait();
            // Wait lets the load finish and Collect takes its result over. Collect stands first in
            // the condition because found must be read after it.
            Assert.True(older.Collect() && found);
            Assert.Equal((". . . . . 1:7", "11:3"), (older.Row(1), older.Row(2)));
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Places_and_records_print_their_fields()
    {
        Assert.Equal("row 3, column 5", new CellPlace(3, 5).ToString());
        var record = new StateIn_Map(BrickType.Normal, 7, 4, 2).ToString();
        Assert.Contains("bricktype = Normal, hp = 7, brickpos_x = 4, brickpos_y = 2", record);
    }
}
