/*
 * Runs the game as a process of its own and judges it by its pixels, sound, log and exit code.
 * Where a lobby is needed, PrepareLobby first plays without a window in the shared data folder,
 * and the real window then starts from that saved progress. The landmark it returns, a position
 * and a colour, tells a test both where to click and whether the button is on show.
 */
using SkiaSharp;

namespace Quorvel.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_window_fits_the_desktop_and_answers_a_click_with_a_sound()
    {
        var (position, color) = PrepareLobby();
        using var window = new RealWindow(new() { DataFolder = data.Path });
        window.WaitUntil(() => window.Shows(color, position));
        Assert.Equal(SKRect.Create(332, 0, 360, 640), window.Bounds);
        // Read before the click, so that sound from the launch does not pass for the click's
        // answer.
        var heardBefore = window.SoundHeard;

        window.Click(position);

        window.WaitUntil(() => window.SoundHeard > heardBefore);
        Assert.Equal(0, window.Game.Quit());
        Assert.EndsWith("Quit.\n", window.Log);
        Assert.DoesNotContain("Warning", window.Log);
    }

    /// <summary>
    /// The first case pins only the start of the line, leaving the reason open; the last two spell
    /// out the reason. The path is given as both "OpenGL" and "opengl", so its case must not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData(true, "auto", "Drawing on the CPU: ")]
    [InlineData(true, "OpenGL", "Drawing with OpenGL: OpenGL is drawn by llvmpipe")]
    [InlineData(true, "raster", "Drawing on the CPU: the settings ask for it")]
    [InlineData(false, "opengl", "Drawing on the CPU: OpenGL is not available")]
    public void A_resized_window_without_sound_draws_and_takes_clicks_in_the_right_place(
        bool hasOpenGL, string path, string logged)
    {
        var (position, color) = PrepareLobby();
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), $$"""{ "Drawing": { "Path": "{{path}}" } }""");
        using var window = new RealWindow(new() { DataFolder = data.Path, HasOpenGL = hasOpenGL, HasSound = false });

        window.Resize(700, 480);
        window.WaitUntil(() => window.Shows(color, position));
        window.Click(position);
        window.MoveTo(UIRoot.LayoutSize * 0.49f);

        // With no sound to listen for, the button's going away is the proof that the click landed
        // on it.
        window.WaitUntil(() => !window.Shows(color, position));
        Assert.Contains("Running silently", window.Log);
        Assert.Contains(logged, window.Log);
    }

    [Fact]
    public void A_drawing_path_that_does_not_exist_is_refused_at_the_launch()
    {
        File.WriteAllText(Path.Combine(data.Path, "settings.json"), """{ "Drawing": { "Path": "vulkan" } }""");
        using var game = new GameProcess(["--data-dir", data.Path]);

        Assert.Contains("Drawing:Path is \"vulkan\"", game.WaitForExit().Errors);
    }

    [Fact]
    public void Minimising_pauses_and_a_second_copy_is_refused_meanwhile()
    {
        using var window = new RealWindow();

        window.SetMinimised(true);
        // The second copy must start only once the first is known to be paused; it is given the
        // same data folder, which is what the two contend for.
        window.WaitUntil(() => window.Log.Contains("Paused"));
        using var second = new GameProcess(["--data-dir", window.DataFolder]);
        Assert.Contains("already running", second.WaitForExit().Errors);

        window.SetMinimised(false);
        window.WaitUntil(() => window.Log.Contains("Resumed"));
    }

    /// <summary>Saves a returning player, and finds a lobby button that sounds and goes away when clicked.</summary>
    private Landmark PrepareLobby()
    {
        // Disposed on return, before the real window opens the same folder.
        using var host = new HeadlessHost(new() { DataFolder = data.Path });
        host.WithProgress(cleared: 3).LaunchToLobby();
        return Landmark.OnButton(host, "Button_Shop");
    }
}
