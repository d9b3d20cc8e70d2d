using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Gone when Tony or his head touches it (a bubble, a coin over a crate).</summary>
public class dest1000 : GameScript
{
    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player" || other.Tag == "cabezap") Owner.Destroy();
    }
}
