/*
 * Damages the store file in several ways, opens it through PrefStore and checks that the damaged
 * file is moved aside byte for byte while an empty, persistent store takes its place. Damage
 * builds each case, mostly from a full store written by WrittenStore and then cut by CutOff or
 * altered by Edit. Other tests cover repeated damage, a leftover write-ahead log and an empty
 * file, which is not damage.
 */
using Microsoft.Data.Sqlite;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Store;

[Collection(PrefStoreCollection.Name)]
public sealed class PrefFileDamageTest : IDisposable
{
    readonly StoreFolder store = new();

    public void Dispose() => store.Dispose();

    public static readonly TheoryData<string> Damages = new()
    {
        "not a database",
        "truncated",
        "header only",
        "table missing",
        "table with other columns",
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsMovedAsideAndAFreshStoreOpens(string damage)
    {
        Damage(damage);
        var before = File.ReadAllBytes(store.StorePath);

        PrefStore.Open(store.StorePath);

        // Fails when nothing was set aside and also when more than one file was.
        var aside = Assert.Single(store.SetAside());
        Assert.True(before.AsSpan().SequenceEqual(File.ReadAllBytes(aside)), damage + ": the moved file was changed");
        Assert.Single(store.Logged, line => line.Contains("damaged") && line.Contains(aside));
        Assert.True(PrefStore.IsPersistent, damage + ": the fresh store is not on disk");
        Assert.False(PrefStore.HasKey("nivel"), damage + ": the fresh store holds old keys");
        PrefStore.SetFloat("nivel", 2f);
        // Reading the value after a reopen shows that it reached the disk. The default of 1
        // differs from the 2 written, so a lost key cannot pass.
        store.Reopen();
        Assert.Equal(2f, PrefStore.GetFloat("nivel", 1f));
        // The fresh store must not be taken for damaged when it is opened again.
        Assert.Single(store.SetAside());
    }

    [Fact]
    public void EveryDamagedFileGetsItsOwnPlaceAside()
    {
        for (var i = 0; i < 3; i++)
        {
            PrefStore.Close();
            File.WriteAllText(store.StorePath, "basura " + i);
            PrefStore.Open(store.StorePath);
        }

        // Sorted by content, so the test does not depend on the names or the order of the files
        // set aside. An overwritten copy would leave fewer than three texts.
        var contents = store.SetAside().Select(File.ReadAllText).Order().ToArray();
        Assert.Equal(new[] { "basura 0", "basura 1", "basura 2" }, contents);
    }

    [Fact]
    public void TheLogOfADamagedFileNeverReachesTheFreshStore()
    {
        // SQLite looks for a database's log under its path plus "-wal". Left there, this one could
        // be replayed into the new file and bring back 99 lives.
        File.Copy(WriteAheadLogWithLives(99), store.StorePath + "-wal");
        File.WriteAllText(store.StorePath, "basura");

        PrefStore.Open(store.StorePath);

        Assert.False(PrefStore.HasKey("vidas"), "the fresh store replayed the damaged file's log");
        Assert.Single(store.SetAside());
        PrefStore.SetInt("vidas", 3);
        store.Reopen();
        Assert.Equal(3, PrefStore.GetInt("vidas", 0));
    }

    // A store whose last write is still only in its log, which lacks the first page; returns the log's path.
    string WriteAheadLogWithLives(int lives)
    {
        var other = Path.Combine(store.Folder, "otro.db");
        using var connection = new SqliteConnection("Data Source=" + other + ";Pooling=False");
        connection.Open();
        StoreFolder.Execute(connection, "PRAGMA journal_mode = WAL");
        // Without automatic checkpoints SQLite does not move the row below into the main file
        // while the connection is open.
        StoreFolder.Execute(connection, "PRAGMA wal_autocheckpoint = 0");
        StoreFolder.Execute(connection, "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value)");
        StoreFolder.Execute(connection, "PRAGMA user_version = " + PrefSchema.Version);
        // The table is now in the main file; the log will hold only the page of the write below.
        StoreFolder.Execute(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
        StoreFolder.Execute(connection, "INSERT INTO prefs VALUES ('vidas', 1, " + lives + ")");
        var log = Path.Combine(store.Folder, "otro.wal");
        // Copied while the connection is open, because closing the last connection checkpoints the
        // log and deletes it.
        File.Copy(other + "-wal", log);
        return log;
    }

    [Fact]
    public void AnEmptyFileIsAFreshStore()
    {
        // SQLite takes a file of zero bytes for a new database, so nothing is moved aside and
        // nothing is logged.
        File.WriteAllBytes(store.StorePath, Array.Empty<byte>());
        PrefStore.Open(store.StorePath);

        Assert.True(PrefStore.IsPersistent);
        Assert.Empty(store.SetAside());
        Assert.Empty(store.Logged);
    }

    void Damage(string damage)
    {
        switch (damage)
        {
            case "not a database":
                File.WriteAllText(store.StorePath, "nivel=12\ndinero=5000\n");
                break;
            case "truncated":
                CutOff(bytes => bytes.Length / 2);
                break;
            case "header only":
                // SQLite's header is 100 bytes long, so 60 keep its opening signature but not the
                // whole header.
                CutOff(_ => 60);
                break;
            case "table missing":
                WrittenStore();
                Edit("DROP TABLE prefs");
                break;
            case "table with other columns":
                WrittenStore();
                // The rows stay readable; only the table's shape differs from the expected one.
                Edit("ALTER TABLE prefs ADD COLUMN extra INTEGER");
                break;
            default:
                throw new ArgumentException(damage);
        }
    }

    // A store big enough to span many pages, closed so that everything is in the main file.
    byte[] WrittenStore()
    {
        // 400 values of over 100 characters make more than 40,000 bytes, so a cut at half the
        // length removes whole pages of data.
        PrefStore.Open(store.StorePath);
        for (var i = 0; i < 400; i++)
            PrefStore.SetString("nivel" + i, new string('x', 100) + i);
        PrefStore.Close();
        return File.ReadAllBytes(store.StorePath);
    }

    void CutOff(Func<byte[], int> kept)
    {
        // The function gets the full file and returns how many leading bytes to keep; the rest is
        // dropped.
        var bytes = WrittenStore();
        File.WriteAllBytes(store.StorePath, bytes[..kept(bytes)]);
    }

    void Edit(string sql)
    {
        using var connection = store.Connect();
        StoreFolder.Execute(connection, sql);
    }
}
