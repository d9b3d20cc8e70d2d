using System.Collections.Concurrent;

namespace TreintaDias.Platform;

/// <summary>
/// Hands work from other threads (HTTP replies, ad events) to the frame loop, which runs it at
/// the start of the next frame. Callbacks never run on another thread.
/// </summary>
public sealed class FrameDispatcher
{
    private readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action action)
    {
        if (action != null) queue.Enqueue(action);
    }

    public int Pending => queue.Count;

    internal void Drain()
    {
        // Only what was queued before this frame began; work posted while draining waits a frame.
        int n = queue.Count;
        for (int i = 0; i < n && queue.TryDequeue(out var a); i++)
        {
            try { a(); }
            catch (Exception e)
            {
                if (Runtime.Current.ThrowOnScriptError) throw;
                Log.Line("error in a callback: " + e);
            }
        }
    }
}
