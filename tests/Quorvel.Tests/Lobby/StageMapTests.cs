/*
 * Checks the lobby's stage map: where it opens for a given progress, which stages can be chosen,
 * how the path is drawn and how scrolling recycles its rows. Each test builds its own host,
 * because progress and screen size must be set before the lobby is launched. Stages run from 1 to
 * 9000, four to a row with every second row reversed, and the next stage is the one after the last
 * cleared, or 9000 when all are done. Positions are read from the buttons the host reports as
 * visible.
 */
namespace Quorvel.Tests;

public sealed class StageMapTests
{
    /// <summary>
    /// The point where drags begin and the wheel is turned; it has to lie on the map for the input
    /// to reach it.
    /// </summary>
    private static readonly Vector2 OnMap = new(0, -150);

    /// <summary>Where the bottom row stands when the map is at its bottom: one row below the map's focus.</summary>
    private const float BottomRowY = -230;

    /// <summary>
    /// The stage is cleared + 1 except at the end, where 9000 cleared stages still give 9000. There
    /// the fx_stage_ing marker is gone, as no stage is left to play, and the hint is expected only
    /// for a player who has cleared nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 9)]
    [InlineData(4321, 4322)]
    [InlineData(8999, 9000)]
    [InlineData(9000, 9000)]
    public void The_map_opens_on_the_players_stage_and_a_tap_chooses_it(int cleared, int stage)
    {
        using var host = new HeadlessHost();
        host.WithProgress(cleared).LaunchToLobby();
        host.Run(0.3f);
        Assert.Equal(cleared == 0, host.IsShown(HintTemplates.Lobby));
        Assert.Equal(cleared < 9000, host.IsShown("fx_stage_ing"));

        host.TapStage(stage);

        Assert.Equal(stage, Account.Instance.Select_StageNum);
    }

    /// <summary>
    /// Rows count from 0. After 400 cleared stages the next is 401 in row 100, so row 99, which
    /// begins with stage 397, must stand at the bottom. With 7 cleared the next is 8 in row 1, and
    /// row 0 takes that place.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(400, 99)]
    [InlineData(6001, 1499)]
    public void The_map_brings_the_row_below_the_next_stage_to_the_bottom_rows_place(int cleared, int row)
    {
        using var host = new HeadlessHost();
        host.WithProgress(cleared).LaunchToLobby();

        var first = host.VisibleStages().Single(button => button.Stage == row * StageRows.Columns + 1);
        // Node positions are in world units and BottomRowY in interface units, hence the factor.
        // Only the height is compared, so it does not matter at which side a reversed row has its
        // first stage.
        Assert.Equal(BottomRowY, first.Node.Position.Y * UIRoot.UnitsPerWorld, 0.1f);
    }

    /// <summary>
    /// Whole in view on a 4:3, a 16:9, an 18:9 and a 19.5:9 screen, at the bottom, on the way and at the summit.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    [InlineData(8972)]
    [InlineData(8992)]
    [InlineData(9000)]
    public void On_every_screen_the_map_opens_with_the_whole_of_the_next_stage_in_view(int cleared)
    {
        // Null means not wholly in view. Collecting the failing heights lets the assertion name
        // the screens concerned.
        var hidden = ScreenHeights.Where(height => NextStageHeightInView(height, cleared) is null);
        Assert.Empty(hidden);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(6001)]
    public void On_the_way_up_the_wider_the_screen_the_higher_in_the_map_the_next_stage_stands(int cleared)
    {
        // ScreenHeights rises, which at a fixed width of 720 means from the widest screen to the
        // narrowest, so the results must fall. The comparison with the sorted list would let equal
        // heights pass; the distinct count rules them out.
        var heights = ScreenHeights.Select(height => NextStageHeightInView(height, cleared)).ToList();
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.Equal(ScreenHeights.Length, heights.Distinct().Count());
    }

    private static readonly float[] ScreenHeights = [960, 1280, 1440, 1560];

    /// <summary>
    /// How high the middle of the next stage's button stands in the opened map, from 0 at its bottom edge to 1 at its top
    /// edge, on a screen 720 wide; none when the button is not wholly in view.
    /// </summary>
    private static float? NextStageHeightInView(float screenHeight, int cleared)
    {
        using var host = new HeadlessHost(new() { ScreenSize = new Vector2(720, screenHeight) });
        host.WithProgress(cleared).LaunchToLobby();
        var view = host.Shown("Panel_Title/Panel_Stage").Single().Get<ScrollView>().WorldBox;
        var next = host.VisibleStages().SingleOrDefault(button => button.Stage == Math.Min(cleared + 1, 9000));
        // One pattern covers both a next stage with no visible button and a node without a Button.
        // Both box corners must then lie inside the view, so a partly cut button gives null too.
        if (next?.Node.Get<Button>()?.WorldBox is not { } box || !view.Contains(box.Min) || !view.Contains(box.Max))
            return null;

        return (box.Center.Y - view.Min.Y) / view.Size.Y;
    }

