/*
 * Plays each combination of the chosen stages and seeds as a separate game and prints one line for
 * each, then a summary. Create turns the options into a lazy sequence of Trial records; Run hands
 * these to parallel workers, and TryPlay plays one on a host of its own. A game that throws
 * becomes a null result, which passes through the table as "failed" and decides the exit code.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Lets the test player play stages without a window, and prints how each game went.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        var stages = Numbers("--stages", "The stages, such as 1-10,25");
        var seeds = Numbers("--seeds", "The seeds to play each stage with, such as 1-5");
        var mode = new Option<GameMode>("--mode") { Description = "The mode; only stage mode has stages" };
        var turns = new Option<int>("--turns") { Description = "The most turns of one game", DefaultValueFactory = _ => 300 };
        var threads = new Option<int>("--threads")
        {
            Description = "Games at once",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "A folder whose map/ wins over the packaged stages",
        };
        var command = new Command("autoplay", "Plays stages headless and prints the results.")
        {
            stages,
            seeds,
            mode,
            turns,
            threads,
            content,
        };
        // Seeds vary fastest: stages 1-2 with seeds 1-2 give (1,1), (1,2), (2,1), (2,2). The
        // thread count is raised to at least 1 because PLINQ rejects zero and negative degrees.
        command.SetAction(line => Run(
            from stage in line.GetRequiredValue(stages)
            from seed in line.GetRequiredValue(seeds)
            select new Trial(line.GetValue(mode), stage, seed, line.GetValue(turns), line.GetValue(content)?.FullName),
            Math.Max(line.GetValue(threads), 1)));
        return command;
    }

    private static Option<int[]> Numbers(string name, string description) => new(name)
    {
        Description = description,
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => [1],
        CustomParser = result =>
        {
            // A part that does not parse becomes null, which raises the error here and counts as
            // empty below. "1-3,25" gives 1, 2, 3, 25, and a number given twice is played twice.
            var ranges = result.Tokens[0].Value.Split(',').Select(ParseRange).ToList();
            if (ranges.Any(range => range is null))
                result.AddError($"{name} takes numbers and ranges, such as 1-10,25.");

            return [.. ranges.SelectMany(range => range ?? [])];
        },
    };

    /// <summary>
    /// A lone number splits into one piece that serves as both ends, so "25" gives just 25. "5-3",
    /// "-3" and "1-2-3" give null: the first runs backwards, and the others leave a piece that is
    /// no number.
    /// </summary>
    private static IEnumerable<int>? ParseRange(string text) =>
        text.Split('-', 2) is var ends && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            && first <= last
            ? Enumerable.Range(first, last - first + 1)
            : null;

    private static int Run(IEnumerable<Trial> trials, int threads)
    {
        Console.WriteLine($"{"stage",5} {"seed",5} {"result",-6} {"turns",5} {"stars",5} {"score",7}");
        var results = new List<PlayResult?>();
        // Rows appear in the order of the trials, whichever game ends first, and unbuffered
        // merging lets each one out as soon as those before it are done. One slow game therefore
        // holds back the lines of later ones.
        var games = trials.AsParallel()
            .AsOrdered().WithDegreeOfParallelism(threads).WithMergeOptions(ParallelMergeOptions.NotBuffered);
        foreach (var (trial, result) in games.Select(trial => (trial, TryPlay(trial))))
        {
            var outcome = result is null
                ? "failed"
                : $"{(result.Won ? "won" : "lost"),-6} {result.Turns,5} {result.Stars,5} {result.Score,7}";
            Console.WriteLine($"{trial.Stage,5} {trial.Seed,5} {outcome}");
            results.Add(result);
        }

        // Averages cover won games alone, and are left out without a win because Average throws on
        // an empty sequence. Failed games still count in the total, so 3 wins, 1 loss and 1
        // failure print "Won 3 of 5".
        var wins = results.OfType<PlayResult>().Where(result => result.Won).ToList();
        var averages = wins.Count == 0
            ? ""
            : $", in {wins.Average(win => win.Turns):F1} turns with {wins.Average(win => win.Stars):F1} stars";
        Console.WriteLine($"Won {wins.Count} of {results.Count}{averages}.");
        // A lost game is an ordinary result; only one that threw makes the command fail.
        return results.Contains(null) ? 1 : 0;
    }

    /// <summary>
    /// Catches every exception within the trial, since one that escaped would end the whole
    /// parallel query. Problems go to the error stream, which keeps the result table on standard
    /// output apart from them.
    /// </summary>
    private static PlayResult? TryPlay(Trial trial)
    {
        try
        {
            using var host = new HeadlessHost(new() { Seed = trial.Seed, ContentFolder = trial.Content }).WithPlayer();
            host.LoadGame(trial.Mode, trial.Stage);
            var result = new TestPlayer(host, trial.Seed).Play(trial.MaxTurns);
            foreach (var problem in host.Log.Problems.Distinct())
                Console.Error.WriteLine($"Stage {trial.Stage}, seed {trial.Seed}: {problem}");

            return result;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"Stage {trial.Stage}, seed {trial.Seed}: {failure}");
            return null;
        }
    }

    private sealed record Trial(GameMode Mode, int Stage, int Seed, int MaxTurns, string? Content);
}
