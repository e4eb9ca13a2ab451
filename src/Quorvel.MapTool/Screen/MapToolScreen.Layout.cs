/*
 * Builds the node tree of the level-design screen and keeps the inputs, labels and sprites that
 * the rest of the class writes to. Rows run from top to bottom: file buttons, mode card, grid
 * beside palette, report line, dock. Palette and dock come from the tables in ToolButtons, whose
 * order sets the positions. Every command button passes through Tracked, which fills the list used
 * for hover hints and markers, and its click ends in OnCommand.
 */
namespace Quorvel.MapTool;

public sealed partial class MapToolScreen
{
    /// <summary>
    /// Half the width of the layout: rows reach from -352 to 352 around the centre.
    /// </summary>
    private const float Edge = 352;
    private const float Gap = 5;
    private const float TopRowY = 608;
    private const float TopRowHeight = 46;
    private const float ModeLeft = -332;
    private const float HintAfterPreview = -282;
    /// <summary>
    /// ShowMode picks one of the three hint starts. From here the hint, 416 wide, ends at 222, just
    /// short of the ball counter, which begins at 231.
    /// </summary>
    private const float HintAfterLabel = -194;
    /// <summary>
    /// The middle spans 510 down to -218, between the mode card, which ends at 517, and the report,
    /// which begins at -225. A change of height has to move its neighbours too.
    /// </summary>
    private const float MiddleY = 146;
    private const float MiddleHeight = 728;
    private const float GridWidth = 440;
    /// <summary>
    /// Comes to 256, what the grid leaves of the full 704 after a space of 8.
    /// </summary>
    private const float PaletteWidth = 2 * Edge - GridWidth - 8;
    /// <summary>
    /// Seven groups just fit: the last row stands at -318 and its tiles end at -352, inside the
    /// card's lower edge at -364. An eighth would fall outside.
    /// </summary>
    private const float PalettePitch = 102;
    private const float DockTopY = -304;
    private const float DockPitch = 50;
    private const float DockLeft = -272;
    private const float DockButtonHeight = 44;

    private readonly Node root;
    private readonly TextInput m_inputfield;
    private readonly TextInput m_inputfield_percent;
    private readonly Sprite preview;
    private readonly Label modeLabel;
    private readonly Label modeHint;
    private readonly Label plusCount;
    private readonly Label lineCount;
    private readonly Label report;
    private readonly Label scrollCaption;

    private MapToolScreen()
    {
        root = new Node(nameof(NewMapTool))
        {
            Ui.Backdrop("backdrop_plain"),
            new Node("Files")
            {
                TopButton(new("Btn_Left", "Prev", "icon_chevron_left"), -315, 74),
                ToolUi.Field("Input_Stage", -217, TopRowY, 112, TopRowHeight, OnChangeInput, out m_inputfield),
                TopButton(new("Btn_Right", "Next", "icon_chevron_right"), -119, 74),
                TopButton(new("BtnLoad", "Load", Kind: ButtonKind.Blue), -34, 72),
                TopButton(new("BtnSave", "Save", Kind: ButtonKind.Brass), 43, 72),
                TopButton(new("XMLCreate_Score", "Export scores"), 141, 114),
                TopButton(new("BtnUndo", "Undo"), 245, 68),
                TopButton(new("BtnClear", "Clear"), 318, 68),
            },
            Ui.Card("Mode", x: 0, y: 547, width: 2 * Edge, height: 60,
                Ui.Image("SelectedItem", "", x: -316, y: 0, width: 42, height: 42).Expose(out preview),
                ToolUi.Text("SelectedLabel", "", ToolUi.Mode, ModeLeft, 0, 128, Palette.Brass, Pivots.Left)
                    .Expose(out modeLabel),
                ToolUi.Text("Hint", "", ToolUi.Note with { Size = 17 }, ModeLeft, 0, 416, pivot: Pivots.Left)
                    .Expose(out modeHint),
                Counter("Balls", 258, out plusCount),
                Counter("Lines", 314, out lineCount)),
            Ui.Well("Window", x: GridWidth / 2 - Edge, y: MiddleY, width: GridWidth, height: MiddleHeight,
                new GridView(Tool, OnCell, GridWidth - 12, MiddleHeight - 16).Root),
            Ui.Card("Palette", x: Edge - PaletteWidth / 2, y: MiddleY, width: PaletteWidth, height: MiddleHeight,
                ToolButtons.Palette.Select(PaletteRow)),
            Ui.Paragraph("Report", null, x: 8 - Edge, y: -248, width: 2 * Edge - 16, height: 46, pivot: Pivots.Left,
                style: ToolUi.Note)
                .Expose(out report),
            new Node("Dock") { ToolButtons.Dock.Select(DockRow) }.As(out var dock),
            this,
        };

        // The percent input joins the last dock row, so the group with the scaling command has to
        // stay last and have at most four buttons.
        dock.Children[^1].Add(
            ToolUi.Field("Input_Percent", Edge - 60, 0, 120, DockButtonHeight, OnChangeInput_Percent, out m_inputfield_percent));
        // The path is made of the group's heading and the button's command, so renaming either in
        // ToolButtons breaks this lookup. Refresh writes the caption.
        scrollCaption = dock.Find("View/BtnScroll").Caption();
        report.Verbatim = true;
    }

