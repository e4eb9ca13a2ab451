using SkiaSharp;

namespace Quorvel.Tests;

public sealed class WindowTests
{
    /// <summary>A button that a first launch comes to rest on, and that sounds and goes away when it is clicked.</summary>
    private const string FirstButton = "Button_OK";

    [Fact]
    public void The_window_fits_the_desktop_and_answers_a_click_with_a_sound()
    {
        var (position, color) = FindFirstButton();
        using var window = new RealWindow();
        window.WaitUntil(() => window.Shows(color, position));
        Assert.Equal(SKRect.Create(332, 0, 360, 640), window.Bounds);
        var heardBefore = window.SoundHeard;

        window.Click(position);

        window.WaitUntil(() => window.SoundHeard > heardBefore);
        Assert.Equal(0, window.Game.Quit());
        Assert.EndsWith("Quit.\n", window.Log);
        Assert.DoesNotContain("Warning", window.Log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resized_window_without_sound_draws_and_takes_clicks_in_the_right_place(bool hasOpenGL)
    {
        var (position, color) = FindFirstButton();
        using var window = new RealWindow(new() { HasOpenGL = hasOpenGL, HasSound = false });

        window.Resize(700, 480);
        window.WaitUntil(() => window.Shows(color, position));
        window.Click(position);
        window.MoveTo(UIRoot.LayoutSize * 0.49f);

        window.WaitUntil(() => !window.Shows(color, position));
        Assert.Contains("Running silently", window.Log);
        Assert.Equal(!hasOpenGL, window.Log.Contains("Drawing on the CPU"));
    }

    [Fact]
    public void Minimising_pauses_and_a_second_copy_is_refused_meanwhile()
    {
        using var window = new RealWindow();

        window.SetMinimised(true);
        window.WaitUntil(() => window.Log.Contains("Paused"));
        using var second = new GameProcess(["--data-dir", window.DataFolder]);
        Assert.Contains("already running", second.WaitForExit().Errors);

        window.SetMinimised(false);
        window.WaitUntil(() => window.Log.Contains("Resumed"));
    }

    /// <summary>Launches the game headless to learn a point on the button's face, clear of its caption, and its colour.</summary>
    private static (Vector2 Position, SKColor Color) FindFirstButton()
    {
        using var host = new HeadlessHost();
        QuorvelGame.Launch();
        host.RunUntil(() => host.Reach(FirstButton) is not null);
        host.Run(1);

        var width = host.Shown(FirstButton).First().Get<TouchArea>().Width;
        var position = host.Reach(FirstButton)!.Value + Vector2.UnitX * width * 0.4f;
        using var frame = host.Renderer.Capture();
        return (position, frame.ColorAt(position));
    }
}
