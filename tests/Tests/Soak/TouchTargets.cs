using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Soak;

/// <summary>
/// Where a finger could land: the centre of every shown element that takes the pointer and is the
/// top-most taker at that point, found by the same walk the UI does for a real touch.
/// </summary>
public static class TouchTargets
{
    public static readonly Vector2 Canvas = new(720, 1280);

    public static List<(UiElement Element, Vector2 Point)> Find(Runtime runtime)
    {
        var ordered = runtime.Ui.CollectOrdered();
        var found = new List<(UiElement, Vector2)>();
        for (int i = 0; i < ordered.Count; i++)
        {
            if (ordered[i] is not UiElement e || !e.IsActiveAndEnabled || !e.TakesPointer) continue;
            var c = e.Center;
            if (c.X < 0 || c.Y < 0 || c.X > Canvas.X || c.Y > Canvas.Y) continue;
            if (TopAt(ordered, c) == e) found.Add((e, c));
        }
        return found;
    }

    /// <summary>The element a touch at p reaches: the first taker or blocking panel from the top.</summary>
    private static UiElement TopAt(List<Visual> ordered, Vector2 p)
    {
        for (int i = ordered.Count - 1; i >= 0; i--)
        {
            if (ordered[i] is not UiElement e || !e.IsActiveAndEnabled || !e.Contains(p)) continue;
            if (e.TakesPointer || e.RaycastTarget) return e;
        }
        return null;
    }
}
