using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The street lift up to a high ledge: its steel deck with warning stripes, and the two guide
/// rails it climbs (drawn behind it, from the pavement to the top, with the arrow sign).
/// </summary>
public sealed class MontacargasVisual : Visual
{
    /// <summary>True for the rails; false for the deck that rides them.</summary>
    public bool Torre;

    /// <summary>Height of the rails over their foot, in units.</summary>
    public float Alto = 8f;

    private static readonly Color Acero = PaletaEscenario.Zinc, Raya = Palette.Mango;

    public override void Draw(Painter p)
    {
        if (Torre) Rieles(p, Alto);
        else Plataforma(p);
    }

    /// <summary>The deck in its own frame: centred, one cell across, 0.7 units thick.</summary>
    public static void Plataforma(Painter p)
    {
        float w = TonyTuning.Cell;
        p.Box(0, 0, w, 0.7f, Acero.Darker(0.2f));
        for (int k = 0; k < 5; k++)
            p.Box(-w / 2 + 0.4f + k * 0.8f, 0.18f, 0.4f, 0.3f, k % 2 == 0 ? Raya : Palette.Ink);
        p.Box(0, -0.3f, w, 0.12f, Palette.Ink.WithAlpha(0.6f));
    }

    /// <summary>Rails standing on the origin, with cross braces and a yellow "up" sign at the top.</summary>
    public static void Rieles(Painter p, float alto)
    {
        float x = TonyTuning.Cell / 2 - 0.25f;
        foreach (var s in new[] { -1f, 1f }) p.Box(s * x, alto / 2, 0.35f, alto, Acero.Darker(0.35f));
        for (float y = 1.2f; y < alto; y += 2.4f)
            p.Line(-x, y, x, y + 1.2f, 0.15f, Acero.Darker(0.1f));
        p.Box(0, alto + 0.3f, TonyTuning.Cell, 0.3f, Acero.Darker(0.35f));
        p.RoundBox(0, alto + 1.4f, 1.6f, 1.6f, 0.3f, Raya);
        p.Triangle(-0.5f, alto + 1.1f, 0.5f, alto + 1.1f, 0, alto + 1.9f, Palette.Ink);
    }
}
