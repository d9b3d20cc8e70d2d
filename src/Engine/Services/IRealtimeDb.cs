namespace TreintaDias.Platform;

/// <summary>
/// Writes to a realtime JSON document database addressed by path. Results come later, on
/// the frame loop.
/// </summary>
public interface IRealtimeDb
{
    /// <summary>
    /// Sets the value at <paramref name="path"/> (relative to the database's base address,
    /// e.g. "users/01") to <paramref name="json"/>, replacing what was there;
    /// <paramref name="onDone"/> hears whether the database took it.
    /// </summary>
    void SetRawJson(string path, string json, Action<bool> onDone = null);

    /// <summary>Asks whether the database answers; <paramref name="onProblem"/> hears the reason only when it does not.</summary>
    void CheckAvailability(Action<string> onProblem);
}
