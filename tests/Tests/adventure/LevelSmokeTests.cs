/*
 * Opens level 1 headless, gives Tony a second to settle, checks his footing and the level's title,
 * then holds right and bounds how far he has run.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

public class LevelSmokeTests
{
    [Fact]
    public void Level_one_loads_and_tony_stands_on_the_street()
    {
        using var host = LevelHost.Open(1);
        host.Seconds(1f);
        var c = host.Tony();
        Assert.True(c.suel, "Tony should stand on ground at " + host.Pos() + string.Join("\n", host.LogLines.Where(l => !l.StartsWith("Moving")).Take(30)));
        Assert.Equal("CAPOTILLO", c.niveles.Value);
        host.Action("right", true).Seconds(1f);
        Assert.InRange(host.Pos().X, 15f, 25f);
    }
}
