using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Called by a button or an animation: the character takes what is offered ("tomar").</summary>
public class controladortl : GameScript
{
    public Animator anim;

    public void tomar() => anim?.SetBool("tomar", true);
}
