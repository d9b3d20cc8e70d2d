/*
 * Plays the quiz through the same buttons and texts a player uses. One test enters from the hub
 * with stored progress; the others open level 86 directly, answer, and compare the counters on
 * screen with the stored values. Each answer needs about a second of game time before the next
 * question or the final screen is there, so the tests step 1.1 s after it.
 */
using TreintaDias.Platform;
using Xunit;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias.Tests.Adventure;

/// <summary>Level 86, the quiz after the ending: questions one after another, the counters, the final score, back to the hub.</summary>
public class TriviaLevelTests
{
    /// <summary>
    /// Gives null when the object or its Text is missing, so the assertion fails with a readable
    /// difference instead of an exception.
    /// </summary>
    private static string Shown(GameHost host, string name) => host.Find(name)?.GetComponent<Text>()?.Value;

    private static string Question(GameHost host) => host.Get<QUIZ>().npregunta.Value;

    [Fact]
    public void The_hub_continues_into_the_quiz_board_with_a_question_and_its_counters()
    {
        using var host = new GameHost(SceneCatalog.Create());
        // The stored progress has to be in place before the hub loads, as it decides where the way
        // on leads.
        PrefStore.SetFloat("p1", 1);
        PrefStore.SetFloat("nivel", 86);
        PrefStore.SetInt("AUTOMATICO", 1);
        host.Load(SceneNames.Inicio).Step();
        // Past level 13 the hub first asks for a rating; the player says not now.
        host.Tap("novaloracion").Tap("cont");
        Assert.True(host.RunUntil(() => host.Scene == SceneNames.Level1Clone && host.Get<controler>() != null, 20f), "the hub's way on reaches the level scene");
        host.Seconds(1f);

        Assert.NotNull(host.Find("n86"));
        Assert.NotNull(host.Find("preguntas"));
        Assert.False(string.IsNullOrEmpty(Question(host)), "a question is asked");
        Assert.Equal("Preguntas disponibles:149", Shown(host, "disponibles"));
        Assert.Equal("PUNTAJE ACUMULADO:0", Shown(host, "puntaje"));
        Assert.Null(host.Find("canva"));
        Assert.Equal(1, PrefStore.GetInt("ff", 0));
    }

    [Fact]
    public void Answers_follow_one_another_with_points_until_the_final_score_and_the_hub()
    {
        using var host = LevelHost.Open(86);
        var asked = new List<string>();
        for (int k = 0; k < 10; k++)
        {
            asked.Add(Question(host));
            host.Answer(right: k < 7).Seconds(1.1f);
            // The tenth answer ends the round, so there is no following question to compare after
            // k = 9.
            if (k < 9) Assert.NotEqual(asked[^1], Question(host));
        }

        // Seven right at +50 and three wrong at -50: 350 - 150 = 200.
        Assert.Equal(7 * 50 - 3 * 50, PrefStore.GetFloat("niveld", 0));
        Assert.Equal(7, PrefStore.GetInt("correct", 0));
        Assert.Equal(3, PrefStore.GetInt("incorrect", 0));
        Assert.Equal("PUNTAJE ACUMULADO:200", Shown(host, "puntaje"));
        Assert.NotNull(host.Find("pantallagana"));
        // 200 points out of the 500 that ten right answers would give is 40%.
        Assert.Equal("Usted es Dominicano en un 40%", host.Get<Gpregunta>().letra.Value);

        host.Tap("menutrivia");
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 5f), "the final score leads back to the hub");
    }

    [Fact]
    public void Terminar_ends_the_round_early_with_the_score_so_far()
    {
        using var host = LevelHost.Open(86);
        host.Answer(right: true).Seconds(1.1f);
        host.Tap("terminar");
        Assert.NotNull(host.Find("pantallagana"));
        // The share is still taken of the full ten questions: 50 of 500 is 10%, although one
        // question was answered.
        Assert.Equal("Usted es Dominicano en un 10%", host.Get<Gpregunta>().letra.Value);
    }
}
