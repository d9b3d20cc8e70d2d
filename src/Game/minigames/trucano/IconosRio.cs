using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The pictures on the river game's buttons, in local pixels centred on the icon (y down). The
/// turn arrow and the hops are drawn heading right; an icon mirrored by its scale heads left.
/// Words never go in here, so a mirrored icon never mirrors a word.
/// </summary>
public static class IconosRio
{
    private static readonly Color Tinta = Palette.Ink;

    /// <summary>A curved arrow bending to the right: Tony turning.</summary>
    public static void Giro(Painter p)
    {
        // A quarter circle from the bottom left up and over to the right, then the head.
        const float cx = 8, cy = 20, r = 28;
        float px = cx - r, py = cy;
        for (int i = 1; i <= 8; i++)
        {
            float t = MathF.PI * (1f + i / 16f);
            float x = cx + MathF.Cos(t) * r, y = cy + MathF.Sin(t) * r;
            p.Line(px, py, x, y, 10, Tinta);
            p.Circle(x, y, 5, Tinta);
            (px, py) = (x, y);
        }
        p.Circle(cx - r, cy, 5, Tinta);
        p.Triangle(cx, cy - r - 14, cx + 22, cy - r, cx, cy - r + 14, Tinta);
    }

    /// <summary>A hop from one stone to the next.</summary>
    public static void SaltoCorto(Painter p)
    {
        Piedra(p, -24);
        Piedra(p, 24);
        Arco(p, -24, 24, 24);
    }

    /// <summary>A hop over a stone to the one after it.</summary>
    public static void SaltoLargo(Painter p)
    {
        Piedra(p, -36);
        Piedra(p, 0);
        Piedra(p, 36);
        Arco(p, -36, 36, 32);
    }

    /// <summary>A camera: the body, the lens and the viewfinder on top.</summary>
    public static void Camara(Painter p)
    {
        p.RoundBox(-8, -15, 14, 8, 2, Color.White);
        p.RoundBox(0, 0, 44, 28, 6, Color.White);
        p.Circle(0, 0, 10, Palette.FlagBlue);
        p.Circle(0, 0, 6, Palette.Sky);
        p.Circle(14, -8, 2.5f, Palette.Mango);
    }

    private static void Piedra(Painter p, float x)
    {
        p.Ellipse(x, 16, 13, 6, PaletaRio.Piedra.Darker(0.3f));
        p.Ellipse(x, 14, 11, 4.5f, PaletaRio.Piedra.Lighter(0.15f));
    }

    // Dots along a bow from stone to stone, with the head where Tony lands.
    private static void Arco(Painter p, float desde, float hasta, float alto)
    {
        const int puntos = 9;
        for (int i = 0; i < puntos; i++)
        {
            float t = i / (float)puntos;
            float x = desde + (hasta - desde) * t;
            float y = 6 - MathF.Sin(MathF.PI * t) * alto;
            p.Circle(x, y, 3.2f, Tinta);
        }
        p.Triangle(hasta - 10, -2, hasta + 4, 8, hasta - 12, 12, Tinta);
    }
}
