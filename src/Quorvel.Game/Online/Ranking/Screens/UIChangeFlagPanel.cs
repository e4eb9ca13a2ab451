/*
 * Builds a scrolling grid of flags from a fixed set of row objects. Open sets the range of rows
 * before it scrolls to the current flag. A touch in a row reaches OnChangeFlag, which writes the
 * account's flag and then refreshes the rows, and closing runs the opener's callback through the
 * base.
 */
namespace Quorvel;

/// <summary>A grid of flags. A touch makes one the player's at once; whoever opened the picker saves or sends it.</summary>
public sealed class UIChangeFlagPanel : RankingPanel
{
    private const int RowObjects = 13;

    private readonly ScrollView m_Panel;
    private readonly UIWrapContent rows;

    public UIChangeFlagPanel() => Mount(Ui.Modal(Ui.Popup("rank_pick_flag", width: 690, height: 1000,
        ScrollView.Create("Panel_Stage", 640, 780, new Node("Drag contents")
        {
            new UIWrapContent(CScrollBar_Flag.Height).As(out rows),
            Enumerable.Range(0, RowObjects).Select(_ => new CScrollBar_Flag(OnChangeFlag).Node),
        }).At(0, 46).Expose(out m_Panel),
        Ui.Button("Button_done", ButtonKind.Brass, x: 0, y: -418, width: 320, height: 92, OnClickResume, "rank_done"))));

    public override bool Open()
    {
        var opened = base.Open();
        rows.SetRange(0, CScrollBar_Flag.RowOf(CountryFlags.Unknown));
        // The offset is the row index times the row height, so a flag in row 4 scrolls by four
        // heights.
        m_Panel.JumpTo(CScrollBar_Flag.RowOf(Account.RankingFlag) * CScrollBar_Flag.Height);
        return opened;
    }

    private void OnChangeFlag(int flag)
    {
        Account.RankingFlag = flag;
        rows.UpdateScrollBar();
    }
}
