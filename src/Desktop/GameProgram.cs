using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// The program from its arguments to its exit status: 0 after a normal run, 2 for a command line
/// it cannot run with (one line on standard error), 1 when the game itself fails.
/// </summary>
public sealed class GameProgram
{
    public const int Ok = 0, Failed = 1, Usage = 2;

    public TextWriter Out { get; init; } = Console.Out;
    public TextWriter Err { get; init; } = Console.Error;

    /// <summary>The scenes to play (tests hand in their own).</summary>
    public Func<SceneRegistry> Scenes { get; init; } = SceneCatalog.Create;

    public string LogPath { get; init; } = LogFile.DefaultPath;

    /// <summary>The data file of the leaderboard the program serves itself when no --ranking-url is given.</summary>
    public string RankingDataPath { get; init; } = RankingBoot.DefaultDataPath;

    /// <summary>The settings file (links, store page, ad choices); null reads none.</summary>
    public string SettingsPath { get; init; } = SettingsFile.DefaultPath;

    /// <summary>The runtime of the last run, for tests to look into afterwards.</summary>
    public Runtime Runtime { get; private set; }

    public int Run(string[] args)
    {
        Options options;
        SceneRegistry registry;
        ScriptedInput replay;
        try
        {
            options = CommandLine.Parse(args, Out);
            if (options == null) return Ok;
            registry = Scenes();
            if (options.ListScenes)
            {
                foreach (var name in registry.Names) Out.WriteLine(name);
                return Ok;
            }
            CheckScene(registry, options.Scene ?? SceneCatalog.FirstScene);
            replay = LoadReplay(options.InputFile);
        }
        catch (UsageException e)
        {
            Err.WriteLine(e.Message);
            return Usage;
        }
        using var log = new LogFile(LogPath, Err);
        return Play(options, registry, replay);
    }

    private static void CheckScene(SceneRegistry registry, string scene)
    {
        if (!registry.Contains(scene))
            throw new UsageException($"no scene named '{scene}' (--list-scenes prints them)");
    }

    private static ScriptedInput LoadReplay(string path)
    {
        if (path == null) return null;
        if (!File.Exists(path)) throw new UsageException($"--input '{path}': no such file");
        try { return ScriptedInput.Parse(File.ReadAllLines(path)); }
        catch (FormatException e) { throw new UsageException($"--input '{path}': {e.Message}"); }
    }

    private int Play(Options options, SceneRegistry registry, ScriptedInput replay)
    {
        bool window = false;
        RankingBoot ranking = null;
        using var signal = StopSignal.Listen();
        try
        {
            OpenStore(options);
            Runtime = new Runtime(registry) { ThrowOnScriptError = options.Headless };
            SettingsFile.Apply(SettingsPath, Runtime.Services);
            ranking = RankingBoot.Start(Runtime, options.RankingUrl, RankingDataPath);
            if (!options.Headless)
            {
                window = WindowRunner.OpenWindow();
                if (!window) { Err.WriteLine("no display to open a window on (--headless runs without one)"); return Failed; }
            }
            Runtime.InputSource = replay;
            // A headless run is a replay: the same chance every time, like its frames; so is a
            // window whose frames are of a fixed length.
            bool replayed = options.Headless || FrameTimes.FixedStep;
            if (replayed) { Runtime.WaitForBackgroundWork = true; GameRandom.Seed(GameRandom.FixedSeed); }
            Runtime.StartScene(options.Scene ?? SceneCatalog.FirstScene);
            if (replayed && !ranking.WaitUntilServing(TimeSpan.FromSeconds(10), signal.Token)) Log.Line("ranking: the local server is not answering; playing offline");
            if (!options.Headless) return new WindowRunner(Runtime, options, replay, signal).Run(Err);
            new HeadlessRunner(Runtime, signal).Run(options.Frames);
            return Ok;
        }
        catch (Exception e)
        {
            Err.WriteLine("error: " + e.Message);
            Log.Line("error: " + e);
            return Failed;
        }
        finally
        {
            Close(window, ranking);
        }
    }

    private static void OpenStore(Options options)
    {
        PrefStore.Open(options.StorePath);
        foreach (var pref in options.Prefs) pref.Write();
        PrefStore.Commit();
    }

    private void Close(bool window, RankingBoot ranking)
    {
        try
        {
            if (Runtime != null && Runtime.HasCurrent) { Runtime.MakeCurrent(); Runtime.Shutdown(); }
        }
        catch (Exception e) { Log.Line("shutdown: " + e.Message); }
        ranking?.Stop();
        PrefStore.Close();
        if (window) WindowRunner.CloseWindow();
    }
}
