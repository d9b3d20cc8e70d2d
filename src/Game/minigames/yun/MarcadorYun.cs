using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The race board under the clock, driven by `gestorddd`'s number "p": three lamps for the
/// stretch of the yard where the race is (salida, mitad, llegada), or a blinking warning
/// when one runner has left the other a whole stretch behind; and a warning once a chaser
/// has reached the finish line (`llegada`).
/// </summary>
public static class MarcadorYun
{
    private static readonly string[] Tramos = { "SALIDA", "MITAD", "LLEGADA" };

    public static void Dibujar(Painter p, Animator anim, llegada meta)
    {
        int n = anim?.GetInteger("p") ?? 1;
        p.RoundBox(0, 0, 440, 44, 16, PaletaYun.Barra);
        bool parpadeo = (int)(p.Time * 4) % 2 == 0;
        // Warnings take the board's place: it is small, and sits just over the finish line.
        if (meta is { nollegada: false }) { p.Text("¡LA VECINA LLEGÓ A LA META!", 0, 0, 22, Palette.Mango); return; }
        if (n == 0 && parpadeo) { p.Text("¡UNO SE ESCAPA!", 0, 0, 24, Palette.Mango); return; }
        for (int k = 0; k < 3; k++)
        {
            float x = -145 + k * 145;
            bool encendida = n == k + 1;
            p.Circle(x - 60, 0, 10, encendida ? Palette.Mango : Palette.Ink.Lighter(0.3f));
            p.Text(Tramos[k], x + 10, 0, 20, encendida ? Color.White : Palette.Sky.Darker(0.3f));
        }
    }
}
