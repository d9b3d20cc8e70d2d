/*
 * Builds the lasting objects of the level scene in code: traffic, Tony with his sensors and
 * effects, HUD, buttons, panels, cameras, music and the way back after a fall. Build runs the
 * groups in a fixed order, because a later group reads what an earlier one left in the shared
 * fields. The centre of it is `cont`, made with Tony: the groups after him mostly make an object
 * and hang it on one of its fields. Buttons reach `cont` and `gest` through lambdas that read the
 * fields when pressed, so a panel may be built before the manager it calls.
 */
using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>Makes the objects of the level scene; one method per group so each stays short.</summary>
public sealed class LevelSceneParts
{
    private readonly Scene scene;
    /// <summary>
    /// Null until Tony() runs; the groups that follow write into it, so none of them can be moved
    /// ahead of that call.
    /// </summary>
    private controler cont;
    /// <summary>
    /// Set in Gestores, after the panels whose buttons call it. Those lambdas read the field at the
    /// press; passing `gest` itself to a panel at that point would hand over null.
    /// </summary>
    private GESTORPRINCIPAL gest;
    /// <summary>
    /// Made in Tony(); the loader, both cameras and the respawn marker take this reference, so it
    /// has to exist before they do.
    /// </summary>
    private SceneObject tony;

    /// <summary>Tony steered by an on-screen stick (`MovimientoPlayer`) instead of the arrow buttons.</summary>
    private readonly bool palanca;

    /// <summary>
    /// Keeps its two arguments and makes nothing: the scene stays untouched until Build.
    /// </summary>
    public LevelSceneParts(Scene scene, bool palanca = false) { this.scene = scene; this.palanca = palanca; }

    /// <summary>
    /// Null before Build, since the controller is made together with Tony.
    /// </summary>
    public controler Controlador => cont;

    /// <summary>
    /// Without a recipe the name doubles as one. Clip("fail", "error") gives a clip named "fail"
    /// with the recipe "error" and the default length 0.4.
    /// </summary>
    private static AudioClip Clip(string name, string recipe = null, float length = 0.4f) => new(name, recipe ?? name, length);

    /// <summary>
    /// The order carries the dependencies: Hud fills the alarm made in Tony(), Paneles reads the
    /// buttons of Controles and the skyline, and Gestores copies references out of Hud, Controles
    /// and Paneles. It is meant for one call per scene, as a second would make another set of the
    /// objects.
    /// </summary>
    public void Build()
    {
        // The traffic lives under "DESTRUIR": a finished level clears it in one go.
        var destruir = scene.Create("DESTRUIR");
        // The traffic is made before Tony, while `cont` is still null, so it waits in a local and
        // is handed over further down, as is "DESTRUIR".
        var gen = Trafico();
        var content = scene.Create("ContentLevel");
        Tony();
        cont.fondo = LevelSceneExtras.Fondo(scene);
        Hud();
        Controles();
        Paneles();
        Camaras();
        Gestores();
        cont.generarp = gen;
        cont.DestruirEsto = destruir;
        var loader = scene.Create("LoaderSystem").Add(new LoaderSystem { ContentLevel = content, Player = tony });
        // Adds the templates for 0 through 85 in rising order, 86 in all; a further level needs
        // this bound raised as well as its template.
        for (int k = 0; k <= 85; k++) loader.Niveles.Add(Level1CloneScene.TemplateFor(k));
        TarjetaEspera.Construir(scene, loader, cont);
        Respawn();
    }

    /// <summary>
    /// Fills the generator with nine vehicles made by `new SceneObject` and not through the scene,
    /// so they start as list entries and not as objects of the street.
    /// </summary>
    private Generador Trafico()
    {
        var o = scene.Create("Generador");
        var g = o.Add(new Generador());
        var colores = new[] { Palette.FlagRed, Palette.SkyDeep, Palette.Mango, Palette.Palm, Palette.Pink, Palette.Sunset, Color.White, Palette.Sea, PaletaInterfaz.Lila };
        // Nine turns for nine colours: the loop's bound and the length of `colores` must change
        // together, or an index runs past the array or a colour gets no vehicle.
        for (int k = 0; k < 9; k++)
        {
            // Entry 8 is the bus, entry 6 the motorbike and the other seven are cars.
            var tipo = k == 8 ? TreintaDias.Vehiculo.Guagua : k == 6 ? TreintaDias.Vehiculo.Motor : TreintaDias.Vehiculo.Carro;
            // Speeds rise with the index from 16 to 24, but entry 7 breaks the row: it gets 26 in
            // place of 23 and is the fastest of the nine.
            g.VehiculosGen.Add(Carro(tipo, colores[k], k == 7 ? 26 : 16 + k));
        }
        g.colores = colores;
        return g;
    }

    /// <summary>A vehicle of the street: drives left through the level and knocks Tony like a coconut.</summary>
    public static SceneObject Carro(Vehiculo tipo, Color color, float velocidad)
    {
        var v = new SceneObject("vehiculo") { Tag = "coco" };
        v.Add(new VehiculoVisual { Tipo = tipo, Pintura = color });
        // Width of the hit box by kind. A kind other than bus or motorbike falls to the car's 5,
        // so a new long vehicle needs a case of its own here.
        float w = tipo == TreintaDias.Vehiculo.Guagua ? 8.5f : tipo == TreintaDias.Vehiculo.Motor ? 2.6f : 5f;
        // The box is 2.6 high and sits 0.4 low, so it spans from 1.7 under the vehicle's centre to
        // 0.9 over it. Being a trigger, it reports the touch without blocking Tony.
        v.Add(new BoxCollider2D { Size = new Vector2(w, 2.6f), IsTrigger = true, Offset = new Vector2(0, -0.4f) });
        // The direction is left at the component's default; the helmet's shot uses the same mover
        // and sets its direction to the right.
        v.Add(new MOVERIGUAL { velocidadpoli = velocidad });
        v.Add(new rodar { altura = tipo == TreintaDias.Vehiculo.Guagua ? 2.4f : 2f });
        // A limit on the vehicle's life, so that one which has left the street behind does not
        // stay in the scene for good.
        v.Add(new autodestruccion { tiempodestruir = 60 });
        return v;
    }

