/*
 * Runs one rewarded video and one interstitial through the client from AdService, separate from
 * the units scriptEjemploVR holds. Awake publishes the instance in ads and requests the first
 * video, while an interstitial is requested only through mostrarinter or pedirinter. Showing
 * either kind requests its successor at once, without waiting for a close event.
 */
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The older ad buttons, from before the ad service: their own interstitial and rewarded video.
/// Their video's reward is only logged.
/// </summary>
public class anuncios : GameScript
{
    public static anuncios ads;

    public IAdUnit inter;
    public IAdUnit rewardedAd;
    public string appID = "", interID = "", recoID = "";

    IAdClient client;

    public override void Awake()
    {
        ads = this;
        client = AdService.Client();
        client.Initialize(_ => { });
        PedirReco();
    }

    public override void OnDestroy()
    {
        // Another instance may have taken the field in its own Awake, so only the current holder
        // clears it.
        if (ads == this)
            ads = null;
    }

    void PedirReco()
    {
        // Handlers belong to one unit, so each new unit gets its own before Load starts.
        rewardedAd = client.CreateRewarded(recoID);
        rewardedAd.FailedToShow += message =>
            Log.Line("HandleRewardedAdFailedToShow event received with message: " + message);
        rewardedAd.Rewarded += (amount, type) =>
            Log.Line("HandleRewardedAdRewarded event received for " + amount.ToString(CultureInfo.InvariantCulture) + " " + type);
        rewardedAd.Load();
    }

    public void muestravideo()
    {
        Log.Line("mostrando video anuncio");
        mostrarreco();
    }

    public void mostrarreco()
    {
        if (rewardedAd != null && rewardedAd.IsLoaded)
        {
            rewardedAd.Show();
            Time.TimeScale = 1;
            PedirReco();
        }
        Time.TimeScale = 1;
    }

    public void muestrainterticial() => mostrarinter();

    public void mostrarinter()
    {
        // With no unit yet, both calls are skipped and this call only loads one for the next.
        inter?.Show();
        inter?.Release();
        pedirinter();
    }

    public void pedirinter()
    {
        inter = client.CreateInterstitial(interID);
        inter.Load();
    }

    /// <summary>Loads the rewarded video again with a new request.</summary>
    public void reco() => rewardedAd?.Load();
}
