/*
 * Draws won and unwon badges from triangles and circles measured against s, layered from back to
 * front, with Estrella adding the star to both.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The badge's medal: a ribbon in the flag's colours over a round medal of the badge's colour with a star.</summary>
public static class InsigniaDibujo
{
    public static void Medalla(Painter p, float x, float y, float s, Color color)
    {
        // With s = 100, r is 36: the ribbon starts at y - 50 and the rim ends near y + 51.5, so
        // the drawing is about s tall.
        float r = s * 0.36f;
        p.Triangle(x - r * 0.9f, y - s * 0.5f, x - r * 0.1f, y - s * 0.5f, x - r * 0.2f, y - r * 0.3f, Palette.FlagBlue);
        p.Triangle(x + r * 0.9f, y - s * 0.5f, x + r * 0.1f, y - s * 0.5f, x + r * 0.2f, y - r * 0.3f, Palette.FlagRed);
        // Covers the ribbon's inner tips and, being 8% larger than the next disc, stays visible as
        // a rim.
        p.Circle(x, y + r * 0.35f, r * 1.08f, color.Darker(0.35f));
        p.Circle(x, y + r * 0.35f, r, color);
        Estrella(p, x, y + r * 0.35f, r * 0.62f, Color.White);
    }

    /// <summary>A badge not won yet: the same medal in greys, with a padlock on it.</summary>
    public static void Apagada(Painter p, float x, float y, float s)
    {
        // Same proportions as Medalla; change both together, or a badge changes shape when won.
        float r = s * 0.36f;
        var gris = Palette.Paper.Darker(0.45f);
        p.Triangle(x - r * 0.9f, y - s * 0.5f, x - r * 0.1f, y - s * 0.5f, x - r * 0.2f, y - r * 0.3f, gris.Darker(0.2f));
        p.Triangle(x + r * 0.9f, y - s * 0.5f, x + r * 0.1f, y - s * 0.5f, x + r * 0.2f, y - r * 0.3f, gris.Darker(0.2f));
        p.Circle(x, y + r * 0.35f, r * 1.08f, gris.Darker(0.35f));
        p.Circle(x, y + r * 0.35f, r, gris);
        Estrella(p, x, y + r * 0.35f, r * 0.62f, gris.Lighter(0.35f));
        Dibujos.Candado(p, x + r * 0.75f, y + r * 0.95f, s / 90f);
    }

    private static void Estrella(Painter p, float x, float y, float r, Color c)
    {
        for (int k = 0; k < 5; k++)
        {
            float a = -MathF.PI / 2 + k * 2 * MathF.PI / 5;
            float px = x + MathF.Cos(a) * r, py = y + MathF.Sin(a) * r;
            // 0.63 radians is about 36 degrees, half the 72 between points, so neighbouring points
            // nearly share an inner corner.
            p.Triangle(x, y, px, py, x + MathF.Cos(a + 0.63f) * r * 0.4f, y + MathF.Sin(a + 0.63f) * r * 0.4f, c);
            p.Triangle(x, y, px, py, x + MathF.Cos(a - 0.63f) * r * 0.4f, y + MathF.Sin(a - 0.63f) * r * 0.4f, c);
        }
    }
}
