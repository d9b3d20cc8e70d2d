using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The colmado drawn from shapes, in canvas pixels around the screen's centre: painted wall,
/// shelves of rum bottles, cans and packets, the fridge of cold drinks, the sign over the door
/// and the wooden counter with its scale and candy jar.
/// </summary>
public static class ColmadoDibujo
{
    public static readonly Color Pared = PaletaColmado.Pared;
    public static readonly Color ParedBaja = PaletaColmado.ParedBaja;
    public static readonly Color Madera = PaletaColmado.Madera;
    public static readonly Color MaderaOscura = PaletaPersonas.Cuero;

    private static readonly Color[] Latas = { Palette.FlagRed, Palette.Mango, Palette.Palm, Palette.SkyDeep, Palette.Sunset, Palette.Pink };
    private static readonly Color[] Botellas = PaletaColmado.Botellas;

    /// <summary>The whole shop behind the counter; (0, 0) is the screen's centre.</summary>
    public static void Tienda(Painter p)
    {
        p.GradientBox(0, -240, 720, 800, Pared, Pared.Darker(0.2f));
        p.Box(0, 300, 720, 680, ParedBaja);
        for (int i = 0; i < 3; i++) Repisa(p, -110, -300 + i * 140, 440, i);
        Nevera(p, 245, -110);
    }

    /// <summary>One shelf board with its row of goods; the kind changes from shelf to shelf.</summary>
    private static void Repisa(Painter p, float cx, float y, float w, int fila)
    {
        float left = cx - w / 2 + 24;
        for (int i = 0; i < 9; i++)
        {
            float x = left + i * 49;
            int tipo = (fila + i) % 3;
            if (fila == 0 || tipo == 0) Botella(p, x, y, Botellas[(i + fila) % Botellas.Length]);
            else if (tipo == 1) Lata(p, x, y, Latas[(i + fila) % Latas.Length]);
            else Paquete(p, x, y, Latas[(i * 2 + fila) % Latas.Length]);
        }
        p.Box(cx, y + 6, w, 14, Madera);
        p.Box(cx, y + 15, w, 5, MaderaOscura);
    }

    private static void Botella(Painter p, float x, float baseY, Color c)
    {
        p.RoundBox(x, baseY - 34, 30, 66, 9, c);
        p.Box(x, baseY - 78, 12, 26, c);
        p.Box(x, baseY - 93, 14, 7, Palette.Mango.Darker(0.2f));
        p.Box(x, baseY - 32, 26, 22, Palette.Paper);
        p.Box(x, baseY - 32, 26, 5, Palette.FlagRed);
        p.Box(x - 8, baseY - 44, 4, 36, Color.White.WithAlphaByte(70));
    }

    private static void Lata(Painter p, float x, float baseY, Color c)
    {
        p.Box(x, baseY - 24, 32, 46, c);
        p.Ellipse(x, baseY - 47, 16, 5, PaletaColmado.LataTapa);
        p.Box(x, baseY - 22, 32, 10, Color.White.WithAlphaByte(200));
        p.Box(x - 10, baseY - 26, 4, 38, Color.White.WithAlphaByte(60));
    }

    private static void Paquete(Painter p, float x, float baseY, Color c)
    {
        p.RoundBox(x, baseY - 30, 38, 58, 4, c);
        p.Circle(x, baseY - 32, 10, Palette.Paper);
        p.Box(x, baseY - 54, 30, 6, c.Darker(0.25f));
    }

    /// <summary>The fridge of cold drinks, glass door and all.</summary>
    private static void Nevera(Painter p, float cx, float cy)
    {
        p.RoundBox(cx, cy, 200, 460, 16, PaletaColmado.Nevera);
        p.RoundBox(cx, cy - 200, 200, 56, 14, Palette.FlagRed);
        p.Text("FRÍO", cx, cy - 200, 34, Color.White);
        p.RoundBox(cx, cy + 30, 168, 360, 8, PaletaColmado.NeveraVidrio);
        for (int r = 0; r < 3; r++)
        {
            float y = cy - 60 + r * 115;
            for (int i = 0; i < 4; i++) Botella(p, cx - 60 + i * 40, y, r == 1 ? Palette.FlagRed : Botellas[(i + r) % Botellas.Length]);
            p.Box(cx, y + 4, 166, 6, PaletaColmado.NeveraRejilla);
        }
        p.Box(cx - 50, cy + 30, 14, 340, Color.White.WithAlphaByte(80));
        p.RoundBox(cx + 76, cy + 30, 10, 90, 4, PaletaColmado.Acero);
    }

