/*
 * Drives the frame loop with --headless and judges it by exit status, log lines and the counts
 * kept in DesktopScenes.Probe.Seen. Replay files written by the tests stand in for a player, each
 * line starting with the frame it applies to. A bad replay stops the program with status 2 before
 * the scene wakes, whereas a script error during play ends it with status 1.
 */
using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>--headless runs the real frame loop without a window: a set number of frames, replayed input, and errors that stop it.</summary>
public class HeadlessRunTests
{
    [Fact]
    public void RunsExactlyTheFramesAskedAndLogsTheScene()
    {
        using var run = new ProgramRun().Run("--scene", DesktopScenes.Main, "--headless", "--frames", "120");
        Assert.True(run.Status == 0, run.Err.ToString());
        Assert.Equal(120, DesktopScenes.Probe.Seen.Updates);
        Assert.Contains("scene: " + DesktopScenes.Main, run.ErrLines);
        // The same line must reach both stderr and the log file.
        Assert.Contains("scene: " + DesktopScenes.Main, File.ReadAllText(run.LogPath));
    }

    [Fact]
    public void ZeroFramesStartsTheSceneAndQuits()
    {
        using var run = new ProgramRun().Run("--scene", DesktopScenes.Main, "--headless", "--frames", "0");
        Assert.Equal(0, run.Status);
        Assert.Equal(0, DesktopScenes.Probe.Seen.Updates);
        // With zero frames the scene is still built and woken; only the updates are missing.
        Assert.True(DesktopScenes.Probe.Seen.Awoken);
    }

    [Fact]
    public void ReplayDrivesKeysAxesAndTaps()
    {
        using var run = new ProgramRun();
        // The lines are deliberately not in frame order: the axis line for frame 2 comes after key
        // lines for frames 3 and 5, and must still take effect on time.
        var replay = run.File("replay.txt",
            "# jump held over frames 3 and 4, a half push right from frame 2, a tap on frame 5",
            "3 key jump down",
            "5 key jump up",
            "2 axis Horizontal 0.5",
            "5 tap boton");
        run.Run("--scene", DesktopScenes.Main, "--headless", "--frames", "6", "--input", replay);
        Assert.True(run.Status == 0, run.Err.ToString());
        var seen = DesktopScenes.Probe.Seen;
        // The key goes down on frame 3 and up on frame 5, so it reads as held on 3 and 4 but no
        // longer on 5.
        Assert.Equal(new[] { 3, 4 }, seen.JumpFrames);
        // Six frames give six readings: 0 on frame 1, then 0.5 from frame 2 to the end, because an
        // axis keeps its value until another line changes it.
        Assert.Equal(new[] { 0f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f }, seen.Horizontal);
        Assert.Equal(1, seen.Taps);
    }

    [Fact]
    public void ReplayedTouchesAtPointsAndByNameAreLoggedWithWhatTookThem()
    {
        using var run = new ProgramRun();
        var replay = run.File("replay.txt", "3 tap 360,640", "5 tap 10,10", "7 tap boton");
        run.Run("--scene", DesktopScenes.Main, "--headless", "--frames", "9", "--input", replay);
        Assert.True(run.Status == 0, run.Err.ToString());
        // The touch at 360,640 and the tap by name both reach the button, while the one at 10,10
        // hits nothing, which makes two taps out of three.
        Assert.Equal(2, DesktopScenes.Probe.Seen.Taps);
        Assert.Contains("input: touch at 360,640 -> boton", run.ErrLines);
        Assert.Contains("input: touch at 10,10 -> nothing", run.ErrLines);
        Assert.Contains("input: tap boton at 360,640 -> boton", run.ErrLines);
    }

    [Theory]
    [InlineData("2 axis Horizontal NaN")]
    [InlineData("2 axis Horizontal -Infinity")]
    [InlineData("2 axis Vertical 3")]
    [InlineData("2 drag 10,10 20,20 0")]
    public void ABadReplayLineIsRefusedBeforeTheRunNamingTheLine(string line)
    {
        using var run = new ProgramRun();
        var replay = run.File("replay.txt", "# a good first line", line);
        run.Run("--scene", DesktopScenes.Main, "--headless", "--frames", "6", "--input", replay);
        Assert.Equal(2, run.Status);
        Assert.Contains("line 2:", run.Err.ToString());
        // Shows that the replay is checked before the scene starts, not when its frame comes up.
        Assert.False(DesktopScenes.Probe.Seen.Awoken);
    }

    [Fact]
    public void ScriptErrorStopsTheRunWithItsMessage()
    {
        // Ten frames go well past frame 3, where the script throws.
        using var run = new ProgramRun().Run("--scene", DesktopScenes.Broken, "--headless", "--frames", "10");
        Assert.Equal(1, run.Status);
        Assert.Contains(run.ErrLines, l => l.StartsWith("error:") && l.Contains("el motor se rompió"));
    }
}
