using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The two winning balls of the palé, side by side, with a pop when they first appear.</summary>
public sealed class GanadorDibujo : Visual
{
    public string primero = "", segundo = "";

    private float desde = -1;

    public override void Draw(Painter p)
    {
        // Hidden until the draw shows it, so the first frame drawn is the moment it appears.
        if (desde < 0 || p.Time < desde) desde = p.Time;
        float crece = MathF.Min(1, (p.Time - desde) * 4);
        float r = 70 * (0.6f + 0.4f * crece);
        BolaDibujo.Dibujar(p, -90, 0, r, primero, Palette.FlagRed);
        BolaDibujo.Dibujar(p, 90, 0, r, segundo, Palette.Palm);
    }
}
