using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvel.Tests.Support;

/// <summary>The machine that a <see cref="RealWindow"/> opens on.</summary>
public sealed record WindowOptions
{
    /// <summary>A data folder to use and keep; otherwise the game gets a new one that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public string[] Arguments { get; init; } = [];

    public (int Width, int Height) Desktop { get; init; } = (1024, 640);

    public bool HasOpenGL { get; init; } = true;

    public bool HasSound { get; init; } = true;

    /// <summary>Whether a window manager runs on the display, as on a desktop; Xvfb alone has none.</summary>
    public bool HasWindowManager { get; init; }

    /// <summary>The title of the window to drive.</summary>
    public string Title { get; init; } = "Quorvel";

    /// <summary>How much longer the recording sound device takes to play a sample than the system's clock says.</summary>
    public double SoundTimescale { get; init; } = 1;

    /// <summary>A sound server to play through, in place of the recording device that waits for the game.</summary>
    public SoundServer? SoundServer { get; init; }
}

/// <summary>The real executable in a real window, driven by mouse and keyboard. Positions are layout units.</summary>
public sealed class RealWindow : IDisposable
{
    /// <summary>How far a colour's component may differ between the window and a headless frame.</summary>
    private const int ColorTolerance = 12;

    private const float Audible = 0.01f;

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("quorvel-window-");
    private readonly VirtualDisplay display;
    private readonly SoundServer? server;
    private string id = "";

    public RealWindow(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        DataFolder = options.DataFolder ?? Path.Combine(scratch.FullName, "data");
        server = options.SoundServer;
        display = new VirtualDisplay(options.Desktop.Width, options.Desktop.Height, options.HasOpenGL, options.HasWindowManager);
        Game = new GameProcess(
            [.. options.Arguments, "--data-dir", DataFolder, "--seed", "1"],
            [("DISPLAY", display.Name), .. server?.Variables ?? [
                ("SDL_AUDIO_DRIVER", options.HasSound ? "disk" : "none"),
                ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording),
                ("SDL_AUDIO_DISK_TIMESCALE", options.SoundTimescale.ToString(CultureInfo.InvariantCulture))]]);
        try
        {
            WaitUntil(() => Log.Contains("Started"));
            WaitUntil(() => (id = display.Xdotool("search", "--onlyvisible", "--name", $"^{options.Title}$")).Length > 0);
            display.Xdotool("windowfocus", id);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameProcess Game { get; }

    public string DataFolder { get; }

    public string Log => Path.Combine(DataFolder, "quorvel.log") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    /// <summary>
    /// The window's place on the desktop, in pixels. xdotool counts the offset in a window manager's frame twice, so the
    /// server's own figures are read.
    /// </summary>
    public SKRect Bounds
    {
        get
        {
            var values = display.Xwininfo("-id", id).Split('\n')
                .Select(line => line.Split(':', 2))
                .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
                .ToDictionary(pair => pair[0].Trim(), pair => int.Parse(pair[1]));
            return SKRect.Create(
                values["Absolute upper-left X"], values["Absolute upper-left Y"], values["Width"], values["Height"]);
        }
    }

    /// <summary>How many audible samples the sound device has played so far.</summary>
    public int SoundHeard => RecordedSound.Count(sample => Math.Abs(sample) > Audible);

    /// <summary>What the sound device has played so far, on one channel of the two that it records.</summary>
    public float[] RecordedSound => server?.Recorded ?? SoundRecording.ReadChannel(Recording, channels: 2);

    private string Recording => Path.Combine(scratch.FullName, "sound.raw");

    public void MoveTo(Vector2 position)
    {
        var pixel = ToDesktop(position);
        display.Xdotool("mousemove", pixel.X, pixel.Y);
    }

    public void Click(Vector2 position)
    {
        MoveTo(position);
        display.Xdotool("click", 1);
    }

    /// <param name="hold">How long to wait after the press and after the move, so that the game sees each in a frame of
    /// its own.</param>
    public void Drag(Vector2 from, Vector2 to, TimeSpan hold = default)
    {
        MoveTo(from);
        display.Xdotool("mousedown", 1);
        Thread.Sleep(hold);
        MoveTo(to);
        Thread.Sleep(hold);
        display.Xdotool("mouseup", 1);
    }

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void PressKey(string name) => display.Xdotool("key", name);

    public void Type(string text) => display.Xdotool("type", text);

    public void Resize(int width, int height) =>
        display.Xdotool("windowmove", id, 0, 0, "windowsize", "--sync", id, width, height);

    /// <summary>Does to the window what a window manager does to minimise or restore it.</summary>
    public void SetMinimised(bool minimised) => display.Xdotool(minimised ? "windowunmap" : "windowmap", id);

    /// <summary>Presses the default button of the message box that the game shows beside its window, or after it.</summary>
    public void DismissBox() => display.DismissBox("Quorvel", id);

    /// <summary>Closes the window as its close button does.</summary>
    public void Close() => WindowManagerClose.Send(display.Name, long.Parse(id));

    /// <summary>Whether the window shows about a colour at a position.</summary>
    public bool Shows(SKColor color, Vector2 position)
    {
        using var desktop = display.Capture();
        var pixel = ToDesktop(position);
        var shown = desktop.GetPixel(pixel.X, pixel.Y);
        int[] differences = [shown.Red - color.Red, shown.Green - color.Green, shown.Blue - color.Blue];
        return differences.Max(Math.Abs) <= ColorTolerance;
    }

    public void Screenshot(string path)
    {
        using var desktop = display.Capture();
        desktop.SaveAsPng(path);
    }

    /// <summary>Waits on a condition, and gives up at once when the game has ended.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var holds = false;
        Patience.WaitUntil(() => (holds = condition()) || Game.HasExited, what);
        if (!holds)
            throw new IOException($"The game ended with {Game.WaitForExit()} before {what}\n{Log}");
    }

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
        scratch.Delete(recursive: true);
    }

    private SKPointI ToDesktop(Vector2 position)
    {
        var bounds = Bounds;
        var scale = MathF.Min(bounds.Width / UIRoot.LayoutSize.X, bounds.Height / UIRoot.LayoutSize.Y);
        return new SKPointI((int)(bounds.MidX + position.X * scale), (int)(bounds.MidY - position.Y * scale));
    }
}
