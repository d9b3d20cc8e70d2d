using Microsoft.Data.Sqlite;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Store;

/// <summary>
/// A temporary folder for one test's store file, with the store's log lines collected.
/// Disposing leaves the global store empty and in memory, as a fresh run finds it.
/// </summary>
public sealed class StoreFolder : IDisposable
{
    readonly Action<string> previousLog;

    public StoreFolder()
    {
        Folder = Path.Combine(Path.GetTempPath(), "treintadias-store-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        previousLog = PrefStore.Log;
        PrefStore.Log = Logged.Add;
        PrefStore.OpenInMemory();
    }

    public string Folder { get; }

    public string StorePath => Path.Combine(Folder, "treintadias.db");

    public List<string> Logged { get; } = new();

    /// <summary>Closes the store and opens its file again, as the next launch would.</summary>
    public void Reopen()
    {
        PrefStore.Close();
        PrefStore.Open(StorePath);
    }

    /// <summary>Files left next to the store by moving damaged ones aside.</summary>
    public string[] SetAside() =>
        Directory.GetFiles(Folder, "treintadias.db.corrupt-*").Where(f => !f.EndsWith("-wal")).ToArray();

    /// <summary>A plain connection to the store file, for setting up what the game cannot.</summary>
    public SqliteConnection Connect()
    {
        var connection = new SqliteConnection("Data Source=" + StorePath + ";Pooling=False");
        connection.Open();
        return connection;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        PrefStore.OpenInMemory();
        PrefStore.Log = previousLog;
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
