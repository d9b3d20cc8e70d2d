/*
 * Draws one shape centred on its object's origin, handing its size and colour to the painter,
 * which maps local units to the canvas.
 */
namespace TreintaDias.Platform;

public enum ShapeKind { Box, RoundBox, Circle, Ellipse }

/// <summary>A single coloured shape in local units: the simplest world art (ground, walls, blocks).</summary>
public sealed class ShapeVisual : Visual
{
    public ShapeKind Shape = ShapeKind.Box;
    public float Width = 1f, Height = 1f;
    public Color Color = Color.White;
    /// <summary>
    /// Corner radius in local units, read only for RoundBox.
    /// </summary>
    public float Radius = 0.1f;

    public override void Draw(Painter p)
    {
        switch (Shape)
        {
            case ShapeKind.Box: p.Box(0, 0, Width, Height, Color); break;
            case ShapeKind.RoundBox: p.RoundBox(0, 0, Width, Height, Radius, Color); break;
            // Width is the diameter here; Height has no effect.
            case ShapeKind.Circle: p.Circle(0, 0, Width / 2, Color); break;
            case ShapeKind.Ellipse: p.Ellipse(0, 0, Width / 2, Height / 2, Color); break;
        }
    }
}
