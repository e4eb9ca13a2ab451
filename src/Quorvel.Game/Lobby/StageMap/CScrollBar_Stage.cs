/*
 * Builds one row of the stage map and refills it whenever it is given another row number. The
 * constructor makes the whole node tree once, with the path's sprites left blank. UpdateData then
 * chooses between the stages, the platform and the summit, and gives the buttons and path their
 * content from StageRows and the player's last cleared stage. The lit path is worked out only
 * there, so a newly cleared stage shows after the next call.
 */
using static Quorvel.StageRows;

namespace Quorvel;

/// <summary>A recycled row of the stage map: four stages and the path that leads through them and on to the row above.</summary>
public sealed class CScrollBar_Stage : IScrollBar
{
    private const float BendWidth = 90;
    private const float PlatformDrop = 116;

    private readonly StageButton[] buttons;
    private readonly Sprite[] links = new Sprite[Columns - 1];
    private readonly Sprite bend;
    private readonly Node stages, platform, summit;

    public CScrollBar_Stage(int position, Action<int> start)
    {
        // Must come before Mount, which reads the buttons' nodes. The array is in column order,
        // not stage order: a row that runs left holds its stages in reverse.
        buttons = [.. Enumerable.Range(0, Columns).Select(column => new StageButton(column, start))];
        Mount(new Node($"{position}")
        {
            Platform().As(out platform),
            Ui.Image("Summit", "stage_summit", x: 0, y: -10, width: 240, height: 170).As(out summit),
            new Node("Stages")
            {
                // The path runs under the buttons of the row above as well, whichever row object that is.
                new Node("Path") { new Layer(-1), Enumerable.Range(0, links.Length).Select(Link) }
                    .With(Ui.Image("Bend", "", x: 0, y: RowHeight / 2, width: BendWidth, height: RowHeight).Expose(out bend)),
                buttons.Select(button => button.Node),
            }.As(out stages),
        });
    }

    public override void UpdateData(int idx)
    {
        base.UpdateData(idx);
        summit.Active = idx == Cap;
        stages.Active = idx != Cap;
        platform.Active = idx == Bottom;
        // The summit has no stages, so the hidden buttons keep the numbers of the row shown
        // before.
        if (idx == Cap)
            return;

        for (var column = 0; column < Columns; column++)
            buttons[column].Show(StageAt(idx, column));

        // The higher of the two stages decides, since a row may run either way, and the buttons
        // must already have their stages. With stage 5 cleared, the row 8 7 6 5 has the link
        // between 6 and 5 lit, and the one between 7 and 6 dotted.
        for (var i = 0; i < links.Length; i++)
            links[i].SpriteName = $"link_{PathTo(Math.Max(buttons[i].Stage, buttons[i + 1].Stage))}";

        // The end is the column of the row's highest stage, where the path turns upward. The
        // bottom row ends with stage 4 in column 3, so its bend lies at 228 + 45 = 273; the next
        // row ends with stage 8 in column 0, at -273.
        var (side, end) = RunsRight(idx) ? ("right", Columns - 1) : ("left", 0);
        bend.SpriteName = idx == Last ? "" : $"bend_{PathTo(buttons[end].Stage + 1)}_{side}";
        bend.Node.LocalX = ColumnX(end) + float.CopySign(BendWidth / 2, ColumnX(end));
    }

    /// <summary>The path is lit as far as the next stage to play.</summary>
    private static string PathTo(int stage) => stage <= Account.Instance.Last_ClearStageNum + 1 ? "lit" : "dotted";

    private static Node Platform() => new("Platform")
    {
        new Layer(-1),
        Ui.Image("Bend", "bend_lit_left", x: ColumnX(0) - BendWidth / 2, y: -PlatformDrop / 2, width: BendWidth,
            height: PlatformDrop),
        Ui.Image("Link", "white", x: ColumnX(0.5f), y: -PlatformDrop, width: ColumnPitch, height: 6, Palette.Brass),
        Ui.Image("Rock", "stage_platform", x: 0, y: -PlatformDrop - 42, width: 240, height: 170),
        Ui.Icon("pearl_0", x: 0, y: 20 - PlatformDrop, size: 48),
    };

    private Node Link(int i) => Ui.Image($"Link{i + 1}", "", x: ColumnX(i + 0.5f), y: 0, width: ColumnPitch, height: 12)
        .Expose(out links[i]);
}
