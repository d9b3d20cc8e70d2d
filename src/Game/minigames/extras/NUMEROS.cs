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
