using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Something thrown in a yard game: a moment after it lands its box stops counting contacts.</summary>
public class lanzar : GameScript
{
    public BoxCollider3D caja;

    public override void OnTriggerEnter(Contact3D other)
    {
        if (other.Tag == "suelo") StartRoutine(Apagar());
    }

    private IEnumerator Apagar()
    {
        yield return Wait.Realtime(0.1f);
        caja ??= Owner.GetComponent<BoxCollider3D>();
        if (caja != null) caja.Enabled = false;
    }
}
