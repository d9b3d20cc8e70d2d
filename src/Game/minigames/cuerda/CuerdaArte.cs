using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The jump rope's drawn pieces, in canvas pixels (y down): the street, the two girls who turn
/// the rope, the rope itself, Tony, and the gauge whose marker shows the level.
/// </summary>
public static class CuerdaArte
{
    public const float Suelo = 880, TonyX = 420, TonyAlto = 230;
    public const float IzqX = 175, DerX = 665, ManoY = 735;

    private static readonly Color Cuerda = PaletaPersonas.Lino;
    private static readonly Color CuerdaAtras = PaletaCuerda.CuerdaAtras;
    private static readonly Color Acera = PaletaCuerda.Acera;
    private static readonly Color Asfalto = PaletaCuerda.Asfalto;

    // ---- The street ------------------------------------------------------------------

    public static void Barrio(Painter p)
    {
        p.GradientBox(360, 450, 720, 900, Palette.SkyDeep, Palette.Sky);
        Dibujos.Sol(p, 240, 290, 60);
        Dibujos.Nube(p, 520 + MathF.Sin(p.Time * 0.2f) * 25, 300, 1f);
        Dibujos.Nube(p, 380 + MathF.Sin(p.Time * 0.17f + 2) * 25, 420, 0.7f);
        Dibujos.Palma(p, 560, Suelo - 150, 330, p.Time);
        var paredes = new[] { Palette.Pink, Palette.Mango, Palette.Sea, Palette.Leaf, Palette.Sunset };
        var techos = new[] { Palette.FlagBlue, Palette.FlagRed, Palette.Ink, Palette.FlagRed, Palette.FlagBlue };
        for (int i = 0; i < paredes.Length; i++) Dibujos.Casa(p, 70 + i * 150, Suelo - 150, 150, paredes[i], techos[i]);
        // The pavement where they play, then the kerb and the street.
        p.GradientBox(360, Suelo - 75, 720, 150, Acera.Lighter(0.1f), Acera);
        for (float x = 0; x < 720; x += 90) p.Line(x, Suelo - 150, x - 40, Suelo, 2, Acera.Darker(0.15f));
        p.Box(360, Suelo + 10, 720, 20, Acera.Darker(0.3f));
        p.Box(360, (Suelo + 20 + 1280) / 2, 720, 1280 - Suelo - 20, Asfalto);
        for (float x = 30; x < 720; x += 140) p.Box(x + 35, Suelo + 70, 70, 8, Palette.Mango.WithAlphaByte(200));
    }

    // ---- The players -----------------------------------------------------------------

    /// <summary>The girls, the rope and Tony as the rope stands now.</summary>
    public static void Patio(Painter p, CuerdaGiro giro, TonyDibujo tony)
    {
        float fase = giro.fase;
        var izq = Mano(IzqX + 35, fase);
        var der = Mano(DerX - 35, fase);
        Nina(p, IzqX, izq, 2);
        Nina(p, DerX, der, 5);
        if (giro.Perdio)
        {
            Enredado(p, izq, der, tony);
            return;
        }
        bool delante = fase > 0 && fase < MathF.PI;
        float medio = ManoY - 35 - 178 * MathF.Cos(fase);
        if (!delante) Soga(p, izq, der, medio, 5, CuerdaAtras);
        TonySaltando(p, giro.Alzada, tony);
        if (delante) Soga(p, izq, der, medio, 7, Cuerda);
    }

    /// <summary>The hand turns a small circle as it swings the rope.</summary>
    private static Vector2 Mano(float x, float fase) => new(x, ManoY - 14 * MathF.Cos(fase));

    private static void Soga(Painter p, Vector2 a, Vector2 b, float medioY, float grosor, Color c)
    {
        // A curve through the two hands whose lowest (or highest) point is at medioY.
        var control = new Vector2((a.X + b.X) / 2, 2 * medioY - (a.Y + b.Y) / 2);
        var antes = a;
        const int trozos = 18;
        for (int i = 1; i <= trozos; i++)
        {
            float k = i / (float)trozos;
            var punto = (1 - k) * (1 - k) * a + 2 * (1 - k) * k * control + k * k * b;
            p.Line(antes.X, antes.Y, punto.X, punto.Y, grosor, c);
            antes = punto;
        }
    }

