using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

/// <summary>
/// Work done off the frame loop: a test host (like a headless run) finishes it before the next
/// frame's update, so frame counts mean the same game every time; a window does not wait.
/// </summary>
public class BackgroundWorkTests
{
    private static readonly (string, Action<Scene>) Hub = ("hub", s => s.Create("hub"));

    private static (string, Action<Scene>) Slow(string name) => (name, s =>
    {
        s.ReportProgress(0.3f);
        Thread.Sleep(150);
        s.Create(name);
    });

    [Fact]
    public void A_slow_scene_load_is_finished_on_the_next_frame_and_holds_at_ninety_percent_until_allowed()
    {
        using var host = TestScenes.Host(Hub, Slow("level"));
        host.Load("hub").Step();

        var load = host.Runtime.LoadSceneAsync("level");
        load.AllowActivation = false;
        host.Step();
        Assert.Equal(0.9f, load.Progress);
        host.Step(30);
        Assert.Equal("hub", host.Scene);
        Assert.Equal(0.9f, load.Progress);

        load.AllowActivation = true;
        host.Step();
        Assert.Equal("level", host.Scene);
        Assert.Equal(1f, load.Progress);
    }

    [Fact]
    public void An_allowed_load_becomes_active_after_the_same_number_of_frames_however_slow_the_builder()
    {
        foreach (var delay in new[] { 0, 40, 250 })
        {
            using var host = TestScenes.Host(Hub, ("level", s => { Thread.Sleep(delay); s.Create("level"); }));
            host.Load("hub").Step();
            int asked = host.Runtime.Clock.FrameCount;
            host.Runtime.LoadSceneAsync("level");
            host.RunUntil(() => host.Scene == "level", 5f);
            Assert.True(host.Runtime.Clock.FrameCount - asked == 1, $"builder sleeping {delay} ms: active after {host.Runtime.Clock.FrameCount - asked} frames");
        }
    }

    [Fact]
    public async Task Other_work_is_done_before_the_next_update_reads_it()
    {
        using var host = TestScenes.Single(s => s.Create("x"));
        host.Step();
        var work = host.Runtime.RunInBackground(() => { Thread.Sleep(150); return 42; });
        host.Step();
        Assert.True(work.IsCompletedSuccessfully);
        Assert.Equal(42, await work);
    }

    [Fact]
    public void A_runtime_that_does_not_wait_keeps_running_frames_while_a_load_is_blocked()
    {
        var gate = new ManualResetEventSlim(false);
        // Frames that waited for the blocked load would stand still for the whole minute: far more
        // than twenty frames take however busy the machine is.
        using var host = TestScenes.Host(Hub, ("level", s => { gate.Wait(TimeSpan.FromSeconds(60)); s.Create("level"); }));
        host.Runtime.WaitForBackgroundWork = false;
        host.Load("hub").Step();
        var load = host.Runtime.LoadSceneAsync("level");

        var clock = System.Diagnostics.Stopwatch.StartNew();
        host.Step(20);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"frames stalled on the load: 20 took {clock.ElapsedMilliseconds} ms");
        Assert.Equal("hub", host.Scene);
        Assert.True(load.Progress < 0.9f);

        gate.Set();
        // Frames go on in real time until the worker is done and its scene handed over.
        Assert.True(SpinWait.SpinUntil(() => host.Step().Scene == "level", TimeSpan.FromSeconds(10)));
    }
}
