using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The art for UI pictures (local pixels, y down): the cast (<see cref="Persona"/>) and the
/// scenery (<see cref="Escenario"/>) placed and scaled here, and the shell's own pieces (sea, the
/// colmado, the plane, the Malecón, a bill, the flag, a cube, a padlock).
/// </summary>
public static class Dibujos
{
    public static void Sol(Painter p, float x, float y, float r)
    {
        using (p.Frame(x, y, r * 2, -r * 2)) Escenario.Sol(p);
    }

    /// <summary>A cloud centred on (x, y), 120 pixels across at size 1.</summary>
    public static void Nube(Painter p, float x, float y, float s)
    {
        using (p.Frame(x, y, 120 * s, -120 * s)) Escenario.Nube(p);
    }

    /// <summary>Sea from <paramref name="top"/> to <paramref name="bottom"/> with a few wave lines.</summary>
    public static void Mar(Painter p, float w, float top, float bottom, float time)
    {
        p.GradientBox(0, (top + bottom) / 2, w, bottom - top, Palette.Sea, Palette.SkyDeep.Darker(0.2f));
        for (int i = 0; i < 5; i++)
        {
            float y = top + 14 + i * (bottom - top) / 5;
            float shift = MathF.Sin(time * 1.5f + i) * 20;
            for (float x = -w / 2 + shift; x < w / 2; x += 90)
                p.Line(x, y, x + 40, y, 3, PaletaEscenario.Espuma);
        }
    }

    /// <summary>A palm rooted at (x, y), h tall.</summary>
    public static void Palma(Painter p, float x, float y, float h, float fase = 0)
    {
        using (p.Frame(x, y, h, -h)) Escenario.Palma(p, fase + x);
    }

    /// <summary>A small painted house standing on (x, y), w wide.</summary>
    public static void Casa(Painter p, float x, float y, float w, Color wall, Color roof, EstiloCasa estilo = EstiloCasa.Caribe, string letrero = null)
    {
        float h = w / 1.1f;
        using (p.Frame(x, y, h, -h)) Escenario.Casa(p, wall, roof, 1.1f, estilo, letrero);
    }

    /// <summary>The corner shop: a yellow front with a striped awning and crates of fruit.</summary>
    public static void Colmado(Painter p, float x, float y, float w)
    {
        float h = w * 0.75f;
        p.Box(x, y - h / 2, w, h, Palette.Mango);
        p.Box(x, y - h + 24, w * 1.05f, 48, Palette.FlagBlue);
        p.Text("COLMADO", x, y - h + 24, 30, Color.White);
        for (int i = 0; i < 6; i++)
            p.Box(x - w / 2 + w / 12 + i * w / 6, y - h + 66, w / 6, 36, i % 2 == 0 ? Palette.FlagRed : Color.White);
        p.Box(x, y - h * 0.32f, w * 0.5f, h * 0.52f, PaletaEscenario.Interior);
        p.Box(x - w * 0.36f, y - 22, w * 0.2f, 44, PaletaEscenario.Madera);
        p.Circle(x - w * 0.40f, y - 50, 12, Palette.Sunset);
        p.Circle(x - w * 0.32f, y - 50, 12, Palette.Leaf);
        p.Box(x + w * 0.36f, y - 22, w * 0.2f, 44, PaletaEscenario.Madera);
        p.Ellipse(x + w * 0.36f, y - 50, 22, 10, Palette.Leaf);
    }

    /// <summary>A passenger plane flying right, centred on (x, y).</summary>
    public static void Avion(Painter p, float x, float y, float s)
    {
        p.Ellipse(x, y, 120 * s, 24 * s, Color.White);
        p.Triangle(x - 20 * s, y, x + 30 * s, y, x - 40 * s, y + 70 * s, PaletaEscenario.Ala);
        p.Triangle(x - 20 * s, y, x + 30 * s, y, x - 40 * s, y - 60 * s, PaletaEscenario.Ala);
        p.Triangle(x - 100 * s, y - 6 * s, x - 125 * s, y - 6 * s, x - 120 * s, y - 55 * s, Palette.FlagRed);
        p.Circle(x + 100 * s, y - 4 * s, 12 * s, Palette.FlagBlue);
        for (int i = 0; i < 6; i++) p.Circle(x - 60 * s + i * 26 * s, y - 6 * s, 5 * s, Palette.SkyDeep);
        p.Box(x, y + 8 * s, 200 * s, 5 * s, Palette.FlagBlue);
    }

    /// <summary>The seafront wall of the Malecón with its lamps, from -w/2 to w/2 at height y.</summary>
    public static void Malecon(Painter p, float w, float y)
    {
        p.Box(0, y + 30, w, 60, PaletaEscenario.Muro);
        p.Box(0, y + 4, w, 10, PaletaEscenario.MuroSombra);
        for (float x = -w / 2 + 60; x < w / 2; x += 180)
        {
            p.Line(x, y, x, y - 120, 5, Palette.Ink);
            p.Circle(x, y - 124, 12, PaletaEscenario.Farol);
        }
    }

