/*
 * Covers what the hard river adds: buttons that change places on a press, a crossing with gaps,
 * and a retry that is paid from the first loss. The tests put an AzarFijo with known draws into
 * the controller before the first hop, so that each button's place can be foretold from the table
 * of LugaresBotones.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Minigames.Slots;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

public class RioDificilTest
{
    private static Vector3 Lugar(GameHost host, int n) => host.FindAny("p" + n).Position;

    [Fact]
    public void EachPressMovesTheButtonsByTheDraws()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        // The homes are read before the tap, because the tap moves the buttons.
        var casa = new[] { "ba", "bs", "iz", "de" }.Select(n => rio.Host.FindAny(n).Position).ToArray();
        // Draws are used in the order ba, bs, iz, de: 1 sends ba to place 2, 2 sends bs to 8, 3
        // sends iz to 12, and 0 leaves de at home.
        rio.Cont.azar = new AzarFijo(1, 2, 3, 0);
        rio.Host.Tap("ba");

        Assert.Equal(Lugar(rio.Host, 2), rio.Host.FindAny("ba").Position);
        Assert.Equal(Lugar(rio.Host, 8), rio.Host.FindAny("bs").Position);
        Assert.Equal(Lugar(rio.Host, 12), rio.Host.FindAny("iz").Position);
        Assert.Equal(casa[3], rio.Host.FindAny("de").Position);
        Assert.Equal(new[] { 1f, 2f, 3f, 0f }, new[] { rio.Cont.b1, rio.Cont.b2, rio.Cont.b3, rio.Cont.b4 });
    }

    [Fact]
    public void ADrawOfFourLeavesTheShortHopButtonWhereItIs()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        var antes = rio.Host.FindAny("ba").Position;
        // Draw 4 has no place for button 1 but gives 10 to button 2 and 13 to button 4.
        rio.Cont.azar = new AzarFijo(4, 4, 4, 4);
        rio.Host.Tap("ba");
        Assert.Equal(antes, rio.Host.FindAny("ba").Position);
        Assert.Equal(Lugar(rio.Host, 10), rio.Host.FindAny("bs").Position);
        Assert.Equal(Lugar(rio.Host, 13), rio.Host.FindAny("de").Position);
    }

    [Fact]
    public void TheEasyRiverNeverMovesItsButtons()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        var antes = rio.Host.FindAny("ba").Position;
        // A draw of 5 would send this button to place 5 on the hard river, so staying put shows
        // that the draw has no effect here.
        rio.Cont.azar = new AzarFijo(5);
        rio.Host.Tap("ba");
        Assert.Equal(antes, rio.Host.FindAny("ba").Position);
    }

    [Fact]
    public void TheHardCrossingHasGapsThatOnlyALongHopClears()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1);
        rio.Cont.azar = new AzarFijo(0);
        Assert.True(rio.Saltar(false));
        Assert.True(rio.Saltar(false));
        Assert.True(rio.Saltar(false));
        bool ok = rio.Saltar(true); // over the fourth place, which has no stone
        Assert.True(ok, $"at {rio.Donde} lost {rio.Perdio} ready {rio.Listo} suel {rio.Cont.simple.suel} way {rio.Cont.way.Position}");
        Assert.True(rio.Distancia("ida5") < 0.5f);
        Assert.True(rio.Saltar(false));
        Assert.True(rio.Saltar(false));
        // The hops so far reached places 1, 2, 3, 5, 6 and 7. The tap is made directly because
        // Saltar reports a fall as false.
        rio.Host.Tap("ba"); // onto the eighth place: water
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 5f));
    }

    [Fact]
    public void TheHardRetryIsNeverFreeAndCostsTwentyFive()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1, dinero: 40);
        rio.Host.Tap("de");
        rio.Host.Tap("de");
        rio.Host.Tap("de");
        rio.Host.Tap("ba");
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 10f));
        // The button is not merely hidden: the hard scene has no such object. The price then
        // leaves 40 - 25 = 15.
        Assert.Null(rio.Host.FindAny("repegratis"));
        rio.Host.Tap("repe");
        rio.Host.Step(2);
        Assert.Equal(SceneNames.Trucano1, rio.Host.Scene);
        Assert.Equal(15f, PrefStore.GetFloat("dinero", 0));
    }
}
