namespace Quorvel.Engine;

/// <summary>The preferences in memory, and the changes that the store has not seen yet.</summary>
internal sealed class PreferenceCache(IPreferenceStore store)
{
    /// <summary>Steps between two tries of a store that refused the changes: one a second.</summary>
    private const int RetrySteps = Runtime.StepsPerSecond;

    private readonly Dictionary<string, object> values = store.Load();
    private readonly Dictionary<string, object?> unsaved = [];
    private int stepsToRetry;

    /// <summary>Why the store refused the last changes that it was given; null while it takes them.</summary>
    public string? Failure { get; private set; }

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;

            unsaved[key] = value;
        }
    }

    /// <summary>
    /// Stores the changes. Those that fail stay in memory and are tried again a second later, together with any that
    /// come meanwhile; <paramref name="now"/> tries at once.
    /// </summary>
    public void Commit(bool now = false)
    {
        if (unsaved.Count == 0 || (Failure is not null && !now && --stepsToRetry > 0))
            return;

        try
        {
            store.Commit(unsaved);
            unsaved.Clear();
            if (Failure is not null)
                Log.Info("The preferences are stored again.");

            Failure = null;
        }
        catch (IOException failure)
        {
            // A full disk refuses every second; once in the log is enough until it takes them again.
            if (Failure is null)
                Log.Error($"The preferences could not be stored: {failure.Message}");

            Failure = failure.Message;
            stepsToRetry = RetrySteps;
        }
    }
}
