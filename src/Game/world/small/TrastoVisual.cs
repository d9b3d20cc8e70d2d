using TreintaDias.Platform;

namespace TreintaDias;

public enum Trasto { Palanca, Barrera, TablonPodrido, Caja, Pinata, Perro, Tanque, Llamas, Maceta, Balcon, Goma, Cajero, Metro, Chispa, Globo, Globero, Camara, Burbuja, Burbujero, Bolso, Pajaros, Corazon, Porton, PortonAbierto, Carreta, Toldo, Molinillo, Foco, Abierto, Polvo, Brazo, Letrero, Barberia, PosteBarbero, Azotea, Nido, Alas, Gallera, Gas, Gallinero }

/// <summary>The small level pieces: levers and barriers, rotten planks, crates, piñatas, a stray dog, fire, pots, tyres.</summary>
public sealed class TrastoVisual : Visual
{
    public Trasto Tipo;
    public Animator anim;
    public string Texto = "";

    /// <summary>Width of a run of rotten planks.</summary>
    public float Ancho = TonyTuning.Cell;

    private static readonly Color Madera = PaletaTrastos.Madera, Hierro = PaletaTrastos.Hierro;

    public override void Draw(Painter p)
    {
        switch (Tipo)
        {
            case Trasto.Palanca: Palanca(p); break;
            case Trasto.Barrera: Barrera(p); break;
            case Trasto.TablonPodrido: Tablon(p); break;
            case Trasto.Caja: Caja(p); break;
            case Trasto.Pinata: Pinata(p); break;
            case Trasto.Perro: Perro(p); break;
            case Trasto.Tanque: Tanque(p); break;
            case Trasto.Llamas: Llamas(p); break;
            case Trasto.Maceta: Maceta(p); break;
            case Trasto.Balcon: Balcon(p); break;
            case Trasto.Goma: Goma(p); break;
            case Trasto.Cajero: Cajero(p); break;
            case Trasto.Metro: Metro(p); break;
            case Trasto.Globo: Globo(p); break;
            case Trasto.Globero: Globero(p); break;
            case Trasto.Camara: Camara(p); break;
            case Trasto.Burbuja: p.Ring(0, 0, 0.6f, 0.08f, Palette.Paper.WithAlpha(0.9f)); p.Circle(0, 0, 0.55f, Palette.Sky.WithAlpha(0.3f)); p.Circle(-0.2f, 0.2f, 0.12f, Color.White); break;
            case Trasto.Burbujero: Burbujero(p); break;
            case Trasto.Bolso: p.RoundBox(0, 0, 1f, 0.8f, 0.2f, Palette.Pink); p.Ring(0, 0.5f, 0.3f, 0.08f, Palette.Ink); break;
            case Trasto.Pajaros: Pajaros(p); break;
            case Trasto.Corazon: Corazon(p); break;
            case Trasto.Porton: Porton(p, true); break;
            case Trasto.PortonAbierto: Porton(p, false); break;
            case Trasto.Carreta: Carreta(p); break;
            case Trasto.Toldo: Toldo(p); break;
            case Trasto.Molinillo: Molinillo(p); break;
            case Trasto.Foco: p.Ellipse(0, -2, 2.2f, 0.6f, Palette.Mango.WithAlpha(0.25f)); break;
            case Trasto.Abierto: p.RoundBox(0, 0, 3.2f, 1f, 0.3f, Palette.Money); p.Text("ABIERTO", 0, 0, 0.6f, Color.White); break;
            case Trasto.Polvo: Polvo(p); break;
            case Trasto.Brazo: p.Line(-0.2f, 0, 2.4f, 0, 0.3f, Hierro); p.Line(-0.2f, -1.4f, 1.6f, 0, 0.2f, Hierro); p.Box(-0.3f, -0.6f, 0.5f, 2f, Hierro.Darker(0.3f)); break;
            case Trasto.Letrero: Letrero(p); break;
            case Trasto.Barberia: Barberia(p); break;
            case Trasto.PosteBarbero: PosteBarbero(p); break;
            case Trasto.Azotea: Azotea(p); break;
            case Trasto.Nido: p.Box(0, -3.4f, 0.4f, 6f, Madera.Darker(0.3f)); p.Ellipse(0, -0.4f, 1.8f, 0.7f, Madera); p.Ellipse(0, -0.1f, 1.3f, 0.35f, Madera.Darker(0.4f)); break;
            case Trasto.Alas: Alas(p); break;
            case Trasto.Gallera: Gallera(p); break;
            case Trasto.Gas: Gas(p); break;
            case Trasto.Gallinero: CasaGallinas(p); break;
            case Trasto.Chispa: p.Circle(0, 0, 0.5f, Palette.Mango.Lighter(0.4f)); p.Circle(0, 0, 0.25f, Color.White); break;
        }
    }

