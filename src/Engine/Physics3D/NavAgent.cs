/*
 * Steers an object in a straight line over the XZ plane. SetDestination stores the target, and the
 * world calls Step on each physics step to move and turn the owner. The world also brackets that
 * move with Pose.Begin and Pose.End, and DrawOffset reads the recorded pose.
 */
using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>Walks its object over the floor towards a destination at a steady speed.</summary>
public sealed class NavAgent : Component, IStepMoved
{
    internal StepPose Pose;

    public float Speed = 3.5f;

    /// <summary>Distance at which the agent counts as arrived.</summary>
    public float StoppingDistance = 0.1f;

    public bool IsStopped;
    public Vector3 Destination { get; private set; }
    public bool HasDestination { get; private set; }

    public void SetDestination(Vector3 target)
    {
        Destination = target;
        HasDestination = true;
    }

    public float RemainingDistance => HasDestination ? Flat(Destination - Owner.Position).Length() : 0f;

    bool IStepMoved.DrawOffset(float fraction, out Vector3 offset) => Pose.Offset(Owner, fraction, out offset);

    protected override void ResetAfterClone() => Pose.Forget();

    internal override void Attach(Runtime runtime) => runtime.Physics3D.Add(this);
    internal override void Detach(Runtime runtime) => runtime.Physics3D.Remove(this);

    internal void Step(float dt)
    {
        if (!HasDestination || IsStopped || !IsActiveAndEnabled) return;
        var to = Flat(Destination - Owner.Position);
        float dist = to.Length();
        // HasDestination stays true on arrival, so the agent sets off again if pushed out of
        // range. Leaving here at distance 0 also avoids the division below.
        if (dist <= StoppingDistance) return;
        // Capped at the remaining distance so it can't overshoot.
        float step = MathF.Min(dist, Speed * dt);
        Owner.Position += to / dist * step;
        // Face the way it walks.
        var r = Owner.LocalRotation;
        // Yaw in degrees, 0 towards +Z: walking along +X gives Atan2(1, 0), or 90.
        Owner.LocalRotation = new Vector3(r.X, MathF.Atan2(to.X, to.Z) * 180f / MathF.PI, r.Z);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
