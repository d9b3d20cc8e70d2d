/*
 * Builds a circle fixture from the larger axis scale, so radius 0.5 at scale (2, -3) becomes 1.5,
 * never under 0.01.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TreintaDias.Platform;

public sealed class CircleCollider2D : Collider2D
{
    public float Radius = 0.5f;

    internal override Fixture CreateFixture(Body body, Vector3 scale)
        => body.CreateCircle(MathF.Max(0.01f, Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y))), 1f, new AVec(Offset.X * scale.X, Offset.Y * scale.Y));
}
