/*
 * Tests the ad service against the house ad client on an AdStage, covering the call counter, the
 * replacement of ads, failed loads, rewards, child-directed requests and identifiers.
 * AdStage.Start creates the service and steps two frames so the first ads load; settings that a
 * test changes are written before it. Results are read from the visible panel, the log lines, the
 * client's list of units and the service's current interstitial and rewaredAD.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.services;

public class AdServiceTests
{
    /// <summary>
    /// Pairs the setting with the calls, out of nine, that show an ad. Both 1 and 0 mean an ad on
    /// every call.
    /// </summary>
    public static TheoryData<int, int[]> Counting => new()
    {
        { 3, [3, 6, 9] },
        { 2, [2, 4, 6, 8] },
        { 1, [1, 2, 3, 4, 5, 6, 7, 8, 9] },
        { 0, [1, 2, 3, 4, 5, 6, 7, 8, 9] },
    };

    [Theory]
    [MemberData(nameof(Counting))]
    public void CountedCallsShowAnInterstitialEveryLlamadaMaxima(int every, int[] expected)
    {
        using var stage = new AdStage(every);
        stage.Start();
        var shownAt = new List<int>();
        for (int call = 1; call <= 9; call++)
        {
            AdRequests.Counted();
            stage.Host.Step();
            if (!stage.Showing())
                continue;
            shownAt.Add(call);
            // Without closing it, the panel would still be up at the next call and be counted
            // again.
            stage.Close();
        }
        Assert.Equal(expected, shownAt);
        // What is left on the counter after nine calls: with 2, the ad at call 8 resets it and
        // call 9 leaves 1; with 3, call 9 itself resets it to 0.
        Assert.Equal(every > 1 ? 9 % every : 0, scriptEjemploVR.instance.Llamada_Actual);
    }

    [Fact]
    public void ACountedCallWhileTheAdIsNotReadyStillResetsTheCountAndAsksForANewOne()
    {
        using var stage = new AdStage(every: 2);
        // Ensure is used instead of Start, which would step frames and let the ad load. Here both
        // counted calls come before any frame.
        var service = AdService.Ensure();
        var first = service.interstitial;

        service.AdsByCall_Intersticial();
        service.AdsByCall_Intersticial();
        stage.Host.Step();

        Assert.False(stage.Showing());
        Assert.Equal(0, service.Llamada_Actual);
        Assert.NotSame(first, service.interstitial);
    }

    [Fact]
    public void TheInterstitialIsReplacedWhenItCloses()
    {
        using var stage = new AdStage();
        var service = stage.Start();
        var shown = (HouseAdUnit)service.interstitial;
        Assert.True(shown.IsLoaded);
        Assert.Equal(1, stage.Count("SE CARGO ANUNCIO INTERSTICIAL"));

        service.Mostrar_Intersticial();
        stage.Host.Step();
        Assert.True(stage.Showing());
        // Showing an ad does not replace it; the new unit comes only when it closes.
        Assert.Same(shown, service.interstitial);

        stage.Close();
        Assert.False(stage.Showing());
        Assert.Equal(1, stage.Count("SE CERRO EL ANUNCIO INTERSTICIAL"));
        Assert.NotSame(shown, service.interstitial);
        Assert.True(service.interstitial.IsLoaded);
        // The second load line belongs to the replacement, which is loaded by the time Close has
        // stepped its frame.
        Assert.Equal(2, stage.Count("SE CARGO ANUNCIO INTERSTICIAL"));
    }

    [Fact]
    public void EverySceneLoadReplacesBothAdsAndAShownAdStaysOverTheNewScene()
    {
        using var stage = new AdStage();
        var service = stage.Start();
        // Both units are kept so the checks after the scene load can tell new objects from the old
        // ones.
        var (inter, video) = (service.interstitial, service.rewaredAD);
        service.Mostrar_Intersticial();

        stage.Host.Runtime.LoadScene("nivel");
        stage.Host.Step(2);

        Assert.Equal("nivel", stage.Host.Scene);
        Assert.NotSame(inter, service.interstitial);
        Assert.NotSame(video, service.rewaredAD);
        Assert.True(stage.Showing());
        stage.Close();
        Assert.False(stage.Showing());
    }

    /// <summary>
    /// Loads can be made to fail by the client's flag or by the setting; each row uses one of them.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void FailedLoadsAreLoggedAndAskedForAgainAtOnce(bool flag, bool setting)
    {
        using var stage = new AdStage(fail: flag);
        if (setting)
            stage.Host.Runtime.Services.Settings[HouseAdClient.FailSetting] = "1";
        var service = stage.Start();
        stage.Host.Step(3);

        // Start's two frames and the three after it leave room for several rounds, as AdStage
        // gives the client no failure delay.
        Assert.True(stage.Count("ANUNCIO INTERSTICIAL FALLO LA CARGA") >= 3, "interstitial failures logged");
        Assert.True(stage.Count("ANUNCIO VIDEO FALLO LA CARGA") >= 3, "video failures logged");
        Assert.All(stage.Client.Units, u => Assert.True(u.Loads == 1, "each failed ad is replaced, not reloaded"));

        service.Mostrar_Intersticial();
        service.Mostrar_Video();
        stage.Host.Step();
        Assert.False(stage.Showing("anuncio") || stage.Showing("anunciovideo"));

        // Both switches are turned off because the test body serves both rows. Nothing is asked
        // for by hand afterwards: the service's own repeated requests must bring the loaded ads.
        stage.Host.Runtime.Services.Settings[HouseAdClient.FailSetting] = "0";
        stage.Client.FailLoads = false;
        stage.Host.Step(2);
        Assert.True(service.interstitial.IsLoaded && service.rewaredAD.IsLoaded, "the network came back");
    }

    [Fact]
    public void AWatchedVideoContinuesTheLevelThenClosesAndIsReplaced()
    {
        using var stage = new AdStage();
        stage.Host.Runtime.LoadScene("nivel");
        stage.Host.Step();
        var service = stage.Start();
        var video = service.rewaredAD;

        AdRequests.Rewarded();
        stage.Host.Step();
        Assert.True(stage.Showing("anunciovideo"));
        Assert.Equal("Tu recompensa en 5...", stage.Host.Find("cuenta").GetComponent<Text>().Value);
        stage.Host.Seconds(2.5f);
        // About 2.5 s remain and the text says 3, so the countdown rounds up.
        Assert.Equal("Tu recompensa en 3...", stage.Host.Find("cuenta").GetComponent<Text>().Value);
        Assert.Equal(0, stage.Player().Continues);

        // Brings the total to 5.2 s, just past the five-second countdown.
        stage.Host.Seconds(2.7f);

        Assert.False(stage.Showing("anunciovideo"));
        Assert.Equal(1, stage.Player().Continues);
        var watched = stage.Host.LogLines.IndexOf("SE TERMINO DE VER EL VIDEO BONIFICADO");
        // IndexOf gives -1 for a missing line, which would pass as "before"; the first condition
        // rules that out.
        Assert.True(watched >= 0 && watched < stage.Host.LogLines.IndexOf("SE CERRO EL VIDEO BONIFICADO"), "reward before close");
        Assert.NotSame(video, service.rewaredAD);
    }

    [Fact]
    public void AVideoWatchedOutsideTheAdventureGrantsNothing()
    {
        using var stage = new AdStage();
        var service = stage.Start();

        service.Mostrar_Video();
        // Long enough for the whole video. The stage is still in "calle", where the level player
        // is inactive, so the watched line is logged but no continue is given.
        stage.Host.Seconds(5.5f);

        Assert.Equal(1, stage.Count("SE TERMINO DE VER EL VIDEO BONIFICADO"));
        Assert.Equal(0, stage.Player().Continues);
    }

    [Fact]
    public void AnUnderAgePlayerGetsChildDirectedAdsForTheWholeRun()
    {
        // An edad of 1 stands for an under-age player and 0 for an adult. The value is changed to
        // 0 once the service runs, and ads requested after the scene load must still be
        // child-directed.
        using var stage = new AdStage(edad: 1);
        stage.Start();
        PrefStore.SetInt("edad", 0);
        stage.Host.Runtime.LoadScene("nivel");
        stage.Host.Step(2);

        Assert.True(stage.Client.ChildDirected);
        // Two ads from the start and two more after the scene load; without this, the next check
        // might cover only the first pair.
        Assert.True(stage.Client.Units.Count >= 4, "ads asked for again after the scene change");
        Assert.All(stage.Client.Units, u => Assert.True(u.LoadedChildDirected, $"{u.AdUnitId} child-directed"));
    }

    [Fact]
    public void AnAdultPlayersAdsAreNotChildDirected()
    {
        using var stage = new AdStage(edad: 0);
        stage.Start();
        Assert.False(stage.Client.ChildDirected);
        Assert.All(stage.Client.Units, u => Assert.False(u.LoadedChildDirected));
    }

    [Fact]
    public void OnlyOneServiceAndOneInitialiserRunAndBothOutliveTheirScene()
    {
        using var stage = new AdStage();
        var service = stage.Start();
        Assert.Same(service, AdService.Ensure());

        // The duplicates are added to the running scene and given a frame before the scene
        // changes. The service and initialiser that came first must stay registered and
        // undestroyed.
        var copy = stage.Host.Runtime.ActiveScene.Create("otro");
        copy.Add(new scriptEjemploVR());
        var initialiserCopy = stage.Host.Runtime.ActiveScene.Create("otroiniciador");
        initialiserCopy.Add(new IniciadorAnuncios());
        stage.Host.Step();
        stage.Host.Runtime.LoadScene("nivel");
        stage.Host.Step();

        Assert.True(copy.Destroyed && initialiserCopy.Destroyed);
        Assert.Same(service, scriptEjemploVR.instance);
        Assert.False(service.Owner.Destroyed);
        Assert.True(IniciadorAnuncios.stat.Iniciado);
        Assert.False(IniciadorAnuncios.stat.Owner.Destroyed);
        Assert.Contains("Ads iniciados listo", stage.Host.LogLines);
    }

    /// <summary>
    /// The iOS identifiers are filled in as well, so picking the wrong platform gives a different
    /// string. The testing switch affects the two ad units only; the app identifier is the Android
    /// one in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, "and-video", "and-inter")]
    [InlineData(true, "test-video", "test-inter")]
    public void TheAndroidOrTheTestIdentifiersAreUsed(bool testing, string video, string inter)
    {
        using var stage = new AdStage();
        var settings = stage.Host.Runtime.Services.Settings;
        settings["ads.testing"] = testing ? "1" : "0";
        settings["ads.android.app"] = "and-app";
        settings["ads.android.rewarded"] = "and-video";
        settings["ads.android.interstitial"] = "and-inter";
        settings["ads.ios.rewarded"] = "ios-video";
        settings["ads.ios.interstitial"] = "ios-inter";
        settings["ads.test.rewarded"] = "test-video";
        settings["ads.test.interstitial"] = "test-inter";

        var service = stage.Start();

        Assert.Equal("and-app", service.Ids.ID_App);
        Assert.Equal(inter, ((HouseAdUnit)service.interstitial).AdUnitId);
        Assert.Equal(video, ((HouseAdUnit)service.rewaredAD).AdUnitId);
    }
}
