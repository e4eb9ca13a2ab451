/*
 * Builds a macOS application bundle from a published build. Create reads the paths and the version
 * from the command line and hands them to Write, which removes an old bundle, copies the build
 * into Contents/MacOS and adds the icon, the property list and the package type. Icon draws the
 * logo once for each size and packs the PNGs into one icon file through WriteChunk. The constants
 * for the executable and icon names tie the property list to the files in the bundle, so they must
 * change together with those files.
 */
using System.Buffers.Binary;
using System.CommandLine;
using System.Security;
using SkiaSharp;

namespace Quorvel.Tools;

/// <summary>Turns a published macOS build into an application bundle, with the game's name, version and icon.</summary>
internal static class MacBundleCommand
{
    public const string BundleName = "Quorvel.app";
    /// <summary>
    /// The property list names this as the file that macOS starts, so the published build must hold
    /// a file of this name at its top level.
    /// </summary>
    public const string Executable = "quorvel";
    public const string IconFile = "quorvel.icns";

    private const string Identifier = "quorvel.game";

    /// <summary>The oldest macOS that the .NET 10 runtime supports.</summary>
    private const string LeastSystem = "14.0";

    /// <summary>The languages that the game speaks, so that macOS offers each as the game's own language.</summary>
    private static readonly string[] Localizations =
        ["en", "ar", "de", "es", "fr", "hi", "id", "it", "ja", "ko", "ms", "pt", "ru", "th", "tr", "vi", "zh-Hans"];

    /// <summary>The icon's sizes in pixels, with the type under which the icon file keeps each.</summary>
    private static readonly (string Type, int Side)[] IconSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static Command Create()
    {
        var published = new Argument<DirectoryInfo>("PUBLISHED") { Description = "The published macOS build" };
        var output = new Argument<DirectoryInfo>("DIR") { Description = $"Where {BundleName} goes" };
        var version = new Option<string>("--version") { Description = "The game's version", Required = true };
        var command = new Command("mac-bundle", $"Makes {BundleName} of a published macOS build.") { published, output, version };
        command.SetAction(line => Console.WriteLine(Write(
            line.GetRequiredValue(published).FullName, line.GetRequiredValue(output).FullName, line.GetRequiredValue(version))));
        return command;
    }

    /// <summary>Writes the bundle anew, and returns its path.</summary>
    public static string Write(string published, string output, string version)
    {
        var bundle = Path.Combine(output, BundleName);
        // The old bundle has to go first: File.Copy throws when its target exists, and files that
        // a newer build no longer has would stay behind.
        if (Directory.Exists(bundle))
            Directory.Delete(bundle, recursive: true);

        var contents = Path.Combine(bundle, "Contents");
        CopyFolder(published, Path.Combine(contents, "MacOS"));
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.WriteAllBytes(Path.Combine(contents, "Resources", IconFile), Icon());
        File.WriteAllText(Path.Combine(contents, "Info.plist"), Properties(version));
        File.WriteAllText(Path.Combine(contents, "PkgInfo"), "APPL????");
        return bundle;
    }

    /// <summary>
    /// The version comes from the command line and is escaped, since a &amp; or &lt; in it would
    /// break the XML. The constants are inserted as they are. Each language line brings its own
    /// indent and line end, because a raw string strips the indent of its source lines only, not of
    /// inserted text. That is why the closing array tag follows on the same line.
    /// </summary>
    private static string Properties(string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleDevelopmentRegion</key>
          <string>en</string>
          <key>CFBundleDisplayName</key>
          <string>Quorvel</string>
          <key>CFBundleExecutable</key>
          <string>{Executable}</string>
          <key>CFBundleIconFile</key>
          <string>{IconFile}</string>
          <key>CFBundleIdentifier</key>
          <string>{Identifier}</string>
          <key>CFBundleInfoDictionaryVersion</key>
          <string>6.0</string>
          <key>CFBundleLocalizations</key>
          <array>
        {string.Concat(Localizations.Select(language => $"    <string>{language}</string>\n"))}  </array>
          <key>CFBundleName</key>
          <string>Quorvel</string>
          <key>CFBundlePackageType</key>
          <string>APPL</string>
          <key>CFBundleShortVersionString</key>
          <string>{SecurityElement.Escape(version)}</string>
          <key>CFBundleVersion</key>
          <string>{SecurityElement.Escape(version)}</string>
          <key>LSApplicationCategoryType</key>
          <string>public.app-category.puzzle-games</string>
          <key>LSMinimumSystemVersion</key>
          <string>{LeastSystem}</string>
          <key>NSHighResolutionCapable</key>
          <true/>
        </dict>
        </plist>

        """;

    /// <summary>The logo at every size, each as a PNG, under a header of the type and length of each.</summary>
    private static byte[] Icon()
    {
        // All images are drawn before anything is written, because the file's header must hold the
        // total length.
        var images = IconSizes.Select(size => (size.Type, Png: Logo(size.Side))).ToList();
        using var file = new MemoryStream();
        // The total counts this header of 8 bytes, and 8 more for each image. Two PNGs of 100 and
        // 200 bytes would give 8 + 108 + 208 = 324.
        WriteChunk(file, "icns", 8 + images.Sum(image => 8 + image.Png.Length));
        foreach (var (type, png) in images)
        {
            // An image's length includes its own header, so a PNG of 100 bytes is entered as 108.
            WriteChunk(file, type, 8 + png.Length);
            file.Write(png);
        }

        return file.ToArray();
    }

    /// <summary>
    /// Writes four bytes of type and four of length, the highest byte first, so 300 becomes 0, 0,
    /// 1, 44. The type must be four ASCII characters, because the length starts at the fifth byte.
    /// </summary>
    private static void WriteChunk(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }

    /// <summary>The window's emblem, inset as macOS insets its own icons.</summary>
    private static byte[] Logo(int side)
    {
        var picture = Art.Instance.Find("logo_mark") ?? throw new InvalidOperationException("The logo is missing.");
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // A tenth of the side stays free at each edge: at 1024 pixels the inset is 102.4 and the
        // logo gets 819.2. The division is in floats, so small sizes keep their fraction, such as
        // 1.6 at 16 pixels.
        var inset = side / 10f;
        // Moves before it scales, so that the inset counts in pixels of the icon and not in units
        // of the picture.
        canvas.Translate(inset, inset);
        // Width and height are scaled separately, so the picture fills the inner square whatever
        // its proportions.
        canvas.Scale((side - 2 * inset) / picture.Size.Width, (side - 2 * inset) / picture.Size.Height);
        picture.Paint(canvas, SKRect.Create(picture.Size));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void CopyFolder(string from, string to)
    {
        // The folders come first because File.Copy does not create them. Listing them by
        // themselves also keeps empty ones.
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));

        // A build without subfolders never enters the loop above, so the target itself is created
        // here.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }
}
