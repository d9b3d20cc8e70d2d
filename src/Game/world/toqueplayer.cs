using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A bottle that only shows itself cracked when touched.</summary>
public class toqueplayer : GameScript
{
    public Animator anim;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "Player" || other.Tag == "botella") anim?.SetBool("rotai", true);
    }
}
