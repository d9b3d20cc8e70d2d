using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A flash or message that hides itself a moment after it is shown (re-shown, it plays again).</summary>
public class autodestruccionOculta : GameScript
{
    public float tiempo = 0.4f;

    public override void OnEnable() => StartRoutine(Ocultar());

    private IEnumerator Ocultar()
    {
        yield return Wait.Realtime(tiempo);
        Owner.Hide();
    }
}
