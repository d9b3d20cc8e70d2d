using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Soak;

/// <summary>
/// A player who does anything at all: taps and holds what can be touched, drags across the
/// screen, presses and releases keys, moves the sticks. One call a frame, before the step.
/// </summary>
public sealed class RandomPlayer
{
    private static readonly string[] Actions = { "left", "right", "up", "down", "jump", "power", "shoot", "pause", "accept" };
    private static readonly string[] Axes = { "Horizontal", "Vertical", "Horizontal2", "Vertical2" };

    private readonly Random rng;
    private readonly GameHost host;
    private readonly Queue<string> recent = new();
    private Vector2 from, to;
    private int length, at;
    private bool touching;

    private readonly double touchRate;

    /// <summary>A player who starts a touch on that share of the frames when his finger is free.</summary>
    public RandomPlayer(GameHost host, int seed, double touchRate)
    {
        this.host = host;
        this.touchRate = touchRate;
        rng = new Random(seed);
    }

    /// <summary>Frames in a row with nothing on screen to touch.</summary>
    public int FramesWithoutTarget { get; private set; }

    /// <summary>The last gestures, newest last, for a failure's message.</summary>
    public string Recent => string.Join("\n", recent);

    public void Frame(int frame)
    {
        Pointer(frame);
        if (rng.NextDouble() < 0.04) Key(frame);
        if (rng.NextDouble() < 0.02) Stick(frame);
    }

    /// <summary>Lets go of everything, as a player putting the phone down.</summary>
    public void LetGo()
    {
        var input = host.Input;
        if (touching) input.SetPointer(to, false);
        touching = false;
        foreach (var a in Actions) input.SetAction(a, false);
        foreach (var a in Axes) input.SetAxis(a, 0);
    }

    private void Pointer(int frame)
    {
        var input = host.Input;
        if (touching)
        {
            at++;
            var p = Vector2.Lerp(from, to, Math.Min(1f, at / (float)length));
            touching = at < length;
            input.SetPointer(p, touching);
            return;
        }
        // Looking for targets walks the whole UI: do it when a touch starts and twice a second.
        bool starts = rng.NextDouble() <= touchRate;
        FramesWithoutTarget++;
        if (!starts && frame % 30 != 0) return;
        var targets = TouchTargets.Find(host.Runtime);
        if (targets.Count > 0) FramesWithoutTarget = 0;
        if (!starts) return;
        double kind = rng.NextDouble();
        if (targets.Count > 0 && kind < 0.8)
        {
            var (e, c) = targets[rng.Next(targets.Count)];
            var r = e.Rect;
            from = c + new Vector2((float)(rng.NextDouble() - 0.5) * r.W * 0.6f, (float)(rng.NextDouble() - 0.5) * r.H * 0.6f);
            // Mostly taps; sometimes a hold (running) or a drag away (a stick, a spell stroke).
            to = kind < 0.65 ? from : RandomPoint();
            length = rng.NextDouble() < 0.7 ? rng.Next(1, 8) : rng.Next(8, 90);
            Note(frame, $"touch {e.Owner.Name} {Fmt(from)} -> {Fmt(to)} for {length}");
        }
        else
        {
            from = RandomPoint();
            to = rng.NextDouble() < 0.5 ? from : RandomPoint();
            length = rng.Next(1, 40);
            Note(frame, $"touch anywhere {Fmt(from)} -> {Fmt(to)} for {length}");
        }
        at = 0;
        touching = true;
        input.SetPointer(from, true);
    }

    private void Key(int frame)
    {
        // The pause key gets half its share, or much of the run would be spent on the pause card.
        var action = Actions[rng.Next(Actions.Length)];
        if (action == "pause" && rng.NextDouble() < 0.5) action = "jump";
        bool down = !host.Input.GetAction(action);
        host.Input.SetAction(action, down);
        Note(frame, $"key {action} {(down ? "down" : "up")}");
    }

    private void Stick(int frame)
    {
        var axis = Axes[rng.Next(Axes.Length)];
        float v = rng.NextDouble() < 0.3 ? 0 : (float)(rng.NextDouble() * 2 - 1);
        host.Input.SetAxis(axis, v);
        Note(frame, $"axis {axis} {v:0.00}");
    }

    private Vector2 RandomPoint() => new((float)rng.NextDouble() * TouchTargets.Canvas.X, (float)rng.NextDouble() * TouchTargets.Canvas.Y);

    private static string Fmt(Vector2 p) => $"{p.X:0},{p.Y:0}";

    private void Note(int frame, string what)
    {
        recent.Enqueue($"{frame} [{host.Scene}] {what}");
        if (recent.Count > 30) recent.Dequeue();
    }
}
