using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// Routes the pointer, typing and named taps to the UI: the top-most element under a touch gets
/// it (or a raycast-target panel blocks it), the pressed element hears the drag and the release,
/// and the focused text field takes the typing.
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime runtime;
    private readonly List<Visual> ordered = new();
    private readonly List<UiCanvas> canvases = new();
    private UiElement pressed;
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
        foreach (var (kind, name) in input.ObjectEvents) NamedEvent(kind, name);
        if (input.PointerPressed) PointerPressed(input.PointerPosition);
        else if (input.PointerHeld && pressed != null) pressed.PointerDrag(input.PointerPosition);
        if (input.PointerReleased && pressed != null)
        {
            var p = pressed;
            pressed = null;
            p.PointerUp(input.PointerPosition, p.Contains(input.PointerPosition) && p.IsActiveAndEnabled);
        }
        if (focused != null && (!focused.IsActiveAndEnabled)) Focus(null);
        if (focused != null && (input.HasTypedText || input.Backspaces > 0))
            focused.ApplyTyping(input.TypedText, input.Backspaces);
    }

    private void PointerPressed(Vector2 p)
    {
        CollectOrdered();
        for (int i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i] is not UiElement e || !e.IsActiveAndEnabled) continue;
            if (!e.Contains(p)) continue;
            if (e.TakesPointer)
            {
                pressed = e;
                e.PointerDown(p);
                return;
            }
            if (e.RaycastTarget) return;
        }
    }

    private void NamedEvent(string kind, string name)
    {
        var obj = runtime.Find(name);
        if (obj == null) { Log.Line($"input: no active object named {name}"); return; }
        var button = obj.GetComponent<Button>();
        if (button != null)
        {
            if (kind == "tap") button.SimulateTap();
            else if (kind == "down" && button.Interactable) button.PointerDown(button.Center);
            else if (kind == "up") button.PointerUp(button.Center, true);
            return;
        }
        var toggle = obj.GetComponent<Toggle>();
        if (toggle != null) { if (kind == "tap") toggle.SimulateTap(); return; }
        var field = obj.GetComponent<TextInput>();
        if (field != null) { Focus(field); return; }
        Log.Line($"input: {name} takes no taps");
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
