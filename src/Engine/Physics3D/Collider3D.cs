/*
 * Gives trigger detection its volumes, placed from the owner's position and scale. Attaching hands
 * a collider to the runtime's Physics3D, whose step calls Overlaps on pairs and uses Id to
 * remember which of them touched. The box and sphere types supply only their half extents, which
 * the shared test compares.
 */
using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>A 3D volume: a box or a sphere. Triggers report Enter, Stay and Exit; solids stop bodies.</summary>
public abstract class Collider3D : Component
{
    public bool IsTrigger;
    public Vector3 Center;
    internal int Id;

    internal Vector3 WorldCenter => Owner.Position + Center * Owner.WorldScale;

    /// <summary>Half extents of the volume's bounding box in the world.</summary>
    internal abstract Vector3 HalfExtents { get; }

    internal override void Attach(Runtime runtime) => runtime.Physics3D.Add(this);
    internal override void Detach(Runtime runtime) => runtime.Physics3D.Remove(this);

    internal bool Overlaps(Collider3D other)
    {
        // Two spheres compare squared distance with the squared sum of radii; any pairing with a
        // box falls back to bounding boxes. Touching counts: radii of 0.5 with centres 1 apart
        // give 1 <= 1.
        if (this is SphereCollider3D a && other is SphereCollider3D b)
        {
            float r = a.WorldRadius + b.WorldRadius;
            return Vector3.DistanceSquared(a.WorldCenter, b.WorldCenter) <= r * r;
        }
        var d = Vector3.Abs(WorldCenter - other.WorldCenter);
        var h = HalfExtents + other.HalfExtents;
        return d.X <= h.X && d.Y <= h.Y && d.Z <= h.Z;
    }

    /// <summary>
    /// Zero makes Add hand the clone an id of its own.
    /// </summary>
    protected override void ResetAfterClone() => Id = 0;
}

public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size = Vector3.One;
    internal override Vector3 HalfExtents => Vector3.Abs(Size * Owner.WorldScale) * 0.5f;
}

public sealed class SphereCollider3D : Collider3D
{
    public float Radius = 0.5f;
    internal float WorldRadius => Radius * MathF.Max(MathF.Abs(Owner.WorldScale.X), MathF.Max(MathF.Abs(Owner.WorldScale.Y), MathF.Abs(Owner.WorldScale.Z)));
    internal override Vector3 HalfExtents => new(WorldRadius);
}
