/*
 * Sweeps balls of each size over seeded boards and checks after each step that none is inside a
 * brick or past a wall. Start builds the board and game, Launch sends out a single ball, and
 * Game.BallsMoving moves it by hand; the volley test steps the whole host instead. AssertClear
 * judges each place or path. Other tests compare the aiming ghost with a real bounce and replay a
 * seed to prove that games repeat.
 */
namespace Quorvel.Tests;

/// <summary>What must hold for every ball size, angle and board of squares and triangles.</summary>
public sealed class FlightProperties
{
    /// <summary>Of two contacts within 3.2 units the later may win, so a ball's rim can dip that far into a brick.</summary>
    private static readonly float Tolerance = 3.5f / UIRoot.UnitsPerWorld;

    /// <summary>
    /// High enough for the bricks to outlast a whole sweep, so each angle meets the same board.
    /// </summary>
    private const int Unbreakable = 1_000_000;

    /// <summary>
    /// Reused by each cast in AssertClear, which takes any entry as a collision, so nothing from an
    /// earlier step may remain in it.
    /// </summary>
    private readonly List<CastHit> hits = [];

    /// <summary>
    /// The boards of these seeds have wedges between bricks, and between bricks and a wall, that have let a ball in.
    /// </summary>
    public static MatrixTheoryData<int, int> SizesAndSeeds => new([1, 2, 3, 4, 5], [10, 18]);

    /// <summary>
    /// Valid only after Start or StartGame has run. C# allows the property to share the name of its
    /// type, so Game.State.Ready still reaches the nested type.
    /// </summary>
    private static Game Game => Game.instance!;

    [Theory]
    [MemberData(nameof(SizesAndSeeds))]
    public void At_no_angle_does_a_ball_enter_a_brick_or_leave_the_walls(int size, int seed)
    {
        using var host = Start(size, seed, Unbreakable);
        var random = new Rng(seed);
        // A quarter is exact in binary, so the sweep lands on 83 itself: 665 angles in all.
        for (var angle = -83f; angle <= 83; angle += 0.25f)
        {
            var ball = Launch(size, Geometry.Direction(angle));
            ball.Node.LocalX = random.Range(-328f, 328f);
            for (var step = 0; step < 1000 && IsFlying(ball); step++)
            {
                // Taken before the move, so that the check covers the whole path of the step and
                // not just its end.
                var from = ball.Node.Position;
                Game.BallsMoving(ball);
                AssertClear(ball, from, Tolerance);
            }

            ball.Destroy2();
        }
    }

    [Theory]
    [MemberData(nameof(SizesAndSeeds))]
    public void Whole_volleys_stay_clear_of_the_bricks_and_every_turn_ends(int size, int seed)
    {
        using var host = Start(size, seed, count: 12, scatter: true);
        var player = new TestPlayer(host);
        var random = new Rng(seed * size);
        // Plays at most four turns and stops earlier if the game no longer offers one.
        while (player.Turns < 4 && player.WaitForTurn())
        {
            player.Fire(random.Range(-83f, 83f));
            for (var step = 0; step < 900 && Game.state != Game.State.Ready; step++)
            {
                host.Step();
                // Start and end are the same here, so this checks where each ball stands, not the
                // way it came.
                Game.firedBalls.ForEach(ball => AssertClear(ball, ball.Node.Position, Tolerance));
            }

            player.FinishTurn();
        }

        Assert.Empty(host.Log.Problems);
    }

    [Fact]
    public void A_scattered_ball_leaves_from_where_it_touched_and_not_from_inside_the_next_cell()
    {
        const int Largest = 5;
        var scatter = $"{(int)BrickType.Spread}:0";
        // A checkerboard: scatter items where row plus column is even and unbreakable bricks
        // elsewhere, so a ball sent off by an item has bricks right beside it.
        var rows = Enumerable.Range(0, 7).Select(row => string.Join(' ',
            Enumerable.Range(0, BoardGeometry.Columns).Select(column => (row + column) % 2 == 0 ? scatter : $"{Unbreakable}")));
        using var host = Start(Largest, GameScenes.Layout([.. rows]));
        for (var angle = -83f; angle <= 83; angle += 0.5f)
        {
            var ball = Launch(Largest, Geometry.Direction(angle));
            for (var step = 0; step < 300 && IsFlying(ball); step++)
            {
                Game.BallsMoving(ball);
                AssertClear(ball, ball.Node.Position, Tolerance);
            }

            ball.Destroy2();
        }
    }

