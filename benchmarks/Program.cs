/*
 * Runs the benchmark's parts in turn, those named on the command line or all of them when none is
 * named. The parts for casts, volley, screens and game hand their figures to one shared Goals,
 * whose verdict becomes the exit code: 0 when each recorded goal is met, otherwise 1. The step
 * timings print their goal beside the median and do not enter that verdict.
 */
using Quorvel.Benchmarks;
using Quorvel.Desktop;

const double StepGoal = 0.25, CastRatioGoal = 2, VolleyRatioGoal = 1.6;
DrawingPath[] paths = [DrawingPath.Raster, DrawingPath.OpenGL];
var goals = new Goals();

// Parts can be named to run only them. "--long" reads the memory through five minutes of play and through a thirty-minute soak,
// on the path that the machine takes, instead of a minute and a half on each path; "--five" plays only the five minutes, and
// "--soak" only the soak, for as many minutes as follow it.
var soak = Array.IndexOf(args, "--soak") is var at and >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out var length)
    ? length : 30;
// The number after "--soak" has no dashes, so it is taken out here; left in, "--soak 45" would
// count as a part named 45 and no real part would run.
var only = args.Where(arg => !arg.StartsWith("--", StringComparison.Ordinal) && arg != $"{soak}").ToHashSet();
// With "--long --soak 45" this gives tours of 5 and 45 minutes; with none of the three switches it
// is empty.
TimeSpan[] longTours = [
    .. args.Contains("--long") || args.Contains("--five") ? [TimeSpan.FromMinutes(5)] : Array.Empty<TimeSpan>(),
    .. args.Contains("--long") || args.Contains("--soak") ? [TimeSpan.FromMinutes(soak)] : Array.Empty<TimeSpan>(),
];

if (Runs("steps"))
{
    Console.WriteLine("The game's step");
    Measurement.PrintHeading();
    using (var scene = new BusyScene(reachesBricks: false))
        Measurement.Print("Step, 100 balls twice, free flight", StepGoal, 10_000, scene.KeepBallsFlying, scene.Step);

    using (var scene = new BusyScene(reachesBricks: true))
        Measurement.Print("Step, 100 balls twice, among 60 bricks", StepGoal, 10_000, scene.KeepBallsFlying, scene.Step);
}

if (Runs("casts"))
{
    Console.WriteLine();
    Console.WriteLine("Casts among bricks against a plain grid look-up of the same swept boxes");
    foreach (var withTriangles in new[] { false, true })
    {
        using var scene = new BusyScene(reachesBricks: true, withTriangles, isScattered: true);
        var hits = new List<CastHit>();
        // Grows in the warm-up rounds too, as does scene.LookUps, so their quotient stays a true
        // share.
        var near = 0;
        // Advance moves the balls before each pair, untimed, so that both sides work on the same
        // positions.
        var (casts, lookUps) = Measurement.CompareMedians(
            10_000, scene.Advance, () => scene.CastEveryBallTwice(hits), () => near += scene.LookUpEveryBallTwice());
        var board = withTriangles ? "bricks and triangles" : "bricks";
        Console.WriteLine($"  200 casts among {board}: {casts * 1000:F1} µs, the look-ups alone {lookUps * 1000:F1} µs; "
            + $"{near / (double)scene.LookUps:P0} of the casts had a brick nearby");
        goals.AtMost($"Casts among {board} / grid look-up", casts / lookUps, CastRatioGoal);
    }
}

if (Runs("volley"))
{
    Console.WriteLine();
    Console.WriteLine("The busy volley in a real window, against a bare Skia twin of the same content");
    using var scene = new BusyScene(reachesBricks: true);
    using var bare = new BareScene();
    foreach (var path in paths)
    {
        using var window = new GameWindow(scene.Log, path);
        // Both draw the state that Prepare has just set, so the quotient compares equal content.
        // The second path goes on from where the first left the scene.
        var (drawing, twin) = Measurement.CompareMedians(
            600, () => Prepare(scene, bare, window), window.Draw, () => window.Draw(bare.Draw));
        Console.WriteLine($"  {path}: the renderer {drawing:F2} ms a frame, the twin {twin:F2} ms");
        goals.AtMost($"Busy volley / bare Skia twin ({path.ToString().ToLowerInvariant()})", drawing / twin, VolleyRatioGoal);
    }

    scene.Log.Problems.Distinct().ToList().ForEach(Console.WriteLine);
}

foreach (var path in Runs("screens") ? paths : [])
{
    Console.WriteLine();
    Console.WriteLine($"Screens at 60 frames a second, drawn with {path}");
    Screens.Measure(goals, path);
}

if (Runs("game"))
{
    Console.WriteLine();
    Console.WriteLine("The executable");
    WholeGame.Measure(goals, longTours);
}

goals.Print();
return goals.AllMet ? 0 : 1;

// A mistyped name matches no part; with nothing recorded, the goals count as met and the exit code
// is 0.
bool Runs(string part) => only.Count == 0 || only.Contains(part);

static void Prepare(BusyScene scene, BareScene bare, GameWindow window)
{
    // The capture has to follow the step, or the twin would draw the frame before the renderer's.
    scene.Advance();
    bare.Capture(window.PixelViewport.Bounds);
}
