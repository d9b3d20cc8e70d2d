using System.Runtime.InteropServices;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C) as a request to end the run: the frame loop stops at the end of
/// its frame and the program closes as after its last frame (store committed and closed, the
/// local leaderboard stopped). A second signal while closing ends the process at once.
/// </summary>
public sealed class StopSignal : IDisposable
{
    private readonly CancellationTokenSource raised = new();
    private readonly List<PosixSignalRegistration> registrations = new();

    private StopSignal() { }

    public static StopSignal Listen()
    {
        var stop = new StopSignal();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try { stop.registrations.Add(PosixSignalRegistration.Create(signal, stop.OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
        return stop;
    }

    public bool Raised => raised.IsCancellationRequested;
    public CancellationToken Token => raised.Token;

    /// <summary>Sleeps up to that long, waking as soon as a signal comes.</summary>
    public void Sleep(int milliseconds) => raised.Token.WaitHandle.WaitOne(milliseconds);

    private void OnSignal(PosixSignalContext context)
    {
        // The second signal keeps its default: the process ends at once.
        if (Raised) return;
        context.Cancel = true;
        Log.Line("stopping: " + context.Signal);
        raised.Cancel();
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
