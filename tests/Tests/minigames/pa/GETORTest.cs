/*
 * Plays whole turns of the handkerchief game in its real scene and checks who scores, what is
 * shown and heard, and what happens to the money. PaPartida fixes the dice, so each test knows
 * which number is called; it waits for the call, then picks, steers or stays idle until a point
 * falls. The end-of-game tests set one score to 9 and call a runner's `GANA` or `pierde`, which
 * spares them nine played turns. Money and the `ppa` mark live in PrefStore, which outlasts the
 * scene.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Pa;

public class GETORTest
{
    [Fact]
    public void NoPickLetsTheCalledRivalGrabTheHandkerchiefAndCarryItHome()
    {
        // Head start 1 s, number 3 called.
        using var p = new PaPartida(null, 1, 3, 1, 3);
        // Before the call `b6` is up and the runner buttons are hidden; the call brings out `b1`
        // to `b5`.
        Assert.True(p.Visible("b6"));
        Assert.False(p.Visible("b1"));
        Assert.True(p.EsperarLlamada());
        Assert.Equal("3", p.Gestor.textonumero.Value);
        Assert.True(p.Visible("b1") && p.Visible("b5"));
        var rival = p.Rival(3);
        // The rival runs out at 4 and goes home at 7 once it holds the handkerchief, so both
        // speeds are read at their own moment.
        Assert.Equal(4f, rival.velocidad);

        Assert.True(p.Host.RunUntil(() => rival.tengopa, 10f), "the rival never took the handkerchief");
        Assert.Equal(7f, rival.velocidad);
        Assert.False(p.Visible("panu"));
        // `panu` is already hidden when the rival takes the handkerchief, while `panureal` and the
        // carrier's animation are read one frame later.
        p.Host.Step();
        Assert.False(p.Visible("panureal"));
        Assert.True(p.Host.FindAny("portador").GetComponent<Animator>().GetBool("sinpanu"));
        Assert.True(p.Host.RunUntil(() => p.Gestor.puntosB == 1, 10f), "the rival never scored");
        Assert.Equal(0f, p.Gestor.puntosA);
        // The score changes first; these frames let its label follow and put the runners back on
        // their lines.
        p.Host.Step(2);
        Assert.Equal("1", p.Gestor.PB.Value);
        Assert.True(p.Host.Runtime.Audio.WasPlayed("perder"));
        // The next turn begins with everyone back on their lines.
        Assert.Equal(rival.a, rival.Owner.Position);
        Assert.Equal("", p.Gestor.textonumero.Value);
        Assert.False(p.Gestor.controladopan.starpanu);
    }

    [Fact]
    public void ARivalCarrierTouchedByThePlayersTeamGivesThemThePoint()
    {
        using var p = new PaPartida(null, 1, 4, 1, 4);
        Assert.True(p.EsperarLlamada());
        var rival = p.Rival(4);
        Assert.True(p.Host.RunUntil(() => rival.tengopa, 10f), "the rival never took the handkerchief");
        // One of ours steps into its way home.
        p.Nuestro(2).Owner.Position = rival.Owner.Position + new System.Numerics.Vector3(0, 0, 1.2f);

        Assert.True(p.Host.RunUntil(() => p.Gestor.puntosA == 1, 3f), "touching the carrier gave no point");
        Assert.Equal(0f, p.Gestor.puntosB);
        Assert.True(p.Visible("gan"));
        Assert.True(p.Host.Runtime.Audio.WasPlayed("noperder"));
    }

    [Fact]
    public void AWrongPickScoresForTheRivalsAndKeepsThemStillUntilTheNextCall()
    {
        using var p = new PaPartida(null, 2, 4, 2, 4);
        Assert.True(p.EsperarLlamada());
        p.Host.Tap("b2");

        // The point is there as soon as the button is tapped: a wrong pick is judged at once, with
        // no race to wait for.
        Assert.Equal(1f, p.Gestor.puntosB);
        Assert.True(p.Visible("m4"));
        Assert.False(p.Visible("b1"));
        Assert.False(p.Nuestro(2).avisador);
        Assert.True(p.Host.Runtime.Audio.WasPlayed("pierdeau"));
        // The head start runs out before the next call (at least 3.1 s away): nobody moves.
        p.Host.Seconds(2.5f);
        // Each rival is compared with its own `a`, the spot where it stands when a turn begins, so
        // even a small move by one of them fails.
        for (int n = 1; n <= 5; n++)
        {
            Assert.False(p.Rival(n).corre, "rival " + n);
            Assert.Equal(p.Rival(n).a, p.Rival(n).Owner.Position);
        }
    }

    [Fact]
    public void TheRightRunnerSteeredForwardCarriesTheHandkerchiefHome()
    {
        using var p = new PaPartida(null, 2, 5, 2, 5);
        Assert.True(p.EsperarLlamada());
        p.Host.Tap("b5");
        Assert.False(p.Visible("b6"));
        p.Host.Press("adelante");

        var j = p.Nuestro(5);
        Assert.True(p.Host.RunUntil(() => j.panu, 5f), "the runner never reached the handkerchief");
        Assert.True(p.Host.Runtime.Audio.WasPlayed("PAN"));
        Assert.True(p.Host.RunUntil(() => p.Gestor.puntosA == 1, 5f), "the runner never got home");
        Assert.Equal(0f, p.Gestor.puntosB);
        p.Host.Step();
        Assert.Equal("1", p.Gestor.PA.Value);
        Assert.True(p.Host.Runtime.Audio.WasPlayed("gana"));
    }

    [Fact]
    public void BackingOverTheMiddleWithTheHandkerchiefScoresForTheRivals()
    {
        using var p = new PaPartida(null, 2, 1, 2, 1);
        Assert.True(p.EsperarLlamada());
        p.Host.Tap("b1").Press("adelante");
        var j = p.Nuestro(1);
        Assert.True(p.Host.RunUntil(() => j.panu, 5f), "the runner never reached the handkerchief");
        // The keys are swapped only once the runner holds the handkerchief; what follows therefore
        // tests backing away as a carrier and not a retreat with empty hands.
        p.Host.Release("adelante").Press("atras");

        Assert.True(p.Host.RunUntil(() => p.Gestor.puntosB == 1, 5f), "backing away never lost the point");
        Assert.Equal(0f, p.Gestor.puntosA);
        Assert.True(p.Visible("m3"));
        Assert.False(j.panu);
    }

    [Fact]
    public void TheKeyboardPicksWithLeftRightAndJumpAndSteersWithUp()
    {
        using var p = new PaPartida(null, 2, 2, 2, 2);
        Assert.True(p.EsperarLlamada());
        // Each key is held for one frame and released for another, so that it counts as a single
        // press. One `right` and one `jump` leave runner 2 picked.
        p.Host.Action("right", true).Step().Action("right", false).Step();
        p.Host.Action("jump", true).Step().Action("jump", false).Step();
        Assert.False(p.Visible("b6"));
        Assert.False(p.Nuestro(2).stop);

        var antes = p.Nuestro(2).Owner.Position;
        p.Host.Action("up", true).Step(10);
        Assert.True(p.Nuestro(2).Owner.Position.Z > antes.Z + 0.5f);
        p.Host.Action("up", false).Step();
        // Letting go of `up` must bring the speed to 0 within a frame, or the runner would go on
        // without a key.
        Assert.Equal(0f, p.Gestor.Movpa2.vel);
    }

    [Fact]
    public void TheTenthPointOfThePlayerPaysAThousandOnce()
    {
        using var p = new PaPartida(() => PrefStore.SetFloat("dinero", 50));
        // One short of the ten that end the game, so the single `GANA` below finishes it.
        p.Gestor.puntosA = 9;
        p.Nuestro(1).GANA();
        p.Host.Seconds(8f);

        Assert.True(p.Visible("ga"));
        Assert.False(p.Visible("gb"));
        // 50 held plus the prize of 1000 gives 1050. The exact amount, read after 8 seconds, also
        // shows that the prize was not added again in later frames; twice would give 2050.
        Assert.Equal(1050f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal("", p.Gestor.textonumero.Value);
        Assert.True(p.Host.Runtime.Audio.WasPlayed("win"));
    }

    [Fact]
    public void TheRivalsTenthPointEndsTheGameWithTheirDance()
    {
        using var p = new PaPartida(() => PrefStore.SetFloat("dinero", 50));
        // The same shortcut for the other side: `pierde` on one of our runners gives the rivals
        // their tenth point.
        p.Gestor.puntosB = 9;
        p.Nuestro(1).pierde();
        p.Host.Seconds(6f);

        Assert.True(p.Visible("gb"));
        Assert.True(p.Gestor.baile);
        Assert.True(p.Visible("repe"));
        Assert.False(p.Visible("repegratis"));
        Assert.True(p.Rival(4).anim.GetBool("baile"));
        // Losing pays nothing and costs nothing by itself, so the 50 must still be there.
        Assert.Equal(50f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal("", p.Gestor.textonumero.Value);
    }

    [Theory]
    [InlineData(0f, 0f, true, 0f)]
    [InlineData(0f, 500f, true, 500f)]
    [InlineData(1f, 75f, true, 0f)]
    [InlineData(1f, 74.5f, true, -0.5f)]
    [InlineData(1f, 74f, false, 74f)]
    public void RetriesAreFreeUntilThePlayerLeavesThroughTheMenu(float ppa, float dinero, bool recarga, float queda)
    {
        // With `ppa` at 0 a retry leaves the money alone, so 500 stays 500. With `ppa` at 1 it
        // takes 75: 75 leaves 0, while 74 is refused and stays 74.
        using var p = new PaPartida(() => { PrefStore.SetFloat("ppa", ppa); PrefStore.SetFloat("dinero", dinero); });
        // Kept because `p.Gestor` looks the object up anew on each use. After a reload it returns
        // another GETOR, which is how the test tells a restart from a refused one.
        var antes = p.Gestor;
        antes.puntosB = 9;
        p.Nuestro(1).pierde();
        p.Host.Step(2);
        p.Host.Tap("repe");
        p.Host.Step(2);

        string caso = $"ppa {ppa}, dinero {dinero}";
        Assert.True(recarga != ReferenceEquals(antes, p.Gestor), caso);
        Assert.Equal(queda, PrefStore.GetFloat("dinero", 0));
        // The scene name is the same whether or not the retry was accepted, so it can't replace
        // the reference check above.
        Assert.Equal(SceneNames.Pa, p.Host.Scene);
    }

    [Fact]
    public void TheMenuMarksTheGameAsLeftAndGoesToTheHub()
    {
        using var p = new PaPartida();
        p.Host.Tap("menu").Step(2);

        // This is the mark that makes later retries cost money; the menu must store it before the
        // hub takes over.
        Assert.Equal(1f, PrefStore.GetFloat("ppa", 0));
        Assert.Equal(SceneNames.Inicio, p.Host.Scene);
    }
}
