using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The month-end scenes' way out: a cover that, once shown, lets its "cargando" frame be seen
/// for a moment and then goes back to the hub.
/// </summary>
public sealed class SalidaAlInicio : GameScript
{
    /// <summary>Seconds of real time the cover stays before the hub opens.</summary>
    public float espera = 0.4f;

    /// <summary>Where the cover leads.</summary>
    public string escena = SceneNames.Inicio;

    public override void OnEnable() => StartRoutine(Salir());

    private IEnumerator Salir()
    {
        yield return Wait.Realtime(espera);
        Escena.CargarSiExiste(escena);
    }
}
