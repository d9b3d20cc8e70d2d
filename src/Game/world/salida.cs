using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The way out of a hold-up: Tony leaving this zone ends the thug's robbery.</summary>
public class salida : GameScript
{
    public tigre tiger;

    public override void OnTriggerExit2D(Contact2D other)
    {
        if (other.Tag == "Player" && tiger != null) tiger.estadentro = false;
    }
}
