using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Opens its way (shows <c>p</c>) nine seconds after it starts.</summary>
public class puerta : GameScript
{
    public SceneObject p;

    public override void Start() => StartRoutine(Abrir());

    private IEnumerator Abrir()
    {
        yield return Wait.Realtime(9f);
        p.Mostrar();
    }
}
