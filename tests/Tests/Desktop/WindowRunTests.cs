using System.Diagnostics;
using Raylib_cs;
using Xunit;
using Xunit.Abstractions;

namespace TreintaDias.Tests.Desktop;

/// <summary>
/// The real program in a real window (under the current display, Xvfb in CI): thirty frames of
/// the first scene end in a screenshot that shows a picture, not an empty target.
/// </summary>
public class WindowRunTests
{
    private readonly ITestOutputHelper output;

    public WindowRunTests(ITestOutputHelper output) { this.output = output; }

    [Fact]
    public void ThirtyFramesLeaveAScreenshotWithAPicture()
    {
        if (!DesktopProgram.HasDisplay)
        {
            output.WriteLine("skipped: no DISPLAY to open a window on (CI runs this under xvfb-run)");
            return;
        }
        var program = DesktopProgram.Path;
        var folder = Path.Combine(Path.GetTempPath(), "td-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var store = Path.Combine(folder, "partida.db");
            var scene = SceneToShow(program, store);
            if (scene == null) { output.WriteLine("skipped: the game has no scenes yet"); return; }
            var png = Path.Combine(folder, "shot.png");
            // A leaderboard address nobody answers keeps the run off the user's own local board.
            var (status, err) = Exec(program, "--scene", scene, "--frames", "30", "--screenshot", png, "--store", store,
                "--ranking-url", "http://127.0.0.1:9/");
            Assert.True(status == 0, $"status {status}: {err}");
            Assert.True(File.Exists(png), "no screenshot written");
            int colours = DistinctColours(png);
            output.WriteLine($"{scene}: {colours} colours");
            Assert.True(colours > 8, $"{scene}: the screenshot looks blank ({colours} colours)");
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// A display that does not answer (an X server gone away, a wrong DISPLAY) is reported like a
    /// missing one, with the store closed, where the window library used to crash the program.
    /// </summary>
    [Fact]
    public void AnXDisplayThatDoesNotAnswerIsReportedAndTheRunEndsCleanly()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: X displays are Linux's"); return; }
        var folder = Path.Combine(Path.GetTempPath(), "td-nodisplay-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var store = Path.Combine(folder, "partida.db");
            var env = new Dictionary<string, string> { ["DISPLAY"] = ":4093", ["WAYLAND_DISPLAY"] = "", ["HOME"] = folder, ["XDG_DATA_HOME"] = folder };
            var (status, err) = ExecWith(DesktopProgram.Path, env, "--scene", SceneCatalog.FirstScene, "--frames", "5", "--store", store,
                "--ranking-url", "http://127.0.0.1:9/");
            Assert.True(status == 1, $"status {status}: {err}");
            Assert.Contains("no display to open a window on", err);
            Assert.False(File.Exists(store + "-wal"), "the store was left open");
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// With frames of a fixed length a window run is a replay: the lottery draw, whose steps wait
    /// in real time, shows the same picture at the same frame however fast the frames are drawn.
    /// </summary>
    [Fact]
    public void FixedFramesShowTheSameMomentEveryTime()
    {
        if (!DesktopProgram.HasDisplay) { output.WriteLine("skipped: no DISPLAY to open a window on"); return; }
        var folder = Path.Combine(Path.GetTempPath(), "td-fixed-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var shots = new List<byte[]>();
            foreach (var run in new[] { "a", "b" })
            {
                var png = Path.Combine(folder, run + ".png");
                var (status, err) = ExecWith(DesktopProgram.Path, new() { ["TREINTADIAS_STEP"] = "fixed", ["TREINTADIAS_FPS"] = run == "a" ? "0" : "60" },
                    "--scene", "pale", "--frames", "240", "--screenshot", png, "--store", Path.Combine(folder, run + ".db"), "--ranking-url", "http://127.0.0.1:9/");
                Assert.True(status == 0, $"status {status}: {err}");
                shots.Add(File.ReadAllBytes(png));
            }
            Assert.Equal(shots[0], shots[1]);
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>The game's first scene when it exists, else the first one listed.</summary>
    private static string SceneToShow(string program, string store)
    {
        var (status, listing) = Exec(program, "--list-scenes", "--store", store);
        Assert.True(status == 0, "--list-scenes failed: " + listing);
        var names = listing.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return names.Contains(SceneCatalog.FirstScene) ? SceneCatalog.FirstScene : names.FirstOrDefault();
    }

    /// <summary>Runs the program; standard output for a listing, standard error otherwise.</summary>
    private static (int Status, string Text) Exec(string program, params string[] args) => ExecWith(program, new Dictionary<string, string>(), args);

    private static (int Status, string Text) ExecWith(string program, Dictionary<string, string> env, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var (k, v) in env) start.Environment[k] = v;
        start.ArgumentList.Add(program);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start);
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(true); return (-1, "timed out"); }
        return (p.ExitCode, args.Contains("--list-scenes") ? stdout.Result : stderr.Result);
    }

    private static int DistinctColours(string png)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, "the screenshot does not load as an image");
            var seen = new HashSet<int>();
            for (int y = 0; y < image.Height; y += 2)
                for (int x = 0; x < image.Width; x += 2)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    seen.Add((c.R << 16) | (c.G << 8) | c.B);
                }
            return seen.Count;
        }
        finally { Raylib.UnloadImage(image); }
    }
}
