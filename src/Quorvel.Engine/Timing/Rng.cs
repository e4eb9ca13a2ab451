namespace Quorvel.Engine;

/// <summary>A seeded random source whose sequence is the same on every machine and runtime version.</summary>
public sealed class Rng(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>The run's source for everything that decides the game.</summary>
    public static Rng Game => Runtime.Current.GameRng;

    /// <summary>The run's source for looks and sounds, so that they never disturb a replay.</summary>
    public static Rng Cosmetic => Runtime.Current.CosmeticRng;

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    /// <returns><paramref name="min"/> when the range is empty.</returns>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max)
    {
        const int Steps = (1 << 24) - 1;
        return float.Lerp(min, max, (Next() >> 40) / (float)Steps);
    }

    // SplitMix64.
    private ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
