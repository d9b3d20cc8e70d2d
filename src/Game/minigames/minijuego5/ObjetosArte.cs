using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The ten things on the table of the find-the-object game, drawn with shapes around a centre at
/// a given size (canvas pixels): fruit from the colmado, a cap, a flip-flop, a domino, a güira,
/// a bottle and a key. Each has its own outline and colour so a quick glance tells them apart.
/// </summary>
public static class ObjetosArte
{
    public static readonly string[] Nombres =
        { "mango", "plátano", "coco", "piña", "gorra", "chancleta", "dominó", "güira", "botella", "llave" };

    private static readonly Color Tinta = Color.Hex("#2B1A10");

    /// <summary>Draws object k (1 to 10) centred on (x, y), s pixels across.</summary>
    public static void Dibujar(Painter p, int k, float x, float y, float s)
    {
        float u = s / 100f;
        switch (k)
        {
            case 1: Mango(p, x, y, u); break;
            case 2: Platano(p, x, y, u); break;
            case 3: Coco(p, x, y, u); break;
            case 4: Pina(p, x, y, u); break;
            case 5: Gorra(p, x, y, u); break;
            case 6: Chancleta(p, x, y, u); break;
            case 7: Domino(p, x, y, u); break;
            case 8: Guira(p, x, y, u); break;
            case 9: Botella(p, x, y, u); break;
            case 10: Llave(p, x, y, u); break;
        }
    }

    /// <summary>A picture painter for an image showing object k at the image's size.</summary>
    public static Action<Painter, Image> Foto(int k) => (p, img) => Dibujar(p, k, 0, 0, MathF.Min(img.Size.X, img.Size.Y) * 0.9f);

    private static void Mango(Painter p, float x, float y, float u)
    {
        p.Ellipse(x, y + 4 * u, 40 * u, 34 * u, Tinta);
        p.Ellipse(x, y + 4 * u, 37 * u, 31 * u, Color.Hex("#FF8C1A"));
        p.Ellipse(x + 10 * u, y + 12 * u, 22 * u, 18 * u, Color.Hex("#E8412C"));
        p.Ellipse(x - 14 * u, y - 8 * u, 8 * u, 5 * u, Palette.Brillo(110));
        p.Line(x, y - 28 * u, x + 4 * u, y - 40 * u, 5 * u, PaletaPersonas.PielOscura);
        p.Ellipse(x + 16 * u, y - 38 * u, 16 * u, 7 * u, Palette.Palm);
    }

    private static void Platano(Painter p, float x, float y, float u)
    {
        Span<Vector2> banana = stackalloc Vector2[12];
        for (int i = 0; i < 6; i++)
        {
            float t = MathF.PI * (0.15f + 0.7f * i / 5f);
            banana[i] = new Vector2(x + MathF.Cos(t) * 50 * u, y - 26 * u + MathF.Sin(t) * 52 * u);
            banana[11 - i] = new Vector2(x + MathF.Cos(t) * 34 * u, y - 26 * u + MathF.Sin(t) * 30 * u);
        }
        // The peel as five quads between the outer and the inner curve.
        Span<Vector2> quad = stackalloc Vector2[4];
        for (int i = 0; i < 5; i++)
        {
            quad[0] = banana[i]; quad[1] = banana[i + 1]; quad[2] = banana[10 - i]; quad[3] = banana[11 - i];
            p.Polygon(quad, Color.Hex("#FFD93B"));
        }
        p.Circle(banana[0].X, banana[0].Y, 5 * u, Color.Hex("#5C3A1E"));
        p.Circle(banana[5].X, banana[5].Y, 5 * u, Color.Hex("#5C3A1E"));
    }

    private static void Coco(Painter p, float x, float y, float u)
    {
        p.Circle(x, y, 40 * u, Tinta);
        p.Circle(x, y, 37 * u, Color.Hex("#7A4A24"));
        p.Circle(x - 8 * u, y - 8 * u, 24 * u, Color.Hex("#8F5A2E"));
        p.Circle(x - 10 * u, y - 10 * u, 6 * u, Color.Hex("#3A2110"));
        p.Circle(x + 10 * u, y - 10 * u, 6 * u, Color.Hex("#3A2110"));
        p.Circle(x, y + 6 * u, 6 * u, Color.Hex("#3A2110"));
    }

