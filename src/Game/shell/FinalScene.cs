/*
 * Builds the closing cutscene as a stack of objects on one canvas and hands them to scripts that a
 * timeline drives. The gestordeaudio script comes first, because the pictures' paint callbacks
 * capture it and read its animator each time they draw. Build then fills its slots with one hidden
 * object per entry of Cuadros and with the two closing texts. LineaDeTiempo calls that script's
 * methods, and El topo's tomar, at fixed real seconds.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "final", the cutscene after the last level: seven drawn pictures of how Tony's story ends,
/// the music lowering as they pass, then "FIN" and the credits.
/// </summary>
public sealed class FinalScene : ISceneBuilder
{
    public string SceneName => SceneNames.Final;
    public int Order => 6;

    /// <summary>
    /// An entry's index gives its object name ("a0" to "a6"), its slot in g.a and its background
    /// colours, so reordering entries changes all three. A new entry also needs a slot in g.a and
    /// an event on the timeline.
    /// </summary>
    private static readonly (string Texto, Action<Painter, gestordeaudio, TonyDibujo> Dibujo)[] Cuadros =
    {
        ("Tony trabajó duro en toda la isla", (p, g, t) => { t.Dibujar(p, 0, 260, 420, Mano(p, g)); for (int k = 0; k < 5; k++) Dibujos.Billete(p, -220 + k * 110, -260 + (k % 2) * 40, 90); }),
        ("Le pagó a El topo hasta el último peso", (p, g, t) => { Dibujos.ElTopo(p, -140, 260, 420, izquierda: false); t.Dibujar(p, 170, 260, 340, Mano(p, g), izquierda: true); PagoAlTopo(p, g); }),
        ("Y por fin paseó por el Malecón", (p, g, t) => { Dibujos.Sol(p, 0, -120, 120); Dibujos.Mar(p, 720, -40, 120, p.Time); Dibujos.Malecon(p, 720, 120); Dibujos.Moto(p, 0, 300, 2.2f); }),
        ("El colmado del barrio lo celebró con él", (p, g, t) => { Dibujos.Colmado(p, 0, 260, 520); t.Dibujar(p, -250, 290, 260, Mano(p, g)); }),
        ("Treinta días que se hicieron muchos más", (p, g, t) => { Dibujos.Mar(p, 720, 0, 160, p.Time); Dibujos.Palma(p, -220, 320, 520, p.Time); Dibujos.Palma(p, 230, 320, 420, p.Time + 1); }),
        ("Su casa, sus muebles y su vida nueva", (p, g, t) => { Dibujos.Casa(p, 0, 280, 460, Palette.Pink, Palette.FlagBlue); Dibujos.Carro(p, 200, 320, 1.2f); }),
        ("¡Gracias, República Dominicana!", (p, g, t) => { Dibujos.Bandera(p, 0, 0, 480); }),
    };

    /// <summary>
    /// While the "hand" flag is set the wave swings between 0.3 and 0.9, about once a second; with
    /// the flag off, or with no animator, it is 0 and the arm rests. The flag is read at each
    /// paint, so a change shows at the next draw.
    /// </summary>
    private static Pose Mano(Painter p, gestordeaudio g) => Pose.Saludando(g.anim != null && g.anim.GetBool("hand") ? 0.6f + MathF.Sin(p.Time * 6) * 0.3f : 0);

    // Tony holds the last bill out; once El topo takes it ("tomar"), it is in El topo's hand.
    private static void PagoAlTopo(Painter p, gestordeaudio g)
    {
        // The lookup goes through g.Owner, so controladortl has to sit on the same object as
        // gestordeaudio, as Build arranges. If the script or its animator is absent, the bill
        // stays in Tony's hand.
        var tl = g.Owner.GetComponent<controladortl>();
        if (tl?.anim != null && tl.anim.GetBool("tomar")) Dibujos.Billete(p, -40, 55, 100);
        else Dibujos.Billete(p, 20, 20, 110);
    }

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, Palette.SkyDeep, Palette.Sky);
        var obj = canvas.CreateChild("gestordeaudio");
        var g = obj.Add(new gestordeaudio
        {
            A = obj.Add(new AudioSource { Clip = new AudioClip("final", "music:final", 40f), Loop = true, PlayOnAwake = true }),
            anim = obj.Add(new Animator()),
            anim2 = obj.Add(new Animator()),
        });
        // The script goes on the shared object, where PagoAlTopo looks for it, while its animator
        // lives on a child, apart from the two that belong to gestordeaudio.
        var topo = obj.Add(new controladortl { anim = obj.CreateChild("eltopo").Add(new Animator()) });
        for (int k = 0; k < Cuadros.Length; k++) g.a[k] = Cuadro(canvas, k, g);
        // The closing words stand in the bands above and below the pictures, clear of their captions.
        g.poder = Letrero(canvas, "poder", "TONY, EL TÍGUERE MÁS TRABAJADOR", 1180, 40);
        g.FIN = Letrero(canvas, "FIN", "FIN", 230, 150);
        // Keep the times ascending: LineaDeTiempo walks the list in order and waits only the
        // difference, so tomar at 6 comes 2 seconds after a2 at 4, and an entry earlier than its
        // predecessor would fire at once. Method numbers do not give the order: a12 runs at 22,
        // before a11 at 26.
        obj.Add(new LineaDeTiempo
        {
            Eventos = new()
            {
                (0.5f, g.a1), (4f, g.a2), (6f, topo.tomar), (8f, g.a3), (12f, g.a4), (15f, g.a5), (18f, g.a6), (19f, g.a7),
                (20f, g.a8), (21f, g.a9), (21.5f, g.a10), (22f, g.a12), (26f, g.a11), (27f, g.a13),
            },
        });
    }

    private static SceneObject Cuadro(SceneObject canvas, int k, gestordeaudio g)
    {
        var (texto, dibujo) = Cuadros[k];
        var o = UiKit.Place(canvas.CreateChild("a" + k), UiKit.W / 2, UiKit.H / 2 - 60);
        // This Tony does not draw himself; the picture's paint callback draws him, so he keeps his
        // place in the layers of the drawing.
        var tony = TonyDibujo.Poner(o, "tony", 0, 0, 1, seDibuja: false);
        o.Add(new Image
        {
            Size = new Vector2(720, 1000),
            Color = k % 2 == 0 ? Palette.Sky : Palette.Sand,
            BottomColor = k % 2 == 0 ? Palette.Sea : Palette.Sunset,
            Paint = (p, _) => dibujo(p, g, tony),
        });
        UiKit.Label(o, "texto", texto, 0, 420, 40, Color.White, 660, outline: true).Size = new Vector2(660, 100);
        o.Hide();
        return o;
    }

    /// <summary>
    /// The box is 2.4 times the letter size high, which gives 96 px for size 40 and 360 px for size
    /// 150. The text starts hidden, and its owner is returned because gestordeaudio keeps objects,
    /// not labels.
    /// </summary>
    private static SceneObject Letrero(SceneObject canvas, string name, string texto, float y, float size)
    {
        var t = UiKit.Label(canvas, name, texto, UiKit.W / 2, y, size, Palette.Mango, 680, outline: true);
        t.Size = new Vector2(680, size * 2.4f);
        t.Owner.Hide();
        return t.Owner;
    }
}
