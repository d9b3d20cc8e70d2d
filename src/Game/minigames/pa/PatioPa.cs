using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The schoolyard seen from above: the cement court with its painted lines, the school's
/// yellow-and-blue front at the far end and the block wall with the street beyond. Everything
/// lies in the world, so it tilts with the camera.
/// </summary>
public sealed class PatioPa : Visual
{
    /// <summary>Half the court's width and half its length, in metres.</summary>
    public float Ancho = 6.5f, Largo = 10f;

    /// <summary>Distance of each team's line from the middle.</summary>
    public float Linea = 6f;

    private static readonly Color Tierra = PaletaPa.Tierra, Cemento = PaletaPa.Cemento, Raya = PaletaPa.Raya;
    private static readonly Color Pared = PaletaPa.Pared, Zocalo = PaletaPa.Zocalo, Ventana = PaletaPa.Ventana;
    private static readonly Color Block = PaletaPa.Block, Techo = PaletaPa.Techo;

    public override void Draw(Painter p)
    {
        Suelo(p, -30, 30, -30, 40, 0, Tierra);
        Suelo(p, -Ancho - 1.5f, Ancho + 1.5f, -Largo - 1.5f, Largo + 1.5f, 0.005f, Cemento);
        Grietas(p);
        Rayas(p);
        Escuela(p, Largo + 4f);
        Muro(p, -Ancho - 4f);
        Muro(p, Ancho + 4f);
    }

    private static void Suelo(Painter p, float x0, float x1, float z0, float z1, float y, Color c)
    {
        Span<Vector3> q = stackalloc Vector3[] { new(x0, y, z0), new(x1, y, z0), new(x1, y, z1), new(x0, y, z1) };
        p.WorldPolygon(q, c);
    }

    private void Rayas(Painter p)
    {
        float y = 0.01f;
        // The court's border, the middle line and both teams' lines.
        p.WorldLine(new(-Ancho, y, -Largo), new(Ancho, y, -Largo), 4, Raya);
        p.WorldLine(new(-Ancho, y, Largo), new(Ancho, y, Largo), 4, Raya);
        p.WorldLine(new(-Ancho, y, -Largo), new(-Ancho, y, Largo), 4, Raya);
        p.WorldLine(new(Ancho, y, -Largo), new(Ancho, y, Largo), 4, Raya);
        p.WorldLine(new(-Ancho, y, 0), new(Ancho, y, 0), 3, Palette.Brillo(150));
        Banda(p, -Linea, Palette.FlagBlue);
        Banda(p, Linea, Palette.FlagRed);
        Circulo(p, 1.4f, Raya);
    }

    private void Banda(Painter p, float z, Color c)
    {
        Suelo(p, -Ancho, Ancho, z - 0.18f, z + 0.18f, 0.012f, c);
    }

    private static void Circulo(Painter p, float r, Color c)
    {
        const int n = 28;
        for (int i = 0; i < n; i++)
        {
            float t0 = i * MathF.Tau / n, t1 = (i + 1) * MathF.Tau / n;
            p.WorldLine(new(MathF.Cos(t0) * r, 0.012f, MathF.Sin(t0) * r), new(MathF.Cos(t1) * r, 0.012f, MathF.Sin(t1) * r), 3, c);
        }
    }

    private void Grietas(Painter p)
    {
        var c = PaletaPa.Polvo;
        p.WorldLine(new(-4.5f, 0.008f, -3), new(-3.2f, 0.008f, -2.2f), 2, c);
        p.WorldLine(new(-3.2f, 0.008f, -2.2f), new(-2.9f, 0.008f, -0.8f), 2, c);
        p.WorldLine(new(3.8f, 0.008f, 4), new(5, 0.008f, 2.6f), 2, c);
        p.WorldLine(new(1.5f, 0.008f, -8.5f), new(2.6f, 0.008f, -7.6f), 2, c);
    }

    /// <summary>The school's front: a yellow wall with a blue skirting, windows and a zinc roof.</summary>
    private static void Escuela(Painter p, float z)
    {
        Pared3(p, -14, 14, 0, 4.2f, z, Pared);
        Pared3(p, -14, 14, 0, 0.9f, z - 0.01f, Zocalo);
        for (int i = 0; i < 7; i++)
        {
            float x = -12 + i * 4;
            Pared3(p, x, x + 2.2f, 1.4f, 3.2f, z - 0.02f, Ventana);
            Pared3(p, x + 1.05f, x + 1.15f, 1.4f, 3.2f, z - 0.03f, Pared);
        }
        Pared3(p, -1.2f, 1.2f, 0, 3.4f, z - 0.025f, Techo);
        Pared3(p, -15, 15, 4.2f, 5f, z + 0.6f, Techo);
    }

    private static void Muro(Painter p, float x)
    {
        Span<Vector3> q = stackalloc Vector3[] { new(x, 0, -30), new(x, 0, 16), new(x, 2.2f, 16), new(x, 2.2f, -30) };
        p.WorldPolygon(q, Block);
        p.WorldLine(new(x, 2.2f, -30), new(x, 2.2f, 16), 3, PaletaPa.Cerca);
    }

    private static void Pared3(Painter p, float x0, float x1, float y0, float y1, float z, Color c)
    {
        Span<Vector3> q = stackalloc Vector3[] { new(x0, y0, z), new(x1, y0, z), new(x1, y1, z), new(x0, y1, z) };
        p.WorldPolygon(q, c);
    }
}
