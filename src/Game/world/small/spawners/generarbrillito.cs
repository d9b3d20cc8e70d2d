using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Gives off a sparkle each time Tony touches it.</summary>
public class generarbrillito : GameScript
{
    public SceneObject ene;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player" && ene != null) Instantiate(ene, Owner.Position);
    }
}
