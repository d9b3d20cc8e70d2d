using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A story scene that leads on by itself after 15 s, or at once with its skip button.</summary>
public sealed class CONTUNUAR : GameScript
{
    public SceneObject pantalladecarga;

    public override void Start() => StartRoutine(Esperar());

    private IEnumerator Esperar()
    {
        yield return Wait.Realtime(15f);
        pantalladecarga?.Show();
    }

    public void saltar() => pantalladecarga?.Show();
}