    /// <summary>
    /// Makes a coloured shape under `parent` and leaves it hidden. The caller keeps the returned
    /// object, and showing that object is what starts the effect; `at` counts from the parent and
    /// defaults to its centre.
    /// </summary>
    private static SceneObject Efecto(SceneObject parent, string name, ShapeKind shape, float w, float h, Color c, Vector3 at = default)
    {
        var o = parent.CreateChild(name);
        o.LocalPosition = at;
        o.Add(new ShapeVisual { Shape = shape, Width = w, Height = h, Color = c });
        o.Hide();
        return o;
    }

    /// <summary>A child that senses contacts for Tony under its own tag: a weightless body of its own.</summary>
    private static SceneObject Sensor(SceneObject parent, string name, string tag, Vector2 size)
    {
        var o = parent.CreateChild(name);
        o.Tag = tag;
        o.Add(new Body2D { GravityScale = 0, Mass = 0.01f });
        o.Add(new BoxCollider2D { Size = size, IsTrigger = true });
        o.Add(new pegado());
        return o;
    }

    /// <summary>
    /// Makes the body first, then the controller that holds it, then the parts that are written
    /// into the controller. Disparo, Bomba and Recambios hang children on Tony, so they need him to
    /// exist already.
    /// </summary>
    private void Tony()
    {
        tony = scene.Create("Tony");
        tony.Tag = "Player";
        tony.LocalPosition = new Vector3(6, 6.3f, 0);
        // The body starts out of the simulation, so Tony does not fall from his starting point
        // while there is no ground under him. Nothing in this class switches it on.
        var body = tony.Add(new Body2D { Mass = TonyTuning.Mass, GravityScale = TonyTuning.GravityScale, Simulated = false });
        tony.Add(new BoxCollider2D { Size = new Vector2(TonyTuning.Width, TonyTuning.Height), Friction = 0 });
        var anim = tony.Add(new Animator());
        var audio = tony.Add(new AudioSource());
        // Both choices are handled as a `controler`, so the other groups need not know which one
        // they fill; Respawn alone tests for the stick's type. `audio` and `audio2` share one
        // source, and so does the points counter further down.
        cont = tony.Add(palanca ? new MovimientoPlayer { r = body, anim = anim, audio = audio, audio2 = audio } : new controler { r = body, anim = anim, audio = audio, audio2 = audio });
        var sprite = tony.CreateChild("sprite");
        cont.sprite = sprite;
        Figuras(sprite, anim);
        Efectos(sprite);
        Bomba();
        // This sensor feeds the alarm. Its two notices do not exist yet and are attached in Hud,
        // which is why Tony has to come before the HUD.
        var detector = Sensor(tony, "alarma", "Untagged", new Vector2(2, 4));
        cont.ali = detector.Add(new alarma { cou = cont });
        cont.elec = tony.CreateChild("elec");
        // Feet and head of their own: rotten planks feel the feet, crates the head.
        Sensor(tony, "pies", "pies", new Vector2(TonyTuning.Width - 0.4f, 0.5f)).LocalPosition = new Vector3(0, -TonyTuning.Height / 2 - 0.1f, 0);
        // The centre lies 0.15 over the top of Tony's box and the sensor is 0.5 high, so it
        // reaches from 0.1 inside the box to 0.4 above it. It is 0.3 narrower on both sides, which
        // keeps a wall beside him from counting as something over his head.
        Sensor(tony, "cabezap", "cabezap", new Vector2(TonyTuning.Width - 0.6f, 0.5f)).LocalPosition = new Vector3(0, TonyTuning.Height / 2 + 0.15f, 0);
        cont.puntos = tony.Add(new puntos { der = Clip("der", "coin"), a = audio });
        LevelSceneExtras.Recambios(tony, cont);
        Clips();
    }

    /// <summary>
    /// Tony has two looks under one sprite, on foot and in the truck, with a sensor and a tag for
    /// each. He starts on foot, and a change of look has to hide one and show the other, or both
    /// tags are felt at once.
    /// </summary>
    private void Figuras(SceneObject sprite, Animator anim)
    {
        var walk = Sensor(sprite, "walk", "walk", new Vector2(TonyTuning.Width, TonyTuning.Height));
        // The picture sits on a child, apart from the body and collider of the sensor, so what is
        // added for the drawing stays off the object that feels contacts.
        var dibujo = walk.CreateChild("dibujo");
        dibujo.Add(new espejo());
        // These three have no size and no colour, so they draw nothing themselves. The same
        // objects go to the controller and to the figure, which makes their shown or hidden state
        // a switch the two share.
        cont.gorra = Efecto(dibujo, "gorra", ShapeKind.Box, 0, 0, Color.Clear);
        cont.gafas = Efecto(dibujo, "gafas", ShapeKind.Box, 0, 0, Color.Clear);
        cont.gato = Efecto(dibujo, "gato", ShapeKind.Box, 0, 0, Color.Clear);
        dibujo.Add(new FiguraVisual { anim = anim, gorra = cont.gorra, gafas = cont.gafas, gato = cont.gato });
        Trajes.Vestir(dibujo);
        // The truck's sensor is 6 by 3.6, wider than the walker's. Tony's solid box is a separate
        // collider on his root and is not changed here.
        var truck = Sensor(sprite, "cam", "caminao", new Vector2(6, 3.6f));
        var camion = truck.CreateChild("camion");
        camion.LocalPosition = new Vector3(0, -0.4f, 0);
        camion.Add(new espejo());
        camion.Add(new VehiculoVisual { Tipo = TreintaDias.Vehiculo.Camion, Pintura = Palette.Sunset, MiraDerecha = true });
        // Hidden at the start so that contacts tagged "caminao" begin only when the truck is
        // brought out.
        truck.Hide();
        cont.walk = walk;
        cont.cam = truck;
    }

