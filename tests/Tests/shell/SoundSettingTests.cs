/*
 * Follows the stored "sonido" preference from the hub into other scenes and back. Both tests
 * change it the way a player does, by opening the configuration panel and tapping SONIDOF, then
 * load further scenes in the same host and read the mute state of its audio. The preference is the
 * link between scenes, since each Load builds on what the previous scene stored.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.shell;

/// <summary>The sound setting of the hub holds in every scene played after it, until it is switched back.</summary>
public class SoundSettingTests
{
    [Theory]
    [InlineData("LEVEL 1 CLONE", 2f)]
    [InlineData("LEVEL 1 CLONE", 6f)]
    [InlineData("trucano", 2f)]
    [InlineData("deli", 2f)]
    [InlineData("chichi", 2f)]
    [InlineData("yun", 2f)]
    public void Sound_switched_off_in_the_hub_stays_off_in_the_next_scenes(string scene, float nivel)
    {
        using var host = HubTests.Hub(() => PrefStore.SetFloat("nivel", nivel), withOtherScenes: false);
        host.Tap("bconfig").Tap("SONIDOF");
        // The fallback is 1, so a key that was never written fails here instead of passing as
        // switched off.
        Assert.Equal(0, PrefStore.GetInt("sonido", 1));
        Assert.True(host.Runtime.Audio.Muted, "the hub goes silent at once");

        host.Load(scene).Step();
        // The level needs its own wait and two more steps before its controller's cam2 can be
        // shown.
        if (scene == SceneNames.Level1Clone) { host.WaitForLevel(); host.Step(2); host.Get<controler>().cam2.Show(); }
        host.Seconds(1f);
        Assert.True(host.Runtime.Audio.Muted, scene + " stays silent");

        host.Load(SceneNames.Inicio).Step();
        Assert.True(host.Runtime.Audio.Muted, "back in the hub, still silent");
    }

    [Fact]
    public void Sound_switched_back_on_plays_in_the_level()
    {
        using var host = HubTests.Hub(() => PrefStore.SetInt("sonido", 0), withOtherScenes: false);
        Assert.True(host.Runtime.Audio.Muted);
        // The same button works in both directions: starting from a stored 0, this tap turns the
        // sound on.
        host.Tap("bconfig").Tap("SONIDOF");

        host.Load(SceneNames.Level1Clone).Step();
        host.WaitForLevel();
        host.Seconds(1f);

        Assert.False(host.Runtime.Audio.Muted);
    }
}
