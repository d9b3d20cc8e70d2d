using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.shell;

/// <summary>
/// Objects kept across scenes (the fading overlay, the ad service) are one per run. A run left
/// open in the same process, as a test that stops halfway leaves its host, must not stand in
/// for the next run's own.
/// </summary>
public class KeptObjectsTests
{
    [Fact]
    public void A_run_left_open_keeps_its_overlay_and_ads_to_itself()
    {
        var earlier = new GameHost(SceneCatalog.Create());
        try
        {
            PrefStore.SetFloat("p1", 1);
            earlier.Load(SceneNames.Inicio).Step();
            Assert.NotNull(PantallaDeCarga.Activa);

            using var host = new GameHost(SceneCatalog.Create());
            PrefStore.SetInt("DELETE", 1);
            PrefStore.SetString("nombre", "Juana");
            host.Load(SceneCatalog.FirstScene).Step();

            Assert.True(host.Runtime.Keeps(PantallaDeCarga.Activa?.Owner), "the launcher has its own overlay");
            host.Seconds(10.2f);
            Assert.True(host.RunUntil(() => host.Scene == "inicio", 2f), "the faded change reaches the hub");
            Assert.True(host.Runtime.Keeps(AdService.Ensure()?.Owner), "the hub started its own ad service");
        }
        finally
        {
            earlier.Dispose();
        }
    }
}
