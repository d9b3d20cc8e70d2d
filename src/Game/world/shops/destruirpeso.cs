/*
 * Pays the player's touch straight into the stored money.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A small coin in a level: five pesos.</summary>
public sealed class destruirpeso : GameScript
{
    public const float Valor = 5;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        // A second contact after Destroy must not pay again, 10 pesos for one coin.
        if (!other.CompareTag("Player") || Owner.Destroyed) return;
        Destroy(Owner);
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + Valor);
    }
}
