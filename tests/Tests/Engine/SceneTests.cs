/*
 * Covers scene changes, background loading, objects kept across scenes, and copying from a
 * template. Tests register named builder callbacks with a host, ask the runtime for a load and
 * step the host, since a requested change takes effect only when a frame runs. Small scripts
 * record or hold the state that the checks read afterwards.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

public class SceneTests
{
    private sealed class LoadsOnUpdate : GameScript
    {
        public string Target;
        public List<string> Seen;
        public override void Update()
        {
            Runtime.Current.LoadScene(Target);
            // Still in the old scene for the rest of this frame.
            Seen.Add(Runtime.Current.ActiveName);
        }
        /// <summary>
        /// Shows that the old scene stays active through LateUpdate too, not just for the rest of
        /// Update.
        /// </summary>
        public override void LateUpdate() => Seen.Add("late:" + Runtime.Current.ActiveName);
    }

    [Fact]
    public void A_scene_change_asked_for_during_a_frame_happens_at_its_end()
    {
        var seen = new List<string>();
        using var host = TestScenes.Host(
            ("one", s => s.Create("go").Add(new LoadsOnUpdate { Target = "two", Seen = seen })),
            ("two", s => s.Create("here")));
        host.Load("one").Step();

        Assert.Equal(new[] { "one", "late:one" }, seen);
        Assert.Equal("two", host.Scene);
        Assert.NotNull(host.Find("here"));
        Assert.Null(host.Find("go"));
        Assert.Contains("scene: two", host.LogLines);
    }

    [Fact]
    public void Loading_a_scene_that_does_not_exist_is_logged_and_changes_nothing()
    {
        using var host = TestScenes.Host(("one", s => s.Create("stay")));
        host.Load("one").Step();
        host.Runtime.LoadScene("nowhere");
        host.Step();
        Assert.Equal("one", host.Scene);
        Assert.Contains(host.LogLines, l => l.Contains("nowhere"));
    }

    [Fact]
    public void A_background_load_reports_progress_and_holds_at_ninety_percent_until_allowed()
    {
        // Holds the level's builder halfway so that the test can look at a partial load. The
        // builder has to run off the test's thread, or its wait would keep the checks below from
        // running until it timed out.
        var gate = new ManualResetEventSlim(false);
        using var host = TestScenes.Host(
            ("hub", s => s.Create("hub")),
            ("level", s =>
            {
                s.ReportProgress(0.5f);
                gate.Wait(TimeSpan.FromSeconds(10));
                s.Create("level");
            }));
        host.Load("hub").Step();

        var load = host.Runtime.LoadSceneAsync("level");
        load.AllowActivation = false;
        // Building fills the first 0.9 of the progress, so a reported 0.5 shows as 0.5 * 0.9 =
        // 0.45.
        Assert.True(SpinUntil(() => load.Progress >= 0.45f));
        Assert.InRange(load.Progress, 0.45f, 0.46f);

        gate.Set();
        // Ten frames with the builder released, yet the hub stays active because activation is
        // still refused.
        host.Step(10);
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("hub", host.Scene);
        Assert.False(load.IsDone);

        load.AllowActivation = true;
        host.Step();
        Assert.Equal("level", host.Scene);
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
    }

    /// <summary>
    /// Gives up with false after ten seconds, so a stuck load fails the test instead of hanging it.
    /// </summary>
    private static bool SpinUntil(Func<bool> cond) => SpinWait.SpinUntil(cond, TimeSpan.FromSeconds(10));

    private sealed class Singleton : GameScript
    {
        public static int Alive;
        public static Singleton Instance;
        public override void Awake()
        {
            // A second copy leaves before it registers or counts itself, so Alive stays at 1.
            if (Instance != null && Instance != this) { Owner.Destroy(); return; }
            Instance = this;
            Alive++;
            Runtime.Current.KeepAcrossScenes(Owner);
        }
        /// <summary>
        /// Only the registered instance clears the shared state; a duplicate being destroyed must
        /// not wipe out the survivor.
        /// </summary>
        public override void OnDestroy() { if (Instance == this) { Instance = null; Alive--; } }
    }

    [Fact]
    public void An_object_kept_across_scenes_survives_a_load_and_a_second_copy_destroys_itself()
    {
        // Statics outlive a host, and a leftover Instance would make the first service destroy
        // itself.
        Singleton.Instance = null;
        Singleton.Alive = 0;
        using var host = TestScenes.Host(
            ("a", s => s.Create("service").Add(new Singleton())),
            ("b", s => s.Create("other")));
        host.Load("a").Step();
        var first = Singleton.Instance;

        host.Runtime.LoadScene("b");
        host.Step();
        Assert.Same(first, Singleton.Instance);
        Assert.NotNull(host.Find("service"));

        // Building "a" again creates a second service, which has to give way to the one that was
        // kept.
        host.Runtime.LoadScene("a");
        host.Step(2);
        Assert.Same(first, Singleton.Instance);
        Assert.Equal(1, Singleton.Alive);
        Assert.Single(host.Runtime.FindObjectsOfType<Singleton>());
    }

    private sealed class Thief : GameScript
    {
        public float Speed = 3;
        public SceneObject Bag;           // inside the template: points at the copy's own bag
        public SceneObject Police;        // outside the template: kept
        public List<SceneObject> Loot = new();
    }

    [Fact]
    public void Instantiate_copies_fields_and_children_and_points_inner_references_at_the_copy()
    {
        using var host = TestScenes.Single(s => s.Create("police"));
        var police = host.Find("police");
        // The template is built outside the scene and must stay that way: the last check expects
        // it not to be live.
        var template = new SceneObject("thief") { Tag = "enemy" };
        var bag = template.CreateChild("bag");
        // The braces after Loot add the bag to the list the field already holds; they don't assign
        // a new list.
        template.Add(new Thief { Speed = 7, Bag = bag, Police = police, Loot = { bag } });

        var copy = host.Runtime.Instantiate(template, new Vector3(4, 2, 0), null);
        // The copy needs a frame to run before Started can be true.
        host.Step();

        var t = copy.GetComponent<Thief>();
        Assert.Equal(7, t.Speed);
        Assert.Equal("enemy", copy.Tag);
        Assert.Equal(new Vector3(4, 2, 0), copy.Position);
        Assert.NotSame(bag, t.Bag);
        Assert.Same(copy.Find("bag"), t.Bag);
        Assert.Same(police, t.Police);
        Assert.Same(t.Bag, Assert.Single(t.Loot));
        // The list itself must be a new one, or adding loot to one thief would change the template
        // too.
        Assert.NotSame(template.GetComponent<Thief>().Loot, t.Loot);
        Assert.True(t.Started);
        Assert.False(template.IsLive);
    }
}
