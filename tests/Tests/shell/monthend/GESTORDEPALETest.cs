/*
 * Checks the draw scene: the timing of its steps, the result it stores and the return to the hub.
 * Sorteo seeds gana, which the ticket choice normally writes, together with money and a day whose
 * later values show what the draw changed. The last tests play the whole path instead, from the
 * tickets through the draw and on into the hub.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Shell.Monthend;

public class GESTORDEPALETest
{
    /// <summary>
    /// 4200 pesos must come out unchanged and day 30 must become 31, so both start from values that
    /// make a wrong write visible.
    /// </summary>
    private static GameHost Sorteo(float gana) => FinDeMes.Abrir(SceneNames.Pale, () =>
    {
        PrefStore.SetFloat("gana", gana);
        PrefStore.SetFloat("dinero", 4200);
        PrefStore.SetFloat("dia", 30);
    });

    /// <summary>
    /// Counts the recorded events of kind "play" for one clip and leaves out other kinds of audio
    /// event.
    /// </summary>
    private static int Veces(GameHost host, string clip) =>
        host.Runtime.Audio.Recorded.Count(e => e.Clip == clip && e.Kind == "play");

    // Seconds in -> what is on the screen and how often each sound has played by then.
    [Theory]
    [InlineData(0.5f, "ruido", 1, 0, 0)]
    [InlineData(1.5f, "bolas", 1, 1, 0)]
    [InlineData(3.5f, "bolas", 1, 2, 0)]
    [InlineData(6.0f, "bolas", 1, 3, 0)]
    [InlineData(8.5f, "bolas ganador", 1, 3, 1)]
    [InlineData(9.5f, "bolas ganador msr", 1, 3, 1)]
    public void TheDrawPlaysItsStepsInOrder(float segundos, string visibles, int ruido, int bolas, int wee)
    {
        using var host = Sorteo(0);

        host.Seconds(segundos);

        // Objects absent from the row must be hidden, so the check works both ways. The sound
        // counts are running totals: ruido is gone at 1.5 seconds, but its one play still counts.
        foreach (var o in new[] { "ruido", "bolas", "ganador", "msr" })
            Assert.True(visibles.Split(' ').Contains(o) == FinDeMes.Visible(host, o), $"at {segundos}s {o}");
        Assert.True(ruido == Veces(host, "ruidosonido"), $"at {segundos}s ruidosonido");
        Assert.True(bolas == Veces(host, "audiobolos"), $"at {segundos}s audiobolos");
        Assert.True(wee == Veces(host, "wee"), $"at {segundos}s wee");
    }

    /// <summary>
    /// Only a gana of 1 wins; the row with 0.5 gets the losing text and no motorcycle.
    /// </summary>
    [Theory]
    [InlineData(1f, "Gane 150,000 pesos, pagaré los 100 que debo y compraré una moto", 1f)]
    [InlineData(0f, "Me pelé", 0f)]
    [InlineData(0.5f, "Me pelé", 0f)]
    public void TheResultGivesTheMotorcycleAndTheMonthOnlyOnAWinAndNeverMoney(float gana, string texto, float moto)
    {
        using var host = Sorteo(gana);

        host.RunUntil(() => FinDeMes.Visible(host, "msr"), 12);

        Assert.Equal(texto, host.Get<GESTORDEPALE>().t.Value);
        Assert.Equal(moto, PrefStore.GetFloat("moto", 0));
        Assert.Equal(31f, PrefStore.GetFloat("dia", 0));
        Assert.Equal(4200f, PrefStore.GetFloat("dinero", 0));
        // A win pays El topo, so the month is settled as after paying in "m1win".
        Assert.Equal(moto, PrefStore.GetFloat("gana1", 0));
    }

    [Fact]
    public void TheDrawRunsInRealTimeAndEndsInTheHub()
    {
        using var host = Sorteo(1);
        // With the time scale at 0, scaled time stands still, so the draw can only finish if it
        // counts real time. The scale is static and is set back at the end for the tests that
        // follow.
        Time.TimeScale = 0;

        host.Seconds(12.9f);
        // The scene must still be the draw at 12.9 seconds and the hub by 13.2, which puts the end
        // at about 13 seconds.
        Assert.Equal(SceneNames.Pale, host.Scene);
        Assert.True(host.LlegaA(SceneNames.Inicio, 0.3f), "four seconds after the result");
        Time.TimeScale = 1;
    }

    [Fact]
    public void PickingOneAndThreeWinsTheMotorcycleAndKeepsTheMoney()
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Lose, () => PrefStore.SetFloat("dinero", 55000)).HastaOpciones();

        host.Tap("jp").Tap("uno").Tap("tres");
        Assert.True(host.LlegaA(SceneNames.Pale, 0.1f));
        host.RunUntil(() => FinDeMes.Visible(host, "msr"), 12);

        Assert.Equal(GESTORDEPALE.TextoGane, host.Get<GESTORDEPALE>().t.Value);
        Assert.Equal(1f, PrefStore.GetFloat("moto", 0));
        Assert.Equal(55000f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(31f, PrefStore.GetFloat("dia", 0));
    }

    [Fact]
    public void AfterAWonPaleTheAdventureGoesOnIntoMonthTwo()
    {
        // p1 has to be written here, because Abrir, unlike HubTests.Hub, does not set it. Level 16
        // is where the adventure entry depends on how the month ended.
        using var host = FinDeMes.Abrir(SceneNames.M1Lose, () =>
        {
            PrefStore.SetFloat("dinero", 55000);
            PrefStore.SetFloat("nivel", 16);
            PrefStore.SetFloat("p1", 1);
        }).HastaOpciones();

        host.Tap("jp").Tap("uno").Tap("tres");
        Assert.True(host.LlegaA(SceneNames.Inicio, 14));
        host.Step();
        // Past level 13 the hub first asks for a rating; the player says not now.
        host.Tap("novaloracion").Tap("cont");

        // Entry 12 needs gana1 = 1, which the won draw stored. With 55000 pesos and no win, level
        // 16 would give entry 11.
        Assert.Equal(12, inicietion.EntradaAventura());
        Assert.Equal(SceneNames.Level1Clone, host.Get<inicietion>().ScreenLoader.scena);
    }
}
