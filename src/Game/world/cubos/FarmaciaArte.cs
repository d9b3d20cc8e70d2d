/*
 * Paints two unrelated pictures from plain shapes, holding no state: Interior is called by the
 * full-screen images of FarmaciaUi, Fachada by FarmaciaDibujo. Later shapes cover earlier ones, so
 * the order of calls is the depth order, from back to front. The two use different axes: y grows
 * downwards in Interior and upwards in Fachada.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The pharmacy's drawings: the interior seen from the counter (by day or night) and the shop front in a level.</summary>
public static class FarmaciaArte
{
    /// <summary>Canvas pixels, centred on the screen.</summary>
    public static void Interior(Painter p, bool noche)
    {
        var pared = noche ? PaletaFarmacia.ParedNoche : PaletaFarmacia.Pared;
        p.Box(0, -200, 720, 880, pared);
        p.RoundBox(0, -400, 300, 180, 16, noche ? PaletaFarmacia.CieloNoche : Palette.Sky);
        if (noche) p.Circle(60, -430, 34, Palette.Paper); else p.Circle(60, -430, 40, Palette.Mango);
        p.RoundBoxOutline(0, -400, 300, 180, 16, 10, Color.White);
        for (int fila = 0; fila < 3; fila++)
        {
            // Rows fall at y -300, -160 and -20; each board lies 40 lower, just under its jars,
            // whose centres are at y + 10.
            float y = -300 + fila * 140;
            p.Box(-240, y + 40, 200, 10, PaletaFarmacia.Repisa);
            p.Box(240, y + 40, 200, 10, PaletaFarmacia.Repisa);
            for (int k = 0; k < 4; k++)
            {
                // Adding the row shifts the pattern by one, so row 0 starts red, row 1 sea and row
                // 2 mango, and no colour lines up in a column.
                var c = (k + fila) % 3 == 0 ? Palette.FlagRed : (k + fila) % 3 == 1 ? Palette.Sea : Palette.Mango;
                p.RoundBox(-315 + k * 50, y + 10, 34, 50, 6, c);
                p.RoundBox(165 + k * 50, y + 10, 34, 50, 6, c.Lighter(0.2f));
            }
        }
        p.Box(0, -565, 120, 34, Palette.Palm);
        p.Box(0, -565, 34, 120, Palette.Palm);
        p.Box(0, 330, 720, 620, noche ? PaletaFarmacia.MostradorNoche : PaletaFarmacia.Mostrador);
        // Spans y 15 to 45, hiding the seam where the counter begins at 20, so it has to come
        // after the counter.
        p.Box(0, 30, 720, 30, noche ? PaletaFarmacia.TopeNoche : PaletaFarmacia.Tope);
        if (noche) p.Circle(-250, -560, 30, Palette.Mango.WithAlpha(0.8f));
    }

    /// <summary>World units, y up, the door's foot at y -2.</summary>
    public static void Fachada(Painter p)
    {
        p.Box(0, 3, 9, 10, PaletaFarmacia.Letrero);
        p.Box(0, 8.4f, 9.6f, 1.2f, Palette.Palm);
        p.Text("FARMACIA", 0, 8.4f, 0.9f, Color.White);
        p.Box(3, 10.6f, 1.6f, 0.5f, Palette.Leaf);
        p.Box(3, 10.6f, 0.5f, 1.6f, Palette.Leaf);
        // Centre 1.4 less half of 6.8 gives the foot at -2, which meets the ground because
        // PiezasMagicas.Farmacia sets its object 2 above the foot.
        p.Box(0, 1.4f, 3, 6.8f, Palette.Sea.Darker(0.2f));
        p.Box(0, 1.6f, 2.4f, 6f, Palette.Sky.WithAlpha(0.8f));
        p.Box(-3.3f, 3.5f, 2f, 2.4f, Palette.Sky);
        p.Box(3.3f, 3.5f, 2f, 2.4f, Palette.Sky);
    }
}
