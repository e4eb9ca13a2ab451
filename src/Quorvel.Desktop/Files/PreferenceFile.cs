using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Quorvel.Desktop;

/// <summary>Opens the preference store, and keeps a damaged one for rescue instead of writing over it.</summary>
internal static class PreferenceFile
{
    /// <summary>SQLite's codes for a corrupt file and a file that is no database.</summary>
    private static readonly int[] DamageCodes = [11, 26];

    /// <summary>What SQLite adds to the name of the database for each of its files.</summary>
    private static readonly string[] Suffixes = ["-wal", "-shm", ""];

    public static SqlitePreferenceStore Open(string folder, ILogger log)
    {
        var file = Path.Combine(folder, SqlitePreferenceStore.FileName);
        try
        {
            var aside = File.Exists(file) && IsDamaged(file) ? SetAside(file) : null;
            if (aside is not null)
                log.LogWarning("The preference file is damaged. It is kept as {Name}.", aside);

            var store = new SqlitePreferenceStore(folder);
            if (aside is not null)
                LeaveNote(store, aside, log);

            return store;
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new LaunchException(
                $"The preference file {NoticeText.Path(file)} cannot be written, and no progress would be kept: " +
                failure.Message);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The preference file {NoticeText.Path(file)} cannot be opened: {failure.Message}");
        }
    }

    /// <summary>Notes in the new store where the damaged one went, so that the game can tell the player.</summary>
    private static void LeaveNote(SqlitePreferenceStore store, string aside, ILogger log)
    {
        try
        {
            store.Commit(new Dictionary<string, object?> { [SaveDataUtility.SetAsideKey] = aside });
        }
        catch (IOException failure)
        {
            log.LogWarning("The player cannot be told that the preference file was set aside: {Reason}", failure.Message);
        }
    }

    /// <summary>
    /// Whether SQLite finds the file damaged, or it is empty: SQLite would take an empty file for a new database, but the store
    /// writes its header as it is made, so an empty file is what a power cut left of a save.
    /// </summary>
    private static bool IsDamaged(string file)
    {
        if (new FileInfo(file).Length == 0)
            return true;

        var options = new SqliteConnectionStringBuilder { DataSource = file, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(options.ToString());
        using var check = new SqliteCommand("PRAGMA integrity_check", connection);
        try
        {
            connection.Open();
            return check.ExecuteScalar() is not "ok";
        }
        catch (SqliteException failure) when (DamageCodes.Contains(failure.SqliteErrorCode))
        {
            return true;
        }
    }

    private static string SetAside(string file)
    {
        var aside = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !Path.Exists(name));
        foreach (var suffix in Suffixes.Where(suffix => File.Exists(file + suffix)))
            File.Move(file + suffix, aside + suffix);

        return aside;
    }
}
