using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Builds the small pieces of a level template: the lever and its barriers (k, u), rotten
/// planks (v), random houses (x) and a street that builds itself (y), rows of bills from a cash
/// machine (6), piñatas (7), crates broken from below (8), a stray dog that tags along (9), a
/// burning drum (Z), a pot falling from a balcony (0), a rolling tyre (J) and a metro
/// entrance (U), the first chase (O), a balloon seller (q), a street camera (D) and a bubble
/// machine (I), a fruit cart (&), a bill rush (e), a gate that opens once the story has gone further (%),
/// a shop sign swinging on its bracket (a), a barber's shop with its turning pole (i) and a
/// rooftop coop whose hens flutter down at Tony (j), and the police breaking up a cockfight with
/// tear gas (l). Every level also hears the rocks of level 9 (`moverbolita`).
/// </summary>
public static class PiezasPequenas
{
    public const string Caracteres = "kuvxy6789Z0JUOqDI%&eaijl";

    private static float Celda => TonyTuning.Cell;

    private static BoxCollider2D Zona(SceneObject o, float w, float h, float dx = 0, float dy = 0)
        => o.Add(new BoxCollider2D { Size = new Vector2(w, h), IsTrigger = true, Offset = new Vector2(dx, dy) });

    /// <summary>A trigger moved by scripts needs a weightless body of its own to meet the level's fixed zones.</summary>
    private static void Ligero(SceneObject o) => o.Add(new Body2D { GravityScale = 0, Mass = 0.05f });

    public static void Pieza(LevelContent c, int x, int y, char ch)
    {
        var at = LevelTemplate.CellCentre(x, y);
        var pie = new Vector3(at.X, y * Celda, 0);
        switch (ch)
        {
            case 'k': Palanca(c, pie); break;
            case 'u': Barrera(c, pie); break;
            case 'v': Tablon(c, x, y); break;
            case 'x': Solar(c, pie, x * 7 + y); break;
            case 'y': Constructora(c, pie); break;
            case '6': Billetera(c, at); break;
            case '7': Pinata(c, at); break;
            case '8': Caja(c, at); break;
            case '9': Perro(c, pie); break;
            case 'Z': Tanque(c, pie); break;
            case '0': Maceta(c, at); break;
            case 'J': Goma(c, pie); break;
            case 'U': Metro(c, pie); break;
            case 'O': Persecucion(c, pie); break;
            case 'q': Globos(c, pie); break;
            case 'D': Camara(c, at); break;
            case 'I': Burbujas(c, pie); break;
            case '%': Porton(c, pie); break;
            case '&': Carreta(c, pie); break;
            case 'e': Carrera(c, pie); break;
            case 'a': Letrero(c, pie); break;
            case 'i': Barberia(c, pie); break;
            case 'j': Azotea(c, pie); break;
            case 'l': Gallera(c, pie); break;
        }
    }

    // ---- The lever and its barriers ------------------------------------------------

    private static void Palanca(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("interruptor", pie + new Vector3(0, 2, 0.5f));
        // As tall as a jump, so Tony cannot sail over the lever and be left at a shut barrier.
        Zona(o, 2, 18, 0, 7);
        var anim = o.Add(new Animator());
        o.Add(new TrastoVisual { Tipo = Trasto.Palanca, anim = anim });
        o.Add(new interruptor { prendido = true, anim = anim, a = o.Add(new AudioSource()), cli = new AudioClip("cli", "click", 0.2f) });
    }

    private static void Barrera(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("barrera", pie);
        o.Add(new BoxCollider2D { Size = new Vector2(1.6f, 16), Offset = new Vector2(0, 8), Friction = 0 });
        o.Add(new TrastoVisual { Tipo = Trasto.Barrera });
    }

    // ---- Rotten planks ------------------------------------------------------------------

    /// <summary>
    /// A run of rotten planks is one board (separate boxes side by side would snag Tony's feet at
    /// each seam): it gives way as a whole, so a run of three is crossed only at a run.
    /// </summary>
    private static void Tablon(LevelContent c, int x, int y)
    {
        var t = c.Template;
        if (t.At(x - 1, y) == 'v') return;
        int n = 1;
        while (t.At(x + n, y) == 'v') n++;
        var o = c.Crear("tablon podrido", new Vector3((x + n / 2f) * Celda, (y + 1) * Celda - 0.6f, 0));
        var anim = o.Add(new Animator());
        o.Add(new TrastoVisual { Tipo = Trasto.TablonPodrido, anim = anim, Ancho = n * Celda });
        var tabla = o.CreateChild("tabla");
        tabla.Tag = "suelo";
        // The board sits a hair below the street with a rounded bump just inside each end, a hair
        // above it: Tony's feet ride over both seams instead of catching on the next box's corner.
        tabla.Add(new BoxCollider2D { Size = new Vector2(n * Celda, 1.2f), Offset = new Vector2(0, -0.03f), Friction = 0 });
        foreach (var lado in new[] { -1f, 1f })
            tabla.Add(new CircleCollider2D { Radius = 1f, Offset = new Vector2(lado * (n * Celda / 2 - 0.5f), 0.6f - 1f + 0.04f), Friction = 0 });
        tabla.Add(new plataformaropmpible { anim = anim });
        o.Add(new CaidaTablon { anim = anim, tabla = tabla });
    }

