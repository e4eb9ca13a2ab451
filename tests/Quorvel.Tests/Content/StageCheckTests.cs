/*
 * Checks the rules that stage layouts and their files must keep. Single layouts go straight to
 * StageRules, whole folders go through StageCheck, and the packaged stages are compared with what
 * their recipes draw. Only the last of these needs a host, for its resources.
 */
using Quorvel.MapTool;
using Quorvel.Tools;

namespace Quorvel.Tests;

public sealed class StageCheckTests
{
    private const string Empty = ". . . . . . . . .";
    private const string Bombs = "6:5 6:5 . . . . . . .";
    private const string Walls = "16:0 16:0 16:0 16:0 16:0 16:0 16:0 16:0 16:0";

    /// <summary>
    /// Each entry pairs part of the one fault expected, or null for none, with the rows from top to
    /// bottom. A brick of kind 11 may have six rows below it but not seven. Eleven rows of two
    /// bombs need 22 at once, one set of 22 passes because 14 empty rows keep the last two apart
    /// from the other 20, and the final entry fails again because the 11:5 holds up the bomb above
    /// it, which makes 20 + 1 = 21.
    /// </summary>
    public static TheoryData<string?, string[]> Layouts => new()
    {
        { "has no brick to break", ["101:0 16:0 21:5 . . . . . ."] },
        { "fewer than 9 cells", ["5 5"] },
        { "99 in row 1, column 2 is no kind of unit", ["5 99:1 . . . . . . ."] },
        { "blocks the clear", ["5 106:0 . . . . . . ."] },
        { "has no number", ["5 4:0 . . . . . . ."] },
        { "is fixed above the start rows", ["11:5 . . . . . . . .", .. Rows(7, Empty)] },
        { null, ["11:5 . . . . . . . .", .. Rows(6, Empty)] },
        { "is sealed in", ["16:0 . . . . . . . .", "5 19:0 . . . . . . .", "16:0 . . . . . . . ."] },
        { null, ["16:0 . . . . . . . .", "5 18:0 . . . . . . .", "16:0 . . . . . . . ."] },
        { "is sealed in", ["5 . . . . . . . .", .. Rows(8, Empty), Walls] },
        { "needs 22 of Brick_HBomb at once", Rows(11, Bombs) },
        { null, [.. Rows(10, Bombs), .. Rows(14, Empty), Bombs] },
        { "needs 21 of Brick_HBomb at once", [.. Rows(10, Bombs), .. Rows(14, Empty), Bombs, "11:5 . . . . . . . ."] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_layout_that_cannot_be_shown_or_cleared_is_found(string? fault, string[] rows)
    {
        var faults = StageRules.Faults(StageLayout.Parse(GameScenes.Layout(rows)));

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// A summary line gives the stage, its cells, its empty cells and its lines, so two bricks in
    /// one row call for "3,9,7,1". Stage 2 counts as a copy of stage 1 although its brick has
    /// another count and an empty row lies on top.
    /// </summary>
    [Fact]
    public void Files_are_held_against_the_summary_and_each_other()
    {
        using var content = new TempFolder();
        content.Write("map/maps.txt", "1,9,8,1\n2,9,8,1\n3,9,8,1\n4,9,8,1\n5,9,9,1\nsix\n");
        content.Write("map/1.txt", GameScenes.Layout("5 . . . . . . . ."));
        content.Write("map/2.txt", GameScenes.Layout(Empty, "7 . . . . . . . ."));
        content.Write("map/3.txt", GameScenes.Layout("5 5 . . . . . . ."));
        content.Write("map/4.txt", "[data]\n1,\n");
        content.Write("map/5.txt", GameScenes.Layout("107:5 . . . . . . . ."));
        content.Write("map/ball100_1.txt", GameScenes.Layout(["5 . . . . . . . .", .. Rows(7, Empty)]));

        var faults = StageCheck.FindFaults(new() { ContentFolder = content.Path }, lastStage: 5);

        string[] expected =
        [
            "summary: line 6", "map/2: is a copy of map/1", "map/3: the summary should have the one line \"3,9,7,1\"",
            "map/4: line 2", "map/5: the summary", "map/5: the star thresholds", "map/ball100_1: has units above",
        ];
        // The expected texts are only the beginnings of the faults, and the comparison works
        // whichever of the two is passed first.
        Assert.Equal(expected, faults, (start, fault) => fault.StartsWith(start) || start.StartsWith(fault));
    }

    /// <summary>
    /// Stages are sampled 809 apart. The first Draw must give the packaged text and leaves its
    /// picture in the set, so the second Draw finds it there and has to come up with another
    /// layout.
    /// </summary>
    [Fact]
    public void The_archive_holds_what_the_recipes_give_and_a_copy_is_drawn_again()
    {
        using var host = new HeadlessHost();
        var table = ParameterTable.Read(Resources.Load<DataFile>("map/map.xml")!.Text).ToDictionary(row => row.Stage);

        for (var stage = ParameterTable.FirstStage; stage <= Account.max_stage; stage += 809)
        {
            var recipe = StageRecipe.For(stage);
            var pictures = new HashSet<string>();
            var packaged = Resources.Load<DataFile>($"map/{stage}")!.Text;
            Assert.Equal((table[stage], packaged), (recipe.Row, recipe.Draw(pictures)));
            Assert.NotEqual(packaged, recipe.Draw(pictures));
        }
    }

    private static string[] Rows(int count, string row) => [.. Enumerable.Repeat(row, count)];
}
