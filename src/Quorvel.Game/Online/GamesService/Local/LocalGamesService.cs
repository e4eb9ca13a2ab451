using System.Security.Cryptography;
using System.Text.Json;

namespace Quorvel;

/// <summary>A games service that lives in a folder. When that folder is synced, progress follows the player.</summary>
public sealed class LocalGamesService : Singleton<LocalGamesService>, IGamesService
{
    /// <summary>The preference that holds a fingerprint of the saved game as this installation last wrote it.</summary>
    private const string KnownSaveKey = "GamesServiceKnownSave";

    /// <summary>The configured folder; a relative one lies in the data folder.</summary>
    public static string Folder => Path.Combine(Platform.Current.DataFolder, Settings.Text("GamesService:Folder"));

    public bool IsSignedIn { get; private set; }

    private static string ProfilePath => Path.Combine(Folder, "profile.json");

    private static DateOnly Today => DateOnly.FromDateTime(Time.LocalNow);

    /// <summary>Signs in without asking; that only fails when the folder cannot be had.</summary>
    public void SignIn(Action<SignInStatus> answer)
    {
        IsSignedIn = Files.Try(() => Directory.CreateDirectory(Folder));
        this.AnswerNextStep(() => answer(IsSignedIn ? SignInStatus.Success : SignInStatus.Failed));
    }

    public void Unlock(Milestone milestone)
    {
        if (!Enum.IsDefined(milestone) || !ChangeProfile(profile => profile.Achievements.TryAdd(milestone, Today)))
            return;

        var name = Localization.Get($"milestone_{milestone}");
        Overlay.Instance.Notify("trophy", Localization.Format("milestone_unlocked", name));
    }

    public void PostScore(Leaderboard board, long score)
    {
        if (Enum.IsDefined(board))
            ChangeProfile(profile => profile.Post(new BestScore(board, score, Today)));
    }

    public void ShowAchievements() => Overlay.Instance.Show(new MilestonesScreen(ReadProfile() ?? new GamesProfile()));

    public void ShowLeaderboards() => Overlay.Instance.Show(new LeaderboardsScreen(ReadProfile() ?? new GamesProfile()));

    public void ReadSavedGame(string name, Action<byte[]?> answer)
    {
        // Only a restore reads, and whatever it makes of this save, the next write must keep a copy of it.
        Preferences.Set(KnownSaveKey, "");
        byte[]? bytes = null;
        Files.Try(() => bytes = Files.ReadIfPresent(SavePath(name)));
        this.AnswerNextStep(() => answer(bytes));
    }

    public void WriteSavedGame(string name, byte[] bytes, Action ended)
    {
        Files.Try(() =>
        {
            KeepUnknownCopy(SavePath(name));
            AtomicFile.Write(SavePath(name), bytes);
            Preferences.Set(KnownSaveKey, Fingerprint(bytes));
        });

        this.AnswerNextStep(ended);
    }

    /// <summary>The profile, read afresh because another machine may have changed it; null when it cannot be read.</summary>
    private static GamesProfile? ReadProfile()
    {
        GamesProfile? profile = null;
        Files.Try(() => profile = Json.TryParse<GamesProfile>(Files.ReadIfPresent(ProfilePath)) ?? new GamesProfile());
        return profile;
    }

    private static string SavePath(string name) => Path.Combine(Folder, name + ".json");

    private static bool ChangeProfile(Func<GamesProfile, bool> change) =>
        ReadProfile() is { } profile
        && change(profile)
        && Files.Try(() => AtomicFile.Write(ProfilePath, JsonSerializer.SerializeToUtf8Bytes(profile)));

    /// <summary>
    /// Keeps the saved game, dated, unless it is the one that this installation wrote last: another machine that syncs the
    /// folder, or this one before it began offline or failed to read it, would otherwise lose its progress in silence.
    /// </summary>
    private static void KeepUnknownCopy(string path)
    {
        var known = Preferences.FindString(KnownSaveKey);
        if (Files.ReadIfPresent(path) is not { } found || Fingerprint(found) == known)
            return;

        var stamp = $"{Time.UtcNow:yyyyMMdd-HHmmss}";
        var copy = Enumerable.InfiniteSequence(1, 1)
            .Select(number => Path.ChangeExtension(path, number == 1 ? $"{stamp}.json" : $"{stamp}-{number}.json"))
            .First(name => !Path.Exists(name));
        AtomicFile.Write(copy, found);
        Log.Info($"The saved game was not the one written here last, so it is kept as {Path.GetFileName(copy)}.");

        // What a restore read was taken, as far as it could be; anything else is progress that the player did not take.
        if (known != "")
            SaveWatch.Report("save_copy_kept");
    }

    private static string Fingerprint(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));
}
