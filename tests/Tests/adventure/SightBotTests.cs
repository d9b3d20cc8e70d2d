using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>
/// Every level can be won by a player who only reacts to what he sees, with three lives and
/// no help: the bot gets a few tries, each with its own timing. The bench (bench "bot") runs
/// forty tries per level for the difficulty survey.
/// </summary>
public class SightBotTests
{
    public const int Tries = 6;

    public static IEnumerable<object[]> Levels() => Enumerable.Range(1, 85).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_can_be_won_by_reacting_to_what_is_ahead(int nivel)
    {
        var outcomes = new List<string>();
        for (int seed = 1; seed <= Tries; seed++)
        {
            var o = SightBot.Play(nivel, seed, out var losses);
            if (o == SightBot.Outcome.Won) return;
            outcomes.Add(o + " (lives lost at " + string.Join(", ", losses) + ")");
        }
        Assert.Fail($"level {nivel}: no win in {Tries} tries ({string.Join(", ", outcomes)})");
    }
}
