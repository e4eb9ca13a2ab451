using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class BadConditionTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("", null, "No window can be opened")]
    [InlineData("--speed", null, "--speed")]
    [InlineData("--seed many", null, "The seed must be a whole number, such as 42, and \"many\" is not.")]
    [InlineData("", "{ \"Ranking\": ", "settings.json cannot be read")]
    public void A_launch_that_cannot_work_says_why_in_one_line(string arguments, string? settings, string reason)
    {
        if (settings is not null)
            File.WriteAllText(InFolder("settings.json"), settings);

        AssertRefused(["--data-dir", folder, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)], reason);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused()
    {
        File.WriteAllText(InFolder("file"), "");

        AssertRefused(["--data-dir", InFolder("file/data")], "cannot be written");
    }

    [Fact]
    public void A_preference_file_that_has_become_read_only_is_refused_before_play()
    {
        var file = InFolder("preferences.db");
        using (var store = PreferenceFile.Open(folder, new RecordingLogger()))
            store.Commit(new Dictionary<string, object?> { [SaveDataUtility.PlayerKey] = new byte[500] });

        Assert.Equal(2, File.ReadAllBytes(file)[18]);
        try
        {
            Assert.SkipUnless(MakeReadOnly(file), "Neither chattr nor the file's mode can stop this user writing.");
            AssertRefused(["--data-dir", folder], "preferences.db cannot be written");
        }
        finally
        {
            Run("chattr", "-i", file);
        }
    }

    [Fact]
    public void A_crash_is_logged_and_the_message_says_where()
    {
        var message = Assert.Throws<LaunchException>(
            () => Launcher.ReportCrash(new LogFile(folder), () => throw new InvalidOperationException("Out of marbles"))).Message;

        Assert.Contains(InFolder("quorvel.log"), message);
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
        using (var store = PreferenceFile.Open(folder, new RecordingLogger()))
            store.Commit(new Dictionary<string, object?> { ["record"] = new byte[50_000] });

        using (var store = PreferenceFile.Open(folder, new RecordingLogger()))
            Assert.Single(store.Load());

        byte[][] damaged = [File.ReadAllBytes(file)[..20_000], [.. "This is no database."u8]];
        foreach (var (number, bytes) in damaged.Index())
        {
            File.WriteAllBytes(file, bytes);
            using var store = PreferenceFile.Open(folder, new RecordingLogger());
            Assert.Equal(
                new Dictionary<string, object> { [SqlitePreferenceStore.SetAsideKey] = $"{file}.damaged-{number + 1}" },
                store.Load());
        }

        Assert.Equal(damaged, [File.ReadAllBytes(file + ".damaged-1"), File.ReadAllBytes(file + ".damaged-2")]);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_entry()
    {
        var log = new LogFile(folder);
        for (var i = 0; i < 300; i++)
            log.LogError("{Text} {Number}", new string('x', 10_000), i);

        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1, LogFile.FullSize * 2.1);
        Assert.EndsWith(" 299", File.ReadLines(log.Path).Last());
    }

    [Fact]
    public void Variables_win_over_the_players_settings()
    {
        File.WriteAllText(InFolder("settings.json"), """{ "Layering": { "Kept": "file", "Replaced": "file" } }""");
        Environment.SetEnvironmentVariable("QUORVEL_Layering__Replaced", "variable");

        var settings = new DataFolder(folder).ReadSettings();

        Assert.Equal(("file", "variable"), (settings["Layering:Kept"], settings["Layering:Replaced"]));
    }

    private static void AssertRefused(string[] arguments, string reason)
    {
        using var game = new GameProcess(arguments);
        var (code, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>Takes away the right to write a file, as far as this user can; false when they can still write it.</summary>
    private static bool MakeReadOnly(string file)
    {
        if (OperatingSystem.IsWindows())
            File.SetAttributes(file, FileAttributes.ReadOnly);
        else
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        if (IsWritable(file))
            Run("chattr", "+i", file);

        return !IsWritable(file);
    }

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

    private string InFolder(string name) => Path.Combine(folder, name);
}
