using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The logs of the hard river. Each drifts down its own lane over one stone of the crossing (never
/// the first one), tagged "destroy" so that meeting Tony on his stone ends the game (a hop clears
/// it); the lose screen then says why. Its warnings wait at the upstream edge while it is on its
/// way, and the line past the downstream edge that puts it away takes them down too. The lanes lie far apart, and away from
/// the drifting coconuts' lanes, so a log meets no other log and no coconut.
/// </summary>
public static class TroncosRio
{
    /// <summary>The crossing stones whose lanes carry a log (third, sixth and ninth places).</summary>
    public static readonly int[] Piedras = { 2, 5, 8 };

    public const float Velocidad = 1.8f, Alto = 0.3f, Aviso = -5.7f;
    public const string Linea = "¡Te tumbó un tronco!";

    public static SueltaTroncos Soltar(Scene scene, DisenoRio d, PartesRio partes)
    {
        // On the follower, beside the stage keeper's danger contact: the line shows only when a log did take Tony.
        partes.Cont.way.Add(new perder { perdermensaje = Motivo(partes.Cont.perder) });
        var troncos = new SceneObject[Piedras.Length];
        for (int k = 0; k < Piedras.Length; k++) troncos[k] = Tronco(scene, "tronco" + (k + 1), d.Ida[Piedras[k]].Y);
        return scene.Create("troncos").Add(new SueltaTroncos { troncos = troncos });
    }

    private static SceneObject Tronco(Scene scene, string nombre, float carril)
    {
        var o = scene.Create(nombre);
        o.Tag = "destroy";
        o.LocalPosition = new Vector3(-20f, Alto, carril);
        o.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(2.4f, 0.4f, 0.6f) });
        o.Add(new TroncoArte());
        o.Add(new moverderecha { velocidadmoto = -Velocidad });
        o.Add(new eliminadorcosita());
        o.Add(new ganador
        {
            perder = Senal(scene, nombre + "onda", new Vector3(Aviso, 0, carril), false, o),
            perderns = Senal(scene, nombre + "flecha", new Vector3(Aviso + 1.5f, 0, carril), true, o),
        });
        o.Hide();
        return o;
    }

    private static SceneObject Senal(Scene scene, string nombre, Vector3 donde, bool flecha, SceneObject tronco)
    {
        var o = scene.Create(nombre);
        o.LocalPosition = donde;
        o.Add(new AvisoTroncoArte { Flecha = flecha, tronco = tronco });
        o.Hide();
        return o;
    }

    // A second line on the lose screen, under the money, shown only when a log did it.
    private static SceneObject Motivo(SceneObject pantalla)
    {
        var panel = pantalla.Find("panel");
        var linea = UiKit.Label(panel, "tronco", Linea, 0, -22, 30, Palette.FlagRed, 560).Owner;
        linea.Hide();
        return linea;
    }
}
