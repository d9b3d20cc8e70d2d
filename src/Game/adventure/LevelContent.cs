using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The objects of one level, made from its template off the frame loop (objects only, nothing
/// live), and the pieces the player and the scene need to know about once it is placed.
/// </summary>
public sealed class LevelContent
{
    /// <summary>Int, 0: the street column Tony starts at (see <see cref="MoverArranque"/>).</summary>
    public const string ClaveArranque = "arranque";

    public LevelTemplate Template { get; private set; }
    public SceneObject Root { get; private set; }
    public Vector3 Start { get; private set; }
    public SceneObject Policia, Llave, Inicio;
    /// <summary>The deck of the street lift ('|'), raised by the controller; a level has at most one.</summary>
    public SceneObject Plataforma;
    public Vector3? Trafico;
    public comienzaboss Arena;
    public readonly List<mango> Mangos = new();
    public readonly List<polloasado> Pollos = new();
    public Lugar Lugar { get; private set; }
    public readonly List<tigre> Tigres = new();
    public readonly bool[] Guias = new bool[6];

    public static LevelContent Build(string name)
    {
        var path = Path.Combine(LevelTemplate.Folder, name + ".txt");
        var t = LevelTemplate.Parse(name, File.ReadAllText(path));
        return Build(t);
    }

    public static LevelContent Build(LevelTemplate t)
    {
        var c = new LevelContent { Template = t, Lugar = Lugar.De(t.Value("lugar", "barrio")) };
        c.Root = new SceneObject("contenido " + t.Name);
        c.Suelo();
        c.Bordes();
        c.Fondos();
        foreach (var (x, y, ch) in t.Pieces()) c.Pieza(x, y, ch);
        PiezasPequenas.Enlazar(c);
        return c;
    }

    private SceneObject Nuevo(string name, Vector3 at, string tag = "Untagged")
    {
        var o = Root.CreateChild(name);
        o.LocalPosition = at;
        o.Tag = tag;
        return o;
    }

    private static Vector3 Celda(int x, int y) => LevelTemplate.CellCentre(x, y);

    /// <summary>Solid cells merge into one box per run along a row, so a long street is one body.</summary>
    private void Suelo()
    {
        var t = Template;
        for (int y = 0; y < t.Height; y++)
        {
            int x = 0;
            while (x < t.Width)
            {
                char ch = t.At(x, y);
                if (ch != '#' && ch != '=') { x++; continue; }
                bool top = !t.Solid(x, y + 1);
                int end = x;
                while (end + 1 < t.Width && t.At(end + 1, y) == ch && !t.Solid(end + 1, y + 1) == top) end++;
                Bloque(x, end, y, ch == '=', top);
                x = end + 1;
            }
        }
        Juntas();
    }

    /// <summary>
    /// Where a plank run meets a ground run on the same street level, a low rounded bump over
    /// the seam: two boxes side by side can catch Tony's feet on the second one's corner and
    /// stop him dead; the bump lifts him over the join instead.
    /// </summary>
    private void Juntas()
    {
        var t = Template;
        for (int y = 0; y < t.Height; y++)
            for (int x = 1; x < t.Width; x++)
            {
                char a = t.At(x - 1, y), b = t.At(x, y);
                if (a == b || (a != '#' && a != '=') || (b != '#' && b != '=')) continue;
                if (t.Solid(x - 1, y + 1) || t.Solid(x, y + 1)) continue;
                Nuevo("junta", new Vector3(x * TonyTuning.Cell, (y + 1) * TonyTuning.Cell - 0.96f, 0), "suelo")
                    .Add(new CircleCollider2D { Radius = 1f, Friction = 0 });
            }
    }

    private void Bloque(int x0, int x1, int y, bool tablon, bool top)
    {
        int n = x1 - x0 + 1;
        float w = n * TonyTuning.Cell;
        float h = tablon ? 1.2f : TonyTuning.Cell;
        var centre = new Vector3((x0 + x1 + 1) * TonyTuning.Cell / 2, (y + 1) * TonyTuning.Cell - h / 2, 0);
        var o = Nuevo(tablon ? "tablon" : "suelo", centre, "suelo");
        o.Add(new BoxCollider2D { Size = new Vector2(w, h), Friction = 0 });
        o.Add(new BloqueVisual { Ancho = w, Alto = h, Tablon = tablon, Superficie = top, Top = Lugar.SueloTop, Cuerpo = Lugar.SueloCuerpo, Raiz = y == 0 && !tablon ? 30 : 0 });
    }

    /// <summary>Invisible walls at both ends and the pit sensor under the whole level.</summary>
    private void Bordes()
    {
        float w = Template.Width * TonyTuning.Cell, hgt = Template.Height * TonyTuning.Cell + 40;
        Nuevo("borde izquierdo", new Vector3(-1, hgt / 2 - 10, 0)).Add(new BoxCollider2D { Size = new Vector2(2, hgt), Friction = 0 });
        Nuevo("borde derecho", new Vector3(w + 1, hgt / 2 - 10, 0)).Add(new BoxCollider2D { Size = new Vector2(2, hgt), Friction = 0 });
        Nuevo("destructor", new Vector3(w / 2, -12, 0), "destructor").Add(new BoxCollider2D { Size = new Vector2(w + 40, 6), IsTrigger = true });
        // The street goes on past both walls, so the camera never shows the edge of the world.
        float alto = FilasDeSuelo(0) * TonyTuning.Cell, altoFin = FilasDeSuelo(Template.Width - 1) * TonyTuning.Cell;
        Acera("acera izquierda", -30, alto);
        Acera("acera derecha", w + 30, altoFin);
        var rio = Nuevo("fondo del pozo", new Vector3(w / 2, -25, 1));
        rio.Add(new ShapeVisual { Width = w + 80, Height = 50, Color = Lugar.Horizonte == "mar" || Lugar.Horizonte == "rio" ? Palette.Sea : Lugar.SueloCuerpo.Darker(0.5f) });
    }

    private int FilasDeSuelo(int x)
    {
        int n = 0;
        while (Template.Solid(x, n)) n++;
        return Math.Max(n, 1);
    }

    private void Acera(string name, float x, float alto)
    {
        Nuevo(name, new Vector3(x, alto / 2, 0)).Add(new BloqueVisual
        {
            Ancho = 60, Alto = alto, Superficie = true, Top = Lugar.SueloTop, Cuerpo = Lugar.SueloCuerpo, Raiz = 30,
        });
    }

    /// <summary>Sky, far and near layers behind the street: deeper layers scroll slower.</summary>
    private void Fondos()
    {
        float w = Template.Width * TonyTuning.Cell;
        Nuevo("cielo", new Vector3(w / 2, 40, 260)).Add(new PaisajeVisual { Tipo = Paisaje.Fondo, Lugar = Lugar, Ancho = w + 900, Semilla = Template.Name.Length });
        Nuevo("lejos", new Vector3(w / 2, 6, 90)).Add(new PaisajeVisual { Tipo = Paisaje.Lejos, Lugar = Lugar, Ancho = w + 300, Semilla = 7 });
        Nuevo("cerca", new Vector3(w / 2, 4, 30)).Add(new PaisajeVisual { Tipo = Paisaje.Cerca, Lugar = Lugar, Ancho = w + 100, Semilla = 3 });
    }

    /// <summary>The height of the nearest solid top under cell (x, y) within two cells, or NaN when there is none.</summary>
    private float Suelo(int x, int y)
    {
        for (int g = y - 1; g >= Math.Max(0, y - 3); g--)
            if (Template.Solid(x, g)) return (g + 1) * TonyTuning.Cell;
        return float.NaN;
    }

    /// <summary>The street under a yard's henhouse; the yard's own row when there is none below it.</summary>
    private float SueloGallinero(int x, int y)
    {
        float suelo = Suelo(x - LevelPieces.GallineroCeldas, y);
        return float.IsNaN(suelo) ? y * TonyTuning.Cell : suelo;
    }

    private void Pieza(int x, int y, char ch)
    {
        var at = Celda(x, y);
        var pie = new Vector3(at.X, y * TonyTuning.Cell, 0);
        switch (ch)
        {
            case 'S':
                Start = new Vector3(at.X, y * TonyTuning.Cell + TonyTuning.Height / 2 + 0.05f, 0);
                Inicio = Nuevo("posicioninicial", Start);
                break;
            case 'P': LevelPieces.Policia(this, pie); break;
            case 'G': LevelPieces.Puerta(this, pie, Template.Value("puerta")); break;
            case '$': LevelPieces.Recogible(this, at, "peso", Cosa.Billete).Add(new billete()); break;
            case 'c': LevelPieces.Recogible(this, at, "ciclo", Cosa.Monedas, "1000").Add(new destruir()); break;
            case 'C': LevelPieces.Recogible(this, at, "2000", Cosa.Monedas, "2000").Add(new destruir()); break;
            case 'b': LevelPieces.Recogible(this, at, "platano", Cosa.Platano).Add(new destruir()); break;
            case 'm': LevelPieces.Recogible(this, at, "mango", Cosa.Mango).Add(new destruir()); break;
            case 'f': LevelPieces.Recogible(this, at, "fruticas", Cosa.Fruta).Add(new destruir()); break;
            case 't': LevelPieces.Recogible(this, at, "cate", Cosa.Cate).Add(new destruir()); break;
            case 's': LevelPieces.Recogible(this, at, "salami", Cosa.Salami).Add(new destruir()); break;
            case 'o': LevelPieces.Recogible(this, at, "coca", Cosa.Coca).Add(new destruir()); break;
            case 'z': LevelPieces.Recogible(this, at, "chanclas", Cosa.Chanclas).Add(new destruir()); break;
            case 'h': LevelPieces.Recogible(this, at, "casco", Cosa.Casco).Add(new destruir()); break;
            case 'E': LevelPieces.Cable(this, at); break;
            case 'Y': LevelPieces.Cocotero(this, pie); break;
            case 'T': Tigres.Add(LevelPieces.Tigre(this, pie)); break;
            case 'M': LevelPieces.Motoristas(this, pie); break;
            case 'X': LevelPieces.Mina(this, at); break;
            case 'K': Llave = LevelPieces.Llave(this, at); break;
            case '^': LevelPieces.Puesto(this, pie); break;
            case '~': LevelPieces.Ascensor(this, at, Suelo(x, y)); break;
            case '|': Plataforma = Montacargas.Crear(this, x, y); break;
            case 'B': LevelPieces.Botella(this, at); break;
            case 'R': LevelPieces.Trampa(this, pie); break;
            case 'H': Nuevo("casa", new Vector3(at.X, y * TonyTuning.Cell, 6)).Add(new PaisajeVisual { Tipo = Paisaje.Casa, Lugar = Lugar, Semilla = x * 31 + y }); break;
            case 'p': Nuevo("palma", new Vector3(at.X, y * TonyTuning.Cell, 4)).Add(new PaisajeVisual { Tipo = Paisaje.Palma, Lugar = Lugar }); break;
            case 'L': Nuevo("farol", new Vector3(at.X, y * TonyTuning.Cell, 2)).Add(new PaisajeVisual { Tipo = Paisaje.Farol, Lugar = Lugar }); break;
            case 'A': Guias[0] = true; LevelPieces.Guia(this, at, "alcantarilla"); break;
            case '1': case '2': case '3': case '4': case '5': Guias[ch - '0'] = true; LevelPieces.Guia(this, at, "d" + ch); break;
            case 'g': LevelPieces.Corral(this, at, SueloGallinero(x, y)); break;
            case 'Q': PiezasMagicas.Cubo(this, at, Template.Value("cubo")); break;
            case 'F': PiezasMagicas.Farmacia(this, pie); break;
            case 'W': PiezasBrujeria.Libro(this, at); break;
            case 'w': PiezasBrujeria.Pocima(this, at); break;
            case 'n': Mangos.Add(PiezasComida.Mango(this, at)); break;
            case 'r': Pollos.Add(PiezasComida.Pollo(this, at)); break;
            case 'd': PiezasComida.Moneda(this, at); break;
            case 'N': Arena = PiezasMagnate.Arena(this, pie); break;
            case 'V': Trafico = new Vector3(at.X, y * TonyTuning.Cell + 2.2f, 0); break;
            default: PiezasPequenas.Pieza(this, x, y, ch); break;
        }
    }

    /// <summary>
    /// The header "patrullas: N" puts police cars in the first N places of the traffic list and
    /// "trafico: S" sends a vehicle every S seconds (`GeneradorPoliControl`); either works alone.
    /// </summary>
    private void Patrullas(Generador gen)
    {
        bool patrullas = int.TryParse(Template.Value("patrullas"), out int n);
        if (gen == null || (!patrullas && Template.Value("trafico") == "")) return;
        var control = new GeneradorPoliControl { TiempoRespawn = float.TryParse(Template.Value("trafico"), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : gen.tiempo };
        for (int k = 0; k < n && k < 7; k++)
            control.Regla.Add(new GeneradorData { ID_List = k, Carro = LevelSceneParts.Carro(Vehiculo.Patrulla, Palette.FlagBlue, 22) });
        Root.CreateChild("GeneradorPoliControl").Add(control);
    }

    internal SceneObject Crear(string name, Vector3 at, string tag = "Untagged") => Nuevo(name, at, tag);

    /// <summary>Hands the placed level to the player and the scene: start, police, key, thieves, prompts, traffic.</summary>
    public void Conectar(controler cont)
    {
        var rt = Runtime.Current;
        var fondorojo = rt.FindAny("fondorojo");
        foreach (var tg in Tigres) tg.fondorojo = fondorojo;
        foreach (var cam in rt.FindObjectsOfType<Camera>(true)) cam.Background = Lugar.CieloAbajo;
        var gen = rt.FindObjectOfType<Generador>(true);
        if (gen != null) gen.Owner.Position = Trafico ?? new Vector3(Template.Width * TonyTuning.Cell - 6, TonyTuning.Cell + 2.2f, 0);
        Patrullas(gen);
        if (cont == null) return;
        MoverArranque();
        cont.posicioninicial = Inicio;
        cont.meta = Policia;
        if (Llave != null) cont.llave = Llave;
        if (Plataforma != null) cont.plataform = Plataforma;
        for (int k = 0; k < Guias.Length && k < cont.u.Length; k++) cont.u[k] = Guias[k];
        if (Arena != null) PiezasMagnate.Conectar(Arena, cont);
        foreach (var mg in Mangos) mg.con = cont;
        foreach (var po in Pollos) po.con = cont;
        var me = cont.Owner;
        PiezasPequenas.Conectar(this, me);
        me.Position = Start;
        if (cont.retorno != null) { cont.retorno.Owner.Position = Start; cont.retorno.a = Start; }
        if (cont.Resucite != null) { cont.Resucite.Owner.Position = Start; cont.Resucite.Seguro = Template; }
        foreach (var cc in new[] { cont.ccc1, cont.ccc2 })
        {
            if (cc == null) continue;
            var q = cc.Owner.Position;
            cc.Owner.Position = new Vector3(Start.X, Start.Y + CamaraAltura, q.Z);
            cc.a = cc.Owner.Position;
            cc.diastanciamax = Start.Y + CamaraSube;
        }
    }

    /// <summary>
    /// The int pref "arranque", when it names a column of the street, puts Tony's start on the
    /// highest ground of that column: recorded playthroughs begin near the end of a long level
    /// with it. Read here, on the frame loop, as the content is placed; 0 or none keeps the start.
    /// </summary>
    private void MoverArranque()
    {
        int col = PrefStore.GetInt(ClaveArranque, 0);
        if (col <= 0 || col >= Template.Width) return;
        for (int y = Template.Height - 1; y >= 0; y--)
        {
            if (!Template.Solid(col, y)) continue;
            Start = new Vector3(Celda(col, y).X, (y + 1) * TonyTuning.Cell + TonyTuning.Height / 2 + 0.05f, 0);
            if (Inicio != null) Inicio.LocalPosition = Start;
            return;
        }
    }

    /// <summary>How high over Tony's start the level camera rests, and the climb that makes it rise.</summary>
    public const float CamaraAltura = 9f, CamaraSube = 10f;
}
