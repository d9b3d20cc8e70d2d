using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A notice that goes away by itself a moment after it is shown (or shown again).</summary>
public sealed class AvisoTemporal : GameScript
{
    public float segundos = 2.5f;

    public override void OnEnable() => StartRoutine(Quitar());

    private IEnumerator Quitar()
    {
        yield return Wait.Realtime(segundos);
        Owner.Hide();
    }
}
