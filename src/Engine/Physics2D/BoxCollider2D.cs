/*
 * Builds the rectangle fixture for its object's scale, on the body it is given.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TreintaDias.Platform;

/// <summary>An axis-aligned box (turned with its object).</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size = Vector2.One;

    internal override Fixture CreateFixture(Body body, Vector3 scale)
    {
        // A mirrored object still needs a positive width: Size.X 2 at scale -1.5 gives 3, while
        // the offset keeps the sign.
        float w = MathF.Max(0.01f, Size.X * MathF.Abs(scale.X));
        float h = MathF.Max(0.01f, Size.Y * MathF.Abs(scale.Y));
        return body.CreateRectangle(w, h, 1f, new AVec(Offset.X * scale.X, Offset.Y * scale.Y));
    }
}
