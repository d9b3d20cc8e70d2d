/*
 * Paints one piece of street scenery or one background layer, chosen by Tipo. Draw sends houses,
 * palms and lamps to their own pictures, Fondo to the sky with sun and clouds, and Lejos and Cerca
 * to Horizonte, which draws the shapes named by the place's Horizonte key at two strengths.
 * Variety comes from Semilla, not from stored state, so a piece keeps its shape from one frame to
 * the next.
 */
using TreintaDias.Platform;

namespace TreintaDias;

public enum Paisaje { Casa, Palma, Farol, Fondo, Lejos, Cerca }

/// <summary>
/// Scenery: houses, palms and lamps beside the street, and the layers behind it. The far layers
/// stand deeper along z, so the perspective camera scrolls them slower.
/// </summary>
public sealed class PaisajeVisual : Visual
{
    public Paisaje Tipo;
    public Lugar Lugar = Lugar.De("barrio");
    /// <summary>
    /// Must be zero or more: its remainders index the colour arrays, and a negative one would
    /// throw.
    /// </summary>
    public int Semilla;
    public float Ancho = 400;

    public override void Draw(Painter p)
    {
        switch (Tipo)
        {
            case Paisaje.Casa: Casa(p); break;
            case Paisaje.Palma: Palma(p); break;
            case Paisaje.Farol:
                // The post is centred at 2 and 8 tall, so it runs from -2 to 6 and its foot goes
                // below the origin.
                p.Box(0, 2, 0.3f, 8, Palette.Ink);
                p.Box(0.6f, 6, 1.4f, 0.3f, Palette.Ink);
                p.Circle(1.1f, 5.7f, 0.4f, Palette.Mango.Lighter(0.3f));
                break;
            case Paisaje.Fondo: p.GradientBox(0, 0, Ancho, 260, Lugar.CieloArriba, Lugar.CieloAbajo); Sol(p); break;
            case Paisaje.Lejos: Horizonte(p, 0.55f); break;
            case Paisaje.Cerca: Horizonte(p, 1f); break;
        }
    }

    private void Sol(Painter p)
    {
        using (p.Frame(Ancho * 0.15f, 70, 28, 28)) Escenario.Sol(p);
        // One cloud per 40 units, so ten at the default width and none below 40.
        int nubes = (int)(Ancho / 40);
        for (int k = 0; k < nubes; k++)
        {
            // The shift of 0 to 22 stays under the spacing of 40, so clouds keep their order;
            // heights step through 40, 82, 54, 96, 68 and repeat.
            float x = -Ancho / 2 + k * 40 + (k * 37 + Semilla) % 23, y = 40 + (k * 53 % 5) * 14;
            using (p.Frame(x, y, 30, 30)) Escenario.Nube(p);
        }
    }

    private static readonly Color[] Techos = { Palette.FlagRed, Palette.FlagBlue, PaletaEscenario.Zinc };

    /// <summary>A house of the place beside the street, its size and style picked by the seed.</summary>
    private void Casa(Painter p)
    {
        var c = Lugar.Casas[Semilla % Lugar.Casas.Length];
        // One seed sets everything: 5 gives width 9, height 9.5, the zinc style outside colonial
        // places, and the third roof colour.
        float w = 7 + Semilla % 3, alto = 8.5f + Semilla % 4;
        var estilo = Lugar.Horizonte == "colonial" ? EstiloCasa.Colonial : Semilla % 2 == 0 ? EstiloCasa.Caribe : EstiloCasa.Zinc;
        // The frame scales both axes by the height, so the width is passed as a share of it: 9 /
        // 9.5, about 0.95.
        using (p.Frame(0, 0, alto, alto)) Escenario.Casa(p, c, Techos[Semilla % Techos.Length], w / alto, estilo);
    }

    private void Palma(Painter p)
    {
        // Takes its variation from where the palm stands, not from Semilla.
        using (p.Frame(0, 0, 10, 10)) Escenario.Palma(p, Owner.Position.X);
    }

