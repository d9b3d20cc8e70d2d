namespace TreintaDias.Platform;

/// <summary>
/// The store file and its write-ahead log exactly as found at launch, read before SQLite
/// touches them (opening can replay a log or switch the journal). A damaged file is set
/// aside from these bytes, so the copy is byte for byte what the game found, and its rows
/// are read back from a scratch copy of them.
/// </summary>
internal sealed class PrefSnapshot
{
    /// <summary>Stores are a few kilobytes; a file far beyond that is moved aside rather than held in memory.</summary>
    const long MaxBytes = 16L * 1024 * 1024;

    readonly byte[] file;
    readonly byte[] log;

    PrefSnapshot(byte[] file, byte[] log)
    {
        this.file = file;
        this.log = log;
    }

    /// <summary>The bytes at <paramref name="path"/>, or null when there is no file or it cannot or should not be held.</summary>
    public static PrefSnapshot Take(string path)
    {
        try
        {
            var info = new FileInfo(path);
            var wal = new FileInfo(path + "-wal");
            if (!info.Exists || info.Length + (wal.Exists ? wal.Length : 0) > MaxBytes)
                return null;
            return new PrefSnapshot(File.ReadAllBytes(path), wal.Exists ? File.ReadAllBytes(wal.FullName) : null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the bytes as found to <paramref name="target"/> (and its log next to it).</summary>
    public void WriteTo(string target)
    {
        File.WriteAllBytes(target, file);
        if (log != null)
            File.WriteAllBytes(target + "-wal", log);
    }

    /// <summary>
    /// A file cut short still says in its header how long it was, and SQLite refuses to read
    /// it at all. Padded back to that length with empty pages, every row on the pages that
    /// survived can be read, and only a row on a lost page stops the reading.
    /// </summary>
    void PadToHeaderSize(string copy)
    {
        if (file.Length < 100)
            return;
        var pageSize = file[16] << 8 | file[17];
        if (pageSize == 1)
            pageSize = 65536;
        var pages = (long)file[28] << 24 | (long)file[29] << 16 | (long)file[30] << 8 | file[31];
        var length = pages * pageSize;
        if (length > file.Length && length <= MaxBytes)
        {
            using var stream = new FileStream(copy, FileMode.Open, FileAccess.Write);
            stream.SetLength(length);
        }
    }

    /// <summary>Reads every readable row of the snapshot into <paramref name="table"/>, from a scratch copy.</summary>
    public int ReadInto(PrefTable table, Action<string> say)
    {
        var folder = Path.Combine(Path.GetTempPath(), "treintadias-store-copy-" + Guid.NewGuid().ToString("N"));
        try
        {
            Directory.CreateDirectory(folder);
            var copy = Path.Combine(folder, "copia.db");
            WriteTo(copy);
            PadToHeaderSize(copy);
            return PrefFile.ReadCopy(copy, table, say);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            say("PrefStore: cannot make a scratch copy to read (" + e.Message + ")");
            return table.Count;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
