/*
 * Prepares store files that are damaged, write-protected, marked as newer or holding odd numbers,
 * opens them through PrefStore and checks what the game can still read and what reaches the disk.
 * Most tests start from WrittenStore, change the closed file with Edit or by cutting it, and then
 * look for the same few known values with AssertMonthInProgress. Log lines and files set aside
 * show which way the store took.
 */
using Microsoft.Data.Sqlite;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Store;

/// <summary>Stores that are damaged, unwritable or odd in their values: what the game still gets from them.</summary>
[Collection(PrefStoreCollection.Name)]
public sealed class PrefStoreRecoveryTest : IDisposable
{
    readonly StoreFolder store = new();

    public void Dispose()
    {
        // The interval is static and one test sets it to zero, so it is put back for the tests
        // that follow.
        PrefStore.ReopenInterval = TimeSpan.FromSeconds(10);
        store.Dispose();
    }

    // A month in progress, then enough filler to span many pages.
    void WrittenStore(string journal = null)
    {
        PrefStore.Open(store.StorePath);
        PrefStore.SetFloat("nivel", 12f);
        PrefStore.SetFloat("dinero", 5000f);
        PrefStore.SetString("nombre", "Tony");
        // Committed before the filler so that these rows go into the file first. The truncated
        // case drops the last quarter of the file and still expects them back.
        PrefStore.Commit();
        for (var i = 0; i < 400; i++)
            PrefStore.SetString("relleno" + i, new string('x', 100) + i);
        PrefStore.Close();
        // Done after the close, since SQLite cannot leave write-ahead logging while another
        // connection has the file open.
        if (journal != null)
            Edit("PRAGMA journal_mode = " + journal);
    }

    void Edit(params string[] statements)
    {
        using var connection = store.Connect();
        foreach (var sql in statements)
            StoreFolder.Execute(connection, sql);
    }

    void AssertMonthInProgress(string what)
    {
        // The default of 1 differs from the stored 12, so a lost key shows up. The store's log is
        // added to the message to tell why.
        Assert.True(PrefStore.GetFloat("nivel", 1f) == 12f, what + ": \"nivel\" was lost; " + string.Join(" | ", store.Logged));
        Assert.True(PrefStore.GetString("nombre", "") == "Tony", what + ": \"nombre\" was lost");
    }

    public static readonly TheoryData<string> SalvagedDamages = new()
    {
        "rows without key or kind",
        "truncated tail",
        "other columns, rollback journal",
    };

    [Theory]
    [MemberData(nameof(SalvagedDamages))]
    public void ReadableRowsOfADamagedStoreAreKeptInTheStoreThatGoesOn(string damage)
    {
        var setAside = Damage(damage);
        // Taken before the open, to compare with the copy set aside.
        var found = File.ReadAllBytes(store.StorePath);

        PrefStore.Open(store.StorePath);

        AssertMonthInProgress(damage);
        Assert.True(PrefStore.IsPersistent, damage + ": the store is not on disk");
        Assert.False(PrefStore.NotSaving);
        // When the file is set aside, the salvaged rows go on in a new one; otherwise the same
        // file stays in use.
        Assert.Equal(setAside ? 1 : 0, store.SetAside().Length);
        if (setAside)
            Assert.True(found.AsSpan().SequenceEqual(File.ReadAllBytes(store.SetAside()[0])), damage + ": the copy set aside was changed");
        // A new write and a reopen show that the salvaged rows and later progress are both on
        // disk.
        PrefStore.SetFloat("dia", 7f);
        store.Reopen();
        AssertMonthInProgress(damage + ", reopened");
        Assert.Equal(7f, PrefStore.GetFloat("dia", 1f));
    }

    /// <summary>Damages the store; true when the damage is one that sets the file aside.</summary>
    bool Damage(string damage)
    {
        switch (damage)
        {
            case "rows without key or kind":
                // Another program's table of the same columns, without their NOT NULL.
                Edit("CREATE TABLE prefs (key TEXT PRIMARY KEY, kind INTEGER, value)",
                    "PRAGMA user_version = " + PrefSchema.Version,
                    "INSERT INTO prefs VALUES (NULL, 0, 3), ('vidas', NULL, 3), ('nivel', 0, 12), ('nombre', 2, 'Tony')");
                // Only the rows lacking a key or a kind are unusable. The table has the expected
                // columns, so the file stays where it is.
                return false;
            case "truncated tail":
                WrittenStore();
                var bytes = File.ReadAllBytes(store.StorePath);
                // Of 40,000 bytes the first 30,000 would stay, so the header is whole but pages at
                // the end are missing.
                File.WriteAllBytes(store.StorePath, bytes[..(bytes.Length * 3 / 4)]);
                return true;
            case "other columns, rollback journal":
                // Switching a rollback-journal file to the log rewrites its header: it must not happen before it is set aside.
                WrittenStore(journal: "DELETE");
                Edit("ALTER TABLE prefs ADD COLUMN extra INTEGER");
                return true;
            default:
                throw new ArgumentException(damage);
        }
    }

