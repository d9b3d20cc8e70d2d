using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Draws every person of the game (Tony, El topo, the police, the thieves, the kids and the
/// neighbours) from an <see cref="Aspecto"/> and a <see cref="Pose"/>. Local frame: the feet
/// on the origin, y up, one unit for the figure's height, facing +x. Place it with
/// <see cref="Painter.Frame"/> (a UI image: scaleY = -height; the world: scaleY = height).
/// </summary>
public static class Persona
{
    // Drawn on a grid of 4.4 steps to the unit: legs to 1.6, the shirt to 3.45, the head to 4.45.
    private const float Grid = 1f / 4.4f;

    public static void Dibujar(Painter p, Aspecto a, Pose pose)
    {
        if (pose.Caido)
        {
            // Lying on the street, head forward.
            using (p.Frame(-0.2f, 0.13f, 1, 1, -90)) Dibujar(p, a, new Pose { Golpe = pose.Golpe });
            return;
        }
        using var grid = p.Frame(0, 0, Grid, Grid);
        if (pose.Sombra) p.Ellipse(0, 0.05f, 1.1f, 0.22f, PaletaEscenario.Sombra);
        var piel = pose.Golpe && ((int)(p.Time * 12) % 2 == 0) ? PaletaPersonas.Golpe : a.Piel;
        float paso = pose.Salta ? 0 : pose.Paso * 0.55f;
        float bob = pose.Paso == 0 && !pose.Salta ? MathF.Sin(p.Time * 3f) * 0.04f : MathF.Abs(paso) * 0.15f;
        Piernas(p, a, pose, paso, piel);
        float torso = 2.5f + bob;
        Brazo(p, -0.55f, torso, pose.Salta ? 0.9f : -paso * 0.8f, 0, piel.Darker(0.1f), false);
        if (a.Gato) Gato(p, torso);
        Cuerpo(p, a, torso);
        if (pose.Mano is { } mano) p.Line(0.55f, torso + 0.6f, mano.X / Grid, mano.Y / Grid, 0.32f, piel);
        else Brazo(p, 0.55f, torso, pose.Salta ? 0.9f : paso * 0.8f, pose.Brazo, piel, pose.Apunta);
        Cabeza(p, a, pose, torso + 1.35f, piel);
    }

    private static void Piernas(Painter p, Aspecto a, Pose pose, float paso, Color piel)
    {
        const float top = 1.6f;
        float la = pose.Salta ? -0.35f : paso, lb = pose.Salta ? 0.45f : -paso;
        var pierna = a.Vestido ? piel : a.Pantalon;
        p.Line(-0.25f, top, -0.25f + la, 0.15f, 0.42f, pierna.Darker(0.15f));
        p.Line(0.25f, top, 0.25f + lb, 0.15f, 0.42f, pierna);
        p.Ellipse(-0.15f + la, 0.12f, 0.36f, 0.15f, a.Zapatos);
        p.Ellipse(0.35f + lb, 0.12f, 0.36f, 0.15f, a.Zapatos);
    }

    private static void Cuerpo(Painter p, Aspecto a, float y)
    {
        float ancho = a.Barriga ? 1.7f : 1.3f;
        if (a.Vestido) p.Triangle(-0.95f, y - 1.45f, 0.95f, y - 1.45f, 0, y + 0.6f, a.Camisa);
        p.RoundBox(0, y, ancho, 1.9f, 0.35f, a.Camisa);
        if (a.Detalle.A > 0)
            for (int i = -1; i <= 1; i++) p.Box(i * ancho * 0.3f, y, ancho * 0.1f, 1.75f, a.Detalle);
        if (a.Barriga) p.Ellipse(0.15f, y - 0.2f, 0.8f, 0.65f, a.Camisa.Lighter(0.15f));
        if (a.Placa)
        {
            p.Box(0, y - 0.75f, ancho, 0.2f, Palette.Ink);
            p.Circle(0.35f, y + 0.45f, 0.15f, Palette.Mango);
        }
        if (a.Cadena) p.Ring(0.1f, y + 0.55f, 0.35f, 0.08f, Palette.Mango);
        if (a.Numero.Length > 0) p.Text(a.Numero, 0, y, 0.8f, Color.White);
    }

    /// <summary>An arm from the shoulder: swung by the walk, raised by <paramref name="alza"/>, or pointing a gun.</summary>
    private static void Brazo(Painter p, float x, float torso, float swing, float alza, Color piel, bool apunta)
    {
        float hx, hy;
        if (apunta) { hx = x + 1.35f; hy = torso + 0.6f; }
        else if (alza > 0)
        {
            float ang = -MathF.PI / 2 + alza * MathF.PI * 0.8f;
            hx = x + MathF.Cos(ang) * 1.1f * MathF.Sign(x); hy = torso + 0.6f + MathF.Sin(ang) * 1.1f;
        }
        else { hx = x + MathF.Sign(x) * 0.2f + swing * 0.4f; hy = torso - 0.5f + MathF.Abs(swing) * 0.4f; }
        p.Line(x, torso + 0.6f, hx, hy, 0.32f, piel);
        if (apunta) p.Box(hx + 0.3f, hy + 0.05f, 0.5f, 0.22f, Palette.Ink);
    }

    private static void Cabeza(Painter p, Aspecto a, Pose pose, float y, Color piel)
    {
        if (a.Tocado == Tocado.Capucha) p.Circle(-0.08f, y + 0.05f, 0.75f, a.Camisa.Darker(0.3f));
        p.Circle(0, y, 0.6f, piel);
        if (pose.Espaldas) { Nuca(p, a, y); return; }
        p.Circle(0.3f, y + 0.1f, 0.09f, Palette.Ink);
        if (pose.Habla && MathF.Sin(p.Time * 14) > 0) p.Ellipse(0.3f, y - 0.28f, 0.14f, 0.1f, PaletaPersonas.Boca);
        else p.Line(0.15f, y - 0.27f, 0.42f, y - 0.24f, 0.06f, Palette.Ink);
        if (a.Bigote) p.Line(0.1f, y - 0.15f, 0.5f, y - 0.13f, 0.1f, Palette.Ink);
        if (a.Gafas)
        {
            p.RoundBox(0.33f, y + 0.1f, 0.5f, 0.24f, 0.08f, Palette.Ink);
            p.Line(-0.35f, y + 0.16f, 0.1f, y + 0.14f, 0.06f, Palette.Ink);
        }
        Cubrecabeza(p, a, y);
    }

    // The back of the head: hair down to the neck under whatever is worn, a hood over it all; a cap's peak points away, out of sight.
    private static void Nuca(Painter p, Aspecto a, float y)
    {
        if (a.Tocado == Tocado.Capucha) { p.Circle(0, y + 0.02f, 0.66f, a.Camisa.Darker(0.3f)); return; }
        p.Ellipse(0, y + 0.12f, 0.62f, 0.5f, a.Pelo);
        Cubrecabeza(p, a, y, visera: false);
    }

    private static void Cubrecabeza(Painter p, Aspecto a, float y, bool visera = true)
    {
        var c = a.TocadoColor;
        switch (a.Tocado)
        {
            case Tocado.Pelo:
                p.Ellipse(-0.1f, y + 0.38f, 0.62f, 0.3f, a.Pelo);
                break;
            case Tocado.Capucha:
                break;
            case Tocado.Rulos:
                p.Ellipse(-0.1f, y + 0.38f, 0.62f, 0.3f, a.Pelo);
                for (int i = -1; i <= 1; i++) p.Ellipse(i * 0.35f - 0.05f, y + 0.6f, 0.2f, 0.14f, i == 0 ? Palette.Sky : Palette.Mango);
                break;
            case Tocado.Sombrero:
                p.Ellipse(0, y + 0.42f, 1.05f, 0.16f, c.Darker(0.15f));
                p.RoundBox(0, y + 0.72f, 0.95f, 0.55f, 0.15f, c);
                p.Box(0, y + 0.52f, 0.95f, 0.14f, Palette.FlagRed);
                break;
            default:
                // A cap with its peak forward; the police cap carries a badge.
                if (a.Tocado == Tocado.Policia) c = Palette.FlagBlue;
                p.RoundBox(0, y + 0.5f, 1.25f, 0.45f, 0.2f, c);
                if (visera) p.Box(0.7f, y + 0.32f, 0.7f, 0.14f, c.Darker(0.25f));
                if (a.Tocado == Tocado.Policia) p.Circle(0.15f, y + 0.52f, 0.12f, Palette.Mango);
                break;
        }
    }

    /// <summary>The "gatos": a grey cat riding on Tony's back shoulder, tail hanging.</summary>
    private static void Gato(Painter p, float torso)
    {
        var gris = PaletaPersonas.Gato;
        float x = -0.75f, y = torso + 0.85f;
        p.Line(x - 0.3f, y - 0.2f, x - 0.65f, y - 0.9f, 0.12f, gris);
        p.Ellipse(x, y, 0.42f, 0.3f, gris);
        p.Circle(x + 0.2f, y + 0.35f, 0.27f, gris);
        p.Triangle(x, y + 0.5f, x + 0.08f, y + 0.78f, x + 0.2f, y + 0.55f, gris);
        p.Triangle(x + 0.22f, y + 0.55f, x + 0.36f, y + 0.8f, x + 0.42f, y + 0.5f, gris);
        p.Circle(x + 0.3f, y + 0.38f, 0.06f, Palette.Leaf);
    }
}
