using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A flat river stone lying on the water: a wet rim, a grey top and a touch of foam around it.</summary>
public sealed class PiedraArte : Visual
{
    public float Radio = 0.8f;
    public Color Tono = PaletaRio.Piedra;

    public override void Draw(Painter p)
    {
        var c = Owner.Position;
        Anillo(p, c, Radio * 1.18f, 0.0f, Color.White.WithAlphaByte(90));
        Anillo(p, c, Radio, 0.05f, Tono.Darker(0.45f));
        Anillo(p, c + new Vector3(0, 0, 0.05f), Radio * 0.92f, 0.15f, Tono);
        Anillo(p, c + new Vector3(-0.15f, 0, 0.2f), Radio * 0.45f, 0.16f, Tono.Lighter(0.2f));
    }

    /// <summary>A flat ring of water-level shape, squashed a little in depth like everything seen from the bank.</summary>
    public static void Anillo(Painter p, Vector3 centro, float r, float alto, Color color) =>
        Elipse(p, new Vector3(centro.X, alto, centro.Z), new Vector3(r, 0, 0), new Vector3(0, 0, r * 0.85f), color, 14);

    /// <summary>
    /// An ellipse in the world round <paramref name="c"/>, with half-axes <paramref name="a"/> and
    /// <paramref name="b"/>: flat on the water, or standing up (a leaping fish's body).
    /// </summary>
    public static void Elipse(Painter p, Vector3 c, Vector3 a, Vector3 b, Color color, int lados = 12)
    {
        Span<Vector3> puntos = stackalloc Vector3[lados];
        for (int i = 0; i < puntos.Length; i++)
        {
            float t = i * MathF.PI * 2 / puntos.Length;
            puntos[i] = c + a * MathF.Cos(t) + b * MathF.Sin(t);
        }
        p.WorldPolygon(puntos, color);
    }
}
