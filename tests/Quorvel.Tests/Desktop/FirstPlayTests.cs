namespace Quorvel.Tests;

/// <summary>
/// A new player's first minutes in the real window, after a rehearsal without one has shown where everything is.
/// </summary>
public sealed class FirstPlayTests
{
    private const int MostTurns = 3;

    [Fact]
    public void A_first_start_clears_stage_1_and_the_lobby_still_shows_it_after_a_restart()
    {
        var script = FindScript();
        using var data = new TempFolder();

        using (var window = new RealWindow(new() { DataFolder = data.Path }))
        {
            // Every volley goes to the same point, so it does not matter which of the clicks fire.
            ClickUntil(window, script.Aim, script.Next);
            ClickUntil(window, script.Home, script.StageTwoOpen);
            Assert.Equal(0, window.Game.Quit());
        }

        using var restarted = new RealWindow(new() { DataFolder = data.Path });
        restarted.WaitUntil(() => Shows(restarted, script.StageTwoOpen));
        Assert.DoesNotContain("Warning", restarted.Log);
    }

    /// <summary>Finds an aim that clears stage 1 in a few volleys, and the landmarks on the way back to the lobby.</summary>
    internal static Script FindScript()
    {
        var script = Enumerable.Range(1, 8)
            .Select(i => Rehearse(aim: new Vector2(i * 40, 100))).OfType<Script>().FirstOrDefault();
        Assert.NotNull(script);
        return script;
    }

    internal static bool Shows(RealWindow window, Landmark landmark) => window.Shows(landmark.Color, landmark.Position);

    internal static void ClickUntil(RealWindow window, Vector2 position, Landmark landmark) => window.WaitUntil(() =>
    {
        window.Click(position);
        return Shows(window, landmark);
    }, $"the window shows {landmark}");

    /// <summary>Plays the journey headless; null when that aim does not clear the stage quickly.</summary>
    private static Script? Rehearse(Vector2 aim)
    {
        using var host = new HeadlessHost();
        QuorvelGame.Launch();
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        var game = Game.instance!;
        for (var turn = 0; turn < MostTurns && game.AwaitsAim; turn++)
        {
            host.Tap(aim);
            host.RunUntil(() => game.AwaitsAim || game.state is Game.State.GameClear or Game.State.GameOver);
        }

        if (game.state != Game.State.GameClear)
            return null;

        var next = Landmark.OnButton(host, "Button_Next");
        var home = host.Reach("Button_Home")!.Value;
        host.Tap(home);
        host.AwaitLobby();
        var stageTwo = host.VisibleStages().Single(button => button.Stage == 2).Node;
        Assert.True(stageTwo.Find("Face/fx_stage_ing").Active);
        var stageTwoOpen = Landmark.At(host, stageTwo.Position * UIRoot.UnitsPerWorld + new Vector2(30, 0));
        host.TapStage(2);
        host.RunUntil(() => Game.instance is { AwaitsAim: true });
        return new Script(aim, next, home, stageTwoOpen, stageTwo.Position * UIRoot.UnitsPerWorld);
    }

    /// <param name="StageTwo">Where the lobby's map shows stage 2, which a tap begins.</param>
    internal sealed record Script(Vector2 Aim, Landmark Next, Vector2 Home, Landmark StageTwoOpen, Vector2 StageTwo);
}
