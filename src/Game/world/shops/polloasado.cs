using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A roast chicken in a level: Tony takes it along (to sell) with a munch.</summary>
public sealed class polloasado : GameScript
{
    public AudioSource a;

    /// <summary>Tony, whose provisions count is redone once the chicken is stored.</summary>
    public controler con;

    /// <summary>Object elsewhere in the level whose showing plays the eating sound.</summary>
    public SceneObject sonidocomer;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (!other.CompareTag("Player") || Owner.Destroyed) return;
        Destroy(Owner);
        PrefStore.SetFloat(StoreKeys.Pollo, PrefStore.GetFloat(StoreKeys.Pollo, 0) + 1);
        con?.Recontar();
        sonidocomer?.Show();
    }
}
