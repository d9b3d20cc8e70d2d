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
        using (p.Frame(230, -340, 110, -110)) Escenario.Sol(p, sol);
        Dibujos.Nube(p, -190, -325, 1.4f);
    }

    /// <summary>A house whose wall runs from <paramref name="suelo"/> + 120 up <paramref name="h"/> pixels, its roof above.</summary>
    private static void Casa(Painter p, float x, float suelo, float w, float h, Color pared, Color techo, string letrero = null)
    {
        float alto = (h + 70) / 0.9f;
        using (p.Frame(x, suelo + 120, alto, -alto)) Escenario.Casa(p, pared, techo, w / alto, EstiloCasa.Caribe, letrero);
    }

    private static void CasaDeTony(Painter p)
    {
        Casa(p, 0, 30, 260, 300, Palette.Sand.Darker(0.05f), Palette.FlagRed);
        // The house number the landlord comes knocking at.
        p.RoundBox(0, -120, 70, 34, 8, Palette.Paper);
        p.Text("31", 0, -120, 26, Palette.Ink);
    }

    private static void Acera(Painter p)
    {
        // The far side of the street, down to the bottom of the screen under the dialogue.
        p.Box(0, 520, 720, 520, PaletaEscenario.AceraLejana);
        p.Box(0, 268, 720, 16, PaletaEscenario.Acera);
        p.Box(0, 185, 720, 70, PaletaEscenario.Acera);
        p.Box(0, 152, 720, 6, PaletaEscenario.Bordillo);
        p.Box(0, 240, 720, 40, PaletaEscenario.Asfalto);
        for (int i = 0; i < 6; i++) p.Box(-300 + i * 120, 240, 50, 6, Palette.Paper);
    }

    private static void Palma(Painter p, float x, float y) => Dibujos.Palma(p, x, y, 360);
}
