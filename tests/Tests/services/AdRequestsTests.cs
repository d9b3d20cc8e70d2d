/*
 * Sends AdMoments calls through a single AdStage and looks for the ad panel a frame or two later.
 * The calls build on one another: the first creates the service, and an interstitial is closed
 * before the next check.
 */
using Xunit;

namespace TreintaDias.Tests.services;

/// <summary>The shell's ad moments reach the ad service, which starts on the first request.</summary>
public class AdRequestsTests
{
    [Fact]
    public void TheFirstRequestStartsTheServiceAndItsAdsShowOnceLoaded()
    {
        using var stage = new AdStage(every: 2);
        Assert.Null(scriptEjemploVR.instance);

        AdMoments.Interstitial();
        Assert.NotNull(scriptEjemploVR.instance);
        stage.Host.Step(2);
        Assert.False(stage.Showing(), "nothing was loaded yet at the first request");

        AdMoments.Interstitial();
        stage.Host.Step();
        Assert.True(stage.Showing());
        stage.Close();

        // With every set to 2, the first counted call shows nothing and the second shows the ad.
        AdMoments.Counted();
        stage.Host.Step();
        Assert.False(stage.Showing());
        AdMoments.Counted();
        stage.Host.Step();
        Assert.True(stage.Showing());
        stage.Close();

        AdMoments.Rewarded();
        stage.Host.Step();
        Assert.True(stage.Showing("anunciovideo"));
    }
}