    /// <summary>Tony in what he wears, his feet on (x, y), h tall; facing right unless <paramref name="izquierda"/>.</summary>
    public static void Tony(Painter p, float x, float y, float h, Atuendo lleva, Pose pose = default, bool izquierda = false)
        => Gente(p, Reparto.Tony(lleva), x, y, h, pose, izquierda);

    /// <summary>El topo, the landlord, his feet on (x, y), h tall.</summary>
    public static void ElTopo(Painter p, float x, float y, float h, Pose pose = default, bool izquierda = true)
        => Gente(p, Reparto.ElTopo(), x, y, h, pose, izquierda);

    /// <summary>Any member of the cast, its feet on (x, y) of a UI picture (y down), h tall.</summary>
    public static void Gente(Painter p, Aspecto a, float x, float y, float h, Pose pose = default, bool izquierda = false)
    {
        using (p.Frame(x, y, izquierda ? -h : h, -h)) Persona.Dibujar(p, a, pose);
    }

    /// <summary>A peso bill with a green face, for money counters.</summary>
    public static void Billete(Painter p, float x, float y, float w)
    {
        float h = w * 0.5f;
        p.RoundBox(x, y, w, h, 4, Palette.Money);
        p.RoundBoxOutline(x, y, w, h, 4, 2, Palette.Money.Darker(0.4f));
        p.Circle(x, y, h * 0.3f, Palette.Money.Lighter(0.4f));
        p.Text("$", x, y, h * 0.5f, Palette.Money.Darker(0.5f));
    }

    /// <summary>A small Dominican flag, for the Dominican-level badge.</summary>
    public static void Bandera(Painter p, float x, float y, float w)
    {
        float h = w * 0.66f;
        p.Box(x - w / 4, y - h / 4, w / 2, h / 2, Palette.FlagBlue);
        p.Box(x + w / 4, y + h / 4, w / 2, h / 2, Palette.FlagBlue);
        p.Box(x + w / 4, y - h / 4, w / 2, h / 2, Palette.FlagRed);
        p.Box(x - w / 4, y + h / 4, w / 2, h / 2, Palette.FlagRed);
        p.Box(x, y, w, h * 0.16f, Color.White);
        p.Box(x, y, w * 0.11f, h, Color.White);
    }

    /// <summary>Sky, sun, clouds, sea and two palms: the backdrop of the shell's screens.</summary>
    public static void Playa(Painter p, Image img, float time)
    {
        float w = img.Size.X, h = img.Size.Y;
        Sol(p, w * 0.28f, -h * 0.33f, 70);
        Nube(p, -w * 0.25f + MathF.Sin(time * 0.2f) * 30, -h * 0.38f, 1f);
        Nube(p, w * 0.05f + MathF.Sin(time * 0.15f + 2) * 30, -h * 0.28f, 0.7f);
        Mar(p, w, h * 0.18f, h * 0.34f, time);
        p.GradientBox(0, h * 0.42f, w, h * 0.16f, Palette.Sand, Palette.Sand.Darker(0.15f));
        Palma(p, -w * 0.40f, h * 0.44f, 330, time);
        Palma(p, w * 0.42f, h * 0.46f, 280, time + 1);
    }

    /// <summary>A red motorcycle standing on (x, y).</summary>
    public static void Moto(Painter p, float x, float y, float s)
    {
        using (p.Frame(x, y, 100 * s, -100 * s)) Escenario.Vehiculo(p, Vehiculo.Motor, Palette.FlagRed, p.Time * 6);
    }

    /// <summary>A blue car standing on (x, y).</summary>
    public static void Carro(Painter p, float x, float y, float s)
    {
        using (p.Frame(x, y, 72 * s, -72 * s)) Escenario.Vehiculo(p, Vehiculo.Carro, Palette.SkyDeep, p.Time * 6);
    }

    /// <summary>A magic cube: a coloured block with a lighter top and a shine.</summary>
    public static void Cubo(Painter p, float x, float y, float size, Color c)
    {
        p.RoundBox(x, y, size, size, size * 0.15f, c.Darker(0.3f));
        p.RoundBox(x, y - size * 0.08f, size * 0.86f, size * 0.76f, size * 0.12f, c);
        p.Circle(x - size * 0.2f, y - size * 0.22f, size * 0.1f, Color.White.WithAlphaByte(200));
    }

    /// <summary>A padlock, for locked games.</summary>
    public static void Candado(Painter p, float x, float y, float s)
    {
        p.Ring(x, y - 14 * s, 14 * s, 5 * s, PaletaEscenario.Acero);
        p.RoundBox(x, y + 6 * s, 40 * s, 30 * s, 6 * s, Palette.Mango);
        p.Circle(x, y + 4 * s, 5 * s, Palette.Ink);
    }
}
