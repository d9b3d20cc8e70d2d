using Raylib_cs;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// The keyboard and the pads as control codes: "key:Space" is <see cref="KeyboardKey.Space"/>,
/// "pad:RightFaceDown" that button on any connected pad, "axis:LeftX-" the left stick pushed
/// left. Names are Raylib's own enum names, so every key and button can be bound.
/// </summary>
public sealed class RaylibControls : IControlReader
{
    private const int MaxPads = 4;
    private const float Push = 0.5f;

    private readonly Dictionary<string, (char Kind, int Id, int Sign)> parsed = new();
    private readonly HashSet<string> axesPushed = new();

    public float Value(string code)
    {
        var (kind, id, sign) = Parse(code);
        return kind switch
        {
            'k' => Raylib.IsKeyDown((KeyboardKey)id) ? 1f : 0f,
            'p' => AnyPad(pad => Raylib.IsGamepadButtonDown(pad, (GamepadButton)id) ? 1f : 0f),
            'a' => AnyPad(pad => MathF.Max(0f, sign * Raylib.GetGamepadAxisMovement(pad, (GamepadAxis)id))),
            _ => 0f,
        };
    }

    public string Pressed()
    {
        int key = Raylib.GetKeyPressed();
        if (key > 0 && Enum.IsDefined(typeof(KeyboardKey), key)) return "key:" + (KeyboardKey)key;
        int button = Raylib.GetGamepadButtonPressed();
        if (button > 0 && Enum.IsDefined(typeof(GamepadButton), button)) return "pad:" + (GamepadButton)button;
        return StickPushed();
    }

    /// <summary>A stick direction that crossed half way this frame (a stick has no press event of its own).</summary>
    private string StickPushed()
    {
        string first = null;
        foreach (GamepadAxis axis in Enum.GetValues<GamepadAxis>())
            foreach (var sign in new[] { "-", "+" })
            {
                var code = "axis:" + axis + sign;
                bool pushed = Value(code) > Push;
                if (pushed && axesPushed.Add(code)) first ??= code;
                else if (!pushed) axesPushed.Remove(code);
            }
        return first;
    }

    private static float AnyPad(Func<int, float> read)
    {
        float best = 0;
        for (int pad = 0; pad < MaxPads; pad++)
            if (Raylib.IsGamepadAvailable(pad)) best = MathF.Max(best, read(pad));
        return best;
    }

    private (char Kind, int Id, int Sign) Parse(string code)
    {
        if (parsed.TryGetValue(code, out var p)) return p;
        p = ('?', 0, 0);
        if (code.StartsWith("key:", StringComparison.Ordinal) && Enum.TryParse<KeyboardKey>(code[4..], out var k)) p = ('k', (int)k, 0);
        else if (code.StartsWith("pad:", StringComparison.Ordinal) && Enum.TryParse<GamepadButton>(code[4..], out var b)) p = ('p', (int)b, 0);
        else if (code.StartsWith("axis:", StringComparison.Ordinal) && code.Length > 6
            && Enum.TryParse<GamepadAxis>(code[5..^1], out var a)) p = ('a', (int)a, code[^1] == '-' ? -1 : 1);
        parsed[code] = p;
        return p;
    }
}