    /// <summary>
    /// The effects hang from the sprite and start hidden. The cameras stand at negative z, so an
    /// offset of -0.1 puts an effect in front of Tony and +0.1 behind him; keep the sign when
    /// moving one.
    /// </summary>
    private void Efectos(SceneObject sprite)
    {
        cont.cabeza = Efecto(sprite, "cabeza", ShapeKind.Circle, 2.2f, 2.2f, Palette.Mango.WithAlpha(0.6f), new Vector3(0, 2.6f, -0.1f));
        cont.chispa = Efecto(sprite, "chispa", ShapeKind.Circle, 1.2f, 1.2f, Color.White, new Vector3(0, -2.2f, -0.1f));
        // The three reflections make a trail: each lies 1.5 further back than the one before, a
        // little deeper, and fades from 0.3 to 0.2 to 0.1.
        cont.reflejo = Efecto(sprite, "reflejo", ShapeKind.RoundBox, 2.4f, 4.4f, Palette.Mango.WithAlpha(0.3f), new Vector3(-1.5f, 0, 0.1f));
        cont.reflejo2 = Efecto(sprite, "reflejo2", ShapeKind.RoundBox, 2.4f, 4.4f, Palette.Mango.WithAlpha(0.2f), new Vector3(-3f, 0, 0.2f));
        cont.reflejo3 = Efecto(sprite, "reflejo3", ShapeKind.RoundBox, 2.4f, 4.4f, Palette.Mango.WithAlpha(0.1f), new Vector3(-4.5f, 0, 0.3f));
        cont.sayayin = Efecto(sprite, "sayayin", ShapeKind.Ellipse, 5f, 7f, Palette.Mango.WithAlpha(0.45f), new Vector3(0, 0, 0.05f));
        cont.PPOWE = SinDestello.En(Efecto(sprite, "PPOWE", ShapeKind.Circle, 9f, 9f, Color.White.WithAlpha(0.35f), new Vector3(0, 0, 0.06f)));
        cont.samurai1 = Efecto(sprite, "samurai1", ShapeKind.Ellipse, 3f, 0.8f, Palette.Pink.WithAlpha(0.6f), new Vector3(-2f, -1.8f, 0.1f));
        cont.samurai2 = Efecto(sprite, "samurai2", ShapeKind.Ellipse, 3f, 0.8f, Palette.Sea.WithAlpha(0.6f), new Vector3(-2.5f, -1.2f, 0.1f));
        cont.samurai3 = Efecto(sprite, "samurai3", ShapeKind.Ellipse, 6f, 1.2f, Color.White.WithAlpha(0.4f), new Vector3(-3.5f, -1.5f, 0.1f));
        cont.JUICI = Efecto(sprite, "JUICI", ShapeKind.Ellipse, 4f, 6f, Palette.Mango.WithAlpha(0.7f), new Vector3(0, 0, -0.1f));
        cont.polvo = Efecto(sprite, "polvo", ShapeKind.Ellipse, 3f, 0.8f, Palette.Sand.WithAlpha(0.7f), new Vector3(0, -2.2f, -0.1f));
        Disparo();
        cont.casco = Efecto(sprite, "casco", ShapeKind.Ellipse, 1.6f, 1.1f, Palette.Mango, new Vector3(0, 2.6f, -0.2f));
        // These four effects are brief: whoever shows one need not hide it again, as the timer
        // does. Three use the timer's default and PPOWE has 0.8; the remaining effects get no
        // timer here and must be hidden by whoever showed them.
        cont.JUICI.Add(new autodestruccionOculta());
        cont.polvo.Add(new autodestruccionOculta());
        cont.chispa.Add(new autodestruccionOculta());
        cont.PPOWE.Add(new autodestruccionOculta { tiempo = 0.8f });
    }

    /// <summary>The helmet's shot: flies ahead of Tony and hurts the magnate ("balacasco").</summary>
    private void Disparo()
    {
        var bala = new SceneObject("balita") { Tag = "balacasco" };
        // A weightless body of its own: a shot moved by its script must wake what it flies into.
        bala.Add(new Body2D { GravityScale = 0, Mass = 0.01f });
        bala.Add(new CircleCollider2D { Radius = 0.5f, IsTrigger = true });
        bala.Add(new CosaVisual { Tipo = Cosa.Bala });
        bala.LocalRotation = new Vector3(0, 0, -90);
        // Sets the direction to the right, ahead of Tony. With speed 45 and a life of 1.5, the
        // shot covers about 67 units before it is removed.
        bala.Add(new MOVERIGUAL { x = new Vector3(1, 0, 0), velocidadpoli = 45 });
        bala.Add(new autodestruccion { tiempodestruir = 1.5f });
        // The shot is kept by the controller and not placed in the scene. "casquito", an empty
        // child in front of Tony at head height, marks a spot that moves along with him.
        cont.balita = bala;
        cont.casquito = tony.CreateChild("casquito");
        cont.casquito.LocalPosition = new Vector3(1.6f, 1.6f, -0.2f);
    }

    /// <summary>The time bomb the mine straps on Tony: its blast is what kills ("bomba").</summary>
    private void Bomba()
    {
        // Two stages, both hidden: the bomb on Tony's back and, inside it, the blast. Showing the
        // bomb does not show the blast, so the deadly trigger stays off until `explota` is shown
        // too.
        var bomb = tony.CreateChild("bomb");
        bomb.LocalPosition = new Vector3(-1.4f, 1, -0.3f);
        var explota = bomb.CreateChild("explota");
        explota.Tag = "bomba";
        explota.Add(new CircleCollider2D { Radius = 4, IsTrigger = true });
        // Drawn 10 wide, a radius of 5, while the trigger's radius is 4: Tony or anything else in
        // the outer ring sees the blast without being inside the trigger.
        explota.Add(new ShapeVisual { Shape = ShapeKind.Circle, Width = 10, Color = Palette.Sunset.WithAlpha(0.8f) });
        explota.Hide();
        var b = bomb.Add(new bomba { explota = explota });
        // The drawing is given the bomb component as its clock, so that component has to be made
        // first.
        bomb.Add(new CosaVisual { Tipo = Cosa.Bomba, Reloj = b });
        bomb.Hide();
        cont.bomb = bomb;
        cont.bomba = b;
    }

