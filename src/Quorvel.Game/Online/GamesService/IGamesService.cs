namespace Quorvel;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    Failed,
}

/// <summary>The leaderboards of the games service, by number.</summary>
public enum Leaderboard
{
    Classic = 1,
    Ball100 = 2,
    Stars = 3,
}

/// <summary>The player's profile outside the game. Answers arrive on the main thread, after the call has returned.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignIn(Action<SignInStatus> answer);

    void Unlock(Milestone milestone);

    void PostScore(Leaderboard board, long score);

    void ShowAchievements();

    void ShowLeaderboards();

    /// <summary>Reads a saved game; the answer is null when there is none or the read fails.</summary>
    void ReadSavedGame(string name, Action<byte[]?> answer);

    /// <summary>Replaces a saved game, and answers when that has ended in whatever way.</summary>
    void WriteSavedGame(string name, byte[] bytes, Action ended);
}
