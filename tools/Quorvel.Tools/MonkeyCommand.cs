/*
 * Plays the game at random from a seed and reports as it goes. Create builds a host with some
 * stages cleared and a monkey that acts on it, and Run launches the game and plays up to ten
 * marks, with a line at each. A fault leaves Run as an exception, which ends the command, after a
 * screenshot if one was asked for.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Lets the monkey loose for a long run, and prints where it went and how the memory in use moved.</summary>
internal static class MonkeyCommand
{
    private const int Readings = 10;

    public static Command Create()
    {
        var steps = new Option<long>("--steps") { Description = "How long it plays", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<long>("--seed") { Description = "Decides all that it does", DefaultValueFactory = _ => 1 };
        var cleared = new Option<int>("--cleared") { Description = "Stages cleared at first", DefaultValueFactory = _ => 45 };
        var noKills = new Option<bool>("--no-kills") { Description = "Restart only when the game quits by itself" };
        var picture = new Option<string>("--picture") { Description = "Where to write the screen after a fault" };
        var command = new Command("monkey", "Plays at random and stops at the first fault.")
        {
            steps, seed, cleared, noKills, picture,
        };
        command.SetAction(line =>
        {
            using var host = new HeadlessHost(new() { Seed = line.GetValue(seed) }).WithProgress(line.GetValue(cleared));
            var monkey = new Monkey(host, line.GetValue(seed)) { Kills = !line.GetValue(noKills) };
            try
            {
                Run(monkey, line.GetValue(steps));
            }
            catch when (line.GetValue(picture) is { } file)
            {
                // The filter lets this run only when a picture was asked for. Rethrowing keeps the
                // fault and its stack trace.
                host.Screenshot(file);
                throw;
            }
        });
        return command;
    }

    private static void Run(Monkey monkey, long steps)
    {
        QuorvelGame.Launch();
        for (var reading = 1; reading <= Readings; reading++)
        {
            // The target is a running total, not a further number of steps. Multiplying first
            // makes the last target exactly the steps asked for: 25 steps stop at 2, 5, 7 and so
            // on up to 25.
            monkey.RunUntilStep(steps * reading / Readings);
            // Collects garbage first, so that the figure shows managed memory still in use.
            Console.WriteLine($"{monkey.Steps,10} steps {GC.GetTotalMemory(forceFullCollection: true) / 1e6,6:F1} MB");
        }

        Console.WriteLine($"No fault in {string.Join(", ", monkey.Visited)}.");
    }
}
