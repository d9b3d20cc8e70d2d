/*
 * Draws the icon of a good chosen by its key, centred on (0, 0). Dibujar sends some keys through
 * Icono, which scales a shared picture from Objetos, and the rest to methods here that draw
 * directly in pixels with y growing downwards. The power icon mixes both ways.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Small pictures of the goods the colmado buys and sells, about 70 pixels across.</summary>
public static class ProvisionesDibujo
{
    /// <summary>One unit of the shared pictures, in pixels: every icon is drawn this size.</summary>
    private const float Lado = 80;

    /// <summary>
    /// An unknown key draws nothing and raises no error.
    /// </summary>
    public static void Dibujar(Painter p, string cosa)
    {
        switch (cosa)
        {
            case "mango": Icono(p, Objetos.Mango); break;
            case "fruticas": Icono(p, Objetos.Frutas); break;
            // A lambda is used because Platanos also accepts a second argument, so it doesn't fit
            // Action<Painter> by name alone.
            case "platanos": Icono(p, o => Objetos.Platanos(o)); break;
            case "cate": Icono(p, Objetos.Cate); break;
            case "coca": Icono(p, Objetos.Refresco); break;
            case "pollo": Pollo(p); break;
            case "salami": Icono(p, Objetos.Salami); break;
            case "poder": Poder(p); break;
            case "tiempo": Reloj(p); break;
            case "gorra": Icono(p, Objetos.Gorra); break;
            case "gafas": Gafas(p); break;
            case "gatos": Gato(p); break;
        }
    }

    private static void Icono(Painter p, Action<Painter> dibujo)
    {
        // The negative height flips the picture, whose y grows upwards: a point at (0.25, 0.25)
        // lands 20 pixels right of the centre and 20 above it.
        using (p.Frame(0, 0, Lado, -Lado)) dibujo(p);
    }

    private static void Pollo(Painter p)
    {
        p.Ellipse(-4, 6, 30, 22, PaletaObjetos.Pollo);
        p.Ellipse(-10, 0, 16, 10, PaletaObjetos.PolloDorado);
        // The leg starts inside the body's ellipse, so no gap shows at the joint.
        p.Line(20, -6, 34, -20, 8, PaletaObjetos.Pollo);
        p.Circle(36, -22, 6, Palette.Paper);
    }

    private static void Poder(Painter p)
    {
        // The frame ends with this statement, so the bolt below is in plain pixels again.
        using (p.Frame(-8, 4, Lado, -Lado)) Objetos.Platanos(p);
        Span<Vector2> rayo = stackalloc Vector2[] { new(16, -34), new(30, -34), new(22, -14), new(8, -14) };
        p.Polygon(rayo, Palette.Mango);
        // Starts at -16, two pixels above the lower edge of the upper piece, so the halves join
        // without a seam.
        p.Triangle(14, -16, 30, -16, 10, 8, Palette.Mango);
    }

    private static void Reloj(Painter p)
    {
        p.Circle(0, 0, 30, Palette.Paper);
        p.Ring(0, 0, 30, 5, Palette.FlagBlue);
        p.Line(0, 0, 0, -20, 4, Palette.Ink);
        p.Line(0, 0, 14, 6, 4, Palette.Ink);
        p.Circle(0, 0, 4, Palette.FlagRed);
    }

    private static void Gafas(Painter p)
    {
        p.RoundBox(-18, 0, 30, 22, 8, Palette.Ink);
        p.RoundBox(18, 0, 30, 22, 8, Palette.Ink);
        p.Line(-4, -4, 4, -4, 4, Palette.Ink);
        p.Line(-33, -6, -40, -10, 3, Palette.Ink);
        p.Line(33, -6, 40, -10, 3, Palette.Ink);
        p.Box(-22, -4, 8, 4, Color.White.WithAlphaByte(120));
    }

    private static void Gato(Painter p)
    {
        var gris = PaletaPersonas.Gato;
        // Ears go before the head: their outer corners lie exactly on its 26-pixel circle, which
        // then covers the bases.
        p.Triangle(-24, -10, -16, -34, -4, -18, gris);
        p.Triangle(24, -10, 16, -34, 4, -18, gris);
        p.Circle(0, 0, 26, gris);
        p.Circle(-9, -4, 4, Palette.Leaf);
        p.Circle(9, -4, 4, Palette.Leaf);
        p.Triangle(-4, 6, 4, 6, 0, 11, Palette.Pink);
        p.Line(-8, 10, -26, 6, 2, Palette.Paper);
        p.Line(8, 10, 26, 6, 2, Palette.Paper);
    }
}
