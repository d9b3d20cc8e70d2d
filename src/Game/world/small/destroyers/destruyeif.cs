using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Gone when something of its chosen tag touches it.</summary>
public class destruyeif : GameScript
{
    public string tagg = "";

    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == tagg) Owner.Destroy(); }
}
