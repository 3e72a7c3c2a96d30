using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Plivantis.Engine;

/// <summary>Preferences in an SQLite file. <see cref="SaveFile"/> opens it.</summary>
public sealed class SqliteStore : IPreferenceStore, IDisposable
{
    readonly SqliteConnection connection;

    SqliteStore(string path)
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 };
        connection = new SqliteConnection(address.ToString());
        connection.Open();
    }

    /// <summary>Loads SQLite without touching a file. Meant for a worker thread, while the window opens.</summary>
    public static void WarmUp() => OpenIfSound(":memory:")?.Dispose();

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = new Dictionary<string, object>();
        using var command = Command("SELECT key, value FROM prefs WHERE key IS NOT NULL");
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(1) is (long or double or string) and var value) values[rows.GetString(0)] = value;
        }

        return values;
    }

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            ExecuteWithoutWaiting("BEGIN IMMEDIATE");
            foreach (var (key, value) in changes)
            {
                // SQLite has no NaN, and one value that cannot be stored must not hold up all the others.
                if (value is null or double.NaN) Execute("DELETE FROM prefs WHERE key = $0", key);
                else Execute("INSERT OR REPLACE INTO prefs (key, value) VALUES ($0, $1)", key, value);
            }

            ExecuteWithoutWaiting("COMMIT");
        }
        catch (SqliteException error)
        {
            // Refused, harmlessly, when the fault has already ended the transaction.
            raw.sqlite3_exec(connection.Handle, "ROLLBACK");
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => connection.Dispose();

    /// <summary>Opens or creates the file. A damaged one gives null, and is not written to.</summary>
    internal static SqliteStore? OpenIfSound(string path)
    {
        var store = new SqliteStore(path);
        bool isOpen = false;
        try
        {
            store.FoldJournalOnClose(false);
            if (!store.IsSound()) return null;

            store.FoldJournalOnClose(true);
            store.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            store.Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value)");
            isOpen = true;
            return store;
        }
        finally
        {
            if (!isOpen) store.Dispose();
        }
    }

    internal void CopyTo(string path) => Execute("VACUUM INTO $0", path);

    bool IsSound()
    {
        try
        {
            if (Execute("PRAGMA integrity_check") is not "ok") return false;

            // A database without tables is new; one with other tables than ours is not a save.
            if (Execute("SELECT count(*) FROM sqlite_schema") is not 0L) Load();
            return true;
        }
        catch (SqliteException error)
            when (error.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            return false;
        }
    }

    void FoldJournalOnClose(bool folds) =>
        raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, folds ? 0 : 1, out _);

    /// <summary>A command would wait while another program has the file locked, and the frame with it.</summary>
    void ExecuteWithoutWaiting(string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);

    object? Execute(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = Command(sql);
        for (int i = 0; i < arguments.Length; i++) command.Parameters.AddWithValue($"${i}", arguments[i]);
        return command.ExecuteScalar();
    }

    SqliteCommand Command(string sql) => new(sql, connection);
}