    /// <summary>A lever on a post: red lamp while the barrier stands, green once it is thrown.</summary>
    private void Palanca(Painter p)
    {
        bool arriba = anim?.GetBool("prendido") ?? true;
        p.Box(0, -1, 1.2f, 2f, Hierro);
        p.Box(0, 0.1f, 1.6f, 0.4f, Hierro.Darker(0.3f));
        float ang = arriba ? 0.5f : -0.5f;
        p.Line(0, 0.2f, MathF.Sin(ang) * 1.8f, 0.2f + MathF.Cos(ang) * 1.8f, 0.25f, Palette.Ink);
        p.Circle(MathF.Sin(ang) * 1.8f, 0.2f + MathF.Cos(ang) * 1.8f, 0.4f, Palette.FlagRed);
        p.Circle(0, -0.9f, 0.35f, arriba ? Palette.FlagRed : Palette.Money);
    }

    /// <summary>A striped barrier pole, drawn up from its foot.</summary>
    private static void Barrera(Painter p)
    {
        const float alto = 16;
        for (int k = 0; k < 8; k++) p.Box(0, alto * (k + 0.5f) / 8, 1.6f, alto / 8, k % 2 == 0 ? Palette.FlagRed : Palette.Paper);
        p.Box(0, alto + 0.3f, 2.2f, 0.6f, Palette.Ink);
        if ((int)(p.Time * 3) % 2 == 0) p.Circle(0, alto + 0.9f, 0.45f, Palette.Mango);
    }

    /// <summary>Cracked planks: they shake while they give way and fall while they are gone.</summary>
    private void Tablon(Painter p)
    {
        bool tocado = anim?.GetBool("tocado") ?? false;
        float temblor = tocado ? MathF.Sin(p.Time * 60) * 0.15f : 0;
        var caida = Owner.GetComponent<CaidaTablon>();
        float y = caida != null && caida.Caido ? -caida.Bajada : 0;
        var c = Madera.Lighter(0.15f);
        int n = Math.Max(1, (int)MathF.Round(Ancho / TonyTuning.Cell));
        for (int k = 0; k < n; k++)
        {
            float x0 = -Ancho / 2 + (k + 0.5f) * TonyTuning.Cell + temblor;
            p.Box(x0 - 1, y, 1.9f, 1.2f, c);
            p.Box(x0 + 1, y, 1.9f, 1.2f, c);
            p.Line(x0 - 0.4f, y + 0.5f, x0 + 0.3f, y - 0.5f, 0.15f, Palette.Ink);
            p.Line(x0 - 1.6f, y + 0.2f, x0 - 0.8f, y + 0.2f, 0.1f, c.Darker(0.4f));
        }
    }

    /// <summary>A bright crate with a peso sign, to break with a jump from below.</summary>
    private static void Caja(Painter p)
    {
        p.Box(0, 0, 3.6f, 3.6f, Palette.Sunset);
        p.Box(0, 0, 3.0f, 3.0f, Palette.Mango);
        p.Text("$", 0, 0, 2.2f, Palette.Sunset.Darker(0.3f));
    }

    /// <summary>A star piñata on a string, swaying.</summary>
    private static void Pinata(Painter p)
    {
        float s = MathF.Sin(p.Time * 2) * 0.3f;
        p.Line(0, 3, s, 1.2f, 0.08f, Palette.Ink);
        p.Circle(s, 0, 1.2f, Palette.Pink);
        for (int k = 0; k < 5; k++)
        {
            float a = k * MathF.PI * 2 / 5 + MathF.PI / 2;
            p.Triangle(s + MathF.Cos(a) * 1.0f, MathF.Sin(a) * 1.0f, s + MathF.Cos(a) * 2.2f, MathF.Sin(a) * 2.2f, s + MathF.Cos(a + 0.5f) * 1.0f, MathF.Sin(a + 0.5f) * 1.0f, k % 2 == 0 ? Palette.Mango : Palette.Sea);
        }
        p.Circle(s - 0.35f, 0.2f, 0.15f, Palette.Ink);
        p.Circle(s + 0.35f, 0.2f, 0.15f, Palette.Ink);
    }

