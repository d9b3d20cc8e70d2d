/*
 * Checks how the question bank picks its next question and what it keeps in the store between
 * calls. Banco fills a bank with questions named P0, P1 and so on, so the text of a returned
 * question tells its position. The first call draws a start; each call then moves one position on,
 * counts the question and updates how many are left. A bank that was never filled returns null and
 * writes the final score instead.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trivia;

public class GpreguntaTest
{
    /// <summary>
    /// xUnit builds a new instance for every case, so this runs before each one. The cases count on
    /// finding only the keys they set themselves.
    /// </summary>
    public GpreguntaTest() => PrefStore.OpenInMemory();

    /// <summary>
    /// The suffix is added to the bank's store keys, so "X" gives "preguntasX". Without an inicio
    /// the bank keeps its own draw, which suits cases where "primera" is already set.
    /// </summary>
    private static Gpregunta Banco(string sufijo = "", int? inicio = null, int tamano = 234)
    {
        var banco = new Gpregunta { SpecialString = sufijo };
        banco.Llenar(Enumerable.Range(0, tamano)
            .Select(k => new Question("P" + k, new[] { "a", "b", "c", "d" }, 0, "t")));
        if (inicio != null) banco.sorteo = _ => inicio.Value;
        return banco;
    }

    [Fact]
    public void FirstUseDrawsTheStartOverTheWholeBankAndAsksTheNextQuestion()
    {
        int? pedido = null;
        var banco = Banco("X");
        banco.sorteo = n => { pedido = n; return 41; };

        var p = banco.random(true);

        Assert.Equal(234, pedido);
        // The drawn number is the position before the first question, not the question itself: 41
        // is drawn, P42 is asked and 42 is stored.
        Assert.Equal("P42", p.texto);
        Assert.Equal(1f, PrefStore.GetFloat("primeraX", 0));
        Assert.Equal(42, PrefStore.GetInt("preguntasX", -1));
        Assert.Equal(1, PrefStore.GetInt("pdX", -1));
        Assert.Equal(149, PrefStore.GetInt("preguntasdX", -1));
        // The keys belong to this bank only.
        Assert.False(PrefStore.HasKey("preguntas"));
    }

    [Fact]
    public void TheStartIsDrawnOnlyOnceAndTheWalkGoesOnFromTheStore()
    {
        var banco = Banco(inicio: 10);
        banco.random(true);
        // From here on a second draw would throw. A start of 10 gives P11, P12 and then P13, the
        // last from a new bank object that shares nothing with the first but the store.
        banco.sorteo = _ => throw new InvalidOperationException("drawn twice");

        Assert.Equal("P12", banco.random(true).texto);
        Assert.Equal("P13", Banco().random(true).texto);
        Assert.Equal(3, PrefStore.GetInt("pd", 0));
    }

    // Stored position before the call -> question asked, position stored after it.
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(146, 147, 147)]
    [InlineData(147, 148, 148)]
    [InlineData(148, 0, 0)]
    [InlineData(200, 0, 0)]
    public void TheWalkRunsThroughPositions0To148InACircle(int antes, int pregunta, int despues)
    {
        // Setting "primera" marks the start as already drawn, so the walk continues from the
        // stored position. The bank holds 234 questions, yet the step after 148 goes back to 0, as
        // does a stored 200.
        PrefStore.SetFloat("primera", 1);
        PrefStore.SetInt("preguntas", antes);

        var p = Banco().random(true);

        Assert.True("P" + pregunta == p.texto, $"from {antes}: asked {p.texto}");
        Assert.Equal(despues, PrefStore.GetInt("preguntas", -1));
    }

    [Fact]
    public void WithoutRemoveThePositionIsNotStoredButTheQuestionIsCounted()
    {
        PrefStore.SetFloat("primera", 1);
        PrefStore.SetInt("preguntas", 20);

        var p = Banco().random(false);

        Assert.Equal("P21", p.texto);
        // Without remove, the next call would start from 20 again, yet "pd" has still gone up by
        // one.
        Assert.Equal(20, PrefStore.GetInt("preguntas", -1));
        Assert.Equal(1, PrefStore.GetInt("pd", 0));
    }

    // Questions asked before -> questions left after one more.
    [Theory]
    [InlineData(0, 149)]
    [InlineData(148, 1)]
    [InlineData(149, 0)]
    [InlineData(150, -1)]
    [InlineData(400, -251)]
    public void QuestionsLeftCountDownPast0(int preguntadas, int quedan)
    {
        PrefStore.SetFloat("primera", 1);
        PrefStore.SetInt("pd", preguntadas);

        var banco = Banco();
        banco.random(true);

        // What is left is 150 minus the questions asked, this one included: 148 before gives 150 -
        // 149 = 1, and 400 before gives -251. It is not held at zero.
        Assert.Equal(quedan, PrefStore.GetInt("preguntasd", 999));
        Assert.Equal(quedan, banco.preguntasdisponibles);
    }

    [Fact]
    public void ABankSmallerThanTheWalkStartsOverInsteadOfRunningOff()
    {
        // Position 9 is the last of ten questions, so the step to 10 would run past the end
        // although the walk itself goes up to 148.
        PrefStore.SetFloat("primera", 1);
        PrefStore.SetInt("preguntas", 9);

        Assert.Equal("P0", Banco(tamano: 10).random(true).texto);
    }

    // Referee points -> final score text.
    [Theory]
    [InlineData(7f, "Usted es Dominicano en un 70%")]
    [InlineData(10f, "Usted es Dominicano en un 100%")]
    [InlineData(0f, "Usted es Dominicano en un 0%")]
    [InlineData(-3f, "Usted es Dominicano en un -30%")]
    [InlineData(0.25f, "Usted es Dominicano en un 2.5%")]
    public void AnEmptyBankShowsTheFinalScore(float puntos, string texto)
    {
        var screen = new SceneObject("pantallagana");
        screen.Hide();
        var banco = new Gpregunta
        {
            controla = new controladorP { puntos = puntos },
            letra = new Text(),
            pantallagana = screen,
            trivia = true,
        };

        // Llenar was never called, so there is no question to return. The score is the points
        // times ten, without rounding or limits: 0.25 gives 2.5% and -3 gives -30%. The count in
        // "pd" stays untouched.
        Assert.Null(banco.random(true));
        Assert.Equal(texto, banco.letra.Value);
        Assert.True(screen.ActiveSelf);
        Assert.False(PrefStore.HasKey("pd"));
    }

    [Fact]
    public void TheFinalScoreScreenStaysHiddenOutsideTheQuiz()
    {
        var screen = new SceneObject("pantallagana");
        screen.Hide();
        // No controla is set, so the score falls back to 0%. The text is written even outside the
        // quiz; trivia only decides whether the screen is shown.
        var banco = new Gpregunta { letra = new Text(), pantallagana = screen, trivia = false };

        banco.random(true);

        Assert.Equal("Usted es Dominicano en un 0%", banco.letra.Value);
        Assert.False(screen.ActiveSelf);
    }
}
