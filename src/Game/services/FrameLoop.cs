namespace TreintaDias;

/// <summary>Hands a service's callback to the frame loop.</summary>
public static class FrameLoop
{
    /// <summary>
    /// Posts <paramref name="callback"/>. A loop that has already shut down (the game is
    /// closing) refuses it; the answer is then of no use to anyone and is dropped.
    /// </summary>
    public static void Deliver(Action<Action> post, Action callback)
    {
        try
        {
            post(callback);
        }
        catch (Exception closing) when (closing is InvalidOperationException or ObjectDisposedException)
        {
        }
    }
}
