using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// Routes the pointer, typing and named taps to the UI: the top-most element under a touch gets
/// it (or a raycast-target panel blocks it), the pressed element hears the drag and the release,
/// and the focused text field takes the typing. Named taps from tests and replays are touches at
/// the object's centre and go through the same hit test.
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime runtime;
    private readonly List<Visual> ordered = new();
    private readonly List<UiCanvas> canvases = new();
    private UiElement pressed;
    private readonly Dictionary<string, UiElement> fingers = new();
    private TextInput focused;

    private readonly Action<SceneObject> collectCanvas;

    internal UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        collectCanvas = CollectCanvas;
    }

    public TextInput FocusedInput => focused;

    internal void Focus(TextInput input)
    {
        if (focused != null) focused.Focused = false;
        focused = input;
        if (input != null) input.Focused = true;
    }

    internal void ProcessInput()
    {
        var input = runtime.Input;
        foreach (var (kind, name) in input.ObjectEvents) NamedTouch(kind, name);
        if (input.PointerPressed)
            pressed = Press(input.PointerPosition, input.PointerReplayed ? "touch" : null);
        else if (input.PointerHeld && pressed != null) pressed.PointerDrag(input.PointerPosition);
        if (input.PointerReleased && pressed != null)
        {
            var p = pressed;
            pressed = null;
            Lift(p, input.PointerPosition);
        }
        if (focused != null && (!focused.IsActiveAndEnabled)) Focus(null);
        if (focused != null && (input.HasTypedText || input.Backspaces > 0))
            focused.ApplyTyping(input.TypedText, input.Backspaces);
    }

    /// <summary>
    /// The element a touch at that canvas point lands on: the top-most shown element under it that
    /// takes the pointer, or the panel above it that blocks it; null when nothing is there.
    /// </summary>
    public UiElement HitTest(Vector2 p)
    {
        CollectOrdered();
        for (int i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i] is not UiElement e || !e.IsActiveAndEnabled || !e.Contains(p)) continue;
            if (e.TakesPointer || e.RaycastTarget) return e;
        }
        return null;
    }

    /// <summary>
    /// Whether a finger at the element's centre would press it: shown, taking touches and under no
    /// cover. Keys that stand for an on-screen button ask this, so they act only when it could.
    /// </summary>
    public bool CanPress(UiElement e) => e != null && e.TakesPointer && HitTest(e.Center) == e;

    /// <summary>A finger coming down at a point: the element hit hears it. Replayed touches say what took them.</summary>
    private UiElement Press(Vector2 p, string what)
    {
        var hit = HitTest(p);
        if (what != null) Log.Line($"input: {what} at {p.X:0},{p.Y:0} -> {Describe(hit)}");
        if (hit == null || !hit.TakesPointer) return null;
        hit.PointerDown(p);
        return hit;
    }

    private static string Describe(UiElement hit) =>
        hit == null ? "nothing" : hit.TakesPointer ? hit.Owner.Name : hit.Owner.Name + " (covers it, takes no touch)";

    private static void Lift(UiElement e, Vector2 p) => e.PointerUp(p, e.Contains(p) && e.IsActiveAndEnabled);

    /// <summary>
    /// A tap, press or release on a named object, from tests and replays: a finger at the centre of
    /// the object on screen, hit-tested like the mouse, so a cover over it takes the touch and a
    /// hidden object cannot be touched. Each named press is its own finger, lifted by its release.
    /// </summary>
    private void NamedTouch(string kind, string name)
    {
        if (kind == "up") { NamedRelease(name); return; }
        var target = TouchTarget(kind, name);
        if (target == null) return;
        var p = target.Center;
        var hit = Press(p, kind + " " + name);
        if (hit == null) return;
        if (kind == "tap") Lift(hit, p);
        else fingers[name] = hit;
    }

    private void NamedRelease(string name)
    {
        if (!fingers.Remove(name, out var held)) { Log.Line($"input: up {name}: no finger is down on it"); return; }
        // The scene the finger went down in may be gone: nothing is left to hear the release.
        if (held.Owner == null || held.Owner.Destroyed) { Log.Line($"input: up {name}: what it pressed is gone"); return; }
        var p = runtime.Find(name)?.GetComponent<UiElement>()?.Center ?? held.Center;
        Log.Line($"input: up {name} at {p.X:0},{p.Y:0} -> {held.Owner.Name}");
        Lift(held, p);
    }

    private UiElement TouchTarget(string kind, string name)
    {
        var obj = runtime.Find(name);
        if (obj == null)
        {
            Log.Line(runtime.FindAny(name) != null
                ? $"input: {kind} {name}: it is hidden, nothing touched"
                : $"input: {kind} {name}: no object has that name");
            return null;
        }
        var element = obj.GetComponent<UiElement>();
        if (element == null || !element.Enabled) { Log.Line($"input: {kind} {name}: it is not on the screen's UI"); return null; }
        return element;
    }

    /// <summary>Every active visual under a UI canvas, in drawing order (canvases by order, then hierarchy).</summary>
    internal List<Visual> CollectOrdered()
    {
        ordered.Clear();
        canvases.Clear();
        runtime.WalkLiveRoots(collectCanvas);
        if (canvases.Count > 1) canvases.Sort(CanvasOrder.Instance);
        for (int i = 0; i < canvases.Count; i++) AddTree(canvases[i].Owner);
        return ordered;
    }

    private void CollectCanvas(SceneObject root)
    {
        if (!root.ActiveInHierarchy) return;
        var c = root.GetComponent<UiCanvas>();
        if (c != null && c.Enabled) canvases.Add(c);
    }

    private void AddTree(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return;
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Visual v && v.Enabled) ordered.Add(v);
        var kids = o.Children;
        for (int i = 0; i < kids.Count; i++) AddTree(kids[i]);
    }

    private sealed class CanvasOrder : IComparer<UiCanvas>
    {
        public static readonly CanvasOrder Instance = new();
        public int Compare(UiCanvas a, UiCanvas b) => a.SortOrder.CompareTo(b.SortOrder);
    }
}
