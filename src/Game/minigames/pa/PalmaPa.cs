using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A palm or a flamboyant tree around the yard, drawn upright.</summary>
public sealed class PalmaPa : Visual
{
    public bool Flamboyan;

    public override void Draw(Painter p)
    {
        p.Ellipse(0, 0.05f, 1.2f, 0.3f, new Color(0, 0, 0, 60));
        if (Flamboyan) { Arbol(p); return; }
        for (int i = 0; i < 6; i++) p.Line(0.04f * i, i * 0.8f, 0.04f * (i + 1), (i + 1) * 0.8f, 0.28f, Color.Hex("#8B6B4A"));
        float y = 4.8f, x = 0.24f;
        float v = System.MathF.Sin(p.Time * 1.5f) * 0.1f;
        p.Triangle(x, y, x - 2.2f, y - 0.6f + v, x - 0.8f, y + 0.4f, Palette.Palm);
        p.Triangle(x, y, x + 2.2f, y - 0.7f - v, x + 0.8f, y + 0.4f, Palette.Palm);
        p.Triangle(x, y, x - 1.4f, y + 1.2f, x - 0.2f, y + 0.5f, Palette.Leaf);
        p.Triangle(x, y, x + 1.4f, y + 1.2f + v, x + 0.2f, y + 0.5f, Palette.Leaf);
        p.Circle(x - 0.15f, y - 0.15f, 0.16f, Color.Hex("#6B4A2A"));
        p.Circle(x + 0.15f, y - 0.2f, 0.16f, Color.Hex("#6B4A2A"));
    }

    private static void Arbol(Painter p)
    {
        p.Line(0, 0, 0, 2.4f, 0.4f, Color.Hex("#6E4B32"));
        p.Ellipse(0, 3.2f, 2.3f, 1.1f, Color.Hex("#2E7D32"));
        p.Ellipse(-0.9f, 3.5f, 1.2f, 0.7f, Palette.FlagRed);
        p.Ellipse(0.9f, 3.3f, 1.1f, 0.6f, Palette.Sunset);
        p.Ellipse(0.1f, 3.9f, 1.1f, 0.5f, Palette.FlagRed);
    }
}
