using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The credits ("creditos"): the player's own name heads them; the buttons appear after 3 s.</summary>
public sealed class CREDI : GameScript
{
    public Text NAME;
    public SceneObject c, jugar, menu;

    public override void Start()
    {
        if (NAME != null) NAME.Value = PrefStore.GetString(StoreKeys.Nombre, "Tu");
        StartRoutine(Mostrar());
    }

    private IEnumerator Mostrar()
    {
        yield return Wait.Realtime(3f);
        c?.Show();
    }

    public void MENU() => menu?.Show();
    public void juga9() => jugar?.Show();
}
