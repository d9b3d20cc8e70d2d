using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Brings out its template at six points in turn, a fifth of a second apart.</summary>
public class invocando : GameScript
{
    public SceneObject ene;
    public SceneObject[] position = new SceneObject[6];

    public override void Start() => StartRoutine(Invocar());

    private IEnumerator Invocar()
    {
        for (int k = 0; k < 6; k++)
        {
            if (k > 0) yield return Wait.Realtime(0.2f);
            if (ene != null && k < position.Length && position[k] != null) Instantiate(ene, position[k].Position);
        }
    }
}
