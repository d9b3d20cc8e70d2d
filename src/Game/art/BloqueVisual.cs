using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Ground, planks and lifts, coloured by the place.</summary>
public sealed class BloqueVisual : Visual
{
    public float Ancho = TonyTuning.Cell, Alto = TonyTuning.Cell;
    public Color Top, Cuerpo;
    public bool Tablon, Superficie;

    /// <summary>Extra depth drawn below the block (the bottom row reaches down past the screen's edge).</summary>
    public float Raiz;

    public override void Draw(Painter p)
    {
        if (Tablon)
        {
            p.Box(0, 0, Ancho, Alto, PaletaEscenario.Madera);
            p.Box(0, Alto * 0.3f, Ancho, Alto * 0.25f, PaletaEscenario.MaderaClara);
            for (float x = -Ancho / 2 + 1; x < Ancho / 2; x += 2) p.Line(x, -Alto / 2, x, Alto / 2, 0.08f, PaletaEscenario.MaderaOscura);
            return;
        }
        if (Raiz > 0) p.Box(0, -Alto / 2 - Raiz / 2, Ancho, Raiz, Cuerpo.Darker(0.2f));
        p.Box(0, 0, Ancho, Alto, Cuerpo);
        p.Box(0, -Alto * 0.2f, Ancho * 0.9f, Alto * 0.1f, Cuerpo.Darker(0.12f));
        if (!Superficie) return;
        p.Box(0, Alto / 2 - 0.45f, Ancho, 0.9f, Top);
        p.Box(0, Alto / 2 - 0.95f, Ancho, 0.15f, Top.Darker(0.3f));
    }
}
