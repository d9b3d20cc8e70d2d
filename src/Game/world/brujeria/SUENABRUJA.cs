using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The witch laughs when Tony walks by her.</summary>
public class SUENABRUJA : GameScript
{
    public AudioSource a;

    public override void Start() { a ??= Owner.GetComponent<AudioSource>(); }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player") a?.Play();
    }
}
