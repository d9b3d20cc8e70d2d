using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The colmadero behind his counter: cap, moustache, vest and a towel on his shoulder. He
/// wipes the counter; while the lottery is open ("banca" on his animator) he points at it.
/// </summary>
public static class ColmaderoDibujo
{
    private static readonly Color Piel = Color.Hex("#A8693F");
    private static readonly Color Camisa = PaletaPersonas.Lino;
    private static readonly Color Chaleco = Palette.FlagBlue;

    public static void Dibujar(Painter p, Animator anim)
    {
        float t = anim?.Time ?? p.Time;
        bool senala = anim != null && anim.GetBool("banca");
        float respiro = MathF.Sin(t * 2f) * 2f;
        Cuerpo(p, respiro);
        BrazoIzquierdo(p, respiro, t);
        BrazoDerecho(p, respiro, senala);
        Cabeza(p, respiro, t);
    }

    private static void Cuerpo(Painter p, float r)
    {
        p.RoundBox(0, 70 + r, 150, 170, 40, Camisa);
        p.RoundBox(-46, 78 + r, 52, 160, 18, Chaleco);
        p.RoundBox(46, 78 + r, 52, 160, 18, Chaleco);
        p.RoundBox(52, 0 + r, 40, 26, 10, Palette.FlagRed);
        p.Box(60, 36 + r, 26, 60, Palette.FlagRed);
    }

    private static void BrazoIzquierdo(Painter p, float r, float t)
    {
        float x = -92 + MathF.Sin(t * 3f) * 14;
        p.Line(-64, 20 + r, x, 120, 30, Camisa);
        p.Circle(x, 124, 17, Piel);
        p.RoundBox(x + 4, 136, 54, 18, 8, Palette.Mango);
    }

    private static void BrazoDerecho(Painter p, float r, bool senala)
    {
        if (senala)
        {
            p.Line(64, 20 + r, 150, -50, 30, Camisa);
            p.Circle(152, -52, 16, Piel);
            p.Line(160, -58, 186, -76, 9, Piel);
            return;
        }
        p.Line(64, 20 + r, 90, 120, 30, Camisa);
        p.Circle(90, 124, 17, Piel);
    }

    private static void Cabeza(Painter p, float r, float t)
    {
        float y = -62 + r;
        p.Box(0, y + 44, 30, 24, Piel);
        p.Circle(0, y, 50, Piel);
        p.Circle(-50, y + 4, 9, Piel.Darker(0.1f));
        p.Circle(50, y + 4, 9, Piel.Darker(0.1f));
        bool parpadea = (t % 4f) < 0.15f;
        for (int s = -1; s <= 1; s += 2)
        {
            if (parpadea) p.Line(s * 18 - 6, y - 6, s * 18 + 6, y - 6, 3, Palette.Ink);
            else p.Circle(s * 18, y - 6, 6, Palette.Ink);
            p.Line(s * 26, y - 22, s * 10, y - 20, 4, Palette.Ink);
        }
        p.Ellipse(0, y + 18, 30, 9, Color.Hex("#2A1C14"));
        p.Ellipse(0, y + 30, 14, 5, Color.Hex("#6E2B22"));
        // Cap, peak turned forward.
        p.Ellipse(0, y - 36, 52, 24, Palette.FlagRed);
        p.Box(0, y - 30, 104, 14, Palette.FlagRed);
        p.Ellipse(32, y - 24, 46, 9, Palette.FlagRed.Darker(0.25f));
        p.Circle(0, y - 46, 9, Color.White);
    }
}
