using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// An on-screen stick: dragging the knob inside its ring sets two named axes from -1 to 1
/// ("Horizontal"/"Vertical" or "Horizontal2"/"Vertical2"); letting go centres them.
/// </summary>
public sealed class Stick : UiElement
{
    public string AxisX = "Horizontal";
    public string AxisY = "Vertical";
    public Color Ring = new(255, 255, 255, 90);
    public Color Knob = new(255, 255, 255, 200);

    private Vector2 knob;

    public Vector2 Value => knob;

    internal override bool TakesPointer => true;

    internal override void PointerDown(Vector2 p) => PointerDrag(p);

    internal override void PointerDrag(Vector2 p)
    {
        float r = Size.X / 2;
        var d = (p - Center) / r;
        if (d.Length() > 1) d = Vector2.Normalize(d);
        knob = d;
        Publish();
    }

    internal override void PointerUp(Vector2 p, bool inside)
    {
        knob = Vector2.Zero;
        Publish();
    }

    internal override void ActiveChanged(bool active)
    {
        if (!active && knob != Vector2.Zero) { knob = Vector2.Zero; Publish(); }
    }

    private void Publish()
    {
        var input = Owner?.Runtime?.Input;
        if (input == null) return;
        input.SetStickAxis(AxisX, knob.X);
        // Canvas y grows downwards; pushing up means a positive vertical axis.
        input.SetStickAxis(AxisY, -knob.Y);
    }

    public override void Draw(Painter p)
    {
        float r = Size.X / 2;
        p.Circle(0, 0, r, Ring);
        p.Ring(0, 0, r, 4, Knob);
        p.Circle(knob.X * r * 0.6f, knob.Y * r * 0.6f, r * 0.42f, Knob);
    }
}
