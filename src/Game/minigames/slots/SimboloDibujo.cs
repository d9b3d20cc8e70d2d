/*
 * Draws the slot symbols as layered vector shapes, with nothing loaded and no state kept beyond
 * the colours. Reel and Ventana turn a machine's symbol number into one of the drawing methods,
 * which can also be called directly. Offsets and sizes are nearly all fractions of t, so a symbol
 * keeps its proportions at any scale; y grows downwards, so a minus on y means higher up. Painting
 * order matters throughout: later shapes cover the joins and loose ends of earlier ones. Bola and
 * Media supply the shaded ball and the half disc that the fruit share.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Paints the machines' symbols from shapes, each centred on a point and about
/// <c>t</c> pixels across. The reel machine's ten symbols go from the humble cherry (RD$50)
/// up to the red seven (RD$10000); the three-window machine uses the cherry, the bell and
/// the seven.
/// </summary>
public static class SimboloDibujo
{
    /// <summary>
    /// Short names for the palette's colours. Diamante, Sandia and Herradura are methods in this
    /// class, so those colours cannot take the same short names and are read from the palette where
    /// they are used.
    /// </summary>
    private static readonly Color Rojo = PaletaTragaperras.Rojo;
    private static readonly Color Oro = PaletaTragaperras.Oro;
    private static readonly Color Verde = PaletaTragaperras.Verde;
    private static readonly Color Morado = PaletaTragaperras.Morado;
    private static readonly Color Naranja = PaletaTragaperras.Naranja;

    /// <summary>A reel machine symbol, 0 to 9.</summary>
    public static void Reel(Painter p, int simbolo, float x, float y, float t)
    {
        // The numbers must stay in step with the prize order in TablaTragador: 6 has to draw the
        // seven because entry 6 pays 10000. The default branch takes 9 and also any number outside
        // 0 to 9, so a wrong index shows a diamond instead of failing.
        switch (simbolo)
        {
            case 0: Herradura(p, x, y, t); break;
            case 1: Uvas(p, x, y, t); break;
            case 2: Naranjita(p, x, y, t); break;
            case 3: Cereza(p, x, y, t); break;
            case 4: Campana(p, x, y, t); break;
            case 5: Bar(p, x, y, t); break;
            case 6: Siete(p, x, y, t); break;
            case 7: Sandia(p, x, y, t); break;
            case 8: Estrella(p, x, y, t); break;
            default: Diamante(p, x, y, t); break;
        }
    }

    /// <summary>A three-window machine symbol, 1 to 3.</summary>
    public static void Ventana(Painter p, int simbolo, float x, float y, float t)
    {
        // Numbered from 1, unlike the reel symbols, so the same cherry is 1 here and 3 in Reel.
        // Anything other than 1 or 2 draws the seven.
        if (simbolo == 1) Cereza(p, x, y, t);
        else if (simbolo == 2) Campana(p, x, y, t);
        else Siete(p, x, y, t);
    }

    public static void Cereza(Painter p, float x, float y, float t)
    {
        float r = t * 0.2f;
        // Both stalks start from one point at the top and end at y + 0.12t, inside the fruit,
        // whose top edge is at y + 0.02t. The balls are painted afterwards and hide those ends.
        p.Line(x - t * 0.18f, y + t * 0.12f, x + t * 0.05f, y - t * 0.38f, t * 0.05f, Verde);
        p.Line(x + t * 0.2f, y + t * 0.12f, x + t * 0.05f, y - t * 0.38f, t * 0.05f, Verde);
        p.Ellipse(x + t * 0.2f, y - t * 0.36f, t * 0.16f, t * 0.07f, Palette.Leaf);
        Bola(p, x - t * 0.2f, y + t * 0.22f, r, Rojo);
        Bola(p, x + t * 0.2f, y + t * 0.22f, r, Rojo);
    }

    public static void Campana(Painter p, float x, float y, float t)
    {
        var oscuro = Oro.Darker(0.3f);
        p.Circle(x, y - t * 0.38f, t * 0.07f, oscuro);
        // The dome's centre lies on the skirt's top edge, and both are 0.52t wide there, so circle
        // and polygon join without a step. The dark rim painted later spans 0.25t to 0.35t below
        // the centre and covers the skirt's lower edge at 0.28t.
        p.Circle(x, y - t * 0.12f, t * 0.26f, Oro);
        Span<Vector2> falda = stackalloc Vector2[]
        {
            new(x - t * 0.26f, y - t * 0.12f), new(x + t * 0.26f, y - t * 0.12f),
            new(x + t * 0.42f, y + t * 0.28f), new(x - t * 0.42f, y + t * 0.28f),
        };
        p.Polygon(falda, Oro);
        p.RoundBox(x, y + t * 0.3f, t * 0.9f, t * 0.1f, t * 0.05f, oscuro);
        p.Circle(x, y + t * 0.38f, t * 0.08f, oscuro);
        p.Ellipse(x - t * 0.12f, y - t * 0.16f, t * 0.06f, t * 0.14f, Color.White.WithAlphaByte(140));
    }

    public static void Siete(Painter p, float x, float y, float t)
    {
        float w = t * 0.12f;
        var borde = Rojo.Darker(0.4f);
        // Both dark strokes go down before any red one; otherwise the second stroke's border would
        // cut across the red of the first at the corner. The extra 4 is in pixels, about 2 on each
        // side, and does not grow with t.
        p.Line(x - t * 0.3f, y - t * 0.34f, x + t * 0.3f, y - t * 0.34f, w + 4, borde);
        p.Line(x + t * 0.3f, y - t * 0.34f, x - t * 0.06f, y + t * 0.4f, w + 4, borde);
        p.Line(x - t * 0.3f, y - t * 0.34f, x + t * 0.3f, y - t * 0.34f, w, Rojo);
        p.Line(x + t * 0.3f, y - t * 0.34f, x - t * 0.06f, y + t * 0.4f, w, Rojo);
        p.Line(x - t * 0.3f, y - t * 0.34f, x - t * 0.3f, y - t * 0.2f, w, Rojo);
    }

    public static void Bar(Painter p, float x, float y, float t)
    {
        p.RoundBox(x, y, t * 0.96f, t * 0.5f, t * 0.1f, Oro);
        // The dark plate is 0.1t smaller than the gold one in both directions, which leaves an
        // even gold frame of 0.05t, or 7 pixels at t = 140.
        p.RoundBox(x, y, t * 0.86f, t * 0.4f, t * 0.08f, Palette.Ink);
        p.Text("BAR", x, y + t * 0.02f, t * 0.3f, Oro);
        p.Box(x, y - t * 0.36f, t * 0.7f, t * 0.07f, Rojo);
        p.Box(x, y + t * 0.36f, t * 0.7f, t * 0.07f, Rojo);
    }

    public static void Estrella(Painter p, float x, float y, float t)
    {
        // Allocated once outside the loop and refilled for each point, since stackalloc memory is
        // only given back when the method returns.
        Span<Vector2> punta = stackalloc Vector2[3];
        float R = t * 0.46f, r = t * 0.19f;
        for (int k = 0; k < 5; k++)
        {
            // Starts at -90 degrees, straight up, and steps by 72. Each triangle has its tip at R
            // and its base corners at r, 36 degrees to either side, so neighbouring points share a
            // corner.
            float a = -MathF.PI / 2 + k * MathF.Tau / 5;
            punta[0] = new(x + MathF.Cos(a) * R, y + MathF.Sin(a) * R);
            punta[1] = new(x + MathF.Cos(a + MathF.PI / 5) * r, y + MathF.Sin(a + MathF.PI / 5) * r);
            punta[2] = new(x + MathF.Cos(a - MathF.PI / 5) * r, y + MathF.Sin(a - MathF.PI / 5) * r);
            p.Polygon(punta, Oro);
        }
        // The five triangles leave a pentagon open in the middle. Its corners lie at distance r,
        // so a disc slightly larger than r closes it.
        p.Circle(x, y, r * 1.02f, Oro);
        p.Circle(x - t * 0.06f, y - t * 0.06f, t * 0.05f, Color.White.WithAlphaByte(170));
    }

    public static void Diamante(Painter p, float x, float y, float t)
    {
        var azul = PaletaTragaperras.Diamante;
        Span<Vector2> arriba = stackalloc Vector2[]
        {
            new(x - t * 0.42f, y - t * 0.1f), new(x - t * 0.22f, y - t * 0.34f),
            new(x + t * 0.22f, y - t * 0.34f), new(x + t * 0.42f, y - t * 0.1f),
        };
        p.Polygon(arriba, azul.Lighter(0.3f));
        // Shares its top edge with the bottom of the paler crown, from -0.42t to 0.42t, so the two
        // parts meet exactly. The darker facet goes on top and ends at the same lower tip.
        p.Triangle(x - t * 0.42f, y - t * 0.1f, x + t * 0.42f, y - t * 0.1f, x, y + t * 0.42f, azul);
        p.Triangle(x - t * 0.14f, y - t * 0.1f, x + t * 0.14f, y - t * 0.1f, x, y + t * 0.42f, azul.Darker(0.2f));
        p.Line(x - t * 0.22f, y - t * 0.34f, x - t * 0.1f, y - t * 0.1f, 2, Color.White.WithAlphaByte(180));
    }

    public static void Sandia(Painter p, float x, float y, float t)
    {
        Span<Vector2> tajada = stackalloc Vector2[12];
        Media(tajada, x, y - t * 0.12f, t * 0.46f);
        p.Polygon(tajada, Verde);
        // The same buffer is refilled with a smaller radius around the same centre: a green rind
        // 0.06t thick remains along the curve, and none on the flat top.
        Media(tajada, x, y - t * 0.12f, t * 0.4f);
        p.Polygon(tajada, PaletaTragaperras.Sandia);
        // The seeds rise towards the sides to follow the slice: the middle one sits at y + 0.02t,
        // the outermost at y - 0.08t.
        for (int k = -2; k <= 2; k++) p.Ellipse(x + k * t * 0.12f, y + t * 0.02f + MathF.Abs(k) * -t * 0.05f, t * 0.025f, t * 0.04f, Palette.Ink);
    }

    public static void Uvas(Painter p, float x, float y, float t)
    {
        p.Line(x, y - t * 0.42f, x + t * 0.08f, y - t * 0.28f, t * 0.05f, PaletaTragaperras.Rabito);
        float r = t * 0.11f;
        // Rows of 4, 3, 2 and 1 grapes, each centred on x: the first has offsets -1.5, -0.5, 0.5
        // and 1.5, the second -1, 0 and 1. The division must stay in floats to keep those halves.
        // Steps of 1.8r and 1.6r are below a grape's width, so they overlap into a bunch.
        for (int fila = 0; fila < 4; fila++)
            for (int k = 0; k < 4 - fila; k++)
                Bola(p, x + (k - (3 - fila) / 2f) * r * 1.8f, y - t * 0.18f + fila * r * 1.6f, r, Morado);
    }

    public static void Naranjita(Painter p, float x, float y, float t)
    {
        Bola(p, x, y + t * 0.04f, t * 0.36f, Naranja);
        p.Ellipse(x + t * 0.14f, y - t * 0.34f, t * 0.14f, t * 0.06f, Verde);
        p.Circle(x, y - t * 0.3f, t * 0.04f, PaletaTragaperras.Rabito);
    }

    public static void Herradura(Painter p, float x, float y, float t)
    {
        var gris = PaletaTragaperras.Herradura;
        for (int k = 0; k <= 10; k++)
        {
            // Runs from 198 degrees at k = 0 to -18 at k = 10. The minus on the sine turns the arc
            // upwards, so k = 5 is the top and the opening faces down. Neighbouring discs are
            // about 0.11t apart and 0.2t wide, so they merge into one band.
            float a = MathF.PI * (1.1f - k * 1.2f / 10);
            p.Circle(x + MathF.Cos(a) * t * 0.3f, y + MathF.Sin(a) * -t * 0.3f, t * 0.1f, gris);
        }
        for (int k = 1; k <= 9; k += 2)
        {
            // Same angle formula as the band, taken at odd k, so the five holes sit on disc
            // centres; change both together.
            float a = MathF.PI * (1.1f - k * 1.2f / 10);
            p.Circle(x + MathF.Cos(a) * t * 0.3f, y + MathF.Sin(a) * -t * 0.3f, t * 0.03f, Palette.Ink);
        }
    }

    // A shiny round fruit.
    private static void Bola(Painter p, float x, float y, float r, Color c)
    {
        p.Circle(x, y, r, c.Darker(0.25f));
        // Shifted up and left by 0.08r each way, about 0.11r in all; with its radius of 0.88r it
        // still stays inside the dark disc, which shows as a shadow, thickest at the lower right.
        p.Circle(x - r * 0.08f, y - r * 0.08f, r * 0.88f, c);
        p.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.22f, Color.White.WithAlphaByte(160));
    }

    // The lower half of a disc, as a fan of corners (a watermelon slice).
    private static void Media(Span<Vector2> puntos, float x, float y, float r)
    {
        for (int k = 0; k < puntos.Length; k++)
        {
            // Dividing by Length - 1 puts the first corner at 0 and the last at 180 degrees, so
            // the polygon closes along the flat edge. It needs at least two corners, as one would
            // divide zero by zero.
            float a = MathF.PI * k / (puntos.Length - 1);
            puntos[k] = new(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
        }
    }
}
