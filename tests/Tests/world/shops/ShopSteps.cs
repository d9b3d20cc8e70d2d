using TreintaDias.Platform;

namespace TreintaDias.Tests.World.Shops;

/// <summary>Opens a shop scene over a store filled as the case needs, and reads what it played.</summary>
internal static class ShopSteps
{
    /// <summary>Store values for a case: "f:key=value" (float), "i:key=value" (int) or "s:key=value".</summary>
    public static GameHost Abrir(string scene, params string[] store)
    {
        var registry = SceneCatalog.Create();
        // The hub and the lottery are built elsewhere; bare stand-ins show the way taken.
        foreach (var otra in new[] { "inicio", "banca" })
            if (!registry.Contains(otra)) registry.Register(otra, _ => { });
        var host = new GameHost(registry);
        foreach (var entry in store) Poner(entry);
        host.Load(scene).Step(2);
        return host;
    }

    private static void Poner(string entry)
    {
        var kind = entry[..2];
        var (key, value) = (entry[2..entry.IndexOf('=')], entry[(entry.IndexOf('=') + 1)..]);
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (kind == "f:") PrefStore.SetFloat(key, float.Parse(value, inv));
        else if (kind == "i:") PrefStore.SetInt(key, int.Parse(value, inv));
        else PrefStore.SetString(key, value);
    }

    /// <summary>The clips played since the mark, in order.</summary>
    public static List<string> Sonidos(GameHost host, int desde = 0) =>
        host.Runtime.Audio.Recorded.Skip(desde).Where(e => e.Kind == "play").Select(e => e.Clip).ToList();

    public static int Marca(GameHost host) => host.Runtime.Audio.Recorded.Count;

    public static float F(string key, float def = 0) => PrefStore.GetFloat(key, def);

    public static string Texto(GameHost host, string name) => host.FindAny(name).GetComponent<Text>().Value;

    public static bool Visible(GameHost host, string name) => host.FindAny(name).ActiveInHierarchy;
}
