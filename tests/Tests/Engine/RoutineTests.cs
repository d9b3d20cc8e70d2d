/*
 * Tests when routines resume and when they end. Counter starts its Body in Start and keeps the
 * handle in Running; Make wires that up, and EverySecond adds a tick after each wait. Steps of a
 * fixed length turn frame counts into seconds, so the expected ticks can be worked out by hand.
 */
using System.Collections;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

public class RoutineTests
{
    private const float Dt = 0.1f;

    private sealed class Counter : GameScript
    {
        public int Ticks;
        public Func<IEnumerator> Body;
        public Routine Running;
        /// <summary>
        /// Body stays null in tests that start their own routine later.
        /// </summary>
        public override void Start() { if (Body != null) Running = StartRoutine(Body()); }
    }

    private static (GameHost Host, Counter C) Make(Func<Counter, IEnumerator> body)
    {
        Counter c = null;
        var host = TestScenes.Single(s =>
        {
            c = s.Create("r").Add(new Counter());
            var cc = c;
            c.Body = () => body(cc);
        });
        return (host, c);
    }

    /// <summary>
    /// The wait is passed in so that the same loop can run on game time or on real time.
    /// </summary>
    private static IEnumerator EverySecond(Counter c, Func<float, object> wait)
    {
        while (true)
        {
            yield return wait(1f);
            c.Ticks++;
        }
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("destroy")]
    public void A_routine_ends_when_its_object_is_hidden_or_destroyed(string how)
    {
        var (host, c) = Make(cc => EverySecond(cc, s => Wait.Seconds(s)));
        using var _ = host;
        host.Step(11, Dt); // 1.1 s
        Assert.Equal(1, c.Ticks);

        if (how == "hide") host.Find("r").Hide(); else host.Find("r").Destroy();
        // Three more seconds would bring about three more ticks if the routine were still alive.
        host.Step(30, Dt);
        Assert.Equal(1, c.Ticks);
        Assert.True(c.Running.Finished);

        if (how == "hide")
        {
            host.FindAny("r").Show();
            host.Step(30, Dt);
            Assert.Equal(1, c.Ticks); // a hidden routine does not come back by itself
        }
    }

    [Fact]
    public void Game_time_waits_stop_at_time_scale_zero_while_real_time_waits_run_on()
    {
        var (host, game) = Make(cc => EverySecond(cc, s => Wait.Seconds(s)));
        using var _ = host;
        Counter real = null;
        host.Runtime.ActiveScene.Create("real").Add(real = new Counter());
        real.Running = real.StartRoutine(EverySecond(real, s => Wait.Realtime(s)));

        host.Step(1, Dt);
        Time.TimeScale = 0f;
        // The real-time routine has now seen 3.6 s, hence three ticks; the game one has had at
        // most 0.1 s.
        host.Step(35, Dt);
        Assert.Equal(0, game.Ticks);
        Assert.Equal(3, real.Ticks);

        Time.TimeScale = 1f;
        // One more second at normal scale takes the game wait past its 1 s, giving the first tick.
        host.Step(10, Dt);
        Assert.Equal(1, game.Ticks);
    }

    [Fact]
    public void Null_waits_one_frame_and_end_of_frame_resumes_after_drawing()
    {
        var order = new List<string>();
        Counter c = null;
        using var host = TestScenes.Single(s => c = s.Create("r").Add(new Counter()));
        host.Runtime.Draw = () => order.Add("draw");
        host.Step();
        // Runs up to the first yield inside the call, so "a" is logged without another step.
        c.StartRoutine(Steps(order));
        Assert.Equal(new[] { "draw", "a" }, order);
        host.Step();
        Assert.Equal(new[] { "draw", "a", "b", "draw", "c" }, order);
    }

    private static IEnumerator Steps(List<string> order)
    {
        order.Add("a");
        yield return null;
        order.Add("b");
        yield return Wait.EndOfFrame;
        order.Add("c");
    }

    [Fact]
    public void A_routine_can_wait_for_a_condition_and_for_another_routine()
    {
        bool open = false;
        var log = new List<string>();
        Counter c = null;
        using var host = TestScenes.Single(s => c = s.Create("r").Add(new Counter()));
        host.Step();
        IEnumerator Inner() { yield return Wait.Until(() => open); log.Add("inner"); }
        IEnumerator Outer() { yield return Inner(); log.Add("outer"); }
        c.StartRoutine(Outer());
        host.Step(5);
        Assert.Empty(log);
        open = true;
        // The outer routine resumes in the same frame in which the inner one finishes, so a single
        // step logs both.
        host.Step();
        Assert.Equal(new[] { "inner", "outer" }, log);
    }
}
