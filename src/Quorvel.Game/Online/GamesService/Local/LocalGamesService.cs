using System.Text.Json;

namespace Quorvel;

/// <summary>A games service that lives in a folder. When that folder is synced, progress follows the player.</summary>
public sealed class LocalGamesService : Singleton<LocalGamesService>, IGamesService
{
    /// <summary>The preference that names the saved game which this installation has written before.</summary>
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
            KeepCopyBeforeFirstWrite(SavePath(name));
            Files.Replace(SavePath(name), bytes);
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
        && Files.Try(() => Files.Replace(ProfilePath, JsonSerializer.SerializeToUtf8Bytes(profile)));

    // An installation that began offline, or whose read failed, would write a new player over the real progress.
    private static void KeepCopyBeforeFirstWrite(string path)
    {
        if (Preferences.GetString(KnownSaveKey) == path)
            return;

        if (File.Exists(path))
            File.Copy(path, Path.ChangeExtension(path, $"{Time.UtcNow:yyyyMMdd-HHmmss}.json"), overwrite: true);

        Preferences.Set(KnownSaveKey, path);
    }
}
