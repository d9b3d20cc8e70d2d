/*
 * Stands in for a drawing surface so a frame can go through the renderer without producing pixels.
 * Recorders derive from it and override the virtual fills or Line; the other members aren't
 * virtual, so recording those through a subclass means marking them virtual here first.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Engine;

/// <summary>A canvas of the design size that draws nothing; tests override what they want to see.</summary>
internal class BlankCanvas : ICanvas
{
    public float Width => 720;
    public float Height => 1280;
    public void Clear(Color c) { }
    public virtual void FillRect(float x, float y, float w, float h, Color c) { }
    public void FillRectGradient(float x, float y, float w, float h, Color top, Color bottom) { }
    public virtual void FillRoundRect(float x, float y, float w, float h, float radius, Color c) { }
    public void StrokeRoundRect(float x, float y, float w, float h, float radius, float thickness, Color c) { }
    public virtual void FillCircle(float cx, float cy, float r, Color c) { }
    public void StrokeCircle(float cx, float cy, float r, float thickness, Color c) { }
    public virtual void FillEllipse(float cx, float cy, float rx, float ry, Color c) { }
    public virtual void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
    public virtual void Line(Vector2 a, Vector2 b, float thickness, Color c) { }
    public void Text(string text, float x, float y, float size, Color c) { }
    /// <summary>
    /// Each string measures zero wide, whatever its length or size, so positions derived from text
    /// width mean nothing here.
    /// </summary>
    public float MeasureText(string text, float size) => 0;
    public void PushClip(float x, float y, float w, float h) { }
    public void PopClip() { }
}
