namespace TreintaDias.Platform;

/// <summary>A realtime JSON document database: sets the JSON value at a path ("users/01").</summary>
public interface IRealtimeDb
{
    void SetRawJson(string path, string json, Action<bool> onDone = null);
    void CheckAvailability(Action<string> onProblem);
}
