/*
 * Plays the two month-end scenes, m1win and m1lose, on a simulated host and checks their timed
 * dialogue, their options and what these leave in the store. Each test opens a scene through
 * FinDeMes.Abrir, whose optional callback seeds PrefStore, then moves time on with Seconds or goes
 * to the choices with HastaOpciones. Taps stand for the player, and the results are read back from
 * PrefStore, which test and scene share through static calls. LlegaA confirms the change to the
 * hub, so checks on the month-end scene's own script have to come before it.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Shell.Monthend;

public class winandloseTest
{
    // Each step: seconds from the scene's start at which it shows, the speaker tag, the line.
    // The talk opens 0.1 s in; each line stays for its own wait.
    public static readonly TheoryData<string, float, string, string> Dialogos = new()
    {
        { "m1win", 0.1f, "El topo", "¿y mi cualto?" },
        { "m1win", 2.1f, "Tony", "Si, lo tengo. Fue dificil pero pude recolectarlo" },
        { "m1win", 7.1f, "El topo", "Nitido entonces" },
        { "m1win", 8.6f, "El topo", "Tu sabes que: por haberme cumplido a tiempo te puede quedar con 10,000 pesos" },
        { "m1win", 15.6f, "El topo", "Yo he sabido moverme en esta crisis y por eso no me ha afectado tanto. Toma" },
        { "m1win", 21.6f, "El topo", "Yo he sabido moverme en esta crisis y por eso no me ha afectado tanto. Toma" },
        { "m1win", 22.1f, "Tony", "Gracias, con esto podré comprar mi primer vehiculo" },
        { "m1win", 25.6f, "", "" },
        { "m1lose", 0.1f, "El topo", "¿y mi cualto?" },
        { "m1lose", 1.1f, "Tony", "Lo siento pero es muy dificil en tan poco tiempo" },
        { "m1lose", 4.6f, "El topo", "Que? Yo no acepto no por respuesta" },
        { "m1lose", 7.6f, "El topo", "Chicos monten todo al camión" },
        { "m1lose", 10.6f, "Tony", "Por favor no me haga eso" },
        { "m1lose", 12.6f, "El topo", "Debiste pensalo antes" },
        { "m1lose", 14.6f, "Tony", "Y que hago ahora? No tengo ni donde dormir" },
        { "m1lose", 19.6f, "", "" },
    };

    /// <summary>
    /// Each row is probed twice. The shortest gap between rows is 0.5 s (21.6 to 22.1 in m1win), so
    /// a probe 0.4 s after a step still falls inside it; a row added with a smaller gap would break
    /// the second probe.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dialogos))]
    public void EachLineShowsAtItsTimeAndStaysUntilTheNext(string escena, float desde, string quien, string dice)
    {
        using var host = FinDeMes.Abrir(escena);
        var guion = FinDeMes.Guion(host);

        // Just after the step begins, and just before the next one could.
        foreach (float t in new[] { desde + 0.05f, desde + 0.4f })
        {
            // Seconds takes a duration, so the target moment is turned into the time still to run.
            // For the 7.1 step the second pass runs from about 7.15 to 7.5, or 0.35 s.
            host.Seconds(t - (float)host.Runtime.Clock.RealTime);
            Assert.True(quien == guion.nombre.Value, $"{escena} at {t}s: speaker {guion.nombre.Value}");
            Assert.True(dice == guion.te.Value, $"{escena} at {t}s: line {guion.te.Value}");
        }
    }

    [Theory]
    [InlineData("m1win", 25.6f)]
    [InlineData("m1lose", 19.6f)]
    public void TheOptionsComeOnlyAfterTheLastLineAndInRealTime(string escena, float fin)
    {
        using var host = FinDeMes.Abrir(escena);
        // With the scale at 0 game time stands still, so the options can appear only if the
        // dialogue waits in real time.
        Time.TimeScale = 0;

        // The two waits bracket the last step: for m1win the options are still hidden at 25.4 s
        // and must be visible at 25.7 s.
        host.Seconds(fin - 0.2f);
        Assert.False(FinDeMes.Visible(host, "opciones"), "before the end");
        host.Seconds(0.3f);
        Assert.True(FinDeMes.Visible(host, "opciones"), "after the end, with the clock paused");
        Time.TimeScale = 1;
    }

    /// <summary>
    /// The waits stop at 21.5 s and 21.7 s, on either side of the 21.6 step that repeats the fifth
    /// line. Here "dinero" names an object in the scene, while elsewhere the same word is the store
    /// key for the balance.
    /// </summary>
    [Fact]
    public void TheMoneyIsHandedOverAfterTheFifthLine()
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Win);

        host.Seconds(21.5f);
        Assert.False(FinDeMes.Visible(host, "dinero"));
        host.Seconds(0.2f);
        Assert.True(FinDeMes.Visible(host, "dinero"));
    }

    [Theory]
    [InlineData("m1win")]
    [InlineData("m1lose")]
    public void StartingClearsTheLotteryResultAndLeavesTheMonthOpen(string escena)
    {
        using var host = FinDeMes.Abrir(escena, () => PrefStore.SetFloat("gana", 1));

        // The default of -1 proves that a 0 was really stored over the seeded 1. The check on
        // gana1 uses 0 as its default, so it accepts a missing key as well as a stored 0.
        Assert.Equal(0f, PrefStore.GetFloat("gana", -1));
        Assert.Equal(0f, PrefStore.GetFloat("gana1", 0));
    }

    [Fact]
    public void SayingNotNowKeepsTheMonthOpenSoTheAdventureComesBackToPay()
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Win, () =>
        {
            PrefStore.SetFloat("dinero", 120000);
            PrefStore.SetFloat("nivel", 16);
        }).HastaOpciones();

        host.Tap("menu");

        Assert.True(host.LlegaA(SceneNames.Inicio));
        Assert.Equal(0f, PrefStore.GetFloat("gana1", 0));
        // The adventure entry is worked out from the store: with nivel at 16 and gana1 still 0 it
        // must be 10.
        Assert.Equal(10, inicietion.EntradaAventura());
    }

    /// <summary>
    /// The first two rows hold exactly the price, so having just enough must count as enough and
    /// leave 0. The third shows that the price is subtracted and the balance not simply cleared:
    /// 137500 - 100000 = 37500.
    /// </summary>
    [Theory]
    [InlineData("moto", 100000f, 0f)]
    [InlineData("carro", 100000f, 0f)]
    [InlineData("moto", 137500f, 37500f)]
    public void BuyingAVehicleOwnsItEndsTheMonthAndCostsAHundredThousand(string vehiculo, float dinero, float queda)
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Win, () => PrefStore.SetFloat("dinero", dinero)).HastaOpciones();

        host.Tap(vehiculo);

        Assert.Equal(1f, PrefStore.GetFloat(vehiculo, 0));
        Assert.Equal(1f, PrefStore.GetFloat("gana1", 0));
        // The vehicle that was not tapped must stay unowned, so one purchase may not set both
        // keys.
        Assert.Equal(0f, PrefStore.GetFloat(vehiculo == "moto" ? "carro" : "moto", 0));
        Assert.Equal(31f, PrefStore.GetFloat("dia", 0));
        Assert.Equal(queda, PrefStore.GetFloat("dinero", 0));
        Assert.True(host.LlegaA(SceneNames.Inicio), vehiculo + " goes back to the hub");
    }

    /// <summary>The hub's chapters panel opens the win scene with any money: no vehicle on credit, and one vehicle only.</summary>
    [Theory]
    [InlineData("moto", 99999f, 99999f, 0f)]
    [InlineData("carro", 0f, 0f, 0f)]
    [InlineData("moto", 250000f, 150000f, 1f)]
    [InlineData("carro", 250000f, 150000f, 1f)]
    public void AVehicleIsBoughtOnceAndOnlyWithTheMoney(string vehiculo, float dinero, float queda, float tiene)
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Win, () => PrefStore.SetFloat("dinero", dinero)).HastaOpciones();

        // After the first choice both vehicles are tapped again. With 250000 the first purchase
        // leaves 150000, enough for another, so a balance still at 150000 shows that the repeated
        // taps are refused for being repeats and not for lack of money.
        host.Tap(vehiculo).Tap("moto").Tap("carro");

        Assert.Equal(queda, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(tiene, PrefStore.GetFloat(vehiculo, 0));
        // The day moves to 31 only together with a purchase; a refused one leaves it unset, which
        // reads as 0.
        Assert.Equal(tiene == 1 ? 31f : 0f, PrefStore.GetFloat("dia", 0));
    }

    [Fact]
    public void TheCarAsksForTheHubFirstButTheStoreIsWrittenBeforeTheSceneChanges()
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Win, () => PrefStore.SetFloat("dinero", 100000)).HastaOpciones();
        (float Dia, float Dinero, float Carro) alLlegar = (0, -1, 0);
        // The store is captured inside the load event because a read after LlegaA could not tell
        // whether the values were written before or after the scene changed.
        host.Runtime.SceneLoaded += escena =>
        {
            if (escena == "inicio") alLlegar = (PrefStore.GetFloat("dia", 0), PrefStore.GetFloat("dinero", -1), PrefStore.GetFloat("carro", 0));
        };

        host.Tap("carro");

        Assert.True(host.LlegaA(SceneNames.Inicio, 0.1f));
        Assert.Equal((31f, 0f, 1f), alLlegar);
    }

    [Fact]
    public void SkippingIsTheMotorcycle()
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Win, () => PrefStore.SetFloat("dinero", 100000));

        // The skip is called straight after opening, without HastaOpciones, so it has to complete
        // the purchase while the dialogue is still running.
        FinDeMes.Guion(host).saltar();

        Assert.Equal(1f, PrefStore.GetFloat("moto", 0));
        Assert.Equal(31f, PrefStore.GetFloat("dia", 0));
        Assert.Equal(0f, PrefStore.GetFloat("dinero", -1));
        Assert.True(FinDeMes.Visible(host, "pantalladecarga"));
    }

    [Theory]
    [InlineData("m1win")]
    [InlineData("m1lose")]
    public void TheMenuLeavesWithoutTouchingTheStore(string escena)
    {
        using var host = FinDeMes.Abrir(escena, () =>
        {
            PrefStore.SetFloat("dinero", 120000);
            PrefStore.SetFloat("dia", 29);
        }).HastaOpciones();

        host.Tap("menu");

        Assert.True(host.LlegaA(SceneNames.Inicio));
        Assert.Equal(120000f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(29f, PrefStore.GetFloat("dia", 0));
        // HasKey is stricter than reading a value: even a stored 0 for either vehicle would fail.
        Assert.False(PrefStore.HasKey("moto") || PrefStore.HasKey("carro"), "no vehicle");
    }

    [Fact]
    public void RestartingStartsANewGameThatKeepsTheQuizPosition()
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Lose, () =>
        {
            // The same number goes into five progress keys so that their removal can be seen. The
            // seeded primera of 0 makes the later 1 proof of a write by the restart.
            foreach (var k in new[] { "dinero", "nivel", "dia", "niveld", "moto" }) PrefStore.SetFloat(k, 16);
            PrefStore.SetString("nombre", "Juanito");
            PrefStore.SetInt("DELETE", 1);
            PrefStore.SetInt("preguntas", 37);
            PrefStore.SetFloat("primera", 0);
        }).HastaOpciones();

        host.Tap("reiniciar");

        Assert.Equal(1f, PrefStore.GetFloat("primera", 0));
        Assert.Equal(37, PrefStore.GetInt("preguntas", 0));
        // The script's aa must hold the quiz position too. It is read before LlegaA moves on to
        // the hub, while the lose scene's script can still be found.
        Assert.Equal(37, FinDeMes.Guion(host).aa);
        // The key gana is not seeded here, but starting the scene sets it to 0, so its absence
        // also shows that the wipe came after the start.
        foreach (var k in new[] { "dinero", "nivel", "dia", "niveld", "moto", "nombre", "gana" })
            Assert.False(PrefStore.HasKey(k), k + " should be wiped");
        Assert.Equal(1, PrefStore.GetInt("DELETE", 0));
        Assert.True(host.LlegaA(SceneNames.Inicio));
    }

    [Fact]
    public void RestartingWithNoQuizPositionStoresZero()
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Lose).HastaOpciones();

        host.Tap("reiniciar");

        // The default of -1 separates a stored 0 from a key that was never written.
        Assert.Equal(0, PrefStore.GetInt("preguntas", -1));
        Assert.Equal(1f, PrefStore.GetFloat("primera", 0));
    }
}
