using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// Draws shapes in an object's own coordinates. For world objects (units, y up) points go
/// through the object's transform and the camera's perspective, so deeper objects look smaller
/// and scroll slower; for UI objects (canvas pixels, y down) through the object's position and
/// scale only.
/// </summary>
public sealed class Painter
{
    private ICanvas canvas;
    private Vector2 origin;      // canvas position of the object's origin
    private Vector2 axisX, axisY; // canvas vectors of one local unit along x and y
    private bool rotated;

    public ICanvas Canvas => canvas;

    /// <summary>Canvas pixels per local unit (for line widths and text sizes).</summary>
    public float PixelScale { get; private set; } = 1f;

    /// <summary>Seconds since the game started (animations).</summary>
    public float Time { get; internal set; }

    internal void Use(ICanvas c) => canvas = c;

    internal void BeginUi(SceneObject obj)
    {
        inWorld = false;
        var p = obj.Position;
        var s = obj.WorldScale;
        origin = new Vector2(p.X, p.Y);
        float rz = obj.RotationZ * MathF.PI / 180f;
        axisX = new Vector2(MathF.Cos(rz), MathF.Sin(rz)) * s.X;
        axisY = new Vector2(-MathF.Sin(rz), MathF.Cos(rz)) * s.Y;
        rotated = rz != 0f;
        PixelScale = MathF.Abs(s.Y);
    }

    private CameraView view;
    private bool inWorld;

    /// <summary>
    /// Starts a world object, drawn <paramref name="offset"/> away from where it really is. An
    /// object behind the camera is skipped, except the ground, whose world shapes may still reach
    /// in front of it.
    /// </summary>
    internal bool BeginWorld(SceneObject obj, CameraView view, Vector3 offset, bool ground = false)
    {
        this.view = view;
        inWorld = true;
        var p = obj.Position + offset;
        if (!view.Project(p, out var at, out float k))
        {
            if (!ground) return false;
            (at, k) = (Vector2.Zero, 0f);
        }
        var s = obj.WorldScale;
        float rz = obj.RotationZ * MathF.PI / 180f;
        origin = at;
        // World y is up, canvas y is down.
        axisX = new Vector2(MathF.Cos(rz), -MathF.Sin(rz)) * s.X * k;
        axisY = new Vector2(-MathF.Sin(rz), -MathF.Cos(rz)) * s.Y * k;
        rotated = rz != 0f || s.X < 0 || s.Y < 0;
        PixelScale = MathF.Abs(s.Y * k);
        return true;
    }

    /// <summary>
    /// Where a world point lands on the canvas through this frame's camera (false when it is
    /// behind the camera, or when drawing UI). For shapes lying in the world, such as a yard's
    /// ground seen from above, rather than facing the camera.
    /// </summary>
    public bool ProjectWorld(Vector3 world, out Vector2 canvasPoint)
    {
        canvasPoint = default;
        return inWorld && view.Project(world, out canvasPoint, out _);
    }

    /// <summary>
    /// A convex polygon given by world points. The part behind the camera is cut away, so ground
    /// reaching under and past a low camera is drawn up to the bottom of the picture.
    /// </summary>
    public void WorldPolygon(ReadOnlySpan<Vector3> points, Color c)
    {
        if (points.Length < 3 || c.A == 0 || !inWorld) return;
        if (view.Ortho || AllInFront(points)) { Fan(points, c); return; }
        // Cutting a convex polygon along a plane adds at most one corner.
        Span<Vector3> cut = points.Length < 64 ? stackalloc Vector3[points.Length + 1] : new Vector3[points.Length + 1];
        int n = CutBehind(points, cut);
        if (n >= 3) Fan(cut[..n], c);
    }

    private void Fan(ReadOnlySpan<Vector3> points, Color c)
    {
        if (!ProjectWorld(points[0], out var first)) return;
        if (!ProjectWorld(points[1], out var prev)) return;
        for (int i = 2; i < points.Length; i++)
        {
            if (!ProjectWorld(points[i], out var next)) return;
            canvas.FillTriangle(first, prev, next, c);
            prev = next;
        }
    }

    /// <summary>A line between two world points, cut where it passes behind the camera.</summary>
    public void WorldLine(Vector3 a, Vector3 b, float thicknessPixels, Color c)
    {
        if (!inWorld) return;
        if (!view.Ortho)
        {
            float da = view.Depth(a) - NearCut, db = view.Depth(b) - NearCut;
            if (da < 0 && db < 0) return;
            if (da < 0) a = Vector3.Lerp(a, b, da / (da - db));
            else if (db < 0) b = Vector3.Lerp(b, a, db / (db - da));
        }
        if (ProjectWorld(a, out var pa) && ProjectWorld(b, out var pb)) canvas.Line(pa, pb, thicknessPixels, c);
    }

    // Just in front of the nearest point the camera draws, so cut corners still project.
    private const float NearCut = CameraView.Near * 2;

    private bool AllInFront(ReadOnlySpan<Vector3> points)
    {
        foreach (var q in points) if (view.Depth(q) <= NearCut) return false;
        return true;
    }

