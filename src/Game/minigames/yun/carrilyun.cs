using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Keeps a runner inside its lane of the yard: the yard has no walls, only its fences.</summary>
public sealed class carrilyun : GameScript
{
    public float minX, maxX, minZ, maxZ;

    public override void LateUpdate()
    {
        var p = Owner.Position;
        var c = new Vector3(Math.Clamp(p.X, minX, maxX), p.Y, Math.Clamp(p.Z, minZ, maxZ));
        if (c == p) return;
        Owner.Position = c;
        var rb = Owner.GetComponent<Body3D>();
        if (rb == null) return;
        var v = rb.Velocity;
        if (c.X != p.X) v.X = 0;
        if (c.Z != p.Z) v.Z = 0;
        rb.Velocity = v;
    }
}
