/*
 * Paints the log as flat layers of rising height, from the foam at 0.01 to the inner end ring at
 * 0.27, around the owner's X and Z; the owner's Y is not read, so raising the object leaves the
 * drawing where it was.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A log lying on the water along the current: bark, a lit top, cut ends with their rings, and foam at the end that meets the water.</summary>
public sealed class TroncoArte : Visual
{
    /// <summary>
    /// TroncosRio sizes the trigger box separately, at 2.4 by 0.6, so a change here alters only the
    /// picture.
    /// </summary>
    public float Largo = 2.4f, Ancho = 0.6f;

    private static readonly Color Corteza = PaletaRio.Corteza, Luz = PaletaRio.CortezaLuz, Corte = PaletaRio.Corte;

    public override void Draw(Painter p)
    {
        var c = Owner.Position;
        float x0 = c.X - Largo / 2, x1 = c.X + Largo / 2, z0 = c.Z - Ancho / 2, z1 = c.Z + Ancho / 2;
        PiedraArte.Anillo(p, new Vector3(x1 + 0.1f, 0, c.Z), Ancho * 0.7f, 0.01f, Color.White.WithAlphaByte(110));
        Caja(p, x0, x1, z0, z1, 0.1f, Corteza.Darker(0.35f));
        Caja(p, x0, x1, z0 + 0.08f, z1, 0.22f, Corteza);
        Caja(p, x0 + 0.15f, x1 - 0.15f, c.Z + 0.02f, z1 - 0.08f, 0.24f, Luz);
        // For a log centred on x = 0 the marks start at -0.85, -0.3, 0.25 and 0.8, each ending
        // short of x1.
        for (float x = x0 + 0.35f; x < x1 - 0.2f; x += 0.55f)
            p.WorldLine(new Vector3(x, 0.25f, z0 + 0.12f), new Vector3(x + 0.25f, 0.25f, z1 - 0.1f), 2f, Corteza.Darker(0.3f));
        PiedraArte.Anillo(p, new Vector3(x1, 0, c.Z + 0.04f), Ancho * 0.42f, 0.26f, Corte);
        PiedraArte.Anillo(p, new Vector3(x1, 0, c.Z + 0.04f), Ancho * 0.2f, 0.27f, Corte.Darker(0.25f));
    }

    private static void Caja(Painter p, float x0, float x1, float z0, float z1, float y, Color color)
    {
        Span<Vector3> q = stackalloc Vector3[] { new(x0, y, z0), new(x1, y, z0), new(x1, y, z1), new(x0, y, z1) };
        p.WorldPolygon(q, color);
    }
}
