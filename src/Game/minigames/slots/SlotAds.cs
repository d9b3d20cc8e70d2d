using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Where the slot machines ask for their ad: one counted interstitial a play. Kept apart so
/// the request goes through the game's ad flow once that flow is in this build.
/// </summary>
internal static class SlotAds
{
    public static void Intersticial() => Log.Line("ad: counted interstitial");
}
