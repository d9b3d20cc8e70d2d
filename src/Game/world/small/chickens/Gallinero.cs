using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The count of chickens about in the level ("cg"), kept by everything that makes or takes one.</summary>
public static class Gallinero
{
    public static int Cuantas => PrefStore.GetInt("cg", 0);

    public static void Menos() => PrefStore.SetInt("cg", PrefStore.GetInt("cg", 0) - 1);
}
