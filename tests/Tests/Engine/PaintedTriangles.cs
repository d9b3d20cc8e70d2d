using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Engine;

/// <summary>A canvas that keeps the triangles painted on it, to ask what covers a point of the picture.</summary>
internal sealed class PaintedTriangles : BlankCanvas
{
    public readonly List<(Vector2 A, Vector2 B, Vector2 C, Color Color)> Triangles = new();

    public override void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Triangles.Add((a, b, c, color));

    /// <summary>Whether a triangle (of that colour, when one is given) covers the point.</summary>
    public bool Covers(Vector2 p, Color? color = null) =>
        Triangles.Any(t => (color == null || t.Color.Equals(color.Value)) && Inside(p, t.A, t.B, t.C));

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (p.X - r.X) * (q.Y - r.Y) - (q.X - r.X) * (p.Y - r.Y);
        float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
        return !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
