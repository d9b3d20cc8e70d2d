using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A lever: each touch (at most one every 0.3 s) flips it, clicks, and shows or takes away
/// what it works (a barrier, a bridge).
/// </summary>
public class interruptor : GameScript
{
    public SceneObject plataforma;
    public bool prendido, una;
    public Animator anim;
    public AudioSource a;
    public AudioClip cli;

    public override void Start()
    {
        plataforma.Activo(prendido);
        anim?.SetBool("prendido", prendido);
        una = true;
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player" || !una) return;
        prendido = !prendido;
        anim?.SetBool("prendido", prendido);
        if (cli != null) a?.PlayOneShot(cli);
        plataforma.Activo(prendido);
        una = false;
        StartRoutine(Otra());
    }

    private IEnumerator Otra()
    {
        yield return Wait.Realtime(0.3f);
        una = true;
    }
}
