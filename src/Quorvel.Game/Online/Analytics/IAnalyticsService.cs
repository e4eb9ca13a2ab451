namespace Quorvel;

/// <summary>Takes named events and crash reports.</summary>
public interface IAnalyticsService
{
    /// <summary>The id that goes with everything reported from now on.</summary>
    string? UserId { get; set; }

    /// <summary>Answers, on the main thread, whether the service is available.</summary>
    void CheckAvailability(Action<bool> answer);

    void LogEvent(string name, (string Name, string Value)? parameter = null);

    /// <summary>May be called from any thread, and never throws.</summary>
    void ReportCrash(Exception exception);
}
