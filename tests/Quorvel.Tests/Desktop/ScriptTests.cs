/*
 * Runs the repository's shell scripts, often with fake programs in place of apt, dpkg, sudo or
 * dotnet, and checks their exit codes and words. Tool writes a fake into a temporary folder that
 * Run puts first on the PATH, so a test sets up its fakes before it runs a script; whatever it
 * does not fake comes from the machine. Some tests work on the real tree, while the one that
 * counts builds uses a copy of the scripts whose files it can change. The report on skipped tests
 * is checked directly, without a script.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security;
using Quorvel.Tools;

namespace Quorvel.Tests;

/// <summary>What the scripts say on the way to the game: what a player needs to know, and no more.</summary>
[SupportedOSPlatform("linux")]
public sealed class ScriptTests : IDisposable
{
    /// <summary>
    /// The real repository, where commands start; a script copied elsewhere has to find its own
    /// tree.
    /// </summary>
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    private readonly TempFolder tools = new();

    [Theory]
    [InlineData(0, "")]
    [InlineData(100, "E: Unable to locate package game-library\n")]
    public void Installing_a_package_says_so_in_one_line_and_shows_apt_only_when_it_fails(int aptStatus, string aptErrors)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The scripts install Debian packages.");

        // As root, with an apt that talks as much as dpkg does through -qq.
        Tool("id", "echo 0");
        // Only the install prints and can fail, as update exits at once with 0. The line ends in
        // aptErrors are written as \n for printf to turn back, and %% prints one percent sign.
        Tool("apt-get", $"""
            [ "$1" = update ] && exit 0
            printf 'Selecting previously unselected package game-library.\n(Reading database ... 42%%\n'
            printf 'Unpacking game-library (1.0) ...\nSetting up game-library (1.0) ...\n'
            printf '{aptErrors.Replace("\n", "\\n")}' >&2
            exit {aptStatus}
            """);

        var (code, output, errors) = Run("bash", "-c", "set -e; source tools/prerequisites.sh; install_missing game-library");

        // The exit code has to be apt's own, 0 or 100, and nothing may reach standard output.
        Assert.Equal((aptStatus, ""), (code, output));
        // After a failure dpkg's lines appear too; only three kinds are compared, so the rest of
        // the talk may change freely.
        if (aptStatus == 0)
            Assert.Equal("Installing game-library\n", errors);
        else
            Assert.Equal(
                ["Installing game-library", "Unpacking game-library (1.0) ...", aptErrors.TrimEnd()],
                errors.Split('\n').Where(line => new[] { "Installing", "Unpacking", "E:" }.Any(line.StartsWith)));
    }

    [Fact]
    public void Run_sh_starts_the_game_without_a_word_from_a_build_that_has_nothing_to_say()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "run.sh is the Linux way in.");
        // Runs the real script, so a needed build really takes place and its errors would show up
        // here.
        var (code, output, errors) = Run(Path.Combine(Root, "run.sh"), "--version");

        Assert.Equal((0, ""), (code, errors));
        Assert.NotEmpty(output);
    }

    [Fact]
    public void A_user_who_cannot_install_is_told_what_each_missing_package_is_for()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The scripts install Debian packages.");

        // Not root, without sudo, on a machine that has none of the packages.
        Tool("id", "echo 1000");
        // A sudo that fails stands for a user without the right to use it, and dpkg-query's
        // failure below makes each package count as missing.
        Tool("sudo", "exit 1");
        Tool("apt-get", "exit 0");
        Tool("dpkg-query", "exit 1");

        var (code, output, errors) = Run(
            "bash", "-c", "source tools/prerequisites.sh; install_missing vsftpd libgl1 game-library");

        Assert.Equal((1, ""), (code, output));
        // The list keeps the order asked for. game-library has no known purpose and is named
        // alone, and the last line repeats all three for one command.
        Assert.Equal(
            [
                "Some packages are missing:",
                "  vsftpd: a second file server for the map tool's tests, which they start only as root",
                "  libgl1: the game loads it",
                "  game-library",
                $"Run: sudo sh -c 'sh \"{Root}/tools/install-packages.sh\" vsftpd libgl1 game-library'",
            ],
            errors.TrimEnd().Split('\n'));
    }

    [Theory]
    [InlineData("run.sh")]
    [InlineData("publish.sh")]
    [InlineData("test.sh")]
    [InlineData("tools/wine-play.sh")]
    public void Every_package_that_a_script_asks_for_is_told_with_what_it_is_for(string script)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The scripts install Debian packages.");

        // Not root, without sudo, on a machine that has none of the packages: the script stops at the list, before it builds.
        Tool("id", "echo 1000");
        Tool("sudo", "exit 1");
        Tool("apt-get", "exit 0");
        // Gives one fixed ICU package name, whatever the machine's own package lists hold.
        Tool("apt-cache", "echo libicu72");
        Tool("dpkg-query", "exit 1");

        var (code, _, errors) = Run("bash", Path.Combine(Root, script));

        Assert.Equal(1, code);
        var packages = errors.Split('\n').Where(line => line.StartsWith("  ", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(packages);
        // Unlike the made-up package in the test above, each one here must have a colon and a
        // purpose.
        Assert.All(packages, line => Assert.Matches(@"^  [a-z0-9.+-]+: \S", line));
    }

    /// <param name="first">The script whose build comes first.</param>
    /// <param name="whileBuilding">What happens during the first build: a file saved, or the build failing.</param>
    /// <param name="afterwards">What happens between the first build and run.sh.</param>
    [Theory]
    [InlineData("run.sh", "", "", false)]
    [InlineData("run.sh", "", "touch src/Quorvel.Desktop/Program.cs", true)]
    [InlineData("run.sh", "", "touch -d 2001-01-01 content/settings.json", true)]
    [InlineData("run.sh", "", "echo '<Project />' >Directory.Build.targets", true)]
    [InlineData("run.sh", "", "echo Hallo >content/texts/DE.txt", true)]
    [InlineData("run.sh", "", "rm content/texts/EN.txt", true)]
    [InlineData("run.sh", "", "rm artifacts/bin/Quorvel.Desktop/release/quorvel.deps.json", true)]
    [InlineData("run.sh", "touch src/Quorvel.Desktop/Program.cs", "", true)]
    [InlineData("run.sh", "exit 1", "", true)]
    [InlineData("test.sh", "", "", false)]
    [InlineData("test.sh", "", "touch src/Quorvel.Desktop/Program.cs", true)]
    [InlineData("test.sh", "touch src/Quorvel.Desktop/Program.cs", "", true)]
    [InlineData("test.sh", "exit 1", "", true)]
    public void Run_sh_builds_again_only_when_what_the_last_build_read_or_wrote_has_changed(
        string first, string whileBuilding, string afterwards, bool builds)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "run.sh is the Linux way in.");

        // A tree of the scripts and a few sources, on a machine with every package, and a dotnet whose builds, by run.sh's
        // MSBuild or test.sh's "dotnet build", note each run.
        using var tree = new TempFolder();
        string[] scripts =
            ["run.sh", "test.sh", "publish.sh", "tools/prerequisites.sh", "tools/install-packages.sh", "tools/game-build.sh"];
        foreach (var script in scripts)
        {
            tree.Write(script, File.ReadAllText(Path.Combine(Root, script)));
            // The mode is copied as well, since a script may call another directly.
            File.SetUnixFileMode(Path.Combine(tree.Path, script), File.GetUnixFileMode(Path.Combine(Root, script)));
        }

        // Their text does not matter to the fake dotnet; they are there to be touched, changed or
        // removed.
        foreach (var source in new[] { "src/Quorvel.Desktop/Program.cs", "content/settings.json", "content/texts/EN.txt" })
            tree.Write(source, "source");
        // Skips the three arguments before the package names, then reports each package as
        // installed.
        Tool("dpkg-query", "shift 3; for package; do echo \"$package install ok installed\"; done");
        Tool("apt-cache", "echo libicu72");
        Tool("npm", "exit 0");
        // A property query is answered without counting as a build. A build notes its line before
        // it does any work, and only the first runs whileBuilding: "exit 1" there ends it before
        // it writes any output, and the colon keeps the if valid when there is nothing to run. For
        // msbuild the second argument is a folder two levels down, so the fake goes up to the tree
        // first. With "$$" single braces stay plain shell.
        Tool("dotnet", $$"""
            case $1 in
            --list-sdks) echo "10.0.100 [/sdk]" ;;
            msbuild | build)
                [ "$1" = build ] || cd "$2/../.."
                case $* in *-getProperty:*) echo linux-x64; exit 0 ;; esac
                echo built >>{{tools.Path}}/builds
                if [ "$(wc -l <{{tools.Path}}/builds)" -eq 1 ]; then
                    :
                    {{whileBuilding}}
                fi
                mkdir -p artifacts/bin/Quorvel.Desktop/release
                echo game >artifacts/bin/Quorvel.Desktop/release/quorvel.dll
                echo '{}' >artifacts/bin/Quorvel.Desktop/release/quorvel.deps.json
                ;;
            publish) mkdir -p artifacts/publish/linux-x64 ;;
            format | run | test) ;;
            *) echo "the game, with $2" ;;
            esac
            """);
        var runSh = Path.Combine(tree.Path, "run.sh");

        Assert.Equal(whileBuilding == "exit 1" ? 1 : 0, Run("bash", Path.Combine(tree.Path, first), "--version").Code);
        // The colon does nothing; without it an empty command after && would be a syntax error.
        Assert.Equal(0, Run("bash", "-c", $"cd {tree.Path} && {(afterwards == "" ? ":" : afterwards)}").Code);
        var (code, output, errors) = Run("bash", runSh, "--version");

        // The words come from the fake's last case, so the game was started even after a new
        // build, and nothing of the build was printed.
        Assert.Equal((0, "the game, with --version\n", ""), (code, output, errors));
        // The first script accounts for one line, failed or not; run.sh adds the second only when
        // it builds again.
        Assert.Equal(builds ? 2 : 1, File.ReadLines(Path.Combine(tools.Path, "builds")).Count());
    }

    [Fact]
    public void No_build_process_outlives_run_sh()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "run.sh is the Linux way in.");

        // run.sh forgets what it last built from, so that it runs MSBuild, in an environment like a player's, where nothing
        // keeps MSBuild from leaving worker nodes for the next build. Whatever the build starts inherits the mark, and what
        // run.sh writes goes elsewhere, since a process left behind would hold it open.
        File.Delete(Path.Combine(Root, "artifacts/obj/Quorvel.Desktop/built-from"));
        // A new mark for each run, so that processes of another run are not counted.
        var build = Guid.NewGuid().ToString("N");
        var (code, _, _) = Run(
            "bash", ["-c", "./run.sh --version >/dev/null 2>&1"],
            new() { ["QUORVEL_BUILD"] = build, ["MSBUILDDISABLENODEREUSE"] = null, ["SharedCompilationId"] = null });

        Assert.Equal(0, code);
        // Polls, because a process may take a moment to end after run.sh has returned.
        Patience.WaitUntil(() => !ProcessesMarked($"QUORVEL_BUILD={build}").Any(), "every process of the build has ended");
    }

    [Fact]
    public void The_skipped_tests_are_listed_under_their_reasons_the_commonest_first()
    {
        using var results = new TempFolder();
        // Saves comes before Loads here and the single reason before the double one, so the
        // expected text proves both sortings; the passed test must not appear.
        results.Write("run.trx", $"""
            <?xml version="1.0" encoding="utf-8"?>
            <TestRun xmlns="http://microsoft.com/schemas/VisualStudio/TeamTest/2010">
              <Results>
                {Result("DiskTests.Fills", "NotExecuted", "Only root can mount a small disk.")}
                {Result("FtpTests.Saves(program: \"vsftpd\")", "NotExecuted", "vsftpd needs root.")}
                {Result("FtpTests.Loads(program: \"vsftpd\")", "NotExecuted", "vsftpd needs root.")}
                {Result("FtpTests.Loads(program: \"pyftpdlib\")", "Passed", null)}
              </Results>
            </TestRun>
            """);

        Assert.Equal(
            """
            Skipped 3 tests:
              vsftpd needs root. (2 tests)
                FtpTests.Loads(program: "vsftpd")
                FtpTests.Saves(program: "vsftpd")
              Only root can mount a small disk. (1 test)
                DiskTests.Fills

            """,
            SkippedCommand.Report(Path.Combine(results.Path, "run.trx")));
        // A results file that does not exist gives an empty report.
        Assert.Equal("", SkippedCommand.Report(Path.Combine(results.Path, "none.trx")));

        // Names are escaped because their quotes would end the attribute; a null reason leaves out
        // the output element.
        static string Result(string name, string outcome, string? reason) => $"""
            <UnitTestResult testName="{SecurityElement.Escape(name)}" outcome="{outcome}">
              {(reason is null ? "" : $"<Output><ErrorInfo><Message>{reason}</Message></ErrorInfo></Output>")}
            </UnitTestResult>
            """;
    }

    public void Dispose() => tools.Dispose();

    /// <summary>The command lines of the processes whose environment holds the mark.</summary>
    private static IEnumerable<string> ProcessesMarked(string mark) =>
        Directory.EnumerateDirectories("/proc").Where(folder => int.TryParse(Path.GetFileName(folder), out _))
            .Where(folder => Read(Path.Combine(folder, "environ")).Split('\0').Contains(mark))
            .Select(folder => Read(Path.Combine(folder, "cmdline")).Replace('\0', ' '));

    /// <summary>A file of /proc, or nothing for a process that has gone or is not this user's to read.</summary>
    private static string Read(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // An empty text holds no mark, so such a process drops out of the search.
            return "";
        }
    }

    private void Tool(string name, string script)
    {
        var file = Path.Combine(tools.Path, name);
        tools.Write(name, $"#!/bin/sh\n{script}\n");
        // Without the execute bit the PATH search would pass over the fake and could run the real
        // program.
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private (int Code, string Output, string Errors) Run(string command, params string[] arguments) =>
        Run(command, arguments, []);

    /// <param name="environment">Variables to set, or with null to remove.</param>
    private (int Code, string Output, string Errors) Run(
        string command, string[] arguments, Dictionary<string, string?> environment)
    {
        // The environment starts as a copy of this process's variables, so the initializer only
        // replaces PATH.
        var start = new ProcessStartInfo(command, arguments)
        {
            WorkingDirectory = Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PATH"] = $"{tools.Path}:{Environment.GetEnvironmentVariable("PATH")}" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Errors are read in the background while output is read here; one after the other, a full
        // pipe could stop the script and the test for good. Both reads end only when every process
        // holding the pipes has closed them.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>
    /// Climbs until it finds the solution file; /a/b/ is trimmed first, as GetDirectoryName would
    /// only take off its slash.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Quorvel.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder.TrimEnd('/'))!);
}
