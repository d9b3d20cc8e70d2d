/*
 * Runs the desktop program in-process through ProgramRun, using the small scenes of DesktopScenes,
 * and checks exit status, output and what the probe script recorded. The refusal tests expect
 * status 2 and a single line on stderr. The later tests follow accepted flags through to the store
 * and to the services the game is given.
 */
using TreintaDias.Desktop;
using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>The flags: bad command lines stop with one clear line and status 2; good ones reach the game.</summary>
public class CommandLineTests
{
    /// <summary>
    /// Each row pairs a command line with a fragment its one error line must contain. "i:=5" has no
    /// key and so fails as malformed, while "f:dinero=" has a key and fails only when its empty
    /// value is read as a number. The row without arguments shows that the program then asks for
    /// SceneCatalog.FirstScene, a name the test scenes do not include.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { new[] { "--bogus" }, "'--bogus'" },
        { new[] { "--pref", "dinero=5" }, "expected f:KEY=VALUE" },
        { new[] { "--pref", "x:dinero=5" }, "unknown type 'x'" },
        { new[] { "--pref", "i:=5" }, "expected f:KEY=VALUE" },
        { new[] { "--pref", "i:vidas=tres" }, "'tres' is not a whole number" },
        { new[] { "--pref", "f:dinero=mucho" }, "'mucho' is not a number" },
        { new[] { "--pref", "f:dinero=" }, "'' is not a number" },
        { new[] { "--scene", "nowhere" }, "no scene named 'nowhere'" },
        { Array.Empty<string>(), "no scene named '" + SceneCatalog.FirstScene + "'" },
        { new[] { "--scene", DesktopScenes.Main, "--frames", "-1" }, "--frames '-1'" },
        { new[] { "--scene", DesktopScenes.Main, "--frames", "muchos" }, "--frames 'muchos'" },
        { new[] { "--scene", DesktopScenes.Main, "--headless", "--screenshot", "x.png" }, "--screenshot needs a window" },
        { new[] { "--scene", DesktopScenes.Main, "--input", "/no/such/replay.txt" }, "no such file" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void BadCommandLineExitsTwoWithOneLine(string[] args, string message)
    {
        using var run = new ProgramRun().Run(args);
        var where = string.Join(" ", args);
        // The failure text carries the arguments and stderr, since a bare status mismatch would
        // not say what the program complained about.
        Assert.True(run.Status == 2, $"[{where}] status {run.Status}, stderr: {run.Err}");
        Assert.True(run.ErrLines.Length == 1, $"[{where}] expected one line, got: {run.Err}");
        Assert.Contains(message, run.ErrLines[0]);
    }

    [Fact]
    public void BadReplayLineIsNamed()
    {
        using var run = new ProgramRun();
        var replay = run.File("replay.txt", "1 tap boton", "2 wiggle boton");
        run.Run("--scene", DesktopScenes.Main, "--headless", "--input", replay);
        Assert.Equal(2, run.Status);
        Assert.Contains("line 2", Assert.Single(run.ErrLines));
    }

    [Fact]
    public void ListScenesPrintsEachNameInBuildOrder()
    {
        using var run = new ProgramRun().Run("--list-scenes");
        Assert.Equal(0, run.Status);
        // The comparison is ordered: Main is registered before Broken in DesktopScenes.Registry.
        // Trimming the entries drops the carriage return of Windows line ends.
        Assert.Equal(new[] { DesktopScenes.Main, DesktopScenes.Broken }, run.Out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    [Fact]
    public void PrefsOfEachKindAreStoredBeforeTheFirstSceneWakes()
    {
        // One preference of each type. The string has a space and accented letters, which must
        // come through unchanged.
        using var run = new ProgramRun().Run("--scene", DesktopScenes.Main, "--headless", "--frames", "1",
            "--pref", "f:dinero=1500.5", "--pref", "i:vidas=3", "--pref", "s:nombre=Tony Ñúñez");
        Assert.True(run.Status == 0, run.Err.ToString());
        // The probe reads the store in Awake and falls back to -1 or null, so these values can
        // only match if the preferences were stored before that.
        var seen = DesktopScenes.Probe.Seen;
        // 1500.5 has an exact float representation, so no tolerance is needed.
        Assert.Equal(1500.5f, seen.Dinero);
        Assert.Equal(3, seen.Vidas);
        Assert.Equal("Tony Ñúñez", seen.Nombre);
    }

    [Fact]
    public void HelpPrintsTheFlags()
    {
        using var run = new ProgramRun().Run("--help");
        Assert.Equal(0, run.Status);
        foreach (var flag in new[] { "--scene", "--list-scenes", "--pref", "--store", "--frames", "--screenshot", "--input", "--headless", "--ranking-url" })
            Assert.Contains(flag, run.Out.ToString());
    }

    [Fact]
    public void RankingUrlGivesTheGameItsClients()
    {
        using var run = new ProgramRun().Run("--scene", DesktopScenes.Main, "--headless", "--frames", "1", "--ranking-url", "http://127.0.0.1:9999/");
        var services = run.Program.Runtime.Services;
        Assert.Equal("http://127.0.0.1:9999/", services.RankingBaseUrl);
        Assert.IsType<HttpRestClient>(services.Rest);
        Assert.IsType<HttpRealtimeDb>(services.Realtime);
        // Opening the local database creates its data file, so a missing file shows that the local
        // server was not started.
        Assert.False(File.Exists(run.RankingPath), "no local server should start when a database is given");
    }

    [Fact]
    public void WithoutRankingUrlTheProgramServesItsOwn()
    {
        using var run = new ProgramRun().Run("--scene", DesktopScenes.Main, "--headless", "--frames", "1");
        Assert.True(run.Status == 0, run.Err.ToString());
        var services = run.Program.Runtime.Services;
        // Only the prefix is compared, which leaves the port free to differ from run to run.
        Assert.StartsWith("http://127.0.0.1:", services.RankingBaseUrl);
        Assert.IsType<HttpRestClient>(services.Rest);
        Assert.True(File.Exists(run.RankingPath), "the local leaderboard keeps its data in the given file");
    }
}
