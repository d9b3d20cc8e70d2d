using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Shows an object after some real seconds: the story scenes' own timeline leading on.</summary>
public sealed class MostrarTras : GameScript
{
    public float Segundos = 1f;
    public SceneObject Objetivo;

    public override void Start() => StartRoutine(Esperar());

    private IEnumerator Esperar()
    {
        yield return Wait.Realtime(Segundos);
        Objetivo?.Show();
    }
}
