namespace TreintaDias.Platform;

/// <summary>
/// Everything the game remembers between launches: one global table of keys, each holding
/// a float, an int or a string. Scripts read and write it directly with their own defaults.
///
/// Reads and writes only touch memory. The engine calls <see cref="Commit"/> at the end of
/// every frame, which writes that frame's changes to the file in one transaction, so a crash
/// loses at most the frame in progress. Before <see cref="Open"/> (tests, headless runs) the
/// store lives in memory only. Nothing here throws to the game: a file that cannot be opened
/// or written is logged and the game plays on.
///
/// Frame-loop thread only; there is no locking.
/// </summary>
public static class PrefStore
{
    static PrefTable table = new();
    static PrefFile file;
    static bool failing;
    static string reopenPath;
    static long nextReopen;
    static Action<string> log = WriteToStandardError;

    /// <summary>Where the store's debug lines go; standard error unless the engine sets it.</summary>
    public static Action<string> Log
    {
        get => log;
        set => log = value ?? (_ => { });
    }

    /// <summary>The store file in the user's data folder; the folder is created if needed.</summary>
    public static string DefaultPath
    {
        get
        {
            var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.Create);
            var folder = Path.Combine(root, "TreintaDias");
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log("PrefStore: cannot create " + folder + " (" + e.Message + ")");
            }
            return Path.Combine(folder, "treintadias.db");
        }
    }

    /// <summary>True while the store writes to a file; false when it lives in memory only.</summary>
    public static bool IsPersistent => file != null;

    /// <summary>
    /// True while the values in play came from a store file that cannot be written (read-only,
    /// a full disk, a newer build's, another copy's): progress is not being saved, and the
    /// game says so once on screen.
    /// </summary>
    public static bool NotSaving { get; private set; }

    /// <summary>How often a store that cannot be written is tried again (tests shorten it).</summary>
    internal static TimeSpan ReopenInterval { get; set; } = TimeSpan.FromSeconds(10);

    public static float GetFloat(string key, float def) =>
        TryGet(key, PrefKind.Float, out var value) ? value.Float : def;

    public static int GetInt(string key, int def) =>
        TryGet(key, PrefKind.Int, out var value) ? value.Int : def;

    public static string GetString(string key, string def) =>
        TryGet(key, PrefKind.String, out var value) ? value.String : def;

    // A write with another type than the stored one replaces the key's type.
    public static void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));

    public static void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public static void SetString(string key, string value) => Set(key, PrefValue.Of(value));

    /// <summary>Every float key and its value (checks that no value went wrong).</summary>
    internal static IEnumerable<(string Key, float Value)> Floats() =>
        table.Entries.Where(e => e.Value.Kind == PrefKind.Float).Select(e => (e.Key, e.Value.Float));

    public static bool HasKey(string key) => key != null && table.Has(key);

    public static void DeleteKey(string key)
    {
        if (key != null)
            table.Remove(key);
    }

    /// <summary>Wipes every key; sets later in the same frame are kept.</summary>
    public static void DeleteAll() => table.Wipe();

    /// <summary>
    /// Closes whatever was open and opens the store file at <paramref name="path"/>, creating
    /// it if needed. A damaged file is moved aside and a fresh one started; a file that cannot
    /// be used at all leaves an empty store in memory.
    /// </summary>
    public static void Open(string path)
    {
        Close();
        var opening = PrefFileOpener.Open(path, table, log);
        file = opening.File;
        NotSaving = opening.NotSaving;
        reopenPath = opening.Retry ? path : null;
        nextReopen = Environment.TickCount64 + (long)ReopenInterval.TotalMilliseconds;
    }

    /// <summary>Closes whatever was open and starts an empty store that lives in memory only.</summary>
    public static void OpenInMemory() => Close();

    /// <summary>
    /// Writes every change since the last commit in one transaction. Does nothing when
    /// nothing changed. A failed write is logged and tried again at the next commit.
    /// </summary>
    public static void Commit()
    {
        if (!table.HasChanges)
            return;
        // Nothing to save, nothing to retry for: a store that cannot be written is tried again
        // only when a frame has changes, and then takes the whole table.
        if (file == null && reopenPath != null && Environment.TickCount64 >= nextReopen)
            TryReopen();
        if (file == null)
        {
            table.MarkWritten();
            return;
        }
        try
        {
            file.Write(table);
            table.MarkWritten();
            if (failing)
                log("PrefStore: writing works again");
            failing = false;
        }
        catch (Exception e)
        {
            // Logged once per run of failures: the retry happens every frame.
            if (!failing)
                log("PrefStore: cannot write the store (" + e.Message + "); will retry");
            failing = true;
        }
    }

    /// <summary>A store that could not be written is tried again; once it opens, the whole table in memory is written to it.</summary>
    static void TryReopen()
    {
        nextReopen = Environment.TickCount64 + (long)ReopenInterval.TotalMilliseconds;
        var reopened = PrefFileOpener.Reopen(reopenPath, log);
        if (reopened == null)
            return;
        file = reopened;
        reopenPath = null;
        NotSaving = false;
        table.MarkAllChanged();
        log("PrefStore: the store can be written again; saving the " + table.Count + " values in play");
    }

    /// <summary>
    /// Commits, then folds the store's log into its file. The frame loop calls it when a scene
    /// changes, where a short pause goes unseen.
    /// </summary>
    public static void Checkpoint()
    {
        Commit();
        if (file == null)
            return;
        try
        {
            file.Checkpoint();
        }
        catch (Exception e)
        {
            log?.Invoke("PrefStore: checkpoint failed: " + e.Message);
        }
    }

    /// <summary>Commits, closes the file and leaves an empty store in memory.</summary>
    public static void Close()
    {
        Commit();
        if (failing)
            log("PrefStore: closing with changes that could not be written");
        CloseFile();
        table = new PrefTable();
        failing = false;
        NotSaving = false;
        reopenPath = null;
    }

    static void CloseFile()
    {
        if (file == null)
            return;
        try
        {
            file.Dispose();
        }
        catch (Exception e)
        {
            log("PrefStore: error closing the store (" + e.Message + ")");
        }
        file = null;
    }

    static bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        if (key != null && table.TryGet(key, out value) && value.Kind == kind)
            return true;
        value = default;
        return false;
    }

    static void Set(string key, PrefValue value)
    {
        if (key != null)
            table.Set(key, value);
    }

    static void WriteToStandardError(string line) => Console.Error.WriteLine(line);
}
