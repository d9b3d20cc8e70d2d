/*
 * Declares the command-line flags and turns arguments into an Options record. The option objects
 * are static because Build registers them and Parse later looks up values by the same instances.
 * Parse deals with syntax errors first, then help, and only then reads and checks values.
 * GameProgram takes a null result as a finished run and a UsageException as a bad command line.
 */
using System.CommandLine;
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// The program's flags. <see cref="Parse"/> turns the arguments into checked <see cref="Options"/>
/// or throws a <see cref="UsageException"/> with one line for the user; --help prints the flags.
/// </summary>
public static class CommandLine
{
    private static readonly Option<string> Scene = new("--scene") { Description = "Start in this scene" };
    private static readonly Option<bool> ListScenes = new("--list-scenes") { Description = "Print the scene names, one a line" };
    /// <summary>
    /// Repeated flags gather into one array, and GameProgram writes the entries in that order, so a
    /// later value for the same key comes last.
    /// </summary>
    private static readonly Option<string[]> Pref = new("--pref")
    {
        Description = "Write a saved value before the first scene: f:KEY=VALUE, i:KEY=VALUE or s:KEY=VALUE (repeatable)",
        Arity = ArgumentArity.OneOrMore,
    };
    private static readonly Option<string> Store = new("--store") { Description = "The save file (default: the user's data folder)" };
    /// <summary>
    /// Read as text, so that ParseFrames does the range check and words the error.
    /// </summary>
    private static readonly Option<string> Frames = new("--frames") { Description = "Quit after N frames" };
    private static readonly Option<string> Screenshot = new("--screenshot") { Description = "Write a PNG of the last frame before quitting" };
    private static readonly Option<string> Input = new("--input") { Description = "Replay input from a file: FRAME tap|down|up NAME, FRAME tap X,Y, FRAME drag X1,Y1 X2,Y2 FRAMES, FRAME key KEY down|up, FRAME axis NAME VALUE" };
    private static readonly Option<bool> Headless = new("--headless") { Description = "Run without a window or sound" };
    private static readonly Option<string> RankingUrl = new("--ranking-url") { Description = "The leaderboard database (default: one served by the program itself)" };

    private static RootCommand Build()
    {
        var root = new RootCommand("Treinta Días: Tony has thirty days to find 100,000 pesos.");
        foreach (var o in new Option[] { Scene, ListScenes, Pref, Store, Frames, Screenshot, Input, Headless, RankingUrl })
            root.Options.Add(o);
        // This action does nothing; it is there for Parse to compare with, as a result carrying a
        // different action came from a built-in option such as --help.
        root.SetAction(_ => 0);
        return root;
    }

    /// <summary>The checked options, or null when the arguments asked only for help (already printed).</summary>
    public static Options Parse(string[] args, TextWriter output)
    {
        var root = Build();
        var result = root.Parse(args);
        // Only the first error is reported, to keep the message to a single problem.
        if (result.Errors.Count > 0) throw new UsageException(result.Errors[0].Message);
        if (!ReferenceEquals(result.Action, root.Action))
        {
            // Runs the built-in action, sending its text to the caller's writer rather than the
            // console.
            result.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }
        // Absent flags read as null or false. Prefs and StorePath get defaults here, while a null
        // Scene, Frames or RankingUrl is passed on and has its own meaning in Options.
        var options = new Options
        {
            Scene = result.GetValue(Scene),
            ListScenes = result.GetValue(ListScenes),
            Prefs = (result.GetValue(Pref) ?? Array.Empty<string>()).Select(PrefArgument.Parse).ToArray(),
            StorePath = result.GetValue(Store) ?? PrefStore.DefaultPath,
            Frames = ParseFrames(result.GetValue(Frames)),
            Screenshot = result.GetValue(Screenshot),
            InputFile = result.GetValue(Input),
            Headless = result.GetValue(Headless),
            RankingUrl = result.GetValue(RankingUrl),
        };
        // Neither flag is wrong alone, so this check has to wait until both are read.
        if (options.Headless && options.Screenshot != null)
            throw new UsageException("--screenshot needs a window: a --headless run draws nothing");
        return options;
    }

    /// <summary>
    /// Null means no limit. "0" is accepted, "-1" parses but fails the range check, and "1.5" or
    /// "1,000" does not parse.
    /// </summary>
    private static int? ParseFrames(string text)
    {
        if (text == null) return null;
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 0)
            throw new UsageException($"--frames '{text}': expected a whole number of frames, 0 or more");
        return n;
    }
}