    /// <summary>A brown street dog trotting, its tail wagging.</summary>
    private static void Perro(Painter p)
    {
        var pelo = PaletaTrastos.Perro;
        float paso = MathF.Sin(p.Time * 12) * 0.25f;
        p.Ellipse(0, 1.3f, 1.4f, 0.65f, pelo);
        p.Circle(1.4f, 1.9f, 0.6f, pelo);
        p.Ellipse(1.95f, 1.75f, 0.4f, 0.3f, pelo.Lighter(0.2f));
        p.Circle(2.3f, 1.8f, 0.12f, Palette.Ink);
        p.Circle(1.55f, 2.1f, 0.1f, Palette.Ink);
        p.Ellipse(1.1f, 2.4f, 0.2f, 0.4f, pelo.Darker(0.3f));
        p.Line(-1.3f, 1.5f, -1.9f, 2.2f + MathF.Sin(p.Time * 18) * 0.3f, 0.2f, pelo);
        foreach (var x in new[] { -0.9f, 0.9f })
        {
            p.Line(x - 0.2f, 0.9f, x - 0.2f + paso, 0, 0.22f, pelo.Darker(0.2f));
            p.Line(x + 0.2f, 0.9f, x + 0.2f - paso, 0, 0.22f, pelo.Darker(0.2f));
        }
        p.Box(0.9f, 1.75f, 0.25f, 0.5f, Palette.FlagRed);
    }

    private static void Tanque(Painter p)
    {
        p.Box(0, 1.5f, 2.4f, 3f, PaletaTrastos.Tanque);
        for (int k = 0; k < 3; k++) p.Box(0, 0.4f + k * 1.1f, 2.6f, 0.2f, PaletaTrastos.TanqueAro);
        p.Ellipse(0, 3f, 1.2f, 0.3f, Palette.Ink);
    }

    /// <summary>Flames flickering over the drum.</summary>
    private static void Llamas(Painter p)
    {
        for (int k = 0; k < 5; k++)
        {
            float x = -1 + k * 0.5f, h = 2.2f + MathF.Sin(p.Time * 14 + k * 1.7f) * 0.6f;
            p.Triangle(x - 0.45f, 0, x + 0.45f, 0, x, h, Palette.Sunset);
            p.Triangle(x - 0.25f, 0, x + 0.25f, 0, x, h * 0.6f, Palette.Mango);
        }
    }

    private static void Maceta(Painter p)
    {
        p.Triangle(-0.8f, 0.6f, 0.8f, 0.6f, 0, -0.8f, PaletaTrastos.Barro);
        p.Box(0, 0.55f, 1.8f, 0.3f, PaletaTrastos.BarroBorde);
        p.Circle(-0.3f, 1.1f, 0.4f, Palette.Palm);
        p.Circle(0.3f, 1.2f, 0.4f, Palette.Leaf);
        p.Circle(0, 1.5f, 0.3f, Palette.Pink);
    }

    /// <summary>The balcony the pot waits on, in the house layer.</summary>
    private static void Balcon(Painter p)
    {
        p.Box(0, 0, 4.5f, 0.5f, Palette.Paper.Darker(0.15f));
        for (int k = -2; k <= 2; k++) p.Box(k * 1f, 0.8f, 0.15f, 1.4f, Palette.Ink);
        p.Box(0, 1.5f, 4.5f, 0.15f, Palette.Ink);
    }

    /// <summary>A loose tyre, spokes showing it roll.</summary>
    private static void Goma(Painter p)
    {
        p.Circle(0, 0, 1.5f, Palette.Ink);
        p.Circle(0, 0, 0.8f, Hierro);
        for (int k = 0; k < 3; k++)
        {
            float a = k * MathF.PI / 3;
            p.Line(-MathF.Cos(a) * 0.8f, -MathF.Sin(a) * 0.8f, MathF.Cos(a) * 0.8f, MathF.Sin(a) * 0.8f, 0.18f, Palette.Paper);
        }
    }

