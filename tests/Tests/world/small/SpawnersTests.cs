/*
 * Checks what spawners and reveals bring into the scene, by counting copies by name and reading
 * where they stand. Rows of Casos run in an Arena each; templates made with Arena.Molde are not
 * counted as copies, while objects made with Objeto are. Timed spawners are checked just before
 * and just after the moment something is due. Random ones take a seeded Random, so their draws
 * repeat from run to run, and the two tests after the table look at the odds of the house plot and
 * the choice made by the street builder.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The spawners and reveals: what each one brings out, where and when.</summary>
public class SpawnersTests
{
    /// <summary>
    /// Away from the origin, so a copy left at the default position would not pass for one put down
    /// where its spawner stands.
    /// </summary>
    private static readonly Vector3 Aqui = new(3, 4, 0);

    private static readonly Dictionary<string, Action<Arena>> Casos = new()
    {
        ["GeneEli copies its object where it stands after 0.4 s of game time"] = a =>
        {
            // The object is itself in the scene and counts as one, so a single copy makes two. It
            // stands at (7, 1, 0) while the spawner is placed elsewhere, which shows that the copy
            // takes the object's position and not the spawner's.
            var obj = a.Objeto("cosa", new Vector3(7, 1, 0));
            a.Con(new GeneEli { Obj = obj });
            a.Segundos(0.3f);
            Assert.Equal(1, a.Copias("cosa"));
            a.Segundos(0.2f);
            Assert.Equal(2, a.Copias("cosa"));
            Assert.All(a.Todas("cosa"), c => Assert.Equal(new Vector3(7, 1, 0), c.Position));
        },
        ["generarbrillito sparkles at every touch of Tony"] = a =>
        {
            var g = a.Con(new generarbrillito { ene = Arena.Molde("brillo") }, Aqui);
            g.Enter("Player"); g.Enter("enemy"); g.Enter("Player");
            Assert.Equal(2, a.Copias("brillo"));
        },
        ["PEDACITO bursts once into its contents"] = a =>
        {
            var p = a.Con(new PEDACITO { ene = Arena.Molde("premio") }, Aqui);
            p.Enter("suelo");
            Assert.False(p.Owner.Destroyed);
            p.Enter("Player");
            Assert.True(p.Owner.Destroyed);
            Assert.Equal(Aqui, a.Todas("premio").Single().Position);
        },
        ["instacia answers only to its own tag"] = a =>
        {
            var i = a.Con(new instacia { nombretag = "coco", ene = Arena.Molde("roto") }, Aqui);
            i.Enter("Player");
            Assert.Equal(0, a.Copias("roto"));
            i.Enter("coco");
            Assert.Equal(1, a.Copias("roto"));
            Assert.True(i.Owner.Destroyed);
        },
        ["dectecta1 breaks its block at a head and drops the prize at its point"] = a =>
        {
            var block = a.Objeto("caja");
            // Set apart from the block, so the prize's position shows that it was dropped at this
            // point and not where the block broke.
            var punto = a.Objeto("salida", new Vector3(0, 9, 0));
            var d = block.Add(new dectecta1 { ene = Arena.Molde("premio"), block = block, blocktransfor = punto });
            d.Enter("Player");
            Assert.False(block.Destroyed);
            d.Enter("cabezap");
            Assert.True(block.Destroyed);
            Assert.Equal(new Vector3(0, 9, 0), a.Todas("premio").Single().Position);
        },
        ["invocadoraleatorio brings out one of its templates, each of them in turn likely"] = a =>
        {
            var moldes = new List<SceneObject> { Arena.Molde("a"), Arena.Molde("b"), Arena.Molde("c") };
            var vistos = new HashSet<string>();
            // One generator serves all thirty rounds. A new one with the same seed in each round
            // would repeat the same draw, and the other two templates would never come up.
            var azar = new Random(5);
            for (int k = 0; k < 30; k++)
            {
                var inv = a.Con(new invocadoraleatorio { objectos = moldes, azar = azar });
                a.Host.Step();
                // Removing the spawner keeps it from acting in later rounds; its copy stays in the
                // scene, so the thirty can be counted at the end.
                inv.Owner.Destroy();
            }
            Assert.Equal(30, a.Copias("a") + a.Copias("b") + a.Copias("c"));
            Assert.True(a.Copias("a") > 0 && a.Copias("b") > 0 && a.Copias("c") > 0);
        },
        ["invocando fills its six points a fifth of a second apart"] = a =>
        {
            var puntos = Enumerable.Range(0, 6).Select(k => a.Objeto("p" + k, new Vector3(k, 0, 0))).ToArray();
            a.Con(new invocando { ene = Arena.Molde("bill"), position = puntos });
            // The first copy comes at once, and 0.45 s more takes in those at about 0.2 and 0.4 s,
            // making three. The last second would leave room for more than six, so the sorted list
            // of 0 to 5 proves both that each point is used once and that the run ends there.
            a.Host.Step(2);
            Assert.Equal(1, a.Copias("bill"));
            a.Segundos(0.45f);
            Assert.Equal(3, a.Copias("bill"));
            a.Segundos(1);
            Assert.Equal(Enumerable.Range(0, 6).Select(k => (float)k), a.Todas("bill").Select(b => b.Position.X).OrderBy(x => x));
        },
        ["instaciadorsimle brings one out every half second while it lasts"] = a =>
        {
            var s = a.Con(new instaciadorsimle { ene = Arena.Molde("gota") });
            // Four in 2.05 s means the first comes after half a second: with one at the start
            // there would be five. Destroying the spawner ends the series but leaves the earlier
            // copies in place.
            a.Segundos(2.05f);
            Assert.Equal(4, a.Copias("gota"));
            s.Owner.Destroy();
            a.Segundos(1);
            Assert.Equal(4, a.Copias("gota"));
        },
        ["generarbilletes fills the chain from its far end"] = a =>
        {
            var orden = new List<float>();
            var molde = Arena.Molde("billete");
            // The chain is built from the far end because each link is handed the next one out.
            // Only the nearest has ini set, and that alone fills all three in one step, with the
            // copies appearing at 8, 4 and 0 in that order.
            var lejos = a.Con(new generarbilletes { ini = false, cuarto = molde }, new Vector3(8, 0, 0));
            var medio = a.Con(new generarbilletes { ini = false, cuarto = molde, g = lejos }, new Vector3(4, 0, 0));
            a.Con(new generarbilletes { ini = true, cuarto = molde, g = medio });
            a.Host.Step();
            Assert.Equal(new[] { 8f, 4f, 0f }, a.Todas("billete").Select(b => b.Position.X));
        },
        ["HOUSERANDON shows exactly one of its houses"] = a =>
        {
            var r = a.Con(new HOUSERANDON { azar = new Random(1) });
            // The houses can be added after the component because it counts them and draws in its
            // first step, not when it is attached. They start hidden, so the one left visible is
            // the one it chose.
            for (int k = 0; k < 15; k++) { var c = r.Owner.CreateChild("casa" + k); c.Hide(); r.casas.Add(c); }
            a.Host.Step();
            Assert.Equal(15, r.numeromax);
            Assert.Single(r.casas, c => c.ActiveSelf);
        },
        ["aleatorio never shows its last background"] = a =>
        {
            var azar = new Random(2);
            var mostrados = new int[3];
            for (int k = 0; k < 60; k++)
            {
                // Each round needs new hidden backgrounds, or those shown earlier would be counted
                // again. The total of 60 means one per round, and the last index must stay at
                // zero.
                var fondos = Enumerable.Range(0, 3).Select(i => { var f = a.Objeto("f" + i); f.Hide(); return f; }).ToList();
                a.Con(new aleatorio { fondos = fondos, azar = azar });
                a.Host.Step();
                for (int i = 0; i < 3; i++) if (fondos[i].ActiveSelf) mostrados[i]++;
            }
            Assert.Equal(60, mostrados.Sum());
            Assert.Equal(0, mostrados[2]);
            Assert.True(mostrados[0] > 0 && mostrados[1] > 0);
        },
        ["cambiacoloraletorio never paints its first colour"] = a =>
        {
            var colores = new[] { Palette.Ink, Palette.Mango, Palette.Sea };
            var azar = new Random(4);
            for (int k = 0; k < 40; k++)
            {
                // White is not among the colours, so finding the shape's colour in the list proves
                // that it was painted.
                var forma = a.Objeto("forma").Add(new ShapeVisual { Color = Color.White });
                a.Con(new cambiacoloraletorio { mat = forma, m = colores, azar = azar });
                a.Host.Step();
                Assert.NotEqual(Palette.Ink, forma.Color);
                Assert.Contains(forma.Color, colores);
            }
        },
        ["aparecedor brings its four in at 1, 2.2, 3.45 and 3.55 s"] = a =>
        {
            var o = Enumerable.Range(1, 4).Select(k => { var x = a.Objeto("o" + k); x.Hide(); return x; }).ToArray();
            a.Con(new aparecedor { o1 = o[0], o2 = o[1], o3 = o[2], o4 = o[3] });
            // Added up, the checks fall at 0.95, 1.05, 2.25, 3.45, 3.55 and 3.70 s and see 0, 1,
            // 2, 2, 3 and 4. Two of them land on the very moment an object is due and expect it
            // not to be out yet, so changing one wait shifts the checks after it.
            int Vistos() => o.Count(x => x.ActiveSelf);
            a.Segundos(0.95f); Assert.Equal(0, Vistos());
            a.Segundos(0.1f); Assert.Equal(1, Vistos());
            a.Segundos(1.2f); Assert.Equal(2, Vistos());
            a.Segundos(1.2f); Assert.Equal(2, Vistos());
            a.Segundos(0.1f); Assert.Equal(3, Vistos());
            a.Segundos(0.15f); Assert.Equal(4, Vistos());
        },
        ["puerta opens its way after nine seconds"] = a =>
        {
            var p = a.Objeto("camino");
            p.Hide();
            a.Con(new puerta { p = p });
            a.Segundos(8.9f);
            Assert.False(p.ActiveSelf);
            a.Segundos(0.2f);
            Assert.True(p.ActiveSelf);
        },
    };

    public static TheoryData<string> Nombres() => new(Casos.Keys);

    [Theory]
    [MemberData(nameof(Nombres))]
    public void Each_spawner_does_what_its_row_says(string caso)
    {
        using var a = new Arena();
        Casos[caso](a);
    }

    [Fact]
    public void A_plot_of_fifteen_houses_shows_house_zero_twice_as_often()
    {
        using var a = new Arena();
        var veces = new int[15];
        var azar = new Random(11);
        const int tiradas = 16000;
        var r = a.Con(new HOUSERANDON { azar = azar });
        for (int k = 0; k < 15; k++) r.casas.Add(a.Objeto("casa" + k));
        for (int t = 0; t < tiradas; t++)
        {
            // Start is called again on the same component, so the last house shown must be hidden
            // first; FindIndex takes the first visible one and would credit the wrong house. If
            // none were shown it would return -1 and the count would throw.
            foreach (var c in r.casas) c.Hide();
            r.Start();
            veces[r.casas.FindIndex(c => c.ActiveSelf)]++;
        }
        // Fifteen houses share sixteen parts, two of them for house zero. In 16000 draws that is
        // about 2000 for it, accepted from 1680 to 2320, and about 1000 for each of the others,
        // accepted from 760 to 1240.
        Assert.InRange(veces[0] / (float)tiradas, 2 / 16f - 0.02f, 2 / 16f + 0.02f);
        for (int k = 1; k < 15; k++) Assert.InRange(veces[k] / (float)tiradas, 1 / 16f - 0.015f, 1 / 16f + 0.015f);
    }

    /// <summary>
    /// The draw is cut down to its whole part: 3.7 names house 3 and 9.99 still names house 9.
    /// </summary>
    [Theory]
    [InlineData(10f, null)]      // the rare draw of exactly ten puts no house
    [InlineData(1f, "casa1")]
    [InlineData(3.7f, "casa3")]
    [InlineData(9.99f, "casa9")]
    public void The_street_builder_puts_the_house_its_draw_names_on_its_starting_line(float draw, string casa)
    {
        using var a = new Arena();
        // A fixed draw replaces chance, so a row decides exactly which house is due.
        var g = new generdadorcasa { tiempo = 100, sorteo = () => draw };
        var moldes = Enumerable.Range(1, 9).Select(k => Arena.Molde("casa" + k)).ToArray();
        (g.ene, g.ene2, g.ene3, g.ene4, g.ene5, g.ene6, g.ene7, g.ene8, g.ene9) = (moldes[0], moldes[1], moldes[2], moldes[3], moldes[4], moldes[5], moldes[6], moldes[7], moldes[8]);
        a.Con(g, new Vector3(0, 2, 6));
        a.Host.Step();
        // Holds for the draw of ten as well, so the counter goes up for a draw even when no house
        // is put down.
        Assert.Equal(1, g.contador);
        var hechas = Enumerable.Range(1, 9).SelectMany(k => a.Todas("casa" + k)).ToList();
        // The row without a house ends here; the run along the street and the destroy zone are
        // checked in the other rows.
        if (casa == null) { Assert.Empty(hechas); return; }
        Assert.Equal(casa, hechas.Single().Name);
        // Put down where the builder has got to (its first frame's run), on its starting line.
        Assert.Equal(new Vector3(g.Owner.Position.X, 2, 6), hechas.Single().Position);
        // One more second brings the builder to about 50 along x, so it runs right at roughly 50 a
        // second.
        a.Segundos(1);
        Assert.InRange(g.Owner.Position.X, 49, 52);
        g.Enter("destroy");
        Assert.True(g.Owner.Destroyed);
    }
}
