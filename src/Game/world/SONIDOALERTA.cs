using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A warning sound as Tony nears a police post or a thief.</summary>
public class SONIDOALERTA : GameScript
{
    public AudioSource a;
    public AudioClip poli, mot;
    public bool pol;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player") a?.PlayOneShot(pol ? poli : mot);
    }
}
