using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A mango lying in a level: Tony pockets it to sell at the colmado.</summary>
public sealed class mango : GameScript
{
    /// <summary>Tony, whose provisions count is redone once the mango is stored.</summary>
    public controler con;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        // Gone already: a second touch in the same step must not count it twice.
        if (!other.CompareTag("Player") || Owner.Destroyed) return;
        Destroy(Owner);
        PrefStore.SetFloat(StoreKeys.Mango, PrefStore.GetFloat(StoreKeys.Mango, 0) + 1);
        con?.Recontar();
    }
}
