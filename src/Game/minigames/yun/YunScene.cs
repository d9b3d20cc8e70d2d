/*
 * Assembles the race from code: Build creates the router, camera, ground, clock, runners and
 * chasers, then the screens, and finally links them. Contact with tagged trigger boxes drives the
 * race, since each runner's referee compares the tags to alert a chaser, switch the arrows at
 * half-way or end the run. One TIMER and one perderyyun are shared by both referees, so either
 * runner's finish stops the same clock and resets the same retry price. Order matters in Build,
 * because later steps take components and fields that earlier ones made.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "yun": the timed chase across a neighbourhood yard, seen from a camera tilted down over it.
/// Two runners, one per lane, cross two areas each watched by a slipper-waving neighbour; the
/// race ends at the checkered line or when a chaser touches a runner.
/// </summary>
public sealed class YunScene : ISceneBuilder
{
    public string SceneName => SceneNames.Yun;
    public int Order => 50;

    /// <summary>
    /// Distance from the yard's centre line to the middle of each lane: with a half width of 6, the
    /// lanes are centred at -3 and 3.
    /// </summary>
    private const float Carril = 3f;

    /// <summary>The figures are drawn larger than their bodies so they read well from the high camera.</summary>
    private const float Tamano = 1.4f;

    public void Build(Scene scene)
    {
        // The keyboard router must update before the runners it feeds.
        var teclas = scene.Create("teclas").Add(new teclasyun());
        Camara(scene);
        Suelo(scene);
        var reloj = scene.Create("reloj").Add(new TIMER());
        reloj.Owner.Add(new AudioSource { Clip = new AudioClip("carrera", "music:yun", 12f), Loop = true, PlayOnAwake = true, Volume = 0.3f });
        var uno = Corredor(scene, "jugador1", -Carril, "cerca1", Palette.FlagRed, "1");
        var dos = Corredor(scene, "jugador2", Carril, "cerca2", Palette.SkyDeep, "2");
        var p1 = uno.Add(new player1());
        var p2 = dos.Add(new player2());
        p1.anim = p1.player1anim = uno.GetComponent<Animator>();
        p2.anim = p2.player1anim = dos.GetComponent<Animator>();
        Pose(uno, uno.Add(new evento { c = p1 }).eventos);
        Pose(dos, dos.Add(new evento2 { c = p2 }).eventos);
        // Each chaser starts in the middle of the area it watches: z 10 for area1 and z 23 for
        // area2.
        var s1 = Perseguidor(scene, "seguidor1", -Carril, 10f, 5f, new Seguidor());
        var s2 = Perseguidor(scene, "seguidor2", Carril, 23f, 5.3f, new Seguidor2a());
        // The referees go on the runner objects because Start looks for the AudioSource on its own
        // owner.
        var r1 = uno.Add(new controladorplayeryun());
        var r2 = dos.Add(new controladorplayer2());
        // Needs r1, because the screens fill its labels and panels, and must precede Enlazar,
        // which reads the finished screens.
        var ui = YunPantallas.Construir(scene, r1, teclas, reloj);
        Enlazar(scene, r1, r2, s1, s2, reloj, ui);
        (s1.P1, s1.P2, s2.P1, s2.P2) = (p1, p2, p1, p2);
        Tramos(scene, uno, dos);
        // Runner 1 keeps the plain mover only for its first-run hint: player1 does the steering.
        uno.Add(new movimiento1 { velocidad = 0, manita = ui.manita });
    }

    /// <summary>The crouched start, whose step is the runner's pose event.</summary>
    private static void Pose(SceneObject corredor, Action eventos)
        => corredor.Add(new PoseSalida { anim = corredor.GetComponent<Animator>(), eventos = eventos });

    /// <summary>Where the finish line sits along the yard (its trigger's middle).</summary>
    private const float MetaZ = 30.5f;

    /// <summary>
    /// The yard's three stretches (start, middle, finish) across both lanes, each telling the
    /// race board which stretch each runner is in; the board under the clock lights it. The
    /// finish line also notes when a chaser gets there (`llegada`): the board says so.
    /// </summary>
    private static void Tramos(Scene scene, SceneObject uno, SceneObject dos)
    {
        Marca(uno, "d1");
        Marca(dos, "d2");
        var tablero = scene.Create("tablero");
        var anim = tablero.Add(new Animator());
        var d = tablero.Add(new gestorddd { anim = anim });
        // The stretches touch without gaps. The second runs from 11 to 22, giving a box centred at
        // 16.5 and 11 deep.
        float[] desde = { -1, 11, 22 }, hasta = { 11, 22, 33 };
        for (int k = 0; k < 3; k++)
        {
            var o = scene.Create("tramo" + (k + 1));
            o.LocalPosition = new Vector3(0, 0, (desde[k] + hasta[k]) / 2);
            o.Add(new BoxCollider3D { Size = new Vector3(2 * PatioArte.MedioAncho + 2, 4, hasta[k] - desde[k]), IsTrigger = true });
            o.Add(new desctador { d = d, zona = k + 1 });
        }
        // Centred at 30.5 and 3 deep, so it covers z 29 to 32, starting exactly at PatioArte.Meta
        // and spanning both lanes.
        var meta = scene.Create("llegada");
        meta.LocalPosition = new Vector3(0, 0, MetaZ);
        meta.Add(new BoxCollider3D { Size = new Vector3(2 * PatioArte.MedioAncho, 4, 3), IsTrigger = true });
        var llegada = meta.Add(new llegada());
        var canvas = UiKit.Canvas(scene, "marcadorcanvas", 2);
        var panel = UiKit.Place(canvas.CreateChild("marcador"), UiKit.W / 2, 212);
        // The lambda captures the board's animator and the finish script, so each repaint is given
        // those live objects rather than values copied at build time.
        panel.Add(new Image { Size = new Vector2(440, 44), Color = Palette.Velo(0), Paint = (p, _) => MarcadorYun.Dibujar(p, anim, llegada) });
    }

    /// <summary>The small marker a runner carries for the stretches ("d1" or "d2").</summary>
    private static void Marca(SceneObject corredor, string tag)
    {
        // A separate child, because the runner itself already carries the tag "pld". Its small
        // radius keeps the time it touches two neighbouring stretches short.
        var m = corredor.CreateChild(tag);
        m.Tag = tag;
        m.Add(new SphereCollider3D { Radius = 0.2f, Center = new Vector3(0, 0.5f, 0), IsTrigger = true });
    }

    private static void Camara(Scene scene)
    {
        // From height 25 with a 50 degree tilt, the centre of the view meets the ground about 21
        // units ahead, near z = 10.
        var cam = scene.Create("camara");
        cam.LocalPosition = new Vector3(0, 25, -11);
        cam.LocalRotation = new Vector3(50, 0, 0);
        cam.Add(new Camera { FieldOfView = 60, Background = Palette.Sky, Depth = 1 });
    }

    private static void Suelo(Scene scene)
    {
        Pintura(scene.Create("patio"), new Vector3(0, 0, 95), PatioArte.Suelo);
        // The areas meet at the half-way line: 10 plus or minus 7 gives z 3 to 17, and 23 plus or
        // minus 6 gives 17 to 29. Runners start at z 0.8, outside both.
        Trigger(scene, "area1", "area1", new Vector3(0, 0, 10), new Vector3(12, 4, 14));
        Trigger(scene, "area2", "area2", new Vector3(0, 0, 23), new Vector3(12, 4, 12));
        // One box per lane, 6 wide, so each runner meets its own tag; the tags must match the
        // strings the referees pass to the arbitroyun constructor.
        Trigger(scene, "lineamitad1", "mitad1", new Vector3(-Carril, 0, PatioArte.Mitad), new Vector3(6, 4, 0.6f));
        Trigger(scene, "lineamitad2", "mitad2", new Vector3(Carril, 0, PatioArte.Mitad), new Vector3(6, 4, 0.6f));
        Trigger(scene, "meta1", "ganar", new Vector3(-Carril, 0, MetaZ), new Vector3(6, 4, 3));
        Trigger(scene, "meta2", "ganar2", new Vector3(Carril, 0, MetaZ), new Vector3(6, 4, 3));
        YunBarrio.Construir(scene);
    }

    private static void Trigger(Scene scene, string name, string tag, Vector3 at, Vector3 size)
    {
        var o = scene.Create(name);
        o.Tag = tag;
        o.LocalPosition = at;
        o.Add(new BoxCollider3D { Size = size, IsTrigger = true });
    }

    /// <summary>
    /// Returns the object so callers can keep it or hide it. The position is local, so it counts
    /// from the parent when the object is a child.
    /// </summary>
    public static SceneObject Pintura(SceneObject o, Vector3 at, Action<Painter> pinta)
    {
        o.LocalPosition = at;
        o.Add(new PinturaYun { Pinta = pinta });
        return o;
    }

    private static SceneObject Corredor(Scene scene, string name, float x, string cerca, Color camisa, string numero)
    {
        var o = scene.Create(name);
        o.Tag = "pld";
        o.LocalPosition = new Vector3(x, 0, 0.8f);
        var rb = o.Add(new Body3D { Mass = 25, Drag = 4, UseGravity = false });
        o.Add(new SphereCollider3D { Radius = 0.45f, Center = new Vector3(0, 0.5f, 0), IsTrigger = true });
        var anim = o.Add(new Animator());
        o.Add(new AudioSource());
        // The sign of x picks the lane: the left one allows -5.6 to -0.6 and the right one 0.6 to
        // 5.6. carrilyun clamps to these limits, which keeps the runners' centres at least 1.2
        // apart across the middle.
        float min = x < 0 ? -PatioArte.MedioAncho + 0.4f : 0.6f, max = x < 0 ? -0.6f : PatioArte.MedioAncho - 0.4f;
        o.Add(new carrilyun { minX = min, maxX = max, minZ = 0.3f, maxZ = 31.6f });
        // The drawing is a child so that its scale enlarges only the picture, leaving the
        // colliders on the runner at their given radius.
        var figura = o.CreateChild("figura");
        figura.LocalScale = new Vector3(Tamano);
        figura.Add(new PinturaYun { Pinta = p => FigurasArte.Corredor(p, anim, rb, camisa, numero) });
        var zona = o.CreateChild(cerca);
        zona.Tag = cerca;
        zona.Add(new SphereCollider3D { Radius = 2.2f, Center = new Vector3(0, 0.5f, 0), IsTrigger = true });
        return o;
    }

    private static perseguidoryun Perseguidor(Scene scene, string name, float x, float z, float velocidad, perseguidoryun s)
    {
        var o = scene.Create(name);
        o.Tag = "enemy";
        o.LocalPosition = new Vector3(x, 0, z);
        var agente = o.Add(new NavAgent { Speed = velocidad, StoppingDistance = 0.05f });
        o.Add(new SphereCollider3D { Radius = 0.65f, Center = new Vector3(0, 0.5f, 0), IsTrigger = true });
        var en = o.CreateChild("figura");
        en.LocalScale = new Vector3(Tamano);
        en.Add(new PinturaYun { Pinta = p => FigurasArte.Mujer(p, en, agente) });
        var humo = Pintura(o.CreateChild("humito"), new Vector3(0, 0, -0.3f), BarrioArte.Humito);
        humo.Hide();
        (s.en, s.humito) = (en, humo);
        // Added only after its figure and smoke are set, so the script is complete when it joins
        // the object.
        o.Add(s);
        return s;
    }

    private static void Enlazar(Scene scene, controladorplayeryun r1, controladorplayer2 r2, perseguidoryun s1, perseguidoryun s2, TIMER reloj, YunPantallas ui)
    {
        // Flechas steps by 3.5 and stops 1 short of the end, so this half gets rows at z 3, 6.5,
        // 10 and 13.5. The second set stays hidden until either runner crosses half-way, when the
        // referee swaps the two for both.
        var z1 = Pintura(scene.Create("z1"), new Vector3(0, 0, 90), p => PatioArte.Flechas(p, 3, PatioArte.Mitad));
        var z2 = Pintura(scene.Create("z2"), new Vector3(0, 0, 89), p => PatioArte.Flechas(p, PatioArte.Mitad + 1, PatioArte.Meta));
        z2.Hide();
        r1.mitad1 = Senal(scene, "mitad1", -Carril);
        r2.mitad2 = Senal(scene, "mitad2", Carril);
        var gano = new AudioClip("gano", "win", 0.8f);
        // The casts require s1 to be a Seguidor and s2 a Seguidor2a; swapping them throws while
        // the scene is being built.
        foreach (arbitroyun r in new arbitroyun[] { r1, r2 })
        {
            (r.z1, r.z2, r.seguidor, r.seguidor2) = (z1, z2, (Seguidor)s1, (Seguidor2a)s2);
            (r.ganar, r.pmax, r.premio, r.timer, r.gano, r.perder) = (ui.ganar, ui.pmax, ui.premio, reloj, gano, ui.perder);
        }
        r1.cont2 = r2;
        // Only r1 gets this clip, because the paid retry that plays it when money is short belongs
        // to that referee.
        r1.fail = new AudioClip("fail", "error", 0.3f);
        foreach (var s in new[] { s1, s2 })
            (s.perder, s.jugador, s.jugador2, s.timer) = (ui.perder.Owner, r1.Owner, r2.Owner, reloj);
    }

    /// <summary>
    /// Moves the sign 1.6 outward from the lane's middle, to x -4.6 or 4.6, and hides it until that
    /// lane's referee shows it.
    /// </summary>
    private static SceneObject Senal(Scene scene, string name, float x)
    {
        var o = Pintura(scene.Create(name), new Vector3(x + (x < 0 ? -1.6f : 1.6f), 0, PatioArte.Mitad + 0.3f), BarrioArte.SenalMitad);
        o.Hide();
        return o;
    }
}
