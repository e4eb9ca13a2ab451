using System.Globalization;

namespace Quorvel.MapTool;

/// <summary>
/// The tool's work on its stage folder, which runs on the worker: loading a stage, saving one, and summing all of them up for
/// the export. It is given the store alone, so that it cannot touch the grid or the run, and each piece takes a token that cuts
/// it off.
/// </summary>
internal sealed class StageTransfers(StageStore store)
{
    /// <summary>How many of the stages that the summary has and the listing lacks an export looks up by name.</summary>
    private const int UnlistedLookUps = 3;

    /// <summary>Reads the file of a stage.</summary>
    /// <returns>What was read, or null when the folder has no such file.</returns>
    public T? Load<T>(string file, Func<string, T> parse, CancellationToken cancellation) where T : class => store.Use(
        $"Loading {file}",
        folder => Holds(folder, folder.List(), file) ? Parse(folder, file, parse) : null,
        cancellation);

    /// <returns>The folder's own words for the outcome.</returns>
    public string Save(string file, string text, CancellationToken cancellation) =>
        store.Use($"Saving {file}", folder => folder.Write(file, text), cancellation);

    /// <summary>Sums up every stage in the folder and puts the summary beside them.</summary>
    /// <param name="say">Tells how far the export is.</param>
    /// <returns>The summary of each stage, and the folder's own words for the saving of the summary.</returns>
    public (List<MapXML_Score_Schema> Summaries, string Reply) Export(Action<string> say, CancellationToken cancellation)
    {
        var summaries = store.Use("The export", folder => ReadSummaries(folder, say), cancellation);
        var text = string.Concat(summaries.Select(summary => $"{summary}{StageFile.LineEnd}"));
        say($"Saving {NewMapTool.SummaryFile}…");
        return (summaries, Save(NewMapTool.SummaryFile, text, cancellation));
    }

    /// <summary>A count of stages in words, such as "1 stage".</summary>
    public static string Stages(int count) => count == 1 ? "1 stage" : $"{count} stages";

    /// <summary>One summary line for a stage, such as "57,27,5,3".</summary>
    private static MapXML_Score_Schema LoadData_Temp(IStageFolder folder, int stage) =>
        MapXML_Score_Schema.Of(stage, Parse(folder, stage + NewMapTool.Extension, StageFile.Read));

    /// <summary>
    /// Whether the folder holds a file. Some servers list a folder that they cannot read as empty, and a server may confirm a
    /// listing that broke off as a whole one, so a listing that lacks the file is no proof: then it is looked up by its name.
    /// </summary>
    private static bool Holds(IStageFolder folder, HashSet<string> listing, string file) =>
        listing.Contains(file) || folder.Has(file);

    /// <summary>
    /// The stage of each line of the summary in the folder, or 0 for a line that names none. It is looked up by name when the
    /// listing lacks it, since the listing may be the one to blame.
    /// </summary>
    private static List<int> SummarisedStages(IStageFolder folder, HashSet<string> listing)
    {
        if (!listing.Contains(NewMapTool.SummaryFile) && !folder.Has(NewMapTool.SummaryFile))
            return [];

        var lines = TextLine.Split(folder.Read(NewMapTool.SummaryFile));
        return [.. lines.Where(line => line.Text != "").Select(line => StageOf(line.Text))];
    }

    private static int StageOf(string summaryLine) => int.TryParse(summaryLine.Split(',')[0], out var stage) ? stage : 0;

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

    /// <summary>
    /// Reads the summary of each stage that the listing shows. An empty listing may come from a server that cannot read the
    /// folder as well as from an empty one, and a server may confirm a listing that broke off as a whole one; asking for each
    /// stage by name would cost a request a stage. So the summary that is there is kept when the listing shows none of its
    /// stages, or when one of the first few of its stages that the listing lacks is there all the same.
    /// </summary>
    private List<MapXML_Score_Schema> ReadSummaries(IStageFolder folder, Action<string> say)
    {
        const string summaryFile = NewMapTool.SummaryFile;
        const string extension = NewMapTool.Extension;
        var files = folder.List();
        var stages = Enumerable.Range(1, Account.max_stage).Where(stage => files.Contains(stage + extension)).ToList();
        var summarised = SummarisedStages(folder, files);
        if (stages.Count == 0 && summarised.Count > 0)
        {
            throw new MapToolException(
                $"No stage was found in {store.Name}, so {summaryFile} keeps its {Stages(summarised.Count)}.");
        }

        var unlisted = summarised.Where(stage => stage is > 0 and <= Account.max_stage).Except(stages).Take(UnlistedLookUps);
        if (unlisted.FirstOrDefault(stage => folder.Has(stage + extension)) is > 0 and var missed)
        {
            throw new MapToolException(
                $"The listing of {store.Name} broke off before {missed}{extension}, so {summaryFile} is as it was.");
        }

        var summaries = new List<MapXML_Score_Schema>(stages.Count);
        foreach (var stage in stages)
        {
            say(string.Create(CultureInfo.InvariantCulture, $"Exporting: {summaries.Count + 1:N0} of {stages.Count:N0}"));
            summaries.Add(LoadData_Temp(folder, stage));
        }

        return summaries;
    }
}
