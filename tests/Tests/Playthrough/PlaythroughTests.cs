using System.Globalization;
using System.Runtime.CompilerServices;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.Playthrough;

/// <summary>
/// Plays the game through its real scenes from the recorded input files beside this class,
/// each from its own save, and checks after every step what a player would see.
/// </summary>
public class PlaythroughTests
{
    public static TheoryData<string> Files()
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.GetFiles(Folder, "*.input").Order()) data.Add(Path.GetFileNameWithoutExtension(f));
        return data;
    }

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "Playthrough");

    [Theory]
    [MemberData(nameof(Files))]
    public void Plays_through(string file)
    {
        var play = Playthrough.Read(Path.Combine(Folder, file + ".input"));
        // A test that failed before disposing its host leaves its runtime current, with the
        // objects it kept across scenes (the fade, the ad service): end it, so this save plays alone.
        if (Runtime.HasCurrent) Runtime.Current.Shutdown();
        using var host = new GameHost(SceneCatalog.Create());
        play.WriteStore();
        host.Load(play.Open).Step();
        foreach (var step in play.Steps) Run(host, file, step);
    }

    /// <summary>Set to 1, the recorded runs are played again by the bot and written back into the files under tests/.</summary>
    private static bool Recording => Environment.GetEnvironmentVariable("PLAYTHROUGH_RECORD") == "1";

    private static string SourceFolder([CallerFilePath] string here = "") => Path.GetDirectoryName(here);

    private static void Run(GameHost host, string file, Playthrough.Step step)
    {
        string where = $"{file}, step '{step.Name}' (line {step.Line})";
        Wait(host, step, where);
        if (step.Recorded >= 0 && Recording) { Record(host, file, step); return; }
        var lines = new List<string>(step.Input);
        if (step.Answer != null) lines.Add("+1 tap " + AnswerButton(host, step.Answer == "right", where));
        int last = 0;
        foreach (var l in lines) last = Math.Max(last, LastFrame(l));
        host.Replay(lines.ToArray());
        host.Step(last + 2);
        Expect(host, step, where);
    }

    private static void Expect(GameHost host, Playthrough.Step step, string where)
    {
        host.RunUntil(() => step.Expect.All(e => Holds(host, e)), step.Within);
        var failed = step.Expect.Where(e => !Holds(host, e)).Select(e => e + Actual(host, e)).ToList();
        Assert.True(failed.Count == 0, $"{where}: not so: {string.Join("; ", failed)}\n{Seen(host)}");
    }

    /// <summary>The bot plays the step while its keys are noted, and the file gets the new lines.</summary>
    private static void Record(GameHost host, string file, Playthrough.Step step)
    {
        var keys = new KeyRecorder(host.Runtime.Clock.FrameCount);
        host.Runtime.InputSource = keys;
        new SightBot(host, 1).Run();
        var lines = keys.Finish(host.Runtime.Clock.FrameCount);
        host.Runtime.InputSource = null; // the bot let go of its keys itself
        Playthrough.Rewrite(Path.Combine(SourceFolder(), file + ".input"), step.Recorded, lines);
        host.Step(2);
        Expect(host, step, $"{file}, step '{step.Name}' (recording)");
    }

    /// <summary>Holds the step's input back until what it waits for is on screen.</summary>
    private static void Wait(GameHost host, Playthrough.Step step, string where)
    {
        if (step.After != null)
            Assert.True(host.RunUntil(() => Holds(host, step.After), 60f), $"{where}: never {step.After}\n{Seen(host)}");
        host.Step(step.Wait);
    }

    /// <summary>The frame a replay line's input ends on, counted from the step's start.</summary>
    private static int LastFrame(string line)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int at = int.Parse(parts[0][1..], CultureInfo.InvariantCulture);
        return parts[1] == "drag" ? at + int.Parse(parts[^1], CultureInfo.InvariantCulture) + 1 : at + 1;
    }

    /// <summary>The button of the question on screen whose answer is right (or wrong), as the player reads it.</summary>
    private static string AnswerButton(GameHost host, bool right, string where)
    {
        var quiz = host.Get<QUIZ>();
        var button = quiz?.mbotones.FirstOrDefault(b => b.Opciones != null && b.Opciones.correcta == right && b.Owner.ActiveInHierarchy);
        Assert.True(button != null, $"{where}: no question on screen\n{Seen(host)}");
        return button.Owner.Name;
    }

    private static bool Holds(GameHost host, string expectation)
    {
        var (kind, rest) = Playthrough.Split(expectation);
        switch (kind)
        {
            case "scene": return host.Scene == rest;
            case "shown": return Shown(host, rest);
            case "hidden": return !Shown(host, rest);
            case "money": return PrefStore.GetFloat("dinero", 0) == Number(rest);
            case "day": return PrefStore.GetFloat("dia", 1) == Number(rest);
            case "outfit": return host.FindAny("dibujo")?.GetComponent<FiguraVisual>()?.Material?.Nombre == rest;
            case "took": return host.LogLines.LastOrDefault(l => l.StartsWith("input: "))?.Contains("-> " + rest) == true;
            case "timescale": return host.Runtime.Clock.TimeScale == Number(rest);
            case "text":
                var (name, words) = Playthrough.Split(rest);
                return Shown(host, name) && Obj(host, name).GetComponent<Text>()?.Value.Contains(words) == true;
            case "pref":
                var (key, value) = Playthrough.Split(rest);
                // A key never written reads as 0, as the game reads it.
                return !PrefStore.HasKey(key) ? Number(value) == 0
                    : PrefStore.GetFloat(key, float.NaN) == Number(value) || PrefStore.GetInt(key, int.MinValue) == Number(value);
            default: throw new FormatException($"unknown expectation '{expectation}'");
        }
    }

    /// <summary>What a text on screen says instead, for the failure message.</summary>
    private static string Actual(GameHost host, string expectation)
    {
        var (kind, rest) = Playthrough.Split(expectation);
        if (kind != "text") return "";
        return $" (it says \"{Obj(host, Playthrough.Split(rest).Head)?.GetComponent<Text>()?.Value}\")";
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static bool Shown(GameHost host, string name) => Obj(host, name)?.ActiveInHierarchy == true;

    /// <summary>An object by name, or by a path of names ("panelperder/titulo") where a name repeats.</summary>
    private static SceneObject Obj(GameHost host, string path)
    {
        var names = path.Split('/');
        var o = host.FindAny(names[0]);
        foreach (var n in names.Skip(1)) o = o?.Find(n);
        return o;
    }

    /// <summary>What was on screen when a step failed: the scene, the money, the buttons shown and the log's end.</summary>
    private static string Seen(GameHost host)
    {
        var buttons = host.Runtime.FindObjectsOfType<Button>(false).Where(b => b.Owner.ActiveInHierarchy).Select(b => b.Owner.Name);
        return $"scene {host.Scene}, money {PrefStore.GetFloat("dinero", 0)}, day {PrefStore.GetFloat("dia", 1)}, nivel {PrefStore.GetFloat("nivel", 1)}\n"
            + $"buttons shown: {string.Join(", ", buttons)}\n" + string.Join("\n", host.LogLines.Where((l, i) => i == 0 || l != host.LogLines[i - 1]).TakeLast(14));
    }
}
