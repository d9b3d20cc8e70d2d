/*
 * Assembles the plane game's scene and wires its parts together; the flight rules themselves live
 * in the components it adds. Build first makes the camera, the generator with its obstacle and
 * coin templates, and the plane, then the canvas with counters, controls and two modals. The plane
 * comes before the interface because the buttons bind to its methods, and the finished modals are
 * then assigned back to it. CuentaVuelo is shared in the same way: the marker and the crash modal
 * each fill in labels it holds.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "avion": Tony's small plane over the coast. Hold SUBIR or BAJAR to climb and dive; gulls,
/// kites and storm clouds end the flight, coins pay RD$5 each. The world is seen through a
/// flat camera where one unit is a hundred canvas pixels.
/// </summary>
public sealed class AvionScene : ISceneBuilder
{
    public string SceneName => SceneNames.Avion;
    public int Order => 56;

    private const float AvionX = -1.9f;

    public void Build(Scene scene)
    {
        var camara = scene.Create("camara");
        camara.LocalPosition = new Vector3(0, 0, -10);
        // Size 6.4 is half the view's height, so 12.8 units match 1280 canvas pixels at a hundred
        // to the unit.
        camara.Add(new Camera { Orthographic = true, OrthographicSize = 6.4f, Depth = 1, Background = Palette.Sky });

        // Created ahead of the sky, which needs it: only the sky's DibujoVuelo is given the
        // generator, since its art is painted from distance rather than time.
        var generador = scene.Create("generador").Add(new generadoravion());
        var cielo = scene.Create("cielo");
        cielo.LocalPosition = new Vector3(0, 0, 2);
        cielo.Add(new DibujoVuelo { arte = AvionArte.Cielo, generador = generador });
        // The three obstacles share one tag, while the coin has its own. Their colliders are kept
        // a little inside the art, so the kite's tail and most of the cloud's lightning lie
        // outside the trigger.
        generador.obstaculos = new[]
        {
            Plantilla(scene, "gaviota", "enemy", AvionArte.Gaviota, new CircleCollider2D { Radius = 0.28f }),
            Plantilla(scene, "chichigua", "enemy", AvionArte.Chichigua, new CircleCollider2D { Radius = 0.34f }),
            Plantilla(scene, "nubarron", "enemy", AvionArte.Nubarron, new BoxCollider2D { Size = new Vector2(1.3f, 0.6f) }),
        };
        var moneda = Plantilla(scene, "moneda", "yun", AvionArte.Moneda, new CircleCollider2D { Radius = 0.3f });
        moneda.Add(new monedaavion());
        generador.moneda = moneda;

        var musica = scene.Create("musica");
        musica.Add(new AudioSource { Clip = new AudioClip("avion", "music:avion", 12f), Loop = true, PlayOnAwake = true, Volume = 0.3f });
        // Add returns the component it attached, so the gestorcama placed on the music object is
        // passed straight to the plane.
        var avion = Avion(scene, musica.Add(new gestorcama()));
        scene.Create("teclas").Add(new TeclasAvion { avion = avion });

        var canvas = UiKit.Canvas(scene);
        var cuenta = canvas.Add(new CuentaVuelo());
        Marcador(canvas, avion, cuenta);
        Mandos(canvas, avion);
        // The modal's buttons call the plane, and the plane holds the modal, so the link is closed
        // only after both exist. The generator is given this same notice below, which is why its
        // assignment comes last.
        avion.av = Aviso(canvas, avion);
        avion.perder = Perder(canvas, avion, cuenta);
        generador.aviso = avion.av;
    }

    /// <summary>A thing that flies past: its art, a trigger and the mover that carries it.</summary>
    private static SceneObject Plantilla(Scene scene, string name, string tag, Action<Painter, float> arte, Collider2D forma)
    {
        var o = scene.CreateTemplate(name);
        o.Tag = tag;
        o.Add(new Body2D { Kind = BodyKind.Kinematic, GravityScale = 0 });
        // Set here for all templates, so callers only choose the collider's shape and size.
        forma.IsTrigger = true;
        o.Add(forma);
        o.Add(new vueloavion());
        o.Add(new DibujoVuelo { arte = arte });
        return o;
    }

    private static playeravion Avion(Scene scene, gestorcama gestor)
    {
        var o = scene.Create("avion");
        o.Tag = "Player";
        o.LocalPosition = new Vector3(AvionX, 0, 0);
        // Dynamic but without gravity, so the body does not fall by itself when neither control is
        // held.
        o.Add(new Body2D { Kind = BodyKind.Dynamic, GravityScale = 0 });
        o.Add(new BoxCollider2D { Size = new Vector2(1.1f, 0.4f), IsTrigger = true });
        var anim = o.Add(new Animator());
        o.Add(new AudioSource { Volume = 0.8f });
        // At least four looks are needed, or the indexing below throws. The drawing starts with
        // the same look as a1, which lets Muestra match it to the first button.
        var looks = PinturaAvion.Todas();
        // The picture sits on a child object but reads the plane's own Animator, so flags set
        // there decide how it leans.
        var dibujo = o.CreateChild("dibujo").Add(new AvionDibujo { anim = anim, pintura = looks[0], SortOrder = 5 });
        return o.Add(new playeravion
        {
            anim = anim,
            yo = o,
            gestor = gestor,
            sprite = dibujo,
            a1 = looks[0], a2 = looks[1], a3 = looks[2], a4 = looks[3],
            pierde = new AudioClip("choque", "explosion", 0.9f),
            gana = new AudioClip("moneda", "coin", 0.35f),
        });
    }

    private static void Marcador(SceneObject canvas, playeravion avion, CuentaVuelo cuenta)
    {
        UiKit.Button(canvas, "menu", "MENÚ", 100, 60, avion.menu, 170, 72, Palette.FlagRed, Color.White, 32);
        var bolsa = UiKit.Panel(canvas, "bolsa", 530, 70, 320, 110, Palette.Velo(120), 30, false);
        // Both labels start empty and are handed to the counter, which needs them to show the
        // money and the flight.
        cuenta.total = UiKit.Label(bolsa, "dinero", "", 0, -18, 40, Palette.Money.Lighter(0.3f), 300);
        cuenta.vuelo = UiKit.Label(bolsa, "vuelo", "", 0, 28, 26, Palette.Mango, 300);
    }

    private static void Mandos(SceneObject canvas, playeravion avion)
    {
        // The click action is null because these controls work by holding: Press starts the
        // movement and Release reports the finger lifted. Each button has its own release method,
        // so the two can be told apart.
        var subir = UiKit.Button(canvas, "subir", "SUBIR", 190, 1180, null, 320, 150, Palette.Palm, Color.White, 44);
        subir.Press += avion.sube;
        subir.Release += avion.sueltaS;
        subir.Icon = (p, b) => Flecha(p, b, -1);
        var bajar = UiKit.Button(canvas, "bajar", "BAJAR", 530, 1180, null, 320, 150, Palette.SkyDeep, Color.White, 44);
        bajar.Press += avion.baja;
        bajar.Release += avion.sueltaB;
        bajar.Icon = (p, b) => Flecha(p, b, 1);
    }

    /// <summary>An arrow on the left of a control's label: up for -1, down for 1.</summary>
    private static void Flecha(Painter p, Button b, float sentido)
    {
        // The arrow moves down five pixels while the button is held. With y down, -1 puts the tip
        // at y - 18 and the base at y + 14, so it points up.
        float y = b.IsHeld ? 5 : 0;
        p.Triangle(-122, y + 18 * sentido, -140, y - 14 * sentido, -104, y - 14 * sentido, Color.White);
    }

    private static SceneObject Aviso(SceneObject canvas, playeravion avion)
    {
        var modal = UiKit.Modal(canvas, "av");
        var panel = UiKit.Panel(modal, "panel", 0, -20, 640, 800, Palette.Paper, 36);
        UiKit.Label(panel, "titulo", "¡A VOLAR!", 0, -330, 60, Palette.FlagBlue, 600);
        UiKit.Label(panel, "reglas", "Mantén SUBIR o BAJAR para mover el avión. Cada moneda te paga RD$5; si chocas con una gaviota, una chichigua o un nubarrón, se acaba el vuelo.", 0, -190, 30, Palette.Ink, 580);
        UiKit.Label(panel, "escoge", "Escoge tu avión", 0, -50, 34, Palette.FlagRed, 580);
        // The two arrays are paired by index: button k shows looks[k] and calls manos[k], so they
        // must keep the same order and length.
        var looks = new[] { avion.a1, avion.a2, avion.a3, avion.a4 };
        var manos = new Action[] { avion.aa1, avion.aa2, avion.aa3, avion.aa4 };
        for (int k = 0; k < looks.Length; k++)
        {
            // A local per turn, so each icon keeps its own look. Capturing k instead would read 4,
            // past the array's end, once the loop is over.
            var look = looks[k];
            // Two columns and two rows: k = 0 to 3 land at (-140, 50), (140, 50), (-140, 200) and
            // (140, 200).
            var b = UiKit.Button(panel, "aa" + (k + 1), "", (k % 2 == 0 ? -140 : 140), 50 + (k / 2) * 150, manos[k], 250, 130, Palette.Sky, Palette.Ink, 24);
            b.Icon = (p, boton) => Muestra(p, boton, look, avion);
        }
        UiKit.Button(panel, "cerrar", "¡DESPEGAR!", 0, 320, avion.cerrar, 420, 110, Palette.Mango, Palette.Ink, 44);
        return modal;
    }

    private static void Muestra(Painter p, Button b, PinturaAvion look, playeravion avion)
    {
        // Checked at each painting, so the outline follows the plane's current look without the
        // buttons having to be told.
        bool escogido = avion.sprite != null && avion.sprite.pintura == look;
        if (escogido) p.RoundBoxOutline(0, -3, b.Size.X - 6, b.Size.Y - 14, 20, 6, Palette.FlagRed);
        AvionArte.Muestra(p, look, 1.3f);
        p.Text(look.Nombre, 0, 44, 22, Palette.Ink);
    }

    private static SceneObject Perder(SceneObject canvas, playeravion avion, CuentaVuelo cuenta)
    {
        var modal = UiKit.Modal(canvas, "perder");
        var panel = UiKit.Panel(modal, "panel", 0, -40, 600, 500, Palette.Paper, 36);
        UiKit.Label(panel, "titulo", "¡TE ESTRELLASTE!", 0, -170, 52, Palette.FlagRed, 560);
        cuenta.resumen = UiKit.Label(panel, "resumen", "", 0, -70, 34, Palette.Ink, 540);
        UiKit.Button(panel, "volverajugar", "OTRA VEZ", 0, 70, avion.volverajugar, 400, 100, Palette.Palm, Color.White, 40);
        UiKit.Button(panel, "menuperder", "MENÚ", 0, 180, avion.menu, 400, 90, Palette.FlagBlue, Color.White, 36);
        // Starts hidden, whereas Aviso returns its modal without hiding it.
        modal.Hide();
        return modal;
    }
}
