using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// A local frame opened by <see cref="Painter.Frame"/>: until it is disposed, shapes are drawn
/// in it. Disposing puts the painter back where it was.
/// </summary>
public readonly struct PainterFrame : IDisposable
{
    private readonly Painter painter;
    private readonly Vector2 origin, axisX, axisY;
    private readonly float pixelScale;
    private readonly bool rotated;

    internal PainterFrame(Painter painter, Vector2 origin, Vector2 axisX, Vector2 axisY, float pixelScale, bool rotated)
    {
        this.painter = painter;
        this.origin = origin;
        this.axisX = axisX;
        this.axisY = axisY;
        this.pixelScale = pixelScale;
        this.rotated = rotated;
    }

    public void Dispose() => painter?.Restore(origin, axisX, axisY, pixelScale, rotated);
}
