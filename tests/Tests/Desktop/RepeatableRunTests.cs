using Microsoft.Data.Sqlite;
using TreintaDias.Desktop;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>
/// A headless run of the real game is a replay: the same command, input and save file give the
/// same save file and the same scene changes on the same frames, however long the loads take.
/// </summary>
public class RepeatableRunTests
{
    private const int Runs = 5;

    public static TheoryData<string, string, string[]> Journeys => new()
    {
        // The level scene reads its template on a worker; 600 frames always play a placed level.
        { "LEVEL 1 CLONE", "600", new[] { "10 key right down", "90 key jump down", "95 key jump up", "200 key right up" } },
        // The hub's adventure button, the loading screen and the level behind it.
        { "inicio", "900", new[] { "30 tap emp" } },
    };

    [Theory]
    [MemberData(nameof(Journeys))]
    public void FiveRunsOfTheSameCommandLeaveTheSameStoreAndSceneChanges(string scene, string frames, string[] input)
    {
        using var folder = new ProgramRun();
        var replay = folder.File("entrada.txt", input);
        var seed = Path.Combine(folder.Folder, "semilla.db");
        Run(folder, seed, "--headless", "--frames", "0", "--pref", "s:nombre=Tony", "--pref", "f:p1=1", "--pref", "i:AUTOMATICO=1");

        var results = new List<(string Store, string Scenes)>();
        for (int i = 0; i < Runs; i++)
        {
            var store = Path.Combine(folder.Folder, $"partida{i}.db");
            File.Copy(seed, store);
            LoaderSystem.system = null;
            var scenes = Run(folder, store, "--headless", "--frames", frames, "--scene", scene, "--input", replay);
            Assert.NotNull(LoaderSystem.system?.Cargado);
            results.Add((Dump(store), scenes));
        }
        Assert.Contains("scene: LEVEL 1 CLONE", results[0].Scenes);
        foreach (var (store, scenes) in results.Skip(1))
        {
            Assert.Equal(results[0].Scenes, scenes);
            Assert.Equal(results[0].Store, store);
        }
    }

    /// <summary>Runs the real game on that store; returns its scene lines, each with the frame it came on.</summary>
    private static string Run(ProgramRun folder, string store, params string[] args)
    {
        var lines = new List<string>();
        Action<string> sink = line =>
        {
            if (line.StartsWith("scene: ", StringComparison.Ordinal))
                lock (lines) lines.Add(Runtime.Current.Clock.FrameCount + " " + line);
        };
        Log.AddSink(sink);
        try
        {
            var err = new StringWriter();
            var program = new GameProgram
            {
                Out = new StringWriter(), Err = err, LogPath = folder.LogPath,
                RankingDataPath = folder.RankingPath, SettingsPath = null,
            };
            int status = program.Run(args.Concat(new[] { "--store", store }).ToArray());
            Assert.True(status == 0, err.ToString());
        }
        finally { Log.RemoveSink(sink); }
        return string.Join("\n", lines);
    }

    /// <summary>Every saved key with its kind and value, in key order.</summary>
    private static string Dump(string store)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = store, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs ORDER BY key";
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add($"{reader.GetString(0)} {reader.GetInt64(1)} {reader.GetValue(2)}");
        return string.Join("\n", rows);
    }
}
