/*
 * Assembles the travel map in one pass from AddTo and returns the `planeta` component with its
 * fields filled. That component is created first because the builders store the objects they make
 * in it as they go. Places come from LugarMapa and legs from TramosDelViaje; both are filed into
 * slots worked out from their names, and their images paint through MapaDibujo. The map, panel,
 * button and notice are all handed over hidden.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Builds the travel map into a scene's canvas: the drawn island with a pin for every place
/// and a dashed leg of road for every marker (all hidden until reached), the panel with the
/// way on, the mini-game notice, and the <see cref="planeta"/> that runs them.
/// </summary>
public static class MapaPanel
{
    /// <summary>Centre of the drawn island on the canvas.</summary>
    public static readonly Vector2 CentroIsla = new(UiKit.W / 2, 600);

    public static readonly Color Halo = Palette.Mango.WithAlphaByte(230);
    public static readonly Color Destello = Color.White;

    // Each marker's leg of road: from the place before to the place it leads to.
    private static readonly (string Marca, string Desde, string Hasta)[] Tramos = TramosDelViaje().ToArray();

    /// <summary>
    /// Adds the map under <paramref name="canvas"/>. <paramref name="siguiente"/> is what the
    /// way-on control does; <paramref name="fondo"/> the level background hidden when it opens.
    /// </summary>
    public static planeta AddTo(SceneObject canvas, Action siguiente, SceneObject fondo = null)
    {
        var root = canvas.CreateChild("planeta");
        var mapa = root.Add(new planeta
        {
            provin = new AudioClip("provin", "coin", 0.35f),
            color1 = Destello,
            fondo = fondo,
        });
        mapa.a = root.Add(new AudioSource());
        mapa.mapa = Mapa(root, mapa);
        mapa.CANVAS = Panel(root, mapa);
        mapa.SIGUIENTE = UiKit.Button(root, "SIGUIENTE", "SIGUIENTE", UiKit.W / 2, 1170, siguiente, 380, 104, Palette.Money, Color.White, 40).Owner;
        mapa.SIGUIENTE.Hide();
        mapa.mensajeminijuego = Aviso(root);
        return mapa;
    }

    private static SceneObject Mapa(SceneObject root, planeta mapa)
    {
        var o = UiKit.Place(root.CreateChild("mapa"), UiKit.W / 2, UiKit.H / 2);
        o.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = Palette.Sky, BottomColor = Palette.Sea, RaycastTarget = true });
        // `o` sits at the canvas centre, so its children subtract half the canvas: 190 - H / 2
        // puts the banner at canvas height 190.
        var banda = UiKit.Panel(o, "titulo", 0, 190 - UiKit.H / 2, 640, 110, Palette.FlagBlue, 30);
        UiKit.Label(banda, "texto", "EL VIAJE DE TONY", 0, -18, 44, Palette.Mango, 620, outline: true);
        UiKit.Label(banda, "subtitulo", "República Dominicana", 0, 28, 28, Color.White, 620);
        // From this object down, positions are map pixels from the island's centre, the same
        // coordinates that DesdeElCentro returns.
        var isla = UiKit.Place(o.CreateChild("isla"), CentroIsla.X - UiKit.W / 2, CentroIsla.Y - UiKit.H / 2);
        isla.Add(new Image { Size = new Vector2(MapaDominicano.Ancho, MapaDominicano.Alto), Color = Color.Clear, Paint = (p, _) => MapaDibujo.Isla(p) });
        Rutas(isla.CreateChild("rutas"), mapa);
        Lugares(isla.CreateChild("lugares"), mapa);
        o.Hide();
        return o;
    }

    private static void Rutas(SceneObject rutas, planeta mapa)
    {
        foreach (var (marca, desde, hasta) in Tramos)
        {
            // Both ends are looked up once and captured by the delegate below, so painting does
            // not search the table again.
            var a = LugarMapa.De(desde).LonLat;
            var b = LugarMapa.De(hasta).LonLat;
            var o = rutas.CreateChild(marca);
            // Unlike a pin, a leg's object is not moved to its place: Tramo already paints in
            // pixels from the island's centre, and an offset here would shift the road.
            o.Add(new Image { Size = Vector2.Zero, Color = Color.Clear, Paint = (p, _) => MapaDibujo.Tramo(p, a, b) });
            o.Hide();
            Marcar(mapa, marca, o);
        }
    }

    private static void Marcar(planeta mapa, string marca, SceneObject o)
    {
        // The `fc` legs count from 1 but are stored from 0, while the `c` legs keep their number:
        // `fc22` goes to fc[21] and `c6` to c[6].
        if (marca.StartsWith("fc")) mapa.fc[int.Parse(marca[2..]) - 1] = o;
        else mapa.c[int.Parse(marca[1..])] = o;
    }

    private static void Lugares(SceneObject lugares, planeta mapa)
    {
        foreach (var lugar in LugarMapa.Todos)
        {
            var at = MapaDominicano.DesdeElCentro(lugar.LonLat);
            var o = UiKit.Place(lugares.CreateChild(lugar.Objeto), at.X, at.Y);
            // Places without a halo name get null here, and Asignar uses the halo only in its
            // first five cases.
            var halo = NombreDelHalo(lugar.Objeto) is string nombre ? HaloDe(o, nombre) : null;
            o.CreateChild("pin").Add(new Image { Size = new Vector2(24, 24), Color = Color.Clear, Paint = (p, _) => MapaDibujo.Pin(p, lugar) });
            o.Hide();
            // Files the hidden object under its field, which is how `planeta` gets hold of it.
            Asignar(mapa, lugar.Objeto, o, halo);
        }
    }

    // The first five places blink when reached; their halos carry the map's field names.
    private static string NombreDelHalo(string objeto) => objeto switch
    {
        "SD" => "CSD",
        "sj" => "Csj",
        "BA" => "CBA",
        "samana" => "csamana",
        "bani" => "cbani",
        _ => null,
    };

    /// <summary>
    /// The corner radius is half the side, which rounds the 46-pixel square into a circle.
    /// </summary>
    private static Image HaloDe(SceneObject lugar, string nombre) =>
        lugar.CreateChild(nombre).Add(new Image { Size = new Vector2(46, 46), CornerRadius = 23, Color = Halo });

    private static void Asignar(planeta mapa, string objeto, SceneObject o, Image halo)
    {
        switch (objeto)
        {
            case "SD": mapa.SD = o; mapa.CSD = halo; break;
            case "sj": mapa.sj = o; mapa.Csj = halo; break;
            case "BA": mapa.BA = o; mapa.CBA = halo; break;
            case "samana": mapa.samana = o; mapa.csamana = halo; break;
            case "bani": mapa.bani = o; mapa.cbani = halo; break;
            case "P1": mapa.P1 = o; break;
            case "P2": mapa.P2 = o; break;
            case "P3": mapa.P3 = o; break;
            case "SALCEDO": mapa.SALCEDO = o; break;
            case "SPAILLAT": mapa.SPAILLAT = o; break;
            // Whatever has no case above must be one letter and a number from 1 up: `f21` goes to
            // f[20]. A place named in another way needs its own case, or int.Parse throws.
            default: mapa.f[int.Parse(objeto[1..]) - 1] = o; break;
        }
    }

    private static IEnumerable<(string, string, string)> TramosDelViaje()
    {
        // The order here is the order of travel, and each leg starts where the one before ended.
        // The mark only names the slot, so its numbers need not rise: c5 comes after c7, and c8
        // after c9.
        yield return ("c1", "SD", "sj");
        yield return ("c2", "sj", "BA");
        yield return ("c3", "BA", "samana");
        yield return ("c4", "samana", "bani");
        yield return ("c6", "bani", "P1");
        yield return ("c7", "P1", "P2");
        yield return ("c5", "P2", "P3");
        yield return ("c9", "P3", "SALCEDO");
        yield return ("c8", "SALCEDO", "SPAILLAT");
        yield return ("fc1", "SPAILLAT", "f1");
        // Links consecutive `f` places: k = 2 gives fc2 from f1 to f2, and k = 21 gives fc21 from
        // f20 to f21. Adding a place means raising this limit and moving the final leg's start and
        // number.
        for (int k = 2; k <= 21; k++) yield return ("fc" + k, "f" + (k - 1), "f" + k);
        // The last leg takes Tony home to the capital.
        yield return ("fc22", "f21", "SD");
    }

    private static SceneObject Panel(SceneObject root, planeta mapa)
    {
        var o = UiKit.Panel(root, "CANVAS", UiKit.W / 2, 975, 640, 200, Palette.Paper);
        // Both labels start empty and are kept on `planeta`, so their text can be set later.
        mapa.titulo = UiKit.Label(o, "titulo", "", 0, -40, 42, Palette.FlagBlue, 600);
        mapa.visitados = UiKit.Label(o, "visitados", "", 0, 40, 30, Palette.Ink, 600);
        o.Hide();
        return o;
    }

    private static SceneObject Aviso(SceneObject root)
    {
        var o = UiKit.Modal(root, "mensajeminijuego");
        var box = UiKit.Panel(o, "caja", 0, 0, 600, 360, Palette.Mango);
        UiKit.Label(box, "titulo", "¡MINIJUEGO!", 0, -90, 56, Palette.FlagRed, 560, outline: false);
        var nota = UiKit.Label(box, "nota", "Antes de seguir el viaje, te toca un minijuego. ¡Esta vez va gratis!", 0, 40, 32, Palette.Ink, 540);
        // Repeats the 540 width passed above and sets the height to 130, within the 360-high box.
        nota.Size = new Vector2(540, 130);
        o.Hide();
        return o;
    }
}
