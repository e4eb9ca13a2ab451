namespace Quorvel.Engine;

/// <summary>
/// Shows a long list with a few row objects, the children of a scroll view's content. Logical row m is centred at
/// y = -m × row size and is always shown by the child at position m modulo their count.
/// </summary>
public sealed class UIWrapContent(float rowSize) : Component
{
    private IScrollBar[] rows = [];
    private int?[] shown = [];
    private int first;
    private int last = -1;

    /// <summary>The logical row at the top edge of the view. A caller that is about to move the view may set it first.</summary>
    public int MemNowIndex { get; set; }

    /// <summary>The value of <see cref="MemNowIndex"/> at the last refresh.</summary>
    public int MemOldIndex { get; private set; }

    /// <summary>The child position of the row object that shows <see cref="MemNowIndex"/>.</summary>
    public int MemStartIdx => Slot(MemNowIndex);

    private ScrollView View => field ??= Node.InAncestors<ScrollView>() ?? throw new InvalidOperationException("No scroll view.");

    /// <summary>Says which logical rows exist, top to bottom, sets the view's ends to match and refills the rows.</summary>
    public void SetRange(int firstRow, int lastRow)
    {
        first = firstRow;
        last = lastRow;
        View.SetExtent(top: (0.5f - first) * rowSize, bottom: (-0.5f - last) * rowSize);
        View.JumpTo(View.Offset);
        MemNowIndex = TopRowAt(View.Offset);
        UpdateScrollBar();
    }

    /// <summary>Refills every row object, from the row <see cref="MemNowIndex"/> on.</summary>
    public void UpdateScrollBar()
    {
        rows = [.. Node.InChildren<IScrollBar>()];
        shown = new int?[rows.Length];
        Refresh(MemNowIndex);
    }

    /// <summary>The logical row at the top edge of the view when the content stands at an offset.</summary>
    public int TopRowAt(float offset) => (int)MathF.Floor((offset - View.Box.Max.Y) / rowSize + 0.5f);

    protected override void Awake() => View.OnScroll += Scrolled;

    private void Scrolled()
    {
        if (rows.Length > 0 && TopRowAt(View.Offset) != MemOldIndex)
            Refresh(TopRowAt(View.Offset));
    }

    /// <summary>Keeps a spare row above the top one, for art that hangs over a row's edge, and the other spares below.</summary>
    private void Refresh(int top)
    {
        MemOldIndex = MemNowIndex = top;
        for (var index = MemNowIndex - 1; index < MemNowIndex - 1 + rows.Length; index++)
        {
            if (shown[Slot(index)] != index)
                Fill(index);
        }
    }

    private void Fill(int index)
    {
        var row = rows[Slot(index)];
        shown[Slot(index)] = index;
        row.Node.LocalY = -index * rowSize;
        row.Node.Active = index >= first && index <= last;
        if (row.Node.Active)
            row.UpdateData(index);
    }

    private int Slot(int index) => (index % rows.Length + rows.Length) % rows.Length;
}
