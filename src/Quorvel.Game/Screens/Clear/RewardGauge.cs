namespace Quorvel;

/// <summary>A gauge that collects stars and pays carats when it is full.</summary>
/// <param name="Size">The stars that fill it.</param>
public readonly record struct RewardGauge(int Size)
{
    /// <summary>The carats that a full gauge pays, and what an advert makes of them.</summary>
    public const int Bonus = 20, DoubledBonus = 100;

    public const float FullWidth = 406;

    private const int SteadyStars = 4;

    public static RewardGauge Of(GameMode mode) => new(mode == GameMode.Stage ? Account.reward_star : Account.reward_star_mode);

    /// <summary>How much of a fill is done in a second: a few stars take their time each, and many hurry.</summary>
    public static float FillRate(int stars) =>
        (stars <= SteadyStars ? SteadyStars : SteadyStars + (stars / 3 + 1) * 1.2f) / stars;

    /// <summary>The bar's width, wider than the gauge for a count above full, as an earlier result may leave.</summary>
    public int Width(float stars) => (int)(FullWidth / Size * stars);

    /// <summary>What stays on the gauge of a count that may have filled it. One result empties it once at most.</summary>
    public int Remainder(int stars) => stars >= Size ? stars - Size : stars;
}
