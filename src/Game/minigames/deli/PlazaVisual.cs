/*
 * Paints the square's ground back to front, so later shapes cover earlier ones: night border,
 * paving, joints, fountain, then trees and benches. PlazaDeli keeps its own 18 by 26 for Tony's
 * limits, so a resize has to touch both.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The barrio's square at night seen from above: paving, a fountain, benches, trees and lamp light.</summary>
public sealed class PlazaVisual : Visual
{
    public float Ancho = 18, Alto = 26;

    public override void Draw(Painter p)
    {
        p.Box(0, 0, Ancho + 20, Alto + 20, PaletaPlaza.Noche);
        p.Box(0, 0, Ancho, Alto, PaletaPlaza.Adoquin);
        // The loop bounds suit the default size: joints two units apart reach 12 up and 8 across,
        // one unit inside the edges at 13 and 9.
        for (int k = -6; k <= 6; k++) p.Line(-Ancho / 2, k * 2, Ancho / 2, k * 2, 0.06f, PaletaPlaza.Junta);
        for (int k = -4; k <= 4; k++) p.Line(k * 2, -Alto / 2, k * 2, Alto / 2, 0.06f, PaletaPlaza.Junta);
        p.Circle(0, 0, 3, PaletaPlaza.Fuente);
        p.Circle(0, 0, 2.5f, Palette.Sea.Darker(0.3f));
        p.Circle(0, 0, 0.8f + 0.15f * MathF.Sin(p.Time * 4), Palette.Sky);
        foreach (var (x, y) in new[] { (-7f, 10f), (7f, 10f), (-7f, -10f), (7f, -10f) })
        {
            p.Circle(x, y, 3.2f, Palette.Mango.WithAlpha(0.12f));
            p.Circle(x, y, 1.6f, Palette.Palm.Darker(0.4f));
            p.Circle(x - 0.3f, y + 0.3f, 1.1f, Palette.Palm.Darker(0.2f));
        }
        foreach (float y in new[] { -5f, 5f })
        {
            p.Box(-6.5f, y, 1f, 3f, PaletaEscenario.Tronco);
            p.Box(6.5f, y, 1f, 3f, PaletaEscenario.Tronco);
        }
    }
}
