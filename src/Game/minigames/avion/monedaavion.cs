using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A coin in the air: it goes once the plane has touched it, so it pays only once.</summary>
public sealed class monedaavion : GameScript
{
    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player") Destroy(Owner);
    }
}
