using System.Numerics;

namespace TreintaDias.Desktop;

/// <summary>
/// Where the 9:16 picture sits in a window of any shape: as large as fits, centred, with black
/// bars on the spare sides; and the way back from a window point to a design-canvas point.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Width, float Height)
{
    public const float CanvasWidth = 720f;
    public const float CanvasHeight = 1280f;

    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        float scale = MathF.Min(windowWidth / CanvasWidth, windowHeight / CanvasHeight);
        if (scale <= 0f || float.IsNaN(scale)) return new Letterbox(0, 0, 0, 0);
        float w = CanvasWidth * scale, h = CanvasHeight * scale;
        return new Letterbox((windowWidth - w) / 2f, (windowHeight - h) / 2f, w, h);
    }

    /// <summary>A window point in design-canvas pixels (outside the picture it falls off the canvas).</summary>
    public Vector2 ToCanvas(Vector2 windowPoint)
    {
        if (Width <= 0f || Height <= 0f) return Vector2.Zero;
        return new Vector2((windowPoint.X - X) * CanvasWidth / Width, (windowPoint.Y - Y) * CanvasHeight / Height);
    }
}
