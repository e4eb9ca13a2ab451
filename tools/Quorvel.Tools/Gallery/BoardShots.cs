/*
 * Starts a game on a fixed layout for each shot, sets off one effect and stops a moment later,
 * while it still plays. Of prepares most shots: it brings adverts and carats to the wanted state,
 * starts the game and passes it to the script. GalleryCommand then runs the host for
 * SettleSeconds, so these count from the end of the script and must be tuned again if a script
 * changes how long it runs.
 */
namespace Quorvel.Tools;

/// <summary>The board's effects and the boosters, each caught in the middle.</summary>
internal sealed class BoardShots : IShotList
{
    private const string Full = "64 72 6:40 72 80 72 7:40 72 64";
    private const string Empty = ". . . . . . . . .";

    /// <summary>
    /// The bomb shots pick their bricks by place with BrickAt, so moving cells or rows here can
    /// leave them with another brick or none.
    /// </summary>
    private static readonly string[] Rows =
    [
        Full,
        "2:52 56 48 . 101:0 . 48 56 5:52",
        ". 2:44 40 4:36 . 3:36 40 5:44 .",
        "103:0 . 32 28 8:24 28 32 . 105:0",
        "11:20 . . 2:18 16 5:18 . . 11:20",
        "12 4:9 . 9:4 102:0 . . . 12",
        "6 10:8 . . . . 16:0 . .",
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("board-drop-in", host => host.WithPlayer().LoadGame(layout: GameScenes.Layout(Rows))) { SettleSeconds = 1 },
        Of("bomb-cross", 0.1f, (_, game) => game.BrickAt(6, 3).Damage(99)),
        Of("bomb-surround", 0.12f, (_, game) => game.BrickAt(4, 4).Damage(99)),
        Of("thunder", 0.2f, (host, _) => host.Tap("btn_item_damage")),
        Of("plus-ball", 0.4f, (host, _) => host.Tap("btn_item_ballplus")),
        Of("undo", 0.3f, (host, _) => Undo(host)),
        Of("undo-refused", 0.5f, (host, _) => Undo(host), carats: 0),
        Of("line-destroy", 0.25f, (host, _) => host.Tap("btn_item_removeline"), opening: true),
        Of("wall-flash", 0.62f, (host, _) => host.Fire(-62)),
        Of("pass", 0.4f, Pass, rows: [.. Enumerable.Repeat(Full, 10), .. Enumerable.Repeat(Empty, 5)]),
        Of("warning", 0.6f, (host, _) => Array.ForEach([1, 2, 3], _ => host.SkipTurn())),
    ];

    private static Shot Of(
        string name, float seconds, Action<HeadlessHost, Game> script, int carats = 1250,
        bool opening = false, string[]? rows = null) =>
        new($"board-{name}", host =>
        {
            // The same flag sets Adverts:Enabled below, so this waits for the state that the host
            // was configured to reach. The carats are set before StartGame, so the game begins
            // with them.
            host.WithPlayer().RunUntil(() => AdMgr._Instance.CheckRewardAD() == opening);
            Account.Instance.MyJewel = carats;
            script(host, host.StartGame(stage: LineDestroyOffer.FirstStage, layout: GameScenes.Layout(rows ?? Rows)));
        })
        {
            SettleSeconds = seconds,
            Options = new() { Settings = { ["Adverts:Enabled"] = $"{opening}" } },
        };

    /// <summary>
    /// The balls fly for 1.5 seconds before the tap, and the 0.3 or 0.5 seconds of the shot count
    /// from the tap.
    /// </summary>
    private static void Undo(HeadlessHost host)
    {
        host.Fire(35);
        host.Run(1.5f);
        host.Tap("BallReturn");
    }

    /// <summary>
    /// Waiting for the turn count to rise makes the shot's 0.4 seconds start at the change of turn,
    /// however long the volley took.
    /// </summary>
    private static void Pass(HeadlessHost host, Game game)
    {
        host.Fire(60);
        host.Tap("BallReset");
        host.RunUntil(() => game.turncount > 0);
    }
}