    /// <summary>The cash machine at the head of a row of bills.</summary>
    private static void Cajero(Painter p)
    {
        p.RoundBox(0, 0, 2.4f, 3.6f, 0.3f, Palette.Money.Darker(0.2f));
        p.Box(0, 0.7f, 1.8f, 1.1f, Palette.Sky);
        p.Box(0, -0.6f, 1.6f, 0.25f, Palette.Ink);
        p.Text("CAJERO", 0, 1.6f, 0.45f, Palette.Paper);
    }

    /// <summary>A balloon on its string, bobbing; its colour is the shape beside it (random per balloon).</summary>
    private void Globo(Painter p)
    {
        var color = Owner.GetComponent<ShapeVisual>()?.Color ?? Palette.Pink;
        float s = MathF.Sin(p.Time * 2 + Owner.Position.X) * 0.2f;
        p.Line(s, -1, 0, -3.5f, 0.06f, Palette.Ink);
        p.Ellipse(s, 0, 0.9f, 1.1f, color);
        p.Ellipse(s - 0.3f, 0.35f, 0.2f, 0.3f, Color.White.WithAlpha(0.6f));
        p.Triangle(s - 0.15f, -1.05f, s + 0.15f, -1.05f, s, -0.85f, color.Darker(0.2f));
    }

    /// <summary>The balloon seller's cart.</summary>
    private static void Globero(Painter p)
    {
        p.Box(0, 1, 2.6f, 1.4f, Palette.FlagBlue);
        p.Box(0, 1.9f, 3f, 0.3f, Palette.Mango);
        p.Circle(-0.9f, 0.2f, 0.4f, Palette.Ink);
        p.Circle(0.9f, 0.2f, 0.4f, Palette.Ink);
        p.Text("GLOBOS", 0, 1, 0.5f, Palette.Paper);
    }

    /// <summary>A street camera on a pole, its lens on Tony; a red light blinks.</summary>
    private static void Camara(Painter p)
    {
        p.RoundBox(0.3f, 0, 1.6f, 0.8f, 0.2f, Palette.Paper.Darker(0.1f));
        p.Box(1.2f, 0, 0.4f, 0.6f, Palette.Ink);
        p.Circle(1.4f, 0, 0.22f, Palette.SkyDeep);
        if ((int)(p.Time * 2) % 2 == 0) p.Circle(-0.3f, 0.25f, 0.12f, Palette.FlagRed);
    }

    /// <summary>A kid's bubble machine on a stool.</summary>
    private static void Burbujero(Painter p)
    {
        p.Box(0, 0.6f, 0.3f, 1.2f, Madera);
        p.RoundBox(0, 1.5f, 1.6f, 0.8f, 0.3f, Palette.Pink);
        p.Ring(0.9f, 1.7f, 0.3f, 0.08f, Palette.Mango);
    }

    /// <summary>A few birds flapping across the sky.</summary>
    private static void Pajaros(Painter p)
    {
        for (int k = 0; k < 5; k++)
        {
            float x = k * 6 - (k % 2) * 2, y = (k * 7 % 5) * 1.5f, ala = MathF.Sin(p.Time * 8 + k) * 0.8f;
            p.Line(x - 1.2f, y + ala, x, y, 0.25f, Palette.Ink);
            p.Line(x, y, x + 1.2f, y + ala, 0.25f, Palette.Ink);
        }
    }

    private static void Corazon(Painter p)
    {
        // Over the head of whoever it hovers above.
        float y = 1.8f + MathF.Sin(p.Time * 5) * 0.15f;
        p.Circle(-0.35f, y + 0.2f, 0.42f, Palette.FlagRed);
        p.Circle(0.35f, y + 0.2f, 0.42f, Palette.FlagRed);
        p.Triangle(-0.75f, y + 0.05f, 0.75f, y + 0.05f, 0, y - 0.8f, Palette.FlagRed);
    }

