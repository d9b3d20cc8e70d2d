/*
 * Tests the house ad client through its events and through the ranking scene it covers. Events
 * raised by Load wait for a host step, and a released ad loads nothing more. The scene test counts
 * ranking requests to tell whether a touch reached the button beneath the ad.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.services;

public class HouseAdClientTests
{
    [Fact]
    public void EventsComeOnALaterFrameAndAReleasedAdStaysQuiet()
    {
        using var stage = new AdStage();
        var events = new List<string>();
        var ad = stage.Client.CreateInterstitial("casa");
        ad.Loaded += () => events.Add("loaded");
        ad.FailedToShow += m => events.Add("show failed");

        ad.Load();
        Assert.Empty(events);
        Assert.False(ad.IsLoaded);
        stage.Host.Step();
        Assert.Equal(["loaded"], events);

        ad.Release();
        // After Release, Show reports a failure while Load raises nothing, so just one event is
        // added.
        ad.Show();
        ad.Load();
        stage.Host.Step();
        Assert.Equal(["loaded", "show failed"], events);
        Assert.False(stage.Showing());
    }

    [Fact]
    public void AShownAdCoversTheSceneAndTakesItsTaps()
    {
        using var host = new GameHost(SceneCatalog.Create());
        var rest = new FakeRestClient();
        host.Runtime.Services.Rest = rest;
        host.Runtime.Services.Ads = new HouseAdClient(failureDelay: TimeSpan.Zero);
        host.Load(SceneNames.Ranking).Step();
        var pedir = host.Find("pedir").Position;
        var service = AdService.Ensure();
        host.Step(2);

        service.Mostrar_Intersticial();
        // Touching by position lets the ad on top take the hit. The count stays at the 8 reads
        // sent on load; once closed, the same touch makes it 16.
        host.Touch(new Vector2(pedir.X, pedir.Y));
        Assert.Equal(8, rest.Requests.Count);

        host.Tap("cerraranuncio");
        host.Touch(new Vector2(pedir.X, pedir.Y));
        Assert.Equal(16, rest.Requests.Count);
    }
}
