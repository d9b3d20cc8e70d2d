using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The motorbike muggers reach out while Tony is within their reach.</summary>
public class gestmoto : GameScript
{
    public Animator anim;
    public manita m;

    public override void Update()
    {
        if (anim != null && m != null) anim.SetBool("atraco", m.vp);
    }
}
