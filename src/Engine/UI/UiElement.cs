using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// A UI piece: a rectangle of <see cref="Size"/> canvas pixels centred on its object's position.
/// Elements that take taps override the pointer methods.
/// </summary>
public abstract class UiElement : Visual
{
    public Vector2 Size = new(200, 80);

    /// <summary>False lets taps pass through to what is below.</summary>
    public bool RaycastTarget = true;

    public Vector2 Center
    {
        get { var p = Owner.Position; return new Vector2(p.X, p.Y); }
    }

    /// <summary>Left, top, width, height on the canvas, scaled with the object.</summary>
    public (float X, float Y, float W, float H) Rect
    {
        get
        {
            var s = Owner.WorldScale;
            float w = Size.X * MathF.Abs(s.X), h = Size.Y * MathF.Abs(s.Y);
            var c = Center;
            return (c.X - w / 2, c.Y - h / 2, w, h);
        }
    }

    public bool Contains(Vector2 p)
    {
        var r = Rect;
        return p.X >= r.X && p.X <= r.X + r.W && p.Y >= r.Y && p.Y <= r.Y + r.H;
    }

    internal virtual bool TakesPointer => false;
    internal virtual void PointerDown(Vector2 p) { }
    internal virtual void PointerDrag(Vector2 p) { }
    internal virtual void PointerUp(Vector2 p, bool inside) { }
}
