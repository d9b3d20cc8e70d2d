using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

public class RewardedContinueTests
{
    [Fact]
    public void Watching_the_house_video_after_the_last_life_continues_the_level_with_three_lives()
    {
        using var host = LevelHost.Open(2, () => { PrefStore.SetFloat("vidas", 1); PrefStore.SetFloat("dinero", 0); });
        var c = host.Tony();
        AdService.Ensure();
        host.Step(3); // the service loads its first video
        host.Seconds(3.5f);
        c.Enter("coco");
        host.Seconds(3f);
        Assert.True(c.perdermensaje.ActiveSelf, "game over");

        host.Tap("video");
        host.Seconds(6f); // the countdown of the house video, then its reward

        Assert.False(c.perdermensaje.ActiveSelf);
        Assert.Equal(3f, PrefStore.GetFloat("vidas", 0));
        Assert.Equal(0f, PrefStore.GetFloat("dinero", -1));
        Assert.Equal(1f, Time.TimeScale);
    }
}