    /// <summary>An iron gate drawn up from its foot: shut with a padlock and the level that opens it, or swung open.</summary>
    private void Porton(Painter p, bool cerrado)
    {
        const float alto = 12;
        p.Box(-2, alto / 2, 0.4f, alto, Palette.Ink);
        p.Box(2, alto / 2, 0.4f, alto, Palette.Ink);
        if (!cerrado)
        {
            for (int k = 0; k < 4; k++) p.Box(-1.6f + k * 0.18f, alto / 2, 0.12f, alto - 1, Hierro);
            return;
        }
        for (int k = 0; k < 7; k++) p.Box(-1.5f + k * 0.5f, alto / 2, 0.14f, alto - 0.6f, Hierro);
        p.Box(0, alto * 0.5f, 3.8f, 0.3f, Hierro);
        p.RoundBox(0, alto * 0.45f, 1.1f, 0.9f, 0.2f, Palette.Mango);
        p.Ring(0, alto * 0.45f + 0.6f, 0.35f, 0.12f, Palette.Mango);
        if (Texto.Length > 0) p.Text(Texto, 0, alto + 1, 0.8f, Palette.Paper);
    }

    /// <summary>A fruit cart on two wheels.</summary>
    private static void Carreta(Painter p)
    {
        p.Box(0, 1.6f, 3.6f, 1.4f, Madera);
        p.Box(0, 2.4f, 3.8f, 0.25f, Madera.Darker(0.3f));
        for (int k = 0; k < 5; k++) p.Circle(-1.4f + k * 0.7f, 2.7f, 0.32f, k % 2 == 0 ? Palette.Sunset : Palette.Leaf);
        p.Circle(-1.1f, 0.6f, 0.6f, Palette.Ink);
        p.Circle(1.1f, 0.6f, 0.6f, Palette.Ink);
        p.Box(0, 4.5f, 0.15f, 3.6f, Palette.Ink);
    }

    /// <summary>The cart's awning in its shape's colour, striped with white.</summary>
    private void Toldo(Painter p)
    {
        var c = Owner.GetComponent<ShapeVisual>()?.Color ?? Palette.FlagRed;
        for (int k = 0; k < 6; k++) p.Box(-1.75f + k * 0.7f, 6.2f, 0.7f, 1f, k % 2 == 0 ? c : Palette.Paper);
        for (int k = 0; k < 6; k++) p.Circle(-1.75f + k * 0.7f, 5.7f, 0.35f, k % 2 == 0 ? c : Palette.Paper);
    }

    /// <summary>A paper pinwheel, turned by its own script.</summary>
    private static void Molinillo(Painter p)
    {
        var colores = new[] { Palette.Pink, Palette.Mango, Palette.Sea, Palette.Leaf };
        for (int k = 0; k < 4; k++)
        {
            float a = k * MathF.PI / 2;
            p.Triangle(0, 0, MathF.Cos(a) * 0.9f, MathF.Sin(a) * 0.9f, MathF.Cos(a + 0.8f) * 0.6f, MathF.Sin(a + 0.8f) * 0.6f, colores[k]);
        }
        p.Circle(0, 0, 0.12f, Palette.Ink);
    }

    private void Metro(Painter p)
    {
        p.Box(0, 5, 0.3f, 10, Hierro);
        p.RoundBox(0, 10.5f, 3.4f, 2f, 0.4f, Palette.FlagBlue);
        p.Text("M", 0, 10.5f, 1.6f, Palette.Mango);
        p.Text(string.IsNullOrEmpty(Texto) ? "METRO" : Texto, 0, 8.9f, 0.7f, Palette.Paper);
    }

    /// <summary>Puffs of dust trailing to the right of the rolling tyre.</summary>
    private static void Polvo(Painter p)
    {
        for (int k = 0; k < 3; k++)
        {
            float f = (p.Time * 2 + k / 3f) % 1f;
            p.Circle(1.2f + f * 2.2f, -1.1f + f * 0.6f, 0.35f + f * 0.5f, Palette.Paper.Darker(0.2f).WithAlpha(0.6f * (1 - f)));
        }
    }

    /// <summary>
    /// The hanging sign seen edge-on as it turns on its hook: it narrows with the cosine of its
    /// turn about the vertical (the swing shows only in its width; the world view draws no such turn).
    /// </summary>
    private void Letrero(Painter p)
    {
        float giro = Owner.LocalRotation.Y * MathF.PI / 180f;
        float ancho = 5.2f * MathF.Max(0.15f, MathF.Abs(MathF.Cos(giro)));
        float dx = 2.4f + MathF.Sin(giro) * 0.6f;
        p.Line(1.2f, 0, dx - ancho * 0.35f, -0.9f, 0.1f, Palette.Ink);
        p.Line(3.6f, 0, dx + ancho * 0.35f, -0.9f, 0.1f, Palette.Ink);
        p.RoundBox(dx, -1.9f, ancho, 2f, 0.3f, Palette.FlagRed);
        p.RoundBoxOutline(dx, -1.9f, ancho, 2f, 0.3f, 0.12f, Palette.Mango);
        if (ancho > 2.6f) p.Text(Texto, dx, -1.9f, 0.8f * ancho / 5.2f, Color.White);
    }

