using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Play-again button: shows the loading notice and goes back into the level a second later.</summary>
public sealed class volverajgar : GameScript
{
    public SceneObject cargando;

    public void seguir()
    {
        Time.TimeScale = 1;
        cargando?.Show();
        StartRoutine(Ir());
    }

    private IEnumerator Ir()
    {
        yield return Wait.Realtime(1f);
        Runtime.Current.LoadScene(SceneNames.Level1Clone);
    }
}
