namespace TreintaDias.Platform;

/// <summary>Resumes every running routine once a frame (and once more after drawing for end-of-frame waits).</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = new();

    public int Count => running.Count;

    public void Add(Routine r) => running.Add(r);

    public void Tick(Runtime rt, bool endOfFrame)
    {
        // Routines started during this pass already ran to their first wait; they resume next pass.
        int n = running.Count;
        for (int i = 0; i < n; i++)
        {
            var r = running[i];
            if (!r.Finished) r.Tick(rt, endOfFrame);
        }
        Compact();
    }

    private void Compact()
    {
        int w = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.Finished) { r.Owner.Routines.Remove(r); continue; }
            running[w++] = r;
        }
        if (w < running.Count) running.RemoveRange(w, running.Count - w);
    }

    public void Clear()
    {
        foreach (var r in running) r.Stop();
        running.Clear();
    }
}
