using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Swings about its vertical axis a degree a frame, turning back when the x part of its
/// orientation (as a quaternion) passes 0.2 either way: a hanging sign on a tilted bracket.
/// </summary>
public class vayven : GameScript
{
    public bool sube = true;
    public float a;

    public override void Update()
    {
        var r = Owner.LocalRotation;
        r.Y += sube ? 1 : -1;
        Owner.LocalRotation = r;
        a = Cuaternion(r).X;
        if (a < -0.2f) sube = false;
        if (a > 0.2f) sube = true;
    }

    /// <summary>The orientation of Euler angles in degrees: z, then x, then y.</summary>
    public static Quaternion Cuaternion(Vector3 grados)
    {
        const float rad = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(grados.Y * rad, grados.X * rad, grados.Z * rad);
    }
}
