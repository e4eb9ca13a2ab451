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

    /// <summary>Each of the four triangles around the same shaft.</summary>
    private const string TriangleRow = "2:999 3:999 4:999 5:999 . 2:999 3:999 4:999 5:999";

    /// <summary>Rows with gaps, through which the balls fly among the bricks and seldom far from one.</summary>
    private const string OddRow = "999 . 999 . 999 . 999 . 999", EvenRow = ". 999 . 999 . 999 . 999 .";
    private const string OddTriangles = "999 . 2:999 . 999 . 3:999 . 999", EvenTriangles = ". 4:999 . 999 . 5:999 . 999 .";

    /// <summary>Between these heights above the launcher a ball meets neither the floor nor a brick within a step.</summary>
    private const float Low = 70, High = 190;

    private readonly HeadlessHost host = new HeadlessHost().WithPlayer();
    private readonly bool reachesBricks;

    /// <summary>For scattered bricks, the world height under which a falling ball is sent back among them.</summary>
    private readonly float floor = float.NegativeInfinity;
    private readonly Game game;
    private readonly List<Brick> bricks;

    /// <param name="isScattered">Whether the bricks stand apart rather than round a shaft.</param>
    public BusyScene(bool reachesBricks, bool withTriangles = false, bool isScattered = false)
    {
        this.reachesBricks = reachesBricks;
        var shaft = withTriangles ? TriangleRow : ShaftRow;
        var (odd, even) = withTriangles ? (OddTriangles, EvenTriangles) : (OddRow, EvenRow);
        game = host.StartGame(layout: isScattered
            ? GameScenes.Layout(odd, even, odd, even, odd, even, odd, even, odd)
            : GameScenes.Layout(FullRow, FullRow, FullRow, FullRow, shaft, ShaftRow, shaft));
        bricks = game.brickContainer.InChildren<Brick>();
        if (isScattered)
            floor = bricks.Min(brick => brick.Node.Position.Y);

        game.basicBallCount = Balls;
        new TestPlayer(host).Fire(37);
        while (!game.isballaccelon)
            Advance();
    }

    public RecordingLogger Log => host.Log;

    /// <summary>How many swept boxes have been looked up so far.</summary>
    public long LookUps { get; private set; }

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
            if (ball.Direction.Y < 0
                    ? ball.Node.LocalY < Low || (ball.Node.Position.Y < floor && ball.State == BallState.Moving)
                    : !reachesBricks && ball.Node.LocalY > High)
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

    /// <summary>Looks up in the grid the same boxes that the casts sweep, and nothing more.</summary>
    /// <returns>How many of the looks found a collider.</returns>
    public int LookUpEveryBallTwice()
    {
        var found = 0;
        LookUps += 2 * Balls;
        for (var i = 0; i < 2 * Balls; i++)
        {
            var ball = game.firedBalls[i / 2];
            var start = ball.Node.Position;
            var path = Rect.Around(start, start + ball.Direction.Normalized() * Game.BALL_SPEED).Grow(game.BALL_RADIUS);
            found += Runtime.Current.Colliders.Near(path, Physics.AllLayers).Count > 0 ? 1 : 0;
        }

        return found;
    }

    public void Dispose() => host.Dispose();
}
