/*
 * Draws a ground shadow and then one of two trees: the shared palm from Escenario, or, when
 * Flamboyan is set, the one Arbol builds from a trunk and ellipses.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A palm or a flamboyant tree around the yard, drawn upright.</summary>
public sealed class PalmaPa : Visual
{
    public bool Flamboyan;

    public override void Draw(Painter p)
    {
        p.Ellipse(0, 0.05f, 1.2f, 0.3f, PaletaEscenario.Sombra);
        if (Flamboyan) { Arbol(p); return; }
        using (p.Frame(0, 0, 5.6f, 5.6f)) Escenario.Palma(p, Owner.Position.X);
    }

    private static void Arbol(Painter p)
    {
        p.Line(0, 0, 0, 2.4f, 0.4f, PaletaPa.Tronco);
        // The green crown goes first so the blossoms land on top.
        p.Ellipse(0, 3.2f, 2.3f, 1.1f, PaletaPa.Copa);
        p.Ellipse(-0.9f, 3.5f, 1.2f, 0.7f, Palette.FlagRed);
        p.Ellipse(0.9f, 3.3f, 1.1f, 0.6f, Palette.Sunset);
        p.Ellipse(0.1f, 3.9f, 1.1f, 0.5f, Palette.FlagRed);
    }
}
