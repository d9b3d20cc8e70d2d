using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// What Tony wears: the outfit of the clothing shop ("r1" to "r4") and the corner shop's cap,
/// glasses and "gatos" ("gorras", "gafas", "gatos"). Every drawing of Tony takes one.
/// </summary>
public sealed class Atuendo
{
    public MaterialRopa Ropa = MaterialRopa.Diario();
    public bool Gorra, Gafas, Gatos;

    /// <summary>What the store says he owns and wears now.</summary>
    public static Atuendo Guardado() => new()
    {
        Ropa = ROPA.Puesto(Trajes.Todos()) ?? MaterialRopa.Diario(),
        Gorra = PrefStore.GetFloat(StoreKeys.Gorras, 0) == 1,
        Gafas = PrefStore.GetFloat(StoreKeys.Gafas, 0) == 1,
        Gatos = PrefStore.GetFloat(StoreKeys.Gatos, 0) == 1,
    };
}
