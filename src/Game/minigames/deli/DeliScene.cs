using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "deli": the barrio's square at night, seen from above, after the delinquents have moved in.
/// Tony walks with the arrows (keys or the pad) towards the gift boxes, which burst into money,
/// while two delinquents pace the square and send him back to the start if they catch him.
/// The camera is 36.5 units above the square and a little south of it, so the whole square
/// stands between the title and the arrow pad, which keeps the bottom of the screen.
/// </summary>
public sealed class DeliScene : ISceneBuilder
{
    public string SceneName => SceneNames.Deli;
    public int Order => 84;

    public void Build(Scene scene)
    {
        var cam = scene.Create("camara");
        cam.LocalPosition = new Vector3(0, -2.5f, -35.5f);
        cam.Add(new Camera { FieldOfView = 60, Depth = 1, Background = PaletaPlaza.Noche });
        Escuchador.En(cam);
        var plaza = scene.Create("plaza");
        plaza.LocalPosition = new Vector3(0, 0, 1);
        plaza.Add(new PlazaVisual());
        var premios = Premios(scene);
        Caja(scene, "caja1", -5, 7, premios);
        Caja(scene, "caja2", 5, 1, premios);
        Caja(scene, "caja3", -4, -3, premios);
        Delincuente(scene, "tigre1", -6.5f, 3, 3);
        Delincuente(scene, "tigre2", 4, -7, -4);
        var canvas = UiKit.Canvas(scene);
        var tony = Tony(scene, canvas);
        Controles(canvas, tony);
        PantallaDeCarga.AddTo(scene);
    }

    private static SceneObject Tony(Scene scene, SceneObject canvas)
    {
        var o = scene.Create("tony");
        o.Tag = "Player";
        o.LocalPosition = new Vector3(0, -11, 0);
        o.Add(new Body2D { GravityScale = 0, Mass = 1 });
        o.Add(new BoxCollider2D { Size = new Vector2(1.4f, 2.6f), IsTrigger = true });
        o.Add(new FiguraVisual { Alto = 3, SiempreCamina = true });
        Trajes.Vestir(o);
        o.Add(new player());
        var aviso = UiKit.Panel(canvas, "atraco", UiKit.W / 2, 560, 560, 140, Palette.FlagRed, 30);
        UiKit.Label(aviso, "texto", "¡TE ATRACARON!", 0, 0, 52, Color.White, 540, outline: true);
        aviso.Hide();
        var a = o.Add(new AudioSource());
        o.Add(new PlazaDeli { atraco = aviso, a = a, robo = new AudioClip("robo", "robo", 0.6f) });
        return o;
    }

    private static void Delincuente(Scene scene, string name, float x, float y, float velocidad)
    {
        var o = scene.Create(name);
        o.Tag = "tigre";
        o.LocalPosition = new Vector3(x, y, 0);
        o.Add(new Body2D { Kind = BodyKind.Kinematic });
        o.Add(new BoxCollider2D { Size = new Vector2(1.4f, 2.6f), IsTrigger = true });
        o.Add(new FiguraVisual { Alto = 3, Aspecto = Reparto.Ladron(), SiempreCamina = true });
        o.Add(new Patrulla { desde = -7, hasta = 7, velocidad = velocidad });
    }

    /// <summary>What a box holds: bills and coins scattered around it, gone after a few seconds.</summary>
    private static SceneObject[] Premios(Scene scene)
    {
        var t = new SceneObject[8];
        for (int k = 0; k < 8; k++)
        {
            var o = scene.CreateTemplate("premio" + k);
            o.Add(new CosaVisual { Tipo = k % 2 == 0 ? Cosa.Billete : Cosa.Monedas });
            o.Add(new autodestruccion { tiempodestruir = 4 });
            t[k] = o;
        }
        return t;
    }

    private static void Caja(Scene scene, string name, float x, float y, SceneObject[] premios)
    {
        var o = scene.Create(name);
        o.LocalPosition = new Vector3(x, y, 0);
        o.Add(new Body2D { Kind = BodyKind.Static });
        o.Add(new BoxCollider2D { Size = new Vector2(2.4f, 2.4f), IsTrigger = true });
        var anim = o.Add(new Animator());
        o.Add(new CajaVisual { anim = anim });
        var n = o.Add(new NUMEROS { anim = anim, a = o.Add(new AudioSource()), pop = new AudioClip("pop", "click"), coger = new AudioClip("coger", "money", 0.8f) });
        var t = new SceneObject[8];
        for (int k = 0; k < 8; k++)
        {
            t[k] = o.CreateChild("t" + (k + 1));
            float ang = k * MathF.PI / 4;
            t[k].LocalPosition = new Vector3(MathF.Cos(ang) * 2.2f, MathF.Sin(ang) * 2.2f, -0.1f);
        }
        n.Llenar(premios, t);
    }

    /// <summary>The title, the arrow pad (each arrow sends Tony that way, as the arrow keys do) and "MENÚ".</summary>
    private static void Controles(SceneObject canvas, SceneObject tony)
    {
        var pl = tony.GetComponent<player>();
        var titulo = UiKit.Panel(canvas, "titulo", UiKit.W / 2, 70, 680, 90, Palette.FlagRed, 30);
        UiKit.Label(titulo, "texto", "¡CUIDADO CON LOS DELINCUENTES!", 0, 0, 34, Color.White, 660, outline: true);
        UiKit.Label(canvas, "pista", "Abre los regalos y que no te atraquen", UiKit.W / 2, 150, 28, Color.White, 640, outline: true);
        Flecha(canvas, "arriba", 190, 1040, 0, () => pl.x = new Vector3(0, 1, 0));
        Flecha(canvas, "izquierda", 70, 1160, 1, () => pl.x = new Vector3(-1, 0, 0));
        Flecha(canvas, "abajo", 190, 1160, 2, () => pl.x = new Vector3(0, -1, 0));
        Flecha(canvas, "derecha", 310, 1160, 3, () => pl.x = new Vector3(1, 0, 0));
        UiKit.Button(canvas, "menu", "MENÚ", 600, 1160, () => SiguienteEscena.Ir(SceneNames.Inicio), 200, 100, Palette.Mango, Palette.Ink, 40);
    }

    /// <summary>An arrow button; <paramref name="giro"/> counts quarter turns from up, clockwise on screen.</summary>
    private static void Flecha(SceneObject canvas, string name, float x, float y, int giro, Action accion)
    {
        var b = UiKit.Button(canvas, name, "", x, y, null, 110, 110, Palette.SkyDeep, Color.White);
        b.Press += accion;
        var (dx, dy) = giro switch { 0 => (0f, -1f), 1 => (-1f, 0f), 2 => (0f, 1f), _ => (1f, 0f) };
        b.Icon = (p, _) => p.Triangle(dx * 30, dy * 30, -dx * 22 - dy * 28, -dy * 22 + dx * 28, -dx * 22 + dy * 28, -dy * 22 - dx * 28, Color.White);
    }
}
