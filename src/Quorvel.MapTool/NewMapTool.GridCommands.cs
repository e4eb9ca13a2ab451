namespace Quorvel.MapTool;

// The commands that act on the whole grid or on its file. Each names itself in the mode label only once it has succeeded.
public sealed partial class NewMapTool
{
    private Action? GridCommand(string command) => command switch
    {
        "BtnUndo" => () => SelectedLabel = Undo() ? "Undo" : "",
        "BtnClear" => ClearAll,
        "BtnSave" or "BtnSave_New" => Save,
        "BtnLoad" or "BtnLoad_New" => () => SelectedLabel = Load(fileName) ? "Load" : "",
        "Btn_Left" when StageNumber is > 1 and var stage => () => StepTo(stage - 1),
        "Btn_Right" when StageNumber is < Account.max_stage and var stage => () => StepTo(stage + 1),
        "BtnScroll" => SwitchScrolling,
        "XMLCreate_Score" => Export,
        _ => null,
    };

    private void ClearAll()
    {
        ClearMap();
        (currnetpluscnt_num, alllinecnt, SelectedLabel) = (0, 0, "Clear");
    }

    private void Save()
    {
        createfile(fileName);
        m_tempsavemap.ClearData();
        (SelectedLabel, Report) = ("Save", new Report($"Saved {fileName}{Extension} in {Store.Name}"));
    }

    private bool Load(string stage)
    {
        var found = LoadMap_New(stage);
        if (found)
            m_tempsavemap.ClearData();

        Report = found
            ? new Report($"Loaded {stage}{Extension}")
            : new Report($"There is no {stage}{Extension} in {Store.Name}", IsFailure: true);
        return found;
    }

    /// <summary>Steps on even to a stage that has no file yet, so that a designer can start it.</summary>
    private void StepTo(int stage)
    {
        Load($"{stage}");
        fileName = $"{stage}";
    }

    private void SwitchScrolling()
    {
        IsScrolling = !IsScrolling;
        SelectedLabel = scroll_text;
    }

    private void Export()
    {
        var stages = CreateStageData();
        (SelectedLabel, Report) = ("ScoreSave", new Report($"Saved {SummaryFile} with {stages} stages in {Store.Name}"));
    }
}
