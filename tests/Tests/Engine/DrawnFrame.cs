using System.Numerics;
using RectangleF = System.Drawing.RectangleF;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Engine;

/// <summary>
/// One frame of a host drawn through the real renderer, kept as the list of what was painted,
/// in order: enough to tell where a text landed and whether something opaque was painted over it.
/// Text is measured as a monospaced font of 0.6 of its size a letter.
/// </summary>
internal sealed class DrawnFrame : ICanvas
{
    public sealed record Op(string Text, RectangleF Box, Color Color);

    public readonly List<Op> Ops = new();

    public static DrawnFrame Of(GameHost host)
    {
        var frame = new DrawnFrame();
        new Renderer().Render(host.Runtime, frame);
        return frame;
    }

    /// <summary>Where the last drawing of <paramref name="text"/> landed.</summary>
    public RectangleF TextBox(string text)
    {
        var op = Ops.LastOrDefault(o => o.Text == text);
        if (op == null) throw new InvalidOperationException($"\"{text}\" was not drawn; drawn: " + string.Join(" | ", Ops.Where(o => o.Text != null).Select(o => o.Text)));
        return op.Box;
    }

    /// <summary>True when an opaque fill painted after the text hides all of it.</summary>
    public bool Hidden(string text)
    {
        int at = Ops.FindLastIndex(o => o.Text == text);
        var box = TextBox(text);
        return Ops.Skip(at + 1).Any(o => o.Text == null && o.Color.A == 255 && o.Box.Contains(box));
    }

    /// <summary>The area two boxes share (empty when apart).</summary>
    public static RectangleF Overlap(RectangleF a, RectangleF b) => RectangleF.Intersect(a, b);

    public float Width => 720;
    public float Height => 1280;
    private void Fill(float x, float y, float w, float h, Color c) => Ops.Add(new Op(null, new RectangleF(x, y, w, h), c));
    public void Clear(Color c) => Fill(0, 0, Width, Height, c);
    public void FillRect(float x, float y, float w, float h, Color c) => Fill(x, y, w, h, c);
    public void FillRectGradient(float x, float y, float w, float h, Color top, Color bottom) =>
        Fill(x, y, w, h, top.A < bottom.A ? top : bottom);
    public void FillRoundRect(float x, float y, float w, float h, float radius, Color c) => Fill(x, y, w, h, c);
    public void StrokeRoundRect(float x, float y, float w, float h, float radius, float thickness, Color c) { }
    public void FillCircle(float cx, float cy, float r, Color c) { }
    public void StrokeCircle(float cx, float cy, float r, float thickness, Color c) { }
    public void FillEllipse(float cx, float cy, float rx, float ry, Color c) { }
    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) { }
    public void Line(Vector2 a, Vector2 b, float thickness, Color c) { }
    public void Text(string text, float x, float y, float size, Color c) =>
        Ops.Add(new Op(text, new RectangleF(x, y, MeasureText(text, size), size), c));
    public float MeasureText(string text, float size) => text.Length * size * 0.6f;
    public void PushClip(float x, float y, float w, float h) { }
    public void PopClip() { }
}
