using System.CommandLine;
using System.Text;
using System.Xml.Linq;

namespace Quorvel.Tools;

/// <summary>Says which tests a run skipped and why, from the results that "dotnet test" writes with its trx logger.</summary>
internal static class SkippedCommand
{
    private static readonly XNamespace Results = "http://microsoft.com/schemas/VisualStudio/TeamTest/2010";

    public static Command Create()
    {
        var results = new Argument<FileInfo>("RESULTS") { Description = "The results of a run, as the trx logger writes them" };
        var command = new Command("skipped", "Lists the tests that a run skipped, under the reason for each.") { results };
        command.SetAction(line => Console.Write(Report(line.GetRequiredValue(results).FullName)));
        return command;
    }

    /// <summary>The skipped tests under their reasons, the commonest first; nothing when none was skipped, or no run wrote
    /// results.</summary>
    public static string Report(string results)
    {
        if (!File.Exists(results))
            return "";

        var skipped = XDocument.Load(results).Descendants(Results + "UnitTestResult")
            .Where(result => (string?)result.Attribute("outcome") == "NotExecuted")
            .Select(result => (
                Name: (string?)result.Attribute("testName") ?? "",
                Reason: (string?)result.Descendants(Results + "Message").FirstOrDefault() ?? "No reason given."))
            .ToList();
        if (skipped.Count == 0)
            return "";

        var report = new StringBuilder($"Skipped {Tests(skipped.Count)}:\n");
        foreach (var reason in skipped.GroupBy(test => test.Reason).OrderByDescending(reason => reason.Count()))
        {
            report.Append($"  {reason.Key} ({Tests(reason.Count())})\n");
            foreach (var name in reason.Select(test => test.Name).Order(StringComparer.Ordinal))
                report.Append($"    {name}\n");
        }

        return report.ToString();
    }

    private static string Tests(int count) => count == 1 ? "1 test" : $"{count} tests";
}
