/*
 * Opens the game's own quiz scene with a chosen number of questions already asked and checks its
 * counters, its out-of-questions notice and its answers. Triviar stores the state first and then
 * loads the scene, which asks one question itself. The expected numbers therefore follow 150 -
 * (asked + 1), and the notice belongs to the moment this reaches exactly 0.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trivia;

/// <summary>The counters above the quiz in the scene "triviar".</summary>
public class preguntasdispoTest
{
    /// <summary>
    /// The bank starts at position 0, so the first question shown is the one at index 1. The
    /// preferences are written before Load because the counters are filled in as the scene starts.
    /// </summary>
    private static GameHost Triviar(int preguntadas, float niveld = 0)
    {
        var host = new GameHost(SceneCatalog.Create());
        TriviaScenes.EmpezarEn(0, preguntadas);
        PrefStore.SetFloat("niveld", niveld);
        host.Load(SceneNames.Triviar).Step();
        return host;
    }

    private static string Texto(GameHost host, string name) => host.FindAny(name).GetComponent<Text>().Value;

    [Fact]
    public void ShowsTheQuestionsLeftAndThePoints()
    {
        using var host = Triviar(0, 150);

        // None asked before, one asked on opening: 150 - 1 = 149.
        Assert.Equal("Preguntas disponibles:149", Texto(host, "disponibles"));
        Assert.Equal("PUNTAJE ACUMULADO:150", Texto(host, "puntaje"));
        Assert.Null(host.Find("MENSAJE"));
    }

    [Fact]
    public void TheLastQuestionShowsTheNoticeOnceAndTheCountStaysAt0()
    {
        using var host = Triviar(149);

        Assert.NotNull(host.Find("MENSAJE"));
        // The comparison is exact, and the text for 0 has a space after the colon that the text
        // for 149 lacks.
        Assert.Equal("Preguntas disponibles: 0", Texto(host, "disponibles"));

        // The five frames after closing give the notice a chance to come back, which it must not
        // do.
        host.Tap("cm").Step(5);
        Assert.Null(host.Find("MENSAJE"));
        Assert.Equal("Preguntas disponibles: 0", Texto(host, "disponibles"));
    }

    [Fact]
    public void TheNoticeCoversTheQuestionsUntilClosed()
    {
        using var host = Triviar(149);
        PrefStore.SetInt("ff", 1);
        // Out of questions only a wrong answer still counts, so that is the one pressed.
        var mal = TriviaScenes.Boton(host, false).boton;

        // Touch goes by screen position, so the notice lying on top takes it. The same touch
        // counts once "cm" has closed the notice.
        host.Touch(mal.Center);
        Assert.Equal(0, PrefStore.GetInt("incorrect", 0));

        host.Tap("cm");
        host.Touch(mal.Center);
        Assert.Equal(1, PrefStore.GetInt("incorrect", 0));
    }

    [Fact]
    public void PastTheLastQuestionThereIsNoNoticeAndTheCountIsNotRewritten()
    {
        using var host = Triviar(150, -50);

        Assert.Null(host.Find("MENSAJE"));
        // With 150 already asked, the opening question makes 151, past the exact 0, so the label
        // keeps its blank text.
        Assert.Equal("", Texto(host, "disponibles"));
        Assert.Equal("PUNTAJE ACUMULADO:-50", Texto(host, "puntaje"));
    }

    [Fact]
    public void TheQuizSceneAsksTheGamesQuestionsAndGoesBackToTheHub()
    {
        using var host = Triviar(0);
        var bank = host.Get<Gpregunta>();

        Assert.Equal(QuestionBank.LoadDefault().Count, bank.mpreguntas.Count);
        Assert.Equal(bank.mpreguntas[1].texto, TriviaScenes.Pregunta(host));

        host.Tap("volver");
        Assert.Contains(host.LogLines, l => l.Contains("inicio"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheQuizSceneSoundsRightAndWrongInEitherMode(int ff)
    {
        using var host = Triviar(0);
        PrefStore.SetInt("ff", ff);

        TriviaScenes.Responder(host, false);
        Assert.True(host.Runtime.Audio.WasPlayed("lose"), "wrong, ff " + ff);
        // The next question must have replaced the answered one before a second answer is
        // accepted.
        host.Seconds(1.05f);
        TriviaScenes.Responder(host, true);

        Assert.True(host.Runtime.Audio.WasPlayed("win"), "right, ff " + ff);
        // In the police scene, ff 0 opens the losing screen "mens" on a wrong answer; the quiz
        // scene must not do so in either mode.
        Assert.Null(host.Find("mens"));
        Assert.Equal(0f, PrefStore.GetFloat("niveld", 0));
    }
}
