using System.Numerics;

namespace TreintaDias;

/// <summary>
/// Cuts a simple polygon (no crossing edges, convex or not) into triangles by clipping ears,
/// so coastlines with bays and peninsulas can be filled with the painter's triangles.
/// </summary>
public static class Triangulacion
{
    /// <summary>Corner indices, three per triangle.</summary>
    public static int[] Orejas(IReadOnlyList<Vector2> puntos)
    {
        var quedan = Enumerable.Range(0, puntos.Count).ToList();
        if (Area(puntos) < 0) quedan.Reverse();
        var tri = new List<int>();
        int guarda = puntos.Count * puntos.Count;
        int k = 0;
        while (quedan.Count > 3 && guarda-- > 0)
        {
            int n = quedan.Count;
            int a = quedan[(k + n - 1) % n], b = quedan[k % n], c = quedan[(k + 1) % n];
            if (EsOreja(puntos, quedan, a, b, c))
            {
                tri.AddRange(new[] { a, b, c });
                quedan.RemoveAt(k % n);
                k = Math.Max(0, k - 1);
            }
            else k = (k + 1) % n;
        }
        if (quedan.Count == 3) tri.AddRange(quedan);
        return tri.ToArray();
    }

    /// <summary>Twice the signed area: positive when the corners turn counter-clockwise (x right, y up).</summary>
    public static float Area(IReadOnlyList<Vector2> p)
    {
        float s = 0;
        for (int i = 0; i < p.Count; i++)
        {
            var u = p[i];
            var v = p[(i + 1) % p.Count];
            s += u.X * v.Y - v.X * u.Y;
        }
        return s;
    }

    private static bool EsOreja(IReadOnlyList<Vector2> p, List<int> quedan, int a, int b, int c)
    {
        if (Cruz(p[a], p[b], p[c]) <= 0) return false;
        foreach (int i in quedan)
        {
            if (i == a || i == b || i == c) continue;
            if (Dentro(p[i], p[a], p[b], p[c])) return false;
        }
        return true;
    }

    private static float Cruz(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool Dentro(Vector2 q, Vector2 a, Vector2 b, Vector2 c) =>
        Cruz(a, b, q) >= 0 && Cruz(b, c, q) >= 0 && Cruz(c, a, q) >= 0;
}
