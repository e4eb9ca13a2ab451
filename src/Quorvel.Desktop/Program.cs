using System.CommandLine;
using System.CommandLine.Parsing;
using System.Runtime.InteropServices;
using Quorvel.MapTool;

namespace Quorvel.Desktop;

/// <summary>The command line.</summary>
internal static class Program
{
    private const int FailureCode = 1;
    private const int UsageCode = 2;

    private static readonly Option<string> DataDirOption = new("--data-dir")
    {
        Description = "The folder of the saved game, the settings and the log",
        HelpName = "DIR",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
        Recursive = true,
    };

    private static readonly Option<long?> SeedOption = new("--seed")
    {
        Description = "Makes everything random repeatable",
        HelpName = "N",
        Recursive = true,
        CustomParser = ParseSeed,
    };

    private static int Main(string[] arguments)
    {
        WindowsConsole.AttachToParent();
        using var interrupt = Signals.Take(PosixSignal.SIGINT);
        using var terminate = Signals.Take(PosixSignal.SIGTERM);
        var root = new RootCommand("Quorvel, a puzzle of balls and bricks") { DataDirOption, SeedOption };
        root.SetAction(line => RunInWindow(line, new WindowProgram("Quorvel", QuorvelGame.Launch)));

        var mapTool = new Command("map-tool", "Opens the level-design screen");
        var tool = new WindowProgram("Quorvel map tool", MapToolScreen.Launch, Plays: false);
        mapTool.SetAction(line => RunInWindow(line, tool));
        root.Add(mapTool);

        var remind = new Command("remind", "Shows the reminders that are due, then exits");
        remind.SetAction(line => Remind(new DataFolder(line.GetRequiredValue(DataDirOption))));
        root.Add(remind);

        var line = root.Parse(arguments);
        if (line.Errors is [var error, ..])
            return FailureNotice.ShowMistake($"{error.Message} See quorvel --help.", UsageCode);

        // The help and the version are held back and written at the end, where a full or closed output can be told.
        var output = new StringWriter();
        int code;
        try
        {
            code = line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, Output = output });
        }
        catch (LaunchException failure)
        {
            return FailureNotice.Show(failure.Message, FailureCode);
        }

        // Only a terminal or a script asks for them, and reads standard error for the reason; a box would hold a script up.
        if (Print(output.ToString()) is not { } reason)
            return code;

        StandardError.Say($"The output cannot be written: {reason}");
        return FailureCode;
    }

    private static void RunInWindow(ParseResult line, WindowProgram program)
    {
        CHeap.Configure();
        Launcher.Run(line.GetRequiredValue(DataDirOption), line.GetValue(SeedOption) ?? Random.Shared.NextInt64(), program);
    }

    private static void Remind(DataFolder folder)
    {
        // A folder that is not there yet holds no reminders; a file in its place never will.
        if (File.Exists(folder.Path))
        {
            throw new LaunchException(
                $"The reminders in {NoticeText.Path(folder.Path)} cannot be used: it is a file, not a folder.");
        }

        try
        {
            if (!new NotificationSchedule(folder.Path).ShowDue(DateTimeOffset.UtcNow, new DesktopSystem()))
                throw new LaunchException("A reminder is due, but this desktop would not show a notification.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The reminders in {NoticeText.Path(folder.Path)} cannot be used: {failure.Message}");
        }
    }

    /// <summary>Writes to standard output; the reason when it cannot be written, and null when it is.</summary>
    private static string? Print(string text)
    {
        try
        {
            Console.Out.Write(text);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure.GetBaseException().Message;
        }
    }

    /// <summary>The parser's own words would name a .NET type.</summary>
    private static long? ParseSeed(ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
        if (long.TryParse(text, out var seed))
            return seed;

        result.AddError($"The seed must be a whole number, such as 42, and \"{text}\" is not.");
        return null;
    }
}
