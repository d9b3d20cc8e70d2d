using System.Collections;

namespace TreintaDias.Platform;

/// <summary>
/// A running C# iterator. Each <c>yield return</c> says how long to wait: <c>null</c> one frame,
/// <see cref="Wait.Seconds"/> game time, <see cref="Wait.Realtime"/> real time,
/// <see cref="Wait.EndOfFrame"/> after drawing, <see cref="Wait.Until"/> a condition, or another
/// routine or iterator to finish first. A routine ends when its object is hidden or destroyed.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private object waiting;
    private double wakeAt;

    internal Routine(GameScript owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public GameScript Owner { get; }
    public bool Finished { get; private set; }

    /// <summary>True while the routine waits for the end of the frame (after drawing).</summary>
    internal bool WaitsForEndOfFrame => waiting is WaitEndOfFrame;

    public void Stop()
    {
        Finished = true;
        stack.Clear();
    }

    /// <summary>Resumes the routine when its wait is over. Returns false once finished.</summary>
    internal bool Tick(Runtime rt, bool endOfFrame)
    {
        if (Finished) return false;
        if (!Owner.IsActiveAndEnabledForRoutines()) { Stop(); return false; }
        if (!Ready(rt, endOfFrame)) return true;
        Advance(rt);
        return !Finished;
    }

    private bool Ready(Runtime rt, bool endOfFrame)
    {
        switch (waiting)
        {
            case null: return !endOfFrame;
            case WaitEndOfFrame: return endOfFrame;
            case WaitSeconds: return !endOfFrame && rt.Clock.GameTime >= wakeAt - 1e-6;
            case WaitRealtime: return !endOfFrame && rt.Clock.RealTime >= wakeAt - 1e-6;
            case WaitUntil u: return !endOfFrame && u.Condition();
            case Routine r: return !endOfFrame && r.Finished;
            default: return !endOfFrame;
        }
    }

    /// <summary>Runs the iterator up to its next wait.</summary>
    internal void Advance(Runtime rt)
    {
        waiting = null;
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                rt.ReportScriptError(Owner, e);
                Stop();
                return;
            }
            if (Finished) return; // stopped from inside its own body
            if (!more) { stack.Pop(); continue; }
            var y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitSeconds s:
                    waiting = s; wakeAt = rt.Clock.GameTime + s.Duration;
                    return;
                case WaitRealtime r:
                    waiting = r; wakeAt = rt.Clock.RealTime + r.Duration;
                    return;
                default:
                    waiting = y;
                    return;
            }
        }
        Finished = true;
    }
}
