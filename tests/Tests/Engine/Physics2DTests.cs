/*
 * Exercises 2D physics through complete scenes: landing, triggers, impulses and moves made by
 * script. Player and Block place the colliders, and a Contacts script records each callback as a
 * kind and the other object's tag, in order of arrival. Tests read that list after letting the
 * host run for a while.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

public class Physics2DTests
{
    private sealed class Contacts : GameScript
    {
        public List<string> Seen = new();
        public override void OnTriggerEnter2D(Contact2D o) => Seen.Add("enter:" + o.Tag);
        public override void OnTriggerExit2D(Contact2D o) => Seen.Add("exit:" + o.Tag);
        public override void OnCollisionEnter2D(Contact2D o) => Seen.Add("hit:" + o.Tag);
        public override void OnCollisionStay2D(Contact2D o) => Seen.Add("stay:" + o.Tag);
    }

    /// <summary>
    /// The contacts come back through an out parameter so that a scene builder can hand the
    /// recorder to a variable of the test.
    /// </summary>
    private static SceneObject Player(Scene s, Vector2 at, out Contacts contacts)
    {
        var p = s.Create("tony");
        p.Tag = "Player";
        p.LocalPosition = new Vector3(at, 0);
        p.Add(new Body2D { Mass = 1 });
        p.Add(new BoxCollider2D { Size = new Vector2(1, 1) });
        contacts = p.Add(new Contacts());
        return p;
    }

    /// <summary>
    /// Has no Body2D, so the block stays where it is placed.
    /// </summary>
    private static void Block(Scene s, string tag, Vector2 at, Vector2 size, bool trigger)
    {
        var g = s.Create(tag);
        g.Tag = tag;
        g.LocalPosition = new Vector3(at, 0);
        g.Add(new BoxCollider2D { Size = size, IsTrigger = trigger });
    }

    [Fact]
    public void A_falling_body_lands_on_solid_ground_and_reports_the_contact_while_it_stays()
    {
        Contacts c = null;
        using var host = TestScenes.Single(s =>
        {
            Player(s, new Vector2(0, 3), out c);
            Block(s, "suelo", new Vector2(0, -0.5f), new Vector2(20, 1), trigger: false);
        });
        host.Seconds(2f);

        var y = host.Find("tony").Position.Y;
        // The ground is centred at -0.5 and is 1 high, so its top is at 0; a box of height 1 rests
        // with its centre near 0.5.
        Assert.InRange(y, 0.4f, 0.6f);
        Assert.Equal("hit:suelo", c.Seen.First());
        // One hit and many stays show that resting contact isn't reported as a new collision.
        Assert.Equal(1, c.Seen.Count(x => x == "hit:suelo"));
        Assert.True(c.Seen.Count(x => x == "stay:suelo") > 10);
    }

    [Fact]
    public void Passing_through_a_trigger_reports_enter_then_exit_with_the_other_tag_on_both_sides()
    {
        Contacts c = null;
        Contacts coinSide = null;
        using var host = TestScenes.Single(s =>
        {
            var p = Player(s, new Vector2(-3, 0), out c);
            // Without gravity the body stays level with the trigger instead of falling past it.
            p.GetComponent<Body2D>().GravityScale = 0;
            Block(s, "dinero", new Vector2(0, 0), new Vector2(1, 1), trigger: true);
            coinSide = s.Roots.First(o => o.Name == "dinero").Add(new Contacts());
        });
        host.Step();
        // At 6 units a second for 1.5 seconds it covers about 9 units, from -3 to about 6, well
        // clear of the trigger.
        host.Find("tony").GetComponent<Body2D>().Velocity = new Vector2(6, 0);
        host.Seconds(1.5f);

        Assert.Equal(new[] { "enter:dinero", "exit:dinero" }, c.Seen);
        Assert.Equal(new[] { "enter:Player", "exit:Player" }, coinSide.Seen);
        Assert.True(host.Find("tony").Position.X > 3);
    }

    [Fact]
    public void A_hidden_trigger_reports_nothing_and_an_impulse_moves_a_body_at_once()
    {
        Contacts c = null;
        using var host = TestScenes.Single(s =>
        {
            var p = Player(s, new Vector2(0, 0), out c);
            p.GetComponent<Body2D>().GravityScale = 0;
            Block(s, "enemy", new Vector2(2, 0), new Vector2(1, 1), trigger: true);
        });
        host.FindAny("enemy").Hide();
        host.Step();
        host.Find("tony").GetComponent<Body2D>().AddForce(new Vector2(5, 0), ForceMode.Impulse);
        // Impulse 5 over mass 1 gives 5 units a second, read before another step runs.
        Assert.Equal(5f, host.Find("tony").GetComponent<Body2D>().Velocity.X, 3);
        // In this second the body crosses x = 2, where the trigger would have reported had it been
        // visible.
        host.Seconds(1f);
        Assert.Empty(c.Seen);
    }

    [Fact]
    public void Moving_an_object_by_script_moves_its_body()
    {
        using var host = TestScenes.Single(s =>
        {
            var p = Player(s, new Vector2(0, 0), out _);
            p.GetComponent<Body2D>().GravityScale = 0;
        });
        host.Step();
        host.Find("tony").Position = new Vector3(10, 5, 0);
        host.Step(3);
        // Exact equality works because gravity is off; otherwise the three steps would have pulled
        // y below 5.
        Assert.Equal(new Vector2(10, 5), host.Find("tony").GetComponent<Body2D>().Position);
    }
}
