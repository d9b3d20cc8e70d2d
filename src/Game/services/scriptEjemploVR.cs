using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The ad service every ad request goes through. It keeps one interstitial and one rewarded
/// video loading or loaded, shows them on request, and asks for the next one after each close
/// or failure and on every scene change. Only the rewarded video grants something: in the
/// adventure, a lost level goes on.
/// </summary>
public class scriptEjemploVR : GameScript
{
    public static scriptEjemploVR instance;

    public int Llamada_Actual;
    public int Llamada_Maxima;
    public ID_anuncios_reales Ids;
    public IAdUnit rewaredAD;
    public IAdUnit interstitial;

    IAdClient client;
    Runtime runtime;

    public override void Awake()
    {
        runtime = Runtime.Current;
        client = AdService.Client();
        client.Initialize(_ => { });
        if (instance != null && instance != this && runtime.Keeps(instance.Owner))
        {
            Destroy(Owner);
            return;
        }
        instance = this;
        runtime.KeepAcrossScenes(Owner);
        // Read once: a change of the declared age counts from the next run on.
        if (PrefStore.GetInt(StoreKeys.Edad, 0) == 1)
            client.SetChildDirected(true);
        RequestInterstitial();
        RequestRewarded();
        runtime.SceneLoaded += EscenaCargada;
    }

    public override void OnDestroy()
    {
        if (instance != this)
            return;
        instance = null;
        runtime.SceneLoaded -= EscenaCargada;
    }

    void EscenaCargada(string scene)
    {
        RequestInterstitial();
        RequestRewarded();
    }

    public void RequestInterstitial()
    {
        var ad = client.CreateInterstitial(Ids?.ID_Intersticial ?? "");
        ad.Loaded += () => Log.Line("SE CARGO ANUNCIO INTERSTICIAL");
        ad.Closed += () =>
        {
            Log.Line("SE CERRO EL ANUNCIO INTERSTICIAL");
            RequestInterstitial();
        };
        ad.FailedToLoad += _ =>
        {
            Log.Line("ANUNCIO INTERSTICIAL FALLO LA CARGA");
            RequestInterstitial();
        };
        interstitial = ad;
        ad.Load();
    }

    public void RequestRewarded()
    {
        var ad = client.CreateRewarded(Ids?.ID_VideoReward ?? "");
        ad.Loaded += () => Log.Line("SE CARGO ANUNCIO VIDEO BONIFICADO");
        ad.FailedToLoad += _ =>
        {
            Log.Line("ANUNCIO VIDEO FALLO LA CARGA");
            RequestRewarded();
        };
        ad.Closed += () =>
        {
            Log.Line("SE CERRO EL VIDEO BONIFICADO");
            RequestRewarded();
        };
        ad.Rewarded += (_, _) => Recompensa();
        rewaredAD = ad;
        ad.Load();
    }

    /// <summary>The video was watched to the end: only a level in play has something to give.</summary>
    void Recompensa()
    {
        Log.Line("SE TERMINO DE VER EL VIDEO BONIFICADO");
        var jugador = runtime.FindObjectsOfType<IContinueAfterAd>()
            .FirstOrDefault(s => s is not Component c || c.IsActiveAndEnabled);
        jugador?.volverajugaranuncio();
    }

    public void Mostrar_Intersticial()
    {
        if (interstitial != null && interstitial.IsLoaded)
            interstitial.Show();
        else
            RequestInterstitial();
    }

    public void Mostrar_Video()
    {
        if (rewaredAD != null && rewaredAD.IsLoaded)
            rewaredAD.Show();
        else
            RequestRewarded();
    }

    /// <summary>Counts a call and shows an interstitial every <see cref="Llamada_Maxima"/> calls.</summary>
    public void AdsByCall_Intersticial()
    {
        if (Contar())
            Mostrar_Intersticial();
    }

    public void AdsByCall_Video()
    {
        if (Contar())
            Mostrar_Video();
    }

    bool Contar()
    {
        Llamada_Actual++;
        if (Llamada_Actual < Llamada_Maxima)
            return false;
        Llamada_Actual = 0;
        return true;
    }
}
