using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The pickup chime, played when the controller asks for it.</summary>
public class puntos : GameScript
{
    public bool soni;
    public AudioSource a;
    public AudioClip der;

    public override void Update()
    {
        if (!soni) return;
        a ??= Owner.GetComponent<AudioSource>();
        a?.PlayOneShot(der);
        soni = false;
    }
}
