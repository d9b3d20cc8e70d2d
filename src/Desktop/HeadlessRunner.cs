using System.Diagnostics;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// Runs the game without a window or sound, in frames of exactly 1/60 s: as fast as it can for a
/// set number of frames, or paced in real time until stopped (a signal, or <see cref="Stop"/>).
/// Script errors stop the run.
/// </summary>
public sealed class HeadlessRunner
{
    public const float Step = 1f / 60f;

    private readonly StopSignal signal;
    private volatile bool stopRequested;

    public HeadlessRunner(Runtime runtime, StopSignal signal = null)
    {
        Runtime = runtime;
        this.signal = signal;
    }

    public Runtime Runtime { get; }
    public int FramesRun { get; private set; }

    public void Stop() => stopRequested = true;

    private bool Stopping => stopRequested || signal?.Raised == true;

    /// <summary>Runs the frames; an exception from the game propagates to the caller.</summary>
    public void Run(int? frames)
    {
        Runtime.ThrowOnScriptError = true;
        Runtime.WaitForBackgroundWork = true;
        var clock = Stopwatch.StartNew();
        while (!Stopping && !Runtime.QuitRequested && (frames == null || FramesRun < frames))
        {
            Runtime.Frame(Step);
            if (FramesRun++ == 0) StartupClock.FirstFrameDone();
            if (frames == null) Pace(clock);
        }
    }

    private void Pace(Stopwatch clock)
    {
        double due = FramesRun * Step * 1000.0;
        int wait = (int)(due - clock.Elapsed.TotalMilliseconds);
        if (wait <= 0) return;
        if (signal != null) signal.Sleep(wait); else Thread.Sleep(wait);
    }
}
