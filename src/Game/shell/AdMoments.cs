using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The shell's ad requests in one place: interstitials and rewarded videos asked for by the
/// loading screens and the scene-change buttons. They are logged, and handed to the ad service
/// through <see cref="Interstitial"/>/<see cref="Rewarded"/> hooks that the ad service sets when
/// it is created.
/// </summary>
public static class AdMoments
{
    /// <summary>Set by the ad service: shows an interstitial.</summary>
    public static Action ShowInterstitial;

    /// <summary>Set by the ad service: shows a rewarded video.</summary>
    public static Action ShowRewarded;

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

    private static void Recordar(string kind)
    {
        if (Requests.Count >= Remembered) Requests.RemoveAt(0);
        Requests.Add(kind);
    }

    /// <summary>A random choice between the two: 1 a rewarded video, 0 an interstitial.</summary>
    public static void Random()
    {
        if (System.Random.Shared.Next(0, 2) == 1) Rewarded(); else Interstitial();
    }
}
