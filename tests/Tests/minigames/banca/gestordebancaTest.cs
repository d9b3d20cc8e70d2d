/*
 * Tests the number kiosk from buying a ticket to collecting the prize. Stakes are stored under "n"
 * plus the number, the time of the last ticket under "fecha", and "hoycobre" is 0 while something
 * waits to be collected. Opening the kiosk makes a draw when a day has passed since that ticket;
 * collecting then pays and clears the stakes. Every test fixes the clock and the drawn numbers
 * through Abrir, so each amount can be worked out by hand.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Minigames.Slots;
using Xunit;

namespace TreintaDias.Tests.Minigames.Banca;

public class gestordebancaTest
{
    /// <summary>
    /// The moment every visit takes place; ticket ages are counted back from here.
    /// </summary>
    private static readonly DateTime Ahora = new(2026, 12, 23, 20, 0, 0);

    /// <summary>Opens the kiosk at <see cref="Ahora"/>; a draw, if one is made, gives the three numbers listed.</summary>
    private static GameHost Abrir(Action guardado = null, params int[] sorteo)
    {
        var host = new GameHost(SceneCatalog.Create());
        // Clock and saved state must be set before the load, as the kiosk decides on a draw from
        // them.
        host.Device.FixedNow = Ahora;
        guardado?.Invoke();
        host.Load(SceneNames.Banca);
        // Set between the load and the first step, because the draw made on starting has to take
        // its numbers from this list.
        host.Get<gestordebanca>().azar = new AzarFijo(sorteo);
        return host.Step();
    }

    /// <summary>Tickets bought <paramref name="horas"/> hours before now, not yet collected.</summary>
    private static Action Jugado(double horas, params (int numero, int apuesta)[] tickets) => () =>
    {
        PrefStore.SetString("fecha", FechaBanca.Texto(Ahora.AddHours(-horas)));
        PrefStore.SetInt("hoycobre", 0);
        foreach (var (numero, apuesta) in tickets) PrefStore.SetInt("n" + numero, apuesta);
    };

    private static gestordebanca Banca(GameHost host) => host.Get<gestordebanca>();

    private static string[] Bolas(GameHost host) => new[] { Banca(host).n1.Value, Banca(host).n2.Value, Banca(host).n3.Value };

    /// <summary>
    /// The list 1, 2, 3 is offered but must stay unused: the usual numbers remain on the balls and
    /// no drawn number is stored.
    /// </summary>
    [Fact]
    public void ANewGameShowsTheUsualNumbersAndMakesNoDraw()
    {
        using var host = Abrir(null, 1, 2, 3);

        Assert.Equal(new[] { "24", "20", "28" }, Bolas(host));
        Assert.False(PrefStore.HasKey("nnn1"));
        var j = Banca(host).j;
        Assert.Equal(100, j.Length);
        Assert.Equal(new[] { "00", "07", "09", "10", "42", "99" }, new[] { 0, 7, 9, 10, 42, 99 }.Select(k => j[k].t.Value));
        // Each button's index in j equals its number, which other tests rely on when they read
        // j[7].
        Assert.All(Enumerable.Range(0, 100), k => Assert.Equal(k, j[k].numero));
    }

    /// <summary>
    /// Covers both sides of the price check. A refusal must leave money, stake, date and button
    /// colour as they were and play the other sound.
    /// </summary>
    [Theory]
    [InlineData(99f, false)]
    [InlineData(99.5f, true)]
    [InlineData(1000f, true)]
    public void ATicketCostsAHundredAndNeedsMoreThanNinetyNine(float dinero, bool compra)
    {
        using var host = Abrir(() => PrefStore.SetFloat("dinero", dinero));
        host.Tap("abrirj").Tap("numero07");

        Assert.Equal(compra ? dinero - 100 : dinero, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(compra ? 100 : 0, PrefStore.GetInt("n7", 0));
        // Read with a default of 1, so a 0 proves that the purchase wrote it.
        Assert.Equal(compra ? 0 : 1, PrefStore.GetInt("hoycobre", 1));
        Assert.Equal(compra, PrefStore.HasKey("fecha"));
        Assert.True(host.Runtime.Audio.WasPlayed(compra ? "dinero" : "facil"));
        Assert.Equal(compra ? jugarnumero.Jugado : Palette.Paper, Banca(host).j[7].yo.Color);
        if (compra) Assert.Equal(FechaBanca.Texto(Ahora), PrefStore.GetString("fecha", ""));
    }

    /// <summary>
    /// The same number can be bought repeatedly and its stakes add up. Once the board has been
    /// closed with tickets on it, it cannot be opened again before collection; a message appears
    /// instead and goes away by itself within 3 s.
    /// </summary>
    [Fact]
    public void TicketsAddUpAndCloseTheBoardUntilCollected()
    {
        using var host = Abrir(() => PrefStore.SetFloat("dinero", 1000));
        host.Tap("abrirT").Step();
        Assert.True(host.FindAny("sintickets").GetComponent<Text>().Enabled, "an empty ticket says why");
        host.Tap("cerrarT");
        host.Tap("abrirj").Tap("numero05").Tap("numero42").Tap("numero42").Tap("numero42").Tap("cerrarj");
        // Three taps on 42 make 300; with the one on 5 that is 400 spent of 1000.
        Assert.Equal(300, PrefStore.GetInt("n42", 0));
        Assert.Equal(600f, PrefStore.GetFloat("dinero", 0));

        host.Tap("abrirT");
        // The ticket lists numbers in ascending order, each entry starting with a space.
        Assert.Equal(" $100 al 5 $300 al 42", Banca(host).numerosjugados.Value);
        host.Step();
        Assert.False(host.FindAny("sintickets").GetComponent<Text>().Enabled);

        host.Tap("cerrarT").Tap("abrirj");
        Assert.Null(host.Find("jugar"));
        Assert.NotNull(host.Find("mensaje"));
        host.Seconds(3f);
        Assert.Null(host.Find("mensaje"));
    }

    /// <summary>
    /// The draw needs a full day: 23 h is too early, 24 h is enough. At -30 h the ticket lies in
    /// the future, as after the clock was set back, and nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(23, false)]
    [InlineData(24, true)]
    [InlineData(72, true)]
    [InlineData(-30, false)]
    public void TheDrawComesADayAfterTheLastTicketAndPaysOnce(double horas, bool sorteo)
    {
        using var host = Abrir(Jugado(horas, (61, 100)), 61, 2, 3);

        Assert.Equal(sorteo ? new[] { "61", "2", "3" } : new[] { "24", "20", "28" }, Bolas(host));
        host.Tap("abrirC");
        Assert.Equal(sorteo, host.Find("COBRAR") != null);
        // A stake of 100 on the first number pays 80 times: 8000.
        Assert.Equal(sorteo ? 8000f : 0f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(sorteo ? 0 : 100, PrefStore.GetInt("n61", 0));
        // Collection sets the flag to 1; without a draw the 0 written by Jugado stays.
        Assert.Equal(sorteo ? 1 : 0, PrefStore.GetInt("hoycobre", 1));
        Assert.Equal(!sorteo, host.Find("men") != null);

        // A second collection of the same draw is refused.
        host.Tap("cerrarC").Seconds(3f).Tap("abrirC");
        Assert.Null(host.Find("COBRAR"));
        Assert.NotNull(host.Find("men"));
        Assert.True(host.Runtime.Audio.WasPlayed("faile"));
        Assert.Equal(sorteo ? 8000f : 0f, PrefStore.GetFloat("dinero", 0));
    }

    /// <summary>
    /// A draw is not kept for the next visit: with the same 30 h old ticket, loading the kiosk
    /// again draws new numbers.
    /// </summary>
    [Fact]
    public void EveryStartDrawsAgainUntilANewTicket()
    {
        using var host = Abrir(Jugado(30), 5, 6, 7);
        Assert.Equal(new[] { "5", "6", "7" }, Bolas(host));

        host.Load(SceneNames.Banca);
        // The reload made a new gestordebanca, so it needs its own list before its first step.
        Banca(host).azar = new AzarFijo(8, 9, 10);
        host.Step();

        Assert.Equal(new[] { "8", "9", "10" }, Bolas(host));
    }

    /// <summary>
    /// First place pays 80 times the stake, second 15 and third 5. In the first row 200 x 80 + 100
    /// x 5 = 16500; a number drawn twice wins both places, so 7 gets 100 x (80 + 15) = 9500. The
    /// lines for first and second place end in a line break, the one for third does not.
    /// </summary>
    public static TheoryData<(int, int)[], int[], int, string> Cobros => new()
    {
        // Tickets, the draw, the total and the prize lines.
        { new[] { (11, 200), (33, 100) }, new[] { 11, 22, 33 }, 16500, "Te sacaste en primera\nTe sacaste en tercera" },
        { new[] { (22, 300) }, new[] { 11, 22, 33 }, 4500, "Te sacaste en segunda\n" },
        { new[] { (7, 100) }, new[] { 7, 7, 9 }, 9500, "Te sacaste en primera\nTe sacaste en segunda\n" },
        { new[] { (0, 100) }, new[] { 0, 0, 0 }, 10000, "Te sacaste en primera\nTe sacaste en segunda\nTe sacaste en tercera" },
        { new[] { (5, 100), (50, 400) }, new[] { 11, 22, 33 }, 0, "No te has sacado. SALAO" },
    };

    [Theory]
    [MemberData(nameof(Cobros))]
    public void CollectionPaysEachPlaceOnItsStakeAndClearsTheTickets((int, int)[] tickets, int[] sorteo, int total, string lineas)
    {
        // 25 hours is past the one-day wait, so the listed draw is made on opening.
        using var host = Abrir(Jugado(25, tickets), sorteo);

        host.Tap("abrirC");

        // Names the tickets in each failure message, as the checks below are plain true or false.
        string caso = string.Join(",", tickets.Select(t => t.Item1 + ":" + t.Item2));
        var banca = Banca(host);
        Assert.True(lineas == banca.textcobrar.Value, caso);
        Assert.True("Total a cobrado: " + total == banca.textcobrart.Value, caso);
        Assert.True(total == PrefStore.GetFloat("dinero", 0), caso);
        // Losing stakes are cleared too, not just the ones that won.
        Assert.True(Enumerable.Range(0, 100).All(k => PrefStore.GetInt("n" + k, 0) == 0), caso);
        Assert.True(banca.numerosjugados.Value == "", caso);

        // With the tickets gone the board opens again.
        host.Tap("cerrarC").Tap("abrirj");
        Assert.NotNull(host.Find("jugar"));
    }

    /// <summary>
    /// A ticket bought just now would not be drawn, so the draw seen here can only come from the
    /// unreadable date.
    /// </summary>
    [Fact]
    public void AnUnreadableDateCountsAsANewDraw()
    {
        using var host = Abrir(() =>
        {
            Jugado(0, (40, 100))();
            // Must follow the call above, which writes a readable date under the same key.
            PrefStore.SetString("fecha", "23/12/2026 8:00 p. m. (otra forma)");
        }, 1, 2, 40);

        Assert.Equal(new[] { "1", "2", "40" }, Bolas(host));
        host.Tap("abrirC");
        Assert.Equal("Te sacaste en tercera", Banca(host).textcobrar.Value);
        // Third place pays 5 times the stake of 100.
        Assert.Equal(500f, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void CollectingUsesTheTimeTheKioskOpened()
    {
        // A ticket bought now cannot be collected in the same visit, however long it stays open.
        using var host = Abrir(() => PrefStore.SetFloat("dinero", 100));
        host.Tap("abrirj").Tap("numero03").Tap("cerrarj");
        // Two days pass while the scene stays open, with no reload and so no new draw.
        host.Device.FixedNow = Ahora.AddDays(2);

        host.Tap("abrirC");

        Assert.Null(host.Find("COBRAR"));
        // The stake is kept for a later visit, since nothing was collected.
        Assert.Equal(100, PrefStore.GetInt("n3", 0));
    }
}
