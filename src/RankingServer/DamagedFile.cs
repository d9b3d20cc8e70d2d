using System.Globalization;

namespace TreintaDias.RankingServer;

/// <summary>Moves a damaged data file out of the way, untouched and with its log, for a look later.</summary>
public static class DamagedFile
{
    /// <summary>Renames <paramref name="file"/> to "FILE.corrupt-TIMESTAMP" (made unique) and returns the new name.</summary>
    public static string MoveAside(string file)
    {
        var stem = file + ".corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = stem;
        for (var n = 1; File.Exists(aside); n++)
            aside = stem + "-" + n;
        File.Move(file, aside);
        if (File.Exists(file + "-wal"))
            File.Move(file + "-wal", aside + "-wal");
        // The shared-memory index is rebuilt from the log; a stale one must not meet the new file.
        File.Delete(file + "-shm");
        return aside;
    }
}
