using TreintaDias.Tests.Adventure;

namespace TreintaDias.Bench;

/// <summary>
/// The shape of the difficulty: how often a bot that reacts to what it sees ahead wins each
/// level (three lives, real physics, its timing varied per try), and the average per month.
/// The number of tries comes from TD_BOT_TRIES (default 40); TD_BOT_LEVELS (such as "16-30")
/// plays only the levels in that range, for tuning one month at a time; TD_BOT_LOSSES=1 also
/// prints where the lives were lost on each level (column, most often first).
/// </summary>
public sealed class BotBench : IBench
{
    public string Name => "bot";

    /// <summary>The months of the adventure: 1-15, 16-30, 31-45, 46-60, 61-85.</summary>
    public static readonly (int First, int Last)[] Months = { (1, 15), (16, 30), (31, 45), (46, 60), (61, 85) };

    public void Run(Action<string> print)
    {
        int tries = int.TryParse(Environment.GetEnvironmentVariable("TD_BOT_TRIES"), out var n) && n > 0 ? n : 40;
        var (from, to) = Range(Environment.GetEnvironmentVariable("TD_BOT_LEVELS"));
        var wins = new Dictionary<int, int>();
        foreach (var (first, last) in Months)
        {
            for (int nivel = Math.Max(first, from); nivel <= Math.Min(last, to); nivel++)
            {
                var losses = new List<string>();
                wins[nivel] = Enumerable.Range(1, tries).Count(seed =>
                {
                    var won = SightBot.Play(nivel, seed, out var lost) == SightBot.Outcome.Won;
                    losses.AddRange(lost);
                    return won;
                });
                print($"level {nivel}: {wins[nivel]} of {tries} won");
                if (Environment.GetEnvironmentVariable("TD_BOT_LOSSES") == "1" && losses.Count > 0)
                    print($"level {nivel} lives lost at: " + string.Join(", ", losses.GroupBy(l => l).OrderByDescending(g => g.Count()).Select(g => $"{g.Key} x{g.Count()}")));
            }
        }
        foreach (var (first, last) in Months)
        {
            var month = Enumerable.Range(first, last - first + 1).Where(wins.ContainsKey).Select(l => wins[l]).ToList();
            if (month.Count == 0) continue;
            int third = Math.Max(1, month.Count / 3);
            print($"month {first}-{last}: average {month.Average():F1} of {tries} won, hardest {month.Min()}, easiest {month.Max()}, "
                + $"first third {month.Take(third).Average():F1}, last third {month.TakeLast(third).Average():F1}");
        }
    }

    /// <summary>The levels to play: "a-b", a single "n", or all when unset.</summary>
    private static (int From, int To) Range(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return (1, int.MaxValue);
        var parts = text.Split('-', 2);
        int from = int.TryParse(parts[0], out var a) ? a : 1;
        int to = parts.Length > 1 && int.TryParse(parts[1], out var b) ? b : from;
        return (from, to);
    }
}
