using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quorvel.Tests.Support;

/// <summary>An Xvfb server of one's own, on a free display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    // The server keeps its screen in a file in the X window dump format: a header, a colour table, then the pixels.
    private const int HeaderSizeOffset = 0;
    private const int ColorCountOffset = 76;
    private const int ColorEntrySize = 12;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel-display-");
    private readonly SKImageInfo screen;
    private readonly Process server;

    public VirtualDisplay(int width, int height, bool withOpenGL)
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
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The windows with the title, by the decimal ids that xdotool takes.</summary>
    private string[] WindowsTitled(string title)
    {
        using var tool = Process.Start(new ProcessStartInfo("xwininfo", ["-root", "-children"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        return
        [
            .. from line in tool.StandardOutput.ReadToEnd().Split('\n')
               let fields = line.Trim().Split(' ', 2)
               where fields is [_, var name] && name.StartsWith($"\"{title}\":", StringComparison.Ordinal)
               select $"{Convert.ToInt64(fields[0], 16)}",
        ];
    }
}
