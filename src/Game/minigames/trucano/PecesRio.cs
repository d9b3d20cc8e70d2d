using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The fish of the river, out in open water downstream of the stones: each waits under the
/// surface between two points, one upstream and one downstream of it, and now and then leaps
/// out toward one of them; reaching it, it turns toward the other, so the leaps go back and
/// forth along the current.
/// </summary>
public static class PecesRio
{
    /// <summary>Where each fish waits (under the water) and how far a leap carries it either way.</summary>
    private static readonly (Vector3 Casa, float Salto)[] Lugares =
    {
        (new Vector3(5.4f, Hondo, 7.3f), 2.0f),
        (new Vector3(6.3f, Hondo, 16.8f), 2.3f),
    };

    public const float Hondo = -0.3f;
    private const float RadioToque = 0.08f;

    public static cambiarposi[] Soltar(Scene scene)
    {
        var peces = new cambiarposi[Lugares.Length];
        for (int k = 0; k < Lugares.Length; k++) peces[k] = Pez(scene, "pez" + (k + 1), Lugares[k].Casa, Lugares[k].Salto);
        return peces;
    }

    private static cambiarposi Pez(Scene scene, string nombre, Vector3 casa, float salto)
    {
        var arriba = Punto(scene, nombre + "arriba", casa - new Vector3(salto, 0, 0));
        var abajo = Punto(scene, nombre + "abajo", casa + new Vector3(salto, 0, 0));
        arriba.GetComponent<siguientepunto>().siguiente = abajo;
        abajo.GetComponent<siguientepunto>().siguiente = arriba;

        var o = scene.Create(nombre);
        o.LocalPosition = casa;
        o.Add(new SphereCollider3D { IsTrigger = true, Radius = RadioToque });
        var pez = o.Add(new cambiarposi { objetivo = arriba, velocidad = 0.06f });
        o.Add(new PezArte { pez = pez, Largo = salto - 2 * RadioToque });
        o.Add(new SaltosPez { pez = pez });
        return pez;
    }

    private static SceneObject Punto(Scene scene, string nombre, Vector3 donde)
    {
        var o = scene.Create(nombre);
        o.Tag = "arriba";
        o.LocalPosition = donde;
        o.Add(new SphereCollider3D { IsTrigger = true, Radius = RadioToque });
        o.Add(new siguientepunto());
        return o;
    }
}
