namespace Quorvel.Benchmarks;

/// <summary>
/// The real game at its busiest, and kept there: a hundred balls in the air, sped up, on a board of sixty bricks.
/// </summary>
internal sealed class BusyScene : IDisposable
{
    private const int Balls = 100;
    private const int Count = 999;
    private const string FullRow = "999 999 999 999 999 999 999 999 999";
    private const string ShaftRow = "999 999 999 999 . 999 999 999 999";

    /// <summary>Between these heights above the launcher a ball meets neither the floor nor a brick within a step.</summary>
    private const float Low = 70, High = 190;

    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();
    private readonly bool reachesBricks;
    private readonly Game game;
    private readonly List<Brick> bricks;

    public BusyScene(bool reachesBricks)
    {
        this.reachesBricks = reachesBricks;
        game = host.StartGame(layout: GameScenes.Layout(FullRow, FullRow, FullRow, FullRow, ShaftRow, ShaftRow, ShaftRow));
        bricks = game.brickContainer.InChildren<Brick>();
        game.basicBallCount = Balls;
        new TestPlayer(host).Fire(37);
        while (!game.isballaccelon)
            Advance();
    }

    public RecordingLogger Log => host.Log;

    public void Step() => host.Runtime.Step();

    public void Advance()
    {
        KeepBallsFlying();
        Step();
    }

    /// <summary>Turns back the balls that would land, and tops up the bricks that would break.</summary>
    public void KeepBallsFlying()
    {
        foreach (var ball in game.firedBalls)
        {
            if (ball.Direction.Y < 0 ? ball.Node.LocalY < Low : !reachesBricks && ball.Node.LocalY > High)
                ball.Direction *= new Vector2(1, -1);
        }

        foreach (var brick in bricks.Where(brick => brick.remainHP < Count / 2))
            brick.SetHP(Count);

        if (game.firstFallenBall is not null)
            throw new InvalidOperationException("A ball has landed, so the figures would flatter.");
    }

    public void CastEveryBallTwice(List<CastHit> hits)
    {
        for (var i = 0; i < 2 * Balls; i++)
        {
            var ball = game.firedBalls[i / 2];
            Physics.CircleCast(ball.Node.Position, game.BALL_RADIUS, ball.Direction, Game.BALL_SPEED, hits);
        }
    }

    public void Dispose() => host.Dispose();
}
