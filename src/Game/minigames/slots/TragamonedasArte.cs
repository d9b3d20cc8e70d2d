using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Art of the three-window machine: a chrome cabinet with a round top, its three windows,
/// the symbols popping in, the blur of a spinning window and the coin going in.
/// </summary>
public static class TragamonedasArte
{
    public const float Ancho = 640, Alto = 720;
    public const float VentanaAncho = 176, VentanaAlto = 210, Separacion = 196;

    public static readonly Color Cromo = PaletaTragaperras.Cromo;
    public static readonly Color Azul = PaletaTragaperras.Azul;

    public static void Mueble(Painter p)
    {
        p.RoundBox(6, 10, Ancho, Alto, 60, Palette.Velo(90));
        p.RoundBox(0, 0, Ancho, Alto, 60, Cromo.Darker(0.25f));
        p.GradientBox(0, 30, Ancho - 30, Alto - 110, Azul.Lighter(0.2f), Azul.Darker(0.35f));
        // The round top with the machine's name.
        p.Ellipse(0, -Alto / 2 + 40, Ancho / 2 - 20, 90, Cromo);
        p.Ellipse(0, -Alto / 2 + 44, Ancho / 2 - 44, 70, Palette.FlagBlue);
        p.Text("TRAGAMONEDAS", 2, -Alto / 2 + 46, 44, Palette.Velo(150));
        p.Text("TRAGAMONEDAS", 0, -Alto / 2 + 42, 44, Palette.Mango);
        // The coin slot, right of the name.
        p.RoundBox(250, -200, 54, 90, 12, Cromo);
        p.RoundBox(250, -200, 10, 60, 4, Palette.Ink);
        // The windows' frame.
        p.RoundBox(0, -40, Ancho - 40, VentanaAlto + 40, 26, Cromo);
        for (int k = -1; k <= 1; k++)
        {
            p.RoundBox(k * Separacion, -40, VentanaAncho + 8, VentanaAlto + 8, 16, Palette.Ink);
            p.RoundBox(k * Separacion, -40, VentanaAncho, VentanaAlto, 14, Palette.Paper);
        }
        // Chrome stripes and the tray.
        for (int k = 0; k < 4; k++) p.Box(0, 140 + k * 22, Ancho - 60, 8, Cromo.WithAlphaByte(120));
        p.RoundBox(0, Alto / 2 - 40, 440, 50, 20, Palette.Ink);
    }

    /// <summary>A window's symbol, popping in with a little overshoot when it is shown.</summary>
    public static void Simbolo(Painter p, int simbolo, Animator anim)
    {
        float t = anim.Time;
        float s = t >= 0.3f ? 1f : MathF.Sin(t / 0.3f * MathF.PI * 0.75f) / MathF.Sin(MathF.PI * 0.75f);
        SimboloDibujo.Ventana(p, simbolo, 0, 0, 140 * MathF.Min(s, 1.15f));
    }

    /// <summary>
    /// A spinning window: the symbols streaming down through it, cut at its edges, each window
    /// at its own speed so the three never look alike, with the blur lines sliding along.
    /// </summary>
    public static void Giro(Painter p, int ventana = 0)
    {
        p.RoundBox(0, 0, VentanaAncho, VentanaAlto, 14, Palette.Paper);
        var a = p.Map(-VentanaAncho / 2, -VentanaAlto / 2);
        var b = p.Map(VentanaAncho / 2, VentanaAlto / 2);
        p.Canvas.PushClip(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        float paso = p.Time * (8f + ventana * 1.7f) + ventana * 0.37f;
        const float hueco = 100f;
        for (int k = -2; k <= 1; k++)
        {
            float y = ((paso % 1f) + k) * hueco;
            int simbolo = 1 + (int)(MathF.Floor(paso) - k + 300 + ventana) % 3;
            SimboloDibujo.Ventana(p, simbolo, 0, y, 84);
        }
        p.Box(0, 0, VentanaAncho, VentanaAlto, Palette.Paper.WithAlphaByte(90));
        float corre = (p.Time * 900f) % 40f;
        for (int k = -4; k <= 4; k++) p.Line(-70, k * 40 + corre - 20, 70, k * 40 + corre - 10, 3, Palette.Ink.WithAlphaByte(50));
        p.Canvas.PopClip();
    }

    /// <summary>The coin going into the slot while a play runs.</summary>
    public static void Moneda(Painter p, Animator anim)
    {
        float t = MathF.Min(anim.Time / 0.6f, 1f);
        if (anim.Time > 0.8f) return;
        float y = -70 + t * 70;
        float ancho = 30 * MathF.Abs(MathF.Cos(anim.Time * 10f));
        p.Ellipse(0, y, ancho + 4, 32, Palette.Mango.Darker(0.35f));
        p.Ellipse(0, y, ancho, 28, Palette.Mango);
    }
}
