namespace Quorvel.Tests.Support;

/// <summary>Takes a host straight into the game scene, past the boot and the lobby.</summary>
public static class GameScenes
{
    /// <summary>Loads a game and steps until the player may aim.</summary>
    /// <param name="layout">A stage file's text to play in place of the packaged stage or 100-ball layouts.</param>
    public static Game StartGame(this HeadlessHost host, GameMode mode = GameMode.Stage, int stage = 1, string? layout = null)
    {
        var game = host.LoadGame(mode, stage, layout);
        host.RunUntil(() => game.AwaitsAim);
        return game;
    }

    /// <summary>Loads a game and leaves it at its first step.</summary>
    public static Game LoadGame(this HeadlessHost host, GameMode mode = GameMode.Stage, int stage = 1, string? layout = null)
    {
        var account = Account.Instance;
        account.GameMode = mode;
        account.Select_StageNum = stage;
        if (layout is not null)
        {
            // The game reads the layout as the stage's own file, even when it has read that file already.
            account.m_stageInPlay = null;
            foreach (var name in Enumerable.Range(1, Game.HundredBallLayouts).Select(n => $"ball100_{n}").Append($"{stage}"))
                Resources.AddFile($"map/{name}", layout);
        }

        PrepareRun();
        Scenes.Load(SceneNames.Game);
        host.Step(2);
        return Game.instance!;
    }

    /// <summary>A stage file from its rows, top first: "." is empty, "12" a plain brick, "4:12" a kind and its count.</summary>
    public static string Layout(params string[] rows)
    {
        var cells = rows.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(cell => (cell == "." ? "0:0" : cell.Contains(':') ? cell : $"1:{cell}").Split(':')));
        return string.Concat(Enumerable.Range(0, 2).Select(part =>
            $"{StageLayout.Marker}\n"
            + string.Concat(cells.Select(row => string.Join(',', row.Select(cell => cell[part])) + "\n"))));
    }

    /// <summary>Aims by a real touch, in degrees counterclockwise from straight up; returns where the finger is held.</summary>
    public static Vector2 Aim(this HeadlessHost host, float degrees)
    {
        var touch = Game.instance!.weapon.Position * UIRoot.UnitsPerWorld + Geometry.Direction(degrees) * 20;
        host.Press(touch);
        return touch;
    }

    public static void Fire(this HeadlessHost host, float degrees) => host.Release(host.Aim(degrees));

    /// <summary>Fires a volley and steps until the player may aim again or the game has ended.</summary>
    public static void PlayTurn(this HeadlessHost host, float degrees)
    {
        var game = Game.instance!;
        host.Fire(degrees);
        host.RunUntil(() => game.AwaitsAim || game.state is Game.State.GameOver or Game.State.GameClear, limitSeconds: 300);
    }

    /// <summary>Does what the start screen does for the game scene.</summary>
    private static void PrepareRun()
    {
        Account.Instance.Set_LocalLize();
        StageScore.Instance.Initialize();
        GameUnitFactory.Instance.FillPools();
    }
}
