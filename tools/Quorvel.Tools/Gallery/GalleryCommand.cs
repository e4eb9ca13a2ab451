using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Writes a picture of every screen, and says what is wrong in each.</summary>
internal static class GalleryCommand
{
    /// <summary>The shots of every area, by name.</summary>
    public static IEnumerable<Shot> AllShots => typeof(IShotList).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--language") { Description = "The interface language, such as DE or KR" };
        var only = new Option<string>("--only") { Description = "Only the shots whose names contain this" };
        var scale = new Option<float>("--scale") { Description = "Pixels to the layout unit", DefaultValueFactory = _ => 1 };
        var command = new Command("gallery", "Writes a PNG of every screen.") { folder, language, only, scale };
        command.SetAction(line => Run(
            [.. AllShots.Where(shot => shot.Name.Contains(line.GetValue(only) ?? ""))],
            line.GetRequiredValue(folder), line.GetValue(language)?.ToUpperInvariant(), line.GetValue(scale)));
        return command;
    }

    /// <summary>Brings a fresh host to a shot and hands it over, in a language or in the one that the shot chooses.</summary>
    public static void Stage(Shot shot, string? language, Action<HeadlessHost> look)
    {
        var hasOwnLocale = shot.Options.Locale != new HostOptions().Locale;
        var locale = language is null || hasOwnLocale ? shot.Options.Locale : LocaleOf(language);
        using var host = new HeadlessHost(shot.Options with { Locale = locale });
        if (language is not null)
            Localization.Language = language;

        shot.Script(host);
        host.Run(shot.SettleSeconds);
        look(host);
    }

    /// <summary>What the game has complained of so far, and what is wrong on its screen.</summary>
    public static List<string> ProblemsOf(HeadlessHost host) =>
    [
        .. host.Renderer.FindProblems().Select(problem => $"{problem}"), .. CaptionRows.FindUneven(host),
        .. host.Log.Problems.Distinct(),
    ];

    private static int Run(Shot[] shots, DirectoryInfo folder, string? language, float scale)
    {
        if (shots.Length == 0)
            Console.Error.WriteLine("No shot has such a name.");

        folder.Create();
        var taken = shots.AsParallel().Count(shot => TryTake(shot, folder, language, scale));
        return taken > 0 && taken == shots.Length ? 0 : 1;
    }

    private static bool TryTake(Shot shot, DirectoryInfo folder, string? language, float scale)
    {
        var file = Path.Combine(folder.FullName, shot.Name + ".png");
        try
        {
            Stage(shot, language, host =>
            {
                var report = string.Join("\n    ", [file, .. ProblemsOf(host)]);
                host.Screenshot(file, scale);
                Console.WriteLine(report);
            });
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure}");
            return false;
        }
    }

    /// <summary>
    /// A machine on which a launch picks a language; without a country where it can, so that no consent form is due.
    /// </summary>
    private static Locale LocaleOf(string language) => language switch
    {
        "KR" => new("ko", "KR"),
        "JP" => new("ja", ""),
        "CN" => new("zh", ""),
        "MY" => new("ms", ""),
        _ => new(language.ToLowerInvariant(), ""),
    };
}
