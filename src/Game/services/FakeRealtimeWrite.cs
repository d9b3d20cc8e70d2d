/*
 * Holds one write's path, JSON and callback until FakeRealtimeDb or a test completes it.
 */
namespace TreintaDias;

/// <summary>One write recorded by <see cref="FakeRealtimeDb"/>.</summary>
public sealed class FakeRealtimeWrite
{
    readonly Action<bool> onDone;

    public string Path { get; }
    public string Json { get; }
    public bool Done { get; private set; }

    internal FakeRealtimeWrite(string path, string json, Action<bool> onDone)
    {
        Path = path;
        Json = json;
        this.onDone = onDone;
    }

    public void Complete(bool success)
    {
        // Set before the callback, so a CompleteAll called from inside it skips this write.
        Done = true;
        onDone?.Invoke(success);
    }
}