    /// <summary>The sign over the door: a board with the shop's name in the flag's colours.</summary>
    public static void Letrero(Painter p, float w, float h)
    {
        p.RoundBox(0, 6, w, h, 20, Palette.Ink.WithAlphaByte(90));
        p.RoundBox(0, 0, w, h, 20, Palette.Paper);
        p.Box(0, -h / 2 + 16, w - 30, 12, Palette.FlagBlue);
        p.Box(0, h / 2 - 16, w - 30, 12, Palette.FlagRed);
        for (int i = 0; i < 9; i++)
        {
            float x = -w / 2 + 30 + i * (w - 60) / 8;
            p.Circle(x, -h / 2 - 4, 8, i % 2 == 0 ? Palette.Mango : Palette.Pink);
        }
    }

    /// <summary>The counter across the bottom of the shop, with what sits on it.</summary>
    public static void Mostrador(Painter p, float w, float h)
    {
        p.Box(0, -h / 2 + 12, w, 24, MaderaOscura);
        p.Box(0, 14, w, h - 28, Madera);
        for (int i = 0; i < 8; i++)
        {
            float x = -w / 2 + 45 + i * (w - 90) / 7;
            p.Box(x, 20, 6, h - 60, MaderaOscura.WithAlphaByte(120));
        }
        p.Box(0, h / 2 - 8, w, 16, MaderaOscura);
        Balanza(p, -220, -h / 2 - 30);
        Frasco(p, 210, -h / 2 - 44);
        Platanos(p, 40, -h / 2 - 14);
    }

    private static void Balanza(Painter p, float x, float y)
    {
        p.Box(x, y + 18, 70, 16, PaletaColmado.AceroClaro);
        p.Box(x, y, 14, 30, PaletaColmado.Acero);
        p.Ellipse(x, y - 16, 54, 10, PaletaColmado.Nevera);
        p.Circle(x, y + 18, 6, Palette.FlagRed);
    }

    private static void Frasco(Painter p, float x, float y)
    {
        p.RoundBox(x, y, 70, 80, 14, PaletaColmado.Frasco);
        p.Box(x, y - 46, 56, 14, Palette.FlagRed);
        for (int i = 0; i < 7; i++) p.Circle(x - 22 + (i % 4) * 15, y + 18 - (i / 4) * 20, 7, Latas[i % Latas.Length]);
    }

    /// <summary>A hand of plantains lying on the counter, the colmado's own from its icons, a third larger.</summary>
    public static void Platanos(Painter p, float x, float y)
    {
        using (p.Frame(x, y - 13, 107, -107)) Objetos.Platanos(p, 4);
    }

    /// <summary>A sparkle burst with a word in it, fading over its first second and a half.</summary>
    public static void Destello(Painter p, float t, string palabra)
    {
        if (t > 1.5f) return;
        float a = 1 - t / 1.5f;
        float r = 40 + t * 60;
        Span<Vector2> punta = stackalloc Vector2[3];
        for (int i = 0; i < 8; i++)
        {
            float ang = i * MathF.PI / 4 + t;
            punta[0] = new Vector2(MathF.Cos(ang) * r * 1.6f, MathF.Sin(ang) * r * 0.8f);
            punta[1] = new Vector2(MathF.Cos(ang + 0.2f) * r * 0.5f, MathF.Sin(ang + 0.2f) * r * 0.3f);
            punta[2] = new Vector2(MathF.Cos(ang - 0.2f) * r * 0.5f, MathF.Sin(ang - 0.2f) * r * 0.3f);
            p.Polygon(punta, Palette.Mango.WithAlpha(a));
        }
        p.RoundBox(0, 0, 240, 56, 20, Palette.Money.WithAlpha(a));
        p.Text(palabra, 0, 0, 30, Color.White.WithAlpha(a));
    }
}
