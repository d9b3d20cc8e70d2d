/*
 * Drives Tony with a SightBot through tiny template levels and watches what takes off or drops as
 * he nears the coop or the cockfight. Each test opens its own host, runs until the named object
 * appears, then follows that object to its end. Two of them also read "cg" on both sides of that
 * life, 1 while the hen or can is about and 0 afterwards, so whatever raises the count must lower
 * it again.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The rooftop coop's hens and the cockfight's tear gas, both counted in "cg".</summary>
public class AzoteaTests
{
    // The coop at column 20, its zone at 16, its nest at 17.5; police at 38.
    private const string Calle = """
        lugar: barrio
        ---
        ........................................
        ........................................
        ........................................
        ........................................
        ........................................
        .S..................j.................P.
        ########################################
        ########################################
        """;

    private static GameHost Open() => PlantillaHost.Open(Calle, 16, () => PrefStore.SetFloat("inmortal", 1));

    /// <summary>
    /// Gives the world x of the middle of a column, hence the half: column 16 lies 16.5 cells from
    /// the origin.
    /// </summary>
    private static float X(float col) => (col + 0.5f) * TonyTuning.Cell;

    [Fact]
    public void A_hen_flutters_down_at_tony_as_he_nears_and_is_gone_once_she_reaches_the_street()
    {
        using var host = Open();
        Assert.Null(host.FindAny("gallina voladora"));
        var bot = new SightBot(host, seed: 1);
        Assert.True(bot.RunUntil(() => host.FindAny("gallina voladora") != null, 6f), "no hen took off; Tony at " + host.Pos().X);
        // The zone is at column 16, so a take-off is accepted with Tony up to two columns on
        // either side of it.
        Assert.InRange(host.Pos().X, X(14), X(18));
        Assert.Equal(1, PrefStore.GetInt("cg", 0));
        var hen = host.FindAny("gallina voladora");
        var desde = hen.Position;
        host.Step(10);
        // A hen already gone within ten steps passes too; otherwise both coordinates must have
        // fallen.
        Assert.True(hen.Destroyed || (hen.Position.X < desde.X && hen.Position.Y < desde.Y), "she flies down and left");
        // Seven seconds leaves one to spare over the six a flight may last.
        Assert.True(host.RunUntil(() => host.FindAny("gallina voladora") == null, 7f), "the hen stayed");
        Assert.Equal(0, PrefStore.GetInt("cg", 0));
    }

    [Fact]
    public void A_hen_bounced_into_the_nest_lays_a_bill_that_drops_to_the_street()
    {
        using var host = Open();
        var bot = new SightBot(host, seed: 1);
        Assert.True(bot.RunUntil(() => host.FindAny("gallina voladora") != null, 6f));
        var hen = host.FindAny("gallina voladora");
        var mos = hen.GetComponent<MOS>();
        // As if Tony had just jumped into her: she climbs, and the nest is on her way.
        mos.Y = -mos.Y;
        // She now moves left and up, so she starts right of the nest and below it by equal
        // amounts. At 5 units a second on each axis, the pace ChickensTests measures, 2.5 units
        // take half a second, well within the two allowed.
        hen.Position = host.Pieza("nido").Position + new Vector3(2.5f, -2.5f, 0);
        Assert.True(host.RunUntil(() => host.FindAny("billete del nido") != null, 2f), "no bill in the nest");
        Assert.True(hen.Destroyed);
        Assert.Equal(0, PrefStore.GetInt("cg", 0));
        var bill = host.FindAny("billete del nido");
        host.Seconds(3);
        // The street here is two cells deep.
        Assert.InRange(bill.Position.Y, 2 * TonyTuning.Cell, 3 * TonyTuning.Cell);
    }

    [Fact]
    public void The_police_gas_the_cockfight_as_tony_nears_and_the_can_is_gone_five_seconds_on()
    {
        const string Gallera = """
            lugar: barrio
            ---
            ..............................
            ..............................
            .S..................l........P
            ##############################
            ##############################
            """;
        using var host = PlantillaHost.Open(Gallera, 16, () => PrefStore.SetFloat("inmortal", 1));
        var bot = new SightBot(host, seed: 1);
        Assert.True(bot.RunUntil(() => host.FindAny("lata de gas") != null, 6f), "no can; Tony at " + host.Pos().X);
        Assert.InRange(host.Pos().X, X(14), X(17));
        Assert.Equal(1, PrefStore.GetInt("cg", 0));
        var lata = host.FindAny("lata de gas");
        Assert.Equal(host.Pieza("gallera").Position.X, lata.Position.X, 1);
        // The two waits bracket the five seconds: the can is still there at 4.5 and gone by 5.2.
        host.Seconds(4.5f);
        Assert.False(lata.Destroyed, "the gas lasts five seconds");
        host.Seconds(0.7f);
        Assert.True(lata.Destroyed);
        Assert.Equal(0, PrefStore.GetInt("cg", 0));
    }
}
