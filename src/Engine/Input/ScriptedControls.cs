namespace TreintaDias.Platform;

/// <summary>Controls pressed by a test or a tool: codes held down, and this frame's first press.</summary>
public sealed class ScriptedControls : IControlReader
{
    private readonly Dictionary<string, float> values = new();
    private readonly Queue<string> presses = new();

    public void Down(string code, float value = 1f)
    {
        if (!values.ContainsKey(code)) presses.Enqueue(code);
        values[code] = value;
    }

    public void Up(string code) => values.Remove(code);

    public float Value(string code) => values.TryGetValue(code, out var v) ? v : 0f;

    public string Pressed() => presses.Count > 0 ? presses.Dequeue() : null;
}
