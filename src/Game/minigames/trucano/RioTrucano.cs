/*
 * Builds the river's scene objects and wires them together, handing the main ones back in a
 * PartesRio. Construir drives everything and its order matters: both bank points exist before the
 * two rows, so the links can close into one loop, from salida over the outward points to llegada,
 * then over the return points to salida again. The hopper needs the first outward point, the way
 * needs the hopper and the outward row, and the far-bank switch needs the way and the return
 * stones. The helpers keep no state of their own; what they make lives in the scene.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Lays the river of the stepping-stones game: banks, the crossing row (carried a little
/// downstream each round), the stones of the way back, the markers on the banks, the drifting coconuts, the palms
/// that drop theirs, the leaping fish and the hopper, all under a camera that looks down at the water from above the
/// near bank.
/// </summary>
public static class RioTrucano
{
    public const float DerivaPorRonda = 0.3f;
    /// <summary>
    /// RadioTony is shared by Tony and his follower, so both balls touch the same things from the
    /// same spot.
    /// </summary>
    private const float RadioPunto = 0.2f, RadioTony = 0.2f;

    /// <summary>
    /// The design must leave at least nine outward points outside HuecosIda and hold at least nine
    /// in Vuelta, since the stones are read by fixed index, 0 to 8. A shorter design throws here; a
    /// tenth stone would be drawn but given to no field.
    /// </summary>
    public static PartesRio Construir(Scene scene, DisenoRio d)
    {
        var camara = Camara(scene);
        Fondo(scene, camara);
        var zona = scene.Create("zonadejuego");
        zona.Tag = "zonadejuego";
        // Centred at z 10 and 34 deep, the zone runs from z -7 to 27; across, from x -8.5 to 8.5.
        zona.LocalPosition = new Vector3(0, 1.1f, 10);
        zona.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(17, 3.8f, 34) });

        var partes = new PartesRio();
        var salida = Punto(scene, "salida", DisenoRio.Salida, "siguiente");
        var llegada = Punto(scene, "llegada", DisenoRio.Llegada, "siguientev");
        var (fila, ida, piedrasIda) = FilaIda(scene, d, llegada);
        salida.GetComponent<siguientepunto>().siguiente = ida[0];
        var (vuelta, piedrasVuelta) = FilaVuelta(scene, d, salida);
        llegada.GetComponent<siguientepunto>().siguiente = vuelta[0];
        partes.Fila = fila;

        partes.Camara = camara;
        partes.Cont = Tony(scene, ida[0], d);
        partes.Way = partes.Cont.Owner.Add(new way { truc = partes.Cont, siguientenivel = fila });
        // Added here and not in Tony(), because it needs the way, which itself needs the finished
        // hopper.
        partes.Cont.way.Add(new PeligrosSeguidor { w = partes.Way });
        (partes.Way.w1, partes.Way.w2, partes.Way.w3, partes.Way.w4, partes.Way.w5, partes.Way.w6, partes.Way.w7, partes.Way.w8, partes.Way.w9) =
            (piedrasIda[0], piedrasIda[1], piedrasIda[2], piedrasIda[3], piedrasIda[4], piedrasIda[5], piedrasIda[6], piedrasIda[7], piedrasIda[8]);
        partes.Act = Activador(scene, partes, piedrasVuelta);
        CocosRio.Soltar(scene);
        PecesRio.Soltar(scene);
        return partes;
    }

    private static SceneObject Camara(Scene scene)
    {
        var cam = scene.Create("camara");
        cam.LocalPosition = new Vector3(0, 17, -11);
        cam.LocalRotation = new Vector3(44.5f, 0, 0);
        cam.Add(new Camera { FieldOfView = 58, Background = PaletaRio.Grama, Depth = 1 });
        Escuchador.En(cam);
        return cam;
    }

    private static void Fondo(Scene scene, SceneObject camara)
    {
        var rio = scene.Create("rio");
        rio.Add(new RioArte { Sur = DisenoRio.Sur, Norte = DisenoRio.Norte });
        float[] xs = { -7.5f, -5.2f, 5.4f, 7.8f };
        var lejanas = new List<SceneObject>();
        var cercanas = new List<SceneObject>();
        foreach (var x in xs)
        {
            lejanas.Add(Palma(scene, new Vector3(x, 0, DisenoRio.Norte + 3.2f + MathF.Abs(x) * 0.2f)));
            // The near palms are drawn in to nine tenths of x, but the test below uses the
            // unscaled value: -5.2 and 5.4 pass, -7.5 and 7.8 do not.
            var cerca = Palma(scene, new Vector3(x * 0.9f, 0, DisenoRio.Sur - 3.5f));
            // Only the inner two of the near bank stand in view.
            if (MathF.Abs(x) < 6f) cercanas.Add(cerca);
        }
        CocosPalma.Colgar(scene, camara, cercanas, lejanas);
    }

    private static SceneObject Palma(Scene scene, Vector3 donde)
    {
        var o = scene.Create("palma");
        o.LocalPosition = donde;
        o.Add(new PalmaArte());
        return o;
    }

    private static SceneObject Punto(Scene scene, string nombre, Vector3 donde, string tag, SceneObject padre = null)
    {
        var o = padre != null ? padre.CreateChild(nombre) : scene.Create(nombre);
        o.Tag = tag;
        // Set as a world position after parenting, so the outward row's own offset and quarter
        // turn do not displace the point, yet it still travels when the row moves.
        o.Position = donde;
        o.Add(new SphereCollider3D { IsTrigger = true, Radius = RadioPunto });
        o.Add(new siguientepunto());
        return o;
    }

    private static SceneObject Piedra(SceneObject padre, string nombre, Vector2 donde, float radio)
    {
        var o = padre.CreateChild(nombre);
        o.Tag = "suelo";
        o.Position = new Vector3(donde.X, 0, donde.Y);
        o.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(radio * 2, 0.6f, radio * 1.8f) });
        o.Add(new PiedraArte { Radio = radio, Tono = Color.Hex(donde.X > 0 ? "#8A8378" : "#969089") });
        return o;
    }

    // The crossing rides on its own row: the waypoints move with the stones when the current shifts it.
    private static (siguientenivel, SceneObject[], SceneObject[]) FilaIda(Scene scene, DisenoRio d, SceneObject llegada)
    {
        var grupo = scene.Create("filaida");
        // The row starts exactly on the first mooring, which Amarres lays at this same position.
        grupo.LocalPosition = new Vector3(0, -2, 10);
        grupo.LocalRotation = new Vector3(0, 90, 0);
        grupo.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.05f });
        var fila = grupo.Add(new siguientenivel { velocidad = 0.05f });
        Amarres(scene, grupo.LocalPosition);

        var puntos = new SceneObject[d.Ida.Length];
        var piedras = new List<SceneObject>();
        for (int i = 0; i < d.Ida.Length; i++)
        {
            var lugar = d.Ida[i];
            puntos[i] = Punto(scene, "ida" + (i + 1), new Vector3(lugar.X, DisenoRio.Alto, lugar.Y), "siguiente", grupo);
            // A gap keeps its waypoint but gets no stone, and stone names count stones, not
            // points: with a gap at index 2, ida3 stands over open water and ida4 carries w3.
            if (Array.IndexOf(d.HuecosIda, i) < 0) piedras.Add(Piedra(grupo, "w" + (piedras.Count + 1), lugar, d.RadioIda));
        }
        // Linked in a second pass because each point needs the next one to exist; the last leads
        // to the far bank.
        for (int i = 0; i < puntos.Length; i++)
            puntos[i].GetComponent<siguientepunto>().siguiente = i + 1 < puntos.Length ? puntos[i + 1] : llegada;
        return (fila, puntos, piedras.ToArray());
    }

    // Moorings downstream of the row, one per round, in a straight line so the row never turns.
    private static void Amarres(Scene scene, Vector3 origen)
    {
        SceneObject anterior = null;
        for (int k = 0; k < RondaTrucano.Rondas; k++)
        {
            var m = scene.Create("amarre" + k);
            m.Tag = "walk";
            // With ten rounds the moorings run from 0 to 2.7 downstream. Their spacing of 0.3
            // exceeds the 0.1 at which two balls of radius 0.05 touch, so neighbours never
            // overlap; keep that if either number changes.
            m.LocalPosition = origen + new Vector3(DerivaPorRonda * k, 0, 0);
            m.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.05f });
            m.Add(new siguientepunto());
            // The last mooring gets no next point here, so the chain ends instead of looping.
            if (anterior != null) anterior.GetComponent<siguientepunto>().siguiente = m;
            anterior = m;
        }
    }

    private static (SceneObject[], SceneObject[]) FilaVuelta(Scene scene, DisenoRio d, SceneObject salida)
    {
        var grupo = scene.Create("filavuelta");
        var puntos = new SceneObject[d.Vuelta.Length];
        var piedras = new SceneObject[d.Vuelta.Length];
        for (int i = 0; i < d.Vuelta.Length; i++)
        {
            var lugar = d.Vuelta[i];
            puntos[i] = Punto(scene, "vuelta" + (i + 1), new Vector3(lugar.X, DisenoRio.Alto, lugar.Y), "siguientev", grupo);
            // Numbered from r12 to match the fields r12 to r20 that Activador fills in the same
            // order. The stones start hidden, while their waypoints are left as they are.
            piedras[i] = Piedra(grupo, "r" + (12 + i), lugar, 0.8f);
            piedras[i].Hide();
        }
        for (int i = 0; i < puntos.Length; i++)
            puntos[i].GetComponent<siguientepunto>().siguiente = i + 1 < puntos.Length ? puntos[i + 1] : salida;
        return (puntos, piedras);
    }

    private static void Orillas(Scene scene)
    {
        // Each bank box is 8 deep, so setting its centre 4 back puts its edge right on the
        // waterline.
        Orilla(scene, "orillasur", DisenoRio.Sur - 4f);
        Orilla(scene, "orillanorte", DisenoRio.Norte + 4f);
    }

    private static void Orilla(Scene scene, string nombre, float z)
    {
        var o = scene.Create(nombre);
        o.Tag = "suelo";
        o.LocalPosition = new Vector3(0, 0, z);
        o.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(40, 0.6f, 8) });
    }

    private static controlartrucano Tony(Scene scene, SceneObject primero, DisenoRio d)
    {
        Orillas(scene);
        var seguidor = scene.Create("seguidor");
        seguidor.LocalPosition = DisenoRio.Salida;
        // The same ball as Tony's own: on him while he stands, it meets what he meets.
        seguidor.Add(new SphereCollider3D { IsTrigger = true, Radius = RadioTony });
        var tony = scene.Create("tony");
        tony.Tag = "Player";
        tony.LocalPosition = DisenoRio.Salida;
        tony.Add(new SphereCollider3D { IsTrigger = true, Radius = RadioTony });
        tony.Add(new AudioSource());
        var cont = tony.Add(new controlartrucano
        {
            velocidad = 5f,
            objetivo = primero,
            way = seguidor,
            dificil = d.Dificil,
            jump = new AudioClip("salto", "jump", 0.18f),
        });
        // The hopper and simple refer to each other, so one link has to be set after both exist.
        var simple = tony.Add(new simple { cuerpo = cont });
        cont.simple = simple;
        var pies = tony.CreateChild("pies");
        pies.LocalPosition = new Vector3(0, -0.25f, 0);
        pies.Add(new SphereCollider3D { IsTrigger = true, Radius = 0.2f });
        pies.Add(new detectador { simple = simple });
        tony.Add(new SombraTrucano { cont = cont, simple = simple, Piso = 0.17f });
        var figura = tony.CreateChild("figura");
        var anim = figura.Add(new Animator());
        figura.Add(new FiguraVisual { anim = anim });
        Trajes.Vestir(figura);
        // Tramo is the ground covered by one arc, so it must match the spacing of the stones: at
        // 2, the figure peaks after 1 and is down again at 2, and a walk of 4 draws two arcs.
        cont.salto = figura.Add(new SaltoTrucano { cont = cont, simple = simple, anim = anim, Tramo = d.TramoIda });
        return cont;
    }

    private static acvtivador Activador(Scene scene, PartesRio partes, SceneObject[] r)
    {
        var o = scene.Create("activador");
        o.LocalPosition = new Vector3(-0.35f, DisenoRio.Alto, DisenoRio.Norte + 0.6f);
        o.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(1.4f, 1f, 0.6f) });
        var act = o.Add(new acvtivador { w = partes.Way, cont = partes.Cont });
        (act.r12, act.r13, act.r14, act.r15, act.r16, act.r17, act.r18, act.r19, act.r20) = (r[0], r[1], r[2], r[3], r[4], r[5], r[6], r[7], r[8]);
        act.ganar1 = Marca(scene, "ganar1", "ganar", new Vector3(0.58f, DisenoRio.Alto, -0.8f), Palette.Money);
        act.fin = Marca(scene, "fin", "findeljuego", new Vector3(1.16f, DisenoRio.Alto, -0.1f), Palette.Mango);
        // Closes the link the other way: the way was made before the switch and could not receive
        // it then.
        partes.Way.act = act;
        return act;
    }

    private static SceneObject Marca(Scene scene, string nombre, string tag, Vector3 donde, Color color)
    {
        var o = scene.Create(nombre);
        o.Tag = tag;
        o.LocalPosition = donde;
        o.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(1f, 1f, 0.5f) });
        o.Add(new MetaArte { Color = color, Radio = 0.55f });
        // A reached goal is taken down; the far bank's switch puts it up again for the next crossing.
        if (tag == "ganar") o.Add(new elimina { ganar = o });
        // Both markers start down, so neither shows until something puts it up.
        o.Hide();
        return o;
    }
}
