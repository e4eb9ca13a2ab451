/*
 * Checks saved games, sign-in, achievements and leaderboards of GooglePlayMgr against a service
 * that keeps its data in a folder. Hosts made by Machine or SaveOn share that folder within a
 * test, which makes them act as several machines of one player. A host is disposed before the next
 * one starts, and the tests then look at the service, the Account or the files themselves.
 */
namespace Quorvel.Tests;

public sealed class GamesServiceTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case and deleted in Dispose, so cases cannot see each other's files.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-synced-").FullName;

    private static GooglePlayMgr Service => GooglePlayMgr.Instance;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_saved_game_written_from_one_data_folder_is_read_from_another()
    {
        // Holds quotes and letters outside ASCII, so a mistake in escaping or encoding would
        // change the text.
        const string text = """{"nickname":"Zoë \"별\""}""";
        using (Machine().WithPlayer())
        {
            Service.SaveToCloud(text);
            ICloudMgr.Instance.SaveCloudData(text);
        }

        using var other = Machine().WithPlayer();
        Service.LoadFromCloud();
        // Loading goes on after the call returns; loadedData is only read once isProcessing has
        // dropped.
        Assert.True(Service.isProcessing);
        other.RunUntil(() => !Service.isProcessing);
        Assert.Equal((text, text), (Service.loadedData, ICloudMgr.Instance.GetCloudData()));
    }

    [Fact]
    public void A_new_installation_keeps_a_copy_of_the_saved_game_that_it_first_replaces()
    {
        using (Machine().WithPlayer())
            Service.SaveToCloud("veteran");

        using var other = Machine().WithPlayer();
        Service.SaveToCloud("newcomer");
        // Replaces this installation's own save, so no copy of "newcomer" is kept; only "veteran",
        // which it had not written, was set aside.
        Service.SaveToCloud("newcomer, later");
        Assert.Equal(["newcomer, later", "veteran"], Directory.GetFiles(folder).Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Two_machines_that_take_turns_keep_each_others_copies_dated_and_never_replace_one_unread()
    {
        // A fixed data folder lets the first machine be recognised when it comes back.
        using var first = new TempFolder();
        SaveOn(first.Path, "first, 1");
        SaveOn(null, "second, 1");
        // "first, 2" replaces the other machine's save, which is set aside; "first, 3" replaces
        // the machine's own, which is not.
        SaveOn(first.Path, "first, 2", "first, 3");

        var saved = Path.Combine(folder, GooglePlayMgr.m_saveFileName + ".json");
        var kept = Directory.GetFiles(folder).Except([saved]).ToList();
        Assert.Equal("first, 3", File.ReadAllText(saved));
        Assert.Equal(["first, 1", "second, 1"], kept.Select(File.ReadAllText).Order());
        // The optional "-2" allows for two copies set aside within the same second.
        Assert.All(kept, file => Assert.Matches(@"\.20260314-\d{6}(-2)?\.json$", file));
    }

    [Fact]
    public void The_sign_in_saves_nothing_until_there_is_a_record_and_then_counts_for_it()
    {
        using var host = Machine();
        Service.activePlayGame();
        host.RunUntil(() => Account.Instance.isGoogleLoad);
        host.Run(1);
        // The sign-in is complete, but it must not create a save for a player who has no record
        // yet.
        Assert.Null(SaveDataUtility.Load());

        GDPRManager.CreateDefaultData();
        Account.Instance.isLoadDelay = false;
        host.Step();
        Assert.True(SaveDataUtility.Load()!.lastgooglelogin);
    }

    [Fact]
    public void Without_its_folder_the_service_stays_signed_out_and_silent()
    {
        // A folder cannot be made below a plain file, so the service fails to open its own.
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var host = Machine(Path.Combine(folder, "file", "below")).WithPlayer();
        Service.SaveToCloud("lost");
        Service.ShowAchievementUI();
        host.Run(1);

        Assert.True(Account.Instance.isGoogleLoad);
        Assert.False(Account.Instance.m_lastgooglelogin);
        Assert.Null(Service.loadedData);
        Assert.Null(Overlay.Instance.Top);
    }

    /// <summary>
    /// Stage goals need the exact stage, star goals any total from their mark up: stage 51 with 499
    /// stars gives only the star slots 11 and 12, while stage 500 gives slot 6.
    /// </summary>
    [Theory]
    [InlineData(9, 9, new int[0])]
    [InlineData(10, 10, new[] { 1, 11 })]
    [InlineData(51, 499, new[] { 11, 12 })]
    [InlineData(500, 1500, new[] { 6, 11, 12, 13, 14, 15 })]
    public void A_clear_reaches_its_own_stage_and_every_star_mark_passed(int stage, int stars, int[] slots) =>
        Assert.Equal(slots, MilestoneGoal.ReachedBy(stage, stars).Select(milestone => (int)milestone));

    [Fact]
    public void An_achievement_is_announced_once_and_kept()
    {
        using var host = Machine().WithPlayer();
        Service.UnlockAchievement(Milestone.Stage50);
        Assert.True(host.IsShown("Toast"));

        host.Restart();
        host.WithPlayer();
        Service.UnlockAchievement(Milestone.Stage50);
        // Slot 7 is not an achievement: it raises no toast and leaves the count at 1.
        Service.UnlockAchievement((Milestone)7);
        Service.ShowAchievementUI();
        Assert.False(host.IsShown("Toast"));
        Assert.Contains("1 / 11", host.Texts);
    }

    [Fact]
    public void A_leaderboard_keeps_its_ten_best_scores_even_after_a_damaged_profile()
    {
        File.WriteAllText(Path.Combine(folder, "profile.json"), """{"Scores":[{"Bo""");
        using var host = Machine().WithPlayer();
        // Scores 1 to 12 leave 3 to 12 on the table. The second 12 adds no row and the last 1 is
        // too low to enter.
        foreach (var score in Enumerable.Range(1, 12).Append(12).Append(1))
            Service.ReportScore(score * 1000, Leaderboard.Ball100);

        Service.ReportScore(0, Leaderboard.Classic);
        Service.ShowLeaderboardUI();
        Assert.True(host.IsShown("Table_Classic/Empty"));

        host.Tap("Tab_Ball100");
        Assert.Equal(Enumerable.Range(3, 10).Reverse().Select(n => $"{n},000"), host.Texts.Where(text => text.EndsWith(",000")));
    }

    /// <summary>
    /// Runs one machine from start to end. The same dataFolder makes it the same machine again;
    /// null gives none to the host.
    /// </summary>
    private void SaveOn(string? dataFolder, params string[] texts)
    {
        using var host = new HeadlessHost(new() { DataFolder = dataFolder, Settings = { ["GamesService:Folder"] = folder } });
        host.WithPlayer();
        foreach (var text in texts)
            Service.SaveToCloud(text);

        host.Step();
    }

    private HeadlessHost Machine(string? serviceFolder = null) =>
        new(new() { Settings = { ["GamesService:Folder"] = serviceFolder ?? folder } });
}
