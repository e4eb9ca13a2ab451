namespace Quorvel.Tests.Support;

/// <summary>Reads the board the way a player would describe it.</summary>
public static class BoardViews
{
    /// <summary>The bricks in view as "row.column:count", from the top left; rows count from 1 and columns from 0.</summary>
    public static string Picture(this Game game) => string.Join(' ', game.Bricks
        .Where(brick => brick.Node.Active)
        .Select(brick => (Cell: game.CellOf(brick.Node), Count: brick.remainHP))
        .OrderBy(brick => brick.Cell.Row).ThenBy(brick => brick.Cell.Column)
        .Select(brick => $"{brick.Cell.Row}.{brick.Cell.Column}:{brick.Count}"));

    public static Brick BrickAt(this Game game, int row, int column) =>
        game.Bricks.Single(brick => game.CellOf(brick.Node) == (column, row));

    /// <summary>Fires low to the right and recalls the volley before it has reached a brick.</summary>
    public static void SkipTurn(this HeadlessHost host)
    {
        var game = Game.instance!;
        host.Fire(-80);
        host.Tap("BallReset");
        host.RunUntil(() => game.AwaitsAim || game.state is Game.State.GameOver or Game.State.GameClear);
    }

    /// <summary>Kills the run and starts the stored stage again, as the lobby's offer does.</summary>
    public static Game ResumeStage(this HeadlessHost host, string layout)
    {
        host.Restart(killed: true);
        host.WithPlayer();
        var record = SaveDataUtility.Load_Stage()!;
        Account.Instance.m_loadstage_data = record;
        Account.Instance.m_loadstage_success = true;
        return host.StartGame(GameMode.Stage, record.stagenum, layout);
    }
}
