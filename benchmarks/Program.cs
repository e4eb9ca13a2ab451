using Quorvel.Benchmarks;
using Quorvel.Desktop;

const double StepGoal = 0.25, CastGoal = 0.03, DrawGoal = 8;

Measurement.PrintHeading();
using (var scene = new BusyScene(reachesBricks: false))
    Measurement.Print("Step, 100 balls twice, free flight", StepGoal, 10_000, scene.KeepBallsFlying, scene.Step);

using (var scene = new BusyScene(reachesBricks: true))
{
    var hits = new List<CastHit>();
    Measurement.Print("Step, 100 balls twice, hitting 60 bricks", StepGoal, 10_000, scene.KeepBallsFlying, scene.Step);
    Measurement.Print("Its 200 casts alone", CastGoal, 10_000, scene.Advance, () => scene.CastEveryBallTwice(hits));

    using var window = new GameWindow(scene.Log);
    Measurement.Print("Drawing that frame in the window", DrawGoal, 600, scene.Advance, window.Draw);
    foreach (var problem in scene.Log.Problems.Distinct())
        Console.WriteLine(problem);
}

WholeGame.Print();
