using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>What the player reads on the mini-games panel.</summary>
public class HubMiniGamesLooksTests
{
    [Theory]
    // nivel, the row's texts, hidden under the lock
    [InlineData(16f, true)]
    [InlineData(17f, false)]
    public void A_locked_row_shows_only_its_lock_and_the_level_that_opens_it(float nivel, bool locked)
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", nivel); PrefStore.SetFloat("v", 1); });
        host.Tap("bminijuegos").Step(30);
        var frame = DrawnFrame.Of(host);
        Assert.Equal(locked, frame.Hidden("EL AVIÓN"));
        Assert.Equal(locked, frame.Hidden("Vuela sobre la isla · $100"));
        Assert.False(frame.Hidden("EL PAÑUELO"));
        if (locked) Assert.False(frame.Hidden("DESDE EL NIVEL 17"));
    }
}