    /// <summary>
    /// Gives the controller its sounds. The first text is the clip's name and the second the
    /// recipe, so several clips may share a sound: "spuntos", "salami" and "coca" use "coin".
    /// </summary>
    private void Clips()
    {
        cont.saltoauido = Clip("salto", "jump");
        cont.saltopoder = Clip("saltopoder", "powerjump");
        cont.tin = Clip("tin", "click", 0.1f);
        cont.ay = Clip("ay", "hurt");
        cont.aah = Clip("aah", "fall", 1f);
        cont.muerteaudio = Clip("muerte", "death", 1.5f);
        cont.fail = Clip("fail", "error");
        cont.logro = Clip("logro", "win", 0.8f);
        cont.spuntos = Clip("spuntos", "coin");
        cont.salami = Clip("salami", "coin");
        cont.coca = Clip("coca", "coin");
        cont.metros = Clip("metros", "metro");
        cont.blillantico = Clip("blillantico", "coins", 1f);
        cont.PREGU = Clip("PREGU", "question", 0.8f);
        cont.ganarp = Clip("ganarp", "win");
        cont.perder = Clip("perder", "lose");
        cont.libro = Clip("libro", "magic");
        cont.alcantarilla = Clip("alcantarilla", "voice:alcantarilla", 2f);
        cont.d1 = Clip("d1", "voice:d1", 2f); cont.d2 = Clip("d2", "voice:d2", 2f); cont.d3 = Clip("d3", "voice:d3", 2f);
        cont.d4 = Clip("d4", "voice:d4", 2f); cont.d5 = Clip("d5", "voice:d5", 2f);
    }

    private void Respawn()
    {
        var res = scene.Create("Resucite");
        var spawn = res.CreateChild("PlayerRespawn");
        spawn.LocalPosition = new Vector3(0, 1.5f, 0);
        // The platform's top lies level with Tony's feet where he last stood, and it is drawn a
        // little in front of the street so the ground never hides it.
        var plat = new SceneObject("plataforma de regreso") { Tag = "suelo" };
        // The platform's origin stands for Tony's centre. A slab 1 high, centred half a unit under
        // his feet, has its top exactly at -Height / 2; another thickness needs the 0.5 changed to
        // half of it.
        float centro = -TonyTuning.Height / 2 - 0.5f;
        plat.Add(new BoxCollider2D { Size = new Vector2(TonyTuning.Cell * 1.5f, 1), Offset = new Vector2(0, centro), Friction = 0 });
        var vis = plat.CreateChild("dibujo");
        vis.LocalPosition = new Vector3(0, centro, -0.3f);
        vis.Add(new BloqueVisual { Ancho = TonyTuning.Cell * 1.5f, Alto = 1, Tablon = true });
        // The platform goes to its keeper without being placed in the scene, together with the
        // spawn point set 1.5 above that keeper.
        cont.Resucite = res.Add(new ResucitePlatform { PlayerRespawn = spawn, Plataforma = plat, Player = cont });
        var marker = scene.Create("puntoderetorn");
        cont.retorno = marker.Add(new posicionnuevo { player = tony });
        cont.puntoderetorn = marker;
        // Only the stick's controller has the fields for this landing, so the type test both
        // guards the cast and skips the arrow-button Tony.
        if (cont is MovimientoPlayer mp) Plata(mp);
        // A pair of patrol cars, one on either side, 10 units from the middle.
        cont.destruir = PatrullaQuieta("destruir", -10);
        cont.destruir2 = PatrullaQuieta("destruir2", 10);
    }

    /// <summary>The stick Tony's landing beside the last ground he stood on after a fall.</summary>
    private void Plata(MovimientoPlayer mp)
    {
        // As wide as the respawn platform, a cell and a half, and tagged as ground so that it
        // counts as something to stand on. It stays hidden at first, and the controller keeps both
        // the object and its follower.
        var o = scene.Create("PLATA");
        o.Tag = "suelo";
        o.Add(new BoxCollider2D { Size = new Vector2(TonyTuning.Cell * 1.5f, 1), Friction = 0 });
        o.Add(new CosaVisual { Tipo = Cosa.Plataforma });
        mp.seguirp = o.Add(new seguir { playe = tony });
        o.Hide();
        mp.PLATA = o;
    }

    private SceneObject PatrullaQuieta(string name, float dx)
    {
        // The side decides the facing: at dx -10 the car looks right and at 10 it looks left, so
        // the two face each other with Tony between them. The height is the 1.9 used for the
        // officer's patrol car, raised by one cell.
        var o = scene.Create(name);
        o.LocalPosition = new Vector3(dx, 1.9f + TonyTuning.Cell, 3);
        o.Add(new VehiculoVisual { Tipo = TreintaDias.Vehiculo.Patrulla, Pintura = Palette.FlagBlue, MiraDerecha = dx < 0 });
        o.Add(new seguirpoli { dx = dx });
        o.Hide();
        return o;
    }

    /// <summary>
    /// Two cameras follow Tony and one is shown at a time. The second stands 8 units nearer with a
    /// slightly wider angle; `camaravi` starts on the first, in step with the one left showing.
    /// </summary>
    private void Camaras()
    {
        cont.cam1 = Camara("cam1", -60, 60, out cont.ccc1);
        cont.cam2 = Camara("cam2", -52, 64, out cont.ccc2);
        cont.cam2.Hide();
        cont.camaravi = cont.cam1;
    }

    /// <summary>
    /// Returns the camera object and passes its follower out separately, since the controller keeps
    /// both: the object to show or hide, the follower to steer. Tony and the controller must exist
    /// by now.
    /// </summary>
    private SceneObject Camara(string name, float z, float fov, out camarasigue follow)
    {
        var o = scene.Create(name);
        o.LocalPosition = new Vector3(6, 15, z);
        o.Add(new Camera { FieldOfView = fov, Depth = 1, Background = Palette.Sky });
        var oido = Escuchador.En(o);
        o.Add(new CameraResize());
        follow = o.Add(new camarasigue { player = tony, cont = cont, entrada = -20, velocidad = 5, ESCUCHADOR = oido });
        // The pan onto the magnate's arena: off until his fight starts.
        o.Add(new enfoca { velocidad = 5, tiempo = 1, Enabled = false });
        return o;
    }

