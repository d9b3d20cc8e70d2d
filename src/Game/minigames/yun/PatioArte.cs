using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The ground of the yard, lying flat and seen from the tilted camera: grass, the packed-earth
/// track with its two lanes, the chalk lines, the checkered finish and a curb painted in the
/// flag's colours.
/// </summary>
public static class PatioArte
{
    public const float MedioAncho = 6f, Largo = 32f, Salida = 1.8f, Mitad = 17f, Meta = 29f;

    private static readonly Color Grama = PaletaYun.Grama, GramaOscura = PaletaYun.GramaOscura;
    private static readonly Color Tierra = PaletaYun.Tierra, TierraSegunda = PaletaYun.TierraSegunda;
    private static readonly Color Cal = new(255, 255, 255, 230);

    public static void Suelo(Painter p)
    {
        Rect(p, -40, 40, -20, 90, Grama);
        for (int i = -2; i < 12; i++) Rect(p, -40, 40, i * 8, i * 8 + 4, GramaOscura);
        Rect(p, -MedioAncho - 0.6f, MedioAncho + 0.6f, -0.8f, Largo + 0.8f, PaletaYun.Bordillo);
        Rect(p, -MedioAncho, MedioAncho, 0, Mitad, Tierra);
        Rect(p, -MedioAncho, MedioAncho, Mitad, Largo, TierraSegunda);
        Bordillo(p);
        Rayas(p);
        MetaCuadros(p);
    }

    /// <summary>The curb around the track, in blocks of red, white and blue.</summary>
    private static void Bordillo(Painter p)
    {
        var colores = new[] { Palette.FlagRed, Color.White, Palette.FlagBlue };
        int n = 0;
        for (float z = -0.8f; z < Largo + 0.8f; z += 1.6f, n++)
        {
            var c = colores[n % 3];
            float z2 = MathF.Min(z + 1.6f, Largo + 0.8f);
            Rect(p, -MedioAncho - 0.6f, -MedioAncho, z, z2, c);
            Rect(p, MedioAncho, MedioAncho + 0.6f, z, z2, c);
        }
    }

    private static void Rayas(Painter p)
    {
        // The chalk line between the lanes, dashed.
        for (float z = 0; z < Largo; z += 1.4f) Rect(p, -0.08f, 0.08f, z, z + 0.8f, Cal);
        Rect(p, -MedioAncho, MedioAncho, Salida - 0.1f, Salida + 0.1f, Cal);
        Rect(p, -MedioAncho, MedioAncho, Mitad - 0.15f, Mitad + 0.15f, Palette.Mango);
    }

    private static void MetaCuadros(Painter p)
    {
        const float lado = 0.75f;
        for (int fila = 0; fila < 3; fila++)
            for (int col = 0; col < 16; col++)
            {
                float x = -MedioAncho + col * lado, z = Meta + fila * lado;
                Rect(p, x, x + lado, z, z + lado, (fila + col) % 2 == 0 ? Color.White : Palette.Ink);
            }
    }

    /// <summary>Yellow arrows on the ground of one half, pointing to where the runners must go.</summary>
    public static void Flechas(Painter p, float desde, float hasta)
    {
        float pulso = 0.5f + 0.5f * MathF.Sin(p.Time * 5f);
        var c = PaletaYun.Tiza.WithAlphaByte((byte)(120 + 100 * pulso));
        Span<Vector3> v = stackalloc Vector3[3];
        for (float z = desde; z < hasta - 1f; z += 3.5f)
            for (float x = -3f; x <= 3f; x += 6f)
            {
                v[0] = new(x - 0.9f, 0.01f, z);
                v[1] = new(x, 0.01f, z + 1.2f);
                v[2] = new(x + 0.9f, 0.01f, z);
                p.WorldPolygon(v, c);
            }
    }

    private static void Rect(Painter p, float x1, float x2, float z1, float z2, Color c)
    {
        Span<Vector3> v = stackalloc Vector3[] { new(x1, 0, z1), new(x2, 0, z1), new(x2, 0, z2), new(x1, 0, z2) };
        p.WorldPolygon(v, c);
    }
}
