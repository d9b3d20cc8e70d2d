/*
 * Plays the three-reel machine in its real scene and checks the money, the controls and the prize
 * once the reels stand still. Abrir stores the money, loads the scene, gives each reel a fixed die
 * and switches the machine on; Jugar then presses play and stop and waits for the judgement. The
 * tests read the outcome from the "dinero" key, from the manager and from which scene objects can
 * be found. Prizes depend on symbols rather than faces, so two different faces can form a pair.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Slots;

public class gestortragadorTest
{
    /// <summary>
    /// The money is stored before the scene loads, and the dice are replaced before "encender" is
    /// tapped, so the first play already uses them. Each die holds one value and repeats it for
    /// every draw. A negative tiempo3 leaves the third reel's own time as the scene set it.
    /// </summary>
    private static GameHost Abrir(float dinero, int cara1, int cara2, int cara3, float tiempo3 = -1)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", dinero);
        host.Load(SceneNames.Tragaperras);
        var g = Gestor(host);
        g.t1.azar = new AzarFijo(cara1);
        g.t2.azar = new AzarFijo(cara2);
        g.t3.azar = new AzarFijo(cara3);
        if (tiempo3 >= 0) g.t3.tiempo = tiempo3;
        host.Step().Tap("encender");
        return host;
    }

    private static gestortragador Gestor(GameHost host) => host.Get<gestortragador>();

    /// <summary>
    /// The default 3.3 seconds reaches just past the judgement, which
    /// JudgingWaitsForAllReelsAndTheBannerClosesItself places between about 3.1 and 3.3 seconds
    /// after the stop.
    /// </summary>
    private static void Jugar(GameHost host, float esperar = 3.3f)
    {
        host.Tap("JUGAR").Tap("PARAR");
        host.Seconds(esperar);
    }

    [Fact]
    public void PlayTakesTheStakeEvenWithNoMoneySpinsTheReelsAndAsksForAnAd()
    {
        using var host = Abrir(0, 1, 2, 3);
        var g = Gestor(host);
        Assert.NotNull(host.Find("JUGAR"));
        Assert.Null(host.Find("PARAR"));

        host.Tap("JUGAR");

        // The stake of 5 is taken at the press, before any reel stops, and nothing holds the
        // balance at zero: 0 becomes -5.
        Assert.Equal(-5f, PrefStore.GetFloat("dinero", 0));
        Assert.Null(host.Find("JUGAR"));
        Assert.NotNull(host.Find("PARAR"));
        Assert.NotNull(host.Find("giro"));
        Assert.True(g.ANIM.GetBool("PARAR"));
        Assert.False(g.t1.parado || g.t2.parado || g.t3.parado);
        Assert.Single(host.LogLines, l => l == "anuncio: intersticial contado");
        float antes = g.t1.Angulo;
        host.Step();
        Assert.NotEqual(antes, g.t1.Angulo);
    }

    public static TheoryData<int, int, int, float, string, int> Jugadas => new()
    {
        // Faces of the three reels, prize, message, effect replayed (-1: none).
        { 4, 10, 3, 5000, "Ganaste $RD5000", 0 },
        { 8, 19, 8, 1000, "Ganaste $RD1000", 3 },
        { 6, 15, 0, 10000, "Ganaste $RD10000", 1 },
        { 0, 0, 5, 750, "Ganaste $RD 750", 0 },
        { 14, 7, 2, 750, "Ganaste $RD750", 0 },
        { 13, 3, 3, 50, "Ganaste $RD50", 0 },
        { 1, 2, 1, 0, "", -1 },
        { 5, 9, 5, 0, "", -1 },
    };

    /// <summary>
    /// The first two reels decide the prize, because a pair brings the third reel along. Faces 4,
    /// 10, 3 carry symbols 4, 4, 3 and pay 5000, so 100 - 5 + 5000 leaves 5095. Faces 1, 2, 1 pay
    /// nothing, although the outer two match.
    /// </summary>
    [Theory]
    [MemberData(nameof(Jugadas))]
    public void APlayIsJudgedOnTheStoppedReels(int c1, int c2, int c3, float premio, string texto, int efecto)
    {
        using var host = Abrir(100, c1, c2, c3);
        var g = Gestor(host);

        Jugar(host);

        string caso = $"faces {c1},{c2},{c3}";
        Assert.True(100 - 5 + premio == PrefStore.GetFloat("dinero", 0), caso);
        Assert.True(texto == g.win.Value, caso);
        Assert.True((premio > 0) == (host.Find("GANASTE") != null), caso);
        // An expected effect of -1 equals no index, so a losing play demands that all effects are
        // off. Slots may be null, which counts as off.
        for (int k = 0; k < g.s.Length; k++)
            Assert.True((k == efecto) == (g.s[k] != null && g.s[k].ActiveSelf), caso + ", effect " + k);
        Assert.NotNull(host.Find("JUGAR"));
    }

    [Fact]
    public void AMatchingPairTurnsTheThirdReelOntoTheFirstOnesFace()
    {
        using var host = Abrir(0, 4, 10, 3);
        var g = Gestor(host);

        Jugar(host);
        host.Seconds(2f);

        // Faces 4 and 10 both carry symbol 4, so the third reel must give up its drawn face 3 for
        // face 4, the exact face of reel 1, and its drum must rest within 1 of that face's target
        // angle.
        Assert.Equal(4, g.t3.i);
        Assert.True(g.t3.parado);
        Assert.Equal(g.t3.target[4], g.t3.Angulo, 1f);
    }

    [Fact]
    public void AThirdReelThatDrawsAfterTheComparisonKeepsItsOwnFace()
    {
        // The same pair as above, but with tiempo at 3 the third reel draws too late to be turned.
        // It keeps face 5, the symbols are 4, 4, 5, and only the stake moves the money. The wait
        // grows to 4 seconds to cover the later stop.
        using var host = Abrir(0, 4, 10, 5, tiempo3: 3f);
        var g = Gestor(host);

        Jugar(host, 4f);

        Assert.Equal(5, g.t3.i);
        Assert.Equal(-5f, PrefStore.GetFloat("dinero", 0));
        Assert.Null(host.Find("GANASTE"));
    }

    [Fact]
    public void JudgingWaitsForAllReelsAndTheBannerClosesItself()
    {
        using var host = Abrir(0, 9, 18, 9);
        host.Tap("JUGAR").Tap("PARAR");
        Assert.Null(host.Find("PARAR"));

        // At 3.1 seconds the play is still open and only the stake is gone. Another 0.2 seconds
        // brings the prize for symbol 9: -5 + 2000 = 1995.
        host.Seconds(3.1f);
        Assert.Null(host.Find("JUGAR"));
        Assert.Equal(-5f, PrefStore.GetFloat("dinero", 0));

        host.Seconds(0.2f);
        Assert.NotNull(host.Find("JUGAR"));
        Assert.NotNull(host.Find("GANASTE"));
        Assert.Equal(1995f, PrefStore.GetFloat("dinero", 0));

        host.Seconds(3.05f);
        Assert.Null(host.Find("GANASTE"));
    }

    [Fact]
    public void SwitchingOffClosesTheMachineAndLowersItsFlags()
    {
        using var host = Abrir(0, 1, 2, 3);
        var g = Gestor(host);
        Assert.True(g.ANIM.GetBool("JUGAR"));
        Assert.Null(host.Find("cerrada"));
        // Switching off in the middle of a play matters here: the play has raised the PARAR flag
        // on top of JUGAR, so both have to come down.
        host.Tap("JUGAR");

        host.Tap("apagar");

        Assert.NotNull(host.Find("cerrada"));
        Assert.Null(host.Find("mandos"));
        Assert.False(g.ANIM.GetBool("JUGAR"));
        Assert.False(g.ANIM.GetBool("PARAR"));
    }

    [Fact]
    public void ThePlayIsJudgedWhileTheGameIsPaused()
    {
        using var host = Abrir(0, 2, 12, 2);
        // With the time scale at zero, the play can only finish if its waits run on unscaled time.
        // Faces 2 and 12 share symbol 2, hence -5 + 100 = 95.
        Time.TimeScale = 0;

        Jugar(host);

        Assert.Equal(95f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal("Ganaste $RD100", Gestor(host).win.Value);
    }
}
