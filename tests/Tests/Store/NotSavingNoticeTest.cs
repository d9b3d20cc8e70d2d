/*
 * Opens the hub on a write-protected store and on a writable one, and looks at whether the
 * notice's strip is active. The protected store must still give its values, show the notice for
 * its set time and stay quiet on a second visit to the hub.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Store;

/// <summary>The hub's notice that progress is not being saved.</summary>
[Collection(PrefStoreCollection.Name)]
public sealed class NotSavingNoticeTest : IDisposable
{
    readonly StoreFolder store = new();

    /// <summary>
    /// Whether the notice was already shown outlives a scene load, so it is cleared before and
    /// after each test.
    /// </summary>
    public NotSavingNoticeTest() => AvisoSinGuardar.Olvidar();

    public void Dispose()
    {
        AvisoSinGuardar.Olvidar();
        store.Dispose();
    }

    static bool NoticeShown(GameHost host) => host.FindAny("avisosinguardar").Find("franja").ActiveSelf;

    [Fact]
    public void AnUnwritableStoreIsAnnouncedOnceOnTheHubForAFewSeconds()
    {
        // The store is filled and closed while it can still be written.
        PrefStore.Open(store.StorePath);
        PrefStore.SetFloat("p1", 1f);
        PrefStore.SetFloat("dinero", 2500f);
        PrefStore.Close();
        // Declared before the host, so it is disposed after it and the file stays protected for
        // the host's whole life.
        using var protection = new WriteProtection(store.StorePath);

        using var host = new GameHost(SceneCatalog.Create(), store.StorePath);
        host.Load(SceneNames.Inicio).Step();

        Assert.True(NoticeShown(host), "the hub does not say that progress will not be saved");
        Assert.Equal(AvisoSinGuardar.Texto, host.FindAny("avisosinguardar").GetComponentInChildren<Text>(includeHidden: true).Value);
        Assert.Equal(2500f, PrefStore.GetFloat("dinero", 0f));
        host.Seconds(AvisoSinGuardar.Segundos + 0.5f);
        Assert.False(NoticeShown(host), "the notice stays up");
        host.Load(SceneNames.Inicio).Step();
        Assert.False(NoticeShown(host), "the notice came back on the next visit");
    }

    [Fact]
    public void AWritableStoreShowsNoNotice()
    {
        using var host = new GameHost(SceneCatalog.Create(), store.StorePath);
        host.Load(SceneNames.Inicio).Step();
        Assert.False(NoticeShown(host));
    }
}
