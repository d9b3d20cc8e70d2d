using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The clothing shop drawn from shapes: racks of shirts on both walls, a mirror behind Tony,
/// the whirlwind of a new outfit and the badge of the immortal.
/// </summary>
public static class RopaDibujo
{
    private static readonly Color[] Colores = { Palette.Pink, Palette.Sea, Palette.Mango, Palette.Leaf, Palette.Sunset, Palette.FlagBlue, Palette.Paper };

    /// <summary>The shop's walls and racks; (0, 0) is the screen's centre.</summary>
    public static void Tienda(Painter p)
    {
        p.GradientBox(0, -100, 720, 1080, PaletaColmado.RopaParedArriba, PaletaColmado.RopaParedAbajo);
        p.Box(0, 540, 720, 200, PaletaEscenario.Piso);
        for (int i = 0; i < 12; i++) p.Box(-330 + i * 60, 540, 4, 200, PaletaEscenario.PisoJunta);
        Perchero(p, -270, -280);
        Perchero(p, 270, -280);
        Espejo(p, 0, -130);
    }

    private static void Perchero(Painter p, float cx, float y)
    {
        p.Box(cx, y, 170, 8, Palette.Ink);
        p.Box(cx, y + 200, 8, 400, Palette.Ink);
        for (int i = 0; i < 5; i++)
        {
            float x = cx - 64 + i * 32;
            var c = Colores[(i + (cx > 0 ? 3 : 0)) % Colores.Length];
            p.Triangle(x, y + 4, x - 12, y + 22, x + 12, y + 22, Palette.Ink);
            p.RoundBox(x, y + 70, 40, 96, 8, c);
            p.RoundBox(x, y + 30, 52, 20, 6, c.Darker(0.1f));
        }
    }

    private static void Espejo(Painter p, float cx, float cy)
    {
        p.RoundBox(cx, cy, 300, 500, 150, PaletaEscenario.Dorado);
        p.RoundBox(cx, cy, 270, 470, 135, PaletaEscenario.Espejo);
        p.Line(cx - 80, cy - 160, cx - 30, cy - 210, 10, Color.White.WithAlphaByte(160));
        p.Line(cx - 90, cy - 110, cx - 10, cy - 190, 6, Color.White.WithAlphaByte(120));
    }

    /// <summary>The whirlwind of a purchase: turning rings that fade over a second.</summary>
    public static void Torbellino(Painter p, float t)
    {
        if (t > 1.2f) return;
        float a = 1 - t / 1.2f;
        for (int i = 0; i < 5; i++)
        {
            float ang = t * 9 + i * 1.26f;
            float r = 60 + i * 30;
            float x = MathF.Cos(ang) * r * 0.9f, y = MathF.Sin(ang) * 30 + 120 - i * 60;
            p.Ring(0, 120 - i * 60, r, 5, Palette.Paper.WithAlpha(a * 0.7f));
            p.Circle(x, y, 12, Colores[i].WithAlpha(a));
        }
    }

    /// <summary>The immortal's badge: a golden shield in a halo.</summary>
    public static void Insignia(Painter p, float t)
    {
        float brillo = 0.6f + 0.4f * MathF.Sin(t * 3);
        p.Circle(0, 0, 58, Palette.Mango.WithAlpha(0.35f * brillo));
        p.Ring(0, -44, 30, 6, Palette.Mango);
        p.RoundBox(0, 4, 70, 70, 14, Palette.Mango);
        p.Triangle(-35, 30, 35, 30, 0, 62, Palette.Mango);
        // A heart that never stops.
        p.Circle(-11, 0, 13, Palette.FlagRed);
        p.Circle(11, 0, 13, Palette.FlagRed);
        p.Triangle(-23, 6, 23, 6, 0, 32, Palette.FlagRed);
    }
}
