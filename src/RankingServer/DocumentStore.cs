using Microsoft.Data.Sqlite;

namespace TreintaDias.RankingServer;

/// <summary>
/// The database's SQLite file: one row per leaf, keyed by its path ("users/01/email").
/// A subtree is the key itself plus the keys that start with it and a '/', one range of
/// the primary key, so a read is a single statement and sees one consistent state.
/// Writes go one at a time and each replaces its whole subtree in one transaction.
/// </summary>
public sealed class DocumentStore : IDisposable
{
    const string Schema = "CREATE TABLE IF NOT EXISTS node (key TEXT PRIMARY KEY, json TEXT NOT NULL) WITHOUT ROWID;";

    /// <summary>What "Version.json" holds on a new database: the first published version.</summary>
    public const string VersionKey = "Version";
    public const string FirstVersion = "{\"v\":1}";

    /// <summary>Most leaves the database keeps; the game's documents need 17.</summary>
    public const int MaxRows = 1_000;
    /// <summary>Most bytes of keys and values the database keeps.</summary>
    public const int MaxBytes = 256 * 1024;
    /// <summary>Largest answer a read gives; a larger one is refused rather than built in memory.</summary>
    public const int MaxAnswerBytes = MaxBytes;

    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    readonly string connectionString;
    readonly SemaphoreSlim writer = new(1, 1);

    DocumentStore(string connectionString)
    {
        this.connectionString = connectionString;
    }

