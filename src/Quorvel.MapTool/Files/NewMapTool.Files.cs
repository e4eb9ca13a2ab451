using System.Text;

namespace Quorvel.MapTool;

// Saving and loading stages, and exporting their summary.
public sealed partial class NewMapTool
{
    public const string SummaryFile = "Score.txt";

    private const string Extension = ".txt";

    public StageStore Store { get; init; } = new(StageStore.DefaultFolder);

    /// <summary>The grid as the text of a stage file.</summary>
    public string StageText() => StageFile.Write(savecurrentblock());

    /// <summary>Saves the grid as the file of a stage.</summary>
    /// <exception cref="MapToolException">It was not saved.</exception>
    public void createfile(string stage) => Upload(FileOf(stage), StageText());

    /// <summary>Loads the file of a stage onto the grid.</summary>
    /// <returns>False when the folder has no such file.</returns>
    /// <exception cref="MapToolException">The file cannot be fetched or read.</exception>
    public bool LoadMap_New(string fileName_)
    {
        Log.Info($"fileName_ = {fileName_}");
        if (Download(fileName_, StageFile.Read) is not { } cells)
            return false;

        CreateNewMap_New(cells.ConvertAll(cell => new StateIn_Map(cell.bricktype, cell.hp, cell.brickpos_x, cell.brickpos_y)));
        if (Mode is EditMode.Copy or EditMode.CopyNumber)
        {
            Mode = EditMode.None;
            Source = null;
        }

        return true;
    }

    /// <summary>Sums up every stage in the folder and puts the summary beside them.</summary>
    /// <returns>The number of stages in it.</returns>
    /// <exception cref="MapToolException">No summary was written.</exception>
    public int CreateStageData()
    {
        var m_stagescoredata = new StringBuilder();
        var count = Store.Use("The export", folder =>
        {
            var files = folder.List();
            var stages = Enumerable.Range(1, Account.max_stage).Where(stage => Holds(folder, files, stage + Extension)).ToList();
            if (stages.Count == 0 && StagesInSummary(folder, files) is > 0 and var kept)
                throw new MapToolException($"No stage was found in {Store.Name}, so {SummaryFile} keeps its {kept} stages.");

            stages.ForEach(stage => m_stagescoredata.Append(LoadData_Temp(folder, stage)).Append(StageFile.LineEnd));
            return stages.Count;
        });

        Upload(SummaryFile, m_stagescoredata.ToString());
        return count;
    }

    private static MapXML_Score_Schema LoadData_Temp(IStageFolder folder, int stage)
    {
        var summary = MapXML_Score_Schema.Of(stage, Parse(folder, stage + Extension, StageFile.Read));
        Log.Info($"SetScoreData = {summary.Total} . {summary.Blank}, {summary.LineCount}");
        return summary;
    }

    /// <summary>
    /// Whether the folder holds a file. Some servers list a folder that they cannot read as empty, and say all went well, so
    /// an empty listing is no proof: then the file is looked up by its name.
    /// </summary>
    private static bool Holds(IStageFolder folder, HashSet<string> listing, string file) =>
        listing.Contains(file) || listing.Count == 0 && folder.Has(file);

    private static int StagesInSummary(IStageFolder folder, HashSet<string> listing) =>
        Holds(folder, listing, SummaryFile) ? TextLine.Split(folder.Read(SummaryFile)).Count(line => line.Text != "") : 0;

    /// <summary>The name becomes part of a path and of a command to the server, so it is kept to harmless characters.</summary>
    private static string FileOf(string stage) => stage != "" && stage.All(each => char.IsAsciiLetterOrDigit(each) || each == '_')
        ? stage + Extension
        : throw new MapToolException("A stage's name takes only letters, digits and underscores.");

    private static T Parse<T>(IStageFolder folder, string file, Func<string, T> parse)
    {
        try
        {
            return parse(folder.Read(file));
        }
        catch (FormatException failure)
        {
            throw new MapToolException($"{file} is malformed: {failure.Message}");
        }
    }

    private T? Download<T>(string stage, Func<string, T> parse) where T : class
    {
        if (stage == "")
            return null;

        var file = FileOf(stage);
        return Store.Use($"Loading {file}", folder => Holds(folder, folder.List(), file) ? Parse(folder, file, parse) : null);
    }

    private void Upload(string file, string text)
    {
        try
        {
            var status = Store.Use($"Saving {file}", folder => folder.Write(file, text));
            Log.Info($"{file}, {Time.LocalNow}, Upload : {Store.WithoutPassword(status)}");
        }
        catch (MapToolException failure)
        {
            Log.Warning($"createfile5 {failure.StackTrace}");
            Log.Warning($"{failure.StackTrace}");
            throw;
        }
    }
}
