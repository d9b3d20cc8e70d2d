using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A developer's tool on a screen: hidden for every player but the developer's own name.</summary>
public class quitarautomatico : GameScript
{
    /// <summary>The developer's player name (five letters and two digits).</summary>
    public static string Desarrollador = "tonyd26";

    public SceneObject yo;

    public override void Start()
    {
        if (PrefStore.GetString(StoreKeys.Nombre, "") != Desarrollador) yo.Ocultar();
    }
}
