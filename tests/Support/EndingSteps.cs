namespace Quorvel.Tests.Support;

/// <summary>The shortest ways to the end of a play.</summary>
public static class EndingSteps
{
    /// <summary>One brick above the launcher.</summary>
    public static readonly string Pushover = GameScenes.Layout(". . . . 1 . . . .");

    /// <summary>Rows that no volley gets through.</summary>
    public static readonly string Hopeless = GameScenes.Layout([.. Enumerable.Repeat("999 999 999 999 999 999 999 999 999", 12)]);

    /// <summary>Clears a stage with one star and steps until the clear screen is up.</summary>
    public static Game WinStage(this HeadlessHost host, int stage)
    {
        var game = host.StartGame(stage: stage, layout: Pushover);
        host.PlayUntil<GameClearPanel>();
        return game;
    }

    /// <summary>Loses a stage and steps until the offer to continue is up.</summary>
    public static Game LoseStage(this HeadlessHost host, int stage)
    {
        var game = host.StartGame(stage: stage, layout: Hopeless);
        host.PlayUntil<GameResultPanel>();
        return game;
    }

    /// <summary>Fires straight up, turn after turn, until a screen comes up.</summary>
    public static void PlayUntil<T>(this HeadlessHost host) where T : Panel
    {
        while (Game.instance is { AwaitsAim: true })
            host.PlayTurn(0);

        host.RunUntil(() => host.TopPanel is T);
    }

    /// <summary>Opens the clear screen on an outcome, without playing for it.</summary>
    public static void ShowOutcome(this HeadlessHost host, PlayOutcome outcome, Action<MessageBox.ResultType>? onAnswer = null)
    {
        GameUnitFactory.Instance.FillPools();
        var screen = PanelUtility.CreatePanel<GameClearPanel>("Panel_GameClear")!;
        screen.Open(outcome);
        screen.SetCallback(onAnswer);
        host.Step();
    }
}