    // ---- Houses ---------------------------------------------------------------------------

    /// <summary>A plot with fifteen possible houses; one is shown when the level starts.</summary>
    private static void Solar(LevelContent c, Vector3 pie, int semilla)
    {
        var o = c.Crear("solar", new Vector3(pie.X, pie.Y, 6));
        var r = o.Add(new HOUSERANDON());
        for (int k = 0; k < 15; k++) r.casas.Add(Casa(o, c.Lugar, semilla + k));
    }

    private static SceneObject Casa(SceneObject parent, Lugar lugar, int semilla)
    {
        var casa = parent.CreateChild("casa " + semilla);
        casa.Add(new PaisajeVisual { Tipo = Paisaje.Casa, Lugar = lugar, Semilla = semilla });
        casa.Hide();
        return casa;
    }

    /// <summary>Runs right along the house line putting down a random house every half second, until the far end.</summary>
    private static void Constructora(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("constructora", new Vector3(pie.X, pie.Y, 6));
        Ligero(o);
        Zona(o, 1, 1);
        var moldes = new SceneObject[9];
        for (int k = 0; k < 9; k++)
        {
            moldes[k] = new SceneObject("casa nueva " + k);
            moldes[k].Add(new PaisajeVisual { Tipo = Paisaje.Casa, Lugar = c.Lugar, Semilla = k * 3 + 1 });
        }
        o.Add(new generdadorcasa
        {
            tiempo = 0.5f, ene = moldes[0], ene2 = moldes[1], ene3 = moldes[2], ene4 = moldes[3], ene5 = moldes[4],
            ene6 = moldes[5], ene7 = moldes[6], ene8 = moldes[7], ene9 = moldes[8],
        });
    }

    // ---- Money ----------------------------------------------------------------------------

