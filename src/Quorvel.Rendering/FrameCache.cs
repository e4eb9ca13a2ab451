namespace Quorvel.Rendering;

/// <summary>Keeps what was costly to make, and lets go of the least recently drawn once the total cost passes a budget.</summary>
internal sealed class FrameCache<TKey, TValue>(long budget, Func<TKey, TValue> make, Func<TValue, long>? costOf = null)
    : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long totalCost;
    private long frame;

    public long Budget { get; set; } = budget;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                var value = make(key);
                entries[key] = entry = new Entry(value, costOf?.Invoke(value) ?? 1);
                totalCost += entry.Cost;
            }

            entry.LastFrame = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (totalCost > Budget)
            Trim();

        frame++;
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();

        entries.Clear();
        totalCost = 0;
    }

    public void Dispose() => Clear();

    /// <summary>Goes down to half the budget so that it is seldom needed, but keeps all that this frame drew.</summary>
    private void Trim()
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastFrame))
        {
            if (totalCost <= Budget / 2 || entry.LastFrame == frame)
                break;

            entries.Remove(key);
            totalCost -= entry.Cost;
            entry.Value.Dispose();
        }
    }

    private sealed record Entry(TValue Value, long Cost)
    {
        public long LastFrame { get; set; }
    }
}
