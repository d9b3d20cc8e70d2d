using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The notice over a level whose street is still being brought in: it goes once the loader says "termino".</summary>
public sealed class AvisoEspera : GameScript
{
    public Animator anim;

    public override void Update()
    {
        if (anim != null && anim.GetBool("termino")) Owner.Hide();
    }
}
