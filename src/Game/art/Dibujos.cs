using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The shell's drawn art: sun, sea, palms, houses, the colmado, the plane and the two people of
/// the story (Tony and El topo). Everything is made of the painter's shapes in local pixels of a
/// UI image (y down), so any screen can place a piece anywhere and at any size.
/// </summary>
public static class Dibujos
{
    private static readonly Color Trunk = Color.Hex("#8B5A2B");
    private static readonly Color Skin = Color.Hex("#C68642");
    private static readonly Color SkinDark = Color.Hex("#8D5524");

    public static void Sol(Painter p, float x, float y, float r)
    {
        p.Circle(x, y, r * 1.45f, Palette.Mango.WithAlphaByte(60));
        p.Circle(x, y, r * 1.2f, Palette.Mango.WithAlphaByte(110));
        p.Circle(x, y, r, Palette.Mango);
        p.Circle(x - r * 0.3f, y - r * 0.3f, r * 0.45f, Color.Hex("#FFE27A"));
    }

    public static void Nube(Painter p, float x, float y, float s)
    {
        var c = new Color(255, 255, 255, 230);
        p.Ellipse(x, y, 60 * s, 26 * s, c);
        p.Circle(x - 28 * s, y - 14 * s, 26 * s, c);
        p.Circle(x + 14 * s, y - 22 * s, 32 * s, c);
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
                p.Line(x, y, x + 40, y, 3, new Color(255, 255, 255, 90));
        }
    }

    /// <summary>A palm rooted at (x, y) bending slightly right; h is its height.</summary>
    public static void Palma(Painter p, float x, float y, float h, float time = 0)
    {
        float sway = MathF.Sin(time * 1.3f + x) * h * 0.02f;
        var top = new Vector2(x + h * 0.18f + sway, y - h);
        for (int i = 0; i < 8; i++)
        {
            float t0 = i / 8f, t1 = (i + 1) / 8f;
            var a = Vector2.Lerp(new Vector2(x, y), top, t0) + new Vector2(MathF.Sin(t0 * 2.5f) * h * 0.06f, 0);
            var b = Vector2.Lerp(new Vector2(x, y), top, t1) + new Vector2(MathF.Sin(t1 * 2.5f) * h * 0.06f, 0);
            p.Line(a.X, a.Y, b.X, b.Y, h * 0.07f * (1.2f - t0 * 0.5f), Trunk);
        }
        for (int k = 0; k < 6; k++)
        {
            float ang = -MathF.PI * 0.95f + k * MathF.PI * 0.38f + sway * 0.01f;
            float len = h * 0.42f;
            var tip = top + new Vector2(MathF.Cos(ang) * len, MathF.Sin(ang) * len * 0.55f + len * 0.35f);
            var mid = (top + tip) / 2 + new Vector2(0, -h * 0.08f);
            p.Triangle(top.X, top.Y, mid.X, mid.Y - h * 0.03f, tip.X, tip.Y, Palette.Palm);
            p.Triangle(top.X, top.Y, mid.X, mid.Y + h * 0.03f, tip.X, tip.Y, Palette.Leaf);
        }
        p.Circle(top.X - 4, top.Y + 6, h * 0.03f, Color.Hex("#5C3A1A"));
        p.Circle(top.X + 6, top.Y + 8, h * 0.03f, Color.Hex("#5C3A1A"));
    }

    /// <summary>A small painted Caribbean house standing on (x, y).</summary>
    public static void Casa(Painter p, float x, float y, float w, Color wall, Color roof)
    {
        float h = w * 0.7f;
        p.Box(x, y - h / 2, w, h, wall);
        p.Triangle(x - w * 0.6f, y - h, x + w * 0.6f, y - h, x, y - h - w * 0.4f, roof);
        p.Box(x, y - h * 0.3f, w * 0.22f, h * 0.6f, Color.Hex("#7A4B2A"));
        p.Box(x - w * 0.3f, y - h * 0.6f, w * 0.18f, w * 0.18f, Palette.Sky);
        p.Box(x + w * 0.3f, y - h * 0.6f, w * 0.18f, w * 0.18f, Palette.Sky);
        p.Line(x - w * 0.39f, y - h * 0.6f, x - w * 0.21f, y - h * 0.6f, 2, Color.White);
        p.Line(x + w * 0.21f, y - h * 0.6f, x + w * 0.39f, y - h * 0.6f, 2, Color.White);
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
        p.Box(x, y - h * 0.32f, w * 0.5f, h * 0.52f, Color.Hex("#3B2A20"));
        p.Box(x - w * 0.36f, y - 22, w * 0.2f, 44, Color.Hex("#A0522D"));
        p.Circle(x - w * 0.40f, y - 50, 12, Palette.Sunset);
        p.Circle(x - w * 0.32f, y - 50, 12, Palette.Leaf);
        p.Box(x + w * 0.36f, y - 22, w * 0.2f, 44, Color.Hex("#A0522D"));
        p.Ellipse(x + w * 0.36f, y - 50, 22, 10, Palette.Leaf);
    }

    /// <summary>A passenger plane flying right, centred on (x, y).</summary>
    public static void Avion(Painter p, float x, float y, float s)
    {
        p.Ellipse(x, y, 120 * s, 24 * s, Color.White);
        p.Triangle(x - 20 * s, y, x + 30 * s, y, x - 40 * s, y + 70 * s, Color.Hex("#D8E2EC"));
        p.Triangle(x - 20 * s, y, x + 30 * s, y, x - 40 * s, y - 60 * s, Color.Hex("#D8E2EC"));
        p.Triangle(x - 100 * s, y - 6 * s, x - 125 * s, y - 6 * s, x - 120 * s, y - 55 * s, Palette.FlagRed);
        p.Circle(x + 100 * s, y - 4 * s, 12 * s, Palette.FlagBlue);
        for (int i = 0; i < 6; i++) p.Circle(x - 60 * s + i * 26 * s, y - 6 * s, 5 * s, Palette.SkyDeep);
        p.Box(x, y + 8 * s, 200 * s, 5 * s, Palette.FlagBlue);
    }

    /// <summary>The seafront wall of the Malecón with its lamps, from -w/2 to w/2 at height y.</summary>
    public static void Malecon(Painter p, float w, float y)
    {
        p.Box(0, y + 30, w, 60, Color.Hex("#D9CBB0"));
        p.Box(0, y + 4, w, 10, Color.Hex("#B8A88A"));
        for (float x = -w / 2 + 60; x < w / 2; x += 180)
        {
            p.Line(x, y, x, y - 120, 5, Palette.Ink);
            p.Circle(x, y - 124, 12, Color.Hex("#FFF1A8"));
        }
    }

    /// <summary>Tony: a young man in a red shirt and cap, standing on (x, y); h is his height.</summary>
    public static void Tony(Painter p, float x, float y, float h, float wave = 0)
    {
        float u = h / 10f;
        p.Box(x - 1.1f * u, y - 1.7f * u, 1.2f * u, 3.4f * u, Palette.FlagBlue);
        p.Box(x + 1.1f * u, y - 1.7f * u, 1.2f * u, 3.4f * u, Palette.FlagBlue);
        p.Ellipse(x - 1.2f * u, y, 1f * u, 0.4f * u, Palette.Ink);
        p.Ellipse(x + 1.2f * u, y, 1f * u, 0.4f * u, Palette.Ink);
        p.RoundBox(x, y - 5f * u, 4.4f * u, 3.8f * u, u, Palette.FlagRed);
        p.Line(x - 2.2f * u, y - 6.4f * u, x - 3.2f * u, y - 4.2f * u, 1.1f * u, Skin);
        float ax = x + 2.2f * u, ay = y - 6.4f * u;
        p.Line(ax, ay, ax + 1.4f * u, ay - (1.8f + wave) * u, 1.1f * u, Skin);
        p.Circle(x, y - 8.3f * u, 1.6f * u, Skin);
        p.Circle(x - 0.5f * u, y - 8.4f * u, 0.2f * u, Palette.Ink);
        p.Circle(x + 0.6f * u, y - 8.4f * u, 0.2f * u, Palette.Ink);
        p.Line(x - 0.5f * u, y - 7.6f * u, x + 0.6f * u, y - 7.6f * u, 0.2f * u, Palette.Ink);
        p.Ellipse(x, y - 9.5f * u, 1.8f * u, 0.7f * u, Palette.FlagBlue);
        p.Box(x + 1.3f * u, y - 9.3f * u, 1.6f * u, 0.4f * u, Palette.FlagBlue);
    }

    /// <summary>El topo, the landlord: a heavier man with dark glasses, a gold chain and a hat.</summary>
    public static void ElTopo(Painter p, float x, float y, float h)
    {
        float u = h / 10f;
        p.Box(x - 1.3f * u, y - 1.6f * u, 1.5f * u, 3.2f * u, Color.Hex("#3A3A3A"));
        p.Box(x + 1.3f * u, y - 1.6f * u, 1.5f * u, 3.2f * u, Color.Hex("#3A3A3A"));
        p.Ellipse(x, y - 5f * u, 3.3f * u, 2.4f * u, Color.Hex("#F2F2F2"));
        p.Ring(x, y - 6.2f * u, 1.2f * u, 0.25f * u, Palette.Mango);
        p.Line(x - 3f * u, y - 6f * u, x - 3.6f * u, y - 3.6f * u, 1.2f * u, SkinDark);
        p.Line(x + 3f * u, y - 6f * u, x + 3.6f * u, y - 3.6f * u, 1.2f * u, SkinDark);
        p.Circle(x, y - 8.4f * u, 1.7f * u, SkinDark);
        p.Box(x, y - 8.7f * u, 2.8f * u, 0.6f * u, Palette.Ink);
        p.Line(x - 0.7f * u, y - 7.6f * u, x + 0.7f * u, y - 7.7f * u, 0.25f * u, Palette.Ink);
        p.Box(x, y - 10.1f * u, 4.4f * u, 0.4f * u, Color.Hex("#6B4226"));
        p.Box(x, y - 10.8f * u, 2.6f * u, 1.4f * u, Color.Hex("#6B4226"));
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
        p.Circle(x - 45 * s, y - 22 * s, 22 * s, Palette.Ink);
        p.Circle(x + 45 * s, y - 22 * s, 22 * s, Palette.Ink);
        p.Circle(x - 45 * s, y - 22 * s, 9 * s, Color.Gray);
        p.Circle(x + 45 * s, y - 22 * s, 9 * s, Color.Gray);
        p.Triangle(x - 40 * s, y - 30 * s, x + 40 * s, y - 30 * s, x, y - 62 * s, Palette.FlagRed);
        p.RoundBox(x - 10 * s, y - 60 * s, 60 * s, 14 * s, 6 * s, Palette.Ink);
        p.Line(x + 30 * s, y - 60 * s, x + 45 * s, y - 22 * s, 4 * s, Color.Gray);
        p.Line(x + 24 * s, y - 72 * s, x + 40 * s, y - 72 * s, 4 * s, Palette.Ink);
    }

    /// <summary>A blue car standing on (x, y).</summary>
    public static void Carro(Painter p, float x, float y, float s)
    {
        p.RoundBox(x, y - 36 * s, 170 * s, 40 * s, 10 * s, Palette.SkyDeep);
        p.RoundBox(x - 8 * s, y - 66 * s, 100 * s, 34 * s, 12 * s, Palette.SkyDeep);
        p.Box(x - 30 * s, y - 66 * s, 36 * s, 22 * s, Palette.Sky);
        p.Box(x + 14 * s, y - 66 * s, 36 * s, 22 * s, Palette.Sky);
        p.Circle(x - 50 * s, y - 14 * s, 18 * s, Palette.Ink);
        p.Circle(x + 50 * s, y - 14 * s, 18 * s, Palette.Ink);
        p.Circle(x + 82 * s, y - 40 * s, 6 * s, Palette.Mango);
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
        p.Ring(x, y - 14 * s, 14 * s, 5 * s, Color.Hex("#D0D0D0"));
        p.RoundBox(x, y + 6 * s, 40 * s, 30 * s, 6 * s, Palette.Mango);
        p.Circle(x, y + 4 * s, 5 * s, Palette.Ink);
    }
}
