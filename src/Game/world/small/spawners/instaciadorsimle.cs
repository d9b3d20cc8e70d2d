using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Brings out its template every half second for as long as it is there.</summary>
public class instaciadorsimle : GameScript
{
    public SceneObject ene;

    public override void Start() => StartRoutine(Crear());

    private IEnumerator Crear()
    {
        while (true)
        {
            yield return Wait.Realtime(0.5f);
            if (ene != null) Instantiate(ene, Owner.Position);
        }
    }
}
