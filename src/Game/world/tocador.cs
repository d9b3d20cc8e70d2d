using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Touched by the magnate's attack: leaves something in its place and removes its object.</summary>
public class tocador : GameScript
{
    public SceneObject yo, ene;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "magnate") return;
        if (ene != null) Instantiate(ene, Owner.Position);
        yo?.Destroy();
    }
}
