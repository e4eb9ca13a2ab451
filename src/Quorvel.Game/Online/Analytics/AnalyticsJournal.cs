using System.Text.Json.Nodes;

namespace Quorvel;

/// <summary>
/// Keeps events and crash reports in the data folder, one JSON object a line, for as long as consent allows it.
/// </summary>
public sealed class AnalyticsJournal : Singleton<AnalyticsJournal>, IAnalyticsService
{
    public const string FileName = "analytics.jsonl";

    /// <summary>The size at which the file is set aside, in place of the one that was set aside before.</summary>
    public const int MaxBytes = 512 * 1024;

    // Held rather than looked up, because a crash can come from a thread that runs no game.
    private readonly string path = Path.Combine(Platform.Current.DataFolder, FileName);
    private readonly TimeProvider clock = Platform.Current.Clock;
    private readonly LocalConsent consent = LocalConsent.Instance;
    private readonly Lock gate = new();

    public string? UserId { get; set; }

    public void CheckAvailability(Action<bool> answer) => StartRoutine(AnswerOnceAsked(answer));

    public void LogEvent(string name, (string Name, string Value)? parameter = null)
    {
        if (!consent.AllowsStatistics)
            return;

        var line = new JsonObject { ["event"] = name, ["time"] = clock.GetUtcNow().ToString("u") };
        if (UserId is not null)
            line["user"] = UserId;

        if (parameter is var (key, value))
            line[key] = value;

        lock (gate)
            Files.Try(() => Append(line.ToJsonString()));
    }

    public void ReportCrash(Exception exception) => LogEvent("crash", ("report", exception.ToString()));

    private IEnumerator<Wait> AnswerOnceAsked(Action<bool> answer)
    {
        yield return Wait.While(() => consent.Status == ConsentStatus.Required);
        answer(true);
    }

    private void Append(string line)
    {
        if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            File.Move(path, path + ".old", overwrite: true);

        File.AppendAllText(path, line + "\n");
    }
}
