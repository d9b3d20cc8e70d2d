/*
 * Runs a separate writer process on the store, reads the frame numbers it reports on standard
 * output and kills it once enough have come. The test then opens the store in its own process and
 * compares the frame it holds with the last one reported. Three runs go over the same file, so
 * later ones start from what a kill left behind.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Store;

/// <summary>
/// Kills a process that writes frames to the store as fast as it can, then opens what it
/// left: every frame it reported committed must be there, and no frame only in part.
/// </summary>
[Collection(PrefStoreCollection.Name)]
public sealed class PrefStoreCrashTest : IDisposable
{
    const int FramesPerRun = 200;
    const int Runs = 3;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly StoreFolder store = new();

    public void Dispose() => store.Dispose();

    [Fact]
    public void AKilledGameKeepsEveryCommittedFrameAndNoPartOfAnother()
    {
        var stored = 0;
        for (var run = 0; run < Runs; run++)
        {
            // The target moves with the stored frame: if the store holds 215 after a run, the next
            // kill waits for a report of at least 415.
            var reported = RunAndKill(stored + FramesPerRun);
            PrefStore.Open(store.StorePath);
            stored = PrefStore.GetInt("nivel", -1);
            // The kill can land after a commit but before its report, so one frame more than
            // reported is allowed. One frame less would be a lost commit.
            Assert.True(stored == reported || stored == reported + 1,
                $"run {run}: reported frame {reported} committed, store holds frame {stored}");
            AssertWholeFrame(run, stored);
            // What a kill leaves must open as a normal store and not be set aside as damaged.
            Assert.Empty(store.SetAside());
            PrefStore.Close();
        }
    }

    static void AssertWholeFrame(int run, int n)
    {
        // The defaults cannot equal a real frame number, so a missing key fails just like one from
        // another frame.
        var keys = new (string Key, bool Same)[]
        {
            ("dinero", PrefStore.GetFloat("dinero", -1f) == n),
            ("dia", PrefStore.GetFloat("dia", -1f) == n),
            ("vidas", PrefStore.GetInt("vidas", -1) == n),
            ("nombre", PrefStore.GetString("nombre", "") == n.ToString(CultureInfo.InvariantCulture)),
        };
        foreach (var (key, same) in keys)
            Assert.True(same, $"run {run}: \"{key}\" is not from frame {n}");
    }

    /// <summary>Runs the writer until it reports frame <paramref name="until"/>, kills it and
    /// returns the last frame it reported.</summary>
    int RunAndKill(int until)
    {
        using var child = Process.Start(ChildStart());
        var errors = new List<string>();
        // The event arrives on another thread, hence the lock. Reading errors as they come also
        // keeps a full pipe from blocking the writer.
        child.ErrorDataReceived += (_, e) => { lock (errors) if (e.Data != null) errors.Add(e.Data); };
        child.BeginErrorReadLine();
        var last = 0;
        while (last < until)
        {
            // A silent writer fails the test after a minute instead of hanging it.
            var line = child.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result;
            // A null line means the output was closed, which here happens before the kill.
            Assert.True(line != null, "the writer stopped by itself: " + string.Join("\n", errors));
            last = Frame(line) ?? last;
        }
        child.Kill();
        child.WaitForExit();
        // On Linux .NET reports death by a signal as 128 plus its number, here 137, which tells
        // the kill from an exit of the writer's own.
        if (OperatingSystem.IsLinux())
            Assert.True(child.ExitCode == 128 + 9, "the writer was not killed by SIGKILL: exit " + child.ExitCode);
        // Reports written before the kill may still wait in the pipe. Without them the last
        // reported frame would be too low and the comparison would fail wrongly.
        foreach (var line in child.StandardOutput.ReadToEnd().Split('\n'))
            last = Frame(line) ?? last;
        return last;
    }

    /// <summary>
    /// Accepts digits only after the prefix; any other line gives null, and the caller keeps its
    /// last number.
    /// </summary>
    static int? Frame(string line) =>
        line.StartsWith("committed ", StringComparison.Ordinal)
        && int.TryParse(line.AsSpan("committed ".Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : null;

    ProcessStartInfo ChildStart()
    {
        // The path of the writer's assembly is read from this test assembly's metadata; Single
        // throws if the entry is missing or doubled.
        var dll = typeof(PrefStoreCrashTest).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "StoreCrashChild").Value;
        Assert.True(File.Exists(dll), "the writer is not built: " + dll);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add(store.StorePath);
        return start;
    }
}
