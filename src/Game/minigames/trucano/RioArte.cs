using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The river and its two banks, lying in the world: sand and grass on both sides, moving ripples
/// on the water. It is the ground, drawn under everything, and wide and deep enough that the low
/// camera behind Tony sees land to the horizon whichever way he looks.
/// </summary>
public sealed class RioArte : Visual
{
    public float Sur, Norte = 20f, Ancho = 160f;

    /// <summary>How far the grass runs back from each bank.</summary>
    public float Tierra = 70f;

    public RioArte() { Ground = true; }

    private static readonly Color Agua = PaletaRio.Agua, AguaHonda = PaletaRio.AguaHonda;
    private static readonly Color Arena = Palette.Sand, Grama = PaletaRio.Grama;

    public override void Draw(Painter p)
    {
        float x0 = -Ancho / 2, x1 = Ancho / 2;
        Franja(p, x0, x1, Sur - Tierra, Sur - 1.4f, Grama);
        Franja(p, x0, x1, Sur - 1.4f, Sur, Arena);
        Franja(p, x0, x1, Norte, Norte + 1.4f, Arena);
        Franja(p, x0, x1, Norte + 1.4f, Norte + Tierra, Grama.Darker(0.1f));
        float paso = (Norte - Sur) / 8f;
        for (int i = 0; i < 8; i++)
            Franja(p, x0, x1, Sur + i * paso, Sur + (i + 1) * paso, Color.Lerp(Agua, AguaHonda, 0.5f + 0.5f * MathF.Sin(i * 1.3f)));
        Ondas(p, x0, x1);
        Orilla(p, x0, x1, Sur);
        Orilla(p, x0, x1, Norte);
    }

    private static void Franja(Painter p, float x0, float x1, float z0, float z1, Color c)
    {
        Span<Vector3> q = stackalloc Vector3[] { new(x0, 0, z0), new(x1, 0, z0), new(x1, 0, z1), new(x0, 0, z1) };
        p.WorldPolygon(q, c);
    }

    // Short strokes carried downstream (+x) by the current.
    private void Ondas(Painter p, float x0, float x1)
    {
        var espuma = Color.White.WithAlphaByte(70);
        for (int fila = 0; fila < 14; fila++)
        {
            float z = Sur + 0.8f + fila * (Norte - Sur - 1.6f) / 13f;
            float corre = (p.Time * (0.8f + 0.15f * (fila % 3)) + fila * 1.7f) % 4f;
            for (float x = x0 + corre; x < x1; x += 4f)
                p.WorldLine(new Vector3(x, 0, z), new Vector3(x + 0.9f, 0, z + 0.05f), 2.5f, espuma);
        }
    }

    private static void Orilla(Painter p, float x0, float x1, float z)
    {
        var borde = Color.White.WithAlphaByte(120);
        for (float x = x0; x < x1; x += 1.2f)
            p.WorldLine(new Vector3(x, 0, z), new Vector3(x + 0.8f, 0, z), 3f, borde);
    }
}
