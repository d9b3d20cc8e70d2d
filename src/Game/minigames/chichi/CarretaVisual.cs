using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A vendor's hand cart: loaded with plantains, or with the scrap the buyer collects, and the vendor's call above it.</summary>
public sealed class CarretaVisual : Visual
{
    public bool Chatarra;
    public string Pregon = "";

    public override void Draw(Painter p)
    {
        p.Box(0, 1.2f, 4.2f, 1.2f, Color.Hex("#8B5A2B"));
        p.Line(2.1f, 1.6f, 3.4f, 2.6f, 0.25f, Color.Hex("#6E4520"));
        p.Circle(-1.3f, 0.5f, 0.5f, Palette.Ink);
        p.Circle(1.3f, 0.5f, 0.5f, Palette.Ink);
        if (Chatarra) Chatarras(p); else Platanos(p);
        p.RoundBox(0, 6.2f, 9.4f, 1.4f, 0.5f, Color.White);
        p.Text(Pregon, 0, 6.2f, 0.6f, Palette.Ink);
    }

    private static void Platanos(Painter p)
    {
        for (int k = 0; k < 5; k++)
        {
            float x = -1.6f + k * 0.8f;
            p.Ellipse(x, 2.1f + (k % 2) * 0.3f, 0.6f, 0.25f, Palette.Palm);
            p.Ellipse(x + 0.2f, 2.5f + (k % 2) * 0.3f, 0.55f, 0.22f, Palette.Leaf);
        }
    }

    private static void Chatarras(Painter p)
    {
        p.Box(-1.2f, 2.3f, 1.2f, 1f, Color.Hex("#9AA0A6"));
        p.Circle(0.4f, 2.4f, 0.6f, Color.Hex("#6B5B4B"));
        p.Box(1.4f, 2.2f, 0.9f, 0.8f, Color.Hex("#B0653A"));
        p.Line(-1.8f, 2.9f, 1.6f, 3.3f, 0.15f, Color.Hex("#5A5A5A"));
    }
}
