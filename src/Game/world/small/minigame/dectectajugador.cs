using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A zone of the handkerchief court: the camera follows while the player's kid is inside it.</summary>
public class dectectajugador : GameScript
{
    public movimientocamara mov;

    public override void OnTriggerEnter(Contact3D other) { if (other.Tag == "Player" && mov != null) mov.sigue = true; }

    public override void OnTriggerExit(Contact3D other) { if (other.Tag == "Player" && mov != null) mov.sigue = false; }
}
