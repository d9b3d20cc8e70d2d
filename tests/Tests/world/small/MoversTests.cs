/*
 * Checks how things move: speed, spin, what a contact tag does to them and when they are removed.
 * A row of Casos builds its mover in an Arena, lets game time pass with Segundos or Host.Step, and
 * compares the position or rotation with speed multiplied by time. Several movers also listen to
 * PrefStore, where "nivel" and "velocidad1" act as shared inputs. The last test joins both ends of
 * that link, with a spawner writing the shared speed and its runners obeying it.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The movers: each row's speed, turn and end, one case at a time.</summary>
public class MoversTests
{
    private static readonly Dictionary<string, Action<Arena>> Casos = new()
    {
        ["translate slides along x at its speed"] = a =>
        {
            var m = a.Con(new translate { veloz = 4 });
            a.Segundos(1);
            Assert.Equal(4, m.Owner.Position.X, 1);
        },
        ["moveiz rolls left at 2.5 and a destroy zone takes it"] = a =>
        {
            var m = a.Con(new moveiz());
            a.Segundos(2);
            Assert.Equal(-5, m.Owner.Position.X, 1);
            m.Enter("poli");
            Assert.False(m.Owner.Destroyed);
            m.Enter("destroy");
            Assert.True(m.Owner.Destroyed);
        },
        ["mover runs at the shared speed, -3 until it is set"] = a =>
        {
            // Relies on "velocidad1" being unset when the case begins, so the first second runs at
            // the fallback of -3. The change to -5 is picked up by a mover already running: -3 and
            // then -5 more gives -8.
            var m = a.Con(new mover());
            a.Segundos(1);
            Assert.Equal(-3, m.Owner.Position.X, 1);
            PrefStore.SetFloat("velocidad1", -5);
            a.Segundos(1);
            Assert.Equal(-8, m.Owner.Position.X, 1);
            Assert.Equal(-5f, m.velocidad);
        },
        ["moverderecha drives right at 5"] = a =>
        {
            var m = a.Con(new moverderecha());
            a.Segundos(2);
            Assert.Equal(10, m.Owner.Position.X, 1);
        },
        ["mocopo drives left at 20, parks, then leaves right at 30"] = a =>
        {
            // Half a second at 20 gives -10. The parking check takes its reference half a second
            // after xt is set, so it asks for a standstill from then on, not for an instant stop.
            // To leave, xt has to be cleared as irse2 is set; the limit of 25 leaves slack below
            // the 30 covered in a second.
            var m = a.Con(new mocopo());
            a.Segundos(0.5f);
            Assert.Equal(-10, m.Owner.Position.X, 1);
            m.xt = true;
            a.Segundos(0.5f);
            float x = m.Owner.Position.X;
            a.Segundos(0.5f);
            Assert.Equal(x, m.Owner.Position.X, 1);
            (m.xt, m.irse2) = (false, true);
            a.Segundos(1);
            Assert.True(m.Owner.Position.X > x + 25, "not off to the right at 30");
            // Here "poli" does remove the owner, while moveiz above ignores the same tag.
            m.Enter("poli");
            Assert.True(m.Owner.Destroyed);
        },
        ["mocopo and mov are not there on level 7"] = a =>
        {
            // The level goes into the store before the two are built, since they decide whether to
            // stay as soon as they start running.
            PrefStore.SetFloat("nivel", 7);
            var p = a.Con(new mocopo());
            var m = a.Con(new mov { t2 = a.Objeto("bolso") });
            a.Segundos(0.1f);
            Assert.True(p.Owner.Destroyed && m.Owner.Destroyed);
        },
        ["mov rides right at 5, flees at 50 dropping its bag, stops at a destroy zone"] = a =>
        {
            var bolso = a.Objeto("bolso");
            var m = a.Con(new mov { t2 = bolso });
            a.Segundos(1);
            Assert.Equal(5, m.Owner.Position.X, 1);
            m.Enter("activar");
            a.Segundos(1);
            // It is already at 5 when the flight starts, so a full second at 50 brings it to about
            // 55, safely past the limit.
            Assert.True(m.Owner.Position.X > 50, "not fleeing at 50: " + m.Owner.Position.X);
            Assert.False(bolso.ActiveSelf);
            m.Enter("destroy");
            Assert.True(m.Owner.Destroyed && m.c);
        },
        ["vayven on a tilted bracket swings back and forth"] = a =>
        {
            var v = a.Con(new vayven());
            // The tilt is set before the first step and leaves the yaw at 0, far below the swing's
            // low end near 131. The minimum therefore skips the first 400 samples, which include
            // the run-up, while the maximum can use them all.
            v.Owner.LocalRotation = new Vector3(60, 0, 0);
            var vistos = new List<float>();
            for (int i = 0; i < 900; i++) { a.Host.Step(); vistos.Add(v.Owner.LocalRotation.Y); }
            Assert.InRange(vistos.Max(), 226, 230);
            Assert.InRange(vistos.Skip(400).Min(), 129, 134);
            Assert.InRange(v.a, -0.21f, 0.21f);
        },
        ["rotar, ruedarota and rotadorbolita spin at their rates"] = a =>
        {
            var r = a.Con(new rotar());
            var w = a.Con(new ruedarota());
            var b = a.Con(new rotadorbolita());
            // Rotations are compared unwrapped: -2500 is nearly seven full turns, so LocalRotation
            // must keep the running total and not fold it into 0 to 360.
            a.Host.Step(60);
            Assert.Equal(-2500, r.Owner.LocalRotation.X, 0);
            Assert.Equal(-1500, w.Owner.LocalRotation.Z, 0);
            Assert.Equal(-60, b.Owner.LocalRotation.Z, 1);
        },
        ["efectomove drifts left and starts again from its point"] = a =>
        {
            // From 35 it drifts 3 a second, reaching 32. Without a restart it would be at 29 one
            // second later; a reading of 38 to 40 shows it was put back at p1's 40 and has drifted
            // only a little since.
            var p1 = a.Objeto("p1", new Vector3(40, 3, 0));
            var e = a.Con(new efectomove { p1 = p1 }, new Vector3(35, 3, 0));
            a.Segundos(1);
            Assert.Equal(32, e.Owner.Position.X, 1);
            a.Segundos(1);
            Assert.InRange(e.Owner.Position.X, 38, 40);
        },
        ["impuso throws its body once up and to a side, and the pit takes it"] = a =>
        {
            var o = a.Objeto("billete");
            // Gravity is off so that three steps cannot bend the upward throw. The side is drawn
            // at random, hence the comparison of signs instead of a fixed direction; the seed
            // keeps the run repeatable.
            var body = o.Add(new Body2D { GravityScale = 0 });
            o.Add(new CircleCollider2D { Radius = 0.3f, IsTrigger = true });
            var i = o.Add(new impuso { cuerpo = body, azar = new Random(3) });
            a.Host.Step(3);
            Assert.InRange(i.f, 2, 4);
            Assert.InRange(i.g, -2, 2);
            Assert.True(body.Velocity.Y > 0);
            Assert.Equal(MathF.Sign(i.g), MathF.Sign(body.Velocity.X));
            i.Enter("destructor");
            Assert.True(o.Destroyed);
        },
        ["lanzar stops counting contacts a moment after it lands"] = a =>
        {
            var o = a.Objeto("lanzado");
            var caja = o.Add(new BoxCollider3D { IsTrigger = true });
            var l = o.Add(new lanzar { caja = caja });
            // The collider must survive the contact itself and go off within the next 0.15 s, so
            // the switch is delayed, not immediate.
            l.Enter3D("suelo");
            Assert.True(caja.Enabled);
            a.Segundos(0.15f);
            Assert.False(caja.Enabled);
        },
        ["quitarcolideralcaer drops its tag on landing"] = a =>
        {
            var q = a.Con(new quitarcolideralcaer());
            q.Owner.Tag = "coco";
            q.Enter("Player");
            Assert.Equal("coco", q.Owner.Tag);
            q.Enter("suelo");
            Assert.Equal("Untagged", q.Owner.Tag);
        },
        ["resetar goes back to height 1 and away on landing"] = a =>
        {
            // Only the height is reset: x 5 and z 2 are kept while y drops from 9 to 1.
            var r = a.Con(new resetar(), new Vector3(5, 9, 2));
            r.Enter("suelo");
            Assert.Equal(new Vector3(5, 1, 2), r.Owner.Position);
            Assert.False(r.Owner.ActiveSelf);
        },
    };

    /// <summary>
    /// The sentences double as lookup keys and test names, so rewording one renames its test and
    /// needs no other change.
    /// </summary>
    public static TheoryData<string> Nombres() => new(Casos.Keys);

    [Theory]
    [MemberData(nameof(Nombres))]
    public void Each_mover_does_what_its_row_says(string caso)
    {
        using var a = new Arena();
        Casos[caso](a);
    }

    [Fact]
    public void After_twenty_spawns_of_the_shared_speed_game_every_runner_goes_five_a_second_left()
    {
        using var a = new Arena();
        // All four templates are the same runner, so a count by the one name covers whatever the
        // spawner picks.
        var runner = Arena.Molde("corredor");
        runner.Add(new mover());
        var dinero = a.Objeto("dinero").Add(new Text());
        var p2 = a.Objeto("p2", new Vector3(0, 4, 0));
        var p3 = a.Objeto("p3", new Vector3(0, 8, 0));
        var s = a.Con(new instanciador { ene = runner, ene2 = runner, ene3 = runner, ene4 = runner, p2 = p2, p3 = p3, dinero = dinero, tiempo = 0.5f, azar = new Random(7) }, new Vector3(20, 0, 0));
        // Stored before the first step, in which the spawner writes the money text, rounded to
        // whole units, and sets the shared speed to -3. The default of 0 in the check tells a
        // written -3 from a missing value.
        PrefStore.SetFloat("dinero", 1234.4f);
        a.Host.Step();
        Assert.Equal(-3f, PrefStore.GetFloat("velocidad1", 0));
        Assert.Equal("$ 1234", dinero.Value);
        s.comenzar();
        a.Host.Step();
        Assert.Equal(1, a.Copias("corredor"));
        // The first copy comes at once and the rest every 0.5 s, so 9.6 s adds 19 and makes 20.
        // Cancelling here, before the one due at 10 s, freezes the count.
        a.Segundos(9.6f);
        s.cancelargen();
        a.Segundos(2);
        Assert.Equal(20, a.Copias("corredor"));
        Assert.Equal(-5f, PrefStore.GetFloat("velocidad1", 0), 3);
        // Positions are paired by order, which works because no runner is added between the two
        // readings. All of them cover 5 in that second, early ones included, so they follow the
        // stored speed and not the one in force when they were spawned.
        var antes = a.Todas("corredor").Select(o => o.Position.X).ToList();
        a.Segundos(1);
        var despues = a.Todas("corredor").Select(o => o.Position.X).ToList();
        Assert.All(antes.Zip(despues), d => Assert.Equal(-5, d.Second - d.First, 1));
        // Three lanes: the spawner's own start and the two lane points.
        var carriles = a.Todas("corredor").Select(o => o.Position.Y).Distinct().OrderBy(y => y).ToList();
        Assert.Equal(new[] { 0f, 4f, 8f }, carriles);
    }
}
