using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The keyboard's up and down keys do what holding the on-screen buttons does.</summary>
public sealed class TeclasAvion : GameScript
{
    public playeravion avion;

    public override void Update()
    {
        if (avion == null) return;
        if (Input.GetActionDown("up")) avion.sube();
        if (Input.GetActionUp("up")) avion.sueltaS();
        if (Input.GetActionDown("down")) avion.baja();
        if (Input.GetActionUp("down")) avion.sueltaB();
    }
}
