using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "tragaperras": the reel machine. Switched on from its deck, it takes RD$5 at the play
/// control, spins three drums and stops them one after another at the stop control; three
/// equal symbols pay by the table under the machine. The reels draw 0.4, 0.8 and 1.2 s after
/// the stop press, so the third has always drawn when the first two are compared.
/// </summary>
public sealed class TragaperrasScene : ISceneBuilder
{
    public string SceneName => SceneNames.Tragaperras;
    public int Order => 44;

    private static readonly Color Nada = new(0, 0, 0, 0);
    private static readonly float[] Tiempos = { 0.4f, 0.8f, 1.2f };
    private const float Centro = UiKit.W / 2, MuebleY = 560, VentanaY = MuebleY - 90, MandosY = 722;

    // Prize order of the table under the machine, richest first.
    private static readonly int[] OrdenTabla = { 6, 5, 4, 9, 8, 0, 7, 1, 2, 3 };

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, PaletaTragaperras.SalonArriba, PaletaTragaperras.SalonAbajo);
        var gestor = Mueble(canvas);
        gestor.t1 = Rodillo(canvas, 0);
        gestor.t2 = Rodillo(canvas, 1);
        gestor.t3 = Rodillo(canvas, 2);
        gestor.audi = Sonido(canvas, "giro", new AudioClip("giro", "click", 0.04f), true);
        Cerrada(canvas, gestor);
        Mandos(canvas, gestor);
        Banner(canvas, gestor);
        Efectos(canvas, gestor);
        TablaPremios(canvas);
        BarraSuperior.Agregar(canvas);
    }

    private static gestortragador Mueble(SceneObject canvas)
    {
        var o = UiKit.Place(canvas.CreateChild("maquina"), Centro, MuebleY);
        var anim = o.Add(new Animator());
        var gestor = new gestortragador { ANIM = anim };
        // The lever stays down from the play press until the play is judged.
        o.Add(new Image { Size = new Vector2(TragaperrasArte.Ancho, TragaperrasArte.Alto), Color = Nada, Paint = (p, _) => TragaperrasArte.Mueble(p, anim, gestor.JUGAR is { ActiveSelf: false }) });
        return o.Add(gestor);
    }

    private static tragaperras1 Rodillo(SceneObject canvas, int k)
    {
        var o = UiKit.Place(canvas.CreateChild("rodillo" + (k + 1)), Centro + (k - 1) * 155, VentanaY);
        // Reels start at rest on a face of their own, as if the last player left them so.
        var reel = new tragaperras1
        {
            AUDIO = Sonido(canvas, "parada" + (k + 1), new AudioClip("parada", "countdown", 0.12f), false),
            tiempo = Tiempos[k],
            // Eased per second of game time: the drum settles on its face in about half a second.
            suave = 9f,
            parado = true,
            i = new[] { 6, 4, 8 }[k],
        };
        for (int cara = 0; cara < TablaTragador.Caras; cara++) reel.target[cara] = cara * 360f / TablaTragador.Caras;
        o.LocalRotation = new Vector3(reel.target[reel.i], 0, 0);
        o.Add(reel);
        o.Add(new Image { Size = new Vector2(TragaperrasArte.RodilloAncho, TragaperrasArte.RodilloAlto), Color = Nada, Paint = (p, _) => TragaperrasArte.Rodillo(p, reel) });
        for (int cara = 0; cara < TablaTragador.Caras; cara++) Cara(o, reel, cara);
        o.Add(new ParadorRodillo { rodillo = reel, parador = Parador(canvas, o, k) });
        return reel;
    }

    // The drum's faces sit round it and turn with it; the stopper stands still at the window.
    // A face box and the stopper meet only within a few degrees of the window, and two faces
    // never touch each other.
    private const float RadioCaras = 104f;
    private static readonly Vector3 Ventana = new(0, 0, -RadioCaras);
    private static readonly Vector3 CaraCaja = new(20, 10, 10), ParadorCaja = new(20, 20, 40);

    /// <summary>Face k, placed so that the drum's turn onto target[k] brings it to the window; it names itself by k + 1.</summary>
    private static void Cara(SceneObject drum, tragaperras1 reel, int k)
    {
        var o = drum.CreateChild("cara " + k);
        o.LocalPosition = Vector3.Transform(Ventana, Matrix4x4.CreateRotationX(-reel.target[k] * MathF.PI / 180f));
        o.Add(new BoxCollider3D { Size = CaraCaja, IsTrigger = true });
        o.Add(new tedigoquiensoy { i = k + 1, traga = reel });
    }

    private static SceneObject Parador(SceneObject canvas, SceneObject drum, int k)
    {
        var o = canvas.CreateChild("parador" + (k + 1));
        o.Tag = "parador";
        o.LocalPosition = drum.LocalPosition + Ventana;
        o.Add(new BoxCollider3D { Size = ParadorCaja, IsTrigger = true });
        // Set out by the reel once it rests on its face.
        o.Hide();
        return o;
    }

    /// <summary>A hidden object whose sound plays while it is shown.</summary>
    private static SceneObject Sonido(SceneObject canvas, string name, AudioClip clip, bool loop)
    {
        var o = canvas.CreateChild(name);
        o.Add(new AudioSource { Clip = clip, Loop = loop, PlayOnAwake = true, Volume = loop ? 0.35f : 0.7f });
        o.Hide();
        return o;
    }

    // The closed machine's deck: the price and the switch.
    private static void Cerrada(SceneObject canvas, gestortragador gestor)
    {
        var deck = UiKit.Panel(canvas, "cerrada", Centro, MandosY + 18, 500, 150, PaletaTragaperras.Ventana, 22);
        UiKit.Label(deck, "precio", "RD$5 la jugada", 0, -38, 32, TragaperrasArte.Oro, 460);
        UiKit.Button(deck, "encender", "ENCENDER", 0, 28, gestor.apagacanvas, 280, 76, Palette.Mango, Palette.Ink, 32);
        gestor.canvas = deck;
    }

    // The open machine's controls: play, stop and the switch back off.
    private static void Mandos(SceneObject canvas, gestortragador gestor)
    {
        var mandos = UiKit.Place(canvas.CreateChild("mandos"), 0, 0);
        var jugar = UiKit.Button(mandos, "JUGAR", "JUGAR", Centro - 105, MandosY, null, 190, 96, Palette.Palm, Color.White, 36);
        jugar.Click += gestor.P;
        jugar.Click += gestor.JUG;
        jugar.Click += gestor.JUGC;
        var parar = UiKit.Button(mandos, "PARAR", "PARAR", Centro + 105, MandosY, gestor.llamar, 190, 96, Palette.FlagRed, Color.White, 36);
        foreach (var reel in new[] { gestor.t1, gestor.t2, gestor.t3 })
        {
            jugar.Click += reel.PA;
            parar.Click += reel.jugar;
        }
        parar.Owner.Hide();
        UiKit.Button(mandos, "apagar", "APAGAR", Centro, MandosY + 80, gestor.prendecanvas, 150, 42, PaletaTragaperras.Palanca, Color.White, 22);
        gestor.JUGAR = jugar.Owner;
        gestor.PARAR = parar.Owner;
        gestor.canvas2 = mandos;
        mandos.Hide();
    }

    private static void Banner(SceneObject canvas, gestortragador gestor)
    {
        var banner = UiKit.Panel(canvas, "GANASTE", Centro, MuebleY - 330, 580, 140, TragaperrasArte.Oro, 34, false);
        UiKit.Label(banner, "titulo", "¡GANASTE!", 0, -34, 40, Palette.FlagRed, 540, outline: false);
        gestor.win = UiKit.Label(banner, "win", "", 0, 26, 44, Palette.Ink, 540);
        banner.Add(new AudioSource { Clip = new AudioClip("premio", "win", 0.8f), PlayOnAwake = true });
        gestor.GANASTE = banner;
        banner.Hide();
    }

    private static void Efectos(SceneObject canvas, gestortragador gestor)
    {
        gestor.s[0] = Efecto(canvas, "monedas", TragaperrasArte.LluviaDeMonedas);
        gestor.s[1] = Efecto(canvas, "fuegos", TragaperrasArte.FuegosArtificiales);
        gestor.s[3] = Efecto(canvas, "estrellas", TragaperrasArte.Estrellas);
    }

    private static SceneObject Efecto(SceneObject canvas, string name, Action<Painter, Animator> arte)
    {
        var o = UiKit.Place(canvas.CreateChild(name), Centro, MuebleY);
        var anim = o.Add(new Animator());
        o.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = Nada, Paint = (p, _) => arte(p, anim) });
        o.Hide();
        return o;
    }

    private static void TablaPremios(SceneObject canvas)
    {
        var tabla = UiKit.Panel(canvas, "tabla", Centro, 1122, 660, 262, PaletaTragaperras.Ventana, 26, false);
        tabla.GetComponent<Image>().OutlineColor = TragaperrasArte.Oro;
        UiKit.Label(tabla, "titulo", "TRES IGUALES PAGAN", 0, -102, 30, TragaperrasArte.Oro, 600);
        tabla.GetComponent<Image>().Paint = (p, _) => FilasTabla(p);
    }

    private static void FilasTabla(Painter p)
    {
        for (int k = 0; k < OrdenTabla.Length; k++)
        {
            int simbolo = OrdenTabla[k];
            float x = k < 5 ? -300 : 30, y = -56 + (k % 5) * 42;
            for (int n = 0; n < 3; n++) SimboloDibujo.Reel(p, simbolo, x + 22 + n * 40, y, 36);
            string pesos = "RD$" + Dinero.Pesos(TablaTragador.Premio(simbolo).Pesos);
            p.Text(pesos, x + 150, y, 28, Color.White, TextAlign.Left);
        }
    }
}
