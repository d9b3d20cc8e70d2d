/*
 * Exercises the static PrefStore through its own calls, mostly against a real database file: typed
 * reads, edge values, wipes, deletions, switching between stores, failed writes and files that
 * cannot be opened. A new StoreFolder puts the global store in memory and collects its log, so a
 * test that needs a file must call PrefStore.Open first. The usual path is then open, set, Commit
 * or Reopen, and read back. Reopen closes the store and opens the same file, so values read after
 * it have passed through the file.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Store;

/// <summary>
/// PrefStore is one global store, so test classes that use it share this collection: xUnit runs the
/// classes of a collection one after another, never in parallel.
/// </summary>
[Collection(PrefStoreCollection.Name)]
public sealed class PrefStoreTest : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts with its own folder and
    /// an empty log list.
    /// </summary>
    readonly StoreFolder store = new();

    public void Dispose() => store.Dispose();

    /// <summary>
    /// The same table of reads runs twice: with false against the store that has just committed,
    /// with true after the file was closed and opened again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReadsGiveTheStoredValueOnlyForItsOwnType(bool reopened)
    {
        PrefStore.Open(store.StorePath);
        PrefStore.SetFloat("dinero", 1500.5f);
        PrefStore.SetInt("vidas", 2);
        PrefStore.SetString("nombre", "Tony");
        PrefStore.Commit();
        if (reopened)
            store.Reopen();

        // The values are boxed, so Equals compares type as well as value: an int 3 would not pass
        // for the expected 3f. Each default also differs from what is stored under its key, so a
        // default cannot be mistaken for a hit.
        var reads = new (object Got, object Want)[]
        {
            (PrefStore.GetFloat("dinero", -1f), 1500.5f),
            (PrefStore.GetInt("vidas", 3), 2),
            (PrefStore.GetString("nombre", "tonypendejo"), "Tony"),
            // Another type than the stored one reads as the caller's default.
            (PrefStore.GetInt("dinero", 7), 7),
            (PrefStore.GetString("dinero", "x"), "x"),
            (PrefStore.GetFloat("vidas", 3f), 3f),
            (PrefStore.GetString("vidas", "y"), "y"),
            (PrefStore.GetFloat("nombre", 0.5f), 0.5f),
            (PrefStore.GetInt("nombre", 9), 9),
            // A missing key reads as the default, whatever the type.
            (PrefStore.GetFloat("nivel", 1f), 1f),
            (PrefStore.GetInt("Q", 5), 5),
            (PrefStore.GetString("fecha", "hoy"), "hoy"),
            (PrefStore.HasKey("vidas"), true),
            (PrefStore.HasKey("nivel"), false),
        };
        for (var i = 0; i < reads.Length; i++)
            Assert.True(Equals(reads[i].Want, reads[i].Got), $"read {i}: got {reads[i].Got}, want {reads[i].Want}");
    }

    /// <summary>
    /// Each case is compared exactly, floats by their bits. The null string is the one row whose
    /// expected value differs from the written one: it must come back as "". The row with quotes
    /// would break a statement that pasted the value into its SQL text.
    /// </summary>
    public static readonly TheoryData<string, PrefValueCase> EdgeValues = new()
    {
        { "float zero", PrefValueCase.Float(0f) },
        { "float minus zero", PrefValueCase.Float(-0f) },
        { "float NaN", PrefValueCase.Float(float.NaN) },
        { "float infinity", PrefValueCase.Float(float.NegativeInfinity) },
        { "float max", PrefValueCase.Float(float.MaxValue) },
        { "float tiny", PrefValueCase.Float(float.Epsilon) },
        { "float money", PrefValueCase.Float(99999.99f) },
        { "int min", PrefValueCase.Int(int.MinValue) },
        { "int max", PrefValueCase.Int(int.MaxValue) },
        { "empty string", PrefValueCase.String("") },
        { "null string", PrefValueCase.String(null, "") },
        { "accented string", PrefValueCase.String("¡Día 31! Señor Topo: 100.000 pesos") },
        { "long string", PrefValueCase.String(new string('ñ', 20000)) },
        { "string with quotes", PrefValueCase.String("'; DROP TABLE prefs; --") },
    };

    [Theory]
    [MemberData(nameof(EdgeValues))]
    public void EdgeValuesComeBackExactlyAfterReopening(string name, PrefValueCase value)
    {
        PrefStore.Open(store.StorePath);
        value.Write("k");
        // Nothing was committed, so the value reaches the file only if closing writes it. A lost
        // key would read as the case's own default, 12345 or "missing", which no row expects.
        store.Reopen();
        Assert.True(value.ReadsBack("k"), name + ": read " + value.Read("k"));
    }

    [Fact]
    public void DeleteAllThenSetsInOneFrameKeepOnlyTheSets()
    {
        PrefStore.Open(store.StorePath);
        PrefStore.SetFloat("nivel", 12f);
        PrefStore.SetInt("preguntas", 40);
        PrefStore.SetString("nombre", "Tony");
        PrefStore.Commit();

        // The hub's restart: read, wipe, write back, all before the frame ends.
        PrefStore.SetFloat("dinero", 800f);
        // This must be read before DeleteAll; afterwards it would give the default 0 instead of
        // the committed 40.
        var preguntas = PrefStore.GetInt("preguntas", 0);
        // The wipe has to cover both the committed nivel and nombre and the dinero that was set
        // just above and is still uncommitted.
        PrefStore.DeleteAll();
        PrefStore.SetFloat("primera", 1f);
        PrefStore.SetInt("preguntas", preguntas);
        PrefStore.Commit();

        // Checked twice because the running store and the file could disagree: a wipe applied only
        // in memory would pass here and fail after Reopen.
        AssertOnlyRestartKeys("same run");
        store.Reopen();
        AssertOnlyRestartKeys("reopened");
    }

    /// <summary>
    /// The text in "when" tells the two calls apart in a failure message. The defaults of 0 differ
    /// from the expected 1 and 40, so a missing key fails too.
    /// </summary>
    static void AssertOnlyRestartKeys(string when)
    {
        Assert.True(PrefStore.GetFloat("primera", 0f) == 1f, when + ": primera");
        Assert.True(PrefStore.GetInt("preguntas", 0) == 40, when + ": preguntas");
        foreach (var gone in new[] { "nivel", "nombre", "dinero" })
            Assert.False(PrefStore.HasKey(gone), when + ": " + gone + " survived the wipe");
    }

    [Fact]
    public void DeletedKeysStayDeletedAndCanBeSetAgain()
    {
        PrefStore.Open(store.StorePath);
        // Stored as 0 so that the later read with default 1 tells the two outcomes apart: 1 means
        // the key is gone, 0 would mean it survived.
        PrefStore.SetInt("hoycobre", 0);
        PrefStore.SetInt("n42", 300);
        PrefStore.SetFloat("gana", 1f);
        PrefStore.Commit();
        PrefStore.DeleteKey("hoycobre");
        PrefStore.DeleteKey("n42");
        // A set after a delete of the same key, with no Commit between, must win: the file ends
        // with 100, neither 300 nor nothing.
        PrefStore.SetInt("n42", 100);
        // This key was never set; deleting it must not disturb the other pending changes.
        PrefStore.DeleteKey("nunca");
        store.Reopen();

        Assert.False(PrefStore.HasKey("hoycobre"));
        Assert.Equal(1, PrefStore.GetInt("hoycobre", 1));
        Assert.Equal(100, PrefStore.GetInt("n42", 0));
        Assert.Equal(1f, PrefStore.GetFloat("gana", 0f));
    }

    [Fact]
    public void AWriteWithAnotherTypeReplacesTheKeysType()
    {
        PrefStore.Open(store.StorePath);
        PrefStore.SetFloat("cg", 3f);
        PrefStore.Commit();
        // A key holds one value of one type. After this write the float read gives its default -1,
        // not the old 3 nor a converted 4.
        PrefStore.SetInt("cg", 4);
        store.Reopen();

        Assert.Equal(-1f, PrefStore.GetFloat("cg", -1f));
        Assert.Equal(4, PrefStore.GetInt("cg", 0));
    }

    [Fact]
    public void CloseWritesWhatWasNotCommittedYet()
    {
        PrefStore.Open(store.StorePath);
        PrefStore.SetFloat("dia", 31f);
        // The key is an SQL keyword, which must still work as an ordinary name.
        PrefStore.SetInt("DELETE", 1);
        store.Reopen();

        Assert.Equal(31f, PrefStore.GetFloat("dia", 1f));
        Assert.Equal(1, PrefStore.GetInt("DELETE", 0));
    }

    [Fact]
    public void EachOpenShowsOnlyItsOwnStore()
    {
        var other = Path.Combine(store.Folder, "other.db");
        PrefStore.Open(store.StorePath);
        PrefStore.SetFloat("dinero", 5f);
        // Opening another file with no Close or Commit before it must still save the pending
        // dinero of 5, which is read back further down.
        PrefStore.Open(other);
        Assert.False(PrefStore.HasKey("dinero"), "a second file sees the first one's keys");
        PrefStore.SetFloat("dinero", 6f);
        // Leaving for the memory store must save the 6 in the same way.
        PrefStore.OpenInMemory();
        Assert.False(PrefStore.HasKey("dinero"), "the memory store starts with keys");
        Assert.False(PrefStore.IsPersistent);

        PrefStore.Open(store.StorePath);
        Assert.Equal(5f, PrefStore.GetFloat("dinero", 0f));
        PrefStore.Open(other);
        Assert.Equal(6f, PrefStore.GetFloat("dinero", 0f));
    }

    [Fact]
    public void TheMemoryStoreWorksWithoutAFile()
    {
        // No Open call is needed here, since the StoreFolder constructor has already switched the
        // store to memory.
        PrefStore.SetInt("sonido", 0);
        PrefStore.Commit();
        PrefStore.DeleteAll();
        PrefStore.SetInt("vibrar", 0);
        PrefStore.Commit();

        Assert.False(PrefStore.IsPersistent);
        Assert.False(PrefStore.HasKey("sonido"));
        Assert.Equal(0, PrefStore.GetInt("vibrar", 1));
        // The folder exists but nothing may have been created in it, even after two commits and a
        // wipe.
        Assert.Empty(Directory.GetFiles(store.Folder));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTheFrameIsWrittenLater()
    {
        // Opening and closing once creates the prefs table, which must exist before a trigger can
        // be put on it.
        PrefStore.Open(store.StorePath);
        PrefStore.Close();
        // Stands in for a full disk: any insert of the key "atasco" fails.
        using (var connection = store.Connect())
            StoreFolder.Execute(connection, "CREATE TRIGGER atasco BEFORE INSERT ON prefs WHEN NEW.key = 'atasco' "
                + "BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        PrefStore.Open(store.StorePath);

        PrefStore.SetFloat("dinero", 250f);
        PrefStore.SetInt("atasco", 1);
        PrefStore.Commit();
        // The second Commit meets the same failure, yet Assert.Single accepts only one "cannot
        // write" line, so repeated failures must not fill the log.
        PrefStore.Commit();
        Assert.Single(store.Logged, line => line.Contains("cannot write"));
        Assert.Equal(250f, PrefStore.GetFloat("dinero", 0f));

        // With the blocked key withdrawn, the next Commit can write what was held back; the dinero
        // of 250 must then be in the file after Reopen.
        PrefStore.DeleteKey("atasco");
        PrefStore.Commit();
        Assert.Contains(store.Logged, line => line.Contains("works again"));
        store.Reopen();
        Assert.Equal(250f, PrefStore.GetFloat("dinero", 0f));
        Assert.False(PrefStore.HasKey("atasco"));
    }

    [Fact]
    public void AStoreHeldByAnotherGameStaysUntouchedAndThisOnePlaysInMemory()
    {
        PrefStore.Open(store.StorePath);
        PrefStore.SetFloat("nivel", 9f);
        PrefStore.Close();

        using (var other = store.Connect())
        {
            // In exclusive mode SQLite keeps its file lock after a statement ends. The update
            // below changes no value but takes that lock, which lasts until the connection is
            // disposed.
            StoreFolder.Execute(other, "PRAGMA locking_mode = EXCLUSIVE");
            StoreFolder.Execute(other, "UPDATE prefs SET kind = kind");
            PrefStore.Open(store.StorePath);
            Assert.False(PrefStore.IsPersistent);
            Assert.Contains(store.Logged, line => line.Contains("cannot open"));
            // This 1 goes to memory only, so the file must still give 9 once the lock is gone.
            PrefStore.SetFloat("nivel", 1f);
            PrefStore.Commit();
            PrefStore.Close();
        }

        // A locked file is not a damaged one, so it must not have been moved aside.
        Assert.Empty(store.SetAside());
        PrefStore.Open(store.StorePath);
        Assert.Equal(9f, PrefStore.GetFloat("nivel", 0f));
    }

    [Fact]
    public void AFolderThatCannotHoldTheStoreLeavesItInMemory()
    {
        // A plain file takes the place of the parent folder, so no database can be created beneath
        // it.
        var notAFolder = Path.Combine(store.Folder, "archivo");
        File.WriteAllText(notAFolder, "not a folder");

        PrefStore.Open(Path.Combine(notAFolder, "treintadias.db"));
        PrefStore.SetInt("Q", 2);
        PrefStore.Commit();

        Assert.False(PrefStore.IsPersistent);
        Assert.Equal(2, PrefStore.GetInt("Q", 5));
        Assert.Contains(store.Logged, line => line.Contains("cannot open"));
    }
}
