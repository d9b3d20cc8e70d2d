using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Playthrough;

/// <summary>
/// A recorded playthrough: a file of steps, each the input a player gave and what the player
/// sees after it. Lines of a file (`#` starts a comment):
///   store KIND:KEY=VALUE     the save the game starts from, before the first step (as --pref)
///   open SCENE               the scene the game opens on (default: the launcher)
///   step NAME                begins a step
///   after scene NAME | after shown OBJECT    waits for this (up to 60 s of game time) before the input
///   +N LINE                  a replay line (see --input) on the step's Nth frame (+1 is its first)
///   wait N                   lets N frames pass after that, before the input (a question's turn)
///   recorded run            the replay lines after it were recorded from a player bot (`SightBot`);
///                            with PLAYTHROUGH_RECORD=1 the bot plays the step again and the lines are rewritten
///   answer right|wrong       taps that answer of the question on screen, read off its buttons
///   within SECONDS           how long the expectations may take to come true (default 5)
///   expect scene NAME | shown OBJECT | hidden OBJECT | money N | day N | pref KEY N | timescale N | outfit NAME (Tony's on the street) | took NAME (the last touch landed on it) | text OBJECT WORDS
/// OBJECT is a name, or a path of names ("panelperder/titulo") where a name repeats.
/// A step replays its lines, runs until every expectation holds or its time is up, then reports
/// the expectations that do not hold.
/// </summary>
public sealed class Playthrough
{
    public sealed class Step
    {
        public string Name;
        public readonly List<string> Input = new();
        public readonly List<string> Expect = new();
        public string After;
        public int Wait;
        /// <summary>Which recorded run of the file this step's input is (0 the first), or -1.</summary>
        public int Recorded = -1;
        public string Answer;
        public float Within = 5f;
        public int Line;
    }

    public readonly List<string> Store = new();
    public string Open = SceneCatalog.FirstScene;
    public readonly List<Step> Steps = new();

    public static Playthrough Read(string path)
    {
        var play = new Playthrough();
        Step step = null;
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var (word, rest) = Split(line);
            if (word == "step") { step = new Step { Name = rest, Line = n }; play.Steps.Add(step); continue; }
            if (step == null)
            {
                if (word == "store") play.Store.Add(rest);
                else if (word == "open") play.Open = rest;
                else throw new FormatException($"{Path.GetFileName(path)} line {n}: '{word}' before the first step");
                continue;
            }
            switch (word)
            {
                case "after": step.After = rest; break;
                case "wait": step.Wait = int.Parse(rest, CultureInfo.InvariantCulture); break;
                case "answer": step.Answer = rest; break;
                case "within": step.Within = float.Parse(rest, CultureInfo.InvariantCulture); break;
                case "expect": step.Expect.Add(rest); break;
                case "recorded": step.Recorded = play.Steps.Count(s => s.Recorded >= 0); break;
                default:
                    if (!word.StartsWith('+') || word == "+0") throw new FormatException($"{Path.GetFileName(path)} line {n}: unknown '{word}' (replay lines count from +1)");
                    step.Input.Add(line);
                    break;
            }
        }
        return play;
    }

    /// <summary>Puts new recorded lines in place of the old ones after the file's nth "recorded run".</summary>
    public static void Rewrite(string path, int nth, IEnumerable<string> lines)
    {
        var all = File.ReadAllLines(path).ToList();
        int at = all.FindAll(l => l.Trim() == "recorded run").Count > nth
            ? all.Select((l, i) => (l, i)).Where(x => x.l.Trim() == "recorded run").ElementAt(nth).i + 1 : -1;
        if (at < 0) throw new InvalidOperationException($"{path} has no recorded run {nth}");
        while (at < all.Count && all[at].TrimStart().StartsWith('+')) all.RemoveAt(at);
        all.InsertRange(at, lines);
        File.WriteAllLines(path, all);
    }

    internal static (string Head, string Tail) Split(string line)
    {
        int space = line.IndexOf(' ');
        return space < 0 ? (line, "") : (line[..space], line[(space + 1)..].Trim());
    }

    /// <summary>Writes the starting save as the command line's --pref would.</summary>
    public void WriteStore()
    {
        foreach (var pref in Store)
        {
            var (kind, kv) = (pref[..2], pref[2..]);
            var (key, value) = (kv[..kv.IndexOf('=')], kv[(kv.IndexOf('=') + 1)..]);
            switch (kind)
            {
                case "f:": PrefStore.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture)); break;
                case "i:": PrefStore.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture)); break;
                default: PrefStore.SetString(key, value); break;
            }
        }
    }
}
