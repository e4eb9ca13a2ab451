namespace Quorvel.MapTool;

// The commands that act on the whole grid or on its file. Each names itself in the mode label only once it has succeeded.
public sealed partial class NewMapTool
{
    private Action? GridCommand(string command) => command switch
    {
        "BtnUndo" => Undo,
        "BtnClear" => ClearAll,
        "BtnSave" or "BtnSave_New" => Save,
        "BtnLoad" or "BtnLoad_New" => () => Load(fileName, found => SelectedLabel = found ? "Load" : ""),
        "Btn_Left" => () => StepTo(RequireStage() is > 1 and var stage ? stage - 1 : null),
        "Btn_Right" => () => StepTo(RequireStage() is < Account.max_stage and var stage ? stage + 1 : null),
        "BtnScroll" => SwitchScrolling,
        "XMLCreate_Score" => Export,
        _ => null,
    };

    private void ClearAll()
    {
        ClearMap();
        currnetpluscnt_num = 0;
        alllinecnt = 0;
        SelectedLabel = "Clear";
    }

    private void Save()
    {
        var file = fileName + Extension;
        createfile(fileName, () =>
        {
            m_tempsavemap.ClearData();
            Report = new Report($"Saved {file} in {Store.Name}{DescribeLosses()}");
            SelectedLabel = "Save";
        });
    }

    /// <summary>What the grid shows that its file cannot keep, as a line of its own; empty when there is nothing.</summary>
    private string DescribeLosses()
    {
        var model = savecurrentblock();
        var losses = new List<string>();
        if (StageFile.CountRowsLeftOut(model) is > 0 and var rows)
            losses.Add($"rows above row {StageFile.AlwaysWrittenRows} with no number in them ({rows})");
        if (model.Any(record => record.multi_x > blocksize_i))
            losses.Add("the height of walls");

        return losses.Count == 0 ? "" : $"\nLeft out: {string.Join(" and ", losses)}.";
    }

    /// <param name="then">Told whether the stage had a file, once the grid shows it.</param>
    private void Load(string stage, Action<bool> then) => LoadMap_New(stage, found =>
    {
        if (found)
            m_tempsavemap.ClearData();

        Report = found
            ? new Report($"Loaded {stage}{Extension}")
            : new Report($"There is no {stage}{Extension} in {Store.Name}", IsFailure: true);
        then(found);
    });

    /// <summary>Steps on even to a stage that has no file yet, so that a designer can start it.</summary>
    /// <param name="stage">Null for a step past either end.</param>
    private void StepTo(int? stage)
    {
        if (stage is null)
            throw new MapToolException($"The stages run from 1 to {Account.max_stage}.");

        Load($"{stage}", _ => fileName = $"{stage}");
    }

    private void SwitchScrolling()
    {
        IsScrolling = !IsScrolling;
        SelectedLabel = scroll_text;
    }

    private void Export() => CreateStageData(stages =>
    {
        Report = new Report($"Saved {SummaryFile} with {StageTransfers.Stages(stages)} in {Store.Name}");
        SelectedLabel = "ScoreSave";
    });
}
