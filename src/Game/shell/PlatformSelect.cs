/*
 * Opens a store link through EnlaceExterno, either straight from this object or by way of the
 * instance that Start put in psLocal.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A store-page link button. The desktop build always picks the first (Android) link.</summary>
public sealed class PlatformSelect : GameScript
{
    public static PlatformSelect ps;
    public PlatformSelect psLocal;
    public string Link_Android = "", Link_Apple = "";
    public bool IsAppleVersion, statica;

    public override void Start()
    {
        // A static instance leaves psLocal alone, so unless it is assigned elsewhere, AbrirLink on
        // that object only logs.
        if (statica) ps = this; else psLocal = this;
    }

    public override void OnDestroy()
    {
        if (ps == this) ps = null;
    }

    public string Get_PlatformLink()
    {
        if (ps != null) ps.IsAppleVersion = false;
        return Link_Android;
    }

    public void Abrir_Link() => EnlaceExterno.Abrir(Get_PlatformLink());

    public void AbrirLink(string sX)
    {
        if (psLocal != null) EnlaceExterno.Abrir(psLocal.Get_PlatformLink());
        Log.Line(sX);
    }
}