    private static void TonySaltando(Painter p, float alzada, TonyDibujo tony)
    {
        float sombra = 1 - alzada / (CuerdaGiro.Altura * 2);
        p.Ellipse(TonyX, Suelo - 4, 46 * sombra, 10 * sombra, Palette.Velo(70));
        tony.Dibujar(p, TonyX, Suelo - 6 - alzada, TonyAlto, new Pose { Salta = alzada > 4 });
    }

    /// <summary>Tony caught: the rope around his ankles and stars over his head.</summary>
    private static void Enredado(Painter p, Vector2 izq, Vector2 der, TonyDibujo tony)
    {
        p.Ellipse(TonyX, Suelo - 4, 46, 10, Palette.Velo(70));
        Soga(p, izq, new Vector2(TonyX - 30, Suelo - 12), Suelo + 20, 7, Cuerda);
        Soga(p, new Vector2(TonyX + 30, Suelo - 12), der, Suelo + 20, 7, Cuerda);
        tony.Dibujar(p, TonyX, Suelo - 6, TonyAlto, new Pose { Golpe = true });
        p.Ring(TonyX, Suelo - 18, 36, 6, Cuerda);
        p.Ring(TonyX, Suelo - 34, 30, 6, Cuerda);
        for (int i = 0; i < 3; i++)
        {
            float ang = i * 2.1f + p.Time * 0.5f;
            Estrella(p, TonyX + MathF.Cos(ang) * 45, Suelo - TonyAlto - 10 + MathF.Sin(ang) * 12, 12);
        }
    }

    private static void Estrella(Painter p, float x, float y, float r)
    {
        p.Triangle(x, y - r, x - r * 0.8f, y + r * 0.6f, x + r * 0.8f, y + r * 0.6f, Palette.Mango);
        p.Triangle(x, y + r, x - r * 0.8f, y - r * 0.6f, x + r * 0.8f, y - r * 0.6f, Palette.Mango);
    }

    /// <summary>A girl turning one end of the rope, standing on the pavement at x, her hand on the rope's end.</summary>
    private static void Nina(Painter p, float x, Vector2 mano, int semilla)
    {
        const float alto = 210;
        bool izquierda = mano.X < x;
        var local = new Vector2((mano.X - x) * (izquierda ? -1 : 1) / alto, (Suelo - mano.Y) / alto);
        Dibujos.Gente(p, Reparto.Vecino(semilla, mujer: true), x, Suelo, alto, new Pose { Mano = local }, izquierda);
    }

    // ---- The gauge -------------------------------------------------------------------

    /// <summary>The tube from level 0 (its origin) up to level 10, with the red ends that lose.</summary>
    public static void Medidor(Painter p)
    {
        float tope = -10 * CUERDA.Paso;
        p.RoundBox(0, tope / 2, 64, -tope + 56, 30, Palette.Velo(120));
        for (int k = 0; k <= 10; k++)
        {
            float y = -k * CUERDA.Paso;
            var c = k is 0 or 10 ? Palette.FlagRed : k is 1 or 9 ? Palette.Sunset : k is >= 3 and <= 7 ? Palette.Palm : Palette.Mango;
            p.RoundBox(0, y, 36, CUERDA.Paso - 4, 8, c);
        }
        p.Text("0", 0, 44, 24, Color.White);
        p.Text("10", 0, tope - 44, 24, Color.White);
    }

    /// <summary>The marker: a bar across the tube with an arrow pointing at the girls.</summary>
    public static void Rayita(Painter p, CUERDA cuerda)
    {
        bool peligro = cuerda != null && (cuerda.salt <= 1 || cuerda.salt >= 9);
        var c = peligro && (int)(p.Time * 6) % 2 == 0 ? Palette.FlagRed : Color.White;
        p.RoundBox(0, 0, 62, 14, 7, Palette.Ink);
        p.RoundBox(0, 0, 56, 8, 4, c);
        p.Triangle(34, -14, 34, 14, 52, 0, c);
    }
}
