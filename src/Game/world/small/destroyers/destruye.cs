using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Gone when it reaches a "destroy" zone.</summary>
public class destruye : GameScript
{
    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "destroy") Owner.Destroy(); }
}
