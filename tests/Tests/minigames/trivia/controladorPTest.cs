/*
 * Plays the trivia panel in small scenes and checks what an answer sets off: button colours, the
 * cover, calls on the level controller, sounds, stored points and the next question. Abrir writes
 * the preferences and loads the scene, then a test answers through Responder or a touch and lets
 * game time run. Results are read from PrefStore, from the calls logged by FakeHost and from the
 * scene. The stored points change at the answer itself, while the referee's own points and the
 * next question follow after a wait of about a second or two.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.Minigames.Trivia.TriviaScenes;

namespace TreintaDias.Tests.Minigames.Trivia;

public class controladorPTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list of calls starts
    /// empty each time.
    /// </summary>
    private readonly FakeHost nivel = new();

    /// <summary>
    /// Opens a scene with the bank placed at posicion; the question asked first is the one after
    /// it, so the default 4 shows P5. With ff 0 an answer calls the level controller, with ff 1 it
    /// plays a sound instead.
    /// </summary>
    private GameHost Abrir(string escena, int ff = 0, int posicion = 4, int preguntadas = 0)
    {
        var host = new GameHost(Registry(nivel));
        EmpezarEn(posicion, preguntadas);
        // The preferences must be in place before Load, because the first question is picked while
        // the scene starts. The single Step then runs its first frame.
        PrefStore.SetInt("ff", ff);
        host.Load(escena).Step();
        return host;
    }

    private static controladorP Referee(GameHost host) => host.Get<controladorP>();

    [Fact]
    public void TheFirstQuestionIsAskedBeforeTheFirstFrameWithTheCoverLifted()
    {
        using var host = Abrir(Policia);

        Assert.Equal("P5", Pregunta(host));
        Assert.Equal(5, PrefStore.GetInt("preguntas", 0));
        // The cover is present as an object named PANEL only while answers are blocked, so finding
        // none means the buttons can be pressed.
        Assert.Null(host.Find("PANEL"));
        Assert.All(Vista(host).mbotones, b => Assert.True(b.boton.Interactable));
        Assert.Equal(new[] { "a5", "b5", "c5", "d5" }, Vista(host).mbotones.Select(b => b.texto.Value));
    }

    [Fact]
    public void ARightPoliceAnswerLetsTonyOffAndCompletesTheLevel()
    {
        using var host = Abrir(Policia);

        var boton = Responder(host, true);

        Assert.Equal(QuestionPanel.Right, boton.imagen.Color);
        Assert.False(boton.boton.Interactable);
        Assert.NotNull(host.Find("PANEL"));
        // The controller is told at once, in the same tap. Continuar is absent here because it
        // belongs to the judging that comes after the wait.
        Assert.Equal(new[] { "Acierto" }, nivel.Llamadas);
        Assert.Equal(50f, PrefStore.GetFloat("niveld", 0));
        Assert.Equal(1, PrefStore.GetInt("correct", 0));
        Assert.False(host.Runtime.Audio.WasPlayed("win"));

        // Slightly more than one second, to be clearly past the first wait. The referee has now
        // scored and called Continuar, but P5 stays up until a second wait ends.
        host.Seconds(1.05f);
        Assert.Equal(new[] { "Acierto", "Continuar" }, nivel.Llamadas);
        Assert.Equal(1f, Referee(host).puntos);
        Assert.Equal("P5", Pregunta(host));

        host.Seconds(1f);
        Assert.Equal("P6", Pregunta(host));
        Assert.Null(host.Find("PANEL"));
        Assert.Equal(QuestionPanel.AnswerFace, boton.imagen.Color);
        Assert.True(boton.boton.Interactable);
    }

    [Fact]
    public void AWrongPoliceAnswerOpensTheLosingScreenAndLoadsTheNextQuestionBehindIt()
    {
        using var host = Abrir(Policia);

        var boton = Responder(host, false);

        Assert.Equal(QuestionPanel.Wrong, boton.imagen.Color);
        Assert.Equal(new[] { "Fallo" }, nivel.Llamadas);
        Assert.NotNull(host.Find("mens"));
        Assert.Equal(-50f, PrefStore.GetFloat("niveld", 0));
        Assert.Equal(1, PrefStore.GetInt("incorrect", 0));
        Assert.Equal(0, PrefStore.GetInt("correct", 0));
        Assert.False(host.Runtime.Audio.WasPlayed("lose"));

        // A wrong answer needs only this one wait to reach P6, where a right police answer needs
        // two. The controller hears nothing beyond Fallo.
        host.Seconds(1.05f);
        Assert.Equal("P6", Pregunta(host));
        Assert.Equal(-1f, Referee(host).puntos);
        Assert.Equal(new[] { "Fallo" }, nivel.Llamadas);
    }

    [Theory]
    [InlineData(true, "win", 50f)]
    [InlineData(false, "lose", -50f)]
    public void TheTriviaLevelOnlyPlaysASoundAndGoesOn(bool bien, string sonido, float niveld)
    {
        using var host = Abrir(Policia, ff: 1);

        Responder(host, bien);

        Assert.True(host.Runtime.Audio.WasPlayed(sonido), sonido);
        Assert.Empty(nivel.Llamadas);
        Assert.Null(host.Find("mens"));
        Assert.Equal(niveld, PrefStore.GetFloat("niveld", 0));

        host.Seconds(1.05f);
        Assert.Equal("P6", Pregunta(host));
        // The trivia level's points move both ways, so its final score can be won.
        Assert.Equal(bien ? 1f : -1f, Referee(host).puntos);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARightAnswerInABadgeSceneWinsTheBadge(int ff)
    {
        var host = new GameHost(Registry(nivel));
        using var _ = host;
        EmpezarEn(4);
        PrefStore.SetInt("ff", ff);
        PrefStore.SetString("Insignia_Progress", "duarte");
        host.Load(Insignia).Step();

        // The wrong answer comes first to show that it leaves the badge unwon. The wait after it
        // brings the next question, since the cover blocks a second answer until then.
        Responder(host, false);
        Assert.Equal(0, PrefStore.GetInt("duarte_Ganada", 0));
        host.Seconds(1.05f);

        Responder(host, true);
        Assert.Contains("SE GANO UNA INSIGNIA", host.LogLines);
        // The key is the badge name held in Insignia_Progress followed by "_Ganada", here
        // "duarte_Ganada".
        Assert.Equal(1, PrefStore.GetInt("duarte_Ganada", 0));
        // Zero is the sum of -50 for the wrong answer and 50 for the right one.
        Assert.Equal(0f, PrefStore.GetFloat("niveld", 0));
    }

    [Fact]
    public void ARightAnswerOutsideABadgeSceneWinsNoBadge()
    {
        using var host = Abrir(Policia);
        // A badge is named in the preferences on purpose: this scene has no LoaderLevSign, and
        // that must be enough to keep the badge from being won.
        PrefStore.SetString("Insignia_Progress", "duarte");

        Responder(host, true);

        Assert.DoesNotContain("SE GANO UNA INSIGNIA", host.LogLines);
        // Asks for the key itself, since GetInt with a default of 0 could not tell an absent key
        // from a stored 0.
        Assert.False(PrefStore.HasKey("duarte_Ganada"));
    }

    [Fact]
    public void TheCoverStopsASecondAnswer()
    {
        using var host = Abrir(Policia, ff: 1);
        Responder(host, false);
        // The right button is still interactable after the wrong tap, so if the touch below has no
        // effect, it is the cover that stopped it and not a disabled button.
        var otro = Vista(host).mbotones.First(b => b.boton.Interactable && b.Opciones.correcta);

        host.Touch(otro.boton.Center);

        Assert.Equal(-50f, PrefStore.GetFloat("niveld", 0));
        Assert.Equal(0, PrefStore.GetInt("correct", 0));
        Assert.Equal(QuestionPanel.AnswerFace, otro.imagen.Color);
    }

    [Fact]
    public void AnAnswerIsTakenByATouchOnItsButton()
    {
        using var host = Abrir(Policia, ff: 1);

        host.Touch(Boton(host, true).boton.Center);

        Assert.Equal(50f, PrefStore.GetFloat("niveld", 0));
    }

    // Questions asked before the scene (the first is asked at its start) -> points of a right and of a wrong answer.
    [Theory]
    [InlineData(148, 50f, -50f)]
    [InlineData(149, 0f, -50f)]
    [InlineData(150, 0f, -50f)]
    public void OnceTheQuestionsRunOutRightAnswersEarnNothing(int preguntadas, float bien, float mal)
    {
        // Opening the scene asks one question more. Starting from 148 makes 149 and a right answer
        // still earns 50; starting from 149 makes 150 and it earns 0.
        using var host = Abrir(Policia, ff: 1, preguntadas: preguntadas);

        Responder(host, true);
        Assert.True(bien == PrefStore.GetFloat("niveld", 0), $"right after {preguntadas}");
        Assert.Equal(bien > 0 ? 1 : 0, PrefStore.GetInt("correct", 0));
        host.Seconds(1.05f);

        Responder(host, false);
        // The two answers add up: from 148 it is 50 - 50 = 0, from 149 it is 0 - 50 = -50. Running
        // out of questions takes away the reward but not the penalty.
        Assert.True(bien + mal == PrefStore.GetFloat("niveld", 0), $"wrong after {preguntadas}");
        Assert.Equal(1, PrefStore.GetInt("incorrect", 0));
    }

    [Fact]
    public void APausedGameHoldsTheJudging()
    {
        using var host = Abrir(Policia);
        Responder(host, true);

        // Three seconds would outlast both waits, so an unchanged call list and question show that
        // the waits run on scaled time.
        Time.TimeScale = 0;
        host.Seconds(3f);
        Assert.Equal(new[] { "Acierto" }, nivel.Llamadas);
        Assert.Equal("P5", Pregunta(host));

        Time.TimeScale = 1;
        // Enough for both one-second waits, so the judging resumes where it was held and reaches
        // P6 in one go.
        host.Seconds(2.1f);
        Assert.Equal(new[] { "Acierto", "Continuar" }, nivel.Llamadas);
        Assert.Equal("P6", Pregunta(host));
    }

    [Fact]
    public void APanelHiddenAtTheStartIsFilledWhenTheLevelOpensIt()
    {
        // The variable is filled by the lambda, which runs when the scene is loaded, so it is null
        // until after Load. QuestionPanel.AddTo is called directly because TriviaScenes.Panel
        // would switch StartHidden off.
        QuestionPanelParts parts = null;
        using var host = new GameHost(Registry(nivel, scene =>
            parts = QuestionPanel.AddTo(UiKit.Canvas(scene), nivel, new QuestionPanelOptions { Questions = Preguntas })));
        EmpezarEn(4);
        host.Load("EXTRA").Step();
        Assert.Null(host.Find("preguntas"));

        parts.Panel.Show();
        host.Step();

        Assert.Equal("P5", Pregunta(host));
        Responder(host, true);
        Assert.Equal(new[] { "Acierto" }, nivel.Llamadas);
    }

    [Fact]
    public void AnEmptyBankEndsTheQuizOnItsFinalScoreScreen()
    {
        // Panel replaces only a null question list, so this empty array reaches the quiz as it is.
        // There is no level controller either, and the quiz must go straight to its final screen
        // with 0% and a blank question.
        using var host = new GameHost(Registry(nivel, scene =>
            Panel(scene, null, new QuestionPanelOptions { Questions = Array.Empty<Question>(), Trivia = true })));

        host.Load("EXTRA").Step();

        Assert.NotNull(host.Find("pantallagana"));
        Assert.Equal("Usted es Dominicano en un 0%", host.Get<Gpregunta>().letra.Value);
        Assert.Equal("", Pregunta(host));
    }
}
