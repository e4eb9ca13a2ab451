/*
 * Checks what the desktop program does when its surroundings fail it: no display, bad arguments or
 * settings, folders and outputs that cannot be written, early signals, damaged preference files
 * and crashes. Most tests start the real game through GameProcess, with its own data folder and
 * sometimes a VirtualDisplay, and compare the exit status and the error output. The others call
 * DataFolder, PreferenceFile, LogFile or Launcher directly. AssertRefused holds the common case of
 * a launch that ends with one line of explanation.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging;
using Quorvel.Desktop;
using SkiaSharp;

namespace Quorvel.Tests;

public sealed class BadConditionTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own instance of the class and so its own folder, which keeps claims,
    /// logs and settings of different cases apart.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Without a display, the box that a launch away from a terminal tries cannot show, and is passed over.</summary>
    [Theory]
    [InlineData("", null, 1, "No window can be opened: there is no display.")]
    [InlineData("--speed", null, 2, "--speed")]
    [InlineData("--seed many", null, 2, "The seed must be a whole number, such as 42, and \"many\" is not.")]
    [InlineData("", "{ \"Ranking\": ", 1, "settings.json cannot be read")]
    [InlineData("", null, 1, "No window can be opened: the display :4711 cannot be opened.", ":4711")]
    public void A_launch_that_cannot_work_says_why_in_one_line(
        string arguments, string? settings, int status, string reason, string? display = null)
    {
        // A null leaves the folder without a settings file. The settings text used above breaks
        // off after the colon, so it is not valid JSON.
        if (settings is not null)
            File.WriteAllText(InFolder("settings.json"), settings);

        AssertRefused(
            ["--data-dir", folder, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)], status, reason,
            display is null ? [] : [("DISPLAY", display)]);
    }

    /// <summary>
    /// A plain file stands where a folder is needed, either as the data folder itself or as its
    /// parent. Unlike missing rights, this stops a privileged user as well.
    /// </summary>
    [Theory]
    [InlineData("", "file/data", "cannot be written")]
    [InlineData("", "file", "cannot be written")]
    [InlineData("remind", "file", "it is a file, not a folder")]
    public void A_data_folder_that_cannot_be_written_is_refused(string command, string dataFolder, string reason)
    {
        File.WriteAllText(InFolder("file"), "");

        string[] arguments = [.. command.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--data-dir", InFolder(dataFolder)];
        AssertRefused(arguments, 1, reason);
    }

    /// <summary>The command line's own output is a script's to read, and no box holds the script up, display or not.</summary>
    [Theory]
    [InlineData("--seed many", "2>/dev/full", 2, "", false)]
    [InlineData("--seed many", "2>/dev/full", 2, "", true)]
    [InlineData("--data-dir {file}", "2>&-", 1, "", false)]
    [InlineData("--help", ">/dev/full", 1, "The output cannot be written: No space left on device", false)]
    [InlineData("--help", ">/dev/full", 1, "The output cannot be written: No space left on device", true)]
    [InlineData("--version", ">&-", 1, "The output cannot be written: Bad file descriptor", false)]
    [InlineData("--version", ">/dev/full", 1, "The output cannot be written: No space left on device", true)]
    public void An_output_that_cannot_be_written_ends_the_program_with_the_status_it_meant(
        string arguments, string redirection, int status, string told, bool withDisplay)
    {
        File.WriteAllText(InFolder("file"), "");
        // A null display is allowed here, since using skips the disposal of null.
        using var display = withDisplay ? new VirtualDisplay(1024, 640, withOpenGL: false) : null;
        using var game = new GameProcess(
            arguments.Replace("{file}", InFolder("file")).Split(' '), redirection,
            display is null ? [] : [("DISPLAY", display.Name)]);

        var (code, errors) = game.WaitForExit();
        // Where the error output itself is full or closed, nothing can be told, so the expected
        // text is empty and the status is the only evidence.
        Assert.Equal((status, told), (code, errors.Replace("quorvel: ", "").TrimEnd()));
    }

    /// <summary>
    /// A signal before the game loop runs closes the game as one during play does; one while a start-up box is up ends the
    /// program with the status that the box tells of, since nothing outside can close the box.
    /// </summary>
    [Theory]
    [InlineData("TERM", false, 0)]
    [InlineData("INT", false, 0)]
    [InlineData("TERM", true, 1)]
    public void A_signal_as_the_game_starts_ends_it_with_its_own_status_and_says_so(string signal, bool inBox, int status)
    {
        // A program started with SIGINT ignored, as a shell starts one in the background, keeps it ignored, as it should;
        // and the game inherits that from these tests.
        Assert.SkipWhen(signal == "INT" && IsInterruptIgnored(), "SIGINT is ignored by the tests, and so by the game.");
        // Settings that break off make the launch fail, which brings up the start-up box.
        if (inBox)
            File.WriteAllText(InFolder("settings.json"), "{ \"Ranking\": ");

        using var display = new VirtualDisplay(1024, 640, withOpenGL: false);
        using var game = new GameProcess(["--data-dir", folder], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "dummy"));
        // The signal may go out only once the game is known to have reached the stage under test;
        // sent straight after the start, it could arrive at a point where the program does not
        // handle it yet.
        if (inBox)
            display.WaitForBox("Quorvel");
        else
            Patience.WaitUntil(() => Log.Contains("Started with the seed"));

        // Waiting for kill to end makes sure that the signal has been sent before the wait for the
        // game begins.
        using (var kill = Process.Start("kill", [$"-{signal}", $"{game.Id}"]))
            kill.WaitForExit();

        var (code, errors) = game.WaitForExit();
        Assert.Equal(status, code);
        Assert.Contains($"quorvel: Closing on SIG{signal}.", errors);
        Assert.Contains($"Closing on SIG{signal}.", Log);
    }

    [Fact]
    public void A_refusal_away_from_a_terminal_is_shown_in_a_box_too()
    {
        using var display = new VirtualDisplay(1024, 640, withOpenGL: false);
        using var game = new GameProcess(["--data-dir", folder, "--seed", "many"], ("DISPLAY", display.Name));

        // The box holds the game up until it is dismissed, so this must come before the wait for
        // the exit.
        display.DismissBox("Quorvel");

        var (code, errors) = game.WaitForExit();
        Assert.Equal(2, code);
        Assert.Contains("The seed must be a whole number", errors);
    }

    [Fact]
    public void A_box_gives_a_folder_a_line_of_its_own_and_breaks_it_nowhere()
    {
        // The spaces in these names are places where a box could wrap the path, which the test
        // rules out.
        var data = InFolder(Path.Combine("My Games", "a folder whose name runs on for a while", "data"));
        // The claim is held to the end of the test, which is what makes the second one fail.
        using var claim = new DataFolder(data).Claim();
        var message = Assert.Throws<LaunchException>(() => new DataFolder(data).Claim()).Message;

        // The box text may use non-breaking spaces to keep the path whole, so they become plain
        // spaces before the comparison. The path and its full stop must then be one entire line.
        Assert.Contains($"{data}.", FailureNotice.BoxText(message).Replace('\u00A0', ' ').Split('\n'));
        Assert.Equal($"The game is already running on the data folder {data}.", NoticeText.Plain(message));
    }

    [Fact]
    public void A_log_that_cannot_be_written_and_a_missing_sound_card_are_each_said_once()
    {
        // A folder with the name of the log file makes the file impossible to open, whatever
        // rights the user has.
        Directory.CreateDirectory(InFolder("quorvel.log"));
        using var display = new VirtualDisplay(1024, 640, withOpenGL: false);
        using var game = new GameProcess(
            ["--data-dir", folder], ("DISPLAY", display.Name), ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CARD", "none-such"));

        // The exit is watched as well, so that a game that dies at the start ends the wait at once
        // and fails on the next line.
        Patience.WaitUntil(() => IsDrawnOn(display) || game.HasExited);
        Assert.Equal(0, game.Quit());

        // Assert.Collection wants exactly these three lines in this order, so a message given
        // twice would fail the test too.
        Assert.Collection(
            game.WaitForExit().Errors.TrimEnd().Split('\n'),
            line => Assert.StartsWith($"quorvel: The log {InFolder("quorvel.log")} cannot be written: ", line),
            line => Assert.StartsWith("quorvel: Running silently, since there is no sound device: ", line),
            line => Assert.Equal("quorvel: Closing on SIGTERM.", line));
    }

    [Fact]
    public void A_preference_file_that_has_become_read_only_is_refused_before_play()
    {
        var file = InFolder("preferences.db");
        // The file has to exist with content and be closed again before its rights are taken away.
        using (var store = PreferenceFile.Open(folder, new RecordingLogger()))
            store.Commit(new Dictionary<string, object?> { [SaveDataUtility.PlayerKey] = new byte[500] });

        Assert.Equal(2, File.ReadAllBytes(file)[18]);
        try
        {
            Assert.SkipUnless(MakeReadOnly(file), "Neither chattr nor the file's mode can stop this user writing.");
            AssertRefused(["--data-dir", folder], 1, "preferences.db cannot be written");
        }
        finally
        {
            // This runs on a skip or failure too: a file that is still marked immutable could not
            // be deleted by Dispose. Where the mark was not set, it changes nothing.
            Run("chattr", "-i", file);
        }
    }

    [Fact]
    public void A_crash_is_logged_and_the_message_says_where()
    {
        var message = Assert.Throws<LaunchException>(
            () => Launcher.ReportCrash(new LogFile(folder), () => throw new InvalidOperationException("Out of marbles"))).Message;

        Assert.Contains(InFolder("quorvel.log"), message);
        // The name of this method gets into the log by way of the stack trace, which shows that
        // more than the message is written.
        Assert.Contains(nameof(A_crash_is_logged_and_the_message_says_where), File.ReadAllText(InFolder("quorvel.log")));
    }

    [Fact]
    public void A_launch_that_cannot_go_on_is_logged_beside_the_message()
    {
        Assert.Throws<LaunchException>(
            () => Launcher.ReportCrash(new LogFile(folder), () => throw new LaunchException("No window can be opened: none")));

        Assert.Contains("No window can be opened: none", File.ReadAllText(InFolder("quorvel.log")));
    }

    [Fact]
    public void Each_damaged_preference_file_is_set_aside_with_a_note_and_a_sound_one_is_kept()
    {
        var file = InFolder("preferences.db");
        // A record of this size makes the file longer than 20,000 bytes, so that the cut below
        // really shortens it.
        using (var store = PreferenceFile.Open(folder, new RecordingLogger()))
            store.Commit(new Dictionary<string, object?> { ["record"] = new byte[50_000] });

        // Opening a sound file again gives just the one record, with no note of a file set aside.
        using (var store = PreferenceFile.Open(folder, new RecordingLogger()))
            Assert.Single(store.Load());

        // A file that breaks off, one with foreign content and an empty one.
        byte[][] damaged = [File.ReadAllBytes(file)[..20_000], [.. "This is no database."u8], []];
        foreach (var (number, bytes) in damaged.Index())
        {
            File.WriteAllBytes(file, bytes);
            // The store is closed at the end of each round, before the next round overwrites the
            // file.
            using var store = PreferenceFile.Open(folder, new RecordingLogger());
            // The numbering of the set-aside files goes on from round to round, from 1 to 3. Only
            // the note is loaded, naming the file of this round, since nothing else can be read
            // from the damaged one.
            Assert.Equal(
                new Dictionary<string, object> { [SaveDataUtility.SetAsideKey] = $"{file}.damaged-{number + 1}" },
                store.Load());
        }

        // Setting aside must keep the bytes as they were, and a later round must not overwrite the
        // file of an earlier one.
        Assert.Equal(damaged, damaged.Index().Select(entry => File.ReadAllBytes($"{file}.damaged-{entry.Index + 1}")));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_entry()
    {
        var log = new LogFile(folder);
        for (var i = 0; i < 300; i++)
            log.LogError("{Text} {Number}", new string('x', 10_000), i);

        // The entries come to more than 3,000,000 characters. The sum takes in the whole folder,
        // so older entries moved to another file would count as well.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, LogFile.FullSize * 2.1);
        Assert.EndsWith(" 299", File.ReadLines(log.Path).Last());
    }

    [Fact]
    public void Variables_win_over_the_players_settings()
    {
        File.WriteAllText(InFolder("settings.json"), """{ "Layering": { "Kept": "file", "Replaced": "file" } }""");
        // A double underscore in a variable's name stands for the colon between section and key.
        // The variable holds for the whole process, so the key is one that no other test in this
        // class reads.
        Environment.SetEnvironmentVariable("QUORVEL_Layering__Replaced", "variable");

        var settings = new DataFolder(folder).ReadSettings();

        // Kept shows that the file still counts for keys without a variable: the two sources are
        // merged key by key.
        Assert.Equal(("file", "variable"), (settings["Layering:Kept"], settings["Layering:Replaced"]));
    }

    private static void AssertRefused(
        string[] arguments, int status, string reason, params (string Name, string Value)[] variables)
    {
        using var game = new GameProcess(arguments, variables);
        var (code, errors) = game.WaitForExit();
        Assert.Equal(status, code);
        // Assert.Single fails on a second line and returns the only one, so a stack trace or an
        // extra warning would not pass.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>Whether the game has drawn a frame, and so runs its loop, which takes the request to quit.</summary>
    private static bool IsDrawnOn(VirtualDisplay display)
    {
        using var screen = display.Capture();
        // A screen that nothing has drawn on is entirely black, so one pixel of another colour is
        // enough.
        return screen.Pixels.Any(pixel => pixel != SKColors.Black);
    }

    /// <summary>Takes away the right to write a file, as far as this user can; false when they can still write it.</summary>
    private static bool MakeReadOnly(string file)
    {
        if (OperatingSystem.IsWindows())
            File.SetAttributes(file, FileAttributes.ReadOnly);
        else
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        // Root can write a file whatever its mode says, so the immutable mark is tried when the
        // mode alone has not helped. The last check then tells whether either of them worked.
        if (IsWritable(file))
            Run("chattr", "+i", file);

        return !IsWritable(file);
    }

    /// <summary>
    /// Finds out by opening the file, since the mode does not tell what this user can really do.
    /// OpenWrite does not truncate, so the content survives. Only a refusal of access counts as not
    /// writable; other errors pass through to the test.
    /// </summary>
    private static bool IsWritable(string file)
    {
        try
        {
            File.OpenWrite(file).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The exit status is ignored, because callers check the effect or do not depend on it. The
    /// error output is redirected to keep the program's complaints out of the test output.
    /// </summary>
    private static void Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Without the program, the file keeps its rights.
        }
    }

    /// <summary>
    /// Reads the file afresh at each use and gives an empty text until it exists, so that a wait
    /// can poll it from before the game's first entry.
    /// </summary>
    private string Log => File.Exists(InFolder("quorvel.log")) ? File.ReadAllText(InFolder("quorvel.log")) : "";

    private string InFolder(string name) => Path.Combine(folder, name);

    /// <summary>Whether this process ignores SIGINT, which the games that it starts inherit.</summary>
    private static bool IsInterruptIgnored()
    {
        var ignored = File.ReadLines("/proc/self/status").First(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        // The line holds a hexadecimal mask in which signal n has bit n - 1, so SIGINT, number 2,
        // is bit 1. A mask ending in 1002 has it set, and one ending in 1000 has not.
        return (ulong.Parse(ignored["SigIgn:".Length..].Trim(), NumberStyles.HexNumber) & (1UL << 1)) != 0;
    }
}
