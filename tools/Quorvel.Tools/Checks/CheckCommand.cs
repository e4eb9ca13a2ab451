/*
 * Finds the checks by reflection, runs them one after another with the same options, and exits
 * with 1 if their faults add up to more than zero.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Runs every content check, and fails when one of them finds a fault.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var content = new Option<DirectoryInfo>("--content") { Description = "A folder whose files win over the packaged ones" };
        var command = new Command("check", "Checks the game's content.") { content.AcceptExistingOnly() };
        command.SetAction(line => Run(new HostOptions { ContentFolder = line.GetValue(content)?.FullName }));
        return command;
    }

    /// <summary>
    /// A new check joins by implementing IContentCheck, and needs a public parameterless
    /// constructor for CreateInstance. Sorting by name keeps the report's order steady.
    /// </summary>
    private static IEnumerable<IContentCheck> AllChecks => typeof(CheckCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck)))
        .OrderBy(type => type.Name)
        .Select(type => (IContentCheck)Activator.CreateInstance(type)!);

    private static int Run(HostOptions options)
    {
        var faultCount = 0;
        foreach (var check in AllChecks)
        {
            // Checks may yield faults lazily; the list runs each check once, though its faults are
            // both counted and printed.
            var faults = check.FindFaults(options).ToList();
            Console.WriteLine($"{check.GetType().Name}: {(faults.Count == 0 ? "passed" : "failed")}");
            faults.ForEach(fault => Console.WriteLine($"  {fault}"));
            faultCount += faults.Count;
        }

        return faultCount == 0 ? 0 : 1;
    }
}
