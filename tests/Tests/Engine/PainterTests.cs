/*
 * Checks where shapes land on a 720 by 1280 picture, whose centre is (360, 640) and whose y grows
 * downward. Each test builds a scene, steps the host once, renders it onto a recording canvas and
 * inspects the triangles that arrive. The visuals and the recorders agree on corner order, so
 * reordering the corners of a shape changes what a test measures.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

/// <summary>World art is drawn with local y up and turns counter-clockwise, as the level builders place it.</summary>
public class PainterTests
{
    /// <summary>
    /// The base corners come first and the tip third; the test relies on that to work out which way
    /// the tip points.
    /// </summary>
    private sealed class Apex : Visual
    {
        public override void Draw(Painter p) => p.Triangle(-1, 0, 1, 0, 0, 1, Color.White);
    }

    private sealed class TriangleLog : BlankCanvas
    {
        public readonly List<Vector2[]> Triangles = new();
        public override void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Triangles.Add(new[] { a, b, c });
    }

    [Theory]
    [InlineData(0f, 0f, -1f)]   // apex straight up: above the base on screen
    [InlineData(90f, -1f, 0f)]  // a quarter turn counter-clockwise: apex to the left
    [InlineData(180f, 0f, 1f)]  // upside down: apex below
    public void LocalUpPointsUpTheScreen(float turn, float expectX, float expectY)
    {
        using var host = TestScenes.Single(scene =>
        {
            scene.Create("camara").Add(new Camera()).Owner.LocalPosition = new Vector3(0, 0, -10);
            var art = scene.Create("art");
            art.LocalRotation = new Vector3(0, 0, turn);
            art.Add(new Apex());
        });
        host.Step();
        var canvas = new TriangleLog();
        new Renderer().Render(host.Runtime, canvas);
        var t = Assert.Single(canvas.Triangles);
        // Normalising removes the camera's scale, leaving only direction. With a turn of 90 the
        // local tip (0, 1) swings to (-1, 0), which is left on the screen; with no turn, up
        // becomes (0, -1) because screen y grows downward.
        var baseMid = (t[0] + t[1]) / 2;
        var dir = Vector2.Normalize(t[2] - baseMid);
        Assert.True(Vector2.Distance(dir, new Vector2(expectX, expectY)) < 1e-3f, $"turn {turn}: apex direction {dir}");
    }

    private sealed class Ground : Visual
    {
        /// <summary>
        /// The first corner of each tile is the one the test measures: (1, 0, 0) for the near tile
        /// and (0, 0, 3) for the far one.
        /// </summary>
        public override void Draw(Painter p)
        {
            // A yard tile one unit to the right of the spot under the camera, and one further away.
            Span<Vector3> near = stackalloc Vector3[] { new(1, 0, 0), new(2, 0, 0), new(2, 0, 1) };
            p.WorldPolygon(near, Color.White);
            Span<Vector3> far = stackalloc Vector3[] { new(0, 0, 3), new(1, 0, 3), new(1, 0, 4) };
            p.WorldPolygon(far, Color.White);
        }
    }

    [Fact]
    public void A_camera_tilted_down_sees_the_yard_from_above_with_far_things_higher_on_the_screen()
    {
        using var host = TestScenes.Single(scene =>
        {
            var cam = scene.Create("camara");
            cam.Add(new Camera());
            cam.LocalPosition = new Vector3(0, 10, 0);
            // Pitching by 90 turns the view from along z to straight down, so greater z ends up
            // higher on the screen.
            cam.LocalRotation = new Vector3(90, 0, 0);
            scene.Create("patio").Add(new Ground());
        });
        host.Step();
        var canvas = new TriangleLog();
        new Renderer().Render(host.Runtime, canvas);

        Assert.Equal(2, canvas.Triangles.Count);
        // Indexes follow the order in which Ground paints: near tile first, then far.
        var near = canvas.Triangles[0];
        var far = canvas.Triangles[1];
        Assert.True(near[0].X > 360 && Math.Abs(near[0].Y - 640) < 1e-2f, $"right of centre on the middle line: {near[0]}");
        Assert.True(far[0].Y < near[0].Y, "further along the yard is higher on the screen");
        Assert.True(Math.Abs(far[0].X - 360) < 1e-2f, "straight ahead stays centred");
    }

    /// <summary>A floor from behind a low camera to far in front of it, and a post standing far out on it.</summary>
    private sealed class Floor : Visual
    {
        /// <summary>
        /// The tests with posts depend on this flag: they expect the floor to be painted first and
        /// to survive the near clip.
        /// </summary>
        public Floor() { Ground = true; }

        public override void Draw(Painter p)
        {
            // The corners at z -20 lie behind the camera and those at 30 in front, so the polygon
            // has to be cut before it can be projected.
            Span<Vector3> q = stackalloc Vector3[] { new(-5, 0, -20), new(5, 0, -20), new(5, 0, 30), new(-5, 0, 30) };
            p.WorldPolygon(q, Color.White);
        }
    }

    private sealed class Post : Visual
    {
        /// <summary>
        /// The red tells posts apart from the white floor when the tests look at triangle colours.
        /// </summary>
        public override void Draw(Painter p) => p.Triangle(-1, 0, 1, 0, 0, 3, new Color(200, 0, 0));
    }

    [Fact]
    public void A_low_camera_standing_on_the_ground_sees_it_to_the_bottom_of_the_picture_under_what_stands_on_it()
    {
        using var host = TestScenes.Single(scene =>
        {
            var cam = scene.Create("camara");
            cam.Add(new Camera());
            cam.LocalPosition = new Vector3(0, 1, 0);
            cam.LocalRotation = new Vector3(10, 0, 0);
            // The floor's own point is behind the camera, and the post is the farthest thing in view.
            scene.Create("piso").Add(new Floor()).Owner.LocalPosition = new Vector3(0, 0, -10);
            scene.Create("poste").Add(new Post()).Owner.LocalPosition = new Vector3(0, 0, 25);
        });
        host.Step();
        var canvas = new PaintedTriangles();
        new Renderer().Render(host.Runtime, canvas);

        // The picture ends at y 1280, so this point is five units above the bottom edge, in the
        // middle column.
        Assert.True(canvas.Covers(new Vector2(360, 1275), Color.White), "the floor under the camera reaches the bottom edge");
        Assert.True(canvas.Covers(new Vector2(30, 1100), Color.White), "and the lower corners");
        // Ordering by distance alone would paint the post at z 25 before the floor placed at -10,
        // and the floor could then cover it. White first and red last shows the ground goes
        // underneath.
        Assert.Equal(Color.White, canvas.Triangles[0].Color);
        Assert.Equal(new Color(200, 0, 0), canvas.Triangles[^1].Color);
        // One infinite or NaN term makes the whole sum non-finite, so a single check covers the
        // three coordinates.
        Assert.All(canvas.Triangles, t => Assert.True(float.IsFinite(t.A.X + t.B.Y + t.C.X), "cut corners project to the picture"));
    }

    [Fact]
    public void A_cameras_near_clip_leaves_out_what_stands_close_but_never_the_ground()
    {
        using var host = TestScenes.Single(scene =>
        {
            var cam = scene.Create("camara");
            // With the camera at z 0, a clip of 3 drops the post at 2 and keeps the one at 6. The
            // floor is placed at 1, inside the clip, and must still appear.
            cam.Add(new Camera { NearClip = 3 });
            cam.LocalPosition = new Vector3(0, 1, 0);
            scene.Create("piso").Add(new Floor()).Owner.LocalPosition = new Vector3(0, 0, 1);
            scene.Create("cerca").Add(new Post()).Owner.LocalPosition = new Vector3(0, 0, 2);
            scene.Create("lejos").Add(new Post()).Owner.LocalPosition = new Vector3(0, 0, 6);
        });
        host.Step();
        var canvas = new PaintedTriangles();
        new Renderer().Render(host.Runtime, canvas);
        // The two white triangles are the floor and the red one is the far post; a second red
        // would mean the close post got through.
        Assert.Equal(new[] { Color.White, Color.White, new Color(200, 0, 0) }, canvas.Triangles.Select(t => t.Color));
    }

    private sealed class Arrow : Visual
    {
        /// <summary>
        /// The tip is the second corner, the one TipLog keeps.
        /// </summary>
        public override void Draw(Painter p) => p.Triangle(0, -10, 20, 0, 0, 10, Color.White);
    }

    private sealed class TipLog : BlankCanvas
    {
        public readonly List<Vector2> Tips = new();
        public override void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Tips.Add(b);
    }

    [Fact]
    public void A_UI_icon_with_a_negative_x_scale_points_the_other_way()
    {
        using var host = TestScenes.Single(scene =>
        {
            var ui = scene.Create("ui");
            ui.Add(new UiCanvas());
            var icon = ui.CreateChild("icono");
            icon.LocalPosition = new Vector3(100, 100, 0);
            icon.LocalScale = new Vector3(-1, 1, 1);
            icon.Add(new Arrow());
        });
        host.Step();
        var canvas = new TipLog();
        new Renderer().Render(host.Runtime, canvas);
        // The tip's local x of 20 times the scale of -1, added to the icon's 100, gives 80. The
        // tip's local y is 0, so y stays at 100.
        Assert.Equal(new Vector2(80, 100), Assert.Single(canvas.Tips));
    }
}
