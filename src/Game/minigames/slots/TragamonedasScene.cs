/*
 * Builds the three-window machine's scene: backdrop, cabinet, windows, coin, prize signs, play
 * button and price table. Build creates the tragaperra component first, because Ventanas and
 * Premios then fill its fields with the objects they make and the button calls its traga method.
 * The pictures are drawn by TragamonedasArte through Paint callbacks, so positions here must agree
 * with the shapes it draws on the cabinet. Symbols, spinning windows, coin and signs all exist
 * from the start and are shown or hidden, not created during play.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "tragamonedas": the three-window machine. One control plays for RD$5; the windows stop one
/// a second; three equal symbols pay RD$5000, two equal neighbours RD$50. A new game's first
/// play shows three sevens.
/// </summary>
public sealed class TragamonedasScene : ISceneBuilder
{
    public string SceneName => SceneNames.Tragamonedas;
    public int Order => 45;

    /// <summary>
    /// VentanasY comes to 520, because the cabinet art draws its window frame 40 above its own
    /// centre. Move one and the other has to follow.
    /// </summary>
    private const float Centro = UiKit.W / 2, MuebleY = 560, VentanasY = MuebleY - 40;
    /// <summary>
    /// Fully transparent, so these images add no colour of their own and only what Paint draws is
    /// seen.
    /// </summary>
    private static readonly Color Nada = new(0, 0, 0, 0);

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, PaletaTragaperras.MarArriba, PaletaTragaperras.MarAbajo);
        var maquina = UiKit.Place(canvas.CreateChild("maquina"), Centro, MuebleY);
        maquina.Add(new Image { Size = new Vector2(TragamonedasArte.Ancho, TragamonedasArte.Alto), Color = Nada, Paint = (p, _) => TragamonedasArte.Mueble(p) });
        maquina.Add(new AudioSource());
        var m = maquina.Add(new tragaperra
        {
            moneda = new AudioClip("moneda", "coin", 0.35f),
            para = new AudioClip("para", "countdown", 0.12f),
            gana = new AudioClip("gana", "win", 0.8f),
            ganafull = new AudioClip("ganafull", "money", 0.6f),
            pierde = new AudioClip("pierde", "error", 0.3f),
        });
        Ventanas(canvas, m);
        Premios(canvas, m);
        UiKit.Button(canvas, "traga", "JUGAR  RD$5", Centro, 960, m.traga, 420, 120, Palette.Mango, Palette.Ink, 44);
        Tabla(canvas);
        BarraSuperior.Agregar(canvas);
    }

    private static void Ventanas(SceneObject canvas, tragaperra m)
    {
        var c = new SceneObject[3, 3];
        var giros = new SceneObject[3];
        for (int w = 0; w < 3; w++)
        {
            float x = Centro + (w - 1) * TragamonedasArte.Separacion;
            // A window's three symbols share one spot, and visibility alone decides which is seen.
            // At the start c11, c22 and c33 stay visible: cherry, bell and seven.
            for (int s = 0; s < 3; s++)
            {
                c[w, s] = Simbolo(canvas, $"c{w + 1}{s + 1}", s + 1, x);
                // Before the first play each window rests on a different symbol.
                if (s != w) c[w, s].Hide();
            }
            giros[w] = UiKit.Place(canvas.CreateChild("anima" + (w + 1)), x, VentanasY);
            // The callback runs long after the loop, and a for loop has a single w for all its
            // passes. Without this copy every window would paint with w = 3 and the three would
            // spin in step.
            int ventana = w;
            giros[w].Add(new Image { Size = new Vector2(TragamonedasArte.VentanaAncho, TragamonedasArte.VentanaAlto), Color = Nada, Paint = (p, _) => TragamonedasArte.Giro(p, ventana) });
            giros[w].Hide();
        }
        (m.c11, m.c12, m.c13) = (c[0, 0], c[0, 1], c[0, 2]);
        (m.c21, m.c22, m.c23) = (c[1, 0], c[1, 1], c[1, 2]);
        (m.c31, m.c32, m.c33) = (c[2, 0], c[2, 1], c[2, 2]);
        (m.anima1, m.anima2, m.anima3) = (giros[0], giros[1], giros[2]);
    }

    private static SceneObject Simbolo(SceneObject canvas, string name, int simbolo, float x)
    {
        var o = UiKit.Place(canvas.CreateChild(name), x, VentanasY);
        // Made before the image because the Paint callback captures it: the symbol's size follows
        // anim.Time and settles at full size from 0.3 seconds on.
        var anim = o.Add(new Animator());
        o.Add(new Image { Size = new Vector2(140, 140), Color = Nada, Paint = (p, _) => TragamonedasArte.Simbolo(p, simbolo, anim) });
        return o;
    }

    private static void Premios(SceneObject canvas, tragaperra m)
    {
        // The same offset, 250 right and 200 up, at which the cabinet art draws its coin slot, so
        // the coin falls over it.
        var moneda = UiKit.Place(canvas.CreateChild("moned"), Centro + 250, MuebleY - 200);
        var anim = moneda.Add(new Animator());
        moneda.Add(new Image { Size = new Vector2(80, 160), Color = Nada, Paint = (p, _) => TragamonedasArte.Moneda(p, anim) });
        moneda.Hide();
        m.moned = moneda;
        // Go by the text, not by the number in the name: moned50 is the RD$5000 sign and moned5000
        // the RD$50 one.
        m.moned50 = Cartel(canvas, "moned50", "¡PREMIO MAYOR!  RD$5000", Palette.Mango, Palette.FlagRed);
        m.moned5000 = Cartel(canvas, "moned5000", "¡GANASTE RD$50!", Palette.Money, Color.White, true);
    }

    private static SceneObject Cartel(SceneObject canvas, string name, string texto, Color fondo, Color letra, bool borde = false)
    {
        // Both signs take the same place over the cabinet and begin hidden, so only one should be
        // shown at a time.
        var o = UiKit.Panel(canvas, name, Centro, MuebleY + 180, 560, 120, fondo, 30, false);
        UiKit.Label(o, "texto", texto, 0, 0, 40, letra, 530, outline: borde);
        o.Hide();
        return o;
    }

    private static void Tabla(SceneObject canvas)
    {
        var tabla = UiKit.Panel(canvas, "tabla", Centro, 1140, 620, 190, Palette.Velo(110), 26, false);
        // Fixed texts, not read from the game's numbers: a change of price or prize must be
        // repeated here, on the play button and on the signs.
        UiKit.Label(tabla, "tres", "Tres iguales: RD$5000", 0, -52, 34, Palette.Mango, 580);
        UiKit.Label(tabla, "dos", "Dos iguales seguidos: RD$50", 0, 0, 34, Color.White, 580);
        UiKit.Label(tabla, "precio", "RD$5 la jugada", 0, 52, 30, Palette.Sky, 580);
    }
}
