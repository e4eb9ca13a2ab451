/*
 * Leaves a stage by each of four exits in a headless game and checks that SceneLoadWatch reports
 * one load for it. TakeLoad also clears what it reports, so the test first takes the load that
 * came with starting the stage; otherwise that one would pass for the exit's.
 */
using Quorvel.Desktop;

namespace Quorvel.Tests;

/// <summary>The game loop collects the heap on every scene load, a stage left for the next or for itself included.</summary>
public sealed class SceneLoadWatchTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();
    private readonly SceneLoadWatch watch = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("next")]
    [InlineData("replay")]
    [InlineData("restart")]
    [InlineData("home")]
    public void Every_way_out_of_a_stage_is_a_load(string exit)
    {
        var game = exit == "next" ? host.WinStage(9) : exit == "replay" ? host.LoseStage(7) : host.StartGame(stage: 7);
        Assert.True(watch.TakeLoad());
        Assert.False(watch.TakeLoad());

        switch (exit)
        {
            case "next":
                host.Tap("Button_Next");
                break;
            case "replay":
                host.Tap("Panel_GameResult/Group_Content/Button_Exit");
                host.Tap("Button_RePlay");
                break;
            // Restart and home both go through the pause panel and a confirmation.
            default:
                host.PressBack();
                host.Tap($"Panel_GamePause/Group_Content/Button_{(exit == "home" ? "Home" : "Restart")}");
                host.Run(0.3f);
                host.Tap("Button_ok");
                break;
        }

        // The old game must be gone, and one more step run, before the load is looked for.
        host.RunUntil(() => game.IsDestroyed);
        host.Step();
        Assert.True(watch.TakeLoad());
        Assert.False(watch.TakeLoad());
    }
}