    /// <summary>
    /// Runs after Controles, Hud and Paneles because it copies `hudTiempo`, `pausa`, `pane` and the
    /// controls canvas at once; called earlier, it would store nulls.
    /// </summary>
    private void Gestores()
    {
        var m = scene.Create("musica");
        var src = m.Add(new AudioSource { Loop = true, Volume = 0.6f });
        // The six tracks share one looping source, so starting one replaces another and two never
        // sound together from here. The truck's music has a source of its own below.
        cont.gestora = m.Add(new gestorauidos
        {
            a = src,
            principal = Clip("principal", "music:barrio", 30), principals = Clip("principals", "music:sanjuan", 30),
            principalb = Clip("principalb", "music:playa", 30), principalr = Clip("principalr", "music:rio", 30),
            principalu = Clip("principalu", "music:uasd", 30), magnate = Clip("magnate", "music:magnate", 30),
        });
        var t = scene.Create("musicacamion");
        cont.camara = t.Add(new gestiondemusica { a = t.Add(new AudioSource { Loop = true }), tigr = Clip("tigr", "music:caminao", 30), serio = Clip("serio", "music:barrio", 30), co = cont });
        var g = scene.Create("GESTORPRINCIPAL");
        gest = g.Add(new GESTORPRINCIPAL
        {
            cont = cont, a = g.Add(new AudioSource()), TIEMPOTEXT = hudTiempo,
            say = Clip("say", "powerup", 1f), brilla = Clip("brilla", "sparkle"), baja = Clip("baja", "powerdown"),
            pa = Clip("pa", "click", 0.1f), qpa = Clip("qpa", "click", 0.1f), pausa = pausa, pane = pane,
        });
        // The link runs both ways: the manager got `cont` when it was made, and the controller
        // learns of the manager here.
        cont.gest = gest;
        // The travel notice goes on the panels' canvas, above the HUD and the controls, which is
        // why the canvas was kept in a field.
        gest.TRANSI = Aviso(paneles, "TRANSI", "VIAJANDO... ¡Agárrate, Tony!", UiKit.H / 2);
        gest.nivel1 = cont.canva;
    }

    // ---- HUD ---------------------------------------------------------------------------

    private Text hudTiempo;
    /// <summary>
    /// The top canvas that carries the panels. It is not `cont.paneles`, which is the dark veil of
    /// the guided prompts lying on this canvas.
    /// </summary>
    private SceneObject paneles;
    /// <summary>
    /// The pause panel and the backdrop behind it: separate objects, so pausing and resuming have
    /// to switch both.
    /// </summary>
    private SceneObject pausa, pane;

    private SceneObject Hud()
    {
        // The number sets the layer: HUD 1, controls 2, pause 3 and panels 5, with a higher one
        // covering a lower one.
        var hud = UiKit.Canvas(scene, "hud", 1);
        // Things put on the bar count from its centre. It is 700 wide, so x runs from -350 to 350,
        // and the hearts at 200, 250 and 300 sit at its right end.
        var bar = UiKit.Panel(hud, "barra", UiKit.W / 2, 58, 700, 100, Palette.FlagBlue.WithAlpha(0.75f), 24, false);
        // Left-aligned labels are placed by their box's centre: the money starts inside the bar's rounded corner.
        cont.textodinero = UiKit.Label(bar, "dinero", "$0", -326 + 120, -16, 38, Palette.Money.Lighter(0.3f), 240, TextAlign.Left, true);
        cont.dias = UiKit.Label(bar, "dia", "DÍA 1", 0, -16, 36, Palette.Paper, 200, TextAlign.Center, true);
        cont.c1 = Corazon(bar, "c1", 200); cont.c2 = Corazon(bar, "c2", 250); cont.c3 = Corazon(bar, "c3", 300);
        cont.PLATANOPOWER = Icono(bar, "PLATANOPOWER", -250, 26, Cosa.Platano, Palette.Mango);
        cont.contador = Icono(bar, "provisiones", -80, 26, Cosa.Mango, Palette.Sunset);
        // Clear of the pause button on the right; a long place name is drawn smaller, not under it.
        cont.niveles = UiKit.Label(hud, "niveles", "", UiKit.W / 2, 140, 46, Palette.Mango, 500, TextAlign.Center, true);
        cont.niveles.MinFontSize = 26;
        hudTiempo = UiKit.Label(hud, "TIEMPOTEXT", "", UiKit.W / 2, 200, 44, Palette.Mango, 300, TextAlign.Center, true);
        // The controller is given the object and not the text, because this notice is switched on
        // and off and its words stay the same.
        cont.inmod = UiKit.Label(hud, "inmod", "INMORTAL", 110, 190, 26, Palette.Leaf, 180, TextAlign.Center, true).Owner;
        cont.inmod.Hide();
        cont.corazonroto = SinDestello.En(Capa(hud, "corazonroto", Palette.FlagRed.WithAlpha(0.25f), 0.5f));
        var rojo = SinDestello.En(Capa(hud, "fondorojo", Palette.FlagRed.WithAlpha(0.3f), 0));
        UiKit.Label(rojo, "atraco", "¡ATRACO! DAME TO'", 0, -300, 60, Palette.Paper, 660, TextAlign.Center, true);
        cont.dia1 = Aviso(hud, "dia1", "DÍA 1: consigue 100,000 pesos para El topo");
        var mo = UiKit.Label(hud, "iconoladron", "¡LADRÓN CERCA!", UiKit.W / 2, 250, 34, Palette.FlagRed, 500, TextAlign.Center, true).Owner;
        var ipo = UiKit.Label(hud, "iconopoli", "¡POLICÍA CERCA!", UiKit.W / 2, 250, 34, Palette.SkyDeep, 500, TextAlign.Center, true).Owner;
        mo.Hide(); ipo.Hide();
        // Completes the alarm made with Tony. The two notices share one place on the screen, so if
        // both were shown they would lie over each other.
        cont.ali.mo = mo; cont.ali.ipo = ipo;
        LevelSceneExtras.Avisos(hud, cont);
        MagnateUi.AddTo(hud);
        return hud;
    }

