using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A yard that lets a chicken out as Tony passes, while there are at most five about.</summary>
public class intanciador : GameScript
{
    public SceneObject ene;
    public bool espera = true;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player" || !espera || PrefStore.GetInt(StoreKeys.Cg, 0) > 5) return;
        if (ene != null) Instantiate(ene, Owner.Position);
        PrefStore.SetInt(StoreKeys.Cg, PrefStore.GetInt(StoreKeys.Cg, 0) + 1);
        espera = false;
        StartRoutine(Otra());
    }

    private IEnumerator Otra()
    {
        yield return Wait.Realtime(1f);
        espera = true;
    }
}
