/*
 * Brings Tony to a loss or a finish in a running river, then checks which buttons are offered and
 * what money is left. Money and the "ptrucano" mark live in PrefStore, which the tests set before
 * the fall and read after a tap. Most tests lose by calling Caer; the last one hands contacts
 * straight to the trigger methods instead.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

public class ResultadoTrucanoTest
{
    /// <summary>
    /// Turning with "de" does not move Tony, so the four turns only aim him off the stones and the
    /// short hop then carries him out.
    /// </summary>
    private static void Caer(RioEnMarcha rio)
    {
        for (int i = 0; i < 4; i++) rio.Host.Tap("de");
        rio.Host.Tap("ba");
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 10f));
        rio.Host.Step();
    }

    [Fact]
    public void UntilThePlayerHasLeftOnceTheRetryIsFree()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano, dinero: 10);
        Caer(rio);
        Assert.True(rio.Host.Runtime.Audio.WasPlayed("chapuzon"));
        Assert.False(rio.Host.FindAny("repe").ActiveInHierarchy);
        Assert.True(rio.Host.FindAny("repegratis").ActiveInHierarchy);
        Assert.Equal("Su moña es de: 10", rio.Host.FindAny("moña").GetComponent<Text>().Value);

        rio.Host.Tap("repegratis");
        rio.Host.Step(2);
        Assert.Equal(SceneNames.Trucano, rio.Host.Scene);
        Assert.Equal(10f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(80f, true, 55f)]
    [InlineData(74f, false, 74f)]
    public void AfterLeavingOnceTheRetryCostsTwentyFiveAndNeedsMoreThanSeventyFour(float dinero, bool recarga, float queda)
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano, dinero);
        // The mark is stored after the scene has loaded and before the fall, so the paid button
        // has to be chosen from the mark's later value.
        PrefStore.SetFloat("ptrucano", 1);
        Caer(rio);
        Assert.True(rio.Host.FindAny("repe").ActiveInHierarchy);
        Assert.False(rio.Host.FindAny("repegratis").ActiveInHierarchy);

        // With 80 the retry leaves 80 - 25 = 55 and reloads; with 74 it is refused and nothing is
        // taken.
        rio.Host.Tap("repe");
        rio.Host.Step(2);
        // A reload brings a fresh river, its lose screen hidden again.
        Assert.True(recarga != rio.Host.FindAny("perder").ActiveInHierarchy, $"with {dinero} the retry should {(recarga ? "" : "not ")}reload");
        Assert.Equal(queda, PrefStore.GetFloat("dinero", 0));
    }

    /// <summary>
    /// The hard river's limit is the price itself: 25 pays and leaves 0, while 24 is refused and
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(24f, false, 24f)]
    [InlineData(25f, true, 0f)]
    public void TheHardRiverRetriesOnlyWithTheTwentyFiveThere(float dinero, bool recarga, float queda)
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano1, dinero);
        Caer(rio);

        rio.Host.Tap("repe");
        rio.Host.Step(2);

        Assert.True(recarga != rio.Host.FindAny("perder").ActiveInHierarchy, $"with {dinero} the retry should {(recarga ? "" : "not ")}reload");
        // The default of -1 tells a stored 0 from a missing value.
        Assert.Equal(queda, PrefStore.GetFloat("dinero", -1));
        // After a reload the lose screen is hidden with its menu button, so the button is required
        // only when the retry was refused.
        Assert.True(rio.Host.FindAny("menu").ActiveInHierarchy || recarga, "the way home stays");
    }

    [Fact]
    public void TheMenuGoesHomeAndEndsTheFreeRetries()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        Caer(rio);
        rio.Host.Tap("menu");
        rio.Host.Step(2);
        Assert.Equal(SceneNames.Inicio, rio.Host.Scene);
        Assert.Equal(1f, PrefStore.GetFloat("ptrucano", 0));
    }

    // Goal, finish and "piesderecho" are Tony's own contacts; a danger counts only on his follower,
    // which is ten above him in a hop, and the follower takes nothing else.
    [Theory]
    [InlineData("destroy", true, true, 0f, 0f)]
    [InlineData("destroy", false, false, 1f, 0f)]
    [InlineData("piesderecho", false, true, 1f, 0f)]
    [InlineData("findeljuego", false, false, 0f, 1000f)]
    [InlineData("findeljuego", true, false, 1f, 0f)]
    [InlineData("suelo", false, false, 1f, 0f)]
    public void TheStageKeeperAnswersEachTag(string tag, bool seguidor, bool mensaje, float escala, float premio)
    {
        // The tag and the receiving method decide the answer here, since the contact is passed in
        // directly with no physics step. Way answers for Tony himself and PeligrosSeguidor for his
        // follower.
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        var otro = new SceneObject("cosa") { Tag = tag };
        var choque = new Contact3D(otro.Add(new SphereCollider3D()));
        if (seguidor) rio.Cont.way.GetComponent<PeligrosSeguidor>().OnTriggerEnter(choque);
        else rio.Way.OnTriggerEnter(choque);
        Assert.True(mensaje == rio.Host.FindAny("perder").ActiveSelf, $"{tag}: lose message");
        // A lose message does not always stop time: "piesderecho" shows it with the scale still 1,
        // while a "destroy" on the follower sets 0.
        Assert.Equal(escala, Time.TimeScale);
        Assert.Equal(premio, PrefStore.GetFloat("dinero", 0));
        Assert.True((premio > 0) == rio.Host.FindAny("findeljuego").ActiveSelf, $"{tag}: finish screen");
    }
}
