/*
 * Pins down the order of lifecycle callbacks by running tiny scenes frame by frame. Journal
 * components write entries such as "a:Awake" into a list shared with the test, which compares it
 * whole, so a missing, extra or misplaced callback fails. SpawnOnce covers objects born in the
 * middle of a frame.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

public class LifecycleTests
{
    [Fact]
    public void Start_runs_after_every_awake_of_the_scene_and_before_the_first_update()
    {
        var lines = new List<string>();
        using var host = TestScenes.Single(s =>
        {
            s.Create("a").Add(new Journal { Lines = lines, Id = "a" });
            s.Create("b").Add(new Journal { Lines = lines, Id = "b" });
        });
        host.Step();

        Assert.Equal(new[] { "a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable", "a:Start", "b:Start", "a:Update", "b:Update" }, lines);
    }

    [Fact]
    public void A_hidden_object_wakes_only_when_first_shown_and_then_starts_before_updating()
    {
        var lines = new List<string>();
        using var host = TestScenes.Single(s =>
        {
            var o = s.Create("late");
            o.Add(new Journal { Lines = lines, Id = "late" });
            o.Hide();
        });
        // Three frames pass while hidden, so the empty list also rules out a delayed Awake.
        host.Step(3);
        Assert.Empty(lines);

        host.FindAny("late").Show();
        host.Step();
        Assert.Equal(new[] { "late:Awake", "late:OnEnable", "late:Start", "late:Update" }, lines);
    }

    [Fact]
    public void An_object_created_during_update_starts_on_the_next_frame_before_its_update()
    {
        var lines = new List<string>();
        using var host = TestScenes.Single(s => s.Create("spawner").Add(new SpawnOnce { Lines = lines }));
        // The child is created inside this frame's Update and wakes at once, but its Start waits
        // for the next step.
        host.Step();
        Assert.Equal(new[] { "child:Awake", "child:OnEnable" }, lines);
        host.Step();
        Assert.Equal(new[] { "child:Awake", "child:OnEnable", "child:Start", "child:Update" }, lines);
    }

    [Fact]
    public void Hiding_calls_OnDisable_and_destroying_calls_OnDestroy_once()
    {
        var lines = new List<string>();
        using var host = TestScenes.Single(s => s.Create("x").Add(new Journal { Lines = lines, Id = "x" }));
        host.Step();
        // Drops the start-up entries so that only the teardown ones are compared.
        lines.Clear();
        var x = host.Find("x");
        x.Hide();
        x.Destroy();
        // The repeated call must add nothing, and destroying an already hidden object must not
        // report OnDisable again.
        x.Destroy();
        host.Step();
        Assert.Equal(new[] { "x:OnDisable", "x:OnDestroy" }, lines);
        Assert.Null(host.Find("x"));
    }

    [Fact]
    public void Restart_hides_and_shows_in_one_step_replaying_the_animation()
    {
        var lines = new List<string>();
        using var host = TestScenes.Single(s =>
        {
            var o = s.Create("anim");
            o.Add(new Animator());
            o.Add(new Journal { Lines = lines, Id = "anim" });
        });
        // Moves the animation well away from zero; otherwise the zero after Restart would prove
        // nothing.
        host.Seconds(1f);
        var anim = host.Find("anim").GetComponent<Animator>();
        Assert.True(anim.Time > 0.9f);
        lines.Clear();

        host.Find("anim").Restart();

        // No step comes between Restart and these checks, so the rewind and both callbacks must
        // happen inside the call itself.
        Assert.Equal(0f, anim.Time, 3);
        Assert.Equal(new[] { "anim:OnDisable", "anim:OnEnable" }, lines);
        Assert.True(host.Find("anim").ActiveSelf);
    }

    private sealed class SpawnOnce : GameScript
    {
        public List<string> Lines;
        private bool done;

        public override void Update()
        {
            // Without this guard the second step would create another child and add its Awake and
            // OnEnable to the list.
            if (done) return;
            done = true;
            var child = Owner.Scene.Create("child");
            child.Add(new Journal { Lines = Lines, Id = "child" });
        }
    }
}
