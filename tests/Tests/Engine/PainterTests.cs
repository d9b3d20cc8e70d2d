using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

/// <summary>World art is drawn with local y up and turns counter-clockwise, as the level builders place it.</summary>
public class PainterTests
{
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
        var baseMid = (t[0] + t[1]) / 2;
        var dir = Vector2.Normalize(t[2] - baseMid);
        Assert.True(Vector2.Distance(dir, new Vector2(expectX, expectY)) < 1e-3f, $"turn {turn}: apex direction {dir}");
    }

    private sealed class Ground : Visual
    {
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
            cam.LocalRotation = new Vector3(90, 0, 0);
            scene.Create("patio").Add(new Ground());
        });
        host.Step();
        var canvas = new TriangleLog();
        new Renderer().Render(host.Runtime, canvas);

        Assert.Equal(2, canvas.Triangles.Count);
        var near = canvas.Triangles[0];
        var far = canvas.Triangles[1];
        Assert.True(near[0].X > 360 && Math.Abs(near[0].Y - 640) < 1e-2f, $"right of centre on the middle line: {near[0]}");
        Assert.True(far[0].Y < near[0].Y, "further along the yard is higher on the screen");
        Assert.True(Math.Abs(far[0].X - 360) < 1e-2f, "straight ahead stays centred");
    }
}
