using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The lottery drum on the TV: a turning wire cage on its stand with the numbered balls
/// tumbling inside. About 360 wide and 340 tall around the object.
/// </summary>
public sealed class BomboDibujo : Visual
{
    private static readonly Color[] Colores = { Palette.FlagRed, Palette.Mango, Palette.Sea, Palette.Leaf, Palette.Pink, Palette.Sunset };

    public override void Draw(Painter p)
    {
        Soporte(p);
        p.Circle(0, -20, 140, Palette.Sky.WithAlphaByte(60));
        Bolas(p, p.Time);
        Jaula(p, p.Time);
    }

    private static void Soporte(Painter p)
    {
        p.Line(-100, 100, -130, 160, 10, Palette.Mango.Darker(0.3f));
        p.Line(100, 100, 130, 160, 10, Palette.Mango.Darker(0.3f));
        p.RoundBox(0, 165, 300, 18, 8, Palette.Mango.Darker(0.4f));
        p.Circle(0, -20, 12, Palette.Mango);
    }

    // Each ball runs round the bottom of the cage at its own pace, as if tossed by the turning.
    private static void Bolas(Painter p, float t)
    {
        for (int i = 0; i < 12; i++)
        {
            float a = t * (1.6f + i * 0.23f) + i * 1.7f;
            float r = 40 + 60 * MathF.Abs(MathF.Sin(a * 0.7f + i * 0.9f));
            float x = MathF.Cos(a) * r * 0.85f;
            float y = -20 + MathF.Sin(a) * r * 0.6f + 30;
            BolaDibujo.Dibujar(p, x, y, 18, null, Colores[i % Colores.Length]);
        }
    }

    private static void Jaula(Painter p, float t)
    {
        var alambre = PaletaTele.Alambre;
        p.Ring(0, -20, 140, 5, alambre);
        for (int i = 0; i < 6; i++)
        {
            float a = t * 1.3f + i * MathF.PI / 6;
            float dx = MathF.Cos(a) * 140, dy = MathF.Sin(a) * 140;
            p.Line(-dx, -20 - dy, dx, -20 + dy, 2, alambre.WithAlphaByte(150));
        }
    }
}
