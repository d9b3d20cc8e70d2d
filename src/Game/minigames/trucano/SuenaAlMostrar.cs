using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Plays a sound each time its screen comes up (the splash of a fall, the fanfare of the finish).</summary>
public sealed class SuenaAlMostrar : GameScript
{
    public AudioClip clip;

    public override void OnEnable()
    {
        var fuente = Owner.GetComponent<AudioSource>();
        if (fuente != null && clip != null) fuente.PlayOneShot(clip);
    }
}
