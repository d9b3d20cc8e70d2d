namespace TreintaDias;

/// <summary>
/// The moments the game asks for an ad, in one place for the shell and the levels: each one
/// makes sure the ad service runs and hands it the request.
/// </summary>
public static class AdRequests
{
    public static void Interstitial() => AdService.Ensure()?.Mostrar_Intersticial();

    public static void Rewarded() => AdService.Ensure()?.Mostrar_Video();

    /// <summary>The counted interstitial of the hub and the slot machine.</summary>
    public static void Counted() => AdService.Ensure()?.AdsByCall_Intersticial();
}
