using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The old TV the palé draw is watched on: wooden cabinet, antenna and knobs around a screen of the given size.</summary>
public sealed class TeleDibujo : Visual
{
    public float ancho = 520, alto = 380;

    public override void Draw(Painter p)
    {
        float w = ancho + 80, h = alto + 70;
        p.Line(-20, -h / 2, -110, -h / 2 - 110, 6, Palette.Ink);
        p.Line(20, -h / 2, 110, -h / 2 - 110, 6, Palette.Ink);
        p.Circle(0, -h / 2 - 4, 22, Palette.Ink);
        p.RoundBox(6, 10, w, h, 34, Palette.Velo(70));
        p.RoundBox(0, 0, w, h, 34, PaletaTele.Mueble);
        p.RoundBox(0, 0, w - 24, h - 24, 26, PaletaTele.MuebleClaro);
        p.Box(0, 0, ancho + 12, alto + 12, Palette.Ink);
        p.Box(-w / 3, h / 2 + 18, 30, 36, PaletaTele.Patas);
        p.Box(w / 3, h / 2 + 18, 30, 36, PaletaTele.Patas);
    }
}
