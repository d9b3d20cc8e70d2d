using System.Globalization;
using Microsoft.Data.Sqlite;

namespace TreintaDias.Platform;

/// <summary>
/// Opens the store file whatever state it is in. A damaged file is set aside (kept for a
/// look later) and replaced by a fresh one holding what could still be read; a file that
/// cannot be written is played from memory. Nothing here throws: the game must start either way.
/// </summary>
internal static class PrefFileOpener
{
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;
    const int SqliteBusy = 5;

    // Files SQLite keeps next to the store; the journals belong to the damaged file. SQLite
    // usually removes them itself when the damaged file is closed; if one is left, it must not
    // be replayed into the fresh file.
    static readonly string[] Journals = { "-wal", "-journal" };

    /// <summary>
    /// Opens the store for writing and loads it. A damaged file is set aside as found and its
    /// readable rows carried into a fresh store. A store of a newer build, or one that cannot
    /// be written (read-only file or folder, full disk), is read into memory and left alone.
    /// </summary>
    public static PrefOpening Open(string path, PrefTable table, Action<string> log)
    {
        // Taken before SQLite opens the file: opening may already change it.
        var found = PrefSnapshot.Take(path);
        try
        {
            return PrefOpening.Writing(Load(path, table, log));
        }
        catch (PrefFileDamagedException e) when (e.Newer)
        {
            table.Reset();
            log("PrefStore: " + path + " was written by a newer build (" + e.Message + "); it is left as it is");
            return ReadOnly(found, table, log, retry: false);
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteBusy)
        {
            // Another copy of the game holds it: its values are read, but ours must never
            // replace what that copy goes on writing.
            table.Reset();
            log("PrefStore: cannot open " + path + ": another copy of the game holds it (" + e.Message + ")");
            return ReadOnly(found, table, log, retry: false);
        }
        catch (Exception e) when (IsDamage(e))
        {
            table.Reset();
            return PrefOpening.Writing(StartFresh(path, found, table, log, e.Message));
        }
        catch (Exception e)
        {
            table.Reset();
            log("PrefStore: cannot open " + path + " for writing (" + e.Message + ")");
            return ReadOnly(found, table, log, retry: true);
        }
    }

    /// <summary>Opens the file for writing without loading it, for a store playing from memory; null on failure.</summary>
    public static PrefFile Reopen(string path, Action<string> log)
    {
        try
        {
            return Load(path, new PrefTable(), _ => { });
        }
        catch (Exception e)
        {
            log("PrefStore: still cannot write " + path + " (" + e.Message + ")");
            return null;
        }
    }

    /// <summary>Plays from the values of the file as found; with none readable, from an empty memory store.</summary>
    static PrefOpening ReadOnly(PrefSnapshot found, PrefTable table, Action<string> log, bool retry)
    {
        var read = found?.ReadInto(table, log) ?? 0;
        if (found == null || read == 0 && !retry)
        {
            log("PrefStore: the store stays in memory");
            return PrefOpening.InMemory;
        }
        log("PrefStore: playing from the " + read + " values read; progress will not be saved"
            + (retry ? " until the store can be written again" : ""));
        return new PrefOpening(null, true, retry);
    }

    static PrefFile Load(string path, PrefTable table, Action<string> log)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        return PrefFile.Open(path, table, log);
    }

    static bool IsDamage(Exception e) =>
        e is PrefFileDamagedException
        || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    static PrefFile StartFresh(string path, PrefSnapshot found, PrefTable table, Action<string> log, string damage)
    {
        var salvaged = new PrefTable();
        found?.ReadInto(salvaged, log);
        string aside;
        try
        {
            aside = SetAside(path, found);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log("PrefStore: " + path + " is damaged (" + damage + ") and cannot be moved ("
                + e.Message + "); the store stays in memory");
            return null;
        }
        log("PrefStore: " + path + " is damaged (" + damage + "); moved to " + aside + ", starting a fresh store"
            + (salvaged.Count > 0 ? " with the " + salvaged.Count + " values still readable" : ""));
        try
        {
            var file = Load(path, table, log);
            table.TakeFrom(salvaged);
            file.Write(table);
            table.MarkWritten();
            return file;
        }
        catch (Exception e)
        {
            table.Reset();
            log("PrefStore: cannot create a fresh " + path + " (" + e.Message + "); the store stays in memory");
            return null;
        }
    }

    /// <summary>Writes the file as found beside it and removes it; without a snapshot, renames it.</summary>
    static string SetAside(string path, PrefSnapshot found)
    {
        if (found == null)
            return MoveAside(path);
        var aside = AsideName(path);
        found.WriteTo(aside);
        foreach (var name in new[] { path, path + "-wal", path + "-journal", path + "-shm" })
            File.Delete(name);
        return aside;
    }

    static string AsideName(string path)
    {
        var stem = path + ".corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = stem;
        for (var n = 1; File.Exists(aside); n++)
            aside = stem + "-" + n;
        return aside;
    }

    static string MoveAside(string path)
    {
        var aside = AsideName(path);
        File.Move(path, aside);
        foreach (var journal in Journals)
        {
            if (File.Exists(path + journal))
                File.Move(path + journal, aside + journal);
        }
        // The shared-memory index is rebuilt from the log; a stale one must not meet the new file.
        File.Delete(path + "-shm");
        return aside;
    }
}
