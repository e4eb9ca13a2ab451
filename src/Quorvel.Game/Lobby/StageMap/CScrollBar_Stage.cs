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
        buttons = [.. Enumerable.Range(0, Columns).Select(column => new StageButton(column, start))];
        Mount(new Node($"{position}")
        {
            Platform().As(out platform),
            Ui.Image("Summit", "stage_summit", 0, -10, 240, 170).As(out summit),
            new Node("Stages")
            {
                // The path runs under the buttons of the row above as well, whichever row object that is.
                new Node("Path") { new Layer(-1), Enumerable.Range(0, links.Length).Select(Link) }
                    .With(Ui.Image("Bend", "", 0, RowHeight / 2, BendWidth, RowHeight).Expose(out bend)),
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
        if (idx == Cap)
            return;

        for (var column = 0; column < Columns; column++)
            buttons[column].Show(StageAt(idx, column));

        for (var i = 0; i < links.Length; i++)
            links[i].SpriteName = $"link_{PathTo(Math.Max(buttons[i].Stage, buttons[i + 1].Stage))}";

        var (side, end) = RunsRight(idx) ? ("right", Columns - 1) : ("left", 0);
        bend.SpriteName = idx == Last ? "" : $"bend_{PathTo(buttons[end].Stage + 1)}_{side}";
        bend.Node.LocalX = ColumnX(end) + float.CopySign(BendWidth / 2, ColumnX(end));
    }

    /// <summary>The path is lit as far as the next stage to play.</summary>
    private static string PathTo(int stage) => stage <= Account.Instance.Last_ClearStageNum + 1 ? "lit" : "dotted";

    private static Node Platform() => new("Platform")
    {
        new Layer(-1),
        Ui.Image("Bend", "bend_lit_left", ColumnX(0) - BendWidth / 2, -PlatformDrop / 2, BendWidth, PlatformDrop),
        Ui.Image("Link", "white", ColumnX(0.5f), -PlatformDrop, ColumnPitch, 6, Palette.Brass),
        Ui.Image("Rock", "stage_platform", 0, -PlatformDrop - 42, 240, 170),
        Ui.Icon("pearl_0", 0, 20 - PlatformDrop, 48),
    };

    private Node Link(int i) => Ui.Image($"Link{i + 1}", "", ColumnX(i + 0.5f), 0, ColumnPitch, 12).Expose(out links[i]);
}
