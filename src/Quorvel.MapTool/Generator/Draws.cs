namespace Quorvel.MapTool;

/// <summary>The kinds of random draw that the generator is made of.</summary>
internal static class Draws
{
    /// <summary>The generator states its odds in ten-thousandths.</summary>
    public const int Certain = 10000;

    /// <summary>What one cell still to be placed weighs in a draw.</summary>
    public const int CellWeight = 100;

    /// <summary>A whole number from 0 up to but not including <see cref="Certain"/>.</summary>
    public static int Roll(this Rng rng) => rng.Range(0, Certain);

    /// <summary>The index of one of the weights, each as likely as it is large.</summary>
    public static int Weighted(this Rng rng, params ReadOnlySpan<int> weights)
    {
        var total = 0;
        foreach (var weight in weights)
            total += weight;

        return IndexAt(rng.Range(0, total), weights);
    }

    /// <summary>The index of the weight that a point falls on when the weights are laid end to end.</summary>
    public static int IndexAt(int point, ReadOnlySpan<int> weights, int scale = 1)
    {
        var index = 0;
        while (index < weights.Length - 1 && (point -= scale * weights[index]) >= 0)
            index++;

        return index;
    }

    /// <summary>One of four, from 0.</summary>
    public static int Quarter(this Rng rng) => rng.Roll() / (Certain / QuarterTurns.Count);

    /// <summary>Deals a count out to four heaps.</summary>
    public static int[] QuarterSplit(this Rng rng, int count)
    {
        var quarters = new int[QuarterTurns.Count];
        for (var i = 0; i < count; i++)
            quarters[rng.Quarter()]++;

        return quarters;
    }
}
