/*
 * Starts a game in a given mode and layout for each shot and plays it to a certain moment: before
 * a shot, while aiming, in mid-volley or after whole turns. Values that the game should start with
 * are set before StartGame, and changes to the running game come between it and Fire. Where the
 * moment cannot be timed beforehand, the script waits for something to show and leaves only a
 * short settling time.
 */
namespace Quorvel.Tools;

/// <summary>The game scene in each mode and at each moment of a turn.</summary>
internal sealed class PlayShots : IShotList
{
    private const int Stage = 27;
    private const float AimDegrees = -52;

    private static readonly string Showcase = GameScenes.Layout(
        "90 90 90 90 90 90 90 90 90",
        "64 72 6:40 72 80 72 7:40 72 64",
        "2:52 56 48 . 101:0 . 48 56 5:52",
        ". 2:44 40 4:36 . 3:36 40 5:44 .",
        "103:0 . 32 28 8:24 28 32 . 105:0",
        "11:20 . . 2:18 16 5:18 . . 11:20",
        "12 4:9 . . 102:0 . . . 12",
        "6 10:8 . . . . . . .");

    private static readonly string EveryUnit = GameScenes.Layout(
        "7 16 25 38 42 56 64 120 1200",
        "4:7 5:16 2:25 3:38 . 4:120 5:120 2:120 3:1200",
        "11:7 14:16 15:25 12:38 13:120 11:120 21:52 23:52 23:120",
        "16:0 17:0 18:0 19:0 20:0 106:0 120:0 10:34 22:34",
        "6:24 7:24 8:24 9:120 . . 107:30 . .",
        "101:0 102:0 103:0 105:0 104:0 . . . 108:30",
        "5 . . . . . . . .");

    /// <summary>
    /// A single brick with a high number, for the shot that needs a turn to go on until the
    /// speed-up hint appears.
    /// </summary>
    private static readonly string Lasting = GameScenes.Layout("999 . . . . . . . .");

    public IEnumerable<Shot> Shots =>
    [
        new("play-hint", host => host.StartGame(layout: Showcase)) { SettleSeconds = 1 },
        new("play-aim", host =>
        {
            host.StartGame(stage: Stage, layout: Showcase);
            host.Aim(AimDegrees);
        }),
        new("play-volley", host =>
        {
            // The ball count is changed on the started game but before Fire, so the volley goes
            // out with 250 balls.
            host.StartGame(stage: Stage, layout: Showcase).basicBallCount = 250;
            host.Fire(AimDegrees);
        }) { SettleSeconds = 1.3f },
        new("play-units", host =>
        {
            host.StartGame(stage: Stage, layout: EveryUnit);
            host.Fire(0);
            // The wait ends at the first visible flash, and the 0.03 seconds of settling keep the
            // picture close to that moment.
            host.RunUntil(() => host.Shown("Item_X").Any(flash => flash.Alpha > 0));
        }) { SettleSeconds = 0.03f },
        new("play-next-turn", host =>
        {
            // Both values are set before StartGame, so they already hold when the turn is played.
            Account.Instance.PlusBallCount = 3;
            Account.Instance.MyJewel = 1250;
            host.StartGame(stage: Stage, layout: Showcase);
            host.PlayTurn(AimDegrees);
        }),
        new("play-speed-up", host =>
        {
            host.StartGame(layout: Lasting);
            host.Fire(-82);
            // The turn has to last until the finger shows, so a layout that is cleared sooner
            // would not do here.
            host.RunUntil(() => host.IsShown("BallReset/finger"));
        }) { SettleSeconds = 0.3f },
        new("play-classic", host =>
        {
            host.StartGame(GameMode.Classic);
            // The aim swings by 17 degrees each turn, through -52, -35, -18, -1, 16 and 33, so the
            // volleys go to both sides.
            for (var turn = 0; turn < 6; turn++)
                host.PlayTurn(AimDegrees + turn * 17);
        }),
        new("play-100-balls", host => host.StartGame(GameMode.Ball100, layout: Showcase)),
    ];
}
