using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Soak;

/// <summary>
/// Where a finger could land: the centre of every shown element that takes the pointer and that
/// a touch there reaches, by the same hit test a real touch goes through.
/// </summary>
public static class TouchTargets
{
    public static readonly Vector2 Canvas = new(720, 1280);

    public static List<(UiElement Element, Vector2 Point)> Find(Runtime runtime)
    {
        var found = new List<(UiElement, Vector2)>();
        foreach (var v in runtime.Ui.CollectOrdered().ToArray())
        {
            if (v is not UiElement e || !e.IsActiveAndEnabled || !e.TakesPointer) continue;
            var c = e.Center;
            if (c.X < 0 || c.Y < 0 || c.X > Canvas.X || c.Y > Canvas.Y) continue;
            if (runtime.Ui.HitTest(c) == e) found.Add((e, c));
        }
        return found;
    }
}
