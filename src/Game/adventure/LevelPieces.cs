using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Makes the pieces of a level template that take more than a shape: people, hazards and gates.</summary>
public static class LevelPieces
{
    private static BoxCollider2D Disparador(SceneObject o, float w, float h, float dy = 0)
        => o.Add(new BoxCollider2D { Size = new Vector2(w, h), IsTrigger = true, Offset = new Vector2(0, dy) });

    /// <summary>A pickup that waits in its cell: its tag says what Tony gets.</summary>
    public static SceneObject Recogible(LevelContent c, Vector3 at, string tag, Cosa cosa, string texto = "")
    {
        // Hung low in its cell so that one in the row over the street is taken in passing.
        var o = c.Crear(tag, at - new Vector3(0, 1.5f, 0), tag);
        o.Add(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        o.Add(new CosaVisual { Tipo = cosa, Texto = texto });
        return o;
    }

    /// <summary>How high over the street the officer's catch reaches: more than any jump, powered ones too.</summary>
    public const float CatchHeight = 40f;

    /// <summary>The live part of a cable: the sparks hang from the top of its cell and stop short of its floor.</summary>
    public const float CableTop = 1.8f, CableBottom = -1.2f;

    /// <summary>
    /// Cells before its stone at which a falling-stone trap is set off. The stone shows a second
    /// later, so at run speed Tony sees it half a second before he gets there.
    /// </summary>
    public const int TrampaCeldas = 7;

    /// <summary>Cells before its palm at which a coconut lets go.</summary>
    public const int CocoCeldas = 4;

    public static void Policia(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("poli", pie + new Vector3(0, TonyTuning.Height / 2, 0), "poli");
        // The catch reaches far over his cap: a Tony who jumps past the officer is still caught.
        Disparador(o, 2.6f, CatchHeight, CatchHeight / 2 - TonyTuning.Height / 2);
        o.Add(new FiguraVisual { Aspecto = Reparto.Policia() });
        var aviso = o.CreateChild("aviso poli");
        aviso.Tag = "alertapo";
        Disparador(aviso, 40, 12);
        var patrulla = c.Crear("patrulla", pie + new Vector3(8, 1.9f, 3));
        patrulla.Add(new VehiculoVisual { Tipo = Vehiculo.Patrulla, Pintura = Palette.FlagBlue, MiraDerecha = false });
        c.Policia = o;
    }

    private static readonly Dictionary<string, string> Destinos = new()
    {
        ["sj"] = "SAN JUAN", ["ba"] = "BARAHONA", ["sa"] = "SAMANÁ", ["bani"] = "BANÍ",
    };

    public static void Puerta(LevelContent c, Vector3 pie, string tag)
    {
        var o = c.Crear("puerta", pie + new Vector3(0, 2, 0), tag);
        Disparador(o, 3, 8, 1);
        o.Add(new CosaVisual { Tipo = Cosa.Puerta, Texto = Destinos.TryGetValue(tag, out var d) ? d : tag.ToUpperInvariant() });
    }

    public static void Cable(LevelContent c, Vector3 at)
    {
        var o = c.Crear("cable", at + new Vector3(0, 0, 0), "electry");
        // The hurt zone is what is drawn: a cable over Tony's head does not reach into him.
        Disparador(o, 1.2f, CableTop - CableBottom, (CableTop + CableBottom) / 2);
        o.Add(new CosaVisual { Tipo = Cosa.Cable });
        o.Add(new gestorelectri { a = o.Add(new AudioSource()), electry = new AudioClip("electry", "zap", 1f) });
        var poste = c.Crear("poste", at + new Vector3(0, 4, 1));
        poste.Add(new ShapeVisual { Width = 0.5f, Height = 12, Color = PaletaTrastos.PosteMadera });
    }

    /// <summary>A palm whose coconut falls as Tony comes near.</summary>
    public static void Cocotero(LevelContent c, Vector3 pie)
    {
        var palma = c.Crear("cocotero", pie + new Vector3(0, 0, 0.5f));
        palma.Add(new PaisajeVisual { Tipo = Paisaje.Palma, Lugar = c.Lugar });
        var coco = new SceneObject("coco") { Tag = "coco" };
        coco.Add(new Body2D { GravityScale = 2f, Mass = 0.3f });
        coco.Add(new CircleCollider2D { Radius = 0.6f, IsTrigger = true });
        coco.Add(new CosaVisual { Tipo = Cosa.Coco });
        coco.Add(new tocasuelodestruye());
        // The coconut lets go while Tony is still four cells away: he sees it fall for over half
        // a second and meets it on the ground, where a hop clears it.
        var zona = palma.CreateChild("zona coco");
        zona.LocalPosition = new Vector3(-CocoCeldas * TonyTuning.Cell, 4, -0.5f);
        Disparador(zona, 2, 8);
        zona.Add(new coquito { ene = coco, desde = new Vector3(CocoCeldas * TonyTuning.Cell + 0.3f, 4.5f, 0) });
    }

    public static tigre Tigre(LevelContent c, Vector3 pie)
    {
        var a = c.Crear("puntoa", pie - new Vector3(3 * TonyTuning.Cell, 0, 0));
        var b = c.Crear("puntob", pie + new Vector3(3 * TonyTuning.Cell, 0, 0));
        var o = c.Crear("tigre", pie + new Vector3(0, TonyTuning.Height / 2, 0), "enemy");
        Disparador(o, 2.4f, TonyTuning.Height);
        var anim = o.Add(new Animator());
        var avatar = o.CreateChild("avatar");
        avatar.Add(new FiguraVisual { anim = anim, Aspecto = Reparto.Ladron(), SiempreCamina = true });
        var encerrador = o.CreateChild("encerrador");
        foreach (var dx in new[] { -6f, 6f })
        {
            var pared = encerrador.CreateChild("pared");
            pared.LocalPosition = new Vector3(dx, 2, 0);
            pared.Add(new BoxCollider2D { Size = new Vector2(0.6f, 14) });
            pared.Add(new ShapeVisual { Width = 0.4f, Height = 12, Color = Palette.FlagRed.WithAlpha(0.5f) });
        }
        encerrador.Hide();
        var aviso = o.CreateChild("aviso tigre");
        aviso.Tag = "alertamo";
        Disparador(aviso, 36, 12);
        var zona = o.CreateChild("salida");
        Disparador(zona, 11, 10);
        var t = o.Add(new tigre { anim = anim, puntoa = a, puntob = b, avatar = avatar, encerrador = encerrador, PISTOLA = Pistola(avatar), bajandoinf = new AudioClip("bajandoinf", "robo", 1.5f), dameto = new AudioClip("dameto", "voz", 1f) });
        o.Add(new AudioSource());
        zona.Add(new salida { tiger = t });
        return t;
    }

    /// <summary>The robber's gun, held out at chest height while he robs.</summary>
    private static SceneObject Pistola(SceneObject avatar)
    {
        var o = avatar.CreateChild("PISTOLA");
        o.LocalPosition = new Vector3(-1.4f, 0.6f, -0.2f);
        o.Add(new ShapeVisual { Shape = ShapeKind.Box, Width = 1.1f, Height = 0.35f, Color = Palette.Ink });
        var mango = o.CreateChild("mango");
        mango.LocalPosition = new Vector3(0.35f, -0.3f, 0);
        mango.Add(new ShapeVisual { Shape = ShapeKind.Box, Width = 0.3f, Height = 0.55f, Color = Palette.Ink });
        o.Hide();
        return o;
    }

    public static void Motoristas(LevelContent c, Vector3 pie)
    {
        var a = c.Crear("motoa", pie - new Vector3(3 * TonyTuning.Cell, 0, 0));
        var b = c.Crear("motob", pie + new Vector3(3 * TonyTuning.Cell, 0, 0));
        var o = c.Crear("motoristas", pie + new Vector3(0, 2.2f, 0), "moto");
        Disparador(o, 3.2f, 3.5f);
        o.Add(new VehiculoVisual { Tipo = Vehiculo.Motor, Pintura = Palette.FlagRed });
        var anim = o.Add(new Animator());
        var jinete = o.CreateChild("jinete");
        jinete.LocalPosition = new Vector3(0, 0.6f, 0.1f);
        jinete.LocalScale = new Vector3(0.8f, 0.8f, 1);
        jinete.Add(new FiguraVisual { anim = anim, Aspecto = Reparto.Ladron(motorista: true) });
        o.Add(new SEMUEVEDEDOSPUNTOS { v = 6, a = a, b = b });
        var mano = o.CreateChild("manita");
        Disparador(mano, 5, 4);
        var m = mano.Add(new manita());
        o.Add(new gestmoto { anim = anim, m = m });
        var aviso = o.CreateChild("aviso moto");
        aviso.Tag = "alertamo";
        Disparador(aviso, 36, 12);
    }

    public static void Mina(LevelContent c, Vector3 at)
    {
        var o = c.Crear("mina", at, "mina");
        Disparador(o, 2, 2, -1);
        o.Add(new CosaVisual { Tipo = Cosa.Mina });
        o.Add(new destruir());
    }

    public static SceneObject Llave(LevelContent c, Vector3 at)
    {
        var o = c.Crear("llave", at, "llave");
        o.Add(new CircleCollider2D { Radius = 1, IsTrigger = true });
        o.Add(new CosaVisual { Tipo = Cosa.Llave });
        o.Hide();
        return o;
    }

    /// <summary>A police post that shoots at the stolen truck: three muzzles, bullets that hit like a coconut.</summary>
    public static void Puesto(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("puesto", pie + new Vector3(0, 1.6f, 1));
        o.Add(new CosaVisual { Tipo = Cosa.Puesto });
        Disparador(o, 44, 14, 4);
        var bala = new SceneObject("bala") { Tag = "bala" };
        bala.Add(new CircleCollider2D { Radius = 0.4f, IsTrigger = true });
        bala.Add(new CosaVisual { Tipo = Cosa.Bala });
        var mata = bala.CreateChild("mata");
        mata.Tag = "coco";
        mata.Add(new CircleCollider2D { Radius = 0.4f, IsTrigger = true });
        // Sparks of a bullet sent back by a deflector.
        var chispas = bala.CreateChild("PARTICULAS");
        chispas.Add(new ShapeVisual { Shape = ShapeKind.Circle, Width = 1.4f, Color = Palette.Mango.WithAlpha(0.8f) });
        chispas.Hide();
        bala.Add(new movebala
        {
            velocidadbalas = 30, mata = mata, PARTICULAS = chispas,
            a = bala.Add(new AudioSource()), rebote = new AudioClip("rebote", "click", 0.2f),
        });
        var bocas = new SceneObject[3];
        for (int k = 0; k < 3; k++) { bocas[k] = o.CreateChild("boca" + k); bocas[k].LocalPosition = new Vector3(-1.8f, 1.2f - k * 0.9f, -1); }
        var luz = o.CreateChild("sirena");
        luz.LocalPosition = new Vector3(0, 2, -0.5f);
        luz.Add(new ShapeVisual { Shape = ShapeKind.Circle, Width = 1, Color = Palette.FlagRed });
        luz.Hide();
        o.Add(new politiroteo { a = o.Add(new AudioSource()), anim = o.Add(new Animator()), ene = bala, ene1 = bala, p1 = bocas[0], p2 = bocas[1], p3 = bocas[2], part = luz, suspenso = new AudioClip("suspenso", "sirena", 1.5f) });
    }

    /// <summary>
    /// A lift riding two cells up and down around its height; over ground within its reach it
    /// starts high enough that at its lowest it rests on the ground, never sinking into it.
    /// </summary>
    public static void Ascensor(LevelContent c, Vector3 at, float suelo = float.NaN)
    {
        const float recorrido = 2 * TonyTuning.Cell;
        float y = at.Y + 1.4f;
        if (!float.IsNaN(suelo)) y = MathF.Max(y, suelo + 0.5f + recorrido);
        var o = c.Crear("ascensor", new Vector3(at.X, y, at.Z), "suelo");
        o.Add(new Body2D { Kind = BodyKind.Kinematic });
        o.Add(new BoxCollider2D { Size = new Vector2(TonyTuning.Cell, 1f), Friction = 0 });
        o.Add(new CosaVisual { Tipo = Cosa.Plataforma });
        o.Add(new subeybaja { cuantosube = recorrido, velocidad = 5 });
        var encima = o.CreateChild("encima");
        encima.Tag = "arriba";
        Disparador(encima, TonyTuning.Cell - 0.4f, 0.8f, 0.9f);
    }

    public static void Botella(LevelContent c, Vector3 at)
    {
        var o = c.Crear("botella", at, "botella");
        Disparador(o, 0.8f, 1.4f, -1.3f);
        o.Add(new CosaVisual { Tipo = Cosa.Botella });
        o.Add(new botella { anim = o.Add(new Animator()) });
    }

    public static void Trampa(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("trampa", pie + new Vector3(-TrampaCeldas * TonyTuning.Cell, 4, 0));
        Disparador(o, 2, 8);
        var piedra = c.Crear("piedra", pie + new Vector3(0, 1.4f, 0), "coco");
        piedra.Add(new CircleCollider2D { Radius = 1.4f, IsTrigger = true });
        piedra.Add(new CosaVisual { Tipo = Cosa.Piedra });
        piedra.Hide();
        var trampa = o.Add(new muere { matador = piedra, anim = o.Add(new Animator()) });
        // The stone shows only when it drops: its spot carries a rockfall sign from the start.
        // A shade nearer than the street, so its cracks are drawn over the ground's face.
        c.Crear("derrumbe", pie + new Vector3(0, 0, -0.5f)).Add(new CosaVisual { Tipo = Cosa.Derrumbe, Trampa = trampa });
    }

    public static void Guia(LevelContent c, Vector3 at, string tag)
    {
        var o = c.Crear(tag, at + new Vector3(0, 2, 0), tag);
        Disparador(o, 1.5f, 8);
        if (tag == "alcantarilla") o.Add(new CosaVisual { Tipo = Cosa.Alcantarilla });
    }

    /// <summary>A yard whose chickens run out as Tony comes by; catching one keeps it as a provision.</summary>
    /// <param name="suelo">Height of the street under the henhouse, two cells to the yard's left.</param>
    public static void Corral(LevelContent c, Vector3 at, float suelo)
    {
        var o = c.Crear("corral", at, "Untagged");
        Disparador(o, 3, 6);
        o.Add(new CosaVisual { Tipo = Cosa.Corral });
        o.Add(new intanciador { ene = Ponedora(Gallina()) });
        Gallinero(c, new Vector3(at.X - GallineroCeldas * TonyTuning.Cell, suelo, 1f));
    }

    /// <summary>
    /// Cells from a yard to its henhouse. A hen that gets past Tony runs left and is there in
    /// under a second, long before her remover takes a hen left alone (3 s after Tony goes).
    /// </summary>
    public const int GallineroCeldas = 2;

    /// <summary>Pesos an egg from the henhouse is worth; a hen going in lays three.</summary>
    public const float HuevoPesos = 10;

    /// <summary>
    /// The yard's henhouse: a hen walking in at its door ("ganar2") is gone from the street and
    /// leaves three eggs there. Its door faces the yard; it stands behind the birds and the
    /// street's small pieces (a lever beside it stays in sight).
    /// </summary>
    private static void Gallinero(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("gallinero", pie, "ganar2");
        o.Add(new BoxCollider2D { Size = new Vector2(1.2f, 2.4f), IsTrigger = true, Offset = new Vector2(1.3f, 1.2f) });
        o.Add(new TrastoVisual { Tipo = Trasto.Gallinero });
    }

    /// <summary>A yard hen: her sensor, walking into the henhouse, takes her in and lays three eggs (`elimi`).</summary>
    private static SceneObject Ponedora(SceneObject g)
    {
        Sentido(g, "ponedora", Vector2.Zero, 0.6f).Add(new elimi { galli = g, ene = Huevo() });
        return g;
    }

    /// <summary>An egg left at the henhouse door: it pops out, rolls clear of the other two and waits for Tony.</summary>
    private static SceneObject Huevo()
    {
        var h = new SceneObject("huevo") { Tag = "peso" };
        // Heavy for the pop a bill bursting from a piñata gets: a hop of a unit or two.
        var body = h.Add(new Body2D { Mass = 2f, GravityScale = 3, LinearDamping = 1f });
        h.Add(new impuso { cuerpo = body });
        h.Add(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        h.Add(new CircleCollider2D { Radius = 0.5f, Friction = 0.8f });
        h.Add(new CosaVisual { Tipo = Cosa.Huevo });
        h.Add(new billete { valor = HuevoPesos });
        return h;
    }

    /// <summary>
    /// A chicken that runs left: coming at it turns it about (its eye, `detectaplayer`), and one
    /// Tony leaves alone for 3 s wanders off (the remover, `eliminadorgallinas`), so the yard's
    /// count ("cg") always makes room again. The yard's and the chicken spell's.
    /// </summary>
    public static SceneObject Gallina()
    {
        var g = new SceneObject("gallina") { Tag = "pollo" };
        var body = g.Add(new Body2D { Mass = 0.2f, GravityScale = 3 });
        g.Add(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        g.Add(new CircleCollider2D { Radius = 0.55f, Friction = 0.1f });
        g.Add(new CosaVisual { Tipo = Cosa.Gallina });
        var gallina = g.Add(new codigogallina { cuerpo = body, velocidad = -4, anim = g.Add(new Animator()) });
        Sentido(g, "ojo", new Vector2(-3.5f, 0), 2.5f).Add(new detectaplayer { ga = g, m = gallina });
        Sentido(g, "cerca", Vector2.Zero, 14f).Add(new eliminadorgallinas { gallina = g });
        g.Add(new Picoteo { anim = gallina.anim, sonido = g.Add(new gestorsonidogallina { a = g.Add(new AudioSource()), comer = new AudioClip("comer", "pico", 0.2f) }) });
        return g;
    }

    /// <summary>A sensing circle on a chicken, with a weightless body of its own so it adds nothing to the bird's.</summary>
    private static SceneObject Sentido(SceneObject g, string name, Vector2 at, float radio)
    {
        var o = g.CreateChild(name);
        o.LocalPosition = new Vector3(at, 0);
        o.Add(new Body2D { GravityScale = 0, Mass = 0.01f });
        o.Add(new CircleCollider2D { Radius = radio, IsTrigger = true });
        o.Add(new pegado());
        return o;
    }
}
