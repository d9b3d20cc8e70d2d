/*
 * Builds the court of the handkerchief game and fills in the referee's references to it. Armar
 * lays out the yard, camera, trees, handkerchief and trigger zones, then the runners, then the
 * follow camera. The order matters: Panuelo sets the referee's objetivo, which each runner copies
 * when it is created, and Seguir needs the finished runners. The returned PaPiezas carries those
 * runners on to the screen builder, so the court must be built before the screen.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The court of "pa": the yard's art, the camera, the handkerchief and its holder, the lines
/// and zones the runners react to, and the ten runners wired to the referee.
/// </summary>
public static class PaCampo
{
    public const float Salida = 7.5f, Linea = 6f;

    /// <summary>Across the court, lane by lane: the player's kids are 1 to 5 from left to right, the rivals are mixed.</summary>
    public static readonly float[] CarrilA = { -3.6f, -1.8f, 0f, 1.8f, 3.6f };
    /// <summary>
    /// Holds the same five lanes as CarrilA in another order, so no kid stands opposite the rival
    /// with his own number: rival 1 waits at x 1.8, in front of kid 4.
    /// </summary>
    public static readonly float[] CarrilB = { 1.8f, -3.6f, 3.6f, 0f, -1.8f };

    public static PaPiezas Armar(Scene scene, GETOR g)
    {
        var patio = scene.Create("patio");
        patio.LocalPosition = new Vector3(0, 0, 60);
        // PatioPa paints in world coordinates and does not read its owner's position, so the 60
        // above leaves the court where it is. Passing Linea keeps the painted bands on top of the
        // line triggers.
        patio.Add(new PatioPa { Linea = Linea });
        var cam = scene.Create("camara");
        cam.LocalPosition = new Vector3(0, 15f, -15.5f);
        // Tilted 48 degrees down from a height of 15, the view meets the ground about 13.5 ahead,
        // near z -2, a little on the player's side of the middle.
        cam.LocalRotation = new Vector3(48f, 0, 0);
        cam.Add(new Camera { FieldOfView = 62f, Depth = 1, Background = Palette.Sky });
        Arboles(scene);
        Panuelo(scene, g);
        Zonas(scene);
        var piezas = new PaPiezas();
        Corredores(scene, g, piezas);
        Seguir(cam, g, piezas);
        return piezas;
    }

    private static void Arboles(Scene scene)
    {
        (float x, float z, bool f)[] sitios = { (-8.2f, 4f, false), (8.6f, -3f, false), (-8.6f, -8f, true), (9f, 9f, true), (-9f, 12f, false) };
        foreach (var (x, z, f) in sitios)
        {
            var o = scene.Create(f ? "flamboyan" : "palma");
            o.LocalPosition = new Vector3(x, 0, z);
            o.Add(new PalmaPa { Flamboyan = f });
        }
        // Schoolmates watching from the far corners, behind the rivals.
        (float x, float z, int n)[] gradas = { (-5.3f, 9.4f, 3), (5.6f, 9.4f, 2) };
        for (int i = 0; i < gradas.Length; i++)
        {
            var o = scene.Create("publico" + i);
            o.LocalPosition = new Vector3(gradas[i].x, 0, gradas[i].z);
            o.Add(new PublicoPa { Cuantos = gradas[i].n, Semilla = i + 1 });
        }
    }

    private static void Panuelo(Scene scene, GETOR g)
    {
        // This invisible sphere in the middle is the handkerchief the game logic works with; the
        // cloth that is seen is the separate "panureal" by the holder's hand.
        var panu = Zona(scene, "panu", "panu", Vector3.Zero, null, 0.35f);
        var pame = panu.Add(new pamedestruyo());
        var pa = scene.Create("pa");
        pa.LocalPosition = new Vector3(0, 0.01f, 0);
        pa.Add(new ShapeVisual { Shape = ShapeKind.Ellipse, Width = 0.7f, Height = 0.18f, Color = Palette.Velo(60) });
        var real = scene.Create("panureal");
        real.LocalPosition = new Vector3(0.05f, 1.35f, 0.3f);
        real.Add(new PanueloPa { SortOrder = 2 });
        var holder = scene.Create("portador");
        holder.LocalPosition = new Vector3(1.15f, 0, 0.3f);
        holder.Add(new Animator());
        holder.Add(new PortadorPa());
        // The referee raises starpanu on this script at the call and lowers it at each reset. As
        // objetivo is the same object as panu, runners put back on their lines are turned to face
        // the middle.
        g.controladopan = holder.Add(new controlaanim { pame = pame, panureal = real });
        (g.panu, g.panureal, g.pa, g.objetivo) = (panu, real, pa, panu);
    }

    private static void Zonas(Scene scene)
    {
        const float ancho = 14f;
        Zona(scene, "llegada", "llegada", Vector3.Zero, null, 0.35f);
        Zona(scene, "panuelito", "panuelito", Vector3.Zero, null, 2.5f);
        // Both boxes are centred on the middle line: this one reaches z ±3 and the next z ±2, so a
        // runner coming in meets them in that order.
        Zona(scene, "velocidad", "velocidad", Vector3.Zero, new Vector3(ancho, 4, 6), 0);
        Zona(scene, "zona", "zona", Vector3.Zero, new Vector3(ancho, 4, 4), 0);
        Zona(scene, "lineaj", "lineaj", new Vector3(0, 0, -Linea), new Vector3(ancho, 4, 0.8f), 0);
        Zona(scene, "linea", "linea", new Vector3(0, 0, Linea), new Vector3(ancho, 4, 0.8f), 0);
        Zona(scene, "derecha", "derecha", new Vector3(0, 0, 7f), new Vector3(ancho, 4, 8f), 0);
        // The two sides and the back share one tag, so a test of the tag alone cannot tell them
        // apart. The sides begin at x ±7, half a metre outside the painted border, and the back at
        // z -10, right on it.
        Zona(scene, "bordei", "Finish", new Vector3(-7.5f, 0, 0), new Vector3(1, 4, 30), 0);
        Zona(scene, "bordec", "Finish", new Vector3(7.5f, 0, 0), new Vector3(1, 4, 30), 0);
        Zona(scene, "fondo", "Finish", new Vector3(0, 0, -10.5f), new Vector3(ancho, 4, 1), 0);
    }

    /// <summary>A trigger the runners meet: a box, or a sphere at a runner's chest height when a radius is given.</summary>
    private static SceneObject Zona(Scene scene, string name, string tag, Vector3 at, Vector3? caja, float radio)
    {
        // The radius counts only when no box is given, which is why box callers pass 0. A box
        // stays centred on the ground point, so a height of 4 reaches 2 above it.
        var o = scene.Create(name);
        o.Tag = tag;
        o.LocalPosition = at;
        if (caja.HasValue) o.Add(new BoxCollider3D { IsTrigger = true, Size = caja.Value });
        else o.Add(new SphereCollider3D { IsTrigger = true, Radius = radio, Center = new Vector3(0, 0.8f, 0) });
        return o;
    }

    private static void Corredores(Scene scene, GETOR g, PaPiezas piezas)
    {
        var metaA = Marca(scene, "metaj", -Salida + 0.5f);
        var metaB = Marca(scene, "metae", Salida - 0.5f);
        for (int i = 0; i < 5; i++)
        {
            piezas.Rivales[i] = Rival(scene, g, i + 1, metaB);
            piezas.Nuestros[i] = Nuestro(scene, g, i + 1, metaA, piezas);
        }
        // A second pass, because each side needs the other's finished script. Equal indexes pair
        // equal numbers: kid 3 and rival 3 become opponents wherever their lanes are.
        for (int i = 0; i < 5; i++)
        {
            var (j, e) = (piezas.Nuestros[i], piezas.Rivales[i]);
            (j.enemy, j.en, e.player) = (e.Owner, e, j.Owner);
        }
        // Comes last, since it reads every slot of the three arrays; an empty one would fail on
        // its Owner.
        PaPiezas.Asignar(g, piezas);
    }

    /// <summary>The camera follows the called kid of the player's team, a little lower and nearer than its rest.</summary>
    private static void Seguir(SceneObject cam, GETOR g, PaPiezas piezas)
    {
        var n = piezas.Nuestros;
        g.camara = cam.Add(new movimientocamara
        {
            gestor = g, p1 = n[0].Owner, p2 = n[1].Owner, p3 = n[2].Owner, p4 = n[3].Owner, p5 = n[4].Owner,
            velocidad = 3, altura = 13.2f, fondo = -14,
        });
        // The field between the two home lines: the camera keeps with our kid only while he is
        // out on it, and eases back to its rest as soon as he is home again.
        var campo = cam.Scene.Create("campo de juego");
        // The box spans z -6 to 6. A waiting kid at -7.5 with a trigger radius of 0.45 reaches
        // only -7.05, so he is outside it until he runs.
        campo.Add(new BoxCollider3D { Size = new Vector3(16, 4, 2 * Linea), IsTrigger = true });
        campo.Add(new dectectajugador { mov = g.camara });
    }

    private static SceneObject Marca(Scene scene, string name, float z)
    {
        var o = scene.Create(name);
        o.LocalPosition = new Vector3(0, 0, z);
        return o;
    }

    /// <summary>
    /// The number n runs from 1 to 5, hence n - 1 for the lane. The referee's objetivo must already
    /// be set, because its value is copied here.
    /// </summary>
    private static ENEMY Rival(Scene scene, GETOR g, int n, SceneObject casa)
    {
        var o = Cuerpo(scene, "e" + n, "enemy", new Vector3(CarrilB[n - 1], 0, Salida));
        var figura = o.Find("perso").GetComponent<FiguraPa>();
        figura.Camisa = Palette.FlagRed;
        figura.Numero = n.ToString();
        figura.Piel = n % 2 == 0 ? PaletaPersonas.PielCanela : PaletaPa.PielCafe;
        return o.Add(new ENEMY
        {
            numeroenemigo = n, gestor = g, objetivo = g.objetivo, objetivo2 = casa,
            perder = new AudioClip("perder", "lose", 0.6f), noperder = new AudioClip("noperder", "coin", 0.35f),
        });
    }

    private static jugadorep Nuestro(Scene scene, GETOR g, int n, SceneObject casa, PaPiezas piezas)
    {
        var o = Cuerpo(scene, "j" + n, "Player", new Vector3(CarrilA[n - 1], 0, -Salida));
        var figura = o.Find("perso").GetComponent<FiguraPa>();
        figura.Numero = n.ToString();
        figura.Piel = n % 2 == 0 ? PaletaPersonas.PielMorena : PaletaPa.PielTostada;
        var ring = o.CreateChild("reductor");
        ring.Add(new SenaladorPa());
        ring.Hide();
        var j = o.Add(new jugadorep
        {
            numerodejugador = n, gestor = g, objetivo = g.objetivo, meta = casa, reductor = ring,
            gana = new AudioClip("gana", "coin", 0.35f), PAN = new AudioClip("PAN", "jump", 0.2f), pierdeau = new AudioClip("pierdeau", "error", 0.3f),
        });
        // The control script needs the runner script made just above, and is filed under n - 1 so
        // that Asignar finds it at the same index as its kid.
        piezas.Mandos[n - 1] = o.Add(new movpa { jugador = j, perso = o.Find("perso"), numerodejugador = n, gestor = g });
        return j;
    }

    /// <summary>A runner's body: the moving object with its trigger and sound, and the drawn figure as a child.</summary>
    private static SceneObject Cuerpo(Scene scene, string name, string tag, Vector3 at)
    {
        var o = scene.Create(name);
        o.Tag = tag;
        o.LocalPosition = at;
        // Has the same centre height as the sphere zones, so only ground distance counts between
        // them: a runner touches a zone of radius 0.35 when 0.8 away.
        o.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.45f, Center = new Vector3(0, 0.8f, 0) });
        o.Add(new AudioSource());
        o.Add(new Animator());
        o.CreateChild("perso").Add(new FiguraPa { SortOrder = 1 });
        return o;
    }
}
