namespace Quorvel;

/// <summary>The stars that the two modes without stages put on their reward gauge.</summary>
public static class ModeStars
{
    private const int PointsPerStar = 4000;
    private const int FirstBonusLevel = 16;
    private const int LevelsPerStar = 5;
    private const int MostClassicStars = 30;

    /// <summary>For the score of a 100-ball game.</summary>
    public static int ForScore(int score) => score / PointsPerStar;

    /// <summary>For the level at which a classic game ended.</summary>
    public static int ForLevel(int level) =>
        level < FirstBonusLevel ? 1 : Math.Min(2 + (level - FirstBonusLevel) / LevelsPerStar, MostClassicStars);
}
