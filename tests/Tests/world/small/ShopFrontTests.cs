/*
 * Plays the real level 21 and watches its street dressing over time, then rolls a tyre through a
 * tiny street written in the test. The level tests get their host from Level21, which has already
 * run two extra steps, and dispose of it themselves. Live pieces are looked up by name; the gate
 * test also reads the level's template to check the cells around the gate.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>Level 21's street front: the swinging colmado sign, the barber's pole and the gate on the side ledge.</summary>
public class ShopFrontTests
{
    private static GameHost Level21()
    {
        var host = LevelHost.Open(21, () => PrefStore.SetFloat("inmortal", 1));
        host.Step(2);
        return host;
    }

    [Fact]
    public void The_colmado_sign_swings_both_ways_and_its_drawn_width_follows_the_swing()
    {
        using var host = Level21();
        var letrero = host.Pieza("letrero colgante");
        Assert.NotNull(letrero);
        var giros = new List<float>();
        for (int k = 0; k < 400; k++) { host.Step(); giros.Add(letrero.LocalRotation.Y); }
        // About 48° either side of facing back (180°), turning back at each end, never a full spin.
        Assert.InRange(giros.Min(), 120, 140);
        Assert.InRange(giros.Max(), 220, 240);
        // Takes the sign of each change in angle and counts where consecutive signs differ: 180,
        // 185, 183 gives +1 then -1, one turn back. A sign spinning steadily one way would give
        // none.
        int vueltas = giros.Zip(giros.Skip(1), (a, b) => MathF.Sign(b - a)).Zip(giros.Skip(1).Zip(giros.Skip(2), (a, b) => MathF.Sign(b - a)), (a, b) => a != b ? 1 : 0).Sum();
        Assert.True(vueltas >= 2, "the sign turned back " + vueltas + " times");
    }

    [Fact]
    public void The_barbers_pole_is_hung_out_once_and_keeps_turning()
    {
        using var host = Level21();
        // Its absence right after opening shows that the pole is put out by the running shop
        // within the next half second.
        Assert.Null(host.FindAny("poste de barberia"));
        host.Seconds(0.5f);
        var poste = host.FindAny("poste de barberia");
        Assert.NotNull(poste);
        Assert.True(poste.ActiveInHierarchy);
        var tienda = host.Pieza("barberia");
        Assert.InRange(poste.Position.X - tienda.Position.X, 2, 3.2f);
        float antes = poste.LocalRotation.X;
        host.Step(6);
        Assert.NotEqual(antes, poste.LocalRotation.X);
    }

    [Fact]
    public void The_gate_stands_shut_on_the_side_ledge_with_its_bonus_behind_and_the_street_runs_under_it()
    {
        using var host = Level21();
        var porton = host.Pieza("porton");
        Assert.True(porton.Find("porton cerrado").ActiveSelf);
        Assert.False(porton.Find("porton abierto").ActiveSelf);
        Assert.Equal(26, porton.GetComponent<BLOQUEO>().NIVEL);
        var t = LevelTemplate.Load(21);
        // Single makes the test fail if the template holds no gate or more than one. Rows count
        // upwards, so y - 1 is the ledge underfoot and the loop below checks y - 2 to y - 4, three
        // open cells for the street.
        var (x, y) = t.Pieces().Where(p => p.C == '%').Select(p => (p.X, p.Y)).Single();
        Assert.True(LevelTemplate.IsSolid(t.At(x, y - 1)), "the gate stands on the ledge");
        Assert.Equal('C', t.At(x + 1, y));
        // The street under the ledge is walked by the day's way through, which never meets the gate.
        Assert.All(Enumerable.Range(1, 3), k => Assert.False(LevelTemplate.IsSolid(t.At(x, y - 1 - k))));
    }

    [Fact]
    public void Dust_rides_with_a_rolling_tyre()
    {
        const string Calle = """
            lugar: barrio
            ---
            ..............................
            ..............................
            .S..................J........P
            ##############################
            ##############################
            """;
        // The setting is stored before the scene loads, because PlantillaHost runs this callback
        // first.
        using var host = PlantillaHost.Open(Calle, 16, () => PrefStore.SetFloat("inmortal", 1));
        var goma = host.Pieza("goma");
        var polvo = host.Pieza("polvo de la goma");
        float x0 = goma.Position.X;
        host.Seconds(1);
        Assert.True(goma.Position.X < x0 - 1, "the tyre rolls left");
        // Exact equality while the tyre is moving: dust placed even one step late would fail.
        Assert.Equal(goma.Position, polvo.Position);
    }
}
