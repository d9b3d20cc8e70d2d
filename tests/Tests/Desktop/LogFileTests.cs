/*
 * Checks LogFile by sending lines through the static Log while a LogFile on a scratch path is
 * alive, with a StringWriter standing in for standard error. Each LogFile is disposed before the
 * asserts look at what it left.
 */
using TreintaDias.Desktop;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>The log file: lines land on standard error and in the file, it never grows without end, and a bad folder costs only the file.</summary>
public class LogFileTests
{
    [Fact]
    public void LinesGoToBothPlacesAndAnOversizedLogIsSetAside()
    {
        using var run = new ProgramRun();
        // Five MiB of one-byte characters is enough to have the old log moved aside instead of
        // appended to.
        File.WriteAllText(run.LogPath, new string('x', 5 * 1024 * 1024));
        var err = new StringWriter();
        using (new LogFile(run.LogPath, err)) Log.Line("scene: prueba");
        Assert.Contains("scene: prueba", err.ToString());
        Assert.True(new FileInfo(run.LogPath + ".1").Length >= 5 * 1024 * 1024, "the old log should be kept as .1");
        var fresh = File.ReadAllText(run.LogPath);
        Assert.EndsWith("scene: prueba" + Environment.NewLine, fresh);
        Assert.True(fresh.Length < 100, "the new log starts empty");
    }

    [Fact]
    public void UnwritableFolderLeavesStandardErrorOnly()
    {
        using var run = new ProgramRun();
        // A plain file stands where the folder should be, so nothing can be created under it,
        // whatever rights the test runs with.
        var blocker = run.File("no-soy-carpeta", "un archivo");
        var err = new StringWriter();
        using (new LogFile(Path.Combine(blocker, "treintadias.log"), err)) Log.Line("sigue");
        Assert.Contains("log file unavailable", err.ToString());
        Assert.Contains("sigue", err.ToString());
    }
}
