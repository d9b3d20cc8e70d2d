using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A realtime database for tests: records every write in order and keeps the last JSON
/// written at each path. Writes are completed by the test (or at once when
/// <see cref="AutoComplete"/> is set); the availability check reports <see cref="Problem"/>.
/// </summary>
public sealed class FakeRealtimeDb : IRealtimeDb
{
    public List<FakeRealtimeWrite> Writes { get; } = [];

    /// <summary>The last JSON written at each path, e.g. Values["users/01"].</summary>
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>When set, each write completes at once with this result.</summary>
    public bool? AutoComplete { get; set; }

    /// <summary>What the availability check reports; null means the database answers.</summary>
    public string Problem { get; set; }

    public int AvailabilityChecks { get; private set; }

    public void SetRawJson(string path, string json, Action<bool> onDone = null)
    {
        var write = new FakeRealtimeWrite(path, json, onDone);
        Writes.Add(write);
        Values[path] = json;
        if (AutoComplete is bool success)
            write.Complete(success);
    }

    public void CheckAvailability(Action<string> onProblem)
    {
        AvailabilityChecks++;
        if (Problem != null)
            onProblem?.Invoke(Problem);
    }

    /// <summary>Completes every write still open.</summary>
    public void CompleteAll(bool success) => Writes.Where(w => !w.Done).ToList().ForEach(w => w.Complete(success));
}
