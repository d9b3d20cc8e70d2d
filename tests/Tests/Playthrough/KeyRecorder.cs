using TreintaDias.Platform;

namespace TreintaDias.Tests.Playthrough;

/// <summary>
/// Notes, as replay lines counted from its first frame, every change of the keys a player bot
/// holds (the bot sets them on the input just before each frame).
/// </summary>
public sealed class KeyRecorder : IInputSource
{
    // Every action the game reads from the keyboard and pad.
    private static readonly string[] Keys = { "left", "right", "up", "down", "jump", "power", "shoot", "pause", "accept" };

    private readonly int start;
    private readonly HashSet<string> held = new();

    public KeyRecorder(int startFrame) => start = startFrame;

    public List<string> Lines { get; } = new();

    public void Poll(InputState state, int frame)
    {
        foreach (var k in Keys)
        {
            bool now = state.GetAction(k);
            if (now == held.Contains(k)) continue;
            if (now) held.Add(k); else held.Remove(k);
            Lines.Add($"+{frame - start} key {k} {(now ? "down" : "up")}");
        }
    }

    /// <summary>The lines, with every key still held let go on the frame after the last one.</summary>
    public List<string> Finish(int frame)
    {
        foreach (var k in held.Order()) Lines.Add($"+{frame - start + 1} key {k} up");
        held.Clear();
        return Lines;
    }
}
