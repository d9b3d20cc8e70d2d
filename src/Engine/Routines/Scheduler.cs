/*
 * Keeps delayed and repeating calls in one list and runs the due ones on Tick, against the clock's
 * game time. Cancelling only marks an entry, so scripts can cancel from inside a running call
 * without shifting the list; Tick removes marked entries at the end.
 */
namespace TreintaDias.Platform;

/// <summary>Calls scheduled with Invoke and InvokeRepeating, due in game time.</summary>
internal sealed class Scheduler
{
    private sealed class Entry
    {
        public GameScript Owner;
        public Action Action;
        public double Due;
        public float Period; // below 0: once
        public bool Cancelled;
    }

    private readonly List<Entry> entries = new();

    public void Add(GameScript owner, Action action, double due, float period)
        => entries.Add(new Entry { Owner = owner, Action = action, Due = due, Period = period });

    public void CancelAll(GameScript owner)
    {
        foreach (var e in entries) if (e.Owner == owner) e.Cancelled = true;
    }

    public void Cancel(GameScript owner, Action action)
    {
        // Compares method and target, so a new delegate made from the same method of the same
        // object still matches.
        foreach (var e in entries) if (e.Owner == owner && e.Action.Method == action.Method && e.Action.Target == action.Target) e.Cancelled = true;
    }

    public bool Has(GameScript owner)
    {
        foreach (var e in entries) if (e.Owner == owner && !e.Cancelled) return true;
        return false;
    }

    public void Tick(Runtime rt)
    {
        double now = rt.Clock.GameTime;
        // Calls added by a running action wait for the next Tick.
        int n = entries.Count;
        for (int i = 0; i < n; i++)
        {
            var e = entries[i];
            if (e.Cancelled) continue;
            if (e.Owner.Owner == null || e.Owner.Owner.Destroyed) { e.Cancelled = true; continue; }
            if (now < e.Due - 1e-6) continue;
            // Updated before the call, so an action that throws is still retired or moved on.
            // Repeats count from the due time, not from now: due 2.0 with period 0.5, run at 2.1,
            // is next due at 2.5.
            if (e.Period < 0) e.Cancelled = true;
            else e.Due += e.Period;
            try { e.Action(); }
            catch (Exception ex) { rt.ReportScriptError(e.Owner, ex); }
        }
        entries.RemoveAll(e => e.Cancelled);
    }

    public void Clear() => entries.Clear();
}
