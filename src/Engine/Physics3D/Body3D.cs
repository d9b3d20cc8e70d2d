using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// A simple 3D body for the yard, field and table games: velocity, added forces, drag and
/// gravity, resting on the floor of the world (y = floor).
/// </summary>
public sealed class Body3D : Component, IStepMoved
{
    internal StepPose Pose;

    public Vector3 Velocity;
    public float Mass = 1f;

    /// <summary>Fraction of velocity lost per second.</summary>
    public float Drag;

    public bool UseGravity = true;
    public bool IsKinematic;

    private Vector3 force;

    public void AddForce(Vector3 f, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse) Velocity += f / MathF.Max(Mass, 0.0001f);
        else force += f;
    }

    bool IStepMoved.DrawOffset(float fraction, out Vector3 offset) => Pose.Offset(Owner, fraction, out offset);

    protected override void ResetAfterClone() => Pose.Forget();

    internal override void Attach(Runtime runtime) => runtime.Physics3D.Add(this);
    internal override void Detach(Runtime runtime) => runtime.Physics3D.Remove(this);

    internal void Integrate(float dt, Vector3 gravity, float floor)
    {
        if (IsKinematic || !IsActiveAndEnabled) { force = Vector3.Zero; return; }
        var acc = force / MathF.Max(Mass, 0.0001f) + (UseGravity ? gravity : Vector3.Zero);
        Velocity += acc * dt;
        Velocity *= MathF.Max(0f, 1f - Drag * dt);
        var p = Owner.Position + Velocity * dt;
        if (UseGravity && p.Y < floor) { p.Y = floor; if (Velocity.Y < 0) Velocity.Y = 0; }
        Owner.Position = p;
        force = Vector3.Zero;
    }
}