    private static Node Counter(string name, float x, out Label count) => new(name, x, 0)
    {
        ToolUi.Text("Heading", name, ToolUi.Heading, 0, 13, 54, Palette.Soft),
        ToolUi.Text("Label", "", TextStyles.Badge, 0, -8, 54).Expose(out count),
    };

    private Node TopButton(ToolButton button, float x, float width) =>
        CommandButton(button, x, TopRowY, width, TopRowHeight);

    private Node CommandButton(ToolButton button, float x, float y, float width, float height) =>
        Tracked(ToolUi.Button(button, x, y, width, height, () => OnCommand(button.Command)));

    private Node PaletteRow(ToolGroup group, int index)
    {
        // Groups of up to four share a tile width of 61, so their columns line up; five tiles
        // shrink to 48.8 each.
        var pitch = (PaletteWidth - 12) / Math.Max(group.Buttons.Length, 4);
        var left = 6 - PaletteWidth / 2;
        return new Node(group.Heading, 0, MiddleHeight / 2 - 70 - index * PalettePitch)
        {
            ToolUi.Text("Heading", group.Heading, ToolUi.Heading, left + 10, 46, PaletteWidth - 32, Palette.Brass, Pivots.Left),
            group.Buttons.Select((button, i) =>
                Tracked(ToolUi.Tile(button, left + (i + 0.5f) * pitch, 0, pitch, 68, () => OnCommand(button.Command)))),
        };
    }

    private Node DockRow(ToolGroup group, int index)
    {
        // No button is wider than a fifth, which leaves the last row a place for the percent input.
        var pitch = (Edge + Gap - DockLeft) / Math.Max(group.Buttons.Length, 5);
        // The extra gap in the pitch is taken back here, so the last button of a full row ends
        // exactly at the edge. With five buttons the pitch is 125.8 and the width 120.8; with ten,
        // 62.9 and 57.9.
        return new Node(group.Heading, 0, DockTopY - index * DockPitch)
        {
            ToolUi.Text("Heading", group.Heading, ToolUi.Heading, -Edge, 2, 78, Palette.Brass, Pivots.Left),
            group.Buttons.Select((button, i) =>
                CommandButton(button, DockLeft + (i + 0.5f) * pitch - Gap / 2, 0, pitch - Gap, DockButtonHeight)),
        };
    }

    /// <summary>Notes a command's button, to be explained under the pointer and marked while its tool is in hand.</summary>
    private Node Tracked(Node button)
    {
        // The node's name serves as the command for hints and markers, so it has to equal the
        // command that the click sends.
        commands.Add((button.Name, button.Get<Button>(), button.Find("Marker")));
        return button;
    }
}
