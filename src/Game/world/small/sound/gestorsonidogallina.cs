using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The sound of a chicken pecking, called from its animation.</summary>
public class gestorsonidogallina : GameScript
{
    public AudioSource a;
    public AudioClip comer;

    public void comido() { if (comer != null) a?.PlayOneShot(comer); }
}
