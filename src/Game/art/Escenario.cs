using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The recurring scenery, each piece drawn by one routine in one local frame: the base (or
/// the centre, for the sun and a cloud) on the origin, y up, one unit for the piece's height.
/// Place it with <see cref="Painter.Frame"/>, as <see cref="Dibujos"/> does for UI pictures.
/// </summary>
public static class Escenario
{
    /// <summary>A coconut palm rooted on the origin, its crown at height 1, leaning right and swaying with the clock.</summary>
    public static void Palma(Painter p, float fase = 0)
    {
        float sway = MathF.Sin(p.Time * 1.3f + fase) * 0.02f;
        var top = new Vector2(0.18f + sway, 1);
        for (int i = 0; i < 8; i++)
        {
            float t0 = i / 8f, t1 = (i + 1) / 8f;
            var a = Vector2.Lerp(Vector2.Zero, top, t0) + new Vector2(MathF.Sin(t0 * 2.5f) * 0.06f, 0);
            var b = Vector2.Lerp(Vector2.Zero, top, t1) + new Vector2(MathF.Sin(t1 * 2.5f) * 0.06f, 0);
            p.Line(a.X, a.Y, b.X, b.Y, 0.07f * (1.2f - t0 * 0.5f), PaletaEscenario.Tronco);
        }
        for (int k = 0; k < 6; k++)
        {
            float ang = -MathF.PI * 0.95f + k * MathF.PI * 0.38f + sway;
            const float len = 0.42f;
            var tip = top + new Vector2(MathF.Cos(ang) * len, -(MathF.Sin(ang) * len * 0.55f + len * 0.35f));
            var mid = (top + tip) / 2 + new Vector2(0, 0.08f);
            p.Triangle(top.X, top.Y, mid.X, mid.Y + 0.03f, tip.X, tip.Y, Palette.Palm);
            p.Triangle(top.X, top.Y, mid.X, mid.Y - 0.03f, tip.X, tip.Y, Palette.Leaf);
        }
        p.Circle(top.X - 0.012f, top.Y - 0.02f, 0.03f, PaletaEscenario.Coco);
        p.Circle(top.X + 0.02f, top.Y - 0.025f, 0.03f, PaletaEscenario.Coco);
    }

    /// <summary>
    /// A house standing on the origin, its roof's top at height 1 and <paramref name="ancho"/>
    /// wide; a sign over the door when <paramref name="letrero"/> is given.
    /// </summary>
    public static void Casa(Painter p, Color pared, Color techo, float ancho = 1.1f, EstiloCasa estilo = EstiloCasa.Caribe, string letrero = null)
    {
        float w = ancho, h = estilo == EstiloCasa.Colonial ? 1f : 0.64f;
        p.Box(0, h / 2, w, h, pared);
        p.Box(0, 0.02f, w, 0.04f, pared.Darker(0.25f));
        if (estilo == EstiloCasa.Colonial)
        {
            p.Box(0, h - 0.03f, w * 1.04f, 0.06f, pared.Darker(0.2f));
            for (int k = 0; k < 3; k++) p.RoundBox(-w / 3 + k * w / 3, 0.5f, w * 0.16f, 0.3f, w * 0.08f, pared.Darker(0.3f));
        }
        else
        {
            var zinc = estilo == EstiloCasa.Zinc;
            p.Triangle(-w * 0.6f, h, w * 0.6f, h, 0, 1, zinc ? PaletaEscenario.Zinc : techo);
            if (zinc) for (int i = -2; i <= 2; i++) p.Line(i * w * 0.11f, h + 0.01f, i * w * 0.03f, 0.98f, 0.012f, PaletaEscenario.Zinc.Darker(0.2f));
            Ventana(p, -w * 0.3f, h * 0.6f, w * 0.2f, pared, zinc);
            Ventana(p, w * 0.3f, h * 0.6f, w * 0.2f, pared, zinc);
        }
        p.Box(0, h * 0.3f, w * 0.22f, h * 0.6f, PaletaEscenario.Puerta);
        p.Circle(w * 0.07f, h * 0.3f, 0.015f, Palette.Mango);
        if (letrero == null) return;
        p.RoundBox(0, h * 0.82f, w * 0.8f, h * 0.2f, 0.03f, Palette.FlagRed);
        p.Text(letrero, 0, h * 0.82f, h * 0.13f, Color.White);
    }

    private static void Ventana(Painter p, float x, float y, float s, Color pared, bool persiana)
    {
        p.Box(x, y, s * 1.1f, s * 1.1f, Palette.Paper);
        p.Box(x, y, s, s, Palette.Sky);
        if (persiana) for (int i = 0; i < 4; i++) p.Box(x, y - s * 0.38f + i * s * 0.25f, s, s * 0.1f, pared.Darker(0.4f));
        else p.Line(x - s / 2, y, x + s / 2, y, 0.01f, Palette.Paper);
    }

    /// <summary>The sun centred on the origin, one unit across, in its glow (an evening sun in orange).</summary>
    public static void Sol(Painter p, Color? color = null)
    {
        var c = color ?? Palette.Mango;
        p.Circle(0, 0, 0.72f, c.WithAlphaByte(60));
        p.Circle(0, 0, 0.6f, c.WithAlphaByte(110));
        p.Circle(0, 0, 0.5f, c);
        p.Circle(-0.15f, 0.15f, 0.22f, c.Lighter(0.45f));
    }

    /// <summary>A cloud centred on the origin, one unit across.</summary>
    public static void Nube(Painter p, Color? color = null)
    {
        var c = color ?? PaletaEscenario.Nube;
        p.Ellipse(0, 0, 0.5f, 0.22f, c);
        p.Circle(-0.23f, 0.12f, 0.22f, c);
        p.Circle(0.12f, 0.18f, 0.27f, c);
    }

    /// <summary>
    /// A vehicle facing +x, its wheels on the origin's line, one unit for the height of a car
    /// (a bus stands 1.5, a motorbike 0.7); the wheels turn with <paramref name="giro"/>.
    /// </summary>
    public static void Vehiculo(Painter p, Vehiculo tipo, Color pintura, float giro, string letrero = null)
    {
        switch (tipo)
        {
            case TreintaDias.Vehiculo.Motor:
                Rueda(p, -0.45f, 0.25f, 0.25f, giro); Rueda(p, 0.45f, 0.25f, 0.25f, giro);
                p.Triangle(-0.4f, 0.3f, 0.4f, 0.3f, 0, 0.62f, pintura);
                p.RoundBox(-0.1f, 0.6f, 0.6f, 0.14f, 0.06f, Palette.Ink);
                p.Line(0.3f, 0.6f, 0.45f, 0.25f, 0.04f, PaletaEscenario.Metal);
                p.Line(0.24f, 0.72f, 0.4f, 0.72f, 0.04f, Palette.Ink);
                break;
            case TreintaDias.Vehiculo.Guagua:
                p.RoundBox(0, 0.85f, 2.9f, 1.3f, 0.2f, pintura);
                for (int k = 0; k < 5; k++) p.Box(-1.0f + k * 0.5f, 1.1f, 0.38f, 0.45f, PaletaEscenario.Vidrio);
                p.Box(0, 0.4f, 2.9f, 0.12f, Palette.Paper);
                Rueda(p, -0.95f, 0.32f, 0.32f, giro); Rueda(p, 0.95f, 0.32f, 0.32f, giro);
                break;
            default:
                float w = tipo == TreintaDias.Vehiculo.Camion ? 2.1f : 1.8f;
                p.RoundBox(0, 0.48f, w, 0.6f, 0.2f, pintura);
                p.RoundBox(-0.15f, 0.86f, w * 0.55f, 0.48f, 0.16f, pintura.Darker(0.1f));
                p.Box(-0.15f, 0.86f, w * 0.45f, 0.32f, PaletaEscenario.Vidrio);
                if (tipo == TreintaDias.Vehiculo.Patrulla)
                {
                    p.Box(-0.15f, 1.15f, 0.36f, 0.14f, (int)(p.Time * 6) % 2 == 0 ? Palette.FlagRed : Palette.SkyDeep);
                    p.Box(0, 0.48f, w, 0.14f, Color.White);
                }
                if (tipo == TreintaDias.Vehiculo.Camion) p.Box(0.65f, 0.7f, 1.1f, 0.45f, pintura.Darker(0.25f));
                if (letrero != null) p.Text(letrero, 0, 0.45f, 0.24f, Palette.Paper);
                p.Circle(w / 2, 0.55f, 0.1f, Palette.Mango);
                Rueda(p, -w * 0.32f, 0.28f, 0.28f, giro); Rueda(p, w * 0.32f, 0.28f, 0.28f, giro);
                break;
        }
    }

    private static void Rueda(Painter p, float x, float y, float r, float giro)
    {
        p.Circle(x, y, r, PaletaEscenario.Goma);
        p.Circle(x, y, r * 0.45f, PaletaEscenario.Metal);
        p.Line(x, y, x + MathF.Cos(giro) * r * 0.8f, y + MathF.Sin(giro) * r * 0.8f, 0.03f, Palette.Paper);
    }
}
