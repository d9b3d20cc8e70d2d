namespace TreintaDias.Platform;

/// <summary>
/// The game's debug log. Lines go to every sink (standard error and a file in the desktop
/// program; a list in tests). Never shown to the player.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<string>> Sinks = new();

    public static void AddSink(Action<string> sink)
    {
        lock (Gate) Sinks.Add(sink);
    }

    public static void RemoveSink(Action<string> sink)
    {
        lock (Gate) Sinks.Remove(sink);
    }

    public static void ClearSinks()
    {
        lock (Gate) Sinks.Clear();
    }

    public static void Line(string text)
    {
        lock (Gate)
            foreach (var s in Sinks) s(text);
    }
}
