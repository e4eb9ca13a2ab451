namespace Quorvel;

/// <summary>One brick's thresholds between the colour tiers: tier k holds the counts below threshold k.</summary>
internal sealed class TierBands
{
    public const int Tiers = 8;

    private readonly int[] BLOCK = new int[Tiers - 1];

    /// <summary>Takes the board's thresholds. The last tier has no upper end, so one for it is left out.</summary>
    public void Set(ReadOnlySpan<int> thresholds) => thresholds[..BLOCK.Length].CopyTo(BLOCK);

    /// <summary>The tier, 1 to 8, in whose band a count lies.</summary>
    public int BandOf(int count)
    {
        var band = 1;
        while (band < Tiers && count >= BLOCK[band - 1])
            band++;

        return band;
    }

    /// <summary>Divides the range below a tier evenly, so that hits walk the colour down in equal steps.</summary>
    public void ResetBlockHp(int tier)
    {
        var top = tier is Tiers - 1 or Tiers ? tier - 1 : tier;
        for (var j = 1; j < top && top < Tiers; j++)
            BLOCK[j - 1] = (int)MathF.Round(BLOCK[top - 1] * ((float)j / top));
    }
}
