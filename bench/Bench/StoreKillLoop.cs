/*
 * Tests that committed frames outlive the killing of the process that wrote them. Each round
 * RunAndKill starts a child on the database, follows its "committed N" lines until N is 300 past
 * the frame last found, kills it and returns the last N reported. Run then opens the same file in
 * this process and compares. The file carries over, so later rounds start from a store that has
 * already been through kills.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using TreintaDias.Platform;

namespace TreintaDias.Bench;

/// <summary>
/// Kills (SIGKILL) a process that commits frames to the store as fast as it can, then opens
/// what it left: a kill is survived when every frame reported committed is there, whole.
/// </summary>
internal static class StoreKillLoop
{
    const int FramesPerRun = 300;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Returns how many of <paramref name="kills"/> kills lost nothing committed.</summary>
    public static int Run(string folder, int kills)
    {
        var path = Path.Combine(folder, "kill.db");
        var stored = 0;
        var survived = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var reported = RunAndKill(path, stored + FramesPerRun);
            PrefStore.Open(path);
            stored = PrefStore.GetInt("nivel", -1);
            // The kill can land after a commit but before its report, so one extra frame is
            // allowed: with 412 reported, 412 or 413 passes, while 411 means a lost commit.
            if ((stored == reported || stored == reported + 1) && WholeFrame(stored) && PrefStore.IsPersistent)
                survived++;
            PrefStore.Close();
        }
        return survived;
    }

    static bool WholeFrame(int n) =>
        PrefStore.GetFloat("dinero", -1f) == n
        && PrefStore.GetFloat("dia", -1f) == n
        && PrefStore.GetInt("vidas", -1) == n
        && PrefStore.GetString("nombre", "") == n.ToString(CultureInfo.InvariantCulture);

    static int RunAndKill(string path, int until)
    {
        using var child = Process.Start(ChildStart(path));
        // Standard error is read and discarded, because a full pipe would block the child.
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var last = 0;
        while (last < until)
        {
            // A minute without a line throws instead of hanging; null means the child closed its
            // output.
            var line = child.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
                ?? throw new InvalidOperationException("the writer stopped by itself");
            last = Frame(line) ?? last;
        }
        child.Kill();
        child.WaitForExit();
        // Reports still in the pipe at the kill count too; skipping them would make the store look
        // too far ahead.
        foreach (var line in child.StandardOutput.ReadToEnd().Split('\n'))
            last = Frame(line) ?? last;
        return last;
    }

    /// <summary>
    /// Null for any other line, so the callers keep their last number.
    /// </summary>
    static int? Frame(string line) =>
        line.StartsWith("committed ", StringComparison.Ordinal)
        && int.TryParse(line.AsSpan("committed ".Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : null;

    static ProcessStartInfo ChildStart(string path)
    {
        // The child's path comes from assembly metadata; Single throws unless exactly one entry
        // has this key.
        var dll = typeof(StoreKillLoop).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "StoreCrashChild").Value;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add(path);
        return start;
    }
}
