using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// Sends the game's log lines to standard error and appends them, timed, to the log file in the
/// user's data folder. A folder that cannot be written leaves only standard error.
/// </summary>
public sealed class LogFile : IDisposable
{
    // Created on demand: a fresh account may have no data folder yet.
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "TreintaDias", "treintadias.log");

    private readonly TextWriter console;
    private readonly StreamWriter file;
    private readonly Action<string> sink;
    private readonly Action<string> storeLogBefore;

    public LogFile(string path, TextWriter console)
    {
        this.console = console;
        file = TryOpen(path, console);
        sink = Write;
        Log.AddSink(sink);
        // The store's own notices (a damaged file set aside) belong in the same log.
        storeLogBefore = PrefStore.Log;
        PrefStore.Log = Log.Line;
    }

    private static StreamWriter TryOpen(string path, TextWriter console)
    {
        if (string.IsNullOrEmpty(path)) return null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)));
            KeepSmall(path);
            return new StreamWriter(path, append: true) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console.WriteLine("log file unavailable: " + e.Message);
            return null;
        }
    }

    // One older log is kept beside the current one, so the file never grows without end.
    private static void KeepSmall(string path)
    {
        const long limit = 4 * 1024 * 1024;
        if (File.Exists(path) && new FileInfo(path).Length > limit) File.Move(path, path + ".1", overwrite: true);
    }

    // The engine's log already serialises calls, so lines never interleave.
    private void Write(string line)
    {
        console.WriteLine(line);
        file?.WriteLine(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ") + line);
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        PrefStore.Log = storeLogBefore;
        file?.Dispose();
    }
}
