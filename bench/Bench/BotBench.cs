using TreintaDias.Tests.Adventure;

namespace TreintaDias.Bench;

/// <summary>
/// The shape of the difficulty: how often a bot that reacts to what it sees ahead wins each
/// level (three lives, real physics, its timing varied per try), and the average per month.
/// The number of tries comes from TD_BOT_TRIES (default 40).
/// </summary>
public sealed class BotBench : IBench
{
    public string Name => "bot";

    /// <summary>The months of the adventure: 1-15, 16-30, 31-45, 46-60, 61-85.</summary>
    public static readonly (int First, int Last)[] Months = { (1, 15), (16, 30), (31, 45), (46, 60), (61, 85) };

    public void Run(Action<string> print)
    {
        int tries = int.TryParse(Environment.GetEnvironmentVariable("TD_BOT_TRIES"), out var n) && n > 0 ? n : 40;
        var wins = new Dictionary<int, int>();
        foreach (var (first, last) in Months)
        {
            for (int nivel = first; nivel <= last; nivel++)
            {
                wins[nivel] = SightBot.Wins(nivel, tries);
                print($"level {nivel}: {wins[nivel]} of {tries} won");
            }
        }
        foreach (var (first, last) in Months)
        {
            var month = Enumerable.Range(first, last - first + 1).Select(l => wins[l]).ToList();
            print($"month {first}-{last}: average {month.Average():F1} of {tries} won, hardest {month.Min()}, easiest {month.Max()}");
        }
    }
}
