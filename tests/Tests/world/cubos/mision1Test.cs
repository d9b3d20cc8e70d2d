/*
 * Runs one mission bar alone in a test scene and checks its fill, counter and label, first during
 * the opening countdown and then as the stored money changes.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using Xunit;

namespace TreintaDias.Tests.World.Cubos;

public class mision1Test
{
    [Fact]
    public void TheBarCountsDownToTheMoneyThenFollowsItWithinTheTarget()
    {
        // The scene builder assigns it, so it stays null until the scene is loaded.
        mision1 bar = null;
        using var host = TestScenes.Host(("barra", s => bar = BarraMision.AddTo(UiKit.Canvas(s), "mision1", 300, 500, 100000, 250000, "META")));
        PrefStore.SetFloat("dinero", 40000);
        host.Load("barra").Step();
        // The fill is the shown amount over the target: 100000 / 250000 = 0.4, and later 40000 /
        // 250000 = 0.16.
        Assert.Equal(0.4f, bar.Llenado, 4);
        host.Seconds(0.9f);
        Assert.Equal(100000f, bar.n);
        host.Seconds(0.2f);
        Assert.True(bar.n < 100000 && bar.n > 40000, $"n {bar.n} should be counting down");
        Assert.False(bar.d);
        host.Seconds(1.5f);
        Assert.True(bar.d);
        Assert.Equal(40000f, bar.n);
        Assert.Equal(0.16f, bar.Llenado, 4);
        Assert.Equal("$40000", bar.D.Value);
        PrefStore.SetFloat("dinero", 50000);
        host.Step();
        Assert.Equal(0.2f, bar.Llenado, 4);
        // 300000 is above the target of 250000, so fill and label keep what 50000 gave them.
        PrefStore.SetFloat("dinero", 300000);
        host.Step();
        Assert.Equal(0.2f, bar.Llenado, 4);
        Assert.Equal("$50000", bar.D.Value);
    }
}
