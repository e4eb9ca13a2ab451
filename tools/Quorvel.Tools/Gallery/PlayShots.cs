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
            host.StartGame(stage: Stage, layout: Showcase).basicBallCount = 250;
            host.Fire(AimDegrees);
        }) { SettleSeconds = 1.3f },
        new("play-next-turn", host =>
        {
            (Account.Instance.PlusBallCount, Account.Instance.MyJewel) = (3, 1250);
            host.StartGame(stage: Stage, layout: Showcase);
            host.PlayTurn(AimDegrees);
        }),
        new("play-speed-up", host =>
        {
            host.StartGame(layout: Lasting);
            host.Fire(-82);
            host.RunUntil(() => host.IsShown("BallReset/finger"));
        }) { SettleSeconds = 0.3f },
        new("play-classic", host =>
        {
            host.StartGame(GameMode.Classic);
            for (var turn = 0; turn < 6; turn++)
                host.PlayTurn(AimDegrees + turn * 17);
        }),
        new("play-100-balls", host => host.StartGame(GameMode.Ball100, layout: Showcase)),
    ];
}
