namespace Quorvel.MapTool;

/// <summary>A window onto the grid that pages, zooms and scrolls. Only the rows in it are kept up to date and drawn.</summary>
internal sealed class GridView : Component
{
    private const float RowNumberX = -48;
    private const float Left = -84;
    private const float Right = 692;

    /// <summary>How far from the window's edge a row still counts as in view: a wall reaches up to five rows.</summary>
    private const float Overhang = 5 * BoxPosition.size_default;

    private static readonly float Bottom = BoxPosition.GetLocalX(1) - 0.6f * BoxPosition.size_default;
    private static readonly float Top = BoxPosition.GetLocalX(NewMapTool.m_heightcnt + 1);

    private readonly NewMapTool tool;
    private readonly (Node Node, CellView[] Cells)[] rows;
    private readonly Node GridContainer;
    private readonly Node Select_ClickObj;
    private readonly ScrollView m_Scroll;
    private float viewSize;

    public GridView(NewMapTool tool, Action<CellPlace> onClick, float width, float height)
    {
        this.tool = tool;
        rows = [.. Enumerable.Range(1, NewMapTool.m_heightcnt).Select(row => Row(row, onClick))];
        Select_ClickObj = Ui.Image("Select_ClickObj", "tool_marker", x: 0, y: 0, width: 84, height: 84)
            .With(new Layer(3), Ui.Pulse());
        GridContainer = new Node("GridContainer") { rows.Select(row => row.Node), Select_ClickObj };
        Root = ScrollView.Create("Grid", width, height, new Node("Content") { GridContainer }).Expose(out m_Scroll).With(this);
        tool.Paged += distance => m_Scroll.JumpTo(m_Scroll.Offset + distance);
    }

    public Node Root { get; }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (viewSize != tool.ViewSize)
            Zoom();

        m_Scroll.Enabled = tool.IsScrolling;
        Select_ClickObj.Active = tool.Source is not null;
        if (tool.Source is { } source)
            Select_ClickObj.LocalPosition = BoxPosition.Of(source);

        var lowest = GridYAt(m_Scroll.Box.Min.Y) - Overhang;
        var highest = GridYAt(m_Scroll.Box.Max.Y) + BoxPosition.size_default;
        for (var i = 0; i < rows.Length; i++)
        {
            var y = BoxPosition.GetLocalX(i + 1);
            if (rows[i].Node.Active = y >= lowest && y <= highest)
                Refresh(rows[i].Cells);
        }
    }

    private void Refresh(CellView[] cells)
    {
        foreach (var cell in cells)
            cell.Refresh(tool.Grid);
    }

    /// <summary>Scales the grid about the lower edge of the window, from where stages are built.</summary>
    private void Zoom()
    {
        var anchor = viewSize == 0 ? Bottom : GridYAt(m_Scroll.Box.Min.Y);
        viewSize = tool.ViewSize;
        var scale = m_Scroll.Width / (Right - Left) / viewSize;
        GridContainer.Scaled(scale).At(-scale * (Left + Right) / 2, 0);

        // A grid shorter than the window rests on its lower edge.
        m_Scroll.SetExtent(MathF.Max(scale * Top, scale * Bottom + m_Scroll.Height), scale * Bottom);
        m_Scroll.JumpTo(m_Scroll.Box.Min.Y - scale * anchor);
    }

    private float GridYAt(float windowY) => (windowY - m_Scroll.Offset) / GridContainer.LocalScale.Y;

    private static (Node Node, CellView[] Cells) Row(int row, Action<CellPlace> onClick)
    {
        CellView[] cells = [.. CellPlace.InRow(row).Select(place => new CellView(place, onClick))];
        var color = row == StageFile.AlwaysWrittenRows ? Palette.Alert : Palette.Soft;
        var number = ToolUi.Text("Number", $"{row}", TextStyles.Label, RowNumberX, BoxPosition.GetLocalX(row), 54, color);
        return (new Node($"Row{row}") { number, cells.Select(cell => cell.Node) }, cells);
    }
}
