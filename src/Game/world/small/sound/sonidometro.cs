using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A metro station: the train is heard as Tony passes its entrance.</summary>
public class sonidometro : GameScript
{
    public AudioSource a;
    public AudioClip metro;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player" && metro != null) a?.PlayOneShot(metro);
    }
}
