using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The falling-stone trap: a second after Tony passes, the stone drops for a second.</summary>
public class muere : GameScript
{
    public Animator anim;
    public SceneObject matador;
    public int n = 5;
    public bool una = true;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player" || !una) return;
        una = false;
        StartRoutine(Caer());
    }

    private IEnumerator Caer()
    {
        anim?.SetBool("mata", true);
        yield return Wait.Realtime(1f);
        matador.Mostrar();
        yield return Wait.Realtime(1f);
        matador.Ocultar();
        anim?.SetBool("mata", false);
    }
}
