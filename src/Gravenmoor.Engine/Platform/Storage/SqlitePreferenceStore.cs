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

    private const int Busy = 5;
    private const int Locked = 6;
    private const int Full = 13;

    // Denied, busy, locked, read-only, input or output, full, can't open and refused: the machine's trouble, which says
    // nothing against the file. Setting an intact save aside for one of them would lose it.
    private static readonly int[] PassingErrors = [3, Busy, Locked, 8, 10, Full, 14, 23];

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

            // Another program may hold the file from before the start, and would turn away every save of the run.
            using var probe = new SqliteCommand("BEGIN IMMEDIATE; ROLLBACK;", connection);
            probe.ExecuteNonQuery();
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
            throw Refusal(failure, path);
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
            throw Refusal(failure);
        }
    }

    public void Dispose() => connection.Dispose();

    private static StoreException Refusal(SqliteException failure, string? path = null)
    {
        var trouble = failure.SqliteErrorCode switch
        {
            Busy or Locked => StoreTrouble.Locked,
            Full => StoreTrouble.Full,
            _ => StoreTrouble.Other,
        };
        var reason = trouble == StoreTrouble.Locked
            ? $"another program is holding the file ({failure.Message})"
            : failure.Message;
        return new StoreException(path is null ? reason : $"{path}: {reason}", trouble, failure);
    }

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
