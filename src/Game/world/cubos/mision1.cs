using System.Collections;
using System.Globalization;
using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The money bar of a mission: when the screen opens it counts down from <c>n</c> to the stored
/// money a thousand at a time, then follows the money while it stays within the target.
/// </summary>
public class mision1 : GameScript
{
    public float n = 100000, mision = 250000;
    public Image barram;
    public Text D;
    public bool d;
    public AudioClip bajar;
    public AudioSource a;

    private readonly CifraMostrada mostrado = new();

    public override void Start()
    {
        a = Owner.GetComponent<AudioSource>();
        Escala(n / mision);
        StartRoutine(Cuenta());
    }

    private IEnumerator Cuenta()
    {
        yield return Wait.Realtime(1f);
        while (n > PrefStore.GetFloat(StoreKeys.Dinero, 0))
        {
            Escala(n / mision);
            n -= 1000;
            D.Poner("$" + Dinero.Pesos(n));
            yield return Wait.Realtime(0.000001f);
        }
        d = true;
    }

    public override void Update()
    {
        if (!d) return;
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dinero / mision > 1) return;
        Escala(dinero / mision);
        if (mostrado.Cambio(dinero)) D.Poner("$" + Dinero.Pesos(dinero));
    }

    public float Llenado => barram?.Owner.LocalScale.Y ?? 0;

    private void Escala(float y) { if (barram != null) barram.Owner.LocalScale = new Vector3(1, y, 1); }
}
