/*
 * Checks the betting side of the line race: raising and lowering the bet, accepting it, the payout
 * and the stop control. `Abrir` stores the money before loading the scene, because the first bet
 * depends on it. Accepting takes the bet from the store and brings out the pieces, and the stop
 * has no effect until then.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Rayita;

public class GESTORTest
{
    private static GameHost Abrir(float dinero)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", dinero);
        host.Load(SceneNames.Rayita).Step();
        return host;
    }

    /// <summary>
    /// The bet opens at 100, or at 0 if the money doesn't reach that far. With 1000 and "+-+" it
    /// goes 200, 100, 200. With 150 the first "+" is refused, as 200 is more than the money held.
    /// </summary>
    public static TheoryData<float, string, float, int> Apuestas => new()
    {
        // Money held, presses (+ raises, - lowers), bet left, presses refused.
        { 150, "+", 100, 1 },
        { 150, "-", 0, 0 },
        { 150, "--", 0, 1 },
        { 50, "-", 0, 1 },
        { 50, "+", 0, 1 },
        { 400, "+++", 400, 0 },
        { 400, "++++", 400, 1 },
        { 1000, "+-+", 200, 0 },
    };

    [Theory]
    [MemberData(nameof(Apuestas))]
    public void TheBetMovesInHundredsWhileTheMoneyAllows(float dinero, string pulsos, float apuesta, int rechazos)
    {
        using var host = Abrir(dinero);
        var g = host.Get<GESTOR>();
        foreach (char c in pulsos) host.Tap(c == '+' ? "subir" : "bajar");

        string caso = dinero + " " + pulsos;
        Assert.True(apuesta == g.apostado, caso + ": bet " + g.apostado);
        Assert.True(apuesta.ToString() == g.DINEROAPOSTADO.Value, caso);
        // A refused press is known by its sound, so counting that clip gives the number of
        // refusals.
        int refused = host.Runtime.Audio.Recorded.Count(e => e.Clip == "faile");
        Assert.True(rechazos == refused, caso + ": refused " + refused);
        // Choosing a bet costs nothing yet; the money goes down on accepting.
        Assert.Equal(dinero, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void AcceptingTakesTheBetAndBringsOutThePiecesAndTheStopControl()
    {
        using var host = Abrir(1000);
        Assert.Equal("DINERO DISPONIBLE: 1000", host.Get<GESTOR>().DINERO.Value);
        Assert.Null(host.Find("pieza1"));
        Assert.Null(host.Find("DETE"));

        // One raise takes the opening bet from 100 to 200, which leaves 800 of the 1000.
        host.Tap("subir").Tap("ACEPTAR");

        CarreraEnMarcha(host, 800);
    }

    // The bet was taken, leaving that much money, and the race is on.
    private static void CarreraEnMarcha(GameHost host, float dinero)
    {
        Assert.Equal(dinero, PrefStore.GetFloat("dinero", 0));
        Assert.Null(host.Find("aceptar"));
        Assert.NotNull(host.Find("DETE"));
        Assert.NotNull(host.Find("pieza1"));
        Assert.NotNull(host.Find("pieza4"));
    }

    [Fact]
    public void TheBetCanBePlacedFromTheKeyboard()
    {
        using var host = Abrir(1000);
        var g = host.Get<GESTOR>();
        foreach (var accion in new[] { "right", "right", "left", "right", "accept" })
        {
            // Press and release each get a frame, so every entry counts as one press. From 100 the
            // bet goes 200, 300, 200, 300 before it is accepted.
            host.Action(accion, true).Step();
            host.Action(accion, false).Step();
        }

        Assert.Equal(300f, g.apostado);
        CarreraEnMarcha(host, 700);
    }

    [Fact]
    public void AWinPaysFourTimesTheBet()
    {
        using var host = Abrir(1000);
        var g = host.Get<GESTOR>();
        g.apostado = 300;
        // The bet must be taken first for the sum to hold: 1000 - 300 leaves 700, and four times
        // 300 brings it to 1900.
        g.acep();

        g.ganar();

        Assert.Equal(1900f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal("TOTAL: $RD1200", g.total.Value);
        foreach (var t in new[] { g.t1, g.t2, g.t3, g.t4 }) Assert.Equal("$RD300", t.Value);
    }

    [Fact]
    public void TheStopWorksOncePerGameFromTheButtonOrTheJumpKey()
    {
        using var host = Abrir(1000);
        var amarillo = host.Get<GESTOR>().amarillo;
        // Before the bet is accepted the same key must leave yellow running free.
        host.Action("jump", true).Step(3).Action("jump", false);
        Assert.False(amarillo.m1);

        host.Tap("ACEPTAR").Step(10);
        host.Action("jump", true).Step(3).Action("jump", false).Step();

        Assert.True(amarillo.m1);
        Assert.Equal(0f, amarillo.velocidad);
        Assert.Null(host.Find("DETE"));
        // The key was held for three frames, yet the stop may sound just once.
        Assert.Single(host.Runtime.Audio.Recorded, e => e.Clip == "moneda");
        Assert.Equal(movimientoaleatorio.Mostrar(amarillo.d1), amarillo.distancia1.Value);
    }
}
