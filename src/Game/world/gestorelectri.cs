using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The buzz of a live cable while Tony touches it.</summary>
public class gestorelectri : GameScript
{
    public AudioSource a;
    public AudioClip electry;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player" || a == null) return;
        a.Clip = electry;
        a.Play();
    }

    public override void OnTriggerExit2D(Contact2D other) { if (other.Tag == "Player") a?.Stop(); }
}
