using Microsoft.Data.Sqlite;

namespace Quorvel.Engine;

/// <summary>
/// Keeps the preferences in an SQLite file, where a commit survives a crash or a power cut whole or not at all.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "preferences.db";

    private readonly SqliteConnection connection;

    /// <summary>Opens or creates the store of a data folder.</summary>
    /// <exception cref="SqliteException">The file cannot be opened or is not a database.</exception>
    /// <exception cref="UnauthorizedAccessException">The file can only be read, so no change would ever be kept.</exception>
    public SqlitePreferenceStore(string dataFolder)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataFolder, FileName), Pooling = false };
        connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();

            // SQLite opens a file that it may not write for reading only, and says so only when a commit fails.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") != 0)
                throw new UnauthorizedAccessException("the file can only be read.");

            Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value)");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public Dictionary<string, object> Load()
    {
        using var command = new SqliteCommand("SELECT key, value FROM preferences WHERE value IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1);

        return values;
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                if (value is null)
                    Execute("DELETE FROM preferences WHERE key = $key", new SqliteParameter("$key", key));
                else
                    Execute("INSERT OR REPLACE INTO preferences VALUES ($key, $value)", new("$key", key), new("$value", value));
            }

            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose() => connection.Dispose();

    private void Execute(string sql, params SqliteParameter[] parameters)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        command.ExecuteNonQuery();
    }
}
