using System.Numerics;

namespace TreintaDias;

/// <summary>
/// The six layouts of the on-screen controls ("controles" 0 to 5). Each of the seven button
/// slots either keeps its scene position or takes the recorded position of another slot; three
/// layouts lower one slot by the gap between slots 6 and 5.
/// </summary>
public static class ButtonLayouts
{
    /// <summary>Slot k takes the position of slot Source[k]; -1 keeps its own; Lowered moves a slot down by the gap.</summary>
    public readonly record struct Layout(string Method, int[] Source, int Lowered);

    private static readonly int[] Keep = { -1, -1, -1, -1, -1, -1, -1 };

    public static readonly Layout[] All =
    {
        new("none", Keep, -1),
        new("controles2", new[] { 1, 0, 6, 4, 3, 2, 2 }, 5),
        new("controles3", new[] { -1, 2, 1, -1, -1, -1, -1 }, -1),
        new("controles4", new[] { -1, 4, 1, -1, 2, -1, -1 }, -1),
        new("controles5", new[] { 1, 6, 0, 4, 3, 2, 2 }, 5),
        new("controles6", new[] { 1, 3, 0, 4, 6, 2, 2 }, 5),
    };

    /// <summary>
    /// The positions of the seven slots under a layout, from their recorded positions;
    /// diferencia is slot 6's y minus slot 5's y. Other values keep every slot.
    /// </summary>
    public static Vector3[] Apply(int controles, Vector3[] t1, float diferencia)
    {
        var result = (Vector3[])t1.Clone();
        if (controles < 0 || controles >= All.Length) return result;
        var layout = All[controles];
        for (int k = 0; k < result.Length && k < layout.Source.Length; k++)
        {
            int src = layout.Source[k];
            if (src < 0) continue;
            var p = t1[src];
            if (k == layout.Lowered) p = new Vector3(p.X, p.Y - diferencia, p.Z);
            result[k] = p;
        }
        return result;
    }

    /// <summary>
    /// The same positions for grown buttons: each position that is one of the scene's slots
    /// takes that slot's place in <paramref name="grown"/> (set apart so grown buttons do not
    /// cover each other); any other position is kept.
    /// </summary>
    public static Vector3[] Spread(Vector3[] pos, Vector2[] slots, Vector2[] grown)
    {
        var result = (Vector3[])pos.Clone();
        for (int k = 0; k < result.Length; k++)
        {
            int i = Array.IndexOf(slots, new Vector2(result[k].X, result[k].Y));
            if (i >= 0) result[k] = new Vector3(grown[i], result[k].Z);
        }
        return result;
    }
}
