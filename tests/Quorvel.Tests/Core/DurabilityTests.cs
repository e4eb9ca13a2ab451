/*
 * Checks that a stored record outlives a crash, a quit and a kill in the middle of saving.
 * SaveDataUtility.Save hands over the record and the host's next Step commits it, so a test steps
 * before it simulates a crash. The last test runs in two processes: the parent starts this same
 * test again with a folder in the environment, the child saves there without pause, and the parent
 * kills it and inspects what is left.
 */
using System.Diagnostics;

namespace Quorvel.Tests;

public sealed class DurabilityTests
{
    private const string SaverFolderVariable = "SAVE_UNTIL_KILLED_IN";
    private const string SavedLine = "saved";

    private static Account Player => Account.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(9000)]
    public void A_save_survives_a_crash(int clearedStages)
    {
        using var host = new HeadlessHost().WithPlayer();
        ClearStages(clearedStages, stars: 3);
        SaveDataUtility.Save();
        var saved = Player.ToCloudRecord().ToJson();
        // Without this step the save would not be committed before the crash.
        host.Step();

        host.Restart(killed: true);
        Assert.NotNull(GDPRManager.LoadLocalData());
        Assert.Equal(saved, Player.ToCloudRecord().ToJson());
        Assert.Equal(3 * clearedStages, Player.AllStarCount);
    }

    [Fact]
    public void Quitting_keeps_claimed_carats_but_never_saves_a_state_that_was_not_loaded()
    {
        using var host = new HeadlessHost().WithPlayer();
        Player.UpdateAchievement(AchievementDailyType.ClassicStart);
        Player.RewardAchievement(AchievementDailyType.ClassicStart);

        // This quit saves the 20 carats. The next session loads no player, so its own quit must
        // not write its 0 over them.
        host.Restart();
        Assert.Equal(0, Player.MyJewel);

        host.Restart();
        host.WithPlayer();
        Assert.Equal(20, Player.MyJewel);
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_record()
    {
        // The process to be killed is this same test, started again with a folder to save in.
        if (Environment.GetEnvironmentVariable(SaverFolderVariable) is { } saverFolder)
        {
            SaveUntilKilled(saverFolder);
            return;
        }

        using var folder = new TempFolder();
        // The folder is shared by the rounds, so each saver goes on from the record that the one
        // before it left.
        foreach (var saves in new[] { 1, 20, 45 })
        {
            KillSaver(folder.Path, afterSaves: saves);

            using var host = new HeadlessHost(new() { DataFolder = folder.Path });
            var record = SaveDataUtility.Load()!;
            // A lower bound only, since the saver may commit more before the kill reaches it.
            Assert.InRange(record.jewelCounts, saves, int.MaxValue);
            // Every stage carries the number of the save, so one differing entry would mean a
            // mixture of two saves.
            Assert.Equal(Enumerable.Repeat(record.jewelCounts, 9000), record.mapstars!.Select(stars => stars.clearstar));
            Assert.Equal(record.jewelCounts, record.currentFlag);
            Assert.Empty(host.Log.Problems);
        }
    }

    /// <summary>Writes the number of each save all over the record, so that a mixture of two would show.</summary>
    private static void SaveUntilKilled(string folder)
    {
        using var host = new HeadlessHost(new() { DataFolder = folder }).WithPlayer();
        using var parent = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        // The limit ends a saver whose parent never kills it.
        for (var left = 10_000; left > 0; left--)
        {
            // The number must rise with each save, for SetMapStarData keeps a stage's best and
            // would ignore a lower one.
            Player.currentFlag = ++Player.MyJewel;
            ClearStages(9000, stars: Player.MyJewel);
            SaveDataUtility.Save();

            // Announced just before the commit, which is then the likeliest moment for the kill.
            parent.WriteLine(SavedLine);
            host.Step();
        }
    }

    private static void KillSaver(string folder, int afterSaves)
    {
        var test = $"{typeof(DurabilityTests).FullName}.{nameof(A_process_killed_while_saving_leaves_a_whole_record)}";
        var program = typeof(DurabilityTests).Assembly.Location;
        using var saver = Process.Start(new ProcessStartInfo("dotnet", [program, "-method", test])
        {
            Environment = { [SaverFolderVariable] = folder },
            RedirectStandardOutput = true,
        })!;

        // A line comes before its commit, so afterSaves commits are certain only once one more
        // line is read: two lines for one save.
        for (var begun = 0; begun <= afterSaves;)
        {
            var line = saver.StandardOutput.ReadLine() ?? throw new IOException("The saver ended by itself.");
            // The test runner writes lines of its own, which are not counted.
            if (line == SavedLine)
                begun++;
        }

        saver.Kill();
        // The folder is opened again next, so the saver must be gone by then.
        saver.WaitForExit();
    }

    private static void ClearStages(int count, int stars)
    {
        for (var stage = 1; stage <= count; stage++)
            Player.SetMapStarData(new StageStar { stagename = stage, clearstar = stars }, _setachievemt: false);
    }
}
