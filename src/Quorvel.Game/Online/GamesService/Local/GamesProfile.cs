namespace Quorvel;

/// <summary>One of the player's best results on a leaderboard.</summary>
public readonly record struct BestScore(Leaderboard Board, long Score, DateOnly Date);

/// <summary>What the local games service remembers of the player.</summary>
public sealed class GamesProfile
{
    public const int ScoresPerBoard = 10;

    /// <summary>The day on which each achievement was unlocked.</summary>
    public Dictionary<Milestone, DateOnly> Achievements { get; init => field = value ?? []; } = [];

    public List<BestScore> Scores { get; init => field = value ?? []; } = [];

    /// <summary>A leaderboard's results, the best first.</summary>
    public List<BestScore> Ranking(Leaderboard board) =>
        [.. Scores.Where(entry => entry.Board == board).OrderByDescending(entry => entry.Score).Take(ScoresPerBoard)];

    /// <summary>Enters a result; false when it is there already or is not among the best.</summary>
    public bool Post(BestScore result)
    {
        if (Ranking(result.Board).Exists(entry => entry.Score == result.Score))
            return false;

        Scores.Add(result);
        var best = Ranking(result.Board);
        Scores.RemoveAll(entry => entry.Board == result.Board && !best.Contains(entry));
        return best.Contains(result);
    }
}
