using TreintaDias.Platform;

namespace TreintaDias;

public enum Cosa { Platano, Mango, Billete, Monedas, Fruta, Cate, Salami, Coca, Chanclas, Casco, Cable, Coco, Mina, Bomba, Llave, Botella, Piedra, Derrumbe, Puesto, Bala, Puerta, Alcantarilla, Plataforma, Gallina, Corral, Huevo }

/// <summary>Pickups, hazards and small props, bobbing a little where they wait to be taken.</summary>
public sealed class CosaVisual : Visual
{
    public Cosa Tipo;
    public string Texto = "";
    public bomba Reloj;
    /// <summary>The stone trap a rockfall sign belongs to: once it is set off the dust pours.</summary>
    public muere Trampa;

    public override void Draw(Painter p)
    {
        if (Tipo == Cosa.Derrumbe) Derrumbe(p, Trampa != null && !Trampa.una);
        else Pintar(p, Tipo, MathF.Sin(p.Time * 4f + Owner.Position.X) * 0.15f, Texto, Reloj);
    }

    /// <summary>
    /// Draws a thing in its own frame (units, y up, about two units across), lifted by
    /// <paramref name="bob"/>; the HUD and the shops place the same pictures in their icons.
    /// </summary>
    public static void Pintar(Painter p, Cosa tipo, float bob = 0, string texto = "", bomba reloj = null)
    {
        switch (tipo)
        {
            case Cosa.Platano: En(p, 0, bob + 0.4f, 1.6f, Objetos.Platano); break;
            case Cosa.Mango: En(p, 0, bob, 1.6f, Objetos.Mango); break;
            case Cosa.Billete:
                p.Box(0, bob, 1.6f, 0.8f, Palette.Money);
                p.Box(0, bob, 1.3f, 0.55f, Palette.Money.Lighter(0.4f));
                p.Text("$", 0, bob, 0.6f, Palette.Money.Darker(0.4f));
                break;
            case Cosa.Monedas:
                for (int k = 0; k < 3; k++) p.Circle(-0.5f + k * 0.5f, bob + (k % 2) * 0.3f, 0.4f, Palette.Mango);
                p.Text(texto, 0, 1.1f + bob, 0.6f, Palette.Ink);
                break;
            case Cosa.Fruta: En(p, 0, bob, 2f, Objetos.Frutas); break;
            case Cosa.Cate: En(p, 0, bob, 1.4f, Objetos.Cate); break;
            case Cosa.Salami: En(p, 0, bob, 1.8f, Objetos.Salami); break;
            case Cosa.Coca: En(p, 0, bob, 1.45f, Objetos.Refresco); break;
            case Cosa.Chanclas: En(p, -0.35f, bob, 1.5f, Objetos.Chancleta); En(p, 0.35f, bob, 1.5f, Objetos.Chancleta); break;
            case Cosa.Casco: p.Ellipse(0, bob, 0.9f, 0.7f, Palette.Mango); p.Box(0, bob - 0.4f, 2f, 0.2f, Palette.Mango.Darker(0.2f)); break;
            case Cosa.Cable:
                p.Box(0, 1.9f, 0.3f, 0.2f, Palette.Ink);
                for (int k = 0; k < 4; k++)
                {
                    float paso = (LevelPieces.CableTop - LevelPieces.CableBottom) / 4;
                    float y0 = LevelPieces.CableTop - k * paso, j = MathF.Sin(p.Time * 30 + k) * 0.4f;
                    p.Line(j, y0, -j, y0 - paso, 0.18f, (int)(p.Time * 10 + k) % 2 == 0 ? Palette.Mango : Color.White);
                }
                break;
            case Cosa.Coco: En(p, 0, 0, 1.4f, Objetos.Coco); break;
            case Cosa.Mina: p.Ellipse(0, -1.6f, 1.1f, 0.35f, Color.Gray); p.Circle(0, -1.4f, 0.2f, Palette.FlagRed); break;
            case Cosa.Bomba:
                p.Circle(0, 0, 0.8f, Palette.Ink);
                p.Line(0.4f, 0.6f, 0.8f, 1.1f, 0.15f, Palette.Sand);
                if ((int)(p.Time * 6) % 2 == 0) p.Circle(0.85f, 1.15f, 0.2f, Palette.Mango);
                p.Text(reloj?.Cuenta ?? texto, 0, 1.8f, 1.1f, Palette.FlagRed);
                break;
            case Cosa.Llave: En(p, 0, bob, 2.1f, Objetos.Llave); break;
            case Cosa.Botella: En(p, 0, -1.1f, 1.7f, Objetos.Botella); break;
            case Cosa.Piedra: p.Circle(0, 0, 1.4f, PaletaEscenario.Piedra); p.Circle(-0.4f, 0.4f, 0.4f, PaletaEscenario.PiedraClara); break;
            case Cosa.Puesto:
                p.Box(0, -0.4f, 3.2f, 2.4f, Palette.FlagBlue);
                p.Box(0, 1.1f, 3.6f, 0.5f, Palette.FlagRed);
                p.Text("POLICIA", 0, -0.2f, 0.55f, Palette.Paper);
                break;
            case Cosa.Bala: p.Ellipse(0, 0, 0.4f, 0.8f, Palette.Ink); p.Ellipse(0, 0.1f, 0.28f, 0.65f, Palette.Mango); break;
            case Cosa.Puerta:
                p.Box(-1.6f, 1.5f, 0.4f, 7f, Palette.Paper);
                p.Box(1.6f, 1.5f, 0.4f, 7f, Palette.Paper);
                p.Box(0, 4.6f, 4.2f, 1.2f, Palette.FlagBlue);
                p.Text(texto, 0, 4.6f, 0.8f, Palette.Paper);
                break;
            case Cosa.Alcantarilla: p.Ellipse(0, -1.8f, 1.5f, 0.3f, Palette.Ink); break;
            case Cosa.Gallina:
                p.Ellipse(0, 0, 0.8f, 0.6f, Color.White);
                p.Circle(0.6f, 0.5f, 0.35f, Color.White);
                p.Triangle(0.9f, 0.55f, 1.25f, 0.45f, 0.9f, 0.35f, Palette.Mango);
                p.Circle(0.6f, 0.85f, 0.15f, Palette.FlagRed);
                p.Line(-0.1f, -0.5f, -0.2f, -0.9f, 0.08f, Palette.Mango);
                p.Line(0.2f, -0.5f, 0.3f, -0.9f, 0.08f, Palette.Mango);
                break;
            case Cosa.Corral:
                for (int k = -2; k <= 2; k++) p.Box(k * 0.9f, -1.2f, 0.2f, 1.6f, PaletaEscenario.Tronco);
                p.Box(0, -0.8f, 4f, 0.2f, PaletaEscenario.Tronco);
                break;
            case Cosa.Huevo:
                // Resting on the street, it does not bob.
                p.Ellipse(0, 0.2f, 0.6f, 0.76f, Palette.Ink.WithAlpha(0.45f));
                p.Ellipse(0, 0.2f, 0.52f, 0.68f, Palette.Paper.Darker(0.08f));
                p.Ellipse(-0.16f, 0.4f, 0.15f, 0.24f, Color.White);
                break;
            case Cosa.Plataforma: p.Box(0, 0, TonyTuning.Cell, 1f, Palette.Sea); p.Box(0, 0.35f, TonyTuning.Cell, 0.3f, Palette.Sea.Lighter(0.3f)); break;
        }
    }