    /// <summary>The polygon's part in front of the camera (one pass of clipping along the near plane); returns its corner count.</summary>
    private int CutBehind(ReadOnlySpan<Vector3> points, Span<Vector3> cut)
    {
        int n = 0;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            float da = view.Depth(a) - NearCut, db = view.Depth(b) - NearCut;
            if (da >= 0) cut[n++] = a;
            if ((da >= 0) != (db >= 0)) cut[n++] = Vector3.Lerp(a, b, da / (da - db));
        }
        return n;
    }

    /// <summary>
    /// Opens a frame at local (x, y), scaled by (scaleX, scaleY) and turned by
    /// <paramref name="turnDegrees"/> from its x axis towards its y axis: a figure drawn
    /// with y up and one unit for its height is placed in a UI image with scaleY = -height and in
    /// the world with scaleY = height. A negative scaleX mirrors it.
    /// Use it as <c>using (p.Frame(x, y, h, -h)) { ... }</c>.
    /// </summary>
    public PainterFrame Frame(float x, float y, float scaleX, float scaleY, float turnDegrees = 0)
    {
        var saved = new PainterFrame(this, origin, axisX, axisY, PixelScale, rotated);
        var o = Map(x, y);
        Vector2 ux = axisX * scaleX, uy = axisY * scaleY;
        if (turnDegrees != 0)
        {
            // A point (x, y) of the turned frame is (x cos - y sin, x sin + y cos) of the frame.
            float a = turnDegrees * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
            (ux, uy) = (ux * c + uy * s, uy * c - ux * s);
            rotated = true;
        }
        origin = o;
        axisX = ux;
        axisY = uy;
        PixelScale *= MathF.Abs(scaleY);
        return saved;
    }

    internal void Restore(Vector2 origin, Vector2 axisX, Vector2 axisY, float pixelScale, bool rotated)
    {
        this.origin = origin;
        this.axisX = axisX;
        this.axisY = axisY;
        PixelScale = pixelScale;
        this.rotated = rotated;
    }

    /// <summary>Canvas position of a local point.</summary>
    public Vector2 Map(float x, float y) => origin + axisX * x + axisY * y;

    public Vector2 Map(Vector2 p) => Map(p.X, p.Y);

    // ---- Shapes (local coordinates; boxes are given by their centre) --------------------

    public void Box(float cx, float cy, float w, float h, Color c)
    {
        if (c.A == 0) return;
        if (!rotated)
        {
            var a = Map(cx - w / 2, cy - h / 2);
            var b = Map(cx + w / 2, cy + h / 2);
            canvas.FillRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y), c);
            return;
        }
        var p1 = Map(cx - w / 2, cy - h / 2);
        var p2 = Map(cx + w / 2, cy - h / 2);
        var p3 = Map(cx + w / 2, cy + h / 2);
        var p4 = Map(cx - w / 2, cy + h / 2);
        canvas.FillTriangle(p1, p2, p3, c);
        canvas.FillTriangle(p1, p3, p4, c);
    }

    public void GradientBox(float cx, float cy, float w, float h, Color top, Color bottom)
    {
        var a = Map(cx - w / 2, cy - h / 2);
        var b = Map(cx + w / 2, cy + h / 2);
        // "top" is the upper edge as seen on screen, in world and UI alike.
        canvas.FillRectGradient(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y), top, bottom);
    }

    public void RoundBox(float cx, float cy, float w, float h, float radius, Color c)
    {
        if (c.A == 0) return;
        var a = Map(cx - w / 2, cy - h / 2);
        var b = Map(cx + w / 2, cy + h / 2);
        canvas.FillRoundRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y), radius * PixelScale, c);
    }

    public void RoundBoxOutline(float cx, float cy, float w, float h, float radius, float thickness, Color c)
    {
        var a = Map(cx - w / 2, cy - h / 2);
        var b = Map(cx + w / 2, cy + h / 2);
        canvas.StrokeRoundRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y), radius * PixelScale, thickness * PixelScale, c);
    }

    public void Circle(float cx, float cy, float r, Color c)
    {
        if (c.A == 0) return;
        var m = Map(cx, cy);
        canvas.FillCircle(m.X, m.Y, r * PixelScale, c);
    }

    public void Ring(float cx, float cy, float r, float thickness, Color c)
    {
        var m = Map(cx, cy);
        canvas.StrokeCircle(m.X, m.Y, r * PixelScale, thickness * PixelScale, c);
    }

    public void Ellipse(float cx, float cy, float rx, float ry, Color c)
    {
        if (c.A == 0) return;
        var m = Map(cx, cy);
        // The canvas's ellipses stand upright: a frame turned a quarter swaps the radii.
        float ex = MathF.Abs(rx * axisX.X) + MathF.Abs(ry * axisY.X), ey = MathF.Abs(rx * axisX.Y) + MathF.Abs(ry * axisY.Y);
        canvas.FillEllipse(m.X, m.Y, ex, ey, c);
    }

    public void Triangle(float ax, float ay, float bx, float by, float cx, float cy, Color c)
    {
        if (c.A == 0) return;
        canvas.FillTriangle(Map(ax, ay), Map(bx, by), Map(cx, cy), c);
    }

    /// <summary>A convex polygon from its corners in order.</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color c)
    {
        if (points.Length < 3 || c.A == 0) return;
        var first = Map(points[0]);
        for (int i = 1; i < points.Length - 1; i++) canvas.FillTriangle(first, Map(points[i]), Map(points[i + 1]), c);
    }

    public void Line(float ax, float ay, float bx, float by, float thickness, Color c)
        => canvas.Line(Map(ax, ay), Map(bx, by), MathF.Max(1f, thickness * PixelScale), c);

    /// <summary>Text centred (or aligned) on a local point; size in local units.</summary>
    public void Text(string text, float x, float y, float size, Color c, TextAlign align = TextAlign.Center)
    {
        if (string.IsNullOrEmpty(text)) return;
        float px = size * PixelScale;
        var at = Map(x, y);
        float w = canvas.MeasureText(text, px);
        float left = align switch { TextAlign.Left => at.X, TextAlign.Right => at.X - w, _ => at.X - w / 2 };
        canvas.Text(text, left, at.Y - px / 2, px, c);
    }
}
