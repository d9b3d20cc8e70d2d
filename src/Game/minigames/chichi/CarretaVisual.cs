using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A vendor's hand cart: loaded with plantains, or with the scrap the buyer collects, and the vendor's call above it.</summary>
public sealed class CarretaVisual : Visual
{
    public bool Chatarra;
    public string Pregon = "";

    public override void Draw(Painter p)
    {
        p.Box(0, 1.2f, 4.2f, 1.2f, PaletaEscenario.Tronco);
        p.Line(2.1f, 1.6f, 3.4f, 2.6f, 0.25f, PaletaEscenario.MaderaOscura);
        p.Circle(-1.3f, 0.5f, 0.5f, Palette.Ink);
        p.Circle(1.3f, 0.5f, 0.5f, Palette.Ink);
        if (Chatarra) Chatarras(p); else Platanos(p);
        Globo(p);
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
        p.Box(-1.2f, 2.3f, 1.2f, 1f, PaletaCarreta.Lata);
        p.Circle(0.4f, 2.4f, 0.6f, PaletaCarreta.Goma);
        p.Box(1.4f, 2.2f, 0.9f, 0.8f, PaletaCarreta.Oxido);
        p.Line(-1.8f, 2.9f, 1.6f, 3.3f, 0.15f, PaletaCarreta.Alambre);
    }

    /// <summary>
    /// The call in a bubble over the cart, slid sideways as far as needed to stay whole on the
    /// screen while the cart comes in or goes out; its tail still points at the cart.
    /// </summary>
    private void Globo(Painter p)
    {
        const float ancho = 9.4f, y = 6.2f;
        float escala = MathF.Max(p.PixelScale, 0.001f);
        float centro = p.Map(0, y).X, medio = ancho / 2 * escala, margen = 8;
        float x = 0;
        if (2 * (medio + margen) < p.Canvas.Width)
            x = (Math.Clamp(centro, medio + margen, p.Canvas.Width - medio - margen) - centro) / escala;
        p.Triangle(x * 0.3f - 0.4f, y - 0.6f, x * 0.3f + 0.4f, y - 0.6f, 0, y - 1.4f, Color.White);
        p.RoundBox(x, y, ancho, 1.4f, 0.5f, Color.White);
        p.Text(Pregon, x, y, 0.6f, Palette.Ink);
    }
}
