using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Gets the ad service going from any scene: the ad client (the house ads unless the host set
/// another), the initialiser and the service, each on an object kept across scenes.
/// </summary>
public static class AdService
{
    /// <summary>Every how many counted calls an interstitial shows, unless "ads.every" says otherwise.</summary>
    public const int DefaultLlamadaMaxima = 3;

    /// <summary>The host's ad client; the house ads when it set none.</summary>
    public static IAdClient Client()
    {
        var services = Runtime.Current.Services;
        return services.Ads ??= new HouseAdClient();
    }

    /// <summary>The running service, created first when there is none; null with no scene to create it in.</summary>
    public static scriptEjemploVR Ensure()
    {
        if (!Runtime.HasCurrent)
            return null;
        if (scriptEjemploVR.instance is { } running && Runtime.Current.Keeps(running.Owner))
            return running;
        var scene = Runtime.Current.ActiveScene;
        if (scene == null)
            return null;
        if (IniciadorAnuncios.stat is not { } iniciador || !Runtime.Current.Keeps(iniciador.Owner))
            scene.Create("IniciadorAnuncios").Add(new IniciadorAnuncios());
        var services = Runtime.Current.Services;
        var ids = ID_anuncios_reales.FromSettings(services);
        var service = new scriptEjemploVR { Ids = ids, Llamada_Maxima = Every(services) };
        var obj = scene.Create("scriptEjemploVR");
        obj.Add(ids);
        obj.Add(service);
        return scriptEjemploVR.instance;
    }

    static int Every(Services services) =>
        int.TryParse(services.Setting("ads.every", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : DefaultLlamadaMaxima;
}
