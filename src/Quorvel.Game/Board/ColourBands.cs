namespace Quorvel;

/// <summary>Cuts the span of the bricks' counts into the eight bands that give them their colours.</summary>
public static class ColourBands
{
    public const int Count = 8;

    /// <summary>The upper threshold of each band.</summary>
    /// <param name="fromZero">Whether the span begins at 0 rather than at the weakest brick.</param>
    public static int[] Thresholds(IEnumerable<int> counts, bool fromZero)
    {
        var live = counts.Where(count => count > 0).DefaultIfEmpty().ToList();
        var min = fromZero ? 0 : live.Min();
        var max = live.Max();
        return [.. Enumerable.Range(1, Count).Select(band => min + (int)((long)(max - min) * band / Count))];
    }
}
