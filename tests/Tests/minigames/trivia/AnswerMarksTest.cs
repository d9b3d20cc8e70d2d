/*
 * Answers one question in a quiz scene, rightly or wrongly, and checks the mark that the chosen
 * button then wears. One test follows the mark's value over time, 1 for right, -1 for wrong and 0
 * for none; the other measures the areas on screen to see that text, letter and mark do not
 * overlap.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Ui;
using Xunit;
using static TreintaDias.Tests.Minigames.Trivia.TriviaScenes;

namespace TreintaDias.Tests.Minigames.Trivia;

/// <summary>A chosen answer says right or wrong by a tick or a cross as well as by its colour.</summary>
public class AnswerMarksTest
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void The_chosen_answer_wears_its_mark_until_the_next_question(bool right, int mark)
    {
        var nivel = new FakeHost();
        using var host = new GameHost(Registry(nivel));
        EmpezarEn(4, 0);
        host.Load(Policia).Step();
        var boton = Responder(host, right);
        Assert.Equal(mark, boton.marca);
        // Only the chosen button may be marked, even after a wrong answer, so the right one is not
        // given away by a tick.
        Assert.All(Vista(host).mbotones.Where(b => b != boton), b => Assert.Equal(0, b.marca));
        host.Seconds(2.1f);
        Assert.Equal(0, boton.marca);
    }

    /// <summary>
    /// The chosen answer's words stay between its letter and its mark, even the widest answer
    /// of the game's own questions, on one line.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_answer_keeps_clear_of_its_letter_and_its_mark(bool right)
    {
        var nivel = new FakeHost();
        using var host = new GameHost(Registry(nivel, scene => Panel(scene, nivel, new QuestionPanelOptions { Questions = QuestionBank.LoadDefault() })));
        EmpezarEn(4, 0);
        host.Load("EXTRA").Step();
        var boton = Responder(host, right);
        host.Step();
        // Each answer is measured at the letter size it would really get, since a long answer in
        // smaller type can be narrower than a shorter one.
        var widest = QuestionBank.LoadDefault().SelectMany(q => q.Answers)
            .OrderByDescending(a => OnScreen.Width(a, Opcionesbotones.TamanoDeLetra(a))).First();
        var r = OnScreen.Of(boton.imagen);
        var letra = new OnScreen.Area("letter", r.X + 20, r.Y, 64, r.H);
        // MarcaDesdeBorde runs from the button's right edge to the mark's centre, so the area
        // begins one radius further left and is two radii wide.
        var marca = new OnScreen.Area("mark", r.X + r.W - Opcionesbotones.MarcaDesdeBorde - Opcionesbotones.MarcaRadio, r.Y, 2 * Opcionesbotones.MarcaRadio, r.H);
        foreach (var answer in new[] { boton.texto.Value, widest })
        {
            // The size has to change along with the words, because it depends on the answer.
            boton.texto.Value = answer;
            boton.texto.FontSize = Opcionesbotones.TamanoDeLetra(answer);
            var t = OnScreen.Of(boton.texto);
            Assert.False(t.Overlaps(letra), $"{t} over {letra}");
            Assert.False(t.Overlaps(marca), $"{t} over {marca}");
            Assert.True(t.H < boton.texto.FontSize * 1.2f, $"{t} takes more than one line");
        }
    }
}
