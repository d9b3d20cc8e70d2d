using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The art of the line race, seen from above: the felt box with its wooden walls, the line and
/// the reach marks beside it, the pieces, the flags they plant and the marker at the top edge.
/// </summary>
public static class RayitaArte
{
    public const float MedioAncho = 8f, MedioLargo = 16f;

    public static readonly Color Amarillo = PaletaRayita.Amarillo;
    public static readonly Color Azul = PaletaRayita.Azul;
    public static readonly Color Rosa = PaletaRayita.Rosa;
    public static readonly Color Rojo = PaletaRayita.Rojo;
    public static readonly Color[] Colores = { Amarillo, Azul, Rosa, Rojo };

    private static readonly Color Fieltro = PaletaRayita.Fieltro;
    private static readonly Color Madera = PaletaEscenario.Tronco;

    /// <summary>The box lying on the ground, drawn through the camera.</summary>
    public static void Caja(Painter p, float rayaZ)
    {
        float w = MedioAncho, l = MedioLargo, b = 1f;
        Suelo(p, -w - b, -l - b, w + b, l + b, Madera.Darker(0.2f));
        Suelo(p, -w - b * 0.6f, -l - b * 0.6f, w + b * 0.6f, l + b * 0.6f, Madera);
        Suelo(p, -w, -l, w, l, Fieltro);
        for (int k = -3; k <= 3; k++)
            Suelo(p, -w, k * 4.6f - 0.05f, w, k * 4.6f + 0.05f, Fieltro.Lighter(0.08f));
        // The reach of the pieces that stop themselves, on both sides of the line.
        foreach (float s in new[] { -3f, 3f })
            Suelo(p, -w, rayaZ + s - 0.06f, w, rayaZ + s + 0.06f, Palette.Brillo(70));
        for (int n = 1; n <= 2; n++)
            foreach (float s in new[] { -n, n })
            {
                Suelo(p, -w, rayaZ + s - 0.05f, -w + 0.8f, rayaZ + s + 0.05f, Palette.Brillo(140));
                Suelo(p, w - 0.8f, rayaZ + s - 0.05f, w, rayaZ + s + 0.05f, Palette.Brillo(140));
            }
        Suelo(p, -w, rayaZ - 0.18f, w, rayaZ + 0.18f, Color.White);
        Suelo(p, -w, rayaZ - 0.06f, w, rayaZ + 0.06f, Palette.FlagRed);
    }

    // A flat rectangle on the ground, from (x0, z0) to (x1, z1).
    private static void Suelo(Painter p, float x0, float z0, float x1, float z1, Color c)
    {
        Span<Vector3> q = stackalloc Vector3[] { new(x0, 0, z0), new(x1, 0, z0), new(x1, 0, z1), new(x0, 0, z1) };
        p.WorldPolygon(q, c);
    }

    /// <summary>A piece in its colour, flashing white the moment the player stops it.</summary>
    public static void Ficha(Painter p, Color c, Animator anim)
    {
        p.Circle(0.12f, -0.14f, 0.95f, Palette.Velo(80));
        p.Circle(0, 0, 0.92f, c.Darker(0.4f));
        p.Circle(0, 0, 0.8f, c);
        p.Ring(0, 0, 0.55f, 0.08f, c.Darker(0.2f));
        p.Circle(-0.28f, 0.3f, 0.2f, Palette.Brillo(150));
        if (anim != null && anim.GetBool("t1")) p.Ring(0, 0, 1.25f, 0.18f, Color.White);
    }

    /// <summary>The flag a piece plants where it stopped.</summary>
    public static void Bandera(Painter p, Color c)
    {
        p.Line(0.5f, 0.3f, 0.5f, 2.3f, 0.12f, PaletaRayita.Palito);
        p.Triangle(0.5f, 2.3f, 0.5f, 1.5f, 1.7f, 1.9f, c.Darker(0.3f));
        p.Triangle(0.56f, 2.2f, 0.56f, 1.6f, 1.55f, 1.9f, c);
    }

    /// <summary>The marker's arrow pointing into the box, pulsing when it lands on a piece.</summary>
    public static void Marcador(Painter p, Color c, Animator anim)
    {
        bool salto = anim != null && (anim.GetBool("t2") || anim.GetBool("t3") || anim.GetBool("t4"));
        float s = salto ? 1.35f : 1f;
        p.Triangle(-0.9f * s, 0.6f * s, 0.9f * s, 0.6f * s, 0, -0.8f * s, Color.White);
        p.Triangle(-0.7f * s, 0.48f * s, 0.7f * s, 0.48f * s, 0, -0.6f * s, c);
    }
}
