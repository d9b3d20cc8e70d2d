using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>What the player reads while a guide card of level 1 is up.</summary>
public class GuideCardLooksTests
{
    [Fact]
    public void The_guide_banner_clears_the_huds_lines()
    {
        using var host = LevelHost.Open(1, () => PrefStore.SetFloat("inmortal", 1));
        var c = host.Tony();
        host.Replay("+1 key right down");
        Assert.True(host.RunUntil(() => c.paneles.ActiveSelf, 20f), "no guide card on the way; Tony at " + host.Pos());
        host.Step();
        var frame = DrawnFrame.Of(host);
        var banner = frame.TextBox("¡ATENTO, TONY!");
        foreach (var line in new[] { "INMORTAL", "CAPOTILLO" })
            Assert.True(DrawnFrame.Overlap(banner, frame.TextBox(line)).IsEmpty, $"\"{line}\" runs into the banner");
        // The alerts share one line under the timer; the banner keeps below it.
        var alert = host.FindAny("iconopoli").Position.Y;
        Assert.True(banner.Top > alert + 20, $"banner top {banner.Top}, alert line {alert}");
    }
}
