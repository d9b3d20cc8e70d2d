using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A waiting scene: loads the level scene in the background and waits until told to go on.</summary>
public sealed class escenas : GameScript
{
    private bool cambiado;

    public override void Start() => StartRoutine(Esperar());

    private IEnumerator Esperar()
    {
        Runtime.Current.LoadSceneAsync(SceneNames.Level1Clone);
        Log.Line("Loading complete");
        while (!cambiado)
        {
            yield return Wait.Realtime(1f);
            Log.Line("esperando");
        }
    }

    public void cambiar() => cambiado = true;
}
