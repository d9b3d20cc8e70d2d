using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>A level number from an old or edited save still gives a level Tony can play.</summary>
public class LevelFallbackTests
{
    [Theory]
    // stored "nivel" -> the level played, its title
    [InlineData(0f, 1f, "CAPOTILLO")]
    [InlineData(-3f, 1f, "CAPOTILLO")]
    [InlineData(float.NaN, 1f, "CAPOTILLO")]
    [InlineData(5.5f, 5f, "UASD")]
    [InlineData(87f, 85f, "EL QUINTO DIABLO FINAL")]
    [InlineData(400f, 85f, "EL QUINTO DIABLO FINAL")]
    public void A_level_without_a_template_falls_back_to_a_sound_one(float stored, float played, string title)
    {
        using var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("nivel", stored);
        host.Load(SceneNames.Level1Clone).Step();
        host.WaitForLevel();
        host.Step(2);

        Assert.NotNull(LoaderSystem.system.Cargado);
        Assert.Equal(title, host.Tony().niveles.Value);
        Assert.Equal(played, PrefStore.GetFloat("nivel", 0));
        host.Seconds(1f);
        Assert.True(host.Tony().suel, "Tony stands on the level's ground");
    }
}
