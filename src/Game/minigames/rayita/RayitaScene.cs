using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "rayita": the line race with a bet. The box lies on the ground seen from above, the line
/// across its middle; the four pieces come out once the bet is accepted. The result view drops
/// the camera close over the line while the result panel comes up.
/// </summary>
public sealed class RayitaScene : ISceneBuilder
{
    public string SceneName => SceneNames.Rayita;
    public int Order => 70;

    // Where the pieces start and which way they first go across the box (z): yellow is the
    // nearest to the line, red starts off away from it so it is usually the last to stop.
    private static readonly Vector3[] Salidas = { new(-2, 0, -7), new(4, 0, -12), new(-5, 0, 12), new(1, 0, 11) };
    private static readonly float[] Ladeo = { 1, -1, 1, -1 };
    private static readonly float[] Avance = { 1, 1, -1, 1 };

    public void Build(Scene scene)
    {
        var cam1 = Camara(scene, "cam1", new Vector3(0, 44, 0), 1);
        var cam2 = Camara(scene, "cam2", new Vector3(0, 28, -5.3f), 2);
        cam2.Hide();
        var linea = scene.Create("linea");
        var caja = scene.Create("caja");
        caja.Add(new DibujoVisual { Dibujo = p => RayitaArte.Caja(p, linea.Position.Z) });
        Paredes(scene);

        var hud = new RayitaHud(scene);
        var gestor = hud.Gestor();
        var juga = scene.Create("juga");
        var marcador = Marcador(juga);
        var piezas = new movimientoaleatorio[4];
        for (int k = 0; k < 4; k++) piezas[k] = Pieza(juga, k, linea, marcador, gestor, hud, cam1, cam2);
        (marcador.M1, marcador.M2, marcador.M3, marcador.M4) = (piezas[0], piezas[1], piezas[2], piezas[3]);
        marcador.Owner.LocalPosition = new Vector3(Salidas[0].X, 0, RayitaArte.MedioLargo + 1.6f);
        gestor.amarillo = piezas[0];
        hud.Controles(gestor, piezas[0]);
        juga.Hide();
    }

    private static SceneObject Camara(Scene scene, string name, Vector3 at, float depth)
    {
        var o = scene.Create(name);
        o.LocalPosition = at;
        o.LocalRotation = new Vector3(90, 0, 0);
        o.Add(new Camera { FieldOfView = 60, Depth = depth, Background = PaletaRayita.Cuarto });
        return o;
    }

    // The four walls the pieces bounce off: right "d", left "i", far "a", near "b".
    private static void Paredes(Scene scene)
    {
        float w = RayitaArte.MedioAncho, l = RayitaArte.MedioLargo;
        Pared(scene, "d", new Vector3(w + 0.5f, 0, 0), new Vector3(1, 4, 2 * l + 2));
        Pared(scene, "i", new Vector3(-w - 0.5f, 0, 0), new Vector3(1, 4, 2 * l + 2));
        Pared(scene, "a", new Vector3(0, 0, l + 0.5f), new Vector3(2 * w + 2, 4, 1));
        Pared(scene, "b", new Vector3(0, 0, -l - 0.5f), new Vector3(2 * w + 2, 4, 1));
    }

    private static void Pared(Scene scene, string tag, Vector3 at, Vector3 size)
    {
        var o = scene.Create("pared" + tag);
        o.Tag = tag;
        o.LocalPosition = at;
        o.Add(new BoxCollider3D { Size = size, IsTrigger = true });
    }

    private static SIGUEVELOCIDAD Marcador(SceneObject juga)
    {
        var o = juga.CreateChild("marcador");
        var anim = o.Add(new Animator());
        o.Add(new MarcadorVisual { anim = anim, SortOrder = 5 });
        return o.Add(new SIGUEVELOCIDAD { anim = anim });
    }

    private static movimientoaleatorio Pieza(SceneObject juga, int k, SceneObject linea, SIGUEVELOCIDAD marcador,
        GESTOR gestor, RayitaHud hud, SceneObject cam1, SceneObject cam2)
    {
        var o = juga.CreateChild("pieza" + (k + 1));
        o.LocalPosition = Salidas[k];
        var anim = o.Add(new Animator());
        var color = RayitaArte.Colores[k];
        var r = o.Add(new DibujoVisual { Dibujo = p => RayitaArte.Ficha(p, color, anim), SortOrder = 2 });
        o.Add(new SphereCollider3D { Radius = 0.9f });
        var bandera = o.CreateChild("bandera");
        bandera.Add(new DibujoVisual { Dibujo = p => RayitaArte.Bandera(p, color), SortOrder = 3 });
        bandera.Hide();
        var pieza = new movimientoaleatorio
        {
            j = k + 1,
            velocidad = Ladeo[k],
            velocidads = Avance[k],
            mediolargo = RayitaArte.MedioLargo - 1f,
            anim = anim,
            linea = linea,
            r = r,
            a = o.Add(new AudioSource()),
            moneda = new AudioClip("moneda", "coin", 0.35f),
            j2 = bandera,
            v = marcador,
            pl = marcador.Owner.GetComponent<MarcadorVisual>(),
            p2 = RayitaArte.Azul,
            p3 = RayitaArte.Rosa,
            p4 = RayitaArte.Rojo,
            gestor = gestor,
            cam1 = cam1,
            cam2 = cam2,
            juga = juga,
        };
        hud.Enlazar(pieza);
        return o.Add(pieza);
    }
}
