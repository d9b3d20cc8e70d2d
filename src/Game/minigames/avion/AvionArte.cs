/*
 * Paints the plane game's passing objects and backdrop from plain shapes, keeping no state of its
 * own: each picture follows entirely from the float it is given. AvionScene hands these painters
 * to DibujoVuelo as delegates of one shape, so the float is a clock for gulls, kites, clouds and
 * coins but a flown distance for the sky. The sky layers scroll by passing that distance, scaled
 * per layer, through Envolver. Painting order stands in for depth throughout.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// What flies past the plane, in world units (y up) around each object: gulls, kites and storm
/// clouds to dodge, coins to take, and the sky over the coast.
/// </summary>
public static class AvionArte
{
    private static readonly Color Pico = PaletaAvion.Pico;
    private static readonly Color Gris = PaletaAvion.Gris;

    public static void Gaviota(Painter p, float time)
    {
        // The beat stays within 0.24 either way, one flap about every 0.57 seconds. It is added to
        // this wing's tip and subtracted from the last one's, so the two swing in opposition, with
        // the body painted between them.
        float ala = MathF.Sin(time * 11f) * 0.24f;
        p.Triangle(-0.05f, 0.02f, 0.2f, 0.02f, 0.12f + ala * 0.3f, 0.05f + ala + 0.1f, PaletaAvion.Ala);
        p.Ellipse(0, 0, 0.3f, 0.11f, Color.White);
        p.Triangle(0.25f, 0.02f, 0.42f, 0.1f, 0.42f, -0.08f, PaletaAvion.Cola);
        p.Circle(-0.26f, 0.07f, 0.1f, Color.White);
        p.Triangle(-0.34f, 0.08f, -0.34f, 0.03f, -0.48f, 0.05f, Pico);
        p.Circle(-0.29f, 0.1f, 0.022f, Palette.Ink);
        p.Triangle(-0.08f, 0.0f, 0.16f, 0.0f, 0.06f - ala * 0.3f, -ala - 0.08f + 0.2f, PaletaAvion.AlaLejana);
    }

    /// <summary>A Dominican kite in the flag's colours, its tail trailing behind it.</summary>
    public static void Chichigua(Painter p, float time)
    {
        // The tail starts at the diamond's bottom corner, and each segment begins where the
        // previous one ended. Adding i to the sine's phase makes the wave run along the tail; bows
        // hang on points 2, 4 and 6.
        var cola = new Vector2(0, -0.45f);
        for (int i = 1; i <= 6; i++)
        {
            var punto = new Vector2(0.12f * i, -0.45f - 0.1f * i + MathF.Sin(time * 6 + i) * 0.06f);
            p.Line(cola.X, cola.Y, punto.X, punto.Y, 0.025f, Palette.Ink);
            if (i % 2 == 0) p.Triangle(punto.X - 0.06f, punto.Y + 0.05f, punto.X + 0.06f, punto.Y - 0.05f, punto.X + 0.06f, punto.Y + 0.05f, i == 4 ? Palette.Mango : Palette.FlagRed);
            cola = punto;
        }
        p.Triangle(0, 0.45f, -0.32f, 0, 0, 0, Palette.FlagBlue);
        p.Triangle(0, 0.45f, 0.32f, 0, 0, 0, Palette.FlagRed);
        p.Triangle(0, -0.45f, -0.32f, 0, 0, 0, Palette.FlagRed);
        p.Triangle(0, -0.45f, 0.32f, 0, 0, 0, Palette.FlagBlue);
        p.Line(0, 0.45f, 0, -0.45f, 0.05f, Color.White);
        p.Line(-0.32f, 0, 0.32f, 0, 0.05f, Color.White);
    }

    public static void Nubarron(Painter p, float time)
    {
        // Time is cut into thirds of a second and one in four is lit: 0 to 0.33, then 1.33 to
        // 1.67. The bolt comes first so that the cloud covers its top end.
        if ((int)(time * 3f) % 4 == 0)
        {
            p.Line(0.1f, -0.2f, -0.08f, -0.45f, 0.08f, Palette.Mango);
            p.Line(-0.08f, -0.45f, 0.08f, -0.48f, 0.08f, Palette.Mango);
            p.Line(0.08f, -0.48f, -0.1f, -0.75f, 0.08f, Palette.Mango);
        }
        p.Ellipse(0, -0.08f, 0.72f, 0.26f, Gris.Darker(0.2f));
        p.Circle(-0.34f, 0.05f, 0.28f, Gris);
        p.Circle(0.05f, 0.16f, 0.36f, Gris.Lighter(0.1f));
        p.Circle(0.4f, 0.02f, 0.26f, Gris);
        p.Circle(-0.16f, -0.05f, 0.06f, Color.White);
        p.Circle(0.16f, -0.05f, 0.06f, Color.White);
        p.Line(-0.24f, 0.06f, -0.08f, 0.0f, 0.04f, Palette.Ink);
        p.Line(0.24f, 0.06f, 0.08f, 0.0f, 0.04f, Palette.Ink);
    }

    /// <summary>A gold coin turning on its axis.</summary>
    public static void Moneda(Painter p, float time)
    {
        // The absolute cosine narrows and widens the coin without letting the width go negative.
        // The 0.06 floor leaves a sliver of 0.018 when it is edge-on, so it never vanishes.
        float ancho = MathF.Max(0.06f, MathF.Abs(MathF.Cos(time * 3f))) * 0.3f;
        p.Ellipse(0, 0, ancho + 0.05f, 0.35f, Palette.Mango.WithAlphaByte(70));
        p.Ellipse(0, 0, ancho, 0.3f, Palette.Sunset.Darker(0.1f));
        p.Ellipse(0, 0, ancho * 0.8f, 0.24f, Palette.Mango);
        // The sign is not squeezed with the coin, so it shows only while the cosine is beyond 0.6
        // and the face is wide enough to hold it.
        if (ancho > 0.18f) p.Text("$", 0, 0, 0.34f, Palette.Sunset.Darker(0.35f));
    }

    // ---- The sky ---------------------------------------------------------------------

    /// <summary>Sky, sun, clouds, the coast with its palms and the sea, moved by the distance flown.</summary>
    public static void Cielo(Painter p, float recorrido)
    {
        p.GradientBox(0, 0.6f, 7.6f, 12f, Palette.SkyDeep, Palette.Sky.Lighter(0.2f));
        p.Circle(2.2f, 3.8f, 0.75f, Palette.Mango.WithAlphaByte(90));
        p.Circle(2.2f, 3.8f, 0.55f, Palette.Mango);
        for (int i = 0; i < 4; i++)
        {
            // Clouds move at 0.15 of the distance, the coast at 0.4 and the foam at full speed,
            // which gives depth. In each layer the spacing times the count equals the span (4 ×
            // 2.3 = 9.2), so the gaps stay even across the wrap.
            float x = Envolver(-recorrido * 0.15f + i * 2.3f, 9.2f);
            Nube(p, x, 2.8f - i * 1.7f + (i % 2) * 0.6f, 0.8f + (i % 3) * 0.25f);
        }
        // The coast goes before the sea, which then covers its lower edge.
        Costa(p, recorrido * 0.4f);
        p.GradientBox(0, -5.6f, 7.6f, 1.8f, Palette.Sea, Palette.SkyDeep.Darker(0.25f));
        for (int i = 0; i < 6; i++)
        {
            float x = Envolver(-recorrido + i * 1.5f, 9f);
            p.Line(x - 0.3f, -5f - (i % 3) * 0.35f, x + 0.3f, -5f - (i % 3) * 0.35f, 0.04f, Color.White.WithAlphaByte(150));
        }
    }

    private static void Costa(Painter p, float recorrido)
    {
        for (int i = 0; i < 4; i++)
        {
            float x = Envolver(-recorrido + i * 2.6f, 10.4f);
            p.Ellipse(x, -4.75f, 1.6f, 0.5f, Palette.Palm.Darker(0.15f));
            p.Ellipse(x + 0.4f, -4.7f, 0.9f, 0.25f, Palette.Sand);
            Palmita(p, x - 0.3f, -4.4f);
        }
    }

    private static void Palmita(Painter p, float x, float y)
    {
        using (p.Frame(x, y, 0.65f, 0.65f)) Escenario.Palma(p, x);
    }

    private static void Nube(Painter p, float x, float y, float s)
    {
        using (p.Frame(x, y, 1.2f * s, 1.2f * s)) Escenario.Nube(p);
    }

    /// <summary>Keeps a scrolling x inside the band (-span/2, span/2) so pieces come back from the right.</summary>
    public static float Envolver(float x, float span)
    {
        // C#'s remainder keeps the sign of the dividend, hence the correction below. With span 9,
        // x = -5 gives -0.5, then 8.5, and returns 4. The left edge is included and the right one
        // is not; span must be above zero.
        float m = (x + span / 2) % span;
        if (m < 0) m += span;
        return m - span / 2;
    }

    /// <summary>A small picture of a plane look for the buttons (canvas pixels, y down).</summary>
    public static void Muestra(Painter p, PinturaAvion c, float s)
    {
        // The darker wing goes under the body and the lighter one over it. All coordinates and
        // widths scale by s, so 1.3 gives a plane about 150 pixels long.
        p.Triangle(-8 * s, 0, 18 * s, 0, -14 * s, 30 * s, c.Alas.Darker(0.2f));
        p.Triangle(-40 * s, -2 * s, -54 * s, -2 * s, -56 * s, -26 * s, c.Cola);
        p.Ellipse(0, 0, 56 * s, 14 * s, c.Cuerpo);
        p.Box(-4 * s, 4 * s, 100 * s, 4 * s, c.Franja);
        p.Triangle(-8 * s, 0, 18 * s, 0, -18 * s, -28 * s, c.Alas);
        p.Circle(26 * s, -4 * s, 6 * s, Palette.Sky.Lighter(0.3f));
        p.Line(58 * s, -16 * s, 58 * s, 16 * s, 4 * s, Palette.Ink);
    }
}
