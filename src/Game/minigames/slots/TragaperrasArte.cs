using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Art of the reel machine: the cabinet with its marquee lights and lever, the drums seen
/// through the window, and the win effects. Canvas pixels, centred on each object.
/// </summary>
public static class TragaperrasArte
{
    public const float Ancho = 600, Alto = 820;
    public const float RodilloAncho = 140, RodilloAlto = 250;

    // How far round the drum the window shows, and how much the curve is stretched so that
    // about three faces fit in it.
    private const float Vista = 33f, Estirar = 2.5f, Radio = 104f;

    public static readonly Color Cuerpo = PaletaTragaperras.Cuerpo;
    public static readonly Color Oro = PaletaTragaperras.Oro;

    /// <summary>The cabinet; the lights chase while the machine is open, the lever drops while a play runs.</summary>
    public static void Mueble(Painter p, Animator anim, bool jugando)
    {
        p.RoundBox(6, 10, Ancho, Alto, 46, Palette.Velo(90));
        p.RoundBox(0, 0, Ancho, Alto, 46, Oro.Darker(0.2f));
        p.GradientBox(0, 20, Ancho - 28, Alto - 90, Cuerpo.Lighter(0.15f), Cuerpo.Darker(0.3f));
        Marquesina(p, anim.GetBool("JUGAR"), p.Time);
        // The window the drums turn behind.
        p.RoundBox(0, -90, 500, 290, 24, Oro);
        p.RoundBox(0, -90, 478, 268, 18, PaletaTragaperras.Ventana);
        p.Line(-240, -90, 240, -90, 3, PaletaTragaperras.Raya);
        // Deck and coin tray.
        p.RoundBox(0, 180, 540, 170, 22, PaletaTragaperras.Mesa);
        p.RoundBox(0, 330, 420, 70, 20, PaletaTragaperras.Bandeja);
        p.RoundBox(0, 322, 380, 40, 16, PaletaTragaperras.Ranura);
        p.RoundBox(170, 250, 60, 12, 6, PaletaTragaperras.Ranura);
        Palanca(p, jugando);
    }

    private static void Marquesina(Painter p, bool encendida, float t)
    {
        p.RoundBox(0, -330, 540, 120, 40, PaletaTragaperras.Ventana);
        p.Text("TRAGAPERRAS", 2, -328, 58, Palette.Velo(160));
        p.Text("TRAGAPERRAS", 0, -332, 58, Oro);
        int paso = (int)(t * 8);
        for (int k = 0; k < 18; k++)
        {
            bool prende = !encendida || (k + paso) % 3 == 0;
            var c = prende ? PaletaTragaperras.Bombillo : PaletaTragaperras.BombilloApagado;
            p.Circle(-255 + k * 30, -385, 8, c);
            p.Circle(-255 + k * 30, -275, 8, c);
        }
    }

    private static void Palanca(Painter p, bool abajo)
    {
        float x = Ancho / 2 + 22, pie = -40;
        float punta = abajo ? 60 : -250;
        p.RoundBox(x - 10, pie, 34, 110, 12, PaletaTragaperras.Palanca);
        p.Line(x, pie, x + 10, punta, 12, PaletaTragaperras.Vara);
        p.Circle(x + 10, punta, 26, PaletaTragaperras.Rojo);
        p.Circle(x + 2, punta - 8, 8, Color.White.WithAlphaByte(170));
    }

    /// <summary>One drum through the window: the faces near the front, shrinking toward the edges.</summary>
    public static void Rodillo(Painter p, tragaperras1 rodillo)
    {
        p.Box(0, 0, RodilloAncho, RodilloAlto, PaletaTragaperras.Rodillo);
        float angulo = rodillo.Angulo;
        for (int cara = 0; cara < TablaTragador.Caras; cara++)
        {
            float fuera = tragaperras1.Vuelta(rodillo.target[cara] - angulo + 180f) - 180f;
            if (MathF.Abs(fuera) > Vista) continue;
            float a = fuera * Estirar * MathF.PI / 180f;
            float cerca = MathF.Cos(a);
            SimboloDibujo.Reel(p, TablaTragador.Simbolo(cara), 0, -Radio * MathF.Sin(a), 70 * (0.45f + 0.55f * cerca));
        }
        // The drum's curve: darker toward the top and bottom edges.
        p.GradientBox(0, -RodilloAlto * 0.38f, RodilloAncho, RodilloAlto * 0.24f, Palette.Velo(170), Palette.Velo(0));
        p.GradientBox(0, RodilloAlto * 0.38f, RodilloAncho, RodilloAlto * 0.24f, Palette.Velo(0), Palette.Velo(170));
        if (!rodillo.parado)
            for (int k = -2; k <= 2; k++) p.Line(-RodilloAncho / 2 + 12, k * 40, RodilloAncho / 2 - 12, k * 40 + 6, 2, Color.White.WithAlphaByte(90));
    }

    /// <summary>Coins falling over the machine, for 2.5 s after the effect is shown.</summary>
    public static void LluviaDeMonedas(Painter p, Animator anim)
    {
        float t = anim.Time;
        if (t > 2.5f) return;
        for (int k = 0; k < 24; k++)
        {
            float x = -300 + (k * 137 % 600);
            float y = -600 + (t * (420 + k * 23 % 200) + k * 53 % 300);
            float ancho = 22 * MathF.Abs(MathF.Cos(t * 6 + k));
            p.Ellipse(x, y, ancho + 3, 22, Oro.Darker(0.3f));
            p.Ellipse(x, y, ancho, 19, Oro);
        }
    }

    /// <summary>Fireworks for the biggest prize.</summary>
    public static void FuegosArtificiales(Painter p, Animator anim)
    {
        float t = anim.Time;
        if (t > 2.5f) return;
        Color[] colores = { Oro, Palette.Pink, Palette.Sky, Palette.Leaf };
        for (int b = 0; b < 4; b++)
        {
            float local = t - b * 0.35f;
            if (local < 0 || local > 1.4f) continue;
            float cx = -200 + b * 130, cy = -420 + (b % 2) * 160;
            var c = colores[b].WithAlphaByte((byte)(255 * (1 - local / 1.4f)));
            for (int k = 0; k < 12; k++)
            {
                float a = k * MathF.Tau / 12;
                float r = 40 + local * 170;
                p.Circle(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r + local * local * 60, 7, c);
            }
        }
        LluviaDeMonedas(p, anim);
    }

    /// <summary>A burst of stars round the reels.</summary>
    public static void Estrellas(Painter p, Animator anim)
    {
        float t = anim.Time;
        if (t > 2.5f) return;
        for (int k = 0; k < 10; k++)
        {
            float a = k * MathF.Tau / 10 + t;
            float r = 80 + t * 220;
            SimboloDibujo.Estrella(p, MathF.Cos(a) * r, -90 + MathF.Sin(a) * r * 0.6f, 46 * (1 - t / 3));
        }
    }
}
