/*
 * Measures what the preference store's commits and reads cost, on a throwaway database in the temp
 * folder, and hands each result line to the caller's delegate. Run opens the store and seeds it,
 * then times changed commits, unchanged commits and reads. All the steps work on the one static
 * PrefStore, so their order counts: the reads look up a key that the changed frames wrote.
 */
using System.Diagnostics;
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias.Bench;

/// <summary>
/// What the store's end-of-frame commit costs: a frame that changed a few keys, a frame
/// that changed nothing (most frames), and what each allocates; plus a read.
/// </summary>
public sealed class StoreBench : IBench
{
    const int ChangedFrames = 20000;
    const int QuietFrames = 10_000_000;
    static readonly string[] FrameKeys = { "dinero", "vidas", "cg", "platano", "local" };

    public string Name => "store";

    public void Run(Action<string> print)
    {
        var folder = Path.Combine(Path.GetTempPath(), "treintadias-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            PrefStore.Open(Path.Combine(folder, "treintadias.db"));
            Fill();
            ChangedFrame(print);
            QuietFrame(print);
            Reads(print);
        }
        finally
        {
            // Moves the static store off the file before its folder goes, since Windows refuses to
            // delete an open file.
            PrefStore.OpenInMemory();
            Directory.Delete(folder, recursive: true);
        }
    }

    // A store about the size of a long game: a few hundred keys.
    static void Fill()
    {
        for (var i = 0; i < 300; i++)
            PrefStore.SetFloat("n" + i, i);
        // Commits the seed keys here so that their cost stays out of the first timed frame.
        PrefStore.Commit();
    }

    static void ChangedFrame(Action<string> print)
    {
        var times = new double[ChangedFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < ChangedFrames; frame++)
        {
            // The value is the frame number, so each frame differs from the one before. These
            // writes fall outside the timed span but inside the allocation count.
            foreach (var key in FrameKeys)
                PrefStore.SetFloat(key, frame);
            var start = Stopwatch.GetTimestamp();
            PrefStore.Commit();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
        }
        // Taken before the sort and the printing, so their allocations are not counted; the times
        // array was allocated before the first reading.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        // In the sorted array, index 20000 / 2 = 10000 gives the median and 20000 * 99 / 100 =
        // 19800 the 99th percentile.
        print($"commit of {FrameKeys.Length} changed keys: mean {Format(times.Average())} us, "
            + $"median {Format(times[ChangedFrames / 2])} us, 99th {Format(times[ChangedFrames * 99 / 100])} us, "
            + $"max {Format(times[^1])} us, {times.Count(t => t > 1000)} of {ChangedFrames} frames over 1 ms");
        print($"commit of {FrameKeys.Length} changed keys: {allocated / ChangedFrames} bytes allocated per frame");
    }

    static void QuietFrame(Action<string> print)
    {
        // Flushes anything pending, so the loop meets only commits with nothing to write.
        PrefStore.Commit();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < QuietFrames; frame++)
            PrefStore.Commit();
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        print($"commit of an unchanged frame: {Format(elapsed.TotalNanoseconds / QuietFrames)} ns");
        // The cast keeps fractions: 40 stray bytes over the whole loop show as 0.000004, not 0.
        print($"commit of an unchanged frame: {(double)allocated / QuietFrames} bytes allocated per frame");
    }

    static void Reads(Action<string> print)
    {
        // Printing a result that depends on the sum keeps the reads from being optimised away.
        var sum = 0f;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < QuietFrames; i++)
            sum += PrefStore.GetFloat("dinero", 0f);
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        print($"read of a float key: {Format(elapsed.TotalNanoseconds / QuietFrames)} ns, "
            + $"{(double)allocated / QuietFrames} bytes allocated (checksum {sum > 0})");
    }

    static string Format(double value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
