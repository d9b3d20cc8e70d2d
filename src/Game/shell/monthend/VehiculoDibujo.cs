/*
 * Builds each vehicle from flat shapes offset from (x, y), so moving that point moves the whole
 * drawing. Later shapes cover earlier ones and y grows downwards, which makes the order of calls
 * the layering.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The motorcycle and the car Tony can buy, drawn about 200 wide around a point.</summary>
public static class VehiculoDibujo
{
    public static void Moto(Painter p, float x, float y)
    {
        // Wheels go first so the body and fork overlap them; centres at y + 30 with radius 30 put
        // the ground at y + 60.
        Rueda(p, x - 62, y + 30, 30);
        Rueda(p, x + 62, y + 30, 30);
        p.Polygon(new System.Numerics.Vector2[] { new(x - 40, y + 20), new(x - 10, y - 16), new(x + 40, y - 16), new(x + 50, y + 16), new(x, y + 30) }, Palette.FlagRed);
        p.RoundBox(x - 30, y - 22, 60, 14, 6, Palette.Ink);
        p.Line(x + 40, y - 16, x + 62, y + 30, 6, new Color(150, 150, 160));
        p.Line(x + 36, y - 34, x + 52, y - 34, 6, Palette.Ink);
        p.Line(x + 44, y - 34, x + 40, y - 16, 5, new Color(150, 150, 160));
        p.Circle(x + 56, y - 14, 7, Palette.Mango);
    }

    public static void Carro(Painter p, float x, float y)
    {
        p.RoundBox(x, y + 8, 200, 50, 16, Palette.Sea);
        // The cabin's base at y - 16 dips 1 below the body's top at y - 17, leaving no gap.
        p.Polygon(new System.Numerics.Vector2[] { new(x - 60, y - 16), new(x - 34, y - 52), new(x + 36, y - 52), new(x + 64, y - 16) }, Palette.Sea);
        p.Polygon(new System.Numerics.Vector2[] { new(x - 48, y - 18), new(x - 28, y - 44), new(x - 4, y - 44), new(x - 4, y - 18) }, Palette.Sky.Lighter(0.3f));
        p.Polygon(new System.Numerics.Vector2[] { new(x + 4, y - 18), new(x + 4, y - 44), new(x + 30, y - 44), new(x + 52, y - 18) }, Palette.Sky.Lighter(0.3f));
        p.Box(x + 96, y, 10, 12, Palette.Mango);
        p.Box(x - 96, y, 10, 12, Palette.FlagRed);
        // Drawn last to cover the body's lower edge at y + 33; these wheels touch ground at y +
        // 58.
        Rueda(p, x - 56, y + 34, 24);
        Rueda(p, x + 56, y + 34, 24);
    }

    private static void Rueda(Painter p, float x, float y, float r)
    {
        p.Circle(x, y, r, Palette.Ink);
        p.Circle(x, y, r * 0.45f, new Color(190, 190, 200));
    }
}
