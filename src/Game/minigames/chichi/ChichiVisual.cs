using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The chichi: a round baby in a blue onesie with a pacifier, drawn around its centre; it turns with its object.</summary>
public sealed class ChichiVisual : Visual
{
    public float Radio = 1.2f;

    public override void Draw(Painter p)
    {
        float r = Radio;
        var piel = PaletaPersonas.PielCanela;
        p.Circle(0, 0, r, Palette.SkyDeep);
        p.Circle(0, r * 0.15f, r * 0.72f, piel);
        p.Ellipse(0, r * 0.75f, r * 0.5f, r * 0.2f, Palette.Ink);
        p.Circle(-r * 0.28f, r * 0.3f, r * 0.09f, Palette.Ink);
        p.Circle(r * 0.28f, r * 0.3f, r * 0.09f, Palette.Ink);
        p.Circle(0, -r * 0.12f, r * 0.2f, Palette.Pink);
        p.Ring(0, -r * 0.12f, r * 0.26f, r * 0.06f, Palette.Mango);
        p.Ring(0, 0, r, r * 0.08f, Palette.FlagBlue);
    }
}