    private static SceneObject Corazon(SceneObject parent, string name, float x)
    {
        var o = UiKit.Place(parent.CreateChild(name), x, -14);
        o.Add(new Image { Size = new Vector2(44, 40), Color = Color.Clear, Paint = (p, _) =>
        {
            // On the canvas y grows downward, so the lobes at -6 lie above the tip at 20. With
            // centres 9 off the middle and a radius of 12 they reach 21 to either side, just
            // inside the 44 of the image.
            p.Circle(-9, -6, 12, Palette.FlagRed); p.Circle(9, -6, 12, Palette.FlagRed);
            p.Triangle(-20, 0, 20, 0, 0, 20, Palette.FlagRed);
        } });
        return o;
    }

    /// <summary>A counter: the thing's picture on a round chip, its number starting just right of the chip.</summary>
    private static Text Icono(SceneObject parent, string name, float x, float y, Cosa cosa, Color color)
    {
        var o = UiKit.Place(parent.CreateChild(name + " icono"), x - 30, y);
        o.Add(new Image
        {
            Size = new Vector2(40, 40), Color = color.WithAlpha(0.35f), CornerRadius = 20,
            Paint = (p, _) => { using (p.Frame(0, 0, 14, -14)) CosaVisual.Pintar(p, cosa); },
        });
        // The label is placed by its centre, so half its width of 120 is added to where it starts.
        // For x = -250 the chip ends at -260 and the number's box starts at -248.
        return UiKit.Label(parent, name, "0", x + 2 + 60, y, 30, Palette.Paper, 120, TextAlign.Left, true);
    }