    /// <summary>
    /// Where a stone will come down: a cracked overhang over the street with dust trickling
    /// from it, rubble and a dark patch on the ground under it, and a warning sign at its near
    /// edge. Once the trap is set off the overhang shakes and the dust pours, so the spot reads
    /// as dangerous before the stone shows.
    /// </summary>
    private static void Derrumbe(Painter p, bool suelta)
    {
        const float alto = 10.5f;
        float t = suelta ? MathF.Sin(p.Time * 60f) * 0.25f : 0f;
        p.Ellipse(0, 0.1f, 2.4f, 0.45f, Palette.Ink.WithAlpha(suelta ? 0.8f : 0.55f));
        p.Line(-1.8f, 0f, -0.8f, -1.1f, 0.2f, Palette.Ink);
        p.Line(-0.8f, -1.1f, 0.3f, -0.5f, 0.2f, Palette.Ink);
        p.Line(0.3f, -0.5f, 1.5f, -1.6f, 0.2f, Palette.Ink);
        p.Circle(-1.3f, 0.35f, 0.45f, PaletaEscenario.Piedra.Darker(0.15f));
        p.Circle(1.2f, 0.3f, 0.35f, PaletaEscenario.Piedra);
        p.Circle(0.4f, 0.25f, 0.28f, PaletaEscenario.Piedra.Lighter(0.2f));
        Span<System.Numerics.Vector2> roca = stackalloc System.Numerics.Vector2[]
        {
            new(-2.8f + t, alto + 1.6f), new(2.6f + t, alto + 1.8f), new(2.1f + t, alto - 0.3f),
            new(0.6f + t, alto - 1.3f), new(-0.9f + t, alto - 0.7f), new(-2.4f + t, alto - 0.2f),
        };
        p.Polygon(roca, PaletaEscenario.Piedra.Darker(0.25f));
        p.Circle(-1.4f + t, alto + 0.9f, 0.6f, PaletaEscenario.Piedra);
        p.Line(-0.3f + t, alto + 1.4f, 0.2f + t, alto - 0.8f, 0.18f, Palette.Ink);
        p.Line(0.2f + t, alto - 0.8f, 1.2f + t, alto - 0.1f, 0.18f, Palette.Ink);
        int granos = suelta ? 9 : 5;
        for (int k = 0; k < granos; k++)
        {
            float vuelta = (p.Time * (suelta ? 1.8f : 0.8f) + k / (float)granos) % 1f;
            float x = MathF.Sin(k * 2.3f) * 0.8f;
            p.Circle(x, alto - 1.2f - vuelta * (alto - 1.5f), 0.18f + (k % 2) * 0.08f, PaletaEscenario.Piedra.Lighter(0.35f));
        }
        // The road sign for falling rock, planted at the spot's near edge.
        p.Box(-2.6f, 1.2f, 0.2f, 2.4f, Palette.Ink);
        p.Triangle(-3.7f, 2.2f, -1.5f, 2.2f, -2.6f, 4.1f, Palette.Ink);
        p.Triangle(-3.4f, 2.4f, -1.8f, 2.4f, -2.6f, 3.8f, Palette.Mango);
        p.Text("!", -2.6f, 2.9f, 1f, Palette.Ink);
    }

    /// <summary>Places one of the shared small pictures at (x, y), <paramref name="lado"/> units across.</summary>
    private static void En(Painter p, float x, float y, float lado, Action<Painter> dibujo)
    {
        using (p.Frame(x, y, lado, lado)) dibujo(p);
    }
}
