/*
 * Checks that whichever way a chicken or gas can goes, the shared preference "cg" drops by one and
 * no more. The first tests set "cg" by hand, attach single scripts to objects in an Arena, fire
 * trigger contacts on them and let time run. The yard tests open level 3 and let the yard send out
 * its own hen, with Tony's place deciding whether she turns away or goes home. The last test runs
 * no game: it compares piece columns across the level templates.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The chickens and the count of them about ("cg").</summary>
public class ChickensTests
{
    [Fact]
    public void A_chicken_seeing_tony_turns_about()
    {
        using var a = new Arena();
        // She starts out moving left. The contact is fired on the detector, which reaches her
        // through its ga and m fields, and both her speed and her x scale must flip so that she
        // faces the way she runs.
        var gallina = a.Con(new codigogallina { velocidad = -5 });
        var d = a.Con(new detectaplayer { ga = gallina.Owner, m = gallina });
        d.Enter("Player");
        Assert.Equal(5f, gallina.velocidad);
        Assert.Equal(-1f, gallina.Owner.LocalScale.X);
    }

    [Theory]
    [InlineData("ganar2", true)]
    [InlineData("suelo", false)]
    [InlineData(null, false)]     // nothing: its six seconds run out
    public void A_flying_chicken_leaves_the_count_once_whatever_takes_it(string tag, bool premio)
    {
        using var a = new Arena();
        PrefStore.SetInt("cg", 3);
        var m = a.Con(new MOS { ene = Arena.Molde("premio") });
        a.Segundos(1);
        // One second at 5 units on each axis, left and down; the comparer forgives a tenth of a
        // unit of frame rounding.
        Assert.Equal(new Vector3(-5, -5, 0), m.Owner.Position, new Vector3Comparer(0.1f));
        // Touching Tony reverses only the vertical motion, so a second of climbing brings her from
        // -5 back to about 0.
        m.Enter("Player");
        a.Segundos(1);
        Assert.Equal(0, m.Owner.Position.Y, 0);
        // The tag is entered twice to show that a second contact neither pays nor counts again.
        // With no tag, 1 + 1 + 4.2 seconds carries her past her limit of six.
        if (tag != null) { m.Enter(tag); m.Enter(tag); }
        else a.Segundos(4.2f);
        Assert.True(m.Owner.Destroyed);
        // Runs another six seconds so that a timer left over from the flight would have fired
        // before the count is read: 3 must have become 2, not 1.
        a.Segundos(6);
        Assert.Equal(2, PrefStore.GetInt("cg", 0));
        Assert.Equal(premio ? 1 : 0, a.Copias("premio"));
    }

    [Fact]
    public void The_winning_line_turns_a_chicken_into_three_prizes()
    {
        using var a = new Arena();
        PrefStore.SetInt("cg", 1);
        var galli = a.Objeto("gallina", new Vector3(2, 0, 0));
        var e = a.Con(new elimi { galli = galli, ene = Arena.Molde("premio") });
        e.Enter("ganar2");
        // The repeated contact must change nothing: still three prizes, and "cg" at 0 rather than
        // -1.
        e.Enter("ganar2");
        Assert.True(galli.Destroyed);
        Assert.Equal(3, a.Copias("premio"));
        Assert.Equal(0, PrefStore.GetInt("cg", 0));
    }

    [Fact]
    public void A_chicken_left_alone_for_more_than_three_seconds_lowers_the_count_by_exactly_one()
    {
        using var a = new Arena();
        PrefStore.SetInt("cg", 4);
        var gallina = a.Objeto("gallina");
        var r = gallina.CreateChild("zona").Add(new eliminadorgallinas { gallina = gallina });
        r.Enter("Player");
        // Five seconds with Tony inside the zone do not count, because the three-second clock runs
        // only once he has left.
        a.Segundos(5);
        Assert.False(gallina.Destroyed);
        r.Exit("Player");
        a.Segundos(2);
        // Coming back restarts the clock. Two seconds away and then 2.9 more make 4.9 in all, yet
        // she survives; the next 0.2 brings the second absence to 3.1 and removes her.
        r.Enter("Player");
        r.Exit("Player");
        a.Segundos(2.9f);
        Assert.False(gallina.Destroyed);
        a.Segundos(0.2f);
        Assert.True(gallina.Destroyed);
        a.Segundos(3);
        Assert.Equal(3, PrefStore.GetInt("cg", 0));
    }

    [Fact]
    public void A_caught_chicken_is_not_counted_out_twice_by_its_remover()
    {
        using var a = new Arena();
        PrefStore.SetInt("cg", 2);
        var g = a.Con(new codigogallina());
        // The zone is made as an object of its own instead of a child of the chicken, and its
        // clock is started before she is caught. Both ways of leaving the count are therefore
        // under way at once, and 2 must still end at 1 after four seconds.
        var r = a.Objeto("zona").Add(new eliminadorgallinas { gallina = g.Owner });
        r.Exit("Player");
        g.Enter("Player");
        a.Segundos(4);
        Assert.Equal(1, PrefStore.GetInt("cg", 0));
    }

    [Fact]
    public void A_tear_gas_can_is_gone_after_five_seconds_with_one_chicken_fewer()
    {
        using var a = new Arena();
        PrefStore.SetInt("cg", 2);
        var b = a.Con(new BOMBALAGRIMOGINA());
        // Brackets the five seconds closely: present at 4.9, gone at 5.1.
        a.Segundos(4.9f);
        Assert.False(b.Owner.Destroyed);
        a.Segundos(0.2f);
        Assert.True(b.Owner.Destroyed);
        Assert.Equal(1, PrefStore.GetInt("cg", 0));
    }

    [Fact]
    public void A_yard_chicken_tony_walks_away_from_wanders_off_and_leaves_the_count()
    {
        using var host = LevelHost.Open(3, () => PrefStore.SetFloat("inmortal", 1));
        var yard = host.Runtime.FindObjectOfType<intanciador>(true);
        // Cleared after the level has opened, so that reading 1 below means a hen has come out
        // since.
        PrefStore.SetInt("cg", 0);
        // Tony stops just before the yard: the hen that runs out sees him and turns off the
        // other way, away from her henhouse.
        host.Tony().Owner.Position = yard.Owner.Position + new Vector3(-2.5f, 0.5f, 0);
        Assert.True(host.RunUntil(() => PrefStore.GetInt("cg", 0) == 1, 2f), "no chicken came out");
        var gallina = host.Runtime.FindObjectOfType<codigogallina>();
        // A few steps give her detector time to notice Tony; a positive speed means she now runs
        // right.
        host.Step(5);
        Assert.True(gallina.velocidad > 0, "she did not turn about");
        // Tony walks off the other way and leaves it be.
        host.Tony().Owner.Position = yard.Owner.Position + new Vector3(-40, 0.5f, 0);
        var quita = gallina.Owner.GetComponentInChildren<eliminadorgallinas>(true);
        // She must last 2.8 seconds and be gone within one more, which places her end around the
        // remover's three seconds and rules out an earlier cause.
        host.Seconds(2.8f);
        Assert.False(gallina.Owner.Destroyed, $"she was gone before her remover's time, at {gallina.Owner.Position}");
        Assert.True(host.RunUntil(() => gallina.Owner.Destroyed, 1f), $"the chicken stayed: sal {quita.sal} time {quita.time} at {gallina.Owner.Position}, Tony {host.Pos()}");
        Assert.Equal(0, PrefStore.GetInt("cg", 0));
        // Eggs come from a hen that got home, so none may lie about when the remover took her.
        Assert.DoesNotContain(host.Runtime.FindAllWithTag("peso"), o => o.Name.StartsWith("huevo"));
    }

    [Fact]
    public void A_yard_hen_that_gets_past_tony_goes_into_her_henhouse_and_leaves_three_eggs_he_can_take()
    {
        using var host = LevelHost.Open(3, () => PrefStore.SetFloat("inmortal", 1));
        var yard = host.Runtime.FindObjectOfType<intanciador>(true).Owner;
        var casa = host.Pieza("gallinero");
        PrefStore.SetInt("cg", 0);
        // Tony stops just past the yard: the hen that runs out has him behind her.
        host.Tony().Owner.Position = yard.Position + new Vector3(2.5f, 0.5f, 0);
        Assert.True(host.RunUntil(() => PrefStore.GetInt("cg", 0) == 1, 2f), "no hen came out");
        var hen = host.Runtime.FindObjectOfType<codigogallina>().Owner;
        // She is destroyed on entering, well before a remover's three seconds could have done it.
        Assert.True(host.RunUntil(() => hen.Destroyed, 1.5f), $"she never got into the henhouse at {casa.Position.X}: she is at {hen.Position}");
        Assert.Equal(0, PrefStore.GetInt("cg", 0));

        // Gives the eggs time to come out and settle before their places are checked.
        host.Seconds(1.5f);
        var huevos = host.Runtime.FindAllWithTag("peso").Where(o => o.Name.StartsWith("huevo")).ToList();
        Assert.Equal(3, huevos.Count);
        foreach (var h in huevos)
        {
            // On the street at the door (one may sit on another), between the henhouse and the yard.
            Assert.InRange(h.Position.Y, casa.Position.Y, casa.Position.Y + 2f);
            Assert.InRange(h.Position.X, casa.Position.X, yard.Position.X);
        }
        // The purse is read before the walk, so the sum below covers only the three eggs.
        float dinero = PrefStore.GetFloat("dinero", 0);
        host.Action("left", true);
        Assert.True(host.RunUntil(() => huevos.All(h => h.Destroyed), 3f), "Tony walked back and missed an egg");
        host.Action("left", false);
        Assert.Equal(dinero + 3 * LevelPieces.HuevoPesos, PrefStore.GetFloat("dinero", 0));

        // Long past a remover's three seconds: the hen that went in was counted out once.
        host.Seconds(4);
        Assert.Equal(0, PrefStore.GetInt("cg", 0));
    }

    /// <summary>
    /// A rooftop hen flies down and left for at most six seconds (30 units), and any "ganar2" on
    /// her way takes her; the yards' henhouses carry that tag too, so none may stand in her flight.
    /// </summary>
    [Fact]
    public void No_rooftop_hen_can_fly_into_a_yards_henhouse()
    {
        // The flight's 30 units expressed in whole columns.
        const int alcance = 8;
        for (int n = 1; n <= 85; n++)
        {
            var piezas = LevelTemplate.Load(n).Pieces().ToList();
            foreach (var coop in piezas.Where(q => q.C == 'j'))
                foreach (var yard in piezas.Where(q => q.C == 'g'))
                {
                    // The yard's letter marks the yard; its henhouse stands GallineroCeldas
                    // columns to the left. A coop at column 20 forbids henhouses from column 12 to
                    // 21: eight columns of flight to the left and one to the right.
                    int casa = yard.X - LevelPieces.GallineroCeldas;
                    Assert.False(casa >= coop.X - alcance && casa <= coop.X + 1, $"level {n}: the henhouse at column {casa} is under the rooftop coop at {coop.X}");
                }
        }
    }

    /// <summary>
    /// Compares by distance, for positions that add up over many frames and miss exact values
    /// slightly.
    /// </summary>
    private sealed class Vector3Comparer(float tol) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tol;
        /// <summary>
        /// A constant hash keeps the rule that equal values share a hash, which a hash of the
        /// coordinates would break for two vectors that are merely close.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
