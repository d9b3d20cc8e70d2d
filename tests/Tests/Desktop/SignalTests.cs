using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Xunit;
using Xunit.Abstractions;

namespace TreintaDias.Tests.Desktop;

/// <summary>
/// SIGTERM and SIGINT end any run of the real program within a second, as a last frame would:
/// the save file committed and closed, the leaderboard it serves itself stopped.
/// </summary>
public class SignalTests
{
    private const int SIGINT = 2, SIGTERM = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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
            var (exited, status, lines) = RunAndSignal(folder, store, flags, signal);
            var log = string.Join("\n", lines);
            Assert.True(exited, "still running a second after the signal:\n" + log);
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

    /// <summary>Starts the game in its own data folder, waits until it plays and serves, signals it and gives it a second.</summary>
    private (bool Exited, int Status, List<string> Lines) RunAndSignal(string folder, string store, string flags, int signal)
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
        using var child = Process.Start(start);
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
            Assert.True(ready.Wait(Patience), "the game did not start playing and serving:\n" + Snapshot(lines));
            Thread.Sleep(300);
            var clock = Stopwatch.StartNew();
            Assert.Equal(0, kill(child.Id, signal));
            bool exited = child.WaitForExit(1000);
            output.WriteLine($"{flags} signal {signal}: {(exited ? clock.ElapsedMilliseconds + " ms" : "still running")}");
            if (!exited) { child.Kill(true); child.WaitForExit(); }
            else child.WaitForExit();
            return (exited, exited ? child.ExitCode : -1, Snapshot(lines));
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
