using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The street around the yard: painted wooden houses with zinc roofs, palms and the colmado.</summary>
public static class BarrioArte
{
    public static readonly Color[] Paredes =
    {
        Color.Hex("#FF6FA8"), Color.Hex("#37C6E0"), Color.Hex("#FFD23F"), Color.Hex("#7BD35A"),
        Color.Hex("#FF8C42"), Color.Hex("#B084F5"),
    };

    public static void Casa(Painter p, Color pared, string letrero)
    {
        p.Ellipse(0, 0.05f, 2.4f, 0.25f, new Color(0, 0, 0, 50));
        p.Box(0, 1.4f, 4f, 2.8f, pared);
        p.Box(0, 0.15f, 4f, 0.3f, pared.Darker(0.25f));
        // Zinc roof with its ridges.
        p.Triangle(-2.4f, 2.8f, 2.4f, 2.8f, 0, 4.1f, Color.Hex("#A9B4BE"));
        for (int i = -2; i <= 2; i++) p.Line(i * 0.45f, 2.85f, i * 0.12f, 3.95f, 0.05f, Color.Hex("#7D8A95"));
        p.Box(0, 0.85f, 0.9f, 1.7f, Color.Hex("#7A4A22"));
        p.Circle(0.3f, 0.85f, 0.06f, Palette.Mango);
        Ventana(p, -1.35f, pared);
        Ventana(p, 1.35f, pared);
        if (letrero != null)
        {
            p.RoundBox(0, 2.45f, 3.2f, 0.55f, 0.1f, Palette.FlagRed);
            p.Text(letrero, 0, 2.45f, 0.4f, Color.White);
        }
    }

    private static void Ventana(Painter p, float x, Color pared)
    {
        p.Box(x, 1.5f, 0.9f, 0.9f, Color.Hex("#2B3A55"));
        var persiana = pared.Darker(0.4f);
        for (int i = 0; i < 4; i++) p.Box(x, 1.17f + i * 0.22f, 0.86f, 0.1f, persiana);
        p.Box(x, 1.03f, 1.1f, 0.1f, Color.White);
    }

    public static void Palma(Painter p)
    {
        p.Ellipse(0, 0.05f, 1.2f, 0.25f, new Color(0, 0, 0, 50));
        for (int i = 0; i < 8; i++)
        {
            float t = i / 8f;
            p.Box(0.35f * t * t, 0.3f + i * 0.55f, 0.42f - t * 0.1f, 0.6f, i % 2 == 0 ? Color.Hex("#9C6B3C") : Color.Hex("#87592F"));
        }
        float tx = 0.35f, ty = 4.6f;
        for (int i = 0; i < 6; i++)
        {
            float a = i / 6f * MathF.PI * 2 + 0.3f;
            float dx = MathF.Cos(a) * 1.9f, dy = MathF.Sin(a) * 0.9f - 0.3f;
            p.Triangle(tx, ty + 0.15f, tx, ty - 0.15f, tx + dx, ty + dy, i % 2 == 0 ? Palette.Palm : Palette.Leaf);
        }
        p.Circle(tx - 0.15f, ty - 0.2f, 0.16f, Color.Hex("#6B4A1E"));
        p.Circle(tx + 0.15f, ty - 0.22f, 0.16f, Color.Hex("#6B4A1E"));
    }

    /// <summary>The half-way sign on its post: it pops up when a runner crosses the half line.</summary>
    public static void SenalMitad(Painter p)
    {
        float sube = MathF.Abs(MathF.Sin(p.Time * 4f)) * 0.15f;
        p.Box(0, 0.9f, 0.12f, 1.8f, Color.Hex("#6B4A1E"));
        p.RoundBox(0, 2.1f + sube, 2.6f, 0.8f, 0.15f, Palette.Mango);
        p.Text("¡MITAD!", 0, 2.1f + sube, 0.5f, Palette.Ink);
    }

    public static void Humito(Painter p)
    {
        float t = p.Time * 3f;
        for (int i = 0; i < 6; i++)
        {
            float a = i / 6f * MathF.PI * 2 + t;
            p.Circle(MathF.Cos(a) * 0.6f, 0.8f + MathF.Sin(a) * 0.4f, 0.45f, new Color(235, 235, 235, 200));
        }
        p.Circle(0, 0.9f, 0.55f, new Color(250, 250, 250, 230));
    }
}
