/*
 * Drives the older ad buttons in anuncios against the ads that AdStage provides. Buttons adds the
 * component to the active scene and steps the host, after which a test calls the handlers directly
 * and reads the log, the stage and the ad units.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.services;

public class anunciosTests
{
    static anuncios Buttons(AdStage stage)
    {
        var obj = stage.Host.Runtime.ActiveScene.Create("botones");
        var ads = obj.Add(new anuncios { recoID = "viejo-video", interID = "viejo-inter" });
        stage.Host.Step(2);
        return ads;
    }

    [Fact]
    public void TheOlderVideoButtonShowsItsVideoLogsTheRewardAndGrantsNothing()
    {
        using var stage = new AdStage();
        stage.Host.Runtime.LoadScene("nivel");
        stage.Host.Step();
        var ads = Buttons(stage);
        Assert.Same(ads, anuncios.ads);
        var shown = ads.rewardedAd;
        // Starts paused, so the check after the call shows that muestravideo itself sets time
        // running again.
        stage.Host.Runtime.Clock.TimeScale = 0;

        ads.muestravideo();

        Assert.Equal(1f, stage.Host.Runtime.Clock.TimeScale);
        // The field is refilled within the same call, so only a reference taken beforehand still
        // points to the ad that was shown.
        Assert.NotSame(shown, ads.rewardedAd);
        stage.Host.Seconds(5.5f);
        Assert.Contains("mostrando video anuncio", stage.Host.LogLines);
        Assert.Contains("HandleRewardedAdRewarded event received for 1 continuar", stage.Host.LogLines);
        Assert.Equal(0, stage.Player().Continues);
    }

    [Fact]
    public void TheOlderInterstitialButtonShowsNothingUntilItHasAskedForOne()
    {
        using var stage = new AdStage();
        var ads = Buttons(stage);

        // This first call shows nothing but leaves a unit in inter; the second call shows it.
        ads.muestrainterticial();
        stage.Host.Step(2);
        Assert.False(stage.Showing());
        Assert.Equal("viejo-inter", ((HouseAdUnit)ads.inter).AdUnitId);

        // Kept because the release is checked on the unit that was shown, whatever inter holds
        // after the second call.
        var first = ads.inter;
        ads.muestrainterticial();
        stage.Host.Step();
        // Let go of at once, the shown interstitial still waits for the player's "X".
        Assert.True(stage.Showing());
        Assert.True(((HouseAdUnit)first).IsReleased);
        stage.Close();
        Assert.False(stage.Showing());
    }

    [Fact]
    public void AFailedShowOfTheOlderVideoIsLogged()
    {
        using var stage = new AdStage(fail: true);
        var ads = Buttons(stage);

        ads.rewardedAd.Show();
        stage.Host.Step();

        Assert.Contains("HandleRewardedAdFailedToShow event received with message: el anuncio no está cargado", stage.Host.LogLines);
    }
}
