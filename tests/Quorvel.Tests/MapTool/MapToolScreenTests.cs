/*
 * Drives the map tool's screen in a headless host by taps, clicks, typed keys, wheel and drags,
 * and checks the grid, the report and the drawn screen. xUnit makes a new instance of the class
 * for each test, so the constructor opens a fresh tool, Dispose ends its host, and no test sees
 * another's grid.
 */
using Quorvel.MapTool;

namespace Quorvel.Tests;

public sealed class MapToolScreenTests : IDisposable
{
    private static readonly Vector2 OnTheGrid = new(-120, 100);

    private readonly HeadlessHost host = new();
    private readonly NewMapTool tool;

    public MapToolScreenTests() => tool = host.OpenMapTool();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_button_can_be_reached_and_the_screen_stays_readable()
    {
        tool.xml_sample.Insert(0, new MapXML_Schema(101, 12, 0, 3, 30, 50, 10, 4, 4, 4, 3, 3, 108));
        host.Retype("Input_Stage", "101");
        foreach (var button in ToolButtons.Palette.Concat(ToolButtons.Dock).SelectMany(group => group.Buttons))
        {
            host.Tap(button.Command);
            Assert.False(button.Command.StartsWith("XML") && tool.Report.IsFailure, tool.Report.Text);
        }

        Assert.Empty(host.Renderer.FindProblems());
    }

    [Fact]
    public void Without_settings_stages_are_kept_under_the_data_folder()
    {
        host.Click("Btn_Brick0 1,1 BtnSave");

        Assert.Equal(tool.StageText(), File.ReadAllText(Path.Combine(host.DataFolder, "stages", "MapID.txt")));
    }

    [Fact]
    public void Typing_replaces_an_input_unless_the_caret_was_moved_first()
    {
        host.Retype("Input_Stage", "12");
        host.Tap("Input_Stage");
        // After a tap alone, typing would replace the 12; End moves the caret first, so the 3 is
        // added and the name becomes 123.
        host.Send(new InputEvent.KeyDown(Key.End));
        host.Type("3");

        Assert.Equal("123", tool.fileName);
    }

    [Fact]
    public void The_wheel_reaches_the_top_row_and_zooming_out_shows_more()
    {
        Assert.Null(host.Reach("Brick_line30_1"));
        // Row 30 is out of reach at first, so the click on 30,1 depends on the five Scale_Right
        // steps before it.
        host.Click("Scale_Right Scale_Right Scale_Right Scale_Right Scale_Right Btn_Brick0 30,1 1,1");

        host.Wheel(OnTheGrid, 100);
        host.Run(1);
        host.Click("100,9");

        Assert.Equal(("1:1", "1:1", ". . . . . . . . 1:1"), (tool.Row(1), tool.Row(30), tool.Row(100)));
    }

    [Fact]
    public void With_scrolling_off_only_paging_moves_the_grid()
    {
        var before = host.Reach("Brick_line10_1")!.Value;
        host.Click("BtnScroll");
        host.Wheel(OnTheGrid, 3);
        host.Drag(OnTheGrid, OnTheGrid - new Vector2(0, 200));
        host.Click("Page_Right BtnScroll");
        host.Run(1);

        // A difference of one page and no more shows that neither the wheel nor the drag moved the
        // grid.
        Assert.Equal(before.Y - NewMapTool.PageHeight, host.Reach("Brick_line10_1")!.Value.Y, tolerance: 0.1);
    }
}
