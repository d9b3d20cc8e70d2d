using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Small pictures of the goods the colmado buys and sells, about 70 pixels across.</summary>
public static class ProvisionesDibujo
{
    public static void Dibujar(Painter p, string cosa)
    {
        switch (cosa)
        {
            case "mango": Mango(p); break;
            case "fruticas": Fruticas(p); break;
            case "platanos": Platanos(p, 0, 0); break;
            case "cate": Cate(p); break;
            case "coca": Refresco(p); break;
            case "pollo": Pollo(p); break;
            case "salami": Salami(p); break;
            case "poder": Poder(p); break;
            case "tiempo": Reloj(p); break;
            case "gorra": Gorra(p); break;
            case "gafas": Gafas(p); break;
            case "gatos": Gato(p); break;
        }
    }

    private static void Mango(Painter p)
    {
        p.Ellipse(0, 4, 30, 24, Palette.Sunset);
        p.Ellipse(-8, -2, 18, 14, Palette.Mango);
        p.Ellipse(14, -24, 14, 6, Palette.Palm);
    }

    private static void Fruticas(Painter p)
    {
        p.Circle(-14, 8, 14, Palette.FlagRed);
        p.Circle(12, 10, 14, Palette.Mango);
        p.Circle(0, -10, 14, Palette.Leaf);
        p.Circle(-4, -14, 4, Color.White.WithAlphaByte(150));
    }

    private static void Cate(Painter p)
    {
        // A packet of snacks, folded at the top.
        p.RoundBox(0, 4, 46, 56, 6, Palette.Mango);
        p.Box(0, -26, 46, 8, Palette.Mango.Darker(0.3f));
        p.Circle(0, 6, 13, Palette.FlagRed);
        p.Text("C", 0, 6, 20, Color.White);
    }

    private static void Refresco(Painter p)
    {
        p.RoundBox(0, 8, 26, 48, 8, Color.Hex("#4A1F10"));
        p.Box(0, -24, 12, 20, Color.Hex("#4A1F10"));
        p.Box(0, -36, 14, 6, Palette.FlagRed);
        p.Box(0, 8, 26, 14, Palette.FlagRed);
    }

    private static void Pollo(Painter p)
    {
        p.Ellipse(-4, 6, 30, 22, Color.Hex("#C97A2B"));
        p.Ellipse(-10, 0, 16, 10, Color.Hex("#E7A04A"));
        p.Line(20, -6, 34, -20, 8, Color.Hex("#C97A2B"));
        p.Circle(36, -22, 6, Palette.Paper);
    }

    private static void Salami(Painter p)
    {
        p.Ellipse(0, 0, 34, 16, Color.Hex("#B23A3A"));
        p.Ellipse(26, 0, 10, 14, Color.Hex("#E59A9A"));
        for (int i = 0; i < 4; i++) p.Circle(22 + (i % 2) * 6, -6 + i * 4, 2, Palette.Paper);
        p.Line(-34, 0, -42, -10, 3, Palette.Sand);
    }

    /// <summary>Three plantains, small enough for a picture tile.</summary>
    private static void Platanos(Painter p, float x, float y)
    {
        for (int i = 0; i < 3; i++)
        {
            float dx = x - 18 + i * 18;
            p.Ellipse(dx, y + 4 + MathF.Abs(i - 1) * 3, 9, 26, Color.Hex("#9BC53D"));
            p.Ellipse(dx + 2, y + 4 + MathF.Abs(i - 1) * 3, 4, 20, Color.Hex("#C6E06A"));
        }
        p.Box(x, y - 24, 12, 8, Color.Hex("#5E7A24"));
    }

    private static void Poder(Painter p)
    {
        Platanos(p, -8, 4);
        Span<Vector2> rayo = stackalloc Vector2[] { new(16, -34), new(30, -34), new(22, -14), new(8, -14) };
        p.Polygon(rayo, Palette.Mango);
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

    private static void Gorra(Painter p)
    {
        p.Ellipse(0, 0, 30, 22, Palette.FlagBlue);
        p.Box(0, 8, 60, 10, Palette.FlagBlue);
        p.Ellipse(26, 12, 24, 6, Palette.FlagBlue.Darker(0.3f));
        p.Circle(0, -20, 5, Palette.FlagRed);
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
