/*
 * Renders a world drawing through a camera onto a recording canvas and checks which way its local
 * y axis points on screen. TwoDots draws one circle at its origin and another one unit up its
 * local y; Dots keeps the circle centres and ignores the other drawing calls. The test calls
 * Render directly after loading, with no frame stepped, and compares the two centres.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

public class WorldDrawingTests
{
    /// <summary>Keeps the centre of every filled circle.</summary>
    private sealed class Dots : ICanvas
    {
        public List<Vector2> Centres = new();
        public float Width => 720;
        public float Height => 1280;
        public void Clear(Color c) { }
        public void FillRect(float x, float y, float w, float h, Color c) { }
        public void FillRectGradient(float x, float y, float w, float h, Color top, Color bottom) { }
        public void FillRoundRect(float x, float y, float w, float h, float radius, Color c) { }
        public void StrokeRoundRect(float x, float y, float w, float h, float radius, float thickness, Color c) { }
        /// <summary>
        /// Centres stay in drawing order, which the test relies on: index 0 is the dot at the
        /// origin, index 1 the one above it.
        /// </summary>
        public void FillCircle(float cx, float cy, float r, Color c) => Centres.Add(new Vector2(cx, cy));
        public void StrokeCircle(float cx, float cy, float r, float thickness, Color c) { }
        public void FillEllipse(float cx, float cy, float rx, float ry, Color c) { }
        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
        public void Line(Vector2 a, Vector2 b, float thickness, Color c) { }
        public void Text(string text, float x, float y, float size, Color c) { }
        public float MeasureText(string text, float size) => 0;
        public void PushClip(float x, float y, float w, float h) { }
        public void PopClip() { }
    }

    private sealed class TwoDots : Visual
    {
        public override void Draw(Painter p) { p.Circle(0, 0, 0.2f, Color.White); p.Circle(0, 1, 0.2f, Color.White); }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void A_world_drawing_points_its_local_y_up_on_screen(float turn)
    {
        using var host = TestScenes.Single(s =>
        {
            var cam = s.Create("camara");
            cam.LocalPosition = new Vector3(0, 0, -10);
            cam.Add(new Camera());
            var o = s.Create("dibujo");
            o.LocalRotation = new Vector3(0, 0, turn);
            o.Add(new TwoDots());
        });
        var canvas = new Dots();
        new Renderer().Render(host.Runtime, canvas);
        var (origin, up) = (canvas.Centres[0], canvas.Centres[1]);
        // Screen y grows downwards, so up means a smaller Y. Turned 90 degrees counterclockwise,
        // local (0, 1) becomes (-1, 0) in the world, so the second dot must lie to the left at the
        // same height, within 0.01 pixels.
        if (turn == 0) Assert.True(up.Y < origin.Y && MathF.Abs(up.X - origin.X) < 0.01f, $"{up} over {origin}");
        else Assert.True(up.X < origin.X && MathF.Abs(up.Y - origin.Y) < 0.01f, $"turned a quarter left, local up points left: {up} vs {origin}");
    }
}
