using System.Numerics;

namespace TreintaDias.Platform;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// What the front end draws with, in design-canvas pixels (720 x 1280, y down). The desktop
/// scales the canvas to its render target; headless runs draw nothing.
/// </summary>
public interface ICanvas
{
    float Width { get; }
    float Height { get; }
    void Clear(Color c);
    void FillRect(float x, float y, float w, float h, Color c);
    void FillRectGradient(float x, float y, float w, float h, Color top, Color bottom);
    void FillRoundRect(float x, float y, float w, float h, float radius, Color c);
    void StrokeRoundRect(float x, float y, float w, float h, float radius, float thickness, Color c);
    void FillCircle(float cx, float cy, float r, Color c);
    void StrokeCircle(float cx, float cy, float r, float thickness, Color c);
    void FillEllipse(float cx, float cy, float rx, float ry, Color c);
    void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color);
    void Line(Vector2 a, Vector2 b, float thickness, Color c);

    /// <summary>Draws text with its top-left corner at (x, y).</summary>
    void Text(string text, float x, float y, float size, Color c);
    float MeasureText(string text, float size);

    void PushClip(float x, float y, float w, float h);
    void PopClip();
}
