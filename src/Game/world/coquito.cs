using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A palm that lets a coconut fall each time Tony walks under it.</summary>
public class coquito : GameScript
{
    public SceneObject ene;
    public System.Numerics.Vector3 desde;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player" && ene != null) Instantiate(ene, Owner.Position + desde);
    }
}
