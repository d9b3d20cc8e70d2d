/*
 * Gives a test a scratch folder with fixed paths for the save, log and leaderboard files, and runs
 * GameProgram against them in the test's own process. The constructor makes the folder, Run keeps
 * the program, its status and its output for the test to check, and Dispose deletes the folder.
 */
using TreintaDias.Desktop;

namespace TreintaDias.Tests.Desktop;

/// <summary>One in-process run of the program on the test scenes, in a scratch folder of its own.</summary>
internal sealed class ProgramRun : IDisposable
{
    public readonly string Folder = Path.Combine(Path.GetTempPath(), "td-program-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Shared by each Run on this instance, so text accumulates over repeated runs, while Status
    /// and Program hold only the last one.
    /// </summary>
    public readonly StringWriter Out = new(), Err = new();
    public int Status;

    public ProgramRun()
    {
        Directory.CreateDirectory(Folder);
        // This record is reached statically, so a new one keeps what earlier runs saw out of this
        // test.
        DesktopScenes.Probe.Seen = new DesktopScenes.Record();
    }

    public string StorePath => Path.Combine(Folder, "partida.db");
    public string LogPath => Path.Combine(Folder, "treintadias.log");
    public string RankingPath => Path.Combine(Folder, "ranking.db");
    public GameProgram Program { get; private set; }

    public string File(string name, params string[] lines)
    {
        var path = Path.Combine(Folder, name);
        // Qualified in full because this class's own File method hides the type's name.
        System.IO.File.WriteAllLines(path, lines);
        return path;
    }

    /// <summary>Runs with the arguments; the save file is always the scratch one.</summary>
    public ProgramRun Run(params string[] args)
    {
        Program = new GameProgram { Out = Out, Err = Err, Scenes = DesktopScenes.Registry, LogPath = LogPath, RankingDataPath = RankingPath };
        Status = Program.Run(args.Concat(new[] { "--store", StorePath }).ToArray());
        return this;
    }

    public string[] ErrLines => Err.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public void Dispose()
    {
        // A file still held open must not fail the test; the folder then stays behind.
        try { Directory.Delete(Folder, true); } catch (IOException) { }
    }
}
