using TreintaDias.Platform;

namespace TreintaDias.Tests.services;

/// <summary>
/// Two small scenes for the ad flow: "calle" with a hidden level player (no adventure in play)
/// and "nivel" with an active one; the house ad client answers without delays.
/// </summary>
internal sealed class AdStage : IDisposable
{
    public readonly GameHost Host;
    public readonly HouseAdClient Client = new(failureDelay: TimeSpan.Zero);

    public AdStage(int every = 3, int edad = 0, bool fail = false)
    {
        var registry = new SceneRegistry();
        registry.Register("calle", scene => Player(scene, false));
        registry.Register("nivel", scene => Player(scene, true));
        Host = new GameHost(registry);
        Host.Runtime.Services.Ads = Client;
        Host.Runtime.Services.Settings["ads.every"] = every.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Client.FailLoads = fail;
        PrefStore.SetInt("edad", edad);
        Host.Load("calle").Step();
    }

    static void Player(Scene scene, bool active)
    {
        var obj = scene.Create("jugador");
        obj.Add(new LevelPlayer());
        obj.SetActive(active);
    }

    /// <summary>Starts the service and lets the first ads load.</summary>
    public scriptEjemploVR Start()
    {
        var service = AdService.Ensure();
        Host.Step(2);
        return service;
    }

    public LevelPlayer Player() => Host.Get<LevelPlayer>();

    public bool Showing(string panel = "anuncio") => Host.Find(panel) != null;

    public void Close()
    {
        Host.Tap("cerraranuncio");
        Host.Step();
    }

    public int Count(string line) => Host.LogLines.Count(l => l == line);

    public void Dispose() => Host.Dispose();
}

/// <summary>Stands for the adventure's player controller: counts the continues it is given.</summary>
internal sealed class LevelPlayer : GameScript, IContinueAfterAd
{
    public int Continues;

    public void volverajugaranuncio() => Continues++;
}
