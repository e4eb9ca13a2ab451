namespace Quorvel.Desktop;

/// <summary>How the window gets its pixels: the setting "Drawing:Path".</summary>
internal enum DrawingPath
{
    /// <summary>
    /// OpenGL when a graphics card draws it; the CPU when there is none, or only a driver that draws in software.
    /// </summary>
    Auto,

    OpenGL,

    /// <summary>Skia's own drawing in memory, which beats OpenGL emulated on the same processor.</summary>
    Raster,
}

internal static class DrawingPaths
{
    /// <summary>The names that software OpenGL drivers give as their renderer.</summary>
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software rasterizer", "gdi generic", "basic render", "apple software"];

    /// <exception cref="LaunchException">The setting names no path.</exception>
    public static DrawingPath Parse(string? setting) =>
        string.IsNullOrWhiteSpace(setting) ? DrawingPath.Auto
        : Enum.TryParse<DrawingPath>(setting, ignoreCase: true, out var path) && Enum.IsDefined(path) ? path
        : throw new LaunchException(
            $"The setting Drawing:Path is \"{setting}\", but it can only be auto, opengl or raster.");

    public static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Why OpenGL can only be drawn in software here, without asking it: on Linux a graphics card shows as a device file.
    /// Asking would load the software driver, whose code alone takes some fifty megabytes.
    /// </summary>
    public static string? WhyNoGraphicsCard()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        string[] devices = [.. Files("/dev/dri", "renderD*"), .. Files("/dev/dri", "card*"), .. Files("/dev", "nvidia*")];
        return devices.Length == 0 ? "there is no graphics card, so OpenGL could only be drawn in software" : null;
    }

    private static string[] Files(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder, pattern) : [];
}
