using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A bottle that breaks when Tony or another bottle hits it.</summary>
public class botella : GameScript
{
    public Animator anim;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player" && other.Tag != "botella") return;
        anim?.SetBool("rota", true);
        Destroy(Owner, 1.5f);
    }
}
