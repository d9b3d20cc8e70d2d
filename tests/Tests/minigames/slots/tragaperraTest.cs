/*
 * Plays the three-window machine in its real scene, from the press on "traga" to the prize about
 * four seconds later. Abrir prepares the stored money, the "siempregana" key and a die that lists
 * the symbols to come; the tests then tap, let time pass and read money, visible objects and
 * sounds. A play without that key wins by itself and sets it to 1, and later plays draw their
 * windows from the die. While a play runs, ingame is false and further presses do nothing.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Slots;

public class tragaperraTest
{
    private static readonly string[][] Ventanas =
    {
        new[] { "c11", "c12", "c13" }, new[] { "c21", "c22", "c23" }, new[] { "c31", "c32", "c33" },
    };

    /// <summary>
    /// A siempregana of 0 leaves the key unwritten, which is what makes the scene treat the next
    /// play as a new game's first. The symbols feed one shared die, so they are used up in window
    /// order, 1 to 3.
    /// </summary>
    private static GameHost Abrir(float dinero, float siempregana, params int[] simbolos)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", dinero);
        if (siempregana != 0) PrefStore.SetFloat("siempregana", siempregana);
        host.Load(SceneNames.Tragamonedas);
        host.Get<tragaperra>().azar = new AzarFijo(simbolos);
        return host.Step();
    }

    private static void AssertVentanas(GameHost host, params int[] simbolos)
    {
        // Symbols count from 1 while the arrays count from 0, hence s + 1. The check works both
        // ways: the expected picture must be found and the other two of that window must not be.
        for (int w = 0; w < 3; w++)
            for (int s = 0; s < 3; s++)
                Assert.True((simbolos[w] == s + 1) == (host.Find(Ventanas[w][s]) != null), $"window {w + 1}, symbol {s + 1}");
    }

    [Fact]
    public void ANewGamesFirstPlayShowsThreeSevensAndPaysTheJackpot()
    {
        using var host = Abrir(10, 0, 1, 2, 1);

        host.Tap("traga");
        Assert.Equal(5f, PrefStore.GetFloat("dinero", 0));
        Assert.NotNull(host.Find("moned"));
        host.Seconds(4.05f);

        AssertVentanas(host, 3, 3, 3);
        // The stake still applies to the guaranteed win: 10 - 5 + 5000 = 5005.
        Assert.Equal(5005f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(1f, PrefStore.GetFloat("siempregana", 0));
        Assert.True(host.Runtime.Audio.WasPlayed("ganafull"));
        Assert.NotNull(host.Find("moned50"));
        Assert.Null(host.Find("moned"));
        // The first play asks the die for nothing, so the listed 1, 2, 1 are still waiting for the
        // second play. If the die were of another type, the -1 would fail the check.
        Assert.Equal(0, host.Get<tragaperra>().azar is AzarFijo a ? a.Pedidos : -1);

        host.Seconds(2f);
        Assert.Null(host.Find("moned50"));

        // From then on the windows are drawn.
        host.Tap("traga").Seconds(4.05f);
        AssertVentanas(host, 1, 2, 1);
        Assert.Equal(5000f, PrefStore.GetFloat("dinero", 0));
    }

    [Theory]
    [InlineData(1, 2, 1, 0)]
    [InlineData(1, 2, 3, 0)]
    [InlineData(1, 1, 2, 50)]
    [InlineData(2, 1, 1, 50)]
    [InlineData(3, 3, 1, 50)]
    [InlineData(2, 2, 2, 5000)]
    [InlineData(1, 1, 1, 5000)]
    public void LaterPlaysPayThreeEqualsOrANeighbouringPair(int w1, int w2, int w3, float premio)
    {
        // The 1 skips the guaranteed first win. A pair pays 50 only in windows 1 and 2 or 2 and 3,
        // so 1, 2, 1 pays nothing and leaves 95, while 2, 1, 1 leaves 145.
        using var host = Abrir(100, 1, w1, w2, w3);

        host.Tap("traga").Seconds(4.05f);

        string caso = $"windows {w1},{w2},{w3}";
        AssertVentanas(host, w1, w2, w3);
        Assert.True(95 + premio == PrefStore.GetFloat("dinero", 0), caso);
        // Object names do not follow the amounts: "moned50" appears with the 5000 prize and
        // "moned5000" with the 50 prize.
        Assert.True((premio == 5000) == (host.Find("moned50") != null), caso);
        Assert.True((premio == 50) == (host.Find("moned5000") != null), caso);
        string sonido = premio == 5000 ? "ganafull" : premio == 50 ? "gana" : "pierde";
        Assert.True(host.Runtime.Audio.WasPlayed(sonido), caso);
    }

    [Fact]
    public void FourPesosOrLessOnlySoundsTheRefusal()
    {
        using var host = Abrir(4, 0);

        host.Tap("traga").Seconds(1.5f);

        Assert.Equal(4f, PrefStore.GetFloat("dinero", 0));
        Assert.True(host.Runtime.Audio.WasPlayed("pierde"));
        Assert.False(host.Runtime.Audio.WasPlayed("moneda"));
        Assert.Null(host.Find("moned"));
        Assert.Null(host.Find("anima1"));
        // A refused press must leave ingame true, or the machine would stay locked for the next
        // one.
        Assert.True(host.Get<tragaperra>().ingame);
    }

    [Fact]
    public void FourAndAHalfIsEnoughAndGoesBelowZero()
    {
        // Together with the refusal at 4, this puts the limit between 4 and 4.5, below the stake
        // of 5, so an accepted play can end at 4.5 - 5 = -0.5.
        using var host = Abrir(4.5f, 1, 1, 2, 3);

        host.Tap("traga");

        Assert.Equal(-0.5f, PrefStore.GetFloat("dinero", 0));
        Assert.False(host.Get<tragaperra>().ingame);
    }

    [Fact]
    public void PressesDuringAPlayAreIgnored()
    {
        using var host = Abrir(100, 1, 1, 2, 3);

        // The second and third presses fall about 1.5 and 3.5 seconds into the play and cost
        // nothing. The press after one more second finds the play over and takes the next stake,
        // 95 to 90.
        host.Tap("traga").Seconds(1.5f).Tap("traga").Seconds(2f).Tap("traga");
        Assert.Equal(95f, PrefStore.GetFloat("dinero", 0));
        Assert.NotNull(host.Find("anima3"));

        host.Seconds(1f).Tap("traga");
        Assert.Equal(90f, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void APlayRunsOnWhileTheGameIsPaused()
    {
        using var host = Abrir(100, 1, 2, 2, 2);
        // Time scale zero is set after loading; the play must still pay 100 - 5 + 5000 = 5095 and
        // hand ingame back.
        Time.TimeScale = 0;

        host.Tap("traga").Seconds(4.05f);

        AssertVentanas(host, 2, 2, 2);
        Assert.Equal(5095f, PrefStore.GetFloat("dinero", 0));
        Assert.True(host.Get<tragaperra>().ingame);
    }
}
