using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Tony's street on day 31: a row of painted houses with his rented one in the middle, the
/// sidewalk and a palm. Local pixels centred on the object; the art spans 720 wide and runs
/// from 420 above the centre to 260 below.
/// </summary>
public sealed class BarrioDibujo : Visual
{
    /// <summary>Evening colours for the month lost.</summary>
    public bool tarde;

    public override void Draw(Painter p)
    {
        Sol(p);
        Casa(p, -250, 30, 200, 300, Palette.Pink, Palette.Sea);
        Casa(p, 250, 50, 200, 260, Palette.Leaf, Palette.Sunset);
        CasaDeTony(p);
        Acera(p);
        Palma(p, 300, 150);
    }

    private void Sol(Painter p)
    {
        var sol = tarde ? Palette.Sunset : Palette.Mango;
        p.Circle(230, -340, 70, sol.WithAlphaByte(90));
        p.Circle(230, -340, 52, sol);
        p.Ellipse(-210, -320, 90, 26, Color.White.WithAlphaByte(200));
        p.Ellipse(-150, -335, 60, 22, Color.White.WithAlphaByte(200));
    }

    private static void Casa(Painter p, float x, float suelo, float w, float h, Color pared, Color techo)
    {
        float top = suelo + 120 - h;
        p.Box(x, top + h / 2, w, h, pared);
        p.Triangle(x - w / 2 - 14, top, x + w / 2 + 14, top, x, top - 70, techo);
        Ventana(p, x - w / 4, top + h * 0.35f);
        Ventana(p, x + w / 4, top + h * 0.35f);
    }

    private static void Ventana(Painter p, float x, float y)
    {
        p.Box(x, y, 54, 60, Palette.Paper);
        p.Box(x, y, 46, 52, Palette.SkyDeep.Darker(0.3f));
        p.Line(x, y - 26, x, y + 26, 4, Palette.Paper);
        p.Line(x - 23, y, x + 23, y, 4, Palette.Paper);
    }

    private void CasaDeTony(Painter p)
    {
        p.Box(0, 0, 260, 300, Palette.Sand.Darker(0.05f));
        p.Triangle(-150, -150, 150, -150, 0, -250, Palette.FlagRed);
        p.Box(0, 70, 90, 160, Palette.FlagBlue);
        p.Circle(28, 75, 6, Palette.Mango);
        Ventana(p, -85, -50);
        Ventana(p, 85, -50);
        // The house number the landlord comes knocking at.
        p.RoundBox(0, -120, 70, 34, 8, Palette.Paper);
        p.Text("31", 0, -120, 26, Palette.Ink);
    }

    private static void Acera(Painter p)
    {
        // The far side of the street, down to the bottom of the screen under the dialogue.
        p.Box(0, 520, 720, 520, new Color(225, 200, 150));
        p.Box(0, 268, 720, 16, new Color(205, 200, 190));
        p.Box(0, 185, 720, 70, new Color(205, 200, 190));
        p.Box(0, 152, 720, 6, new Color(160, 155, 150));
        p.Box(0, 240, 720, 40, new Color(70, 70, 80));
        for (int i = 0; i < 6; i++) p.Box(-300 + i * 120, 240, 50, 6, Palette.Paper);
    }

    private static void Palma(Painter p, float x, float y)
    {
        for (int i = 0; i < 8; i++)
            p.Box(x + i * 3, y - i * 40, 26 - i, 42, new Color(140, 95, 55));
        float cx = x + 24, cy = y - 320;
        p.Ellipse(cx - 60, cy + 10, 70, 18, Palette.Palm);
        p.Ellipse(cx + 60, cy + 10, 70, 18, Palette.Palm);
        p.Ellipse(cx - 30, cy - 20, 55, 16, Palette.Leaf);
        p.Ellipse(cx + 30, cy - 20, 55, 16, Palette.Leaf);
        p.Circle(cx - 8, cy + 14, 11, new Color(110, 75, 40));
        p.Circle(cx + 10, cy + 16, 11, new Color(110, 75, 40));
    }
}
