namespace Quorvel.MapTool;

/// <summary>The level-design screen: it shows a <see cref="NewMapTool"/> and hands it the clicks.</summary>
public sealed partial class MapToolScreen : Component
{
    public const string SceneName = "MapTool";

    private readonly Dictionary<string, Node> markers = [];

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

    private void OnCommand(string command)
    {
        Tool.onBtnEvent_Make(command);
        Refresh();
    }

    private void OnCell(CellPlace place)
    {
        Tool.onBtnEvent(place);
        Refresh();
    }

    private void OnChangeInput(string text) => Tool.fileName = text;

    private void OnChangeInput_Percent(string text) => Tool.fileName_percent = text;

    private void Refresh()
    {
        (m_inputfield.Value, m_inputfield_percent.Value) = (Tool.fileName, Tool.fileName_percent);
        (plusCount.Text, lineCount.Text) = ($"{Tool.currnetpluscnt}", $"{Tool.alllinecnt}");
        (report.Text, report.Color) = (Tool.Report.Text, Tool.Report.IsFailure ? Palette.Tiers[^1] : Palette.Soft);
        scrollCaption.Text = Tool.scroll_text;
        ShowMode();
    }

    private void ShowMode()
    {
        foreach (var (command, marker) in markers)
            marker.Active = Tool.Mode != EditMode.None && command == Tool.LastCommand;

        preview.SpriteName = CellView.PictureOf(Tool.SelectedItem);
        modeLabel.Text = Tool.SelectedLabel;
        modeHint.Text = ToolButtons.Hint(Tool);
    }
}
