using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The street around the yard: painted wooden houses with zinc roofs, palms and the colmado.</summary>
public static class BarrioArte
{
    public static readonly Color[] Paredes =
    {
        PaletaYun.Rosa, PaletaYun.Turquesa, PaletaYun.Amarillo, Palette.Leaf,
        Palette.Sunset, PaletaYun.Lila,
    };

    /// <summary>A house 4 units wide standing on the origin, with a zinc roof and shutters.</summary>
    public static void Casa(Painter p, Color pared, string letrero)
    {
        p.Ellipse(0, 0.05f, 2.4f, 0.25f, PaletaEscenario.Sombra);
        using (p.Frame(0, 0, 4.3f, 4.3f)) Escenario.Casa(p, pared, PaletaEscenario.Zinc, 4f / 4.3f, EstiloCasa.Zinc, letrero);
    }

    public static void Palma(Painter p)
    {
        p.Ellipse(0, 0.05f, 1.2f, 0.25f, PaletaEscenario.Sombra);
        using (p.Frame(0, 0, 5.2f, 5.2f)) Escenario.Palma(p);
    }

    /// <summary>The half-way sign on its post: it pops up when a runner crosses the half line.</summary>
    public static void SenalMitad(Painter p)
    {
        float sube = MathF.Abs(MathF.Sin(p.Time * 4f)) * 0.15f;
        p.Box(0, 0.9f, 0.12f, 1.8f, PaletaEscenario.Poste);
        p.RoundBox(0, 2.1f + sube, 2.6f, 0.8f, 0.15f, Palette.Mango);
        p.Text("¡MITAD!", 0, 2.1f + sube, 0.5f, Palette.Ink);
    }

    public static void Humito(Painter p)
    {
        float t = p.Time * 3f;
        for (int i = 0; i < 6; i++)
        {
            float a = i / 6f * MathF.PI * 2 + t;
            p.Circle(MathF.Cos(a) * 0.6f, 0.8f + MathF.Sin(a) * 0.4f, 0.45f, PaletaEscenario.Humo);
        }
        p.Circle(0, 0.9f, 0.55f, PaletaEscenario.HumoClaro);
    }
}
