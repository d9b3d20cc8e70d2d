using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The level's door to the ads: an interstitial between levels and a rewarded video that lets a
/// lost level continue. Until the game's ad flow is wired in, a request is only logged; a
/// rewarded video pays its reward only when an ad client is present and reports it.
/// </summary>
public static class LevelAds
{
    /// <summary>The latest requests, in order ("interstitial", "rewarded"), for tests and the log.</summary>
    public static readonly List<string> Requests = new();

    private static void Anotar(string kind)
    {
        if (Requests.Count >= 64) Requests.RemoveAt(0);
        Requests.Add(kind);
    }

    public static void Interstitial()
    {
        Anotar("interstitial");
        Log.Line("anuncio: intersticial");
        var ads = Runtime.HasCurrent ? Runtime.Current.Services.Ads : null;
        if (ads == null) return;
        var unit = ads.CreateInterstitial("nivel");
        unit.Loaded += unit.Show;
        unit.Closed += unit.Release;
        unit.Load();
    }

    public static void Rewarded(Action onReward = null)
    {
        Anotar("rewarded");
        Log.Line("anuncio: video");
        var ads = Runtime.HasCurrent ? Runtime.Current.Services.Ads : null;
        if (ads == null) return;
        var unit = ads.CreateRewarded("nivel");
        unit.Loaded += unit.Show;
        unit.Rewarded += (_, _) => onReward?.Invoke();
        unit.Closed += unit.Release;
        unit.Load();
    }
}
