using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Art of the street lottery: the painted kiosk with its striped awning and grilled window,
/// the three balls of the day's draw, and the paper look of a ticket.
/// </summary>
public static class BancaArte
{
    public const float Ancho = 660, Alto = 560;
    public const float BolaY = 60, BolaRadio = 66, BolaPaso = 190;

    public static readonly Color Pared = PaletaBanca.Pared;
    public static readonly Color[] Bolas = PaletaBanca.Bolas;

    public static void Puesto(Painter p)
    {
        p.Box(0, Alto / 2 - 8, Ancho + 40, 16, Palette.Velo(60));
        p.Box(0, 40, Ancho - 40, Alto - 80, Pared);
        p.Box(0, Alto / 2 - 40, Ancho - 40, 30, Pared.Darker(0.3f));
        Toldo(p);
        // The sign over the awning.
        p.RoundBox(0, -Alto / 2 + 34, 420, 78, 18, Palette.Mango);
        p.RoundBox(0, -Alto / 2 + 34, 404, 62, 14, Palette.FlagBlue);
        p.Text("BANCA DE LOTERÍA", 0, -Alto / 2 + 36, 34, Palette.Mango);
        // The window with its grill, where the draw is shown.
        p.RoundBox(0, BolaY, Ancho - 100, 250, 16, Palette.Ink);
        p.RoundBox(0, BolaY, Ancho - 120, 230, 12, PaletaBanca.Tablero);
        for (int k = -5; k <= 5; k++) p.Line(k * 54, BolaY - 115, k * 54, BolaY + 115, 3, PaletaBanca.Rejilla);
        p.Text("SORTEO DE HOY", 0, BolaY - 96, 28, Palette.FlagRed);
        string[] lugares = { "1ra", "2da", "3ra" };
        for (int k = 0; k < 3; k++) Bola(p, (k - 1) * BolaPaso, BolaY + 2, Bolas[k], lugares[k]);
        // Counter ledge.
        p.Box(0, BolaY + 150, Ancho - 60, 28, PaletaBanca.Mostrador);
        p.Box(0, BolaY + 166, Ancho - 60, 8, PaletaBanca.MostradorBorde);
    }

    private static void Toldo(Painter p)
    {
        float y = -Alto / 2 + 110, w = (Ancho + 20) / 10f;
        for (int k = 0; k < 10; k++)
        {
            var c = k % 2 == 0 ? Palette.FlagRed : Color.White;
            float x = -Ancho / 2 - 10 + w * (k + 0.5f);
            p.Box(x, y, w, 60, c);
            p.Circle(x, y + 30, w / 2, c);
        }
    }

    private static void Bola(Painter p, float x, float y, Color c, string lugar)
    {
        p.Circle(x + 4, y + 6, BolaRadio, Palette.Velo(60));
        p.Circle(x, y, BolaRadio, c);
        p.Circle(x, y, BolaRadio * 0.62f, Color.White);
        p.Circle(x - BolaRadio * 0.45f, y - BolaRadio * 0.5f, BolaRadio * 0.16f, Color.White.WithAlphaByte(150));
        p.Text(lugar, x, y + BolaRadio + 18, 24, Palette.Ink);
    }

    /// <summary>A ticket's paper: a coloured head and a torn-off edge.</summary>
    public static void Ticket(Painter p, float w, float h)
    {
        p.Box(0, -h / 2 + 40, w, 80, Palette.Pink);
        for (float x = -w / 2 + 20; x < w / 2; x += 40) p.Circle(x, h / 2, 12, Palette.Shade);
        p.Line(-w / 2 + 30, -h / 2 + 100, w / 2 - 30, -h / 2 + 100, 3, Palette.Ink.WithAlphaByte(80));
    }
}
