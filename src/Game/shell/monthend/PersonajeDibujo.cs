using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Tony or El topo standing in the street, about 300 pixels tall with the feet 150 below the
/// centre. The one whose name the speaker line shows bobs and moves his mouth.
/// </summary>
public sealed class PersonajeDibujo : Visual
{
    /// <summary>The landlord: hat, moustache, gold chain and a belly.</summary>
    public bool topo;

    /// <summary>The speaker line, and the name under which this figure talks.</summary>
    public Text habla;
    public string quien = "";

    public Color camisa = Palette.Sea;
    public Color pantalon = Palette.FlagBlue;
    public Color piel = new(196, 140, 96);

    /// <summary>Looks left instead of right.</summary>
    public bool izquierda;

    public override void Draw(Painter p)
    {
        bool hablando = habla != null && habla.Value == quien && quien.Length > 0;
        float salto = hablando ? MathF.Abs(MathF.Sin(p.Time * 6)) * -6 : 0;
        float mira = izquierda ? -1 : 1;
        p.Ellipse(0, 150, 70, 12, new Color(0, 0, 0, 60));
        Piernas(p, salto);
        Cuerpo(p, salto);
        Cabeza(p, salto - 95, mira, hablando && MathF.Sin(p.Time * 14) > 0);
    }

    private void Piernas(Painter p, float y)
    {
        p.Box(-18, 100 + y, 26, 90, pantalon);
        p.Box(18, 100 + y, 26, 90, pantalon);
        p.RoundBox(-22, 146 + y, 40, 16, 6, Palette.Ink);
        p.RoundBox(22, 146 + y, 40, 16, 6, Palette.Ink);
    }

    private void Cuerpo(Painter p, float y)
    {
        float ancho = topo ? 120 : 96;
        p.RoundBox(0, 15 + y, ancho, 110, 26, camisa);
        p.RoundBox(-ancho / 2 - 8, 10 + y, 22, 90, 10, camisa.Darker(0.15f));
        p.RoundBox(ancho / 2 + 8, 10 + y, 22, 90, 10, camisa.Darker(0.15f));
        p.Circle(-ancho / 2 - 8, 60 + y, 12, piel);
        p.Circle(ancho / 2 + 8, 60 + y, 12, piel);
        if (topo)
        {
            p.Ellipse(0, 38 + y, 52, 40, camisa.Lighter(0.15f));
            p.Ring(0, -22 + y, 26, 4, Palette.Mango);
        }
    }

    private void Cabeza(Painter p, float y, float mira, bool bocaAbierta)
    {
        p.Box(0, y + 40, 26, 20, piel);
        p.Circle(0, y, 44, piel);
        p.Circle(-14 + 8 * mira, y - 6, 5, Palette.Ink);
        p.Circle(14 + 8 * mira, y - 6, 5, Palette.Ink);
        float boca = bocaAbierta ? 9 : 3;
        p.Ellipse(8 * mira, y + 20, 12, boca, new Color(120, 40, 40));
        if (topo) Sombrero(p, y, mira);
        else Gorra(p, y, mira);
    }

    private static void Sombrero(Painter p, float y, float mira)
    {
        p.Box(0, y + 11, 40, 8, Palette.Ink);
        p.Ellipse(0, y - 36, 64, 10, Palette.Ink);
        p.RoundBox(0, y - 56, 64, 40, 10, Palette.Ink);
        p.Box(0, y - 42, 64, 8, Palette.FlagRed);
        p.Line(-12 + 8 * mira, y - 18, 4 + 8 * mira, y - 16, 4, Palette.Ink);
    }

    private static void Gorra(Painter p, float y, float mira)
    {
        p.Ellipse(0, y - 30, 46, 22, Palette.FlagRed);
        p.Ellipse(30 * mira, y - 24, 30, 8, Palette.FlagRed.Darker(0.2f));
    }
}
