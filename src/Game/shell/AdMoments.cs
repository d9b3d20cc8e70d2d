using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The shell's ad requests in one place: interstitials and rewarded videos asked for by the
/// loading screens and the scene-change buttons. They are logged, and handed to the ad service
/// through the hooks below, which start the service on the first request.
/// </summary>
public static class AdMoments
{
    /// <summary>Shows an interstitial.</summary>
    public static Action ShowInterstitial = AdRequests.Interstitial;

    /// <summary>Shows a rewarded video.</summary>
    public static Action ShowRewarded = AdRequests.Rewarded;

    /// <summary>Counts a call and shows an interstitial every so many calls.</summary>
    public static Action ShowCounted = AdRequests.Counted;

    /// <summary>The latest requests, in order ("interstitial", "rewarded"); tests read and clear it.</summary>
    public static readonly List<string> Requests = new();

    /// <summary>How many requests are remembered; a long session keeps only the latest.</summary>
    public const int Remembered = 64;

    public static void Interstitial()
    {
        Log.Line("anuncio: intersticial");
        Recordar("interstitial");
        ShowInterstitial?.Invoke();
    }

    public static void Rewarded()
    {
        Log.Line("anuncio: video con premio");
        Recordar("rewarded");
        ShowRewarded?.Invoke();
    }

    /// <summary>The counted interstitial: the hub's mini-game buttons and the slot machine share one count.</summary>
    public static void Counted()
    {
        Log.Line("anuncio: intersticial contado");
        Recordar("counted");
        ShowCounted?.Invoke();
    }

    private static void Recordar(string kind)
    {
        if (Requests.Count >= Remembered) Requests.RemoveAt(0);
        Requests.Add(kind);
    }

    /// <summary>A random choice between the two: 1 a rewarded video, 0 an interstitial.</summary>
    public static void Random()
    {
        if (GameRandom.Shared.Next(0, 2) == 1) Rewarded(); else Interstitial();
    }
}
