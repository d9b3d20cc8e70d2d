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
    /// <paramref name="table"/>. Throws <see cref="SqliteException"/> or
    /// <see cref="PrefFileDamagedException"/>; the table may then hold part of the values.
    /// </summary>
    public static PrefFile Open(string path, PrefTable table, Action<string> log)
    {
        var connection = new SqliteConnection(ConnectionString(path));
        try
        {
            connection.Open();
            Configure(connection);
            // Taking the write lock now makes a store held by another process fail here, at
            // opening, rather than at every later commit.
            using (var transaction = connection.BeginTransaction(deferred: false))
            {
                PrefSchema.Ensure(connection);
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

    static string ConnectionString(string path) => new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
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
        // changes (Checkpoint); the automatic one stays only as a backstop for very long scenes.
        if (wal) PrefSchema.Execute(connection, "PRAGMA wal_autocheckpoint = 20000");
    }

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
            if (!TryRead(reader, out var value))
            {
                skipped++;
                continue;
            }
            table.Load(reader.GetString(0), value);
        }
        if (skipped > 0)
            log("PrefStore: skipped " + skipped + " rows of unknown kind");
    }

    static bool TryRead(SqliteDataReader reader, out PrefValue value)
    {
        var isNull = reader.IsDBNull(2);
        switch ((PrefKind)reader.GetInt64(1))
        {
            // A NaN is written as NULL.
            case PrefKind.Float: value = PrefValue.Of(isNull ? float.NaN : (float)reader.GetDouble(2)); return true;
            case PrefKind.Int: value = PrefValue.Of(isNull ? 0 : (int)reader.GetInt64(2)); return true;
            case PrefKind.String: value = PrefValue.Of(isNull ? "" : reader.GetString(2)); return true;
            default: value = default; return false;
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
