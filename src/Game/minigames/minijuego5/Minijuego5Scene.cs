/*
 * Builds the find-the-object screen around one gestorminijuego5, which holds the round's state.
 * Build creates the gestor first, and the helpers then hand it the labels, target picture,
 * objects, photos and lose modal that it updates. A tap or the keyboard cursor goes through
 * OBJETO.KLK to Tocado, which uses up the countdown, so a following Update either pays and picks
 * again or shows the modal. The clock and the highlight are drawn by closures that read the gestor
 * and the cursor, so nothing has to push changes to them.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "minijuego5": find the object. A card at the top shows what to look for next to the seconds
/// left; the ten objects lie on a colmado's counter below. A wrong tap or the time running out
/// brings up the lose screen with a retry and the way back to the hub.
/// </summary>
public sealed class Minijuego5Scene : ISceneBuilder
{
    public string SceneName => SceneNames.Minijuego5;
    public int Order => 71;

    /// <summary>
    /// Fully transparent, so an image with this colour shows just what its Paint draws.
    /// </summary>
    private static readonly Color Nada = new(0, 0, 0, 0);
    private static readonly Color Madera = PaletaMesa.Madera;
    /// <summary>
    /// Side of an object's square tap area, larger than the 112 pixel picture inside it.
    /// </summary>
    private const float Celda = 150;

    // Where each object lies on the counter: two to a row, each nudged off the grid a little.
    private static readonly Vector2[] Sitios =
    {
        new(200, 560), new(505, 585), new(235, 740), new(480, 715), new(190, 890),
        new(520, 870), new(250, 1040), new(470, 1020), new(205, 1185), new(500, 1170),
    };

    /// <summary>
    /// Tilt in degrees of the object at the same index in Sitios; both tables need
    /// gestorminijuego5.Objetos entries.
    /// </summary>
    private static readonly float[] Giros = { -12, 8, 0, -6, 14, 0, 0, 10, 4, -8 };

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, Palette.Sunset, PaletaMesa.Fondo);
        var o = canvas.CreateChild("juego");
        // REPETIR sets 15 seconds again by itself, so a new starting time must be changed there
        // too.
        var gestor = o.Add(new gestorminijuego5
        {
            tiempolimite = 15f,
            win = new AudioClip("bien", "coin", 0.35f),
        });
        gestor.a = o.Add(new AudioSource());
        Cabecera(canvas, gestor);
        Mostrador(canvas);
        // Created before the objects because their icons capture it to know which one is
        // highlighted.
        var cursor = o.Add(new cursorobjetos { gestor = gestor });
        for (int k = 0; k < gestorminijuego5.Objetos; k++) Objeto(canvas, gestor, cursor, k);
        Perdi(canvas, gestor);
    }

    private static void Cabecera(SceneObject canvas, gestorminijuego5 gestor)
    {
        UiKit.Button(canvas, "MENU", "MENÚ", 100, 60, gestor.MENU, 170, 72, Palette.FlagRed, Color.White, 32);
        var bolsa = UiKit.Panel(canvas, "bolsa", 540, 60, 300, 72, Palette.Velo(120), 36, false);
        UiKit.Label(bolsa, "rd", "RD$", -95, 0, 30, Palette.Money.Lighter(0.3f), 80);
        gestor.dinero = UiKit.Label(bolsa, "dinero", "0", 50, 0, 34, Palette.Money.Lighter(0.3f), 180, TextAlign.Left);

        var tarjeta = UiKit.Panel(canvas, "tarjeta", UiKit.W / 2, 265, 640, 270, Palette.Paper, 30);
        UiKit.Label(tarjeta, "busca", "BUSCA ESTO", -120, -100, 34, Palette.FlagBlue, 360);
        var marco = UiKit.Panel(tarjeta, "marco", -120, 20, 200, 190, Color.White, 24, false);
        marco.GetComponent<Image>().OutlineColor = Palette.FlagBlue;
        // Stays blank until elige gives it a Paint taken from fotos.
        gestor.cual = marco.CreateChild("cual").Add(new Image { Size = new Vector2(170, 170), Color = Nada });
        var reloj = UiKit.Place(tarjeta.CreateChild("reloj"), 175, 10);
        reloj.Add(new Image { Size = new Vector2(200, 200), Color = Nada, Paint = (p, _) => Reloj(p, gestor) });
        gestor.T = UiKit.Label(reloj, "T", "15", 0, 0, 76, Palette.Ink, 180);
        UiKit.Label(tarjeta, "seg", "SEGUNDOS", 175, 112, 24, Palette.Ink.Lighter(0.3f), 200);
    }

    // A clock face whose red slice is the share of the countdown already gone.
    private static void Reloj(Painter p, gestorminijuego5 g)
    {
        // Update keeps adding to tiempo after a loss, so the share is clamped: 6 of 15 seconds
        // gives 0.4, and anything past the limit stays at a full red face.
        float parte = g.tiempolimite > 0 ? Math.Clamp(g.tiempo / g.tiempolimite, 0, 1) : 1;
        p.Circle(0, 0, 86, Palette.Ink);
        p.Circle(0, 0, 80, Palette.Mango);
        const int pasos = 40;
        Span<Vector2> tajada = stackalloc Vector2[3];
        // The slice is a fan of 9 degree triangles starting at the top and, with y growing
        // downwards, turning clockwise. A share of 0.36 is 14.4 steps: fourteen whole triangles
        // and a fifteenth cut short by the Min, so the edge moves smoothly.
        for (int i = 0; i < pasos * parte; i++)
        {
            float a0 = -MathF.PI / 2 + MathF.Tau * i / pasos, a1 = -MathF.PI / 2 + MathF.Tau * MathF.Min(i + 1, pasos * parte) / pasos;
            tajada[0] = new Vector2(0, 0);
            tajada[1] = new Vector2(MathF.Cos(a0) * 80, MathF.Sin(a0) * 80);
            tajada[2] = new Vector2(MathF.Cos(a1) * 80, MathF.Sin(a1) * 80);
            p.Polygon(tajada, Palette.FlagRed.WithAlphaByte(200));
        }
        // Covers the middle, leaving the slice as a ring from 56 to 80 with room for the seconds.
        p.Circle(0, 0, 56, Palette.Paper);
    }

    private static void Mostrador(SceneObject canvas)
    {
        var mesa = UiKit.Place(canvas.CreateChild("mostrador"), UiKit.W / 2, 870);
        // Spans 470 to 1270 down the canvas, which has to contain the positions in Sitios plus
        // half a Celda.
        mesa.Add(new Image { Size = new Vector2(700, 800), Color = Madera, BottomColor = Madera.Darker(0.35f), CornerRadius = 26, OutlineWidth = 6, OutlineColor = PaletaMesa.Borde });
        mesa.GetComponent<Image>().Paint = (p, _) =>
        {
            for (int i = -3; i <= 3; i++) p.Line(-330, i * 110, 330, i * 110 + 8, 3, PaletaMesa.Veta);
        };
        UiKit.Label(canvas, "ayuda", "Toca el objeto antes de que se acabe el tiempo", UiKit.W / 2, 448, 26, Palette.Paper, 680, outline: true);
    }

    private static void Objeto(SceneObject canvas, gestorminijuego5 gestor, cursorobjetos cursor, int i)
    {
        // The drawings count from 1 while the tables, gestor.o and the cursor count from 0.
        int k = i + 1;
        var o = UiKit.Place(canvas.CreateChild("objeto" + k), Sitios[i].X, Sitios[i].Y);
        var script = o.Add(new OBJETO { gestor = gestor });
        // Tilted as if dropped on the counter.
        o.LocalRotation = new Vector3(0, 0, Giros[i]);
        var b = o.Add(new Button
        {
            Size = new Vector2(Celda, Celda),
            DrawFace = false,
            Icon = (p, btn) => DibujarEnMesa(p, k, btn.IsHeld, cursor.actual == i && cursor.Enabled),
        });
        b.Click += script.KLK;
        // The slot must match the place in Sitios: cursorobjetos steps through gestor.o as rows of
        // two, and elige marks o[k - 1] while showing fotos[k - 1].
        gestor.o[i] = script;
        gestor.fotos[i] = ObjetosArte.Foto(k);
    }

    // The keyboard highlight, the object's shadow on the wood and the object, a little smaller while pressed.
    private static void DibujarEnMesa(Painter p, int k, bool apretado, bool elegido)
    {
        if (elegido) p.Ring(0, 0, 74, 6, Palette.Mango);
        p.Ellipse(6, 50, 50, 12, Palette.Velo(70));
        ObjetosArte.Dibujar(p, k, 0, 0, apretado ? 104 : 112);
    }

    private static void Perdi(SceneObject canvas, gestorminijuego5 gestor)
    {
        var modal = UiKit.Modal(canvas, "perdi");
        var panel = UiKit.Panel(modal, "panel", 0, 0, 560, 470, Palette.Paper, 34);
        UiKit.Label(panel, "titulo", "¡PERDISTE!", 0, -160, 60, Palette.FlagRed, 520);
        UiKit.Label(panel, "texto", "Ese no era, o se te acabó el tiempo.", 0, -80, 28, Palette.Ink, 520);
        // The amount is plain text; the payment itself is the 15 added in gestorminijuego5.Fin.
        UiKit.Label(panel, "texto2", "Cada acierto paga RD$15.", 0, -36, 28, Palette.Ink, 520);
        UiKit.Button(panel, "REPETIR", "OTRA VEZ", 0, 60, gestor.REPETIR, 360, 100, Palette.Palm, Color.White, 40);
        UiKit.Button(panel, "salir", "MENÚ", 0, 170, gestor.MENU, 360, 90, Palette.FlagBlue, Color.White, 36);
        gestor.perdi = modal;
        // Has to start hidden, since Perdido reads the modal's ActiveSelf and the cursor would
        // otherwise treat the game as lost.
        modal.Hide();
    }
}
