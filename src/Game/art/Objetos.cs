/*
 * Paints small item pictures from flat shapes, with no state kept between calls. Each picture
 * method opens Rejilla first, and the using declaration keeps that frame open until the method
 * returns, so the caller's frame is back in force afterwards. Shapes are painted back to front, so
 * the order of the calls decides what covers what. On the grid negative y is up; the default grid
 * runs from -50 to 50, and the pictures that ask for 80 points run from -40 to 40 and so come out
 * larger for the same numbers.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The small things of the game, each drawn by one routine wherever it appears: the level's
/// pickups, the shops' icons and the table of the find-the-object game. Each is centred on the
/// origin, y up, one unit across; callers place it with the painter's frame. Inside, each
/// picture is sketched on a grid of points with y down (<see cref="Rejilla"/>).
/// </summary>
public static class Objetos
{
    /// <summary>
    /// Outlines are made by painting a shape in this colour and then a slightly smaller one over
    /// it; the difference is the rim, as with 40 against 37 in the mango.
    /// </summary>
    private static readonly Color Tinta = PaletaObjetos.Contorno;

    /// <summary>Opens the sketch grid: <paramref name="lado"/> points across the unit, y down.</summary>
    private static PainterFrame Rejilla(Painter p, float lado = 100) => p.Frame(0, 0, 1 / lado, -1 / lado);

    public static void Mango(Painter p)
    {
        using var _ = Rejilla(p);
        p.Ellipse(0, 4, 40, 34, Tinta);
        p.Ellipse(0, 4, 37, 31, PaletaObjetos.MangoPiel);
        p.Ellipse(10, 12, 22, 18, PaletaObjetos.MangoRubor);
        p.Ellipse(-14, -8, 8, 5, Palette.Brillo(110));
        // The stalk rises from y -28 to -40, and the leaf is painted after it to cover its tip.
        p.Line(0, -28, 4, -40, 5, PaletaPersonas.PielOscura);
        p.Ellipse(16, -38, 16, 7, Palette.Palm);
    }

    /// <summary>One ripe plantain, curved, its tips dark.</summary>
    public static void Platano(Painter p)
    {
        using var _ = Rejilla(p);
        // The outline goes round once: 0 to 5 along the outer curve, 6 to 11 back along the inner
        // one.
        Span<Vector2> banana = stackalloc Vector2[12];
        for (int i = 0; i < 6; i++)
        {
            // The angle runs from 0.15 to 0.85 of a half turn, so the ends are level. For i = 0
            // the outer point is about (44.6, -2.4) and for i = 5 about (-44.6, -2.4), while the
            // middle sags to about 25, lower on the picture because y is down.
            float t = MathF.PI * (0.15f + 0.7f * i / 5f);
            banana[i] = new Vector2(MathF.Cos(t) * 50, -26 + MathF.Sin(t) * 52);
            // Stored from the far end, so outer point i always faces inner point 11 - i.
            banana[11 - i] = new Vector2(MathF.Cos(t) * 34, -26 + MathF.Sin(t) * 30);
        }
        // The peel as five quads between the outer and the inner curve.
        Span<Vector2> quad = stackalloc Vector2[4];
        for (int i = 0; i < 5; i++)
        {
            // The corners go round the quad, not across it: i = 0 takes 0, 1, 10, 11 and i = 4
            // takes 4, 5, 6, 7. Swapping the last two would make the edges cross.
            quad[0] = banana[i]; quad[1] = banana[i + 1]; quad[2] = banana[10 - i]; quad[3] = banana[11 - i];
            p.Polygon(quad, PaletaObjetos.Platano);
        }
        p.Circle(banana[0].X, banana[0].Y, 5, PaletaObjetos.PlatanoPunta);
        p.Circle(banana[5].X, banana[5].Y, 5, PaletaObjetos.PlatanoPunta);
    }

    /// <summary>A hand of <paramref name="cuantos"/> green plantains hanging from their stem.</summary>
    public static void Platanos(Painter p, int cuantos = 3)
    {
        using var _ = Rejilla(p, 80);
        // The middle index, which centres the row: three fruits give 1 and offsets of -18, 0 and
        // 18; two give 0.5 and offsets of -9 and 9. With zero only the stem is drawn.
        float medio = (cuantos - 1) / 2f;
        for (int i = 0; i < cuantos; i++)
        {
            // Outer fruits hang lower: for three, dy is 7, 4, 7. From five up the row passes the
            // cell's edge at 40, since the outermost centres are already at 36.
            float dx = (i - medio) * 18, dy = 4 + MathF.Abs(i - medio) * 3;
            p.Ellipse(dx, dy, 9, 26, PaletaObjetos.PlatanoVerde);
            p.Ellipse(dx + 2, dy, 4, 20, PaletaObjetos.PlatanoVerdeClaro);
        }
        // Painted last so that it covers the top of the middle fruit.
        p.Box(0, -24, 12, 8, PaletaObjetos.PlatanoTallo);
    }

    public static void Coco(Painter p)
    {
        using var _ = Rejilla(p);
        p.Circle(0, 0, 40, Tinta);
        p.Circle(0, 0, 37, PaletaObjetos.CocoCascara);
        // The lighter patch sits up and to the left, leaving a darker edge at the lower right as
        // shading.
        p.Circle(-8, -8, 24, PaletaObjetos.CocoClaro);
        p.Circle(-10, -10, 6, PaletaObjetos.CocoOjo);
        p.Circle(10, -10, 6, PaletaObjetos.CocoOjo);
        p.Circle(0, 6, 6, PaletaObjetos.CocoOjo);
    }

    public static void Pina(Painter p)
    {
        using var _ = Rejilla(p);
        var hoja = PaletaObjetos.PinaHoja;
        // The leaves come before the body, which hides their bases at y -14.
        p.Triangle(-16, -14, -4, -48, 2, -14, hoja);
        p.Triangle(-4, -14, 6, -52, 14, -14, hoja);
        p.Triangle(2, -14, 20, -42, 18, -12, hoja);
        p.Ellipse(0, 14, 28, 36, Tinta);
        p.Ellipse(0, 14, 25, 33, PaletaObjetos.PinaPiel);
        for (int i = -2; i <= 2; i++)
        {
            // Two mirrored sets of slanting lines make the diamonds; each pair crosses at x = 0,
            // at y = 14 + 12i, so from -10 to 38.
            p.Line(-22, 2 + i * 12, 22, 26 + i * 12, 2.5f, PaletaObjetos.PinaRombo);
            p.Line(22, 2 + i * 12, -22, 26 + i * 12, 2.5f, PaletaObjetos.PinaRombo);
        }
    }

    public static void Gorra(Painter p)
    {
        using var _ = Rejilla(p);
        // The peak goes first so that the crown overlaps its inner end.
        p.Ellipse(22, 14, 30, 10, PaletaObjetos.GorraVisera);
        p.Ellipse(-4, 4, 36, 30, Tinta);
        p.Ellipse(-4, 4, 33, 27, PaletaObjetos.GorraTela);
        p.Box(-4, 22, 70, 14, PaletaObjetos.GorraBanda);
        p.Circle(-4, -22, 5, Palette.FlagRed);
    }

    public static void Chancleta(Painter p)
    {
        using var _ = Rejilla(p);
        p.Ellipse(0, 0, 24, 44, Tinta);
        p.Ellipse(0, 0, 21, 41, Palette.Pink);
        p.Ellipse(0, 4, 15, 32, PaletaObjetos.ChancletaSuela);
        // Both straps start at one point, and the stud painted last covers the join.
        p.Line(0, -26, -15, 2, 5, Palette.Sea);
        p.Line(0, -26, 15, 2, 5, Palette.Sea);
        p.Circle(0, -26, 4, PaletaObjetos.ChancletaClavo);
    }

    public static void Domino(Painter p)
    {
        using var _ = Rejilla(p);
        p.RoundBox(0, 0, 46, 86, 8, Tinta);
        p.RoundBox(0, 0, 41, 81, 7, PaletaObjetos.Marfil);
        p.Line(-16, 0, 16, 0, 3, Tinta);
        p.Circle(0, -20, 5, Tinta);
        // The five pips are centred on y = 20, mirroring the single pip at -20 across the dividing
        // line, which makes this the one-five tile.
        foreach (var (dx, dy) in new[] { (-10, 10), (10, 10), (-10, 30), (10, 30), (0, 20) })
            p.Circle(dx, dy, 4.5f, Tinta);
    }

    public static void Guira(Painter p)
    {
        using var _ = Rejilla(p);
        p.RoundBox(0, 6, 34, 72, 14, Tinta);
        p.RoundBox(0, 6, 30, 68, 12, PaletaObjetos.Aluminio);
        // Six ridges, 10 points apart, from y -20 to 30.
        for (int i = 0; i < 6; i++) p.Line(-12, -20 + i * 10, 12, -20 + i * 10, 2, PaletaObjetos.AluminioRaya);
        p.Box(0, -36, 10, 14, PaletaPersonas.PielOscura);
        p.Line(22, -30, 36, 30, 4, PaletaObjetos.Raspador);
    }

    public static void Botella(Painter p)
    {
        using var _ = Rejilla(p);
        p.RoundBox(0, 14, 34, 60, 10, Tinta);
        p.RoundBox(0, 14, 30, 56, 9, PaletaObjetos.VidrioVerde);
        p.Box(0, -24, 14, 26, PaletaObjetos.VidrioVerde);
        p.Box(0, -38, 16, 6, PaletaObjetos.Tapa);
        p.Box(0, 16, 30, 20, PaletaObjetos.Etiqueta);
        // The shine comes after the label and crosses it: it spans y -18 to 22 and the label 6 to
        // 26.
        p.Box(-8, 2, 4, 40, Palette.Brillo(90));
    }

    public static void Llave(Painter p)
    {
        using var _ = Rejilla(p);
        var oro = PaletaObjetos.Oro;
        p.Ring(-20, 0, 17, 8, oro);
        p.Box(14, 0, 48, 9, oro);
        // The teeth start just inside the shaft, whose lower edge is at 4.5, so no gap shows: this
        // one spans 3 to 15, the next 3.5 to 12.5.
        p.Box(30, 9, 6, 12, oro);
        p.Box(18, 8, 6, 9, oro);
        p.Circle(-20, 0, 3, PaletaObjetos.OroOscuro);
    }

    /// <summary>Three fruits in a heap: a red one, a yellow one, a green one.</summary>
    public static void Frutas(Painter p)
    {
        using var _ = Rejilla(p, 80);
        p.Circle(-14, 8, 14, Palette.FlagRed);
        p.Circle(12, 10, 14, Palette.Mango);
        // Painted after the two lower fruits to sit on top of them; the shine that follows falls
        // on this one.
        p.Circle(0, -10, 14, Palette.Leaf);
        p.Circle(-4, -14, 4, Palette.Brillo(150));
    }

    /// <summary>A packet of snacks, folded at the top.</summary>
    public static void Cate(Painter p)
    {
        using var _ = Rejilla(p, 80);
        p.RoundBox(0, 4, 46, 56, 6, Palette.Mango);
        p.Box(0, -26, 46, 8, Palette.Mango.Darker(0.3f));
        p.Circle(0, 6, 13, Palette.FlagRed);
        p.Text("C", 0, 6, 20, Color.White);
    }

    /// <summary>A bottle of cola with its red label.</summary>
    public static void Refresco(Painter p)
    {
        using var _ = Rejilla(p, 80);
        p.RoundBox(0, 8, 26, 48, 8, PaletaObjetos.Refresco);
        p.Box(0, -24, 12, 20, PaletaObjetos.Refresco);
        p.Box(0, -36, 14, 6, Palette.FlagRed);
        p.Box(0, 8, 26, 14, Palette.FlagRed);
    }

    public static void Salami(Painter p)
    {
        using var _ = Rejilla(p, 80);
        p.Ellipse(0, 0, 34, 16, PaletaObjetos.Salami);
        p.Ellipse(26, 0, 10, 14, PaletaObjetos.SalamiCorte);
        // The specks zigzag down the cut face: (22, -6), (28, -2), (22, 2), (28, 6).
        for (int i = 0; i < 4; i++) p.Circle(22 + (i % 2) * 6, -6 + i * 4, 2, Palette.Paper);
        p.Line(-34, 0, -42, -10, 3, Palette.Sand);
    }
}
