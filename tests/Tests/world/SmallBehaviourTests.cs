/*
 * Tries out small level scripts one at a time inside an opened level, on objects made by the test
 * itself. Pickups and the chicken yard are triggered by calling Enter, while movers, the lift, the
 * traffic and the respawn marker are left to run through simulated frames. Results come from
 * positions, script fields and the PrefStore counters, which a test sets beforehand when the
 * starting value matters.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World;

/// <summary>The small pieces the levels place: chickens, movers, the respawn marker, pickups.</summary>
public class SmallBehaviourTests
{
    /// <summary>
    /// Gives back the script itself; its object is reached through Owner. The place is set before
    /// the script is attached.
    /// </summary>
    private static T Make<T>(GameHost host, string name, T script, Vector3 at = default) where T : GameScript
    {
        var o = host.Runtime.ActiveScene.Create(name);
        o.LocalPosition = at;
        return o.Add(script);
    }

    /// <summary>
    /// The count in "cg" decides: at 5 a chicken comes out and the count becomes 6, while at 6
    /// nothing comes out and the count stays.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_chicken_yard_lets_one_out_while_at_most_five_are_about(int alive, bool spawns)
    {
        using var host = LevelHost.Open(2);
        // The template stays out of the scene, so Find can only meet a chicken that the yard let
        // out.
        var chicken = new SceneObject("gallina de prueba");
        var yard = Make(host, "corral", new intanciador { ene = chicken }, new Vector3(0, 200, 0));
        PrefStore.SetInt("cg", alive);
        yard.Enter("Player");
        host.Step();
        Assert.Equal(spawns, host.Find("gallina de prueba") != null);
        Assert.Equal(spawns ? alive + 1 : alive, PrefStore.GetInt("cg", 0));
    }

    [Fact]
    public void A_caught_chicken_is_a_provision_and_leaves_the_count()
    {
        using var host = LevelHost.Open(2);
        PrefStore.SetInt("cg", 2);
        var g = Make(host, "gallina", new codigogallina(), new Vector3(0, 200, 0));
        // Two touches with no frame between them must count as one: one provision gained, and "cg"
        // down from 2 to 1 rather than 0.
        g.Enter("Player");
        g.Enter("Player");
        Assert.Equal(1f, PrefStore.GetFloat("pollo", 0));
        Assert.Equal(1, PrefStore.GetInt("cg", 0));
        host.Tony().Enter("pollo");
        Assert.Equal("1", host.Tony().contador.Value);
    }

    [Fact]
    public void A_mover_between_two_points_turns_at_each_end()
    {
        using var host = LevelHost.Open(2);
        var a = host.Runtime.ActiveScene.Create("a"); a.LocalPosition = new Vector3(-5, 0, 0);
        var b = host.Runtime.ActiveScene.Create("b"); b.LocalPosition = new Vector3(5, 0, 0);
        var m = Make(host, "moto", new SEMUEVEDEDOSPUNTOS { v = 10, a = a, b = b });
        // From 0 at 10 units a second it reaches b at 0.5 s. The way back to a is 10 units, so it
        // arrives at about 1.5 s and is checked at 1.7 s.
        host.Seconds(0.6f);
        Assert.True(m.v < 0, "turned at b");
        host.Seconds(1.1f);
        Assert.True(m.v > 0, "turned at a");
        Assert.InRange(m.Owner.Position.X, -6f, 6f);
    }

    [Fact]
    public void A_lift_rises_and_sinks_around_its_start()
    {
        using var host = LevelHost.Open(2);
        var lift = Make(host, "ascensor", new subeybaja { cuantosube = 2, velocidad = 4 }, new Vector3(0, 100, 0));
        float lo = float.MaxValue, hi = float.MinValue;
        // Samples each frame to find the extremes. The limits ask the lift to reach 2 units above
        // and below 100, and allow at most 0.2 of overshoot.
        for (int i = 0; i < 240; i++) { host.Step(); var y = lift.Owner.Position.Y; lo = MathF.Min(lo, y); hi = MathF.Max(hi, y); }
        Assert.InRange(hi, 102f, 102.2f);
        Assert.InRange(lo, 97.8f, 98f);
    }

    [Fact]
    public void The_respawn_marker_follows_tony_on_the_ground_but_never_below_its_start()
    {
        using var host = LevelHost.Open(2);
        var marker = host.Tony().retorno;
        host.Action("right", true).Seconds(0.5f);
        Assert.Equal(host.Pos().X, marker.Owner.Position.X, 1);
        float ground = marker.Owner.Position.Y;
        // "right" is still held, so Tony travels on through the air while the marker stays behind;
        // the gap of more than 3 units comes from that.
        host.Action("jump", true).Step().Action("jump", false).Seconds(0.4f);
        Assert.False(marker.suelito);
        Assert.True(host.Pos().Y > ground + 5 && MathF.Abs(marker.Owner.Position.Y - ground) < 1.5f, "the marker stays where Tony last stood");
        Assert.True(host.Pos().X > marker.Owner.Position.X + 3);
        host.Seconds(1.5f);
        // Raises the marker's lower limit above the ground, so the limit wins over Tony's height.
        marker.a = new Vector3(0, 50, 0);
        host.Step();
        Assert.Equal(50f, marker.Owner.Position.Y);
    }

    [Fact]
    public void Traffic_rides_on_the_ground_under_it_and_rolls_level_over_a_gap()
    {
        using var host = LevelHost.Open(2);
        var t = LoaderSystem.system.Cargado.Template;
        // Finds a column whose top solid cell is row 2, so its surface is at 3 cells of 4 units,
        // or 12; with altura 2 the car must sit at 14. First throws if the level has no such
        // column.
        int high = Enumerable.Range(0, t.Width).First(x => t.Solid(x, 2) && !t.Solid(x, 3));
        int gap = Enumerable.Range(high, t.Width - high).First(x => !t.Solid(x, 0));
        var car = Make(host, "carro", new rodar { altura = 2 }, new Vector3((high + 0.5f) * 4, 0, 0));
        host.Step();
        Assert.Equal(3 * 4 + 2f, car.Owner.Position.Y);
        // No cell is solid in row 0 here, so the car must keep the 9 it was given.
        car.Owner.Position = new Vector3((gap + 0.5f) * 4, 9f, 0);
        host.Step();
        Assert.Equal(9f, car.Owner.Position.Y);
    }

    [Fact]
    public void A_bill_pays_a_hundred_once()
    {
        using var host = LevelHost.Open(2);
        PrefStore.SetFloat("dinero", 0);
        var bill = Make(host, "billete", new billete(), new Vector3(0, 200, 0));
        // The second touch comes in the same frame, before the bill could be cleared away, and
        // must not make it 200.
        bill.Enter("Player");
        bill.Enter("Player");
        Assert.Equal(100f, PrefStore.GetFloat("dinero", 0));
        Assert.True(bill.Owner.Destroyed);
    }
}
