namespace Quorvel;

/// <summary>Splits a ball count into at most a hundred balls whose weights add up to it, and deals them heaviest first.</summary>
public sealed class Volley(int ballCount)
{
    public const int MaxBalls = 100;
    public const int MaxWeight = 50;

    private int dealt;

    /// <summary>The attack points that fly. What a hundred of the heaviest balls cannot carry stays behind.</summary>
    public int Points { get; } = Math.Clamp(ballCount, 0, MaxBalls * MaxWeight);

    public int Balls => Math.Min(Points, MaxBalls);

    public bool IsSpent => dealt >= Balls;

    /// <summary>The weight of the next ball; 1 when none is left.</summary>
    public int NextWeight => IsSpent ? 1 : Points / Balls + (dealt < Points % Balls ? 1 : 0);

    /// <summary>Takes the next ball and gives its weight.</summary>
    public int GetNextFireBallType()
    {
        var weight = NextWeight;
        dealt++;
        return weight;
    }
}
