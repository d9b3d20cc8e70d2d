/*
 * Turns `starpanu` and the handkerchief's `avisatipa` flag into the animator's `panu` and
 * `sinpanu` bools on each update; PortadorPa reads both to pose the figure.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The kid in the middle holding the handkerchief out while a turn is live.</summary>
public sealed class controlaanim : GameScript
{
    public pamedestruyo pame;
    public bool starpanu;
    public Animator anim;
    public SceneObject panureal;

    public override void Awake() => anim ??= Owner.GetComponent<Animator>();

    public override void Update()
    {
        if (pame != null && pame.avisatipa)
        {
            anim?.SetBool("sinpanu", true);
            panureal?.Hide();
        }
        if (starpanu)
        {
            anim?.SetBool("panu", true);
            return;
        }
        anim?.SetBool("panu", false);
        // Cleared between turns, or the next turn would start with empty hands.
        if (pame != null) pame.avisatipa = false;
        anim?.SetBool("sinpanu", false);
    }
}