    /// <summary>A small barber's shop front: window, door and its name over them.</summary>
    private void Barberia(Painter p)
    {
        p.Box(0, 3.4f, 6.4f, 6.8f, PaletaTrastos.Barberia);
        p.Box(0, 6.4f, 6.8f, 0.8f, Palette.Sea.Darker(0.2f));
        p.Text(Texto, 0, 6.4f, 0.6f, Color.White);
        p.Box(-1.4f, 3.2f, 2.6f, 2.2f, Palette.Sky.Darker(0.1f));
        p.Box(1.6f, 1.8f, 1.6f, 3.6f, Madera);
        p.Circle(2.1f, 1.8f, 0.12f, Palette.Mango);
    }

    /// <summary>
    /// The barber's pole: its red and blue stripes climb as the pole turns about its length
    /// (the turn is read from the object, since the world view draws only turns in its plane).
    /// </summary>
    private void PosteBarbero(Painter p)
    {
        const float alto = 2.6f, ancho = 0.7f;
        float fase = Owner.LocalRotation.X / 360f;
        p.Box(0, 0, ancho, alto, Palette.Paper);
        for (int k = 0; k < 4; k++)
        {
            // Four stripes a quarter of the pole apart, climbing as it turns.
            float y = -alto / 2 + (((k - fase) * alto / 4) % alto + alto) % alto;
            if (y < -alto / 2 + 0.2f || y > alto / 2 - 0.2f) continue;
            p.Line(-ancho / 2, y - 0.2f, ancho / 2, y + 0.2f, 0.2f, k % 2 == 0 ? Palette.FlagRed : Palette.FlagBlue);
        }
        p.RoundBox(0, alto / 2 + 0.2f, ancho + 0.3f, 0.4f, 0.15f, Hierro);
        p.RoundBox(0, -alto / 2 - 0.2f, ancho + 0.3f, 0.4f, 0.15f, Hierro);
    }

    /// <summary>A two-storey house front with the coop on its flat roof.</summary>
    private static void Azotea(Painter p)
    {
        const float alto = 4 * 4f;
        p.Box(0, alto / 2, 8f, alto, PaletaTrastos.Azotea);
        p.Box(0, alto + 0.2f, 8.6f, 0.5f, PaletaTrastos.AzoteaBorde);
        for (int piso = 0; piso < 2; piso++) p.Box(-1.8f, 3.4f + piso * 7, 1.8f, 2.2f, Palette.Sky.Darker(0.2f));
        p.Box(2f, 1.8f, 1.8f, 3.6f, Madera);
        // The coop: a hutch of slats under a tin roof.
        p.Box(0, alto + 1.7f, 3.6f, 2.6f, Madera);
        for (int k = -1; k <= 1; k++) p.Box(k * 1.1f, alto + 1.7f, 0.15f, 2.4f, Madera.Darker(0.3f));
        p.Box(0, alto + 3.2f, 4.4f, 0.4f, Hierro);
    }

    /// <summary>Wings beating quickly over the hen's back.</summary>
    private static void Alas(Painter p)
    {
        float batido = MathF.Sin(p.Time * 24) * 0.7f;
        p.Line(0, 0, -0.9f, 0.6f + batido, 0.35f, Palette.Paper);
        p.Line(0, 0, 0.9f, 0.6f + batido, 0.35f, Palette.Paper.Darker(0.1f));
    }

