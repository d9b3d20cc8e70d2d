using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Turns a flat drawing to face the way its figure is turned: a half turn about the vertical
/// axis of any parent mirrors the drawing left to right.
/// </summary>
public class espejo : GameScript
{
    public override void LateUpdate()
    {
        float y = 0;
        for (var o = Owner.Parent; o != null; o = o.Parent) y += o.LocalRotation.Y;
        bool vuelto = MathF.Abs(MathF.IEEERemainder(y, 360f)) > 90f;
        var s = Owner.LocalScale;
        float x = MathF.Abs(s.X) * (vuelto ? -1 : 1);
        if (x != s.X) Owner.LocalScale = new Vector3(x, s.Y, s.Z);
    }
}
