using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

/// <summary>
/// Physics runs in 0.02 s steps and the screen in 1/60 s frames: bodies are drawn part of the way
/// along their last step so that they move on the screen every frame, and a body a script puts
/// somewhere else is drawn there at once, without a smear across the jump.
/// </summary>
public class SmoothMotionTests
{
    private sealed class Teleport : GameScript
    {
        public int AtFrame;
        public Vector3 To;
        public override void Update() { if (Time.FrameCount == AtFrame) Owner.Position = To; }
    }

    private static GameHost Yard(Action<Scene> add) => TestScenes.Single(s =>
    {
        s.Create("camara").Add(new Camera { Orthographic = true }).Owner.LocalPosition = new Vector3(0, 0, -10);
        s.Create("poste").LocalPosition = new Vector3(-3, 0, 0);
        add(s);
    });

    private static SceneObject Glider(Scene s, float speed)
    {
        var o = s.Create("patin");
        o.LocalPosition = new Vector3(-4, 0, 0);
        o.Add(new Body2D { GravityScale = 0 }).Velocity = new Vector2(speed, 0);
        o.Add(new BoxCollider2D { Size = Vector2.One });
        o.CreateChild("dibujo");
        return o;
    }

    /// <summary>Each frame's step on the screen, in pixels.</summary>
    private static List<float> Steps(List<Vector2> seen) => seen.Zip(seen.Skip(1), (a, b) => b.X - a.X).ToList();

    [Fact]
    public void Gliding_bodies_and_walking_agents_move_by_an_even_amount_on_every_frame()
    {
        using var host = Yard(s =>
        {
            Glider(s, 3);
            var walker = s.Create("caminante");
            walker.LocalPosition = new Vector3(-4, 1, 0);
            walker.Add(new NavAgent { Speed = 3 }).SetDestination(new Vector3(40, 1, 0));
        });
        var film = new FrameFilm(host);
        var tracks = new[] { film.Track(host.Find("patin")), film.Track(host.Find("dibujo")), film.Track(host.Find("caminante")) };
        host.Step(2).Step(60);
        foreach (var seen in tracks)
        {
            var steps = Steps(seen.Skip(2).ToList());
            Assert.True(steps.Min() > 0, "stood still on a frame: " + string.Join(" ", steps.Select(d => d.ToString("F1"))));
            Assert.True(steps.Max() < steps.Min() * 1.05f, "uneven steps: " + string.Join(" ", steps.Select(d => d.ToString("F1"))));
        }
    }

    [Fact]
    public void A_body_a_script_moves_is_drawn_where_it_was_put_from_that_frame_on()
    {
        using var host = Yard(s => Glider(s, 30).Add(new Teleport { AtFrame = 20, To = new Vector3(-3, 0, 0) }));
        var film = new FrameFilm(host);
        var body = film.Track(host.Find("patin"));
        var post = film.Track(host.Find("poste"));
        host.Step(30);
        // Frame 20 is the 20th drawn: the body stands on the post, then glides on from it.
        Assert.Equal(post[19].X, body[19].X, 2);
        // The glide goes on from the post: never back across the jump, never faster than the glide.
        float glide = Steps(body.Take(19).ToList()).Max();
        var after = Steps(body.Skip(19).ToList());
        Assert.True(after.Min() > 0 && after.Max() < 1.05f * glide, "smeared after the jump: " + string.Join(" ", after.Select(d => d.ToString("F1"))));
    }

    [Fact]
    public void A_body_taken_out_of_the_simulation_is_drawn_where_it_stopped()
    {
        using var host = Yard(s => Glider(s, 30));
        var film = new FrameFilm(host);
        var body = film.Track(host.Find("patin"));
        host.Step(7);
        host.Find("patin").GetComponent<Body2D>().Simulated = false;
        host.Step(10);
        var real = host.Find("patin").Position;
        var post = film.Track(host.Find("poste"));
        host.Step();
        // An orthographic camera at x 0: the post's distance from the body on screen is theirs in the world.
        float pixelsPerUnit = (body[^1].X - post[^1].X) / (real.X - host.Find("poste").Position.X);
        Assert.Equal(body[^1].X, body[^2].X, 3);
        Assert.Equal(1280f / 10f, pixelsPerUnit, 1);
    }
}
