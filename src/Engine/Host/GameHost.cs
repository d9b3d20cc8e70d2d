using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// Runs the game headless for tests and tools: load a scene, step frames of an exact length,
/// tap or hold buttons by object name (a finger at the object's centre, hit-tested as a player's
/// touch would be), touch and drag at canvas points, press actions, move axes, replay input
/// lines, and read what happened.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const float Frame60 = 1f / 60f;

    private readonly Action<string> sink;

    public GameHost(SceneRegistry registry, string storePath = null)
    {
        if (storePath == null) PrefStore.OpenInMemory(); else PrefStore.Open(storePath);
        // Tests replay exactly: loads are finished by the next frame and chance is seeded.
        Runtime = new Runtime(registry) { ThrowOnScriptError = true, WaitForBackgroundWork = true };
        GameRandom.Seed(GameRandom.FixedSeed);
        sink = line => { lock (LogLines) LogLines.Add(line); };
        Log.AddSink(sink);
    }

    public Runtime Runtime { get; }
    public List<string> LogLines { get; } = new();
    public InputState Input => Runtime.Input;
    public NullDevice Device => Runtime.Services.Device as NullDevice;

    public GameHost Load(string scene)
    {
        Runtime.MakeCurrent();
        Runtime.StartScene(scene);
        return this;
    }

    public GameHost Step(int frames = 1, float dt = Frame60)
    {
        Runtime.MakeCurrent();
        for (int i = 0; i < frames; i++) Runtime.Frame(dt);
        return this;
    }

    /// <summary>Runs frames until at least that many seconds of real time have passed.</summary>
    public GameHost Seconds(float seconds, float dt = Frame60)
    {
        int frames = (int)MathF.Ceiling(seconds / dt - 1e-4f);
        return Step(Math.Max(frames, 1), dt);
    }

    /// <summary>Runs frames until the condition holds (or the limit passes); true if it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f, float dt = Frame60)
    {
        int limit = (int)(maxSeconds / dt);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return true;
            Step(1, dt);
        }
        return condition();
    }

    public GameHost Tap(string objectName) { Input.QueueObjectEvent("tap", objectName); return Step(); }
    public GameHost Press(string objectName) { Input.QueueObjectEvent("down", objectName); return Step(); }
    public GameHost Release(string objectName) { Input.QueueObjectEvent("up", objectName); return Step(); }

    public GameHost Action(string action, bool held) { Input.SetAction(action, held); return this; }
    public GameHost Axis(string name, float value) { Input.SetAxis(name, value); return this; }
    public GameHost Type(string text) { Input.Type(text); return Step(); }
    public GameHost Backspace() { Input.PressBackspace(); return Step(); }

    /// <summary>A touch at a canvas point: pressed this frame, released the next.</summary>
    public GameHost Touch(Vector2 canvasPoint)
    {
        Input.SetPointer(canvasPoint, true);
        Step();
        Input.SetPointer(canvasPoint, false);
        return Step();
    }

    /// <summary>A finger pressed at a canvas point, moved to another over that many frames, then lifted.</summary>
    public GameHost Drag(Vector2 from, Vector2 to, int frames)
    {
        for (int k = 0; k <= frames; k++)
        {
            Input.SetPointer(Vector2.Lerp(from, to, k / (float)Math.Max(frames, 1)), true);
            Step();
        }
        Input.SetPointer(to, false);
        return Step();
    }

    /// <summary>Replays input lines as the --input file would, from the next frame on ("+N" counts from now).</summary>
    public GameHost Replay(params string[] lines)
    {
        int now = Runtime.Clock.FrameCount;
        Runtime.InputSource = ScriptedInput.Parse(lines.Select(l => l.StartsWith('+') ? Relative(l, now) : l));
        return this;
    }

    private static string Relative(string line, int now)
    {
        int space = line.IndexOf(' ');
        return (now + int.Parse(line[1..space], System.Globalization.CultureInfo.InvariantCulture)) + line[space..];
    }

    public SceneObject Find(string name) => Runtime.Find(name);
    public SceneObject FindAny(string name) => Runtime.FindAny(name);
    public T Get<T>() where T : class => Runtime.FindObjectOfType<T>(true);
    public string Scene => Runtime.ActiveName;

    public void Dispose()
    {
        Runtime.MakeCurrent();
        Runtime.Shutdown();
        Log.RemoveSink(sink);
    }
}