    private static SceneObject Capa(SceneObject canvas, string name, Color color, float vida)
    {
        var o = UiKit.Place(canvas.CreateChild(name), UiKit.W / 2, UiKit.H / 2);
        o.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = color });
        // A `vida` of 0 means no timer: the tint then stays until someone hides it.
        if (vida > 0) o.Add(new autodestruccionOculta { tiempo = vida });
        o.Hide();
        return o;
    }

    /// <summary>A notice, left of the witchcraft gauge and spell book at the right edge so neither covers it.</summary>
    private static SceneObject Aviso(SceneObject canvas, string name, string texto, float y = 420)
        => UiKit.Cinta(canvas, name, texto, UiKit.W / 2 - 30, y, 600, 150, Palette.Paper.WithAlpha(0.93f), Palette.Ink);

    // ---- On-screen controls ------------------------------------------------------------------

    /// <summary>
    /// The scene positions of the seven button slots (layout 0); the stored layout moves them.
    /// Five fit the bottom row 135 apart; the shot (slot 6) lies one row under the second jump
    /// (slot 5), so the layouts that raise slot 5 by that gap put it clear of the shot.
    /// </summary>
    public static readonly Vector2[] Slots =
    {
        new(80, 1170), new(635, 1170), new(485, 1170), new(635, 1020), new(215, 1170), new(485, 1020), new(350, 1170),
    };

    /// <summary>The same slots for the larger buttons: set apart so that none covers another.</summary>
    public static readonly Vector2[] SlotsGrandes =
    {
        new(80, 1185), new(638, 1185), new(470, 1185), new(638, 1005), new(248, 1185), new(470, 1005), new(312, 1005),
    };

    private void Controles()
    {
        var canva = UiKit.Canvas(scene, "canva", 2);
        cont.canva = canva;
        // The group lies at the canvas origin, so the slot positions can be used as they are for
        // the buttons inside it.
        var grupo = UiKit.Place(canva.CreateChild("boto"), 0, 0);
        cont.boto = grupo;
        // The first action runs on press and the second on release, so `atrasdown`, `alantedown`
        // and `saldown` run when the finger lifts, whatever their names suggest. The index in
        // `bbb` is also the slot number, and the guides and the stick rely on it.
        cont.bbb[0] = Mando(grupo, "atras", "", 0, Palette.Paper, () => cont.atras(), () => cont.atrasdown(), out cont.iz);
        cont.bbb[1] = Mando(grupo, "adelante", "", 1, Palette.Paper, () => cont.adelante(), () => cont.alantedown(), out cont.d);
        cont.bbb[2] = Mando(grupo, "saltar", "SALTA", 2, Palette.Mango, () => cont.saltard(), () => cont.saldown(), out cont.a);
        cont.bbb[3] = Mando(grupo, "poder", "PODER", 3, Palette.Leaf, () => cont.activapower(), null, out cont.p);
        cont.bbb[4] = Mando(grupo, "caminao", "CAMINAO", 4, Palette.Sunset, () => cont.caminao(), null, out cont.c);
        cont.bbb[5] = Mando(grupo, "otrosalto", "SALTO", 5, Palette.Sea, () => cont.saltaunpocoantes(), null, out _);
        cont.bbb[6] = Mando(grupo, "disparo", "TIRO", 6, Palette.Pink, () => cont.disparador(), null, out _);
        // Comes after the seven buttons, since it hides some of those already made.
        if (palanca) Palanca(grupo);
        // Needs the truck button finished: its present tint is read here and kept as one of the
        // toggle's two colours.
        LevelSceneExtras.Camion(cont.bbb[4], cont, cont.c);
        cont.botoncasco = cont.bbb[6];
        cont.botoncasco.Hide();
        cont.m2 = UiKit.Label(canva, "m2", "¡MANGASTE UN CAMINAO!", UiKit.W / 2, 320, 36, Palette.Sunset, 600, TextAlign.Center, true).Owner;
        cont.m2.Hide();
        BrujeriaPanel.AddTo(canva, cont);
    }

    /// <summary>The stick that steers Tony in place of the arrows; his jump buttons go, since the stick's Tony does not jump.</summary>
    private void Palanca(SceneObject grupo)
    {
        // The arrows and both jumps are hidden and not left out, so `bbb` keeps its seven entries
        // and code that walks through it meets no null.
        foreach (int k in new[] { 0, 1, 2, 5 }) cont.bbb[k].Hide();
        var o = UiKit.Place(grupo.CreateChild("palanca"), 170, 1130);
        o.Add(new Stick { Size = new Vector2(230, 230), Ring = Palette.Paper.WithAlphaByte(110), Knob = Palette.Brillo(220) });
    }

    /// <summary>
    /// The image draws the button's face and the Button adds the label and the touch. The image is
    /// passed out so that its colour can be changed later. An empty label asks for an arrow,
    /// pointing left for slot 0 and right for any other; a null `release` leaves the lift of the
    /// finger without an action.
    /// </summary>
    private static SceneObject Mando(SceneObject parent, string name, string label, int slot, Color face, Action press, Action release, out Image tint)
    {
        var s = Slots[slot];
        var o = UiKit.Place(parent.CreateChild(name), s.X, s.Y);
        // A dark rim keeps each button readable over water and sky of its own colour.
        tint = o.Add(new Image { Size = new Vector2(130, 130), Color = face.WithAlpha(0.85f), CornerRadius = 65, OutlineWidth = 4, OutlineColor = Palette.Ink.WithAlpha(0.5f) });
        var b = o.Add(new Button { Label = label, Size = new Vector2(130, 130), DrawFace = false, LabelColor = Palette.Ink, FontSize = 24 });
        // The arrows are drawn: the font has no arrow glyphs.
        if (label.Length == 0) b.Icon = slot == 0 ? (p, _) => p.Triangle(22, -30, 22, 30, -28, 0, Palette.Ink) : (p, _) => p.Triangle(-22, -30, -22, 30, 28, 0, Palette.Ink);
        b.Press += press;
        if (release != null) b.Release += release;
        return o;
    }

    // ---- Panels ------------------------------------------------------------------------------------

    private void Paneles()
    {
        // Stored before the panels are made, because Gestores adds its travel notice to this
        // canvas later.
        var top = UiKit.Canvas(scene, "paneles canvas", 5);
        paneles = top;
        GameOver(top);
        Robo(top);
        cont.ATRAPADO = UiKit.Label(top, "ATRAPADO", "¡TE AGARRÓ LA POLICÍA!", UiKit.W / 2, 300, 48, Palette.FlagRed, 680, TextAlign.Center, true).Owner;
        cont.ATRAPADO.Hide();
        cont.preguntas = QuestionSeam.Build(top, cont);
        cont.n86 = TriviaNivelPanel.AddTo(scene, top, cont);
        MiniMenu(top);
        Pausa(UiKit.Canvas(scene, "pausa canvas", 3), top);
        Guias(top);
        FarmaciaUi.AddTo(top);
        // The two arguments behave differently: the lambda looks up `gest` when it is called,
        // while the skyline is read now and so has to be made before the panels.
        cont.planeta = MapaPanel.AddTo(top, () => gest.siguientenivel(), cont.fondo);
        LevelSceneExtras.Salidas(top, cont);
        PreLoaderLevel.AddTo(top);
    }

    private void GameOver(SceneObject top)
    {
        var panel = UiKit.Modal(top, "perdermensaje");
        var card = UiKit.Panel(panel, "tarjeta", 0, 0, 640, 760);
        UiKit.Label(card, "titulo", "¡PERDISTE!", 0, -310, 64, Palette.FlagRed);
        Marcas.Insignia(card, "marca", -250, -310, false);
        // The money left, on a chip with a banknote so the number reads as pesos.
        var bolsa = UiKit.Place(card.CreateChild("bolsa"), 0, -220);
        bolsa.Add(new Image { Size = new Vector2(260, 64), Color = Palette.Velo(22), CornerRadius = 32, Paint = (p, _) => Dibujos.Billete(p, -88, 0, 48) });
        cont.text = UiKit.Label(bolsa, "text", "0", 30, 0, 40, Palette.Money, 170);
        // The tips 6 and 10 keep what the panel says: it starts with a tip of its own, never blank.
        cont.notas = UiKit.Label(card, "notas", GameOverTips.Inicial, 0, -110, 32, Palette.Ink, 560);
        // Fixes the box at 560 by 120, which leaves room for a tip of more than one line above the
        // buttons.
        cont.notas.Size = new Vector2(560, 120);
        // The stick's Tony pays 500 and the other 5000. The price stands in the label and again in
        // the rule below, so change both together, along with what `volverajugar` charges.
        var pagar = UiKit.Button(card, "volverajugar", palanca ? "SEGUIR ($500)" : "SEGUIR ($5000)", 0, 40, () => cont.volverajugar(), 480, 100, Palette.Money, Palette.Paper);
        // The continue's own rule (volverajugar): money within a peso of the price pays it.
        pagar.Owner.Add(new BotonPorPrecio { boton = pagar, precio = palanca ? 500 : 5000, alcanza = (d, p) => d > p - 1 });
        UiKit.Button(card, "video", "VER VIDEO Y SEGUIR", 0, 170, () => cont.pedirvideo(), 480, 100, Palette.Mango);
        UiKit.Button(card, "menu", "MENÚ", 0, 300, () => cont.menu(), 300, 90, Palette.FlagBlue, Color.White);
        panel.Hide();
        cont.perdermensaje = panel;
    }

    private void Robo(SceneObject top)
    {
        var panel = UiKit.Panel(top, "canvasmensajesdemeneso", UiKit.W / 2 - 30, 400, 600, 160, Palette.Paper.WithAlpha(0.95f), 26, false);
        // The stab line and the three loss lines share the panel's centre, so one should show at a
        // time. This one starts shown and the losses start hidden; whoever opens the panel has to
        // set them.
        cont.PUNALA = UiKit.Label(panel, "PUNALA", "¡TE DIERON UNA PUÑALADA!", 0, 0, 36, Palette.FlagRed, 560).Owner;
        cont.mtext = Perdida(panel, "mtext", "TE ROBARON MANGOS", out cont.man);
        cont.ptext = Perdida(panel, "ptext", "TE ROBARON PLÁTANOS", out cont.pla);
        cont.dtext = Perdida(panel, "dtext", "TE ROBARON DINERO", out cont.din);
        // Closes the whole panel after 2.5, whichever line it was showing.
        panel.Add(new autodestruccionOculta { tiempo = 2.5f });
        panel.Hide();
        cont.canvasmensajesdemeneso = panel;
    }

    private static SceneObject Perdida(SceneObject panel, string name, string texto, out Text amount)
    {
        // The caption and the amount hang from one group, so a single switch shows or hides both.
        // The amount starts empty and is passed out to be filled at the robbery.
        var o = UiKit.Place(panel.CreateChild(name), 0, 0);
        UiKit.Label(o, "texto", texto, 0, -28, 34, Palette.Ink, 560);
        amount = UiKit.Label(o, "cantidad", "", 0, 30, 44, Palette.FlagRed, 300);
        o.Hide();
        return o;
    }

    private void MiniMenu(SceneObject top)
    {
        var panel = UiKit.Modal(top, "minimenu");
        var card = UiKit.Panel(panel, "tarjeta", 0, 0, 620, 600);
        Marcas.Insignia(card, "marca", 0, -220, true, 40);
        UiKit.Label(card, "titulo", "¡NIVEL COMPLETADO!", 0, -140, 50, Palette.Palm);
        UiKit.Label(card, "sub", "Dos días más en la cuenta de El topo", 0, -75, 30, Palette.Ink, 560);
        // Takes the same step as the map panel's callback, so a change to `siguientenivel` affects
        // both ways on.
        UiKit.Button(card, "siguientenivel", "SIGUIENTE NIVEL", 0, 40, () => gest.siguientenivel(), 460, 110, Palette.Mango);
        UiKit.Button(card, "menu", "MENÚ", 0, 170, () => cont.menu(), 300, 90, Palette.FlagBlue, Color.White);
        panel.Hide();
        cont.minimenu = panel;
    }

    /// <summary>
    /// The pause menu on a canvas of its own: its backdrop covers the level's controls but not the
    /// pause button, which also resumes; the panels of the top canvas (the options opened from it
    /// among them) still cover all three.
    /// </summary>
    private void Pausa(SceneObject canvas, SceneObject top)
    {
        pane = UiKit.Modal(canvas, "pane");
        pane.Hide();
        pausa = UiKit.Panel(canvas, "pausa", UiKit.W / 2, UiKit.H / 2, 600, 860);
        UiKit.Label(pausa, "titulo", "PAUSA", 0, -345, 60, Palette.FlagBlue);
        UiKit.Button(pausa, "qpausad", "SEGUIR", 0, -210, () => gest.qpausad(), 380, 100, Palette.Mango);
        // The time scale belongs to the whole game and not to the scene, so it is put back to 1
        // before leaving; otherwise a paused clock would go along into the menu.
        UiKit.Button(pausa, "menu", "MENÚ", 0, -90, () => { Time.TimeScale = 1; cont.menu(); }, 380, 100, Palette.FlagBlue, Color.White);
        UiKit.Label(pausa, "tbotones", "BOTONES", 0, 10, 30, Palette.FlagBlue, 520);
        DisenoControles.AddTo(pausa, "pausa ", 0, 160, 150, 3);
        // The options go on the top canvas, so they open over the pause panel that calls them.
        var opciones = PanelOpcionesUi.AddTo(top);
        UiKit.Button(pausa, "abriropciones", "OPCIONES", 0, 370, opciones.Abrir, 380, 100, Palette.Sky);
        pausa.Hide();
        var pause = UiKit.Button(canvas, "pausa boton", "II", 660, 140, () => gest.pausad(), 80, 80, Palette.Paper, Palette.Ink, 34);
        cont.boton = pause.Owner;
    }

    private void Guias(SceneObject top)
    {
        // The veil fills the screen and carries the heading and the two rings, so hiding it at the
        // end puts them away together. The notices and arrows made after it are separate and have
        // to be switched one by one.
        cont.paneles = UiKit.Place(top.CreateChild("paneles"), UiKit.W / 2, UiKit.H / 2);
        cont.paneles.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = Palette.Velo(90) });
        // Below the HUD's own lines (the place, the timer, INMORTAL, the police and thief alerts).
        UiKit.Label(cont.paneles, "atento", "¡ATENTO, TONY!", 0, -340, 50, Palette.Mango, 660, TextAlign.Center, true);
        LevelSceneExtras.Anillos(cont.paneles, cont, cont.bbb[3], cont.bbb[4]);
        cont.paneles.Hide();
        cont.dia2 = Aviso(top, "dia2", "Se robaron la tapa de la alcantarilla: ¡salta el hoyo!");
        cont.dia3 = Aviso(top, "dia3", "Toca CAMINAO para montarte en tu camión. Los polis le tiran a los camiones robados.");
        cont.dia4 = Aviso(top, "dia4", "Cada 35 plátanos te dan un poder.", 410);
        // At 575, with a height of 150, this notice starts at 500, while the one before it,
        // centred at 410, ends at 485. The 15 between them lets both be read at once.
        cont.dia5 = Aviso(top, "dia5", "Toca PODER y da un súper salto.", 575);
        cont.dia6 = Aviso(top, "dia6", "Usa tu poder para llegar allá arriba.");
        // Points at the truck button, slot 4, and the next one at the power button, slot 3. They
        // take the button objects themselves, so Controles has to run first.
        cont.a1 = Flecha(top, "a1", cont.bbb[4]);
        cont.a2 = Flecha(top, "a2", cont.bbb[3]);
    }

    private static SceneObject Flecha(SceneObject top, string name, SceneObject boton)
    {
        // No position is set here: SigueBoton gets the button to follow. With `arriba` at 100 the
        // tip, 24 below the arrow's centre, ends 76 over the button's centre and clears its radius
        // of 65.
        var o = top.CreateChild(name);
        o.Add(new SigueBoton { boton = boton, arriba = 100 });
        o.Add(new Image { Size = new Vector2(60, 60), Color = Color.Clear, Paint = (p, _) => p.Triangle(-26, -20, 26, -20, 0, 24, Palette.Mango) });
        o.Hide();
        return o;
    }
}
