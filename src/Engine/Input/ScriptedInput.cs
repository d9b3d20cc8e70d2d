using System.Globalization;

namespace TreintaDias.Platform;

/// <summary>
/// Input replayed from lines "FRAME tap|down|up OBJECTNAME", "FRAME key KEY down|up" and
/// "FRAME axis NAME VALUE" (the --input file), or queued by tests. Keys are action names.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<(int Frame, string[] Parts)> steps = new();
    private readonly HashSet<string> scriptHeld = new();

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
            var parts = line.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 3 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame) || frame < 0)
                throw new FormatException($"line {n}: expected 'FRAME tap|down|up NAME', 'FRAME key KEY down|up' or 'FRAME axis NAME VALUE'");
            var rest = parts[2];
            switch (parts[1])
            {
                case "tap": case "down": case "up":
                    input.steps.Add((frame, new[] { parts[1], rest }));
                    break;
                case "key":
                {
                    var kv = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (kv.Length != 2 || (kv[1] != "down" && kv[1] != "up"))
                        throw new FormatException($"line {n}: expected 'FRAME key KEY down|up'");
                    input.steps.Add((frame, new[] { "key", kv[0], kv[1] }));
                    break;
                }
                case "axis":
                {
                    var kv = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (kv.Length != 2 || !float.TryParse(kv[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                        throw new FormatException($"line {n}: expected 'FRAME axis NAME VALUE'");
                    input.steps.Add((frame, new[] { "axis", kv[0], kv[1] }));
                    break;
                }
                default:
                    throw new FormatException($"line {n}: unknown input kind '{parts[1]}'");
            }
        }
        return input;
    }

    /// <summary>Another source whose input is merged in (the real window while replaying).</summary>
    public IInputSource Inner { get; set; }

    public void Poll(InputState state, int frame)
    {
        Inner?.Poll(state, frame);
        // Keys held by the replay stay held over whatever the window reports.
        foreach (var a in scriptHeld) state.SetAction(a, true);
        foreach (var (f, p) in steps)
        {
            if (f != frame) continue;
            switch (p[0])
            {
                case "key":
                    if (p[2] == "down") scriptHeld.Add(p[1]); else scriptHeld.Remove(p[1]);
                    state.SetAction(p[1], p[2] == "down");
                    break;
                case "axis": state.SetAxis(p[1], float.Parse(p[2], CultureInfo.InvariantCulture)); break;
                default: state.QueueObjectEvent(p[0], p[1]); break;
            }
        }
    }
}
