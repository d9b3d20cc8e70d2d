using System.Globalization;
using Microsoft.Data.Sqlite;

namespace TreintaDias.Platform;

/// <summary>
/// Opens the store file whatever state it is in. A damaged file is moved aside (kept for a
/// look later) and replaced by a fresh one; a file that cannot be opened at all leaves the
/// store in memory. Nothing here throws: the game must start either way.
/// </summary>
internal static class PrefFileOpener
{
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    // Files SQLite keeps next to the store; the journals belong to the damaged file. SQLite
    // usually removes them itself when the damaged file is closed; if one is left, it must not
    // be replayed into the fresh file.
    static readonly string[] Journals = { "-wal", "-journal" };

    /// <summary>The opened file, or null when the store has to stay in memory.</summary>
    public static PrefFile Open(string path, PrefTable table, Action<string> log)
    {
        try
        {
            return Load(path, table, log);
        }
        catch (Exception e) when (IsDamage(e))
        {
            table.Reset();
            return StartFresh(path, table, log, e.Message);
        }
        catch (Exception e)
        {
            table.Reset();
            log("PrefStore: cannot open " + path + " (" + e.Message + "); the store stays in memory");
            return null;
        }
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

    static PrefFile StartFresh(string path, PrefTable table, Action<string> log, string damage)
    {
        string aside;
        try
        {
            aside = MoveAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log("PrefStore: " + path + " is damaged (" + damage + ") and cannot be moved ("
                + e.Message + "); the store stays in memory");
            return null;
        }
        log("PrefStore: " + path + " is damaged (" + damage + "); moved to " + aside + ", starting a fresh store");
        try
        {
            return Load(path, table, log);
        }
        catch (Exception e)
        {
            table.Reset();
            log("PrefStore: cannot create a fresh " + path + " (" + e.Message + "); the store stays in memory");
            return null;
        }
    }

    static string MoveAside(string path)
    {
        var stem = path + ".corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = stem;
        for (var n = 1; File.Exists(aside); n++)
            aside = stem + "-" + n;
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
