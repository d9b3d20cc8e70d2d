using TreintaDias.Platform;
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
        Assert.All(Vista(host).mbotones.Where(b => b != boton), b => Assert.Equal(0, b.marca));
        host.Seconds(2.1f);
        Assert.Equal(0, boton.marca);
    }
}
