using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quorvel.Tests;

/// <summary>What the scripts say on the way to the game: what a player needs to know, and no more.</summary>
[SupportedOSPlatform("linux")]
public sealed class ScriptTests : IDisposable
{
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
        Tool("apt-get", $"""
            [ "$1" = update ] && exit 0
            printf 'Selecting previously unselected package game-library.\n(Reading database ... 42%%\n'
            printf 'Unpacking game-library (1.0) ...\nSetting up game-library (1.0) ...\n'
            printf '{aptErrors.Replace("\n", "\\n")}' >&2
            exit {aptStatus}
            """);

        var (code, output, errors) = Run("bash", "-c", "set -e; source tools/prerequisites.sh; install_missing game-library");

        Assert.Equal((aptStatus, ""), (code, output));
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
        var (code, output, errors) = Run(Path.Combine(Root, "run.sh"), "--version");

        Assert.Equal((0, ""), (code, errors));
        Assert.NotEmpty(output);
    }

    public void Dispose() => tools.Dispose();

    private void Tool(string name, string script)
    {
        var file = Path.Combine(tools.Path, name);
        tools.Write(name, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private (int Code, string Output, string Errors) Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments)
        {
            WorkingDirectory = Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["PATH"] = $"{tools.Path}:{Environment.GetEnvironmentVariable("PATH")}" },
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Quorvel.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder.TrimEnd('/'))!);
}
