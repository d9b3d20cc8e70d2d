using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Drawings of the witchcraft: a spell's pattern on its little grid, the book and the potion.</summary>
public static class ArteBrujeria
{
    public static readonly Color Morado = PaletaBrujeria.Morado;
    public static readonly Color Lila = PaletaBrujeria.Lila;

    /// <summary>Canvas offset of point n (1 to 9) on a grid whose points are <paramref name="paso"/> apart.</summary>
    public static Vector2 Punto(int n, float paso) => new(((n - 1) % 3 - 1) * paso, ((n - 1) / 3 - 1) * paso);

    /// <summary>Spell k's pattern: its points joined in drawing order, the first one marked.</summary>
    public static void Patron(Painter p, int k, float paso, Color linea)
    {
        for (int n = 1; n <= 9; n++) { var q = Punto(n, paso); p.Circle(q.X, q.Y, paso * 0.14f, linea.WithAlpha(0.35f)); }
        var puntos = Conjuros.Patrones[k - 1];
        for (int j = 1; j < puntos.Length; j++)
        {
            var a = Punto(puntos[j - 1], paso); var b = Punto(puntos[j], paso);
            p.Line(a.X, a.Y, b.X, b.Y, paso * 0.16f, linea);
        }
        var s = Punto(puntos[0], paso);
        p.Circle(s.X, s.Y, paso * 0.22f, linea);
    }

    /// <summary>A closed padlock over a spell that is not bought yet.</summary>
    public static void Cerrado(Painter p, float s)
    {
        p.Ring(0, -s * 0.15f, s * 0.22f, s * 0.07f, Palette.Ink.WithAlpha(0.6f));
        p.RoundBox(0, s * 0.12f, s * 0.55f, s * 0.4f, s * 0.08f, Palette.Ink.WithAlpha(0.6f));
    }

    /// <summary>The spell book lying in a level (world units, y up).</summary>
    public static void Libro(Painter p, float bob)
    {
        p.Ellipse(0, bob, 1.6f, 1.6f, Lila.WithAlpha(0.25f));
        p.RoundBox(0, bob, 1.7f, 2f, 0.15f, Morado);
        p.Box(0.75f, bob, 0.2f, 1.9f, Palette.Paper);
        p.Circle(-0.05f, bob + 0.2f, 0.35f, Palette.Mango);
        p.Triangle(-0.05f, bob - 0.6f, -0.35f, bob - 0.1f, 0.25f, bob - 0.1f, Palette.Mango);
    }

    /// <summary>The potion bottle that fills the gauge.</summary>
    public static void Pocima(Painter p, float bob)
    {
        p.Circle(0, bob - 0.2f, 0.7f, Palette.Leaf);
        p.Circle(-0.2f, bob, 0.2f, Color.White.WithAlpha(0.6f));
        p.Box(0, bob + 0.65f, 0.4f, 0.5f, Palette.Leaf.Darker(0.2f));
        p.Box(0, bob + 0.95f, 0.5f, 0.2f, PaletaPersonas.PielOscura);
    }
}
