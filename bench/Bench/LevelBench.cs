using System.Diagnostics;
using TreintaDias.Platform;

namespace TreintaDias.Bench;

/// <summary>
/// The busiest level of the first month: the cost of a frame (update and physics, no drawing)
/// while Tony runs and jumps through it with the traffic going, and how long the level takes
/// to load (the scene built and its template read, made and placed), and whether his picture
/// moves on every frame while he runs.
/// </summary>
public sealed class LevelBench : IBench
{
    public string Name => "level";

    /// <summary>Level 8 has traffic, two police posts, thieves and the most pickups.</summary>
    public const int Busiest = 8;

    public void Run(Action<string> print)
    {
        Load(2); // warm the code paths once
        var loads = new List<double>();
        for (int k = 0; k < 15; k++) loads.Add(Load(Busiest));
        print($"load of level {Busiest} (scene + template): median {Median(loads):F1} ms");
        print($"frame of level {Busiest} (update + physics): median {Frames(false, out double p95):F3} ms, p95 {p95:F3} ms");
        print($"frame of level {Busiest} (update + physics + the game's drawing calls, no GPU): median {Frames(true, out p95):F3} ms, p95 {p95:F3} ms");
        print(StillFrames());
        WindowFrames(print);
    }

    /// <summary>
    /// Tony running right at 60 frames a second through the real renderer: the frames on which his
    /// drawing does not move against the street, and, for comparison, those on which the physics
    /// did not step (his real position unchanged), which is what an undrawn-between step shows.
    /// </summary>
    private static string StillFrames()
    {
        using var host = BusiestPlaced(draw: true);
        host.Action("right", true).Seconds(2f);
        var tony = host.FindAny("dibujo").Add(new ScreenMark());
        var street = host.FindAny("ContentLevel").Add(new ScreenMark());
        var body = host.Get<controler>().r;
        int running = 0, still = 0, unstepped = 0;
        float lastAhead = 0, lastX = body.Position.X;
        for (int i = 0; i < 600; i++)
        {
            host.Step();
            float ahead = tony.X[^1] - street.X[^1];
            bool moving = body.Velocity.X > 1f;
            if (i > 0 && moving)
            {
                running++;
                if (ahead <= lastAhead) still++;
                if (body.Position.X <= lastX) unstepped++;
            }
            lastAhead = ahead;
            lastX = body.Position.X;
        }
        return $"level {Busiest} at 60 fps: frames with no movement while running: {still} of {running} (frames with no physics step: {unstepped})";
    }

    /// <summary>The whole frame in the real window, uncapped, with Tony running: game, drawing and presenting.</summary>
    private static void WindowFrames(Action<string> print)
    {
        var program = EngineBench.DesktopProgram();
        if (program == null || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            print("window frame: needs the desktop program and a display (run under xvfb-run)");
            return;
        }
        var dir = Path.Combine(Path.GetTempPath(), "td-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var input = Path.Combine(dir, "run.txt");
        File.WriteAllLines(input, new[] { "10 key right down" });
        var args = new List<string> { "--scene", SceneNames.Level1Clone, "--pref", "f:nivel=" + Busiest, "--frames", "600",
            "--store", Path.Combine(dir, "store.db"), "--input", input };
        var (status, err) = EngineBench.Exec(program, args, fps: "0");
        Directory.Delete(dir, true);
        var line = err.Split('\n').FirstOrDefault(l => l.StartsWith("frame time: "));
        print(status == 0 && line != null
            ? $"window frame of level {Busiest} (uncapped, software GL under Xvfb): {line["frame time: ".Length..].Trim()} (target well inside 16 ms)"
            : $"window frame: run failed ({status})");
    }

    private static double Load(int nivel)
    {
        using var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("nivel", nivel);
        var sw = Stopwatch.StartNew();
        host.Load(SceneNames.Level1Clone).Step();
        var content = LevelContent.Build(LoaderSystem.system.NivelesEnString[nivel]);
        LoaderSystem.system.Colocar(content);
        host.Step();
        return sw.Elapsed.TotalMilliseconds;
    }

    /// <summary>The busiest level open with its content placed and Tony immortal; drawn every frame (no GPU) when asked.</summary>
    private static GameHost BusiestPlaced(bool draw)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("nivel", Busiest);
        PrefStore.SetFloat("inmortal", 1);
        host.Load(SceneNames.Level1Clone).Step();
        LoaderSystem.system.Colocar(LevelContent.Build(LoaderSystem.system.NivelesEnString[Busiest]));
        if (draw)
        {
            var renderer = new Renderer();
            var canvas = new NullCanvas();
            host.Runtime.Draw = () => renderer.Render(host.Runtime, canvas);
        }
        return host;
    }

    private static double Frames(bool draw, out double p95)
    {
        using var host = BusiestPlaced(draw);
        host.Action("right", true).Seconds(6f);
        var times = new List<double>();
        var sw = new Stopwatch();
        for (int i = 0; i < 1200; i++)
        {
            host.Action("jump", i % 50 == 0);
            sw.Restart();
            host.Step();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        p95 = times[(int)(times.Count * 0.95)];
        return times[times.Count / 2];
    }

    private static double Median(List<double> v)
    {
        v.Sort();
        return v[v.Count / 2];
    }
}
