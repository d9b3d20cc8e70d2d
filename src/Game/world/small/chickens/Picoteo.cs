using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A chicken's pecking, as its animation would play it: while it is on the ground it pecks
/// every <c>cada</c> seconds and calls its sound (`gestorsonidogallina.comido`).
/// </summary>
public sealed class Picoteo : GameScript
{
    public Animator anim;
    public gestorsonidogallina sonido;
    public float cada = 1.6f;
    private float falta = 0.8f;

    public override void Update()
    {
        if (anim == null || !anim.GetBool("suelo")) return;
        falta -= Time.DeltaTime;
        if (falta > 0) return;
        falta = cada;
        sonido?.comido();
    }
}
