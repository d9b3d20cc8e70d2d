using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A notice of the yard that hides itself a moment after it is shown.</summary>
public sealed class MensajeBreve : GameScript
{
    public float segundos = 1.6f;

    public override void OnEnable() => StartRoutine(Ocultar());

    private System.Collections.IEnumerator Ocultar()
    {
        yield return Wait.Realtime(segundos);
        Owner.Hide();
    }
}
