/*
 * Checks what the build ships by parsing its files and by asking the machine's own tools. The
 * Linux tests collect the libraries that ELF files link against, map them to Debian packages
 * through ldconfig and dpkg-query, and compare these with the package lists that the shell scripts
 * declare. The macOS test runs publish.sh, then reads the bundle's property list, Mach-O header
 * and icon byte by byte, without any macOS tool. Commands run from the repository root, which is
 * found by walking up from the test's folder.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.Versioning;
using System.Text;
using System.Xml.Linq;
using Quorvel.Desktop;
using Quorvel.Tools;

namespace Quorvel.Tests;

/// <summary>Reads the built program's files as the system that loads them will.</summary>
[SupportedOSPlatform("linux")]
public sealed class PackagingTests
{
    private static readonly string Root = FindRoot(AppContext.BaseDirectory);

    /// <summary>
    /// The published build when test.sh names one, else the test's own output, which carries the same libraries.
    /// </summary>
    private static string BuildFolder =>
        Path.GetDirectoryName(Environment.GetEnvironmentVariable("PUBLISHED_QUORVEL")) ?? AppContext.BaseDirectory;

    [Fact]
    public void Every_library_that_the_Linux_build_links_against_is_shipped_or_installed_by_the_scripts()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Linux libraries are read on Linux.");
        var shipped = Directory.EnumerateFiles(BuildFolder).Select(Path.GetFileName).ToHashSet();
        var needed = Directory.EnumerateFiles(BuildFolder).Where(IsElf).SelectMany(NeededLibraries).ToHashSet();
        // Prints one array element a line, because Output splits on line ends.
        var installed = Output("bash", "-c", "source tools/prerequisites.sh && printf '%s\\n' \"${game_packages[@]}\"");

        Assert.Contains("libSkiaSharp.so", shipped);
        // Checked on its own, since the query below would accept fontconfig if the scripts came to
        // install its package.
        Assert.DoesNotContain("libfontconfig.so.1", needed);
        // Each library left over becomes a message of its own, so a failure names the library and
        // its package.
        Assert.Empty(
            from library in needed.Except(shipped)
            let package = PackageOf(library)
            where package is null || !installed.Contains(package)
            select $"{library} from {package ?? "no package here"}");
    }

    /// <summary>The SDK opens ICU by name as it starts, so that no list of linked libraries shows it.</summary>
    [Fact]
    public void The_scripts_install_the_ICU_that_the_build_tools_read()
    {
        Assert.SkipUnless(File.Exists("/usr/bin/dpkg-query"), "Debian packages are looked up with dpkg.");
        // A line such as "libicuuc.so.72 (libc6,x86-64) => /lib/..." gives its first word. Last
        // picks the greatest name in text order and throws when there is none.
        var icu = Output("/sbin/ldconfig", "-p").Select(line => line.Trim().Split(' ')[0])
            .Where(library => library.StartsWith("libicuuc.so.", StringComparison.Ordinal))
            .Order().Last();

        var wanted = Output(
            "bash", "-c", "source tools/prerequisites.sh && need_build_tools && printf '%s\\n' \"${wanted_packages[@]}\"");

        Assert.Contains(PackageOf(icu), wanted);
    }

    [Theory]
    [InlineData("osx-arm64", 0x0100000c)]
    [InlineData("osx-x64", 0x01000007)]
    public void The_macOS_build_is_an_application_bundle_with_the_games_name_version_and_icon(string runtime, int processor)
    {
        // The last line that publish.sh prints is taken as the bundle's path; a relative one is
        // resolved against the root.
        var contents = Path.Combine(Root, Output(Path.Combine(Root, "publish.sh"), runtime).Last(), "Contents");
        var properties = PropertyList(Path.Combine(contents, "Info.plist"));
        // Drops build metadata: 1.2.0+abc becomes 1.2.0.
        var version = typeof(LaunchException).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!
            .InformationalVersion.Split('+')[0];

        Assert.Equal(
            ("APPL", "Quorvel", version, version, "APPL????"),
            (properties["CFBundlePackageType"], properties["CFBundleName"], properties["CFBundleShortVersionString"],
                properties["CFBundleVersion"], File.ReadAllText(Path.Combine(contents, "PkgInfo"))));
        Assert.Matches("^[A-Za-z0-9-]+(\\.[A-Za-z0-9-]+)+$", properties["CFBundleIdentifier"]);

        var executable = Path.Combine(contents, "MacOS", properties["CFBundleExecutable"]);
        Assert.True(File.GetUnixFileMode(executable).HasFlag(UnixFileMode.UserExecute | UnixFileMode.OtherExecute));
        Assert.Equal((processor, true), MachO(File.ReadAllBytes(executable)));
        Assert.True(File.Exists(Path.Combine(contents, "MacOS", "libSkiaSharp.dylib")));
        Assert.True(Directory.Exists(Path.Combine(contents, "MacOS", "content", "fonts")));

        var icon = File.ReadAllBytes(Path.Combine(contents, "Resources", properties["CFBundleIconFile"]));
        Assert.Equal(MacBundleCommand.IconFile, properties["CFBundleIconFile"]);
        // Compares the types in the order they were read, so a missing, extra or reordered image
        // fails.
        Assert.Equal(["icp4", "icp5", "icp6", "ic07", "ic08", "ic09", "ic10"], IconImages(icon).Keys);
        Assert.All(IconImages(icon).Values, png => Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]));
    }

    /// <summary>The keys of a property list's top dictionary, with their values as text.</summary>
    private static Dictionary<string, string> PropertyList(string file)
    {
        var entries = XDocument.Load(file).Root!.Element("dict")!.Elements().ToList();
        // Keys and values alternate as siblings, so pair i sits at 2i and 2i + 1: the second pair
        // is entries 2 and 3. A repeated key throws.
        return Enumerable.Range(0, entries.Count / 2)
            .ToDictionary(i => entries[2 * i].Value, i => entries[(2 * i) + 1].Value);
    }

    /// <summary>The processor of a 64-bit Mach-O executable, and whether it is signed, as macOS on Arm demands.</summary>
    private static (int Processor, bool Signed) MachO(byte[] file)
    {
        const uint Magic = 0xfeedfacf;
        const int CodeSignature = 0x1d;
        Assert.Equal(Magic, BinaryPrimitives.ReadUInt32LittleEndian(file));
        var commands = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(16));
        var signed = false;
        // Load commands start after the 32-byte header, and each holds its type at offset 0 and
        // its whole size at offset 4. A first command of 72 bytes puts the second at 104.
        for (int i = 0, at = 32; i < commands; i++, at += BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4)))
            signed |= BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at)) == CodeSignature;

        return (BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)), signed);
    }

    /// <summary>The images of an icon file by type, checking that each length adds up to the file's.</summary>
    private static Dictionary<string, byte[]> IconImages(byte[] icon)
    {
        Assert.Equal(
            ("icns", icon.Length), (Encoding.ASCII.GetString(icon, 0, 4), BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(4))));
        var images = new Dictionary<string, byte[]>();
        // The first entry follows the 8-byte file header. An entry's length counts its own 8 bytes
        // of type and length, so one at 8 with length 108 has its image in bytes 16 to 115 and the
        // next entry at 116.
        for (var at = 8; at < icon.Length; at += BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))
            images[Encoding.ASCII.GetString(icon, at, 4)] =
                icon[(at + 8)..(at + BinaryPrimitives.ReadInt32BigEndian(icon.AsSpan(at + 4)))];

        return images;
    }

    private static bool IsElf(string file)
    {
        Span<byte> magic = stackalloc byte[4];
        using var stream = File.OpenRead(file);
        return stream.Read(magic) == 4 && magic.SequenceEqual("\u007fELF"u8);
    }

    /// <summary>
    /// Takes lines of exactly two fields, such as "NEEDED libc.so.6", from objdump's listing.
    /// </summary>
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

    /// <summary>
    /// Returns the non-empty lines of standard output. The exit code is ignored, which PackageOf
    /// relies on: dpkg-query fails for a path it does not know while still printing the owner of
    /// the other. Reading to the end comes before the wait, or a full pipe would block both sides.
    /// </summary>
    private static string[] Output(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command, arguments) { WorkingDirectory = Root, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// TrimEnd makes each step go up a whole folder, since GetDirectoryName of /a/b/ is /a/b. With
    /// no solution file on the way up, the search ends in an exception.
    /// </summary>
    private static string FindRoot(string folder) =>
        File.Exists(Path.Combine(folder, "Quorvel.slnx")) ? folder : FindRoot(Path.GetDirectoryName(folder.TrimEnd('/'))!);
}
