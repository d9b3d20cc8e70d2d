/*
 * Checks a script's delayed and repeating calls against game time, which the tests advance by
 * hand, mostly in steps of 0.1 s. Make builds a scene with one object, runs a first frame and
 * hands back the host with the script; a test then schedules on the script, steps the host and
 * compares counters that the callbacks raise. The caller owns the host and disposes it.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

public class SchedulerTests
{
    private sealed class Host : GameScript { }

    private static (GameHost, Host) Make()
    {
        Host h = null;
        var host = TestScenes.Single(s => h = s.Create("h").Add(new Host()));
        host.Step();
        return (host, h);
    }

    [Fact]
    public void Invoke_fires_once_after_its_delay_in_game_time()
    {
        var (host, h) = Make();
        using var _ = host;
        int calls = 0;
        h.Invoke(() => calls++, 0.5f);
        // Four steps reach 0.4 s, short of the 0.5 s delay; the two after them reach 0.6 s,
        // clearly past it, so rounding in the sums cannot decide the result.
        host.Step(4, 0.1f);
        Assert.Equal(0, calls);
        host.Step(2, 0.1f);
        Assert.Equal(1, calls);
        host.Step(20, 0.1f);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void InvokeRepeating_fires_at_its_period_until_cancelled()
    {
        var (host, h) = Make();
        using var _ = host;
        int calls = 0;
        h.InvokeRepeating(() => calls++, 1f, 0.5f);
        host.Step(25, 0.1f); // 2.5 s: at 1.0, 1.5, 2.0, 2.5
        Assert.Equal(4, calls);
        Assert.True(h.IsInvoking());
        h.CancelInvokes();
        host.Step(20, 0.1f);
        Assert.Equal(4, calls);
        Assert.False(h.IsInvoking());
    }

    [Fact]
    public void Scheduled_calls_and_physics_steps_wait_while_time_scale_is_zero()
    {
        var (host, h) = Make();
        using var _ = host;
        var steps = new StepCounter();
        host.Find("h").Add(steps);
        int calls = 0;
        h.Invoke(() => calls++, 0.2f);
        host.Step();
        int before = steps.Steps;
        Time.TimeScale = 0;
        // Thirty frames of 0.1 s would far outlast the 0.2 s delay if the zero scale let them
        // count.
        host.Step(30, 0.1f);
        Assert.Equal(0, calls);
        Assert.Equal(before, steps.Steps);
        Time.TimeScale = 1;
        host.Step(3, 0.1f);
        Assert.Equal(1, calls);
        Assert.True(steps.Steps > before);
    }

    [Fact]
    public void Cancelling_one_call_leaves_the_others()
    {
        var (host, h) = Make();
        using var _ = host;
        int a = 0, b = 0;
        // Kept in a variable so that CancelInvoke gets the same delegate Invoke got.
        Action incA = () => a++;
        h.Invoke(incA, 0.1f);
        h.Invoke(() => b++, 0.1f);
        h.CancelInvoke(incA);
        host.Step(3, 0.1f);
        Assert.Equal((0, 1), (a, b));
    }

    private sealed class StepCounter : GameScript
    {
        public int Steps;
        public override void FixedUpdate() => Steps++;
    }
}
