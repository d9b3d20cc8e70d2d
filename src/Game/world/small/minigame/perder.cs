using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Reached by a "destroy" piece, shows the defeat message.</summary>
public class perder : GameScript
{
    public SceneObject perdermensaje;

    public override void OnTriggerEnter(Contact3D other) { if (other.Tag == "destroy") perdermensaje.Mostrar(); }
}
