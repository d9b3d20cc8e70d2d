using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A button's pop, played over whatever else plays.</summary>
public class pop : GameScript
{
    public AudioSource a;
    public AudioClip pops;

    public void po() { if (pops != null) a?.PlayOneShot(pops); }
}
