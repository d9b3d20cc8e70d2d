using System.Globalization;
using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// Input replayed from a file (--input), one line a step:
/// "FRAME tap|down|up OBJECT" (a finger at the centre of the object on screen, hit-tested like
/// the mouse), "FRAME tap X,Y" (a touch at a design-canvas point, lifted the next frame),
/// "FRAME drag X1,Y1 X2,Y2 FRAMES" (press, move over FRAMES frames, lift),
/// "FRAME key ACTION down|up", "FRAME axis NAME VALUE" (VALUE from -1 to 1) and "FRAME type TEXT"
/// (letters typed into the focused field, as the keyboard would; the rest of the line). Keys held and
/// axes set by the replay stay so over whatever the window reports until the replay changes them.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private const string Usage =
        "expected 'FRAME tap|down|up NAME', 'FRAME tap X,Y', 'FRAME drag X1,Y1 X2,Y2 FRAMES', 'FRAME key KEY down|up', 'FRAME axis NAME VALUE' or 'FRAME type TEXT'";

    private readonly List<(int Frame, string[] Parts)> steps = new();
    private readonly Dictionary<int, (Vector2 At, bool Held)> pointer = new();
    private readonly HashSet<string> scriptHeld = new();
    private readonly Dictionary<string, float> scriptAxes = new();

    /// <summary>Parses a replay; a bad line raises FormatException naming its line number.</summary>
    public static ScriptedInput Parse(IEnumerable<string> lines)
    {
        var input = new ScriptedInput();
        int n = 0;
        foreach (var raw in lines)
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try { input.Add(line); }
            catch (FormatException e) { throw new FormatException($"line {n}: {e.Message}"); }
        }
        return input;
    }

    private void Add(string line)
    {
        var parts = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 3 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame) || frame < 0)
            throw new FormatException(Usage);
        var rest = parts[2].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (parts[1])
        {
            case "tap" when rest.Length == 1 && TryPoint(rest[0], out var at):
                pointer[frame] = (at, true);
                pointer[frame + 1] = (at, false);
                break;
            case "tap": case "down": case "up":
                steps.Add((frame, new[] { parts[1], parts[2] }));
                break;
            case "type":
                steps.Add((frame, new[] { "type", parts[2] }));
                break;
            case "drag":
                AddDrag(frame, rest);
                break;
            case "key":
                if (rest.Length != 2 || (rest[1] != "down" && rest[1] != "up"))
                    throw new FormatException("expected 'FRAME key KEY down|up'");
                steps.Add((frame, new[] { "key", rest[0], rest[1] }));
                break;
            case "axis":
                if (rest.Length != 2 || !float.TryParse(rest[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float v))
                    throw new FormatException("expected 'FRAME axis NAME VALUE'");
                if (!float.IsFinite(v) || v < -1f || v > 1f)
                    throw new FormatException($"axis {rest[0]} value '{rest[1]}' is not a number from -1 to 1");
                steps.Add((frame, new[] { "axis", rest[0], v.ToString("R", CultureInfo.InvariantCulture) }));
                break;
            default:
                throw new FormatException($"unknown input kind '{parts[1]}'; " + Usage);
        }
    }

    private void AddDrag(int frame, string[] rest)
    {
        if (rest.Length != 3 || !TryPoint(rest[0], out var from) || !TryPoint(rest[1], out var to)
            || !int.TryParse(rest[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames < 1)
            throw new FormatException("expected 'FRAME drag X1,Y1 X2,Y2 FRAMES' (FRAMES 1 or more)");
        for (int k = 0; k <= frames; k++) pointer[frame + k] = (Vector2.Lerp(from, to, k / (float)frames), true);
        pointer[frame + frames + 1] = (to, false);
    }

    /// <summary>"X,Y" in design-canvas pixels (720 x 1280); false when the text is no pair of numbers.</summary>
    private static bool TryPoint(string text, out Vector2 point)
    {
        point = default;
        var xy = text.Split(',');
        if (xy.Length != 2
            || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
            return false;
        if (!float.IsFinite(x) || !float.IsFinite(y)) throw new FormatException($"point '{text}' is not a finite X,Y");
        point = new Vector2(x, y);
        return true;
    }

    /// <summary>Another source whose input is merged in (the real window while replaying).</summary>
    public IInputSource Inner { get; set; }

    public void Poll(InputState state, int frame)
    {
        Inner?.Poll(state, frame);
        foreach (var (f, p) in steps)
        {
            if (f != frame) continue;
            switch (p[0])
            {
                case "key": Key(state, p[1], p[2] == "down"); break;
                case "axis": Axis(state, p[1], float.Parse(p[2], CultureInfo.InvariantCulture)); break;
                case "type": state.Type(p[1]); break;
                default: state.QueueObjectEvent(p[0], p[1]); break;
            }
        }
        // What the replay holds wins over the live keys and sticks polled just before.
        foreach (var a in scriptHeld) state.SetAction(a, true);
        foreach (var (name, v) in scriptAxes) state.SetAxis(name, v);
        if (pointer.TryGetValue(frame, out var touch)) state.ReplayPointer(touch.At, touch.Held);
    }

    /// <summary>A push holds until the replay changes it; a 0 hands the axis back to the live sticks.</summary>
    private void Axis(InputState state, string name, float value)
    {
        if (value != 0f) { scriptAxes[name] = value; return; }
        scriptAxes.Remove(name);
        state.SetAxis(name, 0f);
    }

    private void Key(InputState state, string action, bool down)
    {
        if (down) { scriptHeld.Add(action); return; }
        scriptHeld.Remove(action);
        // Without a window nothing else lets go of the key; a window reports its own keys.
        if (Inner == null) state.SetAction(action, false);
    }
}
