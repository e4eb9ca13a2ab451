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

    /// <summary>Gets the map to the player's row in about a step.</summary>
    private const float OpeningSpring = 1000;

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
        SpringToPlayer();
        if (Account.Last_ClearStageNum == 0)
            After(HintDelay, ShowMapHint);
    }

    /// <summary>Brings the row below the next stage to the bottom row's place, and fills the rows where the map goes.</summary>
    private void SpringToPlayer()
    {
        var fY = UIRoot.UnitsPerWorld * 2 / UIRoot.LayoutSize.Y;
        var rowsInView = (int)(MapHeight / StageRows.RowHeight);
        var summitRow = (int)MathF.Ceiling((_scrollview.MaxOffset - _scrollview.MinOffset) / StageRows.RowHeight);
        var (row, shift) = MapOpening.For(Account.Last_ClearStageNum, fY, rowsInView, summitRow);
        var offset = _scrollview.MaxOffset + shift - row * StageRows.RowHeight;
        var target = Math.Clamp(offset, _scrollview.MinOffset, _scrollview.MaxOffset);

        // Where the summit's steps would leave the next stage below the view, as on a tall screen, it comes into focus.
        var next = OffsetOf(StageRows.RowOf(Math.Min(Account.Last_ClearStageNum + 1, Account.max_stage_scroll)));
        if (!Shows(next, target))
            target = Math.Clamp(next, _scrollview.MinOffset, _scrollview.MaxOffset);

        _scrollview.SpringTo(target, OpeningSpring);
        var rows = _scrollview.Content.Get<UIWrapContent>();
        rows.MemNowIndex = rows.TopRowAt(target);
        rows.UpdateScrollBar();
    }

    /// <summary>
    /// Whether the map, scrolled to an offset, shows the whole of the row that another offset brings into focus.
    /// </summary>
    private static bool Shows(float rowInFocus, float offset)
    {
        // Seen from the middle of the map, upward: a row in focus stands a lift above it, and a greater offset brings the
        // rows below it up.
        var middle = offset - rowInFocus + FocusLift;
        return MathF.Abs(middle) <= (MapHeight - StageRows.RowHeight) / 2;
    }

    private void ShowMapHint() => _fingerobj = HintTemplates.Show(HintTemplates.Lobby, _scrollview.Content)
        .At(StageRows.ColumnX(0), -StageRows.Bottom * StageRows.RowHeight);

    private void HideHintOnDrag()
    {
        if (_scrollview.IsDragging)
            _fingerobj?.Active = false;
    }
}
