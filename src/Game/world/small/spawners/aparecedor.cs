using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Brings its four objects in one after another: after 1 s, then 1.2 s, 1.25 s and 0.1 s later.</summary>
public class aparecedor : GameScript
{
    public SceneObject o1, o2, o3, o4;
    public int n = 25;

    public override void Start() => StartRoutine(Aparecer());

    private IEnumerator Aparecer()
    {
        yield return Wait.Realtime(1f);
        o1.Mostrar();
        yield return Wait.Realtime(1.2f);
        o2.Mostrar();
        yield return Wait.Realtime(1.25f);
        o3.Mostrar();
        yield return Wait.Realtime(0.1f);
        o4.Mostrar();
    }
}