    [Fact]
    public void AStoreOfANewerBuildIsPlayedFromMemoryAndLeftAsItWas()
    {
        // In rollback-journal mode a switch to write-ahead logging would rewrite the header, and
        // the byte comparison below would catch it.
        WrittenStore(journal: "DELETE");
        // One above the version this build knows is enough to count as newer.
        Edit("PRAGMA user_version = " + (PrefSchema.Version + 1));
        var found = File.ReadAllBytes(store.StorePath);

        PrefStore.Open(store.StorePath);
        AssertMonthInProgress("newer build");
        Assert.True(PrefStore.NotSaving);
        // This value may live only in memory; if it reached the file, even at the close, the
        // comparison below would fail.
        PrefStore.SetFloat("nivel", 13f);
        PrefStore.Close();

        Assert.Empty(store.SetAside());
        Assert.True(found.AsSpan().SequenceEqual(File.ReadAllBytes(store.StorePath)), "the newer store was changed");
        Assert.Contains(store.Logged, line => line.Contains("newer build"));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    public void AnUnwritableStoreIsPlayedFromMemoryAndSavedOnceItCanBeWritten(string protectedPart)
    {
        WrittenStore();
        var protection = new WriteProtection(protectedPart == "file" ? store.StorePath : store.Folder);
        // With no interval to wait out, the commits below can try the file again at once.
        PrefStore.ReopenInterval = TimeSpan.Zero;
        try
        {
            PrefStore.Open(store.StorePath);
            AssertMonthInProgress(protectedPart);
            Assert.True(PrefStore.NotSaving);
            Assert.False(PrefStore.IsPersistent);
            Assert.Contains(store.Logged, line => line.Contains("progress will not be saved"));
            // Written while the file is protected, this value must be kept in memory and still
            // reach the disk once saving works again.
            PrefStore.SetFloat("dinero", 9000f);
            PrefStore.Commit();
            Assert.False(PrefStore.IsPersistent);
            Assert.Contains(store.Logged, line => line.Contains("still cannot write"));
        }
        finally
        {
            // Lifted even when a check fails, since the clean-up of the folder comes later and
            // needs it writable.
            protection.Dispose();
        }

        // The same open store has to recover by itself here: the test writes and commits but does
        // not call Open again.
        PrefStore.SetFloat("dia", 9f);
        PrefStore.Commit();

        Assert.True(PrefStore.IsPersistent, "the store was not opened again once writable; " + string.Join(" | ", store.Logged));
        Assert.False(PrefStore.NotSaving);
        // Reopening drops what was in memory, so the checks below read what was really saved.
        store.Reopen();
        AssertMonthInProgress(protectedPart + ", saved later");
        Assert.Equal(9000f, PrefStore.GetFloat("dinero", 0f));
        Assert.Equal(9f, PrefStore.GetFloat("dia", 1f));
    }

    /// <summary>
    /// An int ends at -2147483648, so -2147483649 is refused while 2147483647 just fits. 1e300 is
    /// beyond a float. The named keys have ranges of their own: 40 for "Q" is read as 5, and -1 for
    /// "notas" as 1.
    /// </summary>
    public static readonly TheoryData<string, string, object> StoredNumbers = new()
    {
        // key, kind and value as the file holds them, what the game reads (null: the reader's default)
        { "x", "1, 1000000000000", null },
        { "x", "1, -2147483649", null },
        { "x", "1, 2147483647", 2147483647 },
        { "dinero", "0, 1e300", null },
        { "dinero", "0, -3.4e38", -3.4e38f },
        { "preguntas", "1, -5", 0 },
        { "pd", "1, -1", 0 },
        { "Q", "1, 40", 5 },
        { "nnn2", "1, 100", 99 },
        { "notas", "0, 40", 10f },
        { "notas", "0, -1", 1f },
    };

    [Theory]
    [MemberData(nameof(StoredNumbers))]
    public void StoredNumbersOutsideWhatTheKeyHoldsAreRefusedOrClampedWithALogLine(string key, string stored, object read)
    {
        WrittenStore();
        // Replaces a row where the key exists, as "dinero" does after WrittenStore; a plain insert
        // would break the primary key.
        Edit($"INSERT OR REPLACE INTO prefs VALUES ('{key}', {stored})");

        PrefStore.Open(store.StorePath);

        // The first number is the kind, which decides the getter: 0 is read as a float, 1 as an
        // int.
        var isFloat = stored.StartsWith('0');
        // No case expects -777 as a value, so getting it back means the stored number was refused
        // and not clamped.
        var got = isFloat ? (object)PrefStore.GetFloat(key, -777f) : PrefStore.GetInt(key, -777);
        Assert.Equal(read ?? (isFloat ? (object)(-777f) : -777), got);
        var number = double.Parse(stored.Split(", ")[1], System.Globalization.CultureInfo.InvariantCulture);
        // A log line is required when the number was refused or changed. The cast to float matters
        // for -3.4e38: its nearest float differs slightly from the double, and without the cast
        // that rounding would count as a change.
        if (read == null || Convert.ToDouble(read) != (isFloat ? (float)number : number))
            Assert.Contains(store.Logged, line => line.Contains("\"" + key + "\""));
        // One odd number must not cost the player the other keys.
        AssertMonthInProgress(key);
    }
}
