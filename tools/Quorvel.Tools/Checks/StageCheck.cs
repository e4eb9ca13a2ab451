/*
 * Loads every stage layout from 1 to a given last one, then the 100-ball layouts, and gathers what
 * is wrong as lines in one list. Both kinds go through the local Check, which parses a layout,
 * applies the common rules and those passed in for its mode, and compares its picture with the
 * ones seen before. The summary is parsed first, because each stage is held against its own
 * records there.
 */
namespace Quorvel.Tools;

/// <summary>Every stage and 100-ball layout is there, can be played, is its own, and agrees with the summary.</summary>
internal sealed class StageCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(HostOptions options) => FindFaults(options, Account.max_stage);

    /// <summary>Checks the stages up to a given one, and the 100-ball layouts.</summary>
    public static List<string> FindFaults(HostOptions options, int lastStage)
    {
        using var host = new HeadlessHost(options);
        var faults = new List<string>();
        // A lookup keeps two records of one stage side by side and gives an empty group for a
        // stage without any, so SummaryFaults can tell both cases from a single match.
        var summary = MapXML_Score_Schema
            .ParseAll(Resources.Load<DataFile>(StageScore.SummaryPath)?.Text ?? "", fault => faults.Add($"summary: {fault}"))
            .ToLookup(record => record.Stage);
        var firstWith = new Dictionary<string, string>();

        foreach (var stage in Enumerable.Range(1, lastStage))
            Check($"{stage}", layout => SummaryFaults(MapXML_Score_Schema.Of(stage, layout.Cells), [.. summary[stage]]));

        foreach (var number in Enumerable.Range(1, Game.HundredBallLayouts))
            Check($"ball100_{number}", StageRules.HundredBallFaults);

        return faults;

        void Check(string name, Func<StageLayout, IEnumerable<string>> modeFaults)
        {
            // A missing or malformed layout throws a FormatException, which becomes one fault
            // here, so the loop goes on with the next layout.
            try
            {
                var file = Resources.Load<DataFile>($"map/{name}") ?? throw new FormatException("is missing");
                var layout = StageLayout.Parse(file.Text);
                faults.AddRange(StageRules.Faults(layout).Concat(modeFaults(layout)).Select(fault => $"map/{name}: {fault}"));
                // TryAdd keeps the first name, so if 3, 7 and 9 share a picture, both 7 and 9 are
                // reported as copies of 3.
                if (StageRules.Picture(layout) is var picture && !firstWith.TryAdd(picture, name))
                    faults.Add($"map/{name}: is a copy of map/{firstWith[picture]}");
            }
            catch (FormatException failure)
            {
                faults.Add($"map/{name}: {failure.Message}");
            }
        }
    }

    private static IEnumerable<string> SummaryFaults(MapXML_Score_Schema actual, MapXML_Score_Schema[] listed)
    {
        if (listed is not [var only] || only != actual)
            yield return $"the summary should have the one line \"{actual}\"; run \"Quorvel.Tools stages\"";

        // Equal thresholds count as a fault too: 500 and 500 do not rise.
        if (actual.Thresholds is var stars && (stars.Second <= 0 || stars.Third <= stars.Second))
            yield return $"the star thresholds {stars} do not rise";
    }
}
