/*
 * Builds the witchcraft interface in code around one BRUJERIA component, which then runs the
 * casting. AddTo is the entry: it creates the component, calls the private helpers in turn, and
 * finally links the result to the controller. The helpers store what they build in the component's
 * fields and arrays, so later steps and BRUJERIA itself find the objects there. The tints, the
 * drawing panel, its points and its segments all start hidden.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Puts the witchcraft into a level's control canvas: the gauge button at the right edge, the
/// spell book button over it, the messages, the overlay and drawing panel with its nine points,
/// the bought spells' buttons, the effects, what the spells summon, and the spell book screen.
/// </summary>
public static class BrujeriaPanel
{
    /// <summary>
    /// Spacing of the nine points, shared by Punto and Segmento so that each line ends exactly on
    /// its points.
    /// </summary>
    public const float Paso = 150;
    private static readonly Vector2 Centro = new(UiKit.W / 2, 600);

    public static BRUJERIA AddTo(SceneObject canvas, controler cont)
    {
        var o = canvas.CreateChild("BRUJERIA");
        var b = o.Add(new BRUJERIA { cont = cont, player = cont?.Owner, anim = cont?.anim, a = o.Add(new AudioSource()) });
        b.clan = new AudioClip("clan", "click", 0.1f);
        b.mag = new AudioClip("mag", "magic", 1f);
        Boton(canvas, cont);
        b.canvas = Capa(canvas, "CONJURO", ArteBrujeria.Morado.WithAlpha(0.35f));
        Dibujo(canvas, b);
        // The spells' effects come after the drawing panel, so they show over it.
        Efectos(canvas, b);
        PlantillasConjuro.Poner(b);
        o.Add(new TrazoBrujeria { b = b });
        // Has to follow Capa and Dibujo, which supply b.canvas and b.panelconjuro; earlier, the
        // controller would receive null.
        if (cont != null) { cont.bruj = b; cont.panelconjuro = b.panelconjuro; cont.CONJURO = b.canvas; }
        LibroPantalla.AddTo(canvas, b);
        return b;
    }

    /// <summary>The gauge: its fill is the vertical scale of <c>botonbruja</c>, grown from the bottom up to 3.1.</summary>
    private static void Boton(SceneObject canvas, controler cont)
    {
        var marco = UiKit.Place(canvas.CreateChild("brujeria boton"), 676, 420);
        marco.Add(new Image { Size = new Vector2(74, 150), Color = Palette.Ink.WithAlpha(0.7f), CornerRadius = 18, OutlineWidth = 3, OutlineColor = ArteBrujeria.Lila });
        var fill = UiKit.Place(marco.CreateChild("botonbruja"), 0, 64);
        // Centred 20 above its parent's origin, the 40.5 high bar has its bottom edge almost on
        // that origin, so scaling the parent in y grows it upward. At 3.1 it is about 125 high and
        // still fits the 150 high frame.
        var relleno = UiKit.Place(fill.CreateChild("relleno"), 0, -20);
        var img = relleno.Add(new Image { Size = new Vector2(54, 40.5f), Color = Palette.Pink, CornerRadius = 6 });
        fill.LocalScale = new Vector3(1, 0, 1);
        var boton = marco.Add(new Button { Size = new Vector2(96, 170), DrawFace = false, Label = "" });
        boton.Icon = (p, _) => p.Text("MAGIA", 0, 100, 24, Palette.Paper);
        if (cont != null) boton.Click += cont.CONJUROS;
        var aviso = Aviso(canvas, "menobruja", "Todavía no tienes brujería: busca el libro de conjuros en los niveles.", 2.5f);
        var libro = Aviso(canvas, "librodeconjuto", "¡CONSEGUISTE LA BRUJERÍA! Cuando la barra se ponga verde toca MAGIA.", 3f);
        if (cont == null) return;
        cont.botonbruja = fill;
        cont.BRUJAIMAGE = img;
        cont.menobruja = aviso;
        cont.librodeconjuto = libro;
        cont.libro ??= new AudioClip("libro", "magic", 1f);
    }

    private static SceneObject Aviso(SceneObject canvas, string name, string texto, float vida)
        => UiKit.Cinta(canvas, name, texto, UiKit.W / 2 - 30, 470, 600, 150, ArteBrujeria.Morado.WithAlpha(0.92f), Palette.Paper, 32, vida);

    /// <summary>A full-screen tint; an effect's (with its word, between the top bar and the drawing panel) lets taps through.</summary>
    private static SceneObject Capa(SceneObject canvas, string name, Color color, string texto = null)
    {
        // Without a text the tint takes the taps itself, as the layer behind the drawing panel
        // does.
        var o = UiKit.Place(canvas.CreateChild(name), UiKit.W / 2, UiKit.H / 2);
        o.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = color, RaycastTarget = texto == null });
        if (texto != null) UiKit.Label(o, "texto", texto, 0, -510, 52, Palette.Paper, 660, TextAlign.Center, true);
        o.Hide();
        return o;
    }

    private static void Efectos(SceneObject canvas, BRUJERIA b)
    {
        b.aparecedorplata = Capa(canvas, "aparecedorplata", Palette.Leaf.WithAlpha(0.3f), "¡PLATAFORMA!");
        b.efectotiempo = Capa(canvas, "efectotiempo", Palette.SkyDeep.WithAlpha(0.25f), "TIEMPO LENTO");
        b.efectosuicidio = Capa(canvas, "efectosuicidio", Palette.FlagRed.WithAlpha(0.4f), "¡AUTODESTRUCCIÓN!");
        // BRUJERIA hides the other two effects from its own routines, but Suicidio only shows this
        // one, so it needs its own timer.
        b.efectosuicidio.Add(new autodestruccionOculta { tiempo = 1.5f });
    }

    /// <summary>The drawing panel: nine points, the 21 segments between them, the cast button and the spell buttons.</summary>
    private static void Dibujo(SceneObject canvas, BRUJERIA b)
    {
        var panel = UiKit.Panel(canvas, "panelconjuro", Centro.X - 20, Centro.Y, 580, 880, Palette.Ink.WithAlpha(0.88f), 30, false);
        panel.GetComponent<Image>().OutlineColor = ArteBrujeria.Lila;
        UiKit.Label(panel, "titulo", "DIBUJA TU CONJURO", 0, -390, 46, ArteBrujeria.Lila, 580);
        UiKit.Label(panel, "pista", "Une los puntos sin soltar el dedo", 0, -335, 26, Palette.Paper, 580);
        b.target = new Vector3(Centro.X, Centro.Y, 0);
        // Segments are created before the points so that the points are drawn over the line ends.
        foreach (var n in Conjuros.Segmentos) Segmento(panel, b, n);
        for (int k = 0; k < 9; k++) Punto(panel, b, k);
        UiKit.Button(panel, "lanzar", "¡LANZAR!", 0, 250, b.magia, 300, 90, ArteBrujeria.Lila, Palette.Ink, 38);
        UiKit.Label(panel, "tus conjuros", "TUS CONJUROS", 0, 320, 24, ArteBrujeria.Lila, 300);
        for (int k = 0; k < Conjuros.Cuantos; k++) Icono(panel, b, k);
        // Hiding the panel is separate from hiding its points: each point is also hidden on its
        // own, and BRUJERIA.abrir must show them before a pattern can be drawn.
        panel.Hide();
        b.panelconjuro = panel;
    }

    private static void Punto(SceneObject panel, BRUJERIA b, int k)
    {
        // The grid counts from 1 while the arrays count from 0. For k = 0 the offset is (-150,
        // -150), placed at (-150, -210) once the grid is raised by 60; k = 8 lands at (150, 90).
        var q = ArteBrujeria.Punto(k + 1, Paso);
        var o = UiKit.Place(panel.CreateChild("p" + (k + 1)), q.X, q.Y - 60);
        o.Add(new Image { Size = new Vector2(70, 70), Color = Palette.Paper, CornerRadius = 35, OutlineWidth = 5, OutlineColor = ArteBrujeria.Lila });
        var boton = o.Add(new Button { Size = new Vector2(100, 100), DrawFace = false, Label = (k + 1).ToString(), LabelColor = ArteBrujeria.Morado, FontSize = 30 });
        int indice = k;
        boton.Press += () => b.Punto(indice);
        var s = UiKit.Place(o.CreateChild("slide"), 0, 0);
        b.slide[k] = s;
        b.BOTONES[k] = o;
        o.Hide();
    }

    private static void Segmento(SceneObject panel, BRUJERIA b, string nombre)
    {
        // The two digits of the name are the points to join. For r14 they lie at (-150, -150) and
        // (-150, 0), so the piece is placed at their middle, (-150, -75), raised by the same 60 as
        // the points.
        var a = ArteBrujeria.Punto(nombre[1] - '0', Paso);
        var c = ArteBrujeria.Punto(nombre[2] - '0', Paso);
        var mitad = (a + c) / 2;
        var o = UiKit.Place(panel.CreateChild(nombre), mitad.X, mitad.Y - 60);
        var da = a - mitad; var dc = c - mitad;
        // The image itself is tiny and clear; the visible line comes from Paint, which draws
        // between the two ends measured from the middle.
        o.Add(new Image { Size = new Vector2(2, 2), Color = Color.Clear, Paint = (p, _) => p.Line(da.X, da.Y, dc.X, dc.Y, 22, Palette.Mango) });
        o.Hide();
        // Stores the piece by reflection, so every name in Conjuros.Segmentos must match a public
        // BRUJERIA field exactly. A name without a field makes GetField return null and this line
        // throw while the panel is being built.
        typeof(BRUJERIA).GetField(nombre).SetValue(b, o);
    }

    /// <summary>A spell's button under the grid: locked until bought, then it shows the pattern and casts it.</summary>
    private static void Icono(SceneObject panel, BRUJERIA b, int k)
    {
        // Centres a row of seven: k = 0 gives -246, k = 3 gives 0 and k = 6 gives 246. An eighth
        // button would fall outside the 580 wide panel.
        float x = (k - 3) * 82;
        var o = UiKit.Place(panel.CreateChild("conjuro" + (k + 1)), x, 380);
        b.conjuro[k] = o.Add(new Image { Size = new Vector2(72, 72), Color = Color.Gray, CornerRadius = 14, Paint = (p, _) => ArteBrujeria.Cerrado(p, 72) });
        int kk = k + 1;
        // This image is attached to no object and only carries the pattern's Paint, which BRUJERIA
        // copies onto the padlocked icon at Start if the spell is bought.
        b.imagenes[k] = new Image { Paint = (p, _) => ArteBrujeria.Patron(p, kk, 22, ArteBrujeria.Morado) };
        // The code is the spell number from 1. BRUJERIA.magia sets f3 to 3, for example, only when
        // VAMO[2] is 1; until then f3 keeps 777 and code 3 matches nothing there.
        var env = o.Add(new enviarcodigo { codigo = kk, b = b });
        var boton = o.Add(new Button { Size = new Vector2(72, 72), DrawFace = false, Label = "" });
        boton.Click += env.magia;
    }
}
