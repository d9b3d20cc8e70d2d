using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The landlord's truck with Tony's things piled on the back: a sofa, a mattress, the fan
/// and the TV. About 300 wide, wheels 70 below the centre; the cab faces right.
/// </summary>
public sealed class CamionDibujo : Visual
{
    public override void Draw(Painter p)
    {
        Carga(p);
        p.Box(-40, 30, 220, 40, new Color(90, 90, 100));
        p.RoundBox(105, 0, 90, 100, 14, Palette.FlagRed);
        p.RoundBox(118, -22, 48, 40, 8, Palette.Sky);
        p.Box(150, 38, 12, 14, Palette.Mango);
        Rueda(p, -100, 62);
        Rueda(p, 0, 62);
        Rueda(p, 110, 62);
    }

    private static void Carga(Painter p)
    {
        p.RoundBox(-60, -16, 150, 50, 14, new Color(150, 90, 140));
        p.RoundBox(-60, -46, 150, 22, 10, new Color(170, 110, 160));
        p.RoundBox(-80, -90, 120, 30, 8, Palette.Paper);
        p.Line(-140, -90, -20, -90, 2, new Color(200, 190, 170));
        p.Box(10, -82, 64, 50, Palette.Ink);
        p.Box(10, -82, 52, 38, new Color(70, 90, 110));
        p.Line(-10, -107, 0, -122, 3, Palette.Ink);
        p.Line(30, -107, 20, -122, 3, Palette.Ink);
        p.Line(-130, -120, -130, -60, 4, Palette.Ink.Lighter(0.3f));
        p.Ring(-130, -130, 18, 4, Palette.Ink.Lighter(0.3f));
    }

    private static void Rueda(Painter p, float x, float y)
    {
        p.Circle(x, y, 24, Palette.Ink);
        p.Circle(x, y, 10, new Color(180, 180, 190));
    }
}
