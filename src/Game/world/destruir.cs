using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A pickup: Tony takes it and it is gone a moment later.</summary>
public class destruir : GameScript
{
    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player") Destroy(Owner, 0.01f);
    }
}
