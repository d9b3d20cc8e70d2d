using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Gone the moment Tony touches it.</summary>
public class destruirplayer : GameScript
{
    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "Player") Owner.Destroy(); }
}