    [Theory]
    [MemberData(nameof(SizesAndSeeds))]
    public void The_ghost_ball_stands_where_the_first_ball_first_bounces(int size, int seed)
    {
        using var host = Start(size, seed, Unbreakable);
        host.Aim(0);
        for (var angle = -83f; angle <= 83; angle += 0.5f)
        {
            // The finger is held 100 units from the muzzle, and moving it turns the weapon and the
            // ghost without firing.
            host.MoveTo(Game.muzzle.Position * UIRoot.UnitsPerWorld + Geometry.Direction(angle) * 100);
            // Launched along the weapon's own direction instead of the loop's angle, so rounding
            // in the aim can't count as an error of the ghost.
            var ball = Launch(size, Game.weapon.Up);
            // The direction stays exactly equal until the first contact changes it, so the loop
            // ends at the first bounce.
            while (ball.Direction == Game.weapon.Up)
                Game.BallsMoving(ball);

            var miss = Vector2.Distance(Game.refelctBall.Node.Position, ball.Node.Position);
            Assert.True(miss < Tolerance, $"At {angle} degrees the ghost is {miss * UIRoot.UnitsPerWorld} units off.");
            ball.Destroy2();
        }
    }

    [Fact]
    public void The_same_seed_and_touches_give_the_same_board()
    {
        Assert.Equal(BoardAfterSomeTurns(seed: 7), BoardAfterSomeTurns(seed: 7));
        // Without this, a board that ignored its seed would pass the line above.
        Assert.NotEqual(BoardAfterSomeTurns(seed: 7), BoardAfterSomeTurns(seed: 8));

        static string BoardAfterSomeTurns(int seed)
        {
            using var host = new HeadlessHost(new() { Seed = seed }).WithPlayer();
            host.StartGame(GameMode.Classic);
            var player = new TestPlayer(host);
            foreach (var angle in (float[])[30, -70, 5, 83, -41, 62])
                player.PlayTurn(angle);

            var bricks = Game.brickContainer.InChildren<Brick>()
                .Select(brick => (brick.brickType, brick.remainHP, brick.Node.Position));
            return $"{Game.ballContainer.Position} {Game.basicBallCount} {string.Join(' ', bricks)}";
        }
    }

    private static bool IsFlying(Ball ball) => ball.State is BallState.MovingStart or BallState.Moving;

    private static HeadlessHost Start(int size, int seed, int count, bool scatter = false)
    {
        // Sizes 1 to 5 with seeds 10 and 18 give 101 to 105 and 181 to 185, so no two cases share
        // a board.
        var random = new Rng(seed * 10 + size);
        var rows = Enumerable.Range(0, 7)
            .Select(_ => string.Join(' ', Enumerable.Range(0, BoardGeometry.Columns).Select(_ => Cell())));
        return Start(size, GameScenes.Layout([.. rows]), seed);

        string Cell() => random.Range(0, 2) == 0 ? Gap() : $"{random.Range(1, 6)}:{count}";

        // The second number is drawn only when scatter is set, so the same seed lays out a
        // different board with and without it.
        string Gap() => scatter && random.Range(0, 4) == 0 ? $"{(int)BrickType.Spread}:0" : ".";
    }

    private static HeadlessHost Start(int size, string layout, int seed = 1)
    {
        var host = new HeadlessHost(new() { Seed = seed }).WithPlayer();
        // Set before StartGame, so that the game begins with a ball of this size.
        Account.Instance.m_use_millile = new BallSkin(size);
        host.StartGame(layout: layout);
        return host;
    }

    private static Ball Launch(int size, Vector2 direction)
    {
        var ball = GameUnitFactory.Instance.CreateBall2(Game.ballContainer)!;
        ball.Initialize(new BallSkin(size), weight: 1, isStartBall: false);
        ball.Launch(direction);
        return ball;
    }

    /// <summary>
    /// Casts a circle smaller than the ball by the tolerance from the old place to the new one, so
    /// a shallow dip of the rim passes. The side walls and ceiling are checked by board coordinates
    /// as well. There is no lower limit, and a ball that has stopped flying isn't judged.
    /// </summary>
    private void AssertClear(Ball ball, Vector2 from, float tolerance)
    {
        var path = ball.Node.Position - from;
        var place = Game.board.ToLocal(ball.Node.Position);
        Physics.CircleCast(from, Game.BALL_RADIUS - tolerance, path, path.Length(), hits, PhysicsLayers.WallMask);
        if (IsFlying(ball) && (hits.Count > 0 || MathF.Abs(place.X) > BoardGeometry.WallX || place.Y > BoardGeometry.Ceiling))
            Assert.Fail(
                $"A ball from {Game.board.ToLocal(from)} to {place} is in {string.Join(", ", hits.Select(hit => hit.Node))}.");
    }
}
