/*
 * Takes a renderer's drawing and clipping calls and only raises a counter for each, so the
 * renderer does its work without a pixel being touched. It reports a fixed portrait size and works
 * out text widths by formula, so measurements depend on neither a window nor a font.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Bench;

/// <summary>A canvas that draws nothing, so a bench times the engine's side of drawing only.</summary>
internal sealed class NullCanvas : ICanvas
{
    public int Calls;
    public float Width => 720;
    public float Height => 1280;
    public void Clear(Color c) => Calls++;
    public void FillRect(float x, float y, float w, float h, Color c) => Calls++;
    public void FillRectGradient(float x, float y, float w, float h, Color top, Color bottom) => Calls++;
    public void FillRoundRect(float x, float y, float w, float h, float radius, Color c) => Calls++;
    public void StrokeRoundRect(float x, float y, float w, float h, float radius, float thickness, Color c) => Calls++;
    public void FillCircle(float cx, float cy, float r, Color c) => Calls++;
    public void StrokeCircle(float cx, float cy, float r, float thickness, Color c) => Calls++;
    public void FillEllipse(float cx, float cy, float rx, float ry, Color c) => Calls++;
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Calls++;
    public void Line(Vector2 a, Vector2 b, float thickness, Color c) => Calls++;
    public void Text(string text, float x, float y, float size, Color c) => Calls++;
    /// <summary>
    /// Counts 0.6 of the size for each char: 10 chars at size 40 give 240, and an empty string
    /// gives 0. Measuring does not raise Calls.
    /// </summary>
    public float MeasureText(string text, float size) => text.Length * size * 0.6f;
    public void PushClip(float x, float y, float w, float h) => Calls++;
    public void PopClip() => Calls++;
}
