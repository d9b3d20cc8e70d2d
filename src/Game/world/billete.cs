using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A bill on the street: Tony picks it up for its value and it is gone.</summary>
public class billete : GameScript
{
    public float valor = 100;
    private bool tomado;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player" || tomado) return;
        tomado = true;
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + valor);
        Owner.Destroy();
    }
}
