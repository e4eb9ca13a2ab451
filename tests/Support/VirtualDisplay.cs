using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quorvel.Tests.Support;

/// <summary>An Xvfb server of one's own, on a free display, with a window manager on it when asked.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // The server keeps its screen in a file in the X window dump format: a header, a colour table, then the pixels.
    private const int HeaderSizeOffset = 0;
    private const int ColorCountOffset = 76;
    private const int ColorEntrySize = 12;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-display-");
    private readonly SKImageInfo screen;
    private readonly Process server;
    private readonly Process? windowManager;

    public VirtualDisplay(int width, int height, bool withOpenGL, bool withWindowManager = false)
    {
        screen = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.FullName,
            "-noreset", "-nocursor", withOpenGL ? "+extension" : "-extension", "GLX",
        ];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
        if (withWindowManager)
            windowManager = StartWindowManager();
    }

    /// <summary>The value for the variable DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it prints.</summary>
    public string Xdotool(params IEnumerable<object> arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,

            // A search can trip over a window that is just going away; its caller asks again.
            RedirectStandardError = true,
        })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>
    /// Waits for a message box with the title beside the windows given, and presses its default button. xdotool's search
    /// misses a title written in UTF-8 alone, as SDL writes a box's, so the server's own list of windows is read.
    /// </summary>
    public void DismissBox(string title, params string[] besides) =>
        Xdotool("windowfocus", "--sync", WaitForBox(title, besides), "key", "Return");

    /// <summary>Waits for a message box with the title beside the windows given, and gives its id.</summary>
    public string WaitForBox(string title, params string[] besides)
    {
        var box = "";
        Patience.WaitUntil(() => (box = WindowsTitled(title).Except(besides).FirstOrDefault() ?? "").Length > 0);
        return box;
    }

    public SKBitmap Capture()
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));

        var bitmap = new SKBitmap(screen);
        var pixels = bitmap.GetPixelSpan();
        dump.AsSpan(Field(HeaderSizeOffset) + Field(ColorCountOffset) * ColorEntrySize, pixels.Length).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += screen.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;

        return bitmap;
    }

    public void Dispose()
    {
        windowManager?.Kill();
        windowManager?.WaitForExit();
        windowManager?.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Starts openbox, with its settings and caches under this display's folder, and waits until it manages windows.
    /// </summary>
    private Process StartWindowManager()
    {
        var manager = Process.Start(new ProcessStartInfo("openbox")
        {
            Environment =
            {
                ["DISPLAY"] = Name,
                ["HOME"] = folder.FullName,
                ["XDG_CONFIG_HOME"] = folder.FullName,
                ["XDG_CACHE_HOME"] = folder.FullName,
            },
            RedirectStandardError = true,
        })!;
        manager.BeginErrorReadLine();
        Patience.WaitUntil(() => manager.HasExited || Announced("_NET_SUPPORTING_WM_CHECK"));
        return manager.HasExited ? throw new IOException("openbox ended at once; test.sh installs it.") : manager;
    }

    /// <summary>Whether the root window has a property, as a window manager sets some once it runs.</summary>
    private bool Announced(string property)
    {
        using var tool = Process.Start(new ProcessStartInfo("xprop", ["-root", property])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        return tool.StandardOutput.ReadToEnd().Contains("window id", StringComparison.Ordinal);
    }

    /// <summary>Runs xwininfo on this display and returns what it prints.</summary>
    public string Xwininfo(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xwininfo", arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>The windows with the title, by the decimal ids that xdotool takes.</summary>
    private string[] WindowsTitled(string title) =>
    [
        .. from line in Xwininfo("-root", "-children").Split('\n')
           let fields = line.Trim().Split(' ', 2)
           where fields is [_, var name] && name.StartsWith($"\"{title}\":", StringComparison.Ordinal)
           select $"{Convert.ToInt64(fields[0], 16)}",
    ];
}
