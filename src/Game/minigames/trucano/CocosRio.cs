using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Coconuts the current carries past the crossing, one every few seconds, each in its own lane;
/// a "destroy" line past the downstream edge of the play zone, out of sight, puts each one away. Tony never
/// reaches that line: he is out of the game as soon as he leaves the zone. The lanes keep clear of the hard
/// river's log lanes, whose "destroy" tag would put a coconut away on the spot.
/// </summary>
public static class CocosRio
{
    public const int Cuantos = 10;
    public const float Entrada = -13f, Separacion = 22f, Salida = 13f;
    private static readonly float[] Carriles = { 3f, 13.5f, 7f, 17.5f, 6f, 12f, 1.5f, 16f, 9f, 18.5f };

    public static SceneObject[] Soltar(Scene scene)
    {
        var linea = scene.Create("finrio");
        linea.Tag = "destroy";
        linea.LocalPosition = new Vector3(Salida, 0, 10);
        linea.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(1, 4, 40) });

        var cocos = new SceneObject[Cuantos];
        for (int k = 0; k < Cuantos; k++)
        {
            var o = scene.Create("coco" + (k + 1));
            o.LocalPosition = new Vector3(Entrada - Separacion * k, 0.1f, Carriles[k]);
            o.Add(new SphereCollider3D { IsTrigger = true, Radius = CocoArte.Radio });
            o.Add(new CocoArte());
            o.Add(new moverderecha());
            o.Add(new eliminadorcosita());
            cocos[k] = o;
        }
        return cocos;
    }
}
