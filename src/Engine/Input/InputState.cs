using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// This frame's input: named actions ("jump", "left", "power", ...) held, pressed and released,
/// named axes, the pointer in design-canvas coordinates, typed text, and taps on named objects
/// (from tests and replays). Keys and pad buttons are mapped to actions in one place, the front
/// end's input map; behaviours only see action names.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<string> held = new();
    private readonly HashSet<string> heldBefore = new();
    private readonly Dictionary<string, float> axes = new();
    private readonly Dictionary<string, float> stickAxes = new();
    private readonly List<(string Kind, string Name)> objectEvents = new();
    private readonly System.Text.StringBuilder typed = new();
    private bool pointerHeldBefore;

    // ---- Writers (front end, replay) --------------------------------------------------

    public void SetAction(string action, bool isHeld)
    {
        if (isHeld) held.Add(action); else held.Remove(action);
    }

    public void SetAxis(string name, float value) => axes[name] = Math.Clamp(value, -1f, 1f);

    internal void SetStickAxis(string name, float value) => stickAxes[name] = Math.Clamp(value, -1f, 1f);

    public void SetPointer(Vector2 canvasPosition, bool isHeld)
    {
        PointerPosition = canvasPosition;
        PointerHeld = isHeld;
        HasPointer = true;
        PointerReplayed = false;
    }

    /// <summary>The pointer as a replay moves it; the UI logs what each replayed touch lands on.</summary>
    public void ReplayPointer(Vector2 canvasPosition, bool isHeld)
    {
        SetPointer(canvasPosition, isHeld);
        PointerReplayed = true;
    }

    public void Type(string text) => typed.Append(text);

    public void PressBackspace() => Backspaces++;

    /// <summary>Queues a tap ("tap"), press ("down") or release ("up") on the object with that name.</summary>
    public void QueueObjectEvent(string kind, string objectName) => objectEvents.Add((kind, objectName));

    // ---- Readers ----------------------------------------------------------------------

    public bool GetAction(string action) => held.Contains(action);
    public bool GetActionDown(string action) => held.Contains(action) && !heldBefore.Contains(action);
    public bool GetActionUp(string action) => !held.Contains(action) && heldBefore.Contains(action);

    /// <summary>An on-screen stick being dragged wins over keys and pads.</summary>
    public float GetAxis(string name)
    {
        if (stickAxes.TryGetValue(name, out var s) && s != 0f) return s;
        return axes.TryGetValue(name, out var v) ? v : 0f;
    }

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool HasPointer { get; private set; }
    public bool PointerReplayed { get; private set; }
    public bool PointerPressed => PointerHeld && !pointerHeldBefore;
    public bool PointerReleased => !PointerHeld && pointerHeldBefore;
    public string TypedText => typed.ToString();
    public bool HasTypedText => typed.Length > 0;
    public int Backspaces { get; private set; }
    public bool EnterPressed => GetActionDown("accept");

    internal IReadOnlyList<(string Kind, string Name)> ObjectEvents => objectEvents;

    internal void EndFrame()
    {
        heldBefore.Clear();
        heldBefore.UnionWith(held);
        pointerHeldBefore = PointerHeld;
        if (typed.Length > 0) typed.Clear();
        Backspaces = 0;
        objectEvents.Clear();
    }
}
