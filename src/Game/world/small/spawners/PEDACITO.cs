using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Bursts when Tony touches it: leaves its contents behind and is gone (a piñata).</summary>
public class PEDACITO : GameScript
{
    public SceneObject ene;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        if (ene != null) Instantiate(ene, Owner.Position);
        Owner.Destroy();
    }
}
