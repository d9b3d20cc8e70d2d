using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Xunit;
using Xunit.Abstractions;

namespace TreintaDias.Tests.Desktop;

/// <summary>
/// SIGTERM and SIGINT end any run of the real program within a second (on a machine that is not
/// busy), as a last frame would: the save file committed and closed, the leaderboard it serves
/// itself stopped.
/// </summary>
public class SignalTests
{
    private const int SIGINT = 2, SIGTERM = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Promise = TimeSpan.FromSeconds(1);
    /// <summary>How long a run may take to end on a busy machine; one that ignores the signal never does.</summary>
    private static readonly TimeSpan Crowded = TimeSpan.FromSeconds(15);

    private readonly ITestOutputHelper output;

    public SignalTests(ITestOutputHelper output) { this.output = output; }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    public static TheoryData<string, int, bool> Runs => new()
    {
        // how it runs, the signal, whether it needs a window
        { "--headless", SIGTERM, false },
        { "--headless", SIGINT, false },
        { "--headless --frames 100000000", SIGTERM, false },
        { "", SIGTERM, true },
        { "--frames 100000", SIGINT, true },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void ASignalEndsTheRunWithinASecondWithTheStoreClosedAndTheLeaderboardStopped(string flags, int signal, bool window)
    {
        if (OperatingSystem.IsWindows()) { output.WriteLine("skipped: no POSIX signals"); return; }
        if (window && !DesktopProgram.HasDisplay) { output.WriteLine("skipped: no DISPLAY to open a window on"); return; }
        var folder = Path.Combine(Path.GetTempPath(), "td-signal-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var store = Path.Combine(folder, "partida.db");
            var (took, status, lines) = RunAndSignal(folder, store, flags, signal);
            var log = string.Join("\n", lines);
            Assert.True(took != null, $"still running {Crowded.TotalSeconds} s after the signal:\n" + log);
            Assert.True(took <= Promise || MachineCrowded(), $"ended {took.Value.TotalMilliseconds:0} ms after the signal with the machine not busy:\n{log}");
            Assert.True(status == 0, $"exit {status}:\n{log}");
            Assert.Contains("ranking: the local server stopped", lines);
            Assert.False(File.Exists(store + "-wal"), "the store was left open");
            Assert.Equal("Tony", Saved(store, "nombre"));
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Whether the machine is busy (the last minute's load above half its cores): then the clock
    /// measures the wait for a core as much as the game's closing, and only the generous deadline
    /// is held to. On a machine with time to spare, as a CI run of the suite leaves it, the second is.
    /// </summary>
    private bool MachineCrowded()
    {
        if (!File.Exists("/proc/loadavg")) return false;
        var load = double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        output.WriteLine($"load {load} on {Environment.ProcessorCount} cores");
        return load > Environment.ProcessorCount / 2.0;
    }

    /// <summary>Starts the game in its own data folder, waits until it plays and serves, signals it and times its end.</summary>
    private (TimeSpan? Took, int Status, List<string> Lines) RunAndSignal(string folder, string store, string flags, int signal)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The leaderboard and the log go to the user's data folder: here, a scratch one.
        start.Environment["XDG_DATA_HOME"] = folder;
        start.Environment["HOME"] = folder;
        start.ArgumentList.Add(DesktopProgram.Path);
        foreach (var a in (flags + " --scene inicio --pref s:nombre=Tony --store").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            start.ArgumentList.Add(a);
        start.ArgumentList.Add(store);

        var lines = new List<string>();
        var ready = new ManualResetEventSlim(false);
        using var child = DefaultSignals.Start(start, SIGINT, SIGTERM);
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            lock (lines)
            {
                lines.Add(e.Data);
                if (lines.Any(l => l.StartsWith("first frame:")) && lines.Any(l => l.StartsWith("ranking: listening on"))) ready.Set();
            }
        };
        child.BeginErrorReadLine();
        child.StandardOutput.ReadToEndAsync();
        try
        {
            var waited = Stopwatch.StartNew();
            while (!ready.Wait(100) && !child.HasExited && waited.Elapsed < Patience) { }
            if (!ready.IsSet)
            {
                bool ended = child.HasExited;
                if (ended) child.WaitForExit(); // the rest of its output
                Assert.Fail("the game did not start playing and serving"
                    + (ended ? $": it ended, exit {child.ExitCode}" : $" within {Patience.TotalSeconds} s") + ":\n" + string.Join("\n", Snapshot(lines)));
            }
            Thread.Sleep(300);
            var clock = Stopwatch.StartNew();
            Assert.Equal(0, kill(child.Id, signal));
            bool exited = child.WaitForExit(Crowded);
            var took = clock.Elapsed;
            output.WriteLine($"{flags} signal {signal}: {(exited ? took.TotalMilliseconds.ToString("0") + " ms" : "still running")}");
            if (!exited) { child.Kill(true); child.WaitForExit(); }
            else child.WaitForExit();
            return (exited ? took : null, exited ? child.ExitCode : -1, Snapshot(lines));
        }
        finally
        {
            if (!child.HasExited) child.Kill(true);
        }
    }

    private static List<string> Snapshot(List<string> lines) { lock (lines) return lines.ToList(); }

    private static string Saved(string store, string key)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = store, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() as string;
    }
}
