using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A rotten plank: Tony's feet on it set it giving way ("tocado") for two seconds.</summary>
public class plataformaropmpible : GameScript
{
    public Animator anim;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "pies") return;
        anim?.SetBool("tocado", true);
        StartRoutine(Volver());
    }

    private IEnumerator Volver()
    {
        yield return Wait.Realtime(2f);
        anim?.SetBool("tocado", false);
    }
}