    private void Horizonte(Painter p, float brillo)
    {
        var tono = Color.Lerp(Lugar.CieloAbajo, Lugar.SueloCuerpo, brillo * 0.6f);
        // Rebuilt from the seed at each draw, so the same numbers come back and the skyline holds
        // still. Adding or reordering Next calls reshapes every later item.
        var rnd = new Random(Semilla);
        switch (Lugar.Horizonte)
        {
            case "mar":
                p.Box(0, -10, Ancho, 30, Palette.Sea.Lighter(0.2f * (1 - brillo)));
                // Dividing by 11 for 12 crests puts the first and last exactly on the layer's
                // edges; the dunes and hills do the same.
                for (int k = 0; k < 12; k++) p.Ellipse(-Ancho / 2 + k * Ancho / 11, 5 + MathF.Sin(p.Time + k) * 0.5f, 8, 0.8f, Color.White.WithAlpha(0.5f));
                break;
            case "dunas":
                for (int k = 0; k < 10; k++) p.Ellipse(-Ancho / 2 + k * Ancho / 9, -5, 30, 14 + rnd.Next(8), Color.Lerp(Palette.Sand, Palette.Sunset, 0.2f * brillo));
                break;
            case "lomas":
            case "rio":
                // Strength lowers the share of sky colour: about 0.34 for the far layer, 0.2 for
                // the near one, so distant hills look paler.
                for (int k = 0; k < 9; k++) p.Ellipse(-Ancho / 2 + k * Ancho / 8, -8, 34, 18 + rnd.Next(12), Color.Lerp(Palette.Palm, Lugar.CieloAbajo, 0.5f - brillo * 0.3f));
                if (Lugar.Horizonte == "rio") p.Box(0, -14, Ancho, 8, Palette.Sea.Darker(0.2f));
                break;
            default:
                // Takes "ciudad", "campus", "colonial" and any unknown key; only Cerca passes 1,
                // so the far layer gets towers.
                if (brillo >= 1) Barrio(p, rnd);
                else Torres(p, rnd, tono);
                break;
        }
    }

    /// <summary>Low painted houses of the neighbourhood, the nearer layer.</summary>
    private void Barrio(Painter p, Random rnd)
    {
        // Steps are 7 to 10 units against walls 6.5 wide, so the walls never overlap.
        for (float x = -Ancho / 2; x < Ancho / 2; x += 7 + rnd.Next(4))
        {
            var c = Color.Lerp(Lugar.Casas[rnd.Next(Lugar.Casas.Length)], Lugar.CieloAbajo, 0.35f);
            float h = 5 + rnd.Next(7);
            // Subtracting 6 puts every base at -6 whatever the height: h = 8 spans -6 to 2, and
            // the roof slab starts there.
            p.Box(x, h / 2 - 6, 6.5f, h, c);
            p.Box(x, h - 5.7f, 7.2f, 0.6f, c.Darker(0.25f));
            p.Box(x - 1.5f, h * 0.5f - 6, 1.4f, 1.4f, Lugar.CieloAbajo.Darker(0.1f));
            if (rnd.Next(3) == 0) p.Line(x + 2, h - 6, x + 2, h - 3, 0.2f, Palette.Ink.WithAlpha(0.5f));
        }
    }

    /// <summary>The city's towers far off, pale with distance.</summary>
    private void Torres(Painter p, Random rnd, Color tono)
    {
        for (float x = -Ancho / 2; x < Ancho / 2; x += 9 + rnd.Next(8))
        {
            float h = 12 + rnd.Next(26);
            p.Box(x, h / 2 - 12, 8, h, Color.Lerp(tono, Lugar.CieloArriba, 0.35f));
            // Rows stop more than 2 units below the top at h - 12; the lowest tower, h = 12, gets
            // two, at -9 and -5.
            for (float wy = -9; wy < h - 14; wy += 4) p.Box(x, wy, 5, 1.2f, Lugar.CieloAbajo.WithAlpha(0.6f));
        }
    }
}
