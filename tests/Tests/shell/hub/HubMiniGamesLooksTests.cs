/*
 * Checks which texts can be read on the mini-games panel on either side of a level lock. The test
 * opens the panel through the hub, captures one drawn frame and asks it which strings are covered,
 * so it judges what was painted and not which objects are active.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>What the player reads on the mini-games panel.</summary>
public class HubMiniGamesLooksTests
{
    [Theory]
    // nivel, the row's own texts hidden under the lock
    [InlineData(16f, true)]
    [InlineData(17f, false)]
    public void A_locked_row_shows_its_lock_the_game_and_the_level_that_opens_it(float nivel, bool locked)
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", nivel); PrefStore.SetFloat("v", 1); });
        host.Tap("bminijuegos").Step(30);
        var frame = DrawnFrame.Of(host);
        Assert.Equal(locked, frame.Hidden("Vuela sobre la isla · $100"));
        // A locked row draws the name twice, once on the row and once on the lock.
        Assert.Equal(locked, frame.Ops.Count(o => o.Text == "EL AVIÓN") == 2);
        Assert.False(frame.Hidden("EL AVIÓN"), "the game's name is read, on its row or on the lock");
        Assert.False(frame.Hidden("EL PAÑUELO"));
        if (locked) Assert.False(frame.Hidden("DESDE EL NIVEL 17"));
    }
}
