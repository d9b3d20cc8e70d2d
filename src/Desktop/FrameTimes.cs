using System.Diagnostics;

namespace TreintaDias.Desktop;

/// <summary>
/// Wall time of each window frame (game, drawing and presenting), kept for the last few thousand
/// frames so a run can report its median; the bench reads the line it logs.
/// </summary>
public sealed class FrameTimes
{
    public const string Prefix = "frame time: ";

    private readonly double[] ms = new double[4096];
    private int count;
    private long started;

    public void Begin() => started = Stopwatch.GetTimestamp();

    public void End()
    {
        ms[count % ms.Length] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        count++;
    }

    /// <summary>"frame time: median M ms, p95 P ms over N frames", skipping the first (start-up) frames.</summary>
    public string Summary()
    {
        int n = Math.Min(count, ms.Length);
        var kept = ms.Take(n).Skip(Math.Min(10, n / 2)).OrderBy(x => x).ToArray();
        if (kept.Length == 0) return Prefix + "no frames";
        double Q(double q) => kept[Math.Min(kept.Length - 1, (int)(q * kept.Length))];
        return FormattableString.Invariant($"{Prefix}median {Q(0.5):0.000} ms, p95 {Q(0.95):0.000} ms over {kept.Length} frames");
    }

    /// <summary>
    /// The game time of one window frame: the wall time it took, or exactly 1/60 s when
    /// TREINTADIAS_STEP=fixed (pictures of a moment: frame N is the same moment however slowly
    /// the machine draws, as in a headless run).
    /// </summary>
    public static float Step(float wallSeconds) => FixedStep ? 1f / 60f : wallSeconds;

    public static bool FixedStep => Environment.GetEnvironmentVariable("TREINTADIAS_STEP") == "fixed";

    /// <summary>Frames per second the window aims at: 60, or the TREINTADIAS_FPS setting (0 = as fast as it can, for measuring).</summary>
    public static int TargetFps()
    {
        var v = Environment.GetEnvironmentVariable("TREINTADIAS_FPS");
        return int.TryParse(v, out int fps) && fps >= 0 ? fps : 60;
    }
}
