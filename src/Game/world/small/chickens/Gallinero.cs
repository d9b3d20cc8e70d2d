using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The count of chickens about in the level ("cg"), kept by everything that makes or takes one.</summary>
public static class Gallinero
{
    public static int Cuantas => PrefStore.GetInt(StoreKeys.Cg, 0);

    public static void Menos() => PrefStore.SetInt(StoreKeys.Cg, PrefStore.GetInt(StoreKeys.Cg, 0) - 1);
}
