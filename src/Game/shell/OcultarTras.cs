using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Hides its object some real seconds after each time it is shown (transitions, flashes).</summary>
public sealed class OcultarTras : GameScript
{
    public float Segundos = 0.6f;

    public override void OnEnable() => StartRoutine(Esperar());

    private IEnumerator Esperar()
    {
        yield return Wait.Realtime(Segundos);
        Owner.Hide();
    }
}
