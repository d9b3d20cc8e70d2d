using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A prize box: when Tony touches it, it opens and bursts into its eight objects one by one, then goes.</summary>
public sealed class NUMEROS : GameScript
{
    public SceneObject n1, n2, n3, n4, n5, n6, n7, n8;
    public SceneObject t1, t2, t3, t4, t5, t6, t7, t8;
    public Animator anim;
    public AudioSource a;
    public AudioClip pop, coger;
    public float tiempo = 0.2f;

    public override void Awake()
    {
        anim ??= GetComponent<Animator>();
        a ??= GetComponent<AudioSource>();
    }

    /// <summary>Sets the eight objects and their places in order (scene set-up).</summary>
    public void Llenar(SceneObject[] objetos, SceneObject[] lugares)
    {
        (n1, n2, n3, n4, n5, n6, n7, n8) = (objetos[0], objetos[1], objetos[2], objetos[3], objetos[4], objetos[5], objetos[6], objetos[7]);
        (t1, t2, t3, t4, t5, t6, t7, t8) = (lugares[0], lugares[1], lugares[2], lugares[3], lugares[4], lugares[5], lugares[6], lugares[7]);
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (!other.CompareTag("Player")) return;
        anim?.SetBool("quitar", true);
        if (coger != null) a?.PlayOneShot(coger);
        StartRoutine(Reventar());
    }

    private IEnumerator Reventar()
    {
        var objetos = new[] { n1, n2, n3, n4, n5, n6, n7, n8 };
        var lugares = new[] { t1, t2, t3, t4, t5, t6, t7, t8 };
        for (int k = 0; k < objetos.Length; k++)
        {
            // One object every tiempo seconds; the box goes as soon as the last is out.
            if (k > 0) yield return Wait.Realtime(tiempo);
            if (pop != null) a?.PlayOneShot(pop);
            if (objetos[k] != null && lugares[k] != null) Instantiate(objetos[k], lugares[k].Position);
        }
        Destroy(Owner);
    }
}
