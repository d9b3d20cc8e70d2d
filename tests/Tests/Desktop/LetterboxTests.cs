using System.Numerics;
using TreintaDias.Desktop;
using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>The 9:16 picture fills as much of any window as it can, centred, and taps map back onto the canvas.</summary>
public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]       // the window's own shape: no bars
    [InlineData(1920, 1080, 656.25f, 0, 607.5f, 1080)] // wide screen: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]    // taller than 9:16: bars above and below
    [InlineData(2160, 3840, 0, 0, 2160, 3840)]   // a high-DPI framebuffer
    public void FitsCentredWithBars(float w, float h, float x, float y, float bw, float bh)
    {
        var box = Letterbox.Fit(w, h);
        Assert.True(Near(box.X, x) && Near(box.Y, y) && Near(box.Width, bw) && Near(box.Height, bh), $"{w}x{h}: got {box}");
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(540, 1200)]
    [InlineData(300, 300)]
    public void WindowPointsMapBackToCanvasPixels(float w, float h)
    {
        var box = Letterbox.Fit(w, h);
        var corners = new[] { (new Vector2(box.X, box.Y), Vector2.Zero),
            (new Vector2(box.X + box.Width, box.Y + box.Height), new Vector2(720, 1280)),
            (new Vector2(box.X + box.Width / 2, box.Y + box.Height / 4), new Vector2(360, 320)) };
        foreach (var (window, canvas) in corners)
        {
            var got = box.ToCanvas(window);
            Assert.True(Vector2.Distance(got, canvas) < 0.01f, $"{w}x{h}: {window} -> {got}, expected {canvas}");
        }
        // A click on a bar lands off the canvas, so it hits no button.
        Assert.True(box.X == 0 || box.ToCanvas(new Vector2(box.X / 2, h / 2)).X < 0);
    }

    [Fact]
    public void MinimisedWindowMapsNothing()
    {
        var box = Letterbox.Fit(0, 0);
        Assert.Equal(Vector2.Zero, box.ToCanvas(new Vector2(10, 10)));
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.01f;
}