    private static void Pina(Painter p, float x, float y, float u)
    {
        var hoja = Color.Hex("#2E8B3A");
        p.Triangle(x - 16 * u, y - 14 * u, x - 4 * u, y - 48 * u, x + 2 * u, y - 14 * u, hoja);
        p.Triangle(x - 4 * u, y - 14 * u, x + 6 * u, y - 52 * u, x + 14 * u, y - 14 * u, hoja);
        p.Triangle(x + 2 * u, y - 14 * u, x + 20 * u, y - 42 * u, x + 18 * u, y - 12 * u, hoja);
        p.Ellipse(x, y + 14 * u, 28 * u, 36 * u, Tinta);
        p.Ellipse(x, y + 14 * u, 25 * u, 33 * u, Color.Hex("#F2B134"));
        for (int i = -2; i <= 2; i++)
        {
            p.Line(x - 22 * u, y + (14 + i * 12 - 12) * u, x + 22 * u, y + (14 + i * 12 + 12) * u, 2.5f * u, Color.Hex("#B9741C"));
            p.Line(x + 22 * u, y + (14 + i * 12 - 12) * u, x - 22 * u, y + (14 + i * 12 + 12) * u, 2.5f * u, Color.Hex("#B9741C"));
        }
    }

    private static void Gorra(Painter p, float x, float y, float u)
    {
        p.Ellipse(x + 22 * u, y + 14 * u, 30 * u, 10 * u, Color.Hex("#0B3A7A"));
        p.Ellipse(x - 4 * u, y + 4 * u, 36 * u, 30 * u, Tinta);
        p.Ellipse(x - 4 * u, y + 4 * u, 33 * u, 27 * u, Color.Hex("#1F5FBF"));
        p.Box(x - 4 * u, y + 22 * u, 70 * u, 14 * u, Color.Hex("#F5F0E6"));
        p.Circle(x - 4 * u, y - 22 * u, 5 * u, Palette.FlagRed);
    }

    private static void Chancleta(Painter p, float x, float y, float u)
    {
        p.Ellipse(x, y, 24 * u, 44 * u, Tinta);
        p.Ellipse(x, y, 21 * u, 41 * u, Palette.Pink);
        p.Ellipse(x, y + 4 * u, 15 * u, 32 * u, Color.Hex("#FFB3C8"));
        p.Line(x, y - 26 * u, x - 15 * u, y + 2 * u, 5 * u, Palette.Sea);
        p.Line(x, y - 26 * u, x + 15 * u, y + 2 * u, 5 * u, Palette.Sea);
        p.Circle(x, y - 26 * u, 4 * u, Color.Hex("#0B6F8A"));
    }

    private static void Domino(Painter p, float x, float y, float u)
    {
        p.RoundBox(x, y, 46 * u, 86 * u, 8 * u, Tinta);
        p.RoundBox(x, y, 41 * u, 81 * u, 7 * u, Color.Hex("#FFFDF5"));
        p.Line(x - 16 * u, y, x + 16 * u, y, 3 * u, Tinta);
        p.Circle(x, y - 20 * u, 5 * u, Tinta);
        foreach (var (dx, dy) in new[] { (-10, 10), (10, 10), (-10, 30), (10, 30), (0, 20) })
            p.Circle(x + dx * u, y + dy * u, 4.5f * u, Tinta);
    }

    private static void Guira(Painter p, float x, float y, float u)
    {
        p.RoundBox(x, y + 6 * u, 34 * u, 72 * u, 14 * u, Tinta);
        p.RoundBox(x, y + 6 * u, 30 * u, 68 * u, 12 * u, Color.Hex("#C9CED6"));
        for (int i = 0; i < 6; i++) p.Line(x - 12 * u, y + (-20 + i * 10) * u, x + 12 * u, y + (-20 + i * 10) * u, 2 * u, Color.Hex("#7E8794"));
        p.Box(x, y - 36 * u, 10 * u, 14 * u, PaletaPersonas.PielOscura);
        p.Line(x + 22 * u, y - 30 * u, x + 36 * u, y + 30 * u, 4 * u, Color.Hex("#8A8F98"));
    }

    private static void Botella(Painter p, float x, float y, float u)
    {
        p.RoundBox(x, y + 14 * u, 34 * u, 60 * u, 10 * u, Tinta);
        p.RoundBox(x, y + 14 * u, 30 * u, 56 * u, 9 * u, Color.Hex("#1E7A3A"));
        p.Box(x, y - 24 * u, 14 * u, 26 * u, Color.Hex("#1E7A3A"));
        p.Box(x, y - 38 * u, 16 * u, 6 * u, Color.Hex("#D9A520"));
        p.Box(x, y + 16 * u, 30 * u, 20 * u, Color.Hex("#FFF3D6"));
        p.Box(x - 8 * u, y + 2 * u, 4 * u, 40 * u, Palette.Brillo(90));
    }

    private static void Llave(Painter p, float x, float y, float u)
    {
        var oro = Color.Hex("#E0B030");
        p.Ring(x - 20 * u, y, 17 * u, 8 * u, oro);
        p.Box(x + 14 * u, y, 48 * u, 9 * u, oro);
        p.Box(x + 30 * u, y + 9 * u, 6 * u, 12 * u, oro);
        p.Box(x + 18 * u, y + 8 * u, 6 * u, 9 * u, oro);
        p.Circle(x - 20 * u, y, 3 * u, Color.Hex("#8A6A10"));
    }
}
