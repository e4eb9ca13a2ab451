/*
 * Changes a save, a setting or the games-service copy on disk, starts the real game on that
 * folder, and checks what it kept, logged or restored. Each test finishes with one program before
 * the next opens the folder: a headless host or store first, then the window, which RunUntil quits
 * before the results are checked.
 */
using System.Net.NetworkInformation;

namespace Quorvel.Tests;

/// <summary>The real executable on a data folder whose files another program or machine has changed.</summary>
public sealed class PlayerFilesTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    private string ServiceFolder => Path.Combine(data.Path, "games-service");

    private string ServiceCopy => Path.Combine(ServiceFolder, GooglePlayMgr.m_saveFileName + ".json");

    [Fact]
    public void A_games_service_copy_that_another_machine_wrote_is_kept_dated_when_the_game_starts()
    {
        const string otherMachine = """{"isPlaying": true, "level": 40, "jewelCounts": 3000}""";
        // Leaves a player's save at level 3, and must end before the copy is replaced so that it
        // cannot write over the other machine's file.
        using (var host = new HeadlessHost(new() { DataFolder = data.Path }))
            host.WithProgress(cleared: 3).LaunchToLobby();

        File.WriteAllText(ServiceCopy, otherMachine);
        RunUntil(() => KeptCopies().Length > 0);

        Assert.Equal(otherMachine, File.ReadAllText(Assert.Single(KeptCopies())));
        Assert.Contains("\"level\":3,", File.ReadAllText(ServiceCopy));
    }

    [Fact]
    public void A_record_of_the_wrong_type_is_kept_and_a_setting_of_the_wrong_type_is_named()
    {
        const string record = "level 40, 3000 carats";
        using (var store = new SqlitePreferenceStore(data.Path))
            store.Commit(new Dictionary<string, object?> { [SaveDataUtility.PlayerKey] = record });

        data.Write("settings.json", """{ "Analytics": { "Enabled": 0 } }""");
        var log = RunUntil(log => log.Contains("kept as \"SaveData_Damaged\"") && log.Contains("Analytics:Enabled"));

        // Named once only, however often the setting is read.
        Assert.Single(log.Split('\n'), line => line.Contains("Analytics:Enabled"));
        using var reopened = new SqlitePreferenceStore(data.Path);
        Assert.Equal(record, reopened.Load()["SaveData_Damaged"]);
    }

    [Fact]
    public void A_games_service_copy_with_values_out_of_range_is_restored_within_them()
    {
        Assert.SkipUnless(NetworkInterface.GetIsNetworkAvailable(), "The game restores the games service only online.");
        data.Write(Path.Combine("games-service", GooglePlayMgr.m_saveFileName + ".json"),
            """{"isPlaying": true, "level": 2147483647, "jewelCounts": -5, "use_millile_1": 3}""");

        // A kept copy is the sign that the game has dealt with the file.
        RunUntil(() => KeptCopies().Length > 0);

        using var host = new HeadlessHost(new() { DataFolder = data.Path });
        var restored = SaveDataUtility.Load()!;
        // The level comes down to the last stage and the negative jewel count up to 0.
        Assert.Equal((Account.max_stage, 0), (restored.level, restored.jewelCounts));
    }

    /// <summary>
    /// The second dot in the pattern leaves out ServiceCopy itself. The folder must exist, or
    /// GetFiles throws.
    /// </summary>
    private string[] KeptCopies() => Directory.GetFiles(ServiceFolder, GooglePlayMgr.m_saveFileName + ".*.json");

    /// <summary>Runs the game in a window until something holds, then quits it, and returns its log.</summary>
    private string RunUntil(Func<bool> condition) => RunUntil(_ => condition());

    private string RunUntil(Func<string, bool> condition)
    {
        using var window = new RealWindow(new() { DataFolder = data.Path });
        window.WaitUntil(() => condition(window.Log));
        Assert.Equal(0, window.Game.Quit());
        return window.Log;
    }
}