    private static SceneObject Billete(string name, float valor)
    {
        var b = new SceneObject(name) { Tag = "peso" };
        b.Add(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        b.Add(new CosaVisual { Tipo = Cosa.Billete });
        b.Add(new billete { valor = valor });
        return b;
    }

    /// <summary>One spot of a row of bills; the row's first spot draws the cash machine.</summary>
    private static void Billetera(LevelContent c, Vector3 at)
    {
        var o = c.Crear("billetera", at - new Vector3(0, 1.5f, 0));
        o.Add(new generarbilletes { ini = false, cuarto = Billete("billete", 100) });
    }

    /// <summary>A piñata: touched, it bursts and throws six bills about.</summary>
    private static void Pinata(LevelContent c, Vector3 at)
    {
        var o = c.Crear("pinata", at);
        Zona(o, 2.4f, 4f);
        o.Add(new TrastoVisual { Tipo = Trasto.Pinata });
        var volador = Billete("billete volador", 100);
        volador.Add(new Body2D { Mass = 1f, GravityScale = 3, LinearDamping = 0.5f });
        volador.Add(new CircleCollider2D { Radius = 0.3f, Friction = 0.8f });
        volador.Add(new impuso { cuerpo = volador.GetComponent<Body2D>() });
        volador.Add(new autodestruccion { tiempodestruir = 12 });
        var reventon = new SceneObject("reventon");
        var puntos = new SceneObject[6];
        for (int k = 0; k < 6; k++)
        {
            puntos[k] = reventon.CreateChild("punto " + k);
            puntos[k].LocalPosition = new Vector3(MathF.Cos(k * MathF.PI / 3) * 0.8f, MathF.Sin(k * MathF.PI / 3) * 0.8f, 0);
        }
        reventon.Add(new invocando { ene = volador, position = puntos });
        reventon.Add(new autodestruccion { tiempodestruir = 2 });
        o.Add(new PEDACITO { ene = reventon });
    }

    /// <summary>A crate over the street: Tony's head from below breaks it and a 500-peso bill pops out.</summary>
    private static void Caja(LevelContent c, Vector3 at)
    {
        var o = c.Crear("caja", at, "suelo");
        o.Add(new BoxCollider2D { Size = new Vector2(3.6f, 3.6f), Friction = 0 });
        o.Add(new TrastoVisual { Tipo = Trasto.Caja });
        var salida = o.CreateChild("salida premio");
        salida.LocalPosition = new Vector3(0, 3.2f, 0);
        var premio = Billete("premio", 500);
        var brillo = premio.CreateChild("brillo");
        brillo.LocalPosition = new Vector3(0, 0, 0.1f);
        brillo.Add(new Resplandor { Color = Palette.Mango, Radio = 1.6f });
        o.Add(new dectecta1 { ene = premio, block = o, blocktransfor = salida });
    }

    // ---- The stray dog -----------------------------------------------------------------------

    /// <summary>A dog waiting on the pavement: once Tony reaches it, it follows him along the street.</summary>
    private static void Perro(LevelContent c, Vector3 pie)
    {
        var zona = c.Crear("perro espera", pie + new Vector3(0, 4, 0));
        Zona(zona, 2, 8);
        var sentado = zona.CreateChild("perro sentado");
        sentado.LocalPosition = new Vector3(0, -4, 0.4f);
        sentado.Add(new TrastoVisual { Tipo = Trasto.Perro });
        var perro = c.Crear("perro", new Vector3(pie.X, pie.Y, 0.4f));
        var figura = perro.CreateChild("dibujo");
        figura.LocalPosition = new Vector3(-3.2f, 0, 0);
        figura.Add(new TrastoVisual { Tipo = Trasto.Perro });
        perro.Add(new seguidoraditable());
        perro.Add(new posicion());
        // A heart over Tony's head for a moment when the dog takes to him.
        var corazon = perro.CreateChild("corazon");
        corazon.Add(new TrastoVisual { Tipo = Trasto.Corazon });
        corazon.Add(new buscar());
        corazon.Add(new autodestruccionOculta { tiempo = 1.5f });
        perro.Hide();
        zona.Add(new dectecta { motoopoli = perro });
        zona.Add(new ultimo { ob = sentado });
    }

    // ---- Hazards ----------------------------------------------------------------------------

    /// <summary>A burning drum: its fire flares up (a hit, "coco") while Tony is near it.</summary>
    private static void Tanque(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("tanque", pie + new Vector3(0, 0, 0.2f));
        o.Add(new TrastoVisual { Tipo = Trasto.Tanque });
        var fuego = o.CreateChild("fuego");
        fuego.Tag = "coco";
        fuego.LocalPosition = new Vector3(0, 3, -0.1f);
        Zona(fuego, 2.2f, 2.6f, 0, 1.1f);
        fuego.Add(new TrastoVisual { Tipo = Trasto.Llamas });
        fuego.Hide();
        var cerca = o.CreateChild("cerca del fuego");
        Zona(cerca, 5 * Celda, 12, -1.5f * Celda, 6);
        cerca.Add(new sonidofuego { a = cerca.Add(new AudioSource()), fuego = new AudioClip("fuego", "fuego", 1.5f), fue = fuego });
    }

    /// <summary>A pot on a balcony: it drops as Tony comes close, and lies harmless once it lands.</summary>
    private static void Maceta(LevelContent c, Vector3 at)
    {
        var balcon = c.Crear("balcon", at + new Vector3(0, -1.2f, 1));
        balcon.Add(new TrastoVisual { Tipo = Trasto.Balcon });
        var maceta = c.Crear("maceta", at, "coco");
        maceta.Add(new Body2D { Mass = 0.5f, GravityScale = 2.5f });
        maceta.Add(new CircleCollider2D { Radius = 0.8f, IsTrigger = true });
        maceta.Add(new TrastoVisual { Tipo = Trasto.Maceta });
        maceta.Add(new quitarcolideralcaer());
        maceta.Add(new destruyeif { tagg = "cabezap" });
        maceta.Add(new tocasuelodestruye());
        maceta.Hide();
        var quieta = balcon.CreateChild("maceta quieta");
        quieta.LocalPosition = new Vector3(0, 1.2f, -0.1f);
        quieta.Add(new TrastoVisual { Tipo = Trasto.Maceta });
        var zona = c.Crear("bajo el balcon", new Vector3(at.X - 3 * Celda, at.Y, 0));
        Zona(zona, 2, 40);
        zona.Add(new dectecta { motoopoli = maceta });
        zona.Add(new ultimo { ob = quieta });
    }

    /// <summary>A tyre rolling slowly down the street towards Tony: a hit if it catches him.</summary>
    private static void Goma(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("goma", pie + new Vector3(0, 1.5f, 0), "coco");
        Ligero(o);
        o.Add(new CircleCollider2D { Radius = 1.3f, IsTrigger = true });
        o.Add(new moveiz());
        o.Add(new rodar { altura = 1.5f });
        var rueda = o.CreateChild("rueda");
        rueda.Add(new TrastoVisual { Tipo = Trasto.Goma });
        rueda.Add(new ruedarota());
        // Dust kicked up behind the tyre, kept on it wherever it rolls.
        var polvo = c.Crear("polvo de la goma", o.Position + new Vector3(0, 0, 0.1f));
        polvo.Add(new TrastoVisual { Tipo = Trasto.Polvo });
        polvo.Add(new seguirobjeto { objeto = o });
    }

    /// <summary>A metro entrance: the train rumbles under the street as Tony passes, and the metro notice shows.</summary>
    private static void Metro(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("metro", pie + new Vector3(0, 0, 1.5f), "metros");
        Zona(o, 3, 8, 0, 4);
        o.Add(new TrastoVisual { Tipo = Trasto.Metro });
        o.Add(new sonidometro { a = o.Add(new AudioSource()), metro = new AudioClip("metro", "metro", 2f) });
        var abierto = o.CreateChild("abierto");
        abierto.LocalPosition = new Vector3(0, 7.4f, -0.1f);
        abierto.Add(new TrastoVisual { Tipo = Trasto.Abierto });
        abierto.Hide();
        o.Add(new puerta { p = abierto });
    }

    // ---- The fruit cart ---------------------------------------------------------------------------

    /// <summary>A fruit cart under an awning of a random colour; it sets out one random provision to take.</summary>
    private static void Carreta(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("carreta", pie + new Vector3(0, 0, 0.6f));
        o.Add(new TrastoVisual { Tipo = Trasto.Carreta });
        var toldos = new List<SceneObject>();
        foreach (var color in new[] { Palette.FlagRed, Palette.Sea, Palette.Leaf, Palette.Ink })
        {
            var t = o.CreateChild("toldo");
            t.Add(new ShapeVisual { Width = 0, Height = 0, Color = color });
            t.Add(new TrastoVisual { Tipo = Trasto.Toldo });
            t.Hide();
            toldos.Add(t);
        }
        o.Add(new aleatorio { fondos = toldos });
        var puesto = c.Crear("fruta de la carreta", pie + new Vector3(0, 3.5f, 0));
        var frutas = new List<SceneObject>
        {
            Fruta("mango", Cosa.Mango), Fruta("fruticas", Cosa.Fruta), Fruta("cate", Cosa.Cate), Fruta("salami", Cosa.Salami),
        };
        puesto.Add(new invocadoraleatorio { objectos = frutas });
    }

    private static SceneObject Fruta(string tag, Cosa cosa)
    {
        var f = new SceneObject(tag) { Tag = tag };
        f.Add(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        f.Add(new CosaVisual { Tipo = cosa });
        f.Add(new destruirplayer());
        return f;
    }

    // ---- The bill rush ---------------------------------------------------------------------------

    /// <summary>
    /// A bill rush: once Tony passes this spot, bills come rolling at him down three lanes (the
    /// street, a jump up, a high jump) from a cash counter twelve cells ahead, each one sent a
    /// little faster than the last (the shared speed "velocidad1"); the counter shows his money
    /// and stops sending when he reaches it.
    /// </summary>
    private static void Carrera(LevelContent c, Vector3 pie)
    {
        var gen = c.Crear("carrera de billetes", pie + new Vector3(12 * Celda, 1.6f, 0));
        var p2 = gen.CreateChild("carril medio");
        p2.LocalPosition = new Vector3(0, Celda, 0);
        var p3 = gen.CreateChild("carril alto");
        p3.LocalPosition = new Vector3(0, 2 * Celda, 0);
        var caja = c.Crear("caja de la carrera", pie + new Vector3(12 * Celda + 2.5f, 0, 0.6f));
        caja.Add(new TrastoVisual { Tipo = Trasto.Cajero });
        var letrero = caja.CreateChild("letrero");
        letrero.LocalPosition = new Vector3(0, 3, -0.1f);
        var dinero = letrero.Add(new Text { FontSize = 1.3f, Size = new Vector2(10, 2), Color = Palette.Money.Darker(0.3f), Outline = false });
        var corredor = Billete("billete corredor", 100);
        Ligero(corredor);
        corredor.Add(new mover());
        corredor.Add(new autodestruccion { tiempodestruir = 20 });
        var moneda = Billete("moneda corredora", 100);
        Ligero(moneda);
        moneda.GetComponent<CosaVisual>().Tipo = Cosa.Monedas;
        moneda.Add(new mover());
        moneda.Add(new autodestruccion { tiempodestruir = 20 });
        var s = gen.Add(new instanciador { ene = corredor, ene2 = moneda, ene3 = corredor, ene4 = moneda, p2 = p2, p3 = p3, dinero = dinero, tiempo = 1.2f });
        var inicio = c.Crear("sale la carrera", pie + new Vector3(0, 4, 0));
        Zona(inicio, 2, 18, 0, 3);
        inicio.Add(new SaleCarrera { gen = s });
        var fin = c.Crear("fin de la carrera", pie + new Vector3(12 * Celda, 4, 0));
        Zona(fin, 2, 18, 0, 3);
        fin.Add(new SaleCarrera { gen = s, parar = true });
    }

    // ---- A gate for later ----------------------------------------------------------------------

    /// <summary>
    /// An iron gate, shut until the story reaches the level of the header "porton" (by default
    /// five levels on): a way into a corner that only a replayed level opens.
    /// </summary>
    private static void Porton(LevelContent c, Vector3 pie)
    {
        int hasta = int.TryParse(c.Template.Value("porton"), out var n) ? n : NivelDe(c.Template) + 5;
        var o = c.Crear("porton", pie);
        var cerrado = o.CreateChild("porton cerrado");
        cerrado.Add(new BoxCollider2D { Size = new Vector2(3.6f, 12), Offset = new Vector2(0, 6), Friction = 0 });
        cerrado.Add(new TrastoVisual { Tipo = Trasto.Porton, Texto = "NIVEL " + hasta });
        var abierto = o.CreateChild("porton abierto");
        abierto.Add(new TrastoVisual { Tipo = Trasto.PortonAbierto });
        abierto.Hide();
        o.Add(new BLOQUEO { NIVEL = hasta, bloqueador = cerrado, disponible = abierto });
    }

    /// <summary>The level a template is for ("nivel23" is 23; a test's own template counts as 0).</summary>
    private static int NivelDe(LevelTemplate t)
    {
        var nombre = Path.GetFileName(t.Name);
        return nombre.StartsWith("nivel") && int.TryParse(nombre[5..], out var n) ? n : 0;
    }

    // ---- Street life --------------------------------------------------------------------------

    /// <summary>
    /// The first chase, seen across the street: Tony passing sets a mugger's bike riding off and
    /// a patrol car coming the other way; where they would meet the bike speeds off, dropping
    /// the bag it snatched. The game remembers it ("prime": plantains are kept from then on).
    /// </summary>
    private static void Persecucion(LevelContent c, Vector3 pie)
    {
        var zona = c.Crear("persecucion", pie + new Vector3(0, 4, 0));
        Zona(zona, 2, 8);
        var moto = c.Crear("moto que huye", pie + new Vector3(2 * Celda, 2.2f, 3));
        Ligero(moto);
        Zona(moto, 3, 3);
        moto.Add(new VehiculoVisual { Tipo = Vehiculo.Motor, Pintura = Palette.FlagRed, MiraDerecha = true });
        var bolso = moto.CreateChild("bolso");
        bolso.LocalPosition = new Vector3(-0.6f, 1.8f, -0.1f);
        bolso.Add(new TrastoVisual { Tipo = Trasto.Bolso });
        moto.Add(new mov { t2 = bolso });
        moto.Hide();
        var poli = c.Crear("patrulla que llega", pie + new Vector3(16 * Celda, 1.9f, 3));
        Ligero(poli);
        Zona(poli, 5, 3);
        poli.Add(new VehiculoVisual { Tipo = Vehiculo.Patrulla, Pintura = Palette.FlagBlue, MiraDerecha = false });
        poli.Add(new mocopo());
        poli.Hide();
        var cruce = c.Crear("cruce", pie + new Vector3(5 * Celda, 4, 3), "activar");
        Zona(cruce, 2, 8);
        zona.Add(new ACTIVAR { MOT = moto, POLI = poli });
    }

    /// <summary>A balloon seller: his four balloons go up one by one; a jump bursts one for a 200-peso bill.</summary>
    private static void Globos(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("globero", pie + new Vector3(0, 0, 0.6f));
        o.Add(new TrastoVisual { Tipo = Trasto.Globero });
        var premio = Billete("premio globo", 200);
        var globos = new SceneObject[4];
        var colores = new[] { Palette.Ink, Palette.Pink, Palette.Mango, Palette.Sea, Palette.FlagRed, Palette.Leaf };
        for (int k = 0; k < 4; k++)
        {
            // Far enough apart that one head bursts one balloon.
            var g = c.Crear("globo", pie + new Vector3(-3.6f + k * 2.4f, 10.5f + (k % 2) * 1.2f, 0));
            Zona(g, 1.2f, 2f);
            var forma = g.Add(new ShapeVisual { Width = 0, Height = 0, Color = Palette.Pink });
            g.Add(new TrastoVisual { Tipo = Trasto.Globo });
            g.Add(new cambiacoloraletorio { mat = forma, m = colores });
            var brillo = g.CreateChild("brillo");
            brillo.LocalPosition = new Vector3(0, 0, 0.05f);
            g.Add(new cc { sprite = forma, brillo = brillo.Add(new Resplandor { Radio = 1.4f }) });
            g.Add(new instacia { nombretag = "cabezap", ene = premio });
            g.Hide();
            globos[k] = g;
        }
        o.Add(new aparecedor { o1 = globos[0], o2 = globos[1], o3 = globos[2], o4 = globos[3] });
    }

    /// <summary>A street camera on a lamp post that keeps its eye on Tony.</summary>
    private static void Camara(LevelContent c, Vector3 at)
    {
        var poste = c.Crear("poste camara", new Vector3(at.X, at.Y / 2, 1.5f));
        poste.Add(new ShapeVisual { Width = 0.4f, Height = at.Y, Color = PaletaTrastos.Hierro });
        var cam = c.Crear("camara de la calle", at + new Vector3(0, 1, 1.4f));
        cam.Add(new TrastoVisual { Tipo = Trasto.Camara });
        cam.Add(new rotacionhaciaobjecto());
        // The camera's light on Tony wherever he goes.
        var foco = c.Crear("foco camara", at);
        foco.Add(new TrastoVisual { Tipo = Trasto.Foco });
        foco.Add(new sigueplayer());
    }

    /// <summary>A bubble machine: a bubble every half second drifting up the street; Tony pops them.</summary>
    private static void Burbujas(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("burbujero", pie + new Vector3(0, 0, 0.5f));
        o.Add(new TrastoVisual { Tipo = Trasto.Burbujero });
        var boca = o.CreateChild("boca");
        boca.LocalPosition = new Vector3(0.9f, 1.8f, 0);
        var burbuja = new SceneObject("burbuja");
        burbuja.Add(new CircleCollider2D { Radius = 0.6f, IsTrigger = true });
        burbuja.Add(new Body2D { GravityScale = 0, Mass = 0.01f });
        burbuja.Add(new TrastoVisual { Tipo = Trasto.Burbuja });
        burbuja.Add(new translate { veloz = 2.5f });
        burbuja.Add(new subeybaja { cuantosube = 1.5f, velocidad = 1.5f });
        burbuja.Add(new dest1000());
        burbuja.Add(new destruye());
        burbuja.Add(new autodestruccion { tiempodestruir = 5 });
        boca.Add(new instaciadorsimle { ene = burbuja });
        var molinillo = o.CreateChild("molinillo");
        molinillo.LocalPosition = new Vector3(-0.6f, 2.6f, -0.05f);
        molinillo.Add(new TrastoVisual { Tipo = Trasto.Molinillo });
        molinillo.Add(new rotadorbolita());
    }

    // ---- Shop fronts ---------------------------------------------------------------------------

    /// <summary>
    /// A colmado's sign hanging from a bracket over the pavement, swinging to and fro on its
    /// hook (`vayven`). The bracket tilts it forward, which is what turns it back at each end.
    /// </summary>
    private static void Letrero(LevelContent c, Vector3 pie)
    {
        var brazo = c.Crear("brazo del letrero", pie + new Vector3(0, 2 * Celda, 1.2f));
        brazo.Add(new TrastoVisual { Tipo = Trasto.Brazo });
        var letrero = c.Crear("letrero colgante", pie + new Vector3(0, 2 * Celda - 0.4f, 1.1f));
        letrero.LocalRotation = new Vector3(Inclinacion, 180, 0);
        letrero.Add(new TrastoVisual { Tipo = Trasto.Letrero, Texto = "COLMADO" });
        letrero.Add(new vayven());
    }

    /// <summary>How far the sign's bracket leans it forward, in degrees: enough for its swing to turn back about 48° either way.</summary>
    public const float Inclinacion = 60;

    /// <summary>
    /// A barber's shop: its striped pole is hung out a moment after the street opens (`GeneEli`)
    /// and keeps turning (`rotar`, a turn and a half a second).
    /// </summary>
    private static void Barberia(LevelContent c, Vector3 pie)
    {
        var tienda = c.Crear("barberia", pie + new Vector3(0, 0, 1.4f));
        tienda.Add(new TrastoVisual { Tipo = Trasto.Barberia, Texto = "BARBERÍA" });
        var poste = new SceneObject("poste de barberia");
        poste.LocalPosition = pie + new Vector3(2.6f, 2.2f, 1.3f);
        poste.Add(new TrastoVisual { Tipo = Trasto.PosteBarbero });
        poste.Add(new rotar { rota = -540 });
        tienda.Add(new GeneEli { Obj = poste });
    }

    // ---- The rooftop coop ---------------------------------------------------------------------

    /// <summary>Height of the coop over the street, in world units.</summary>
    public const float AlturaGallinero = 4 * 4f + 2;

    /// <summary>
    /// A coop on a roof: as Tony comes within four cells a hen flutters off it, down and left
    /// at him (`MOS`, counted in "cg" like the yards' chickens). A hen that reaches the street
    /// is gone; one Tony jumps into is bounced up, and if it flies into the nest on the pole
    /// two cells back it lays a 200-peso bill that drops to the street.
    /// </summary>
    private static void Azotea(LevelContent c, Vector3 pie)
    {
        var techo = c.Crear("azotea", pie + new Vector3(0, 0, 2));
        techo.Add(new TrastoVisual { Tipo = Trasto.Azotea });
        var gallinero = c.Crear("gallinero de azotea", pie + new Vector3(0, AlturaGallinero, 0));
        Zona(gallinero, 2 * Celda, AlturaGallinero + 8, -4 * Celda, -AlturaGallinero / 2 + 4);
        gallinero.Add(new intanciador { ene = Voladora() });
        var nido = c.Crear("nido", pie + new Vector3(-2.5f * Celda, AlturaGallinero, 0.5f), "ganar2");
        Zona(nido, 4, 3);
        nido.Add(new TrastoVisual { Tipo = Trasto.Nido });
    }

    /// <summary>A hen in flight, wings beating; what she lays in the nest falls to the street.</summary>
    private static SceneObject Voladora()
    {
        var g = new SceneObject("gallina voladora");
        Ligero(g);
        g.Add(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        g.Add(new CosaVisual { Tipo = Cosa.Gallina });
        var alas = g.CreateChild("alas");
        alas.LocalPosition = new Vector3(0, 0.4f, -0.05f);
        alas.Add(new TrastoVisual { Tipo = Trasto.Alas });
        var huevo = Billete("billete del nido", 200);
        huevo.Add(new Body2D { Mass = 1f, GravityScale = 3, LinearDamping = 0.5f });
        huevo.Add(new CircleCollider2D { Radius = 0.3f, Friction = 0.8f });
        huevo.Add(new autodestruccion { tiempodestruir = 15 });
        g.Add(new MOS { ene = huevo });
        return g;
    }

    /// <summary>
    /// A cockfight behind a fence, broken up by the police: as Tony comes within five cells a
    /// tear-gas can lands in the ring (counted in "cg" with the birds, as the yard's
    /// spawner counts what it sends out); it smokes for five seconds and is gone
    /// (`BOMBALAGRIMOGINA`). The gas stays behind the fence: it only shows.
    /// </summary>
    private static void Gallera(LevelContent c, Vector3 pie)
    {
        var ring = c.Crear("gallera", pie + new Vector3(0, 0, 3));
        ring.Add(new TrastoVisual { Tipo = Trasto.Gallera });
        // The can lands in the middle of the ring, behind the fence, where it cannot trip Tony.
        var guardia = c.Crear("guardia de la gallera", pie + new Vector3(0, 0.6f, 2.9f));
        Zona(guardia, 2, 16, -5 * Celda, 7.4f);
        var lata = new SceneObject("lata de gas");
        lata.Add(new TrastoVisual { Tipo = Trasto.Gas });
        lata.Add(new BOMBALAGRIMOGINA());
        guardia.Add(new intanciador { ene = lata });
    }

    // ---- Linking, once the whole grid is placed -----------------------------------------------

    /// <summary>
    /// Each lever works the barriers to its right up to the next lever; each row of bill spots is
    /// one chain headed by its left end (with the cash machine); self-building streets and tyres
    /// get their end zones.
    /// </summary>
    public static void Enlazar(LevelContent c)
    {
        var hijos = c.Root.Children;
        var palancas = hijos.Where(o => o.Name == "interruptor").OrderBy(o => o.Position.X).ToList();
        foreach (var p in palancas) p.GetComponent<interruptor>().plataforma = Grupo(c, "barreras " + p.Position.X);
        foreach (var b in hijos.Where(o => o.Name == "barrera").ToList())
        {
            var palanca = palancas.LastOrDefault(p => p.Position.X < b.Position.X);
            if (palanca == null) continue;
            b.SetParent(palanca.GetComponent<interruptor>().plataforma, keepWorldPosition: true);
        }
        Cadenas(c, hijos.Where(o => o.Name == "billetera").ToList());
        if (hijos.Any(o => o.Name == "constructora" || o.Name == "goma" || o.Name == "persecucion" || o.Name == "carrera de billetes")) FinesDeCalle(c);
        Vueltas(c);
        Pajaros(c);
        var rocas = c.Crear("rocas", Vector3.Zero);
        rocas.Add(new moverbolita { a = rocas.Add(new AudioSource()), rock = new AudioClip("rock", "golpe", 1f) });
    }

    private static SceneObject Grupo(LevelContent c, string name) => c.Crear(name, Vector3.Zero);

    private static void Cadenas(LevelContent c, List<SceneObject> puntos)
    {
        var porPos = puntos.ToDictionary(p => (Col(p.Position.X), Col(p.Position.Y + 1.5f)));
        foreach (var p in puntos)
        {
            var (x, y) = (Col(p.Position.X), Col(p.Position.Y + 1.5f));
            var g = p.GetComponent<generarbilletes>();
            if (porPos.TryGetValue((x + 1, y), out var siguiente)) g.g = siguiente.GetComponent<generarbilletes>();
            if (porPos.ContainsKey((x - 1, y))) continue;
            g.ini = true;
            var cajero = p.CreateChild("cajero");
            cajero.LocalPosition = new Vector3(-Celda * 0.2f, 0.3f, 0.6f);
            cajero.Add(new TrastoVisual { Tipo = Trasto.Cajero });
            Zona(cajero, 2.4f, 3.6f);
            cajero.Add(new generarbrillito { ene = Chispa() });
        }
    }

    private static SceneObject Chispa()
    {
        var o = new SceneObject("chispa");
        o.Add(new TrastoVisual { Tipo = Trasto.Chispa });
        o.Add(new autodestruccion { tiempodestruir = 0.4f });
        return o;
    }

    /// <summary>Past each police post a marker turns the post about, so it fires after a truck that got by.</summary>
    private static void Vueltas(LevelContent c)
    {
        foreach (var post in c.Root.Children.Where(o => o.Name == "puesto").ToList())
        {
            // The muzzles turn about together (mirroring the whole post would mirror its sign).
            var tiradores = post.CreateChild("tiradores");
            foreach (var boca in post.Children.Where(h => h.Name.StartsWith("boca")).ToList()) boca.SetParent(tiradores, keepWorldPosition: true);
            var marca = c.Crear("vuelta puesto", post.Position + new Vector3(4 * Celda, 2, 0));
            Zona(marca, 2, 10);
            marca.Add(new volvetea { personaje = tiradores, tiro = post.GetComponent<politiroteo>() });
        }
    }

    /// <summary>Birds crossing the sky from the far end, over and over.</summary>
    private static void Pajaros(LevelContent c)
    {
        float w = c.Template.Width * Celda;
        var inicio = c.Crear("pajaros vuelven", new Vector3(w + 60, 34, 40));
        var o = c.Crear("pajaros", new Vector3(w * 0.6f, inicio.Position.Y, 40));
        o.Add(new TrastoVisual { Tipo = Trasto.Pajaros });
        o.Add(new efectomove { v = -4, pos = -60, p1 = inicio });
    }

    private static int Col(float v) => (int)MathF.Floor(v / Celda);

    /// <summary>"destroy" zones past both ends of the street, beyond the walls.</summary>
    private static void FinesDeCalle(LevelContent c)
    {
        float w = c.Template.Width * Celda, h = c.Template.Height * Celda + 40;
        foreach (var x in new[] { -8f, w + 40 })
        {
            var fin = c.Crear("fin de calle", new Vector3(x, h / 2 - 10, 0), "destroy");
            Zona(fin, 4, h);
        }
    }

    /// <summary>Once Tony is in the level: the dogs follow him and the cameras watch him.</summary>
    public static void Conectar(LevelContent c, SceneObject tony)
    {
        foreach (var s in c.Root.GetComponentsInChildren<seguidoraditable>(true)) s.playe = tony;
        foreach (var r in c.Root.GetComponentsInChildren<rotacionhaciaobjecto>(true)) r.objeto = tony;
        foreach (var f in c.Root.GetComponentsInChildren<sigueplayer>(true)) f.player = tony;
    }
}
