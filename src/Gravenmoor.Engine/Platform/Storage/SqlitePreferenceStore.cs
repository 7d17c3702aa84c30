using Microsoft.Data.Sqlite;
using Serilog;

namespace Gravenmoor.Engine.Platform;

/// <summary>
/// Preferences in a database file. Each write is one transaction, so a killed process leaves the last whole.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private const string SetUp = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value TEXT);
        """;

    private const int LockWaitSeconds = 1;

    // Denied, busy, locked, read-only, input or output, full, can't open and refused: the machine's trouble, which says
    // nothing against the file. Setting an intact save aside for one of them would lose it.
    private static readonly int[] PassingErrors = [3, 5, 6, 8, 10, 13, 14, 23];

    private static readonly string[] FileEndings = ["", "-wal", "-shm"];

    private readonly SqliteConnection connection;

    private SqlitePreferenceStore(string path)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
        };
        connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            using var setUp = new SqliteCommand(SetUp, connection);
            setUp.ExecuteNonQuery();

            // Damage further into the file only shows when it is read.
            ReadAll();
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens or makes the file. One that is no usable database is renamed, and a new one takes its place.
    /// </summary>
    /// <exception cref="IOException">No database can be had at this path.</exception>
    public static SqlitePreferenceStore Open(string path, ILogger log)
    {
        try
        {
            try
            {
                return new SqlitePreferenceStore(path);
            }
            catch (SqliteException failure) when (!PassingErrors.Contains(failure.SqliteErrorCode))
            {
                var aside = SetAside(path) ?? throw new IOException($"{path}: {failure.Message}", failure);
                log.Error("{Path:l} can't be opened ({Reason:l}); kept as {Aside:l}", path, failure.Message, aside);
                return new SqlitePreferenceStore(path);
            }
        }
        catch (SqliteException failure)
        {
            throw new IOException($"{path}: {failure.Message}", failure);
        }
    }

    public Dictionary<string, string> ReadAll()
    {
        using var query =
            new SqliteCommand("SELECT key, value FROM prefs WHERE key NOT NULL AND value NOT NULL", connection);
        using var rows = query.ExecuteReader();
        Dictionary<string, string> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetString(1);
        }

        return values;
    }

    public void Write(string key, string? value)
    {
        using var command = new SqliteCommand(
            value is null
                ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs(key, value) VALUES($key, $value)",
            connection);
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value ?? "");
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    public void Dispose() => connection.Dispose();

    /// <returns>Where the file went; null when there was no file to move.</returns>
    private static string? SetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var aside = $"{path}.broken";
        for (var count = 2; File.Exists(aside); count++)
        {
            aside = $"{path}.broken{count}";
        }

        foreach (var ending in FileEndings.Where(ending => File.Exists(path + ending)))
        {
            File.Move(path + ending, aside + ending);
        }

        return aside;
    }
}
