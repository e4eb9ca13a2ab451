namespace Quorvel.MapTool;

/// <summary>The level-design screen: it shows a <see cref="NewMapTool"/> and hands it the clicks.</summary>
public sealed partial class MapToolScreen : Component
{
    public const string SceneName = "MapTool";

    private readonly List<(string Command, Button Button, Node Marker)> commands = [];
    private string? hoveredCommand;

    /// <summary>The tool behind the screen.</summary>
    public NewMapTool Tool { get; } = new(Rng.Game) { Store = StageStore.FromSettings() };

    /// <summary>The screen of this run, once its scene is loaded.</summary>
    public static MapToolScreen? instance => PerRun<MapToolScreen>.Value;

    /// <summary>Loads the tool's scene, to which the game itself never leads.</summary>
    public static void Launch()
    {
        Scenes.Register(SceneName, () => UIRoot.Create(new MapToolScreen().root));
        Scenes.Load(SceneName);
    }

    protected override void Awake()
    {
        PerRun<MapToolScreen>.Value = this;
        Tool.Start();
        Refresh();
    }

    protected override void Update()
    {
        if (Tool.Collect())
            Refresh();

        // While the file work runs, the status line tells of it, and no hint covers it.
        if (Tool.IsBusy)
        {
            ShowReport(Tool.Status);
            return;
        }

        var hovered = FindHoveredCommand();
        if (hovered == hoveredCommand)
            return;

        hoveredCommand = hovered;
        ShowReport(hovered is not null && ToolHints.ForCommand(hovered) is { } hint ? new Report(hint) : Tool.Report);
    }

    /// <summary>The window waits for the file work under way, whose line tells of the wait.</summary>
    protected override bool HoldsClose() => Tool.HoldsClose();

    private string? FindHoveredCommand()
    {
        foreach (var (command, button, _) in commands)
        {
            if (button.IsHovered || button.IsPressed)
                return command;
        }

        return null;
    }

    private void OnCommand(string command)
    {
        // The outcome of a click stays up until the pointer has moved on to something else.
        hoveredCommand = command;
        Tool.onBtnEvent_Make(command);
        Refresh();
    }

    private void OnCell(CellPlace place)
    {
        Tool.onBtnEvent(place);
        Refresh();
    }

    private void OnChangeInput(string text)
    {
        if (Tool.Refuses("that key"))
            m_inputfield.Value = Tool.fileName;
        else
            Tool.fileName = text;
    }

    private void OnChangeInput_Percent(string text)
    {
        if (Tool.Refuses("that key"))
            m_inputfield_percent.Value = Tool.fileName_percent;
        else
            Tool.fileName_percent = text;
    }

    private void Refresh()
    {
        m_inputfield.Value = Tool.fileName;
        m_inputfield_percent.Value = Tool.fileName_percent;
        plusCount.Text = $"{Tool.currnetpluscnt}";
        lineCount.Text = $"{Tool.alllinecnt}";
        scrollCaption.Text = Tool.scroll_text;
        ShowReport(Tool.Status);
        ShowMode();
    }

    private void ShowReport(Report shown)
    {
        report.Text = shown.Text;
        report.Color = shown.IsFailure ? Palette.Tiers[^1] : Palette.Soft;
    }

    private void ShowMode()
    {
        foreach (var (command, _, marker) in commands)
            marker.Active = Tool.Mode != EditMode.None && command == Tool.LastCommand;

        preview.SpriteName = CellView.PictureOf(Tool.SelectedItem);
        modeLabel.Text = Tool.SelectedLabel;
        modeHint.Text = ToolHints.ForNextClick(Tool);
        modeHint.Node.LocalX = Tool.SelectedLabel != "" ? HintAfterLabel : Tool.SelectedItem != "" ? HintAfterPreview : ModeLeft;
    }
}
