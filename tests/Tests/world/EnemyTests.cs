/*
 * Runs the enemy and trap scripts on objects added to an opened level, without waiting for Tony to
 * meet them. Each test attaches a script through Make, hands trigger names to Enter or Exit
 * itself, and then moves the game on with Step or Seconds. Outcomes are read from the script's
 * fields, from scene objects and from PrefStore, so stored money has to be set before the trigger
 * fires. Time checks come in pairs, one just before the expected moment and one just after.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World;

/// <summary>The thug, the police post and its bullets, the bomb, the magnate and the traps.</summary>
public class EnemyTests
{
    private static GameHost Host() => LevelHost.Open(2);

    /// <summary>
    /// Returns the attached script, so a test can call its triggers and read its fields directly.
    /// The position is set before Add, so the script is already in place when it is attached.
    /// </summary>
    private static T Make<T>(GameHost host, string name, T script, Vector3 at = default) where T : GameScript
    {
        var o = host.Runtime.ActiveScene.Create(name);
        o.LocalPosition = at;
        return o.Add(script);
    }

    /// <summary>
    /// Hundreds go while more than a hundred is left: 1250 passes through 150 and ends at 50, 300
    /// stops at 100, and 100 loses nothing.
    /// </summary>
    [Theory]
    [InlineData(1250, 50)]
    [InlineData(300, 100)]
    [InlineData(100, 100)]
    public void A_hold_up_takes_money_in_hundreds_down_to_at_most_a_hundred(float money, float left)
    {
        using var host = Host();
        var t = Make(host, "tigre de prueba", new tigre());
        PrefStore.SetFloat("dinero", money);
        t.Enter("walk");
        // Nothing may be gone after 2 s, yet by 3.5 s all twelve hundreds of the 1250 case are.
        host.Seconds(2f);
        Assert.Equal(money, PrefStore.GetFloat("dinero", 0));
        host.Seconds(1.5f);
        Assert.Equal(left, PrefStore.GetFloat("dinero", 0));
        Assert.False(t.atracando);
        Assert.Equal(5f, t.velocity);
    }

    [Fact]
    public void Leaving_the_exit_zone_during_the_hold_up_keeps_the_rest()
    {
        using var host = Host();
        var t = Make(host, "tigre de prueba", new tigre());
        var exit = Make(host, "salida de prueba", new salida { tiger = t });
        PrefStore.SetFloat("dinero", 5000);
        t.Enter("walk");
        // Lands in the middle of the taking. The range checked below means that at least one
        // hundred and at most twenty have gone from the 5000.
        host.Seconds(2.6f).Step(5);
        exit.Exit("Player");
        host.Step(3);
        float kept = PrefStore.GetFloat("dinero", 0);
        Assert.InRange(kept, 3000f, 4900f);
        host.Seconds(1f);
        Assert.Equal(kept, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void The_police_post_fires_from_its_three_muzzles_in_turn_at_the_truck_and_stops_for_a_walker()
    {
        using var host = Host();
        // The bullet template is built outside the scene, so the counts of "bala" below see only
        // fired copies.
        var bullet = new SceneObject("bala");
        bullet.Add(new movebala { velocidadbalas = 10 });
        var p = new SceneObject[3];
        for (int k = 0; k < 3; k++) { p[k] = host.Runtime.ActiveScene.Create("boca" + k); p[k].LocalPosition = new Vector3(100 + k, 50, 0); }
        var post = Make(host, "puesto de prueba", new politiroteo { ene = bullet, ene1 = bullet, p1 = p[0], p2 = p[1], p3 = p[2] });
        post.Enter("caminao");
        host.Seconds(0.6f);
        var fired = host.Runtime.ActiveScene.AllObjects().Where(o => o.Name == "bala").Select(o => o.Position.X).ToList();
        Assert.True(fired.Count == 3, "three shots by 0.6 s, got " + fired.Count);
        // The counter reads 1 after three shots rather than a running total, and resuming later
        // leaves it there.
        Assert.Equal(1, post.i);
        post.Enter("walk");
        // Bullets live five seconds, so none can expire during the next second; an equal count
        // therefore means that no shot was fired.
        int n = host.Runtime.ActiveScene.AllObjects().Count(o => o.Name == "bala");
        host.Seconds(1f);
        Assert.Equal(n, host.Runtime.ActiveScene.AllObjects().Count(o => o.Name == "bala"));
        post.Enter("caminao");
        Assert.Equal(1, post.i);
    }

    [Fact]
    public void A_bullet_dies_after_five_seconds_and_a_deflected_one_flies_back_harmless()
    {
        using var host = Host();
        var mata = host.Runtime.ActiveScene.Create("mata");
        var b = Make(host, "bala", new movebala { velocidadbalas = 10, mata = mata }, new Vector3(0, 100, 0));
        // At 10 units a second the bullet climbs from 100 to about 105, which leaves a unit of
        // slack for frame rounding.
        host.Seconds(0.5f);
        float y = b.Owner.Position.Y;
        Assert.True(y > 104);
        b.Enter("repelente");
        host.Seconds(0.5f);
        Assert.Equal(-10f, b.velocidadbalas);
        Assert.False(mata.ActiveSelf);
        Assert.True(b.Owner.Position.Y < y + 6);
        // Brings its age to 5.2 s, counted from creation: being deflected does not restart the
        // five seconds.
        host.Seconds(4.2f);
        Assert.True(b.Owner.Destroyed);
    }

    [Fact]
    public void Without_the_key_the_bomb_explodes_below_zero_and_disappears_half_a_second_later()
    {
        using var host = Host();
        var boom = host.Runtime.ActiveScene.Create("explota");
        var bomb = Make(host, "bomba de prueba", new bomba { explota = boom });
        host.Step();
        // The bomb is still there at 29.9 s, has exploded by 30.1 s and is gone by 30.6 s.
        host.Seconds(29.9f);
        Assert.True(bomb.Owner.ActiveSelf);
        host.Seconds(0.2f);
        Assert.True(boom.ActiveSelf);
        host.Seconds(0.5f);
        Assert.False(bomb.Owner.ActiveSelf);
    }

    [Fact]
    public void The_magnate_takes_a_hundred_hits_attacking_faster_after_the_fifty_first_and_the_eighty_first()
    {
        using var host = Host();
        var bar = host.Runtime.ActiveScene.Create("vida");
        var boss = Make(host, "magnate", new boss { VIDA = bar, active = false });
        // Tests both sides of each threshold: 50 hits keep the interval at 10, the 51st makes it
        // 8, the 80th still leaves 8 and the 81st makes it 5.
        for (int k = 0; k < 50; k++) boss.Enter("balacasco");
        Assert.Equal(10f, boss.tiem);
        boss.Enter("balacasco");
        Assert.Equal(8f, boss.tiem);
        for (int k = 0; k < 29; k++) boss.Enter("balacasco");
        Assert.Equal(8f, boss.tiem);
        boss.Enter("balacasco");
        Assert.Equal(5f, boss.tiem);
        // Makes 106 hits in all, six past the hundred, so v has to stop at 0 instead of going
        // negative.
        for (int k = 0; k < 25; k++) boss.Enter("balacasco");
        Assert.Equal(0f, boss.v);
        Assert.Equal(0f, bar.LocalScale.X);
        host.Seconds(3.2f);
        Assert.True(boss.Owner.Destroyed);
    }

    [Fact]
    public void The_arena_starts_the_fight_once_and_holds_the_camera()
    {
        using var host = Host();
        var cam = host.Tony().ccc1;
        var wall = host.Runtime.ActiveScene.Create("pared");
        // Hidden first, so that finding it active later proves the arena showed it.
        wall.Hide();
        var boss = Make(host, "magnate", new boss { active = false });
        var arena = Make(host, "arena", new comienzaboss { b = boss, c = cam, g = host.Get<gestorauidos>(), pared = wall });
        arena.Enter("Player");
        Assert.False(cam.s);
        Assert.True(wall.ActiveSelf);
        Assert.Equal("magnate", host.Get<gestorauidos>().a.Clip.Name);
        // Set back by hand as a probe: a second start of the fight would turn it off again.
        cam.s = true;
        arena.Enter("Player");
        Assert.True(cam.s);
    }

    [Fact]
    public void The_stone_trap_drops_a_second_after_tony_passes_and_only_once()
    {
        using var host = Host();
        var stone = host.Runtime.ActiveScene.Create("piedra");
        stone.Hide();
        var trap = Make(host, "trampa", new muere { matador = stone });
        trap.Enter("Player");
        host.Seconds(0.9f);
        Assert.False(stone.ActiveSelf);
        host.Seconds(0.3f);
        Assert.True(stone.ActiveSelf);
        host.Seconds(1f);
        Assert.False(stone.ActiveSelf);
        // The first pass showed the stone by 1.2 s, so waiting as long again would catch a second
        // drop.
        trap.Enter("Player");
        host.Seconds(1.2f);
        Assert.False(stone.ActiveSelf);
    }
}
