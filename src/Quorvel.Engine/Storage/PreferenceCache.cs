namespace Quorvel.Engine;

/// <summary>The preferences in memory, and the changes that the store has not seen yet.</summary>
internal sealed class PreferenceCache(IPreferenceStore store)
{
    private readonly Dictionary<string, object> values = store.Load();
    private readonly Dictionary<string, object?> unsaved = [];
    private bool changed;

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
            changed = true;
        }
    }

    /// <summary>Stores the changes. Those that fail stay and are tried again with the next change.</summary>
    public void Commit()
    {
        if (!changed)
            return;

        changed = false;
        try
        {
            store.Commit(unsaved);
            unsaved.Clear();
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences could not be stored: {failure.Message}");
        }
    }
}
