/*
 * Builds the chichi's street: camera and ground first, then two pairs of endless house strips, the
 * baby, two vendors, two gift boxes and the on-screen controls. Nothing here runs per frame; the
 * builder attaches scripts and wires them together. PlayerControl moves the baby, infinityruner
 * sends strips and vendors back to the right, and platanera walks each vendor and fades the call
 * when an object tagged "Player" enters or leaves its trigger. The street's surface is y = 0, and
 * most heights below are reckoned from it.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "chichi": a baby rolls down a barrio street that scrolls by without end. Swipes turn it and
/// make it jump (A, D and Space on the keyboard), the arrows roll it, vendors pass calling
/// their wares, and gift boxes burst into fruit and money when the chichi bumps them.
/// The camera looks at the street from 28 units away, which shows about 18 units across.
/// </summary>
public sealed class ChichiScene : ISceneBuilder
{
    public string SceneName => SceneNames.Chichi;
    public int Order => 83;

    private static readonly Lugar Barrio = Lugar.De("barrio");

    public void Build(Scene scene)
    {
        Camara(scene);
        Calle(scene);
        // The far houses move at 1.5 units a second and the near ones at 4, which adds to the
        // sense of depth. At z = 90 the camera is 118 units away and sees about 76 across, so a
        // strip of 140 is wider than the view.
        Franjas(scene, "lejos", Paisaje.Lejos, 90, 0, 140, -1.5f);
        Franjas(scene, "cerca", Paisaje.Cerca, 30, -2, 64, -4);
        // Kept for Controles, which binds the buttons to the PlayerControl on this object, so the
        // baby has to exist first.
        var chichi = Chichi(scene);
        Vendedor(scene, "platanera", true, 14, "¡Plátanos maduros, plátanos!");
        Vendedor(scene, "hierro", false, 46, "¡Se compran cosas viejas!");
        // One set of prize templates serves both boxes, so a change to an entry reaches both.
        var premios = Premios(scene);
        Caja(scene, "caja1", 1.5f, premios);
        Caja(scene, "caja2", 6.5f, premios);
        Controles(scene, chichi);
        PantallaDeCarga.AddTo(scene);
    }

    private static void Camara(Scene scene)
    {
        var o = scene.Create("camara");
        o.LocalPosition = new Vector3(0, 6.5f, -28);
        o.Add(new Camera { FieldOfView = 60, Depth = 1, Background = Barrio.CieloAbajo });
        Escuchador.En(o);
        scene.Create("cielo").Add(new PaisajeVisual { Tipo = Paisaje.Fondo, Lugar = Barrio, Ancho = 900, Semilla = 4 }).Owner.LocalPosition = new Vector3(0, 60, 220);
    }

    /// <summary>The street: solid ground with a kerb, and an invisible wall at each side of the view.</summary>
    private static void Calle(Scene scene)
    {
        // The box is 4 high and centred at y = -2, so its top lies at y = 0, where the baby rolls
        // and the carts stand. Change height and position together or the surface moves.
        var suelo = scene.Create("suelo");
        suelo.Tag = "suelo";
        suelo.LocalPosition = new Vector3(0, -2, 0);
        suelo.Add(new Body2D { Kind = BodyKind.Static });
        suelo.Add(new BoxCollider2D { Size = new Vector2(60, 4) });
        suelo.Add(new ShapeVisual { Width = 60, Height = 4, Color = Barrio.SueloCuerpo });
        // Fills the view below the ground box: 20 high around y = -14, it runs from -24 up to -4,
        // where the box ends. It has no collider.
        var tierra = scene.Create("tierra");
        tierra.LocalPosition = new Vector3(0, -14, 0.1f);
        tierra.Add(new ShapeVisual { Width = 60, Height = 20, Color = Barrio.SueloCuerpo.Darker(0.2f) });
        var acera = scene.Create("acera");
        acera.LocalPosition = new Vector3(0, -0.2f, -0.1f);
        acera.Add(new ShapeVisual { Width = 60, Height = 0.4f, Color = Barrio.SueloTop });
        // Each wall is 1 thick, so the inner faces stand at 9.3 either way, just outside the
        // half-width of about 9 that the camera shows. They reach from y = -5 to 25.
        foreach (float x in new[] { -9.8f, 9.8f })
        {
            var pared = scene.Create("pared");
            pared.LocalPosition = new Vector3(x, 10, 0);
            pared.Add(new Body2D { Kind = BodyKind.Static });
            pared.Add(new BoxCollider2D { Size = new Vector2(1, 30) });
        }
    }

    /// <summary>Two strips of houses side by side; each takes the place behind the other once it has slid out.</summary>
    private static void Franjas(Scene scene, string name, Paisaje tipo, float z, float y, float ancho, float velocidad)
    {
        var a = scene.Create(name + "A");
        var b = scene.Create(name + "B");
        a.LocalPosition = new Vector3(0, y, z);
        b.LocalPosition = new Vector3(ancho, y, z);
        var colaA = a.CreateChild("cola");
        var colaB = b.CreateChild("cola");
        // Each tail rides one width behind its own strip, marking where the other strip must land
        // to join on.
        colaA.LocalPosition = colaB.LocalPosition = new Vector3(ancho, 0, 0);
        // The tails are crossed: A jumps to B's tail and B to A's. When A passes -140, B is near 0
        // and its tail near 140, so A lands there. Following a moving tail instead of a fixed x
        // takes up the overshoot of a long frame. The same width sets the spacing, the tail and
        // the jump distance, and the three must agree.
        foreach (var (o, cola, semilla) in new[] { (a, colaB, 3), (b, colaA, 8) })
        {
            o.Add(new PaisajeVisual { Tipo = tipo, Lugar = Barrio, Ancho = ancho, Semilla = semilla });
            o.Add(new infinityruner { homologo = cola, velocidad = velocidad, distanciamaxima = ancho });
        }
    }

    /// <summary>
    /// Creates the baby, which starts in the air: with radius 1.2 at y = 2 it drops 0.8 to the
    /// street. The collider's radius equals ChichiVisual's default Radio, so change both together.
    /// </summary>
    private static SceneObject Chichi(Scene scene)
    {
        var o = scene.Create("chichi");
        // platanera compares against this exact tag before it fades a vendor's call.
        o.Tag = "Player";
        o.LocalPosition = new Vector3(-5, 2, 0);
        o.Add(new Body2D { Mass = 1, GravityScale = 3 });
        o.Add(new CircleCollider2D { Radius = 1.2f });
        o.Add(new ChichiVisual());
        // The swipe limits and jumpHeight default to 0, which would reject swipes and leave jumps
        // flat, so they must be set here. PlayerControl multiplies jumpHeight by the frame time to
        // get a velocity: at 60 frames a second, 1500 gives 25 units a second.
        o.Add(new PlayerControl { jumpHeight = 1500, maxSwipeTime = 0.6f, minSwipeDistance = 60, velocidadr = 6 });
        return o;
    }

    /// <summary>A vendor walking left with a cart; once past the left edge it comes round again from the right.</summary>
    private static void Vendedor(Scene scene, string name, bool platanos, float x, string pregon)
    {
        var o = scene.Create(name);
        o.LocalPosition = new Vector3(x, 0, 2);
        o.Add(new Body2D { Kind = BodyKind.Kinematic });
        // A trigger, so the baby passes through the cart. It covers 4.5 units to each side and 6
        // up from the street, and that is the range in which the call is heard.
        o.Add(new BoxCollider2D { Size = new Vector2(9, 6), IsTrigger = true, Offset = new Vector2(0, 3) });
        var figura = o.CreateChild("vendedor");
        figura.LocalPosition = new Vector3(2.6f, 2.2f, 0);
        figura.Add(new FiguraVisual { SiempreCamina = true, Aspecto = Reparto.Vecino(platanos ? 4 : 1) });
        // Both carts are made with the same call, and platanera.Start shows the one that
        // plataneraohierro picks.
        var platano = Carreta(o, "platanos", false, pregon);
        var viejas = Carreta(o, "viejas", true, pregon);
        var a = o.Add(new AudioSource { Loop = true });
        // The audio source must be given: without it Start returns before showing a cart. Start
        // also sets the clip and begins at volume 0.
        o.Add(new platanera
        {
            plataneraohierro = platanos, a = a, v = -1.6f, platanos = platano, viejas = viejas,
            platanoaudio = new AudioClip("platanos", "pregon", 1.6f), cosasviejas = new AudioClip("cosasviejas", "pregon2", 1.6f),
        });
        var vuelta = scene.Create(name + "vuelta");
        vuelta.LocalPosition = new Vector3(14, 0, 2);
        // platanera already does the walking, so the speed here is 0 and only the jump is used.
        // Past x = -16 the vendor returns to the fixed marker at 14, both out of view; at 1.6
        // units a second that trip of 30 takes about 19 seconds.
        o.Add(new infinityruner { homologo = vuelta, velocidad = 0, distanciamaxima = 16 });
    }

    /// <summary>
    /// Makes one cart as a child that moves with the vendor, hidden until platanera.Start shows it.
    /// </summary>
    private static SceneObject Carreta(SceneObject vendedor, string name, bool chatarra, string pregon)
    {
        var c = vendedor.CreateChild(name);
        c.Add(new CarretaVisual { Chatarra = chatarra, Pregon = pregon });
        c.Hide();
        return c;
    }

    /// <summary>What a box holds: fruit, cola and money that tumble out and vanish after a while.</summary>
    private static SceneObject[] Premios(Scene scene)
    {
        // The loop below reads eight entries by index, and Caja lays out eight places, so keep the
        // counts in step.
        Cosa[] cosas = { Cosa.Mango, Cosa.Platano, Cosa.Billete, Cosa.Fruta, Cosa.Coca, Cosa.Monedas, Cosa.Cate, Cosa.Billete };
        var t = new SceneObject[8];
        for (int k = 0; k < 8; k++)
        {
            var o = scene.CreateTemplate("premio" + k);
            o.Add(new CosaVisual { Tipo = cosas[k] });
            o.Add(new Body2D { Mass = 0.2f, GravityScale = 2 });
            o.Add(new CircleCollider2D { Radius = 0.5f });
            o.Add(new autodestruccion { tiempodestruir = 6 });
            t[k] = o;
        }
        return t;
    }

    /// <summary>
    /// Sets up a box the baby can roll into, since its collider is a trigger. CajaVisual and
    /// NUMEROS share one Animator, so both work from the same animation state.
    /// </summary>
    private static void Caja(Scene scene, string name, float x, SceneObject[] premios)
    {
        var o = scene.Create(name);
        o.LocalPosition = new Vector3(x, 1, 0);
        o.Add(new Body2D { Kind = BodyKind.Static });
        o.Add(new BoxCollider2D { Size = new Vector2(2.6f, 2.4f), IsTrigger = true });
        var anim = o.Add(new Animator());
        o.Add(new CajaVisual { anim = anim });
        var a = o.Add(new AudioSource());
        var lugares = new SceneObject[8];
        for (int k = 0; k < 8; k++)
        {
            lugares[k] = o.CreateChild("t" + (k + 1));
            // Spreads the eight places over an arc above the box, from 27 to 153 degrees at radius
            // 2.5. The first lands at about (2.2, 3.1) and the last at (-2.2, 3.1), relative to
            // the box.
            float ang = MathF.PI * (0.15f + 0.7f * k / 7f);
            lugares[k].LocalPosition = new Vector3(MathF.Cos(ang) * 2.5f, 2 + MathF.Sin(ang) * 2.5f, 0);
        }
        var n = o.Add(new NUMEROS { anim = anim, a = a, pop = new AudioClip("pop", "click"), coger = new AudioClip("coger", "win", 0.8f) });
        n.Llenar(premios, lugares);
    }

    /// <summary>The arrows roll the chichi while held; "MENÚ" goes home.</summary>
    private static void Controles(Scene scene, SceneObject chichi)
    {
        var pc = chichi.GetComponent<PlayerControl>();
        var canvas = UiKit.Canvas(scene);
        var titulo = UiKit.Panel(canvas, "titulo", 250, 70, 400, 90, Palette.Pink, 30);
        UiKit.Label(titulo, "texto", "¡EL CHICHI!", 0, 0, 48, Color.White, 380, outline: true);
        UiKit.Label(canvas, "pista", "Desliza de lado para virar y hacia arriba para saltar", UiKit.W / 2, 150, 26, Palette.Ink, 640);
        // The keys, as the other games name theirs: a desktop player has no finger to swipe.
        UiKit.Label(canvas, "teclado", "Teclado: FLECHAS viran, ESPACIO salta", UiKit.W / 2, 208, 24, Palette.FlagBlue, 640);
        UiKit.Button(canvas, "menu", "MENÚ", 610, 70, pc.cambiare, 170, 80, Palette.FlagRed, Color.White, 32);
        // Both arrows release through deten, which clears both directions, so lifting either one
        // stops the rolling.
        Flecha(canvas, "isquierda", 130, pc.isquierda, pc.deten);
        Flecha(canvas, "derecha", 320, pc.derecha, pc.deten);
    }

    /// <summary>
    /// Makes a hold button: the click action is null because the work hangs on press and release.
    /// </summary>
    private static void Flecha(SceneObject canvas, string name, float x, Action press, Action release)
    {
        var b = UiKit.Button(canvas, name, "", x, 1160, null, 160, 140, Palette.SkyDeep, Color.White);
        // The name also picks the side, so it must match this spelling. With s = -1 the tip moves
        // from x = 34 to -34 and the arrow points left.
        bool izquierda = name == "isquierda";
        b.Icon = (p, _) =>
        {
            float s = izquierda ? -1 : 1;
            p.Triangle(s * 34, 0, -s * 26, -34, -s * 26, 34, Color.White);
        };
        b.Press += press;
        b.Release += release;
    }
}
