using Microsoft.Data.Sqlite;

namespace TreintaDias.Platform;

/// <summary>
/// The store's SQLite file. It holds the file open for the whole run and writes each
/// commit as one transaction.
///
/// Durability: the journal is a write-ahead log with synchronous=NORMAL. A commit returns
/// once its log frames are handed to the operating system, so a process that is killed at
/// any moment afterwards loses nothing committed, and a kill in the middle of a commit
/// leaves that commit out as a whole. Only a power cut or an operating-system crash can
/// drop the last few commits, and even then the file stays whole. Skipping the flush to disk
/// keeps a commit cheap enough to run at the end of every frame.
///
/// The file is locked for this process alone (exclusive locking mode): a second copy of the
/// game started on the same store cannot open it and plays from memory instead of mixing
/// its writes with ours.
/// </summary>
internal sealed class PrefFile : IDisposable
{
    readonly SqliteConnection connection;
    readonly SqliteCommand upsert;
    readonly SqliteCommand delete;
    readonly SqliteCommand deleteAll;

    PrefFile(SqliteConnection connection)
    {
        this.connection = connection;
        upsert = Command("INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) "
            + "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            "$key", "$kind", "$value");
        delete = Command("DELETE FROM prefs WHERE key = $key", "$key");
        deleteAll = Command("DELETE FROM prefs");
    }

    /// <summary>
    /// Opens or creates the file at <paramref name="path"/> and loads its values into
    /// <paramref name="table"/> (unless <paramref name="load"/> is false). The file is checked
    /// before anything is written to it, so a damaged one is left as it was found. Throws
    /// <see cref="SqliteException"/> or <see cref="PrefFileDamagedException"/>; the table may
    /// then hold part of the values.
    /// </summary>
    public static PrefFile Open(string path, PrefTable table, Action<string> log, bool load = true)
    {
        var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        try
        {
            connection.Open();
            PrefSchema.Execute(connection, "PRAGMA locking_mode = EXCLUSIVE");
            var empty = PrefSchema.Check(connection);
            Configure(connection);
            // Taking the write lock now makes a store held by another process fail here, at
            // opening, rather than at every later commit.
            using (var transaction = connection.BeginTransaction(deferred: false))
            {
                if (empty)
                    PrefSchema.Create(connection);
                else if (load)
                    Load(connection, table, log);
                transaction.Commit();
            }
            return new PrefFile(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads every row that can still be read from a copy of a store (one that cannot be
    /// written, is damaged or is of a newer build) into <paramref name="table"/>; returns how
    /// many. Rows past a damaged page are lost, the ones before it kept.
    /// </summary>
    public static int ReadCopy(string copy, PrefTable table, Action<string> log)
    {
        using var connection = new SqliteConnection(ConnectionString(copy, SqliteOpenMode.ReadWrite));
        try
        {
            connection.Open();
            Load(connection, table, log);
        }
        catch (SqliteException e)
        {
            log("PrefStore: stopped reading at a damaged part (" + e.Message + ")");
        }
        return table.Count;
    }

    /// <summary>Writes every change in <paramref name="table"/> in one transaction; throws on failure.</summary>
    public void Write(PrefTable table)
    {
        using var transaction = connection.BeginTransaction(deferred: false);
        upsert.Transaction = transaction;
        delete.Transaction = transaction;
        deleteAll.Transaction = transaction;
        if (table.Wiped)
            deleteAll.ExecuteNonQuery();
        foreach (var key in table.Changed)
        {
            if (table.TryGet(key, out var value))
                Upsert(key, value);
            else if (!table.Wiped)
                Delete(key);
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        upsert.Dispose();
        delete.Dispose();
        deleteAll.Dispose();
        connection.Dispose();
    }

    static string ConnectionString(string path, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = mode,
        // Without pooling, closing really closes the file, so a damaged one can be moved away.
        Pooling = false,
        // Seconds to wait for a locked file before giving up; 0 would mean forever.
        DefaultTimeout = 1,
    }.ToString();

    static void Configure(SqliteConnection connection)
    {
        PrefSchema.Execute(connection, "PRAGMA locking_mode = EXCLUSIVE");
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL";
        var mode = command.ExecuteScalar() as string;
        // Where the log cannot be used the rollback journal with full flushes is the safe choice.
        var wal = string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase);
        PrefSchema.Execute(connection, wal ? "PRAGMA synchronous = NORMAL" : "PRAGMA synchronous = FULL");
        // Copying the log into the file costs a frame its smoothness, so the game does it at scene
        // changes (Checkpoint); the automatic one is a backstop for a scene that writes every
        // frame for long: at 1000 pages (4 MB) it takes a few milliseconds, and the log file is
        // cut back to the size limit after each one, so it never grows past a few megabytes.
        if (!wal)
            return;
        PrefSchema.Execute(connection, "PRAGMA wal_autocheckpoint = " + AutoCheckpointPages);
        PrefSchema.Execute(connection, "PRAGMA journal_size_limit = " + LogSizeLimit);
    }

    internal const int AutoCheckpointPages = 1000;
    internal const long LogSizeLimit = 4L * 1024 * 1024;

    /// <summary>Folds the write-ahead log into the file; called while a scene changes.</summary>
    public void Checkpoint() => PrefSchema.Execute(connection, "PRAGMA wal_checkpoint(PASSIVE)");

    static void Load(SqliteConnection connection, PrefTable table, Action<string> log)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var reader = command.ExecuteReader();
        var skipped = 0;
        while (reader.Read())
        {
            // A row another program wrote may lack its key or kind; it is left out, not fatal.
            if (reader.IsDBNull(0) || reader.IsDBNull(1) || !TryRead(reader, log, out var value))
            {
                skipped++;
                continue;
            }
            table.Load(reader.GetString(0), value);
        }
        if (skipped > 0)
            log("PrefStore: skipped " + skipped + " unreadable rows (no key, unknown kind or a value out of range)");
    }

    static bool TryRead(SqliteDataReader reader, Action<string> log, out PrefValue value)
    {
        value = default;
        var key = reader.GetString(0);
        var isNull = reader.IsDBNull(2);
        switch ((PrefKind)reader.GetInt64(1))
        {
            // A NaN is written as NULL.
            case PrefKind.Float when isNull:
                value = PrefValue.Of(float.NaN);
                return true;
            case PrefKind.Float:
                if (!PrefLimits.TryFloat(key, reader.GetDouble(2), out var f, log)) return false;
                value = PrefValue.Of(f);
                return true;
            case PrefKind.Int:
                if (!PrefLimits.TryInt(key, isNull ? 0 : reader.GetInt64(2), out var i, log)) return false;
                value = PrefValue.Of(i);
                return true;
            case PrefKind.String:
                value = PrefValue.Of(isNull ? "" : reader.GetString(2));
                return true;
            default:
                return false;
        }
    }

    void Upsert(string key, in PrefValue value)
    {
        upsert.Parameters[0].Value = key;
        upsert.Parameters[1].Value = (long)value.Kind;
        upsert.Parameters[2].Value = value.Kind switch
        {
            // The driver refuses NaN, and a refused frame would block every later commit.
            PrefKind.Float when float.IsNaN(value.Float) => DBNull.Value,
            PrefKind.Float => (double)value.Float,
            PrefKind.Int => (long)value.Int,
            _ => value.String,
        };
        upsert.ExecuteNonQuery();
    }

    void Delete(string key)
    {
        delete.Parameters[0].Value = key;
        delete.ExecuteNonQuery();
    }

    SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters)
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        return command;
    }
}
