using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The TV before the draw comes in: flickering snow across a screen of the given size, with the
/// station's "un momento" card showing through.
/// </summary>
public sealed class RuidoDibujo : Visual
{
    public float ancho = 520, alto = 380;

    public override void Draw(Painter p)
    {
        p.Box(0, 0, ancho, alto, PaletaTele.Apagada);
        int cuadro = (int)(p.Time * 30);
        const int lado = 20;
        for (int fila = 0; fila < alto / lado; fila++)
            for (int col = 0; col < ancho / lado; col++)
            {
                int v = Ruido(fila, col, cuadro);
                if (v < 140) continue;
                p.Box(-ancho / 2 + col * lado + lado / 2, -alto / 2 + fila * lado + lado / 2, lado, lado, new Color(v, v, v));
            }
        p.RoundBox(0, 0, 300, 70, 14, Palette.FlagBlue.WithAlphaByte(220));
        p.Text("EN VIVO", 0, 0, 40, Palette.Mango);
    }

    // A cheap hash so the snow changes every frame and needs no random state.
    private static int Ruido(int fila, int col, int cuadro)
    {
        unchecked
        {
            uint h = (uint)(fila * 73856093) ^ (uint)(col * 19349663) ^ (uint)(cuadro * 83492791);
            h ^= h >> 13;
            h *= 0x5bd1e995;
            h ^= h >> 15;
            return (int)(h % 256);
        }
    }
}