    /// <summary>Each of the summit's steps, on a 4:3, a 16:9, an 18:9 and a 19.5:9 screen.</summary>
    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1440)]
    [InlineData(1560)]
    public void Near_the_summit_the_map_opens_with_the_next_stage_in_view(float height)
    {
        // Pairs such as 8955 and 8956 lie on either side of a change of row: the next stage 8956
        // ends a row of four and 8957 begins the one above. The final 8999 leads to the last
        // stage.
        int[] steps =
            [8940, 8955, 8956, 8963, 8964, 8967, 8968, 8971, 8975, 8976, 8979, 8980, 8983, 8984, 8987, 8988, 8991, 8992, 8999];
        var hidden = steps.Where(cleared =>
        {
            using var host = new HeadlessHost(new() { ScreenSize = new Vector2(720, height) });
            host.WithProgress(cleared).LaunchToLobby();
            // A looser test than NextStageHeightInView: the button must be among the visible ones,
            // but its box is not measured.
            return !host.VisibleStages().Exists(button => button.Stage == cleared + 1);
        });
        Assert.Empty(hidden);
    }

    [Fact]
    public void The_path_snakes_and_is_lit_as_far_as_the_next_stage_and_the_rest_is_locked()
    {
        using var host = new HeadlessHost();
        host.WithProgress(cleared: 6).LaunchToLobby();

        // Sorts from the bottom up and from left to right within a row, so the reversed second row
        // reads 8, 7, 6, 5.
        var fromBottomLeft = host.VisibleStages().OrderBy(button => (button.Node.Position.Y, button.Node.Position.X));
        Assert.Equal([1, 2, 3, 4, 8, 7, 6, 5, 9, 10, 11, 12], fromBottomLeft.Select(button => button.Stage));
        // With 6 cleared the next stage is 7. Row 13 is the bottom one, stages 1 to 4, lit
        // throughout with its bend on the right. In row 12, read from the left, the link between 8
        // and 7 is dotted, those from 7 to 5 are lit, and the bend up to 9 is dotted.
        Assert.Equal(["link_lit", "link_lit", "link_lit", "bend_lit_right"], PathOf(row: 13));
        Assert.Equal(["link_dotted", "link_lit", "link_lit", "bend_dotted_left"], PathOf(row: 12));

        // Stage 8 is locked, so a tap followed by a second of running time must leave the lobby's
        // scene in place.
        host.TapStage(8);
        host.Run(1);
        Assert.Equal(SceneNames.Title, Scenes.Current);

        IEnumerable<string> PathOf(int row) =>
            host.Shown($"{row}/Stages/Path").Single().InChildren<Sprite>().Select(sprite => sprite.SpriteName);
    }

    [Fact]
    public void Drag_and_wheel_reach_both_ends_with_the_same_fourteen_rows()
    {
        using var host = new HeadlessHost();
        var lobby = host.WithProgress(cleared: 0).LaunchToLobby();
        var list = lobby.Node.Find("Panel_Stage/Drag contents");
        // Taken before any scrolling, so the comparison at the end shows that the same row
        // objects, in the same order, served the whole map.
        var rows = list.InChildren<CScrollBar_Stage>();
        host.Run(0.3f);

        host.Drag(OnMap, OnMap - new Vector2(0, 300));
        host.Run(2);
        Assert.True(host.VisibleStages().Min(button => button.Stage) > 8);
        Assert.False(host.IsShown(HintTemplates.Lobby));

        foreach (var (notches, end, landmark) in new[] { (3000, 9000, "Summit"), (-3000, 1, "Platform") })
        {
            host.Wheel(OnMap, notches);
            host.Run(2);
            var stages = host.VisibleStages().Select(button => button.Stage).Order().ToList();
            // The visible numbers must form an unbroken run, so a recycled row that kept an old
            // number would show up as a gap or a duplicate.
            Assert.Equal(Enumerable.Range(stages[0], stages.Count), stages);
            Assert.Contains(end, stages);
            Assert.True(host.IsShown(landmark));
        }

        Assert.Equal(14, rows.Count);
        Assert.Equal(rows, list.InChildren<CScrollBar_Stage>());
    }
}
