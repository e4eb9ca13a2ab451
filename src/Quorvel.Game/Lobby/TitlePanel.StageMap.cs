namespace Quorvel;

// The stage map, and the hand that shows a new player where to begin.
public sealed partial class TitlePanel
{
    private const int RowObjects = 14;
    private const float MapHeight = 724;
    private const float MapCentre = -138;

    /// <summary>How far above the middle of the map the player's row comes to rest.</summary>
    private const float FocusLift = 68;
    private const float SummitHeadroom = 40;
    private const float HintDelay = 0.2f;

    private readonly ScrollView _scrollview;
    private Node? _fingerobj;

    /// <summary>The offset that brings a row into focus.</summary>
    private static float OffsetOf(int row) => row * StageRows.RowHeight + FocusLift;

    private Node StageMap() => ScrollView.Create("Panel_Stage", UIRoot.LayoutSize.X, MapHeight, new Node("Drag contents")
    {
        new UIWrapContent(StageRows.RowHeight),
        Enumerable.Range(0, RowObjects).Select(position => new CScrollBar_Stage(position, OnMoveStage).Node),
    }).At(0, MapCentre);

    private void OpenMapOnPlayer()
    {
        _scrollview.Content.Get<UIWrapContent>().SetRange(StageRows.Cap, StageRows.Bottom);
        _scrollview.MinOffset -= SummitHeadroom;

        // The bottom row stops one row short of the focus, with the start platform below it.
        _scrollview.MaxOffset = OffsetOf(StageRows.Bottom - 1);
        _scrollview.JumpTo(OffsetOf(StageRows.RowOf(Account.Last_ClearStageNum + 1)));
        if (Account.Last_ClearStageNum == 0)
            After(HintDelay, ShowMapHint);
    }

    private void ShowMapHint() => _fingerobj = HintTemplates.Show(HintTemplates.Lobby, _scrollview.Content)
        .At(StageRows.ColumnX(0), -StageRows.Bottom * StageRows.RowHeight);

    private void HideHintOnDrag()
    {
        if (_scrollview.IsDragging)
            _fingerobj?.Active = false;
    }
}