    /// <summary>
    /// Opens or creates the data file. A file that is not a database, is cut short or has
    /// another layout is moved aside to "FILE.corrupt-TIMESTAMP" (logged) and a fresh one
    /// started, so a damaged file never keeps the leaderboard offline.
    /// </summary>
    public static DocumentStore Open(string file, Action<string> log = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        Directory.CreateDirectory(folder);
        var store = new DocumentStore(new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
        }.ToString());
        try
        {
            store.Prepare();
        }
        catch (Exception damage) when (IsDamage(damage))
        {
            store.Dispose();
            var aside = DamagedFile.MoveAside(file);
            log?.Invoke($"ranking: {file} is damaged ({damage.Message}); moved to {aside}, starting a fresh one");
            store = new DocumentStore(store.connectionString);
            store.Prepare();
        }
        return store;
    }

    void Prepare()
    {
        using (var connection = Connect())
        {
            // Checked before anything is written, so a damaged file is moved aside as it was found.
            CheckFile(connection);
            // WAL lets readers go on while a write commits; it stays set in the file.
            Execute(connection, "PRAGMA journal_mode=WAL;");
            Execute(connection, Schema);
        }
        SeedVersion();
    }

    static void CheckFile(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check;";
        if (command.ExecuteScalar() is not "ok" and var result)
            throw new InvalidDataException("integrity check: " + result);
        command.CommandText = "SELECT group_concat(name || ' ' || type || ' ' || pk, ',') FROM pragma_table_info('node');";
        if (command.ExecuteScalar() is string columns && columns != "key TEXT 1,json TEXT 0")
            throw new InvalidDataException("table node has columns " + columns);
    }

    static bool IsDamage(Exception e) =>
        e is InvalidDataException || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    public string Read(DocumentPath path)
    {
        using var connection = Connect();
        return ReadSubtree(connection, null, path.Key);
    }

    /// <summary>Replaces the subtree at <paramref name="path"/> by the leaves and returns what it now holds.</summary>
    public async Task<string> WriteAsync(DocumentPath path, IReadOnlyList<Leaf> leaves)
    {
        await writer.WaitAsync();
        try
        {
            return Replace(path, leaves);
        }
        finally
        {
            writer.Release();
        }
    }

    string Replace(DocumentPath path, IReadOnlyList<Leaf> leaves)
    {
        using var connection = Connect();
        // A lost last write on power failure is fine for a leaderboard; a torn file is not,
        // and WAL keeps it whole either way.
        Execute(connection, "PRAGMA synchronous=NORMAL;");
        using var transaction = connection.BeginTransaction(deferred: false);
        DeleteSubtree(connection, transaction, path.Key);
        DeleteKeys(connection, transaction, path.AncestorKeys());
        Insert(connection, transaction, leaves);
        CheckCapacity(connection, transaction);
        var stored = ReadSubtree(connection, transaction, path.Key);
        transaction.Commit();
        return stored;
    }

    void SeedVersion()
    {
        var version = DocumentPath.Root.Child(VersionKey);
        if (Read(version) != SubtreeJson.Nothing)
            return;
        using var first = System.Text.Json.JsonDocument.Parse(FirstVersion);
        Replace(version, DocumentLeaves.Of(version, first.RootElement));
    }

    SqliteConnection Connect()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    /// <summary>Refuses (and so rolls back) a write that leaves the database holding more than it may.</summary>
    static void CheckCapacity(SqliteConnection connection, SqliteTransaction transaction)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT count(*), coalesce(sum(length(CAST(key AS BLOB)) + length(CAST(json AS BLOB))), 0) FROM node;";
        using var reader = command.ExecuteReader();
        reader.Read();
        if (reader.GetInt64(0) > MaxRows || reader.GetInt64(1) > MaxBytes)
            throw new RequestError(507, $"the database holds at most {MaxRows} values and {MaxBytes} bytes");
    }

    static string ReadSubtree(SqliteConnection connection, SqliteTransaction transaction, string key)
    {
        using var command = SubtreeCommand(connection, transaction, "SELECT key, json FROM node", key);
        using var reader = command.ExecuteReader();
        var leaves = new List<Leaf>();
        var bytes = 0L;
        while (reader.Read())
        {
            var leaf = new Leaf(reader.GetString(0), reader.GetString(1));
            // Counted as it is read, so an oversized part is refused before it is all in memory.
            bytes += leaf.Key.Length + leaf.Json.Length;
            if (bytes > MaxAnswerBytes)
                throw new RequestError(400, $"the answer would be larger than {MaxAnswerBytes} bytes; read a smaller part");
            leaves.Add(leaf);
        }
        return SubtreeJson.Build(key, leaves);
    }

    static void DeleteSubtree(SqliteConnection connection, SqliteTransaction transaction, string key)
    {
        using var command = SubtreeCommand(connection, transaction, "DELETE FROM node", key);
        command.ExecuteNonQuery();
    }

    /// <summary>A statement over the subtree at <paramref name="key"/>: the key and the range key + "/" .. key + "0" ('0' follows '/').</summary>
    static SqliteCommand SubtreeCommand(SqliteConnection connection, SqliteTransaction transaction, string verb, string key)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        if (key.Length == 0)
        {
            command.CommandText = verb + ";";
            return command;
        }
        command.CommandText = verb + " WHERE key = $key OR (key > $low AND key < $high);";
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$low", key + "/");
        command.Parameters.AddWithValue("$high", key + "0");
        return command;
    }

    /// <summary>Removes plain values standing where the new value needs an object.</summary>
    static void DeleteKeys(SqliteConnection connection, SqliteTransaction transaction, IEnumerable<string> keys)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "DELETE FROM node WHERE key = $key;";
        var parameter = command.Parameters.Add("$key", SqliteType.Text);
        foreach (var key in keys)
        {
            parameter.Value = key;
            command.ExecuteNonQuery();
        }
    }

    static void Insert(SqliteConnection connection, SqliteTransaction transaction, IReadOnlyList<Leaf> leaves)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "INSERT INTO node (key, json) VALUES ($key, $json);";
        var key = command.Parameters.Add("$key", SqliteType.Text);
        var json = command.Parameters.Add("$json", SqliteType.Text);
        foreach (var leaf in leaves)
        {
            key.Value = leaf.Key;
            json.Value = leaf.Json;
            command.ExecuteNonQuery();
        }
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        // Lets go of the file so it can be moved or deleted while the game runs on.
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
        writer.Dispose();
    }
}
