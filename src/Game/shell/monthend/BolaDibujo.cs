using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A numbered lottery ball, with a shine so it reads as round.</summary>
public static class BolaDibujo
{
    public static void Dibujar(Painter p, float x, float y, float r, string numero, Color color)
    {
        p.Circle(x + r * 0.08f, y + r * 0.1f, r, Palette.Velo(50));
        p.Circle(x, y, r, color);
        p.Circle(x, y, r * 0.62f, Palette.Paper);
        p.Circle(x - r * 0.45f, y - r * 0.45f, r * 0.18f, Color.White.WithAlphaByte(170));
        if (numero != null) p.Text(numero, x, y, r * 0.7f, Palette.Ink);
    }
}
