using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The 10,000 pesos El topo hands back: a fanned bundle of green bills that floats a little.</summary>
public sealed class BilletesDibujo : Visual
{
    public override void Draw(Painter p)
    {
        float y = MathF.Sin(p.Time * 3) * 6;
        for (int i = 0; i < 5; i++) Billete(p, -24 + i * 12, y - i * 8);
        p.RoundBox(0, y + 64, 170, 40, 12, Palette.Paper);
        p.Text("RD$ 10,000", 0, y + 64, 28, Palette.Money.Darker(0.3f));
    }

    private static void Billete(Painter p, float x, float y)
    {
        p.RoundBox(x, y, 120, 60, 6, Palette.Money.Darker(0.2f));
        p.RoundBox(x, y, 110, 50, 4, Palette.Money);
        p.Circle(x, y, 16, Palette.Money.Lighter(0.35f));
        p.Text("$", x, y, 24, Palette.Money.Darker(0.4f));
    }
}