    /// <summary>A cockfight ring behind a wire fence, two roosters squaring up and a police officer at its side.</summary>
    private static void Gallera(Painter p)
    {
        p.Ellipse(0, 0.6f, 4.2f, 1f, Madera.Darker(0.2f));
        foreach (var lado in new[] { -1f, 1f })
        {
            float salto = MathF.Max(0, MathF.Sin(p.Time * 6 + lado)) * 0.5f;
            p.Ellipse(lado * 1.3f, 1.6f + salto, 0.8f, 0.6f, lado < 0 ? Palette.FlagRed.Darker(0.2f) : Palette.Ink.Lighter(0.2f));
            p.Circle(lado * 0.7f, 2.2f + salto, 0.35f, lado < 0 ? Palette.FlagRed : Palette.Ink.Lighter(0.3f));
            p.Box(lado * 0.4f, 2.2f + salto, 0.3f, 0.15f, Palette.Mango);
        }
        for (int k = -4; k <= 4; k++) p.Box(k * 1f, 1.6f, 0.12f, 3.2f, Hierro.WithAlpha(0.8f));
        p.Line(-4.2f, 3.1f, 4.2f, 3.1f, 0.15f, Hierro);
        // The officer, cap and all, just past the ring.
        p.Box(6.4f, 1.1f, 0.9f, 2.2f, Palette.FlagBlue.Darker(0.3f));
        p.RoundBox(6.4f, 3f, 1.3f, 1.7f, 0.3f, Palette.FlagBlue);
        p.Circle(6.4f, 4.3f, 0.55f, PaletaPersonas.PielPolicia);
        p.Box(6.4f, 4.85f, 1.3f, 0.35f, Palette.Ink);
        p.Line(5.9f, 3.4f, 5.1f, 4.4f, 0.3f, Palette.FlagBlue);
    }

    /// <summary>
    /// A yard's henhouse, standing on the street: a plank hutch under a tin roof, a wired window,
    /// and its door on the yard's side with straw spilling out, where the hens go in.
    /// </summary>
    private static void CasaGallinas(Painter p)
    {
        var zinc = PaletaEscenario.Zinc;
        p.Ellipse(-0.3f, 0.05f, 3.2f, 0.35f, Palette.Ink.WithAlpha(0.35f));
        p.Box(-0.3f, 1.5f, 4.6f, 3f, Madera);
        for (int k = 0; k < 5; k++) p.Box(-2.3f + k * 0.95f, 1.5f, 0.1f, 3f, Madera.Darker(0.3f));
        p.Box(-0.3f, 0.15f, 4.6f, 0.3f, Madera.Darker(0.4f));
        // The wired window, a hen looking out of it.
        p.Box(-1.4f, 1.9f, 1.3f, 1f, Palette.Ink.Lighter(0.15f));
        p.Circle(-1.5f, 1.75f, 0.32f, Color.White);
        p.Circle(-1.45f, 2.02f, 0.1f, Palette.FlagRed);
        for (int k = 0; k < 4; k++) p.Line(-2f + k * 0.4f, 1.4f, -1.6f + k * 0.4f, 2.4f, 0.04f, zinc.Lighter(0.3f));
        // The door, low on the yard's side, and the straw at its foot.
        p.RoundBox(1.2f, 0.9f, 1.1f, 1.8f, 0.45f, Palette.Ink);
        p.RoundBoxOutline(1.2f, 0.9f, 1.25f, 1.9f, 0.5f, 0.12f, Madera.Darker(0.45f));
        for (int k = 0; k < 5; k++) p.Line(0.7f + k * 0.3f, 0.05f, 0.9f + k * 0.35f, 0.35f + (k % 2) * 0.15f, 0.08f, Palette.Mango.Darker(0.15f));
        // Tin roof, its ridges catching the light.
        p.Triangle(-3f, 2.9f, 2.4f, 2.9f, -0.3f, 4.6f, zinc);
        for (int k = 1; k < 6; k++) p.Line(-3f + k * 0.9f, 2.95f, -0.3f, 4.55f, 0.06f, zinc.Lighter(0.25f));
        p.Box(-0.3f, 2.9f, 5.6f, 0.2f, zinc.Darker(0.3f));
    }

    /// <summary>A tear-gas can: a grey cloud swelling and thinning around it.</summary>
    private static void Gas(Painter p)
    {
        for (int k = 0; k < 5; k++)
        {
            float f = (p.Time * 0.6f + k / 5f) % 1f;
            float dx = MathF.Sin(k * 2.1f) * 1.6f * f, dy = 0.4f + f * 2.4f;
            p.Circle(dx, dy, 0.6f + f * 1.8f, Palette.Paper.Darker(0.15f).WithAlpha(0.55f * (1 - f)));
        }
        p.RoundBox(0, 0, 0.5f, 0.8f, 0.15f, Hierro);
        p.Box(0, 0.45f, 0.3f, 0.15f, Palette.Mango);
    }
}
