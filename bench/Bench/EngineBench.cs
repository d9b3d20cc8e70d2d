/*
 * Times frames inside this process and start-up in child processes. A frame is timed by stepping a
 * Runtime over the busy scene with a fixed time step, first without and then with a renderer,
 * after a long warm-up that is left out of the figures. For start-up, the desktop program is
 * looked up beside the bench, asked for its scenes and run three times for one frame, and its own
 * report on standard error is read. A missing program, an empty scene list or a failed run prints
 * a line saying so and ends that measurement.
 */
using System.Diagnostics;
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias.Bench;

/// <summary>
/// The engine's figures: the cost of a busy frame (update and physics; then with drawing to a
/// canvas that draws nothing), the bytes the engine allocates per steady frame, and the time
/// from process start to the desktop program's first frame.
/// </summary>
public sealed class EngineBench : IBench
{
    /// <summary>
    /// At 60 steps a second the warm-up covers 50 simulated seconds and the measured part 20.
    /// </summary>
    private const int Warmup = 3000, Measured = 1200;
    private const float Step = 1f / 60f;

    public string Name => "engine";

    public void Run(Action<string> print)
    {
        FrameCost(print, draw: false);
        FrameCost(print, draw: true);
        FirstFrame(print);
    }

    private static void FrameCost(Action<string> print, bool draw)
    {
        PrefStore.OpenInMemory();
        var rt = new Runtime(BusyScene.Registry()) { ThrowOnScriptError = true };
        var canvas = new NullCanvas();
        var renderer = new Renderer();
        if (draw) rt.Draw = () => renderer.Render(rt, canvas);
        rt.StartScene(BusyScene.Name);
        for (int i = 0; i < Warmup; i++) rt.Frame(Step);
        // Allocated before the first byte reading, so the array itself does not count as frame
        // allocation. The byte counter covers the current thread only.
        var times = new double[Measured];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Measured; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            rt.Frame(Step);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        rt.Shutdown();
        Array.Sort(times);
        var what = draw ? "update+physics+draw" : "update+physics";
        var scene = $"{BusyScene.Scripted} scripted objects, {BusyScene.Bodies} bodies, a HUD";
        // With 1,200 sorted times the median is entry 600 and the 95th percentile is entry 1140
        // (1200 * 95 / 100).
        print($"{what} frame ({scene}): median {F(times[Measured / 2])} ms, p95 {F(times[Measured * 95 / 100])} ms (target < 1 ms)");
        print($"{what} allocation: {F((double)bytes / Measured)} bytes/frame over {Measured} steady frames (target 0)");
    }

    private static void FirstFrame(Action<string> print)
    {
        var program = DesktopProgram();
        if (program == null) { print("first frame: desktop program not built"); return; }
        bool window = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var scene = SceneToShow(program);
        if (scene == null) { print("first frame: the game has no scenes"); return; }
        var store = Path.Combine(Path.GetTempPath(), "td-bench-" + Guid.NewGuid().ToString("N") + ".db");
        var logged = new List<double>();
        var walls = new List<double>();
        for (int i = 0; i < 3; i++)
        {
            var args = new List<string> { "--scene", scene, "--frames", "1", "--store", store };
            if (!window) args.Add("--headless");
            var clock = Stopwatch.StartNew();
            var (status, err) = Exec(program, args);
            walls.Add(clock.Elapsed.TotalMilliseconds);
            var line = err.Split('\n').FirstOrDefault(l => l.StartsWith("first frame: "));
            if (status != 0 || line == null) { print($"first frame: run failed ({status}): {err.Trim()}"); return; }
            // In a line starting "first frame: 412.5", splitting on spaces gives "first", "frame:"
            // and "412.5", so the number is entry 2.
            logged.Add(double.Parse(line.Split(' ')[2], CultureInfo.InvariantCulture));
        }
        // The three runs share one store. Its -wal and -shm companions may not exist, and
        // File.Delete accepts a missing file.
        foreach (var f in new[] { store, store + "-wal", store + "-shm" }) File.Delete(f);
        logged.Sort();
        walls.Sort();
        var mode = window ? "window" : "headless";
        print($"first frame ({mode}, scene {scene}): {F(logged[1])} ms after process start, median of 3 runs (range {F(logged[0])}..{F(logged[2])}); whole run {F(walls[1])} ms as timed by the bench (target < 1000 ms)");
    }

    /// <summary>
    /// Gives null both when the listing fails and when it is empty, so the caller prints the same
    /// message for the two.
    /// </summary>
    private static string SceneToShow(string program)
    {
        var (status, listing) = Exec(program, new List<string> { "--list-scenes" }, stdout: true);
        if (status != 0) return null;
        var names = listing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return names.Contains(SceneCatalog.FirstScene) ? SceneCatalog.FirstScene : names.FirstOrDefault();
    }

    /// <summary>The desktop program built with this bench (it is a project reference).</summary>
    internal static string DesktopProgram()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "TreintaDias.dll");
        // The dotnet command needs the runtimeconfig beside the dll to start it as a program, so a
        // dll alone counts as not built.
        return File.Exists(path) && File.Exists(Path.Combine(AppContext.BaseDirectory, "TreintaDias.runtimeconfig.json")) ? path : null;
    }

    internal static (int, string) Exec(string program, List<string> args, bool stdout = false, string fps = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (fps != null) start.Environment["TREINTADIAS_FPS"] = fps;
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start);
        // Both streams are drained while the child runs; waiting for its exit first could hang
        // once it filled a pipe that nobody was reading.
        var o = p.StandardOutput.ReadToEndAsync();
        var e = p.StandardError.ReadToEndAsync();
        p.WaitForExit();
        return (p.ExitCode, stdout ? o.Result : e.Result);
    }

    /// <summary>
    /// 0.1234 becomes 0.123 and 12.6 becomes 13, with a point as the decimal sign whatever the
    /// machine's culture.
    /// </summary>
    private static string F(double v) => v.ToString(v < 10 ? "0.000" : "0", CultureInfo.InvariantCulture);
}
