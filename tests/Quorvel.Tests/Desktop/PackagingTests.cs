using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quorvel.Tests;

/// <summary>Reads the built program's files as the system that loads them will.</summary>
[SupportedOSPlatform("linux")]
public sealed class PackagingTests
{
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    /// <summary>The published build when test.sh names one, else the test's own output, which carries the same libraries.</summary>
    private static string BuildFolder =>
        Path.GetDirectoryName(Environment.GetEnvironmentVariable("PUBLISHED_QUORVEL")) ?? AppContext.BaseDirectory;

    [Fact]
    public void Every_library_that_the_Linux_build_links_against_is_shipped_or_installed_by_the_scripts()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Linux libraries are read on Linux.");
        var shipped = Directory.EnumerateFiles(BuildFolder).Select(Path.GetFileName).ToHashSet();
        var needed = Directory.EnumerateFiles(BuildFolder).Where(IsElf).SelectMany(NeededLibraries).ToHashSet();
        var installed = Output("bash", "-c", "source tools/prerequisites.sh && printf '%s\\n' \"${game_packages[@]}\"");

        Assert.Contains("libSkiaSharp.so", shipped);
        Assert.DoesNotContain("libfontconfig.so.1", needed);
        Assert.Empty(
            from library in needed.Except(shipped)
            let package = PackageOf(library)
            where package is null || !installed.Contains(package)
            select $"{library} from {package ?? "no package here"}");
    }

    private static bool IsElf(string file)
    {
        Span<byte> magic = stackalloc byte[4];
        using var stream = File.OpenRead(file);
        return stream.Read(magic) == 4 && magic.SequenceEqual("\u007fELF"u8);
    }

    private static IEnumerable<string> NeededLibraries(string file) =>
        from line in Output("objdump", "-p", file)
        let fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        where fields is ["NEEDED", _]
        select fields[1];

    /// <summary>
    /// The Debian package that gives this machine the library, under any of the paths the loader knows it by; where /lib is
    /// a link to /usr/lib, a package may have listed its file under either.
    /// </summary>
    private static string? PackageOf(string library) =>
        Output("/sbin/ldconfig", "-p")
            .Where(line => line.TrimStart().StartsWith(library + " ", StringComparison.Ordinal))
            .Select(line => line[(line.IndexOf("=> ", StringComparison.Ordinal) + 3)..])
            .SelectMany(path => Output("dpkg-query", "-S", path, "/usr" + path))
            .Select(owner => owner.Split(':')[0])
            .FirstOrDefault();

    private static string[] Output(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { WorkingDirectory = Root, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Quorvel.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder.TrimEnd('/'))!);
}
