using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A tear-gas can among the chickens: gone after five seconds, and one chicken fewer with it.</summary>
public class BOMBALAGRIMOGINA : GameScript
{
    public override void Start() => StartRoutine(Fin());

    private System.Collections.IEnumerator Fin()
    {
        yield return Wait.Realtime(5f);
        Gallinero.Menos();
        Owner.Destroy();
    }
}
