using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A street-lottery ticket for the palé: the banca's name, a number in a big ball and a
/// tear-off stub, filling a box of the given size around the origin.
/// </summary>
public static class BoletoDibujo
{
    /// <summary>The numbers printed on tickets 1, 2 and 3.</summary>
    public static readonly string[] Numeros = { "24", "07", "61" };

    public static void Dibujar(Painter p, float w, float h, int orden, string numero, Color color)
    {
        p.RoundBox(4, 6, w, h, 16, Palette.Velo(60));
        p.RoundBox(0, 0, w, h, 16, Palette.Paper);
        p.RoundBox(0, -h / 2 + 34, w, 68, 16, color);
        p.Box(0, -h / 2 + 52, w, 32, color);
        p.Text("BANCA", 0, -h / 2 + 26, 26, Color.White);
        p.Text("LA SUERTUDA", 0, -h / 2 + 52, 18, Color.White);
        BolaDibujo.Dibujar(p, 0, -10, w * 0.3f, numero, color);
        for (float x = -w / 2 + 12; x < w / 2 - 6; x += 16) p.Box(x, h / 2 - 70, 8, 3, Palette.Ink.WithAlphaByte(90));
        p.Text("Billete " + orden, 0, h / 2 - 40, 22, Palette.Ink);
    }
}
