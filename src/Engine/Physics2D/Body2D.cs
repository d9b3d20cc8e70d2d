using System.Numerics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVec = nkast.Aether.Physics2D.Common.Vector2;

namespace TreintaDias.Platform;

public enum BodyKind { Dynamic, Kinematic, Static }

public enum ForceMode { Force, Impulse }

/// <summary>
/// A 2D rigid body on the object; its colliders are the Collider2D components of the same object.
/// The body follows the object when a script moves it, and the object follows the body after each
/// physics step.
/// </summary>
public sealed class Body2D : Component, IEngineOwnedState, IStepMoved
{
    internal AetherBody Body;
    internal StepPose Pose;
    internal Physics2DWorld World;
    internal int SyncedVersion = -1;
    private Vector2 pendingVelocity;
    private bool hasPendingVelocity;

    public BodyKind Kind = BodyKind.Dynamic;

    /// <summary>Mass in the game's units; the level builder picks it so the tuned forces feel right.</summary>
    public float Mass = 1f;

    /// <summary>Multiplies world gravity for this body.</summary>
    public float GravityScale = 1f;

    /// <summary>Linear drag, slowing the body a little every step.</summary>
    public float LinearDamping;

    /// <summary>Characters never tip over.</summary>
    public bool FixedRotation = true;

    private bool simulated = true;

    /// <summary>When false the body neither moves nor touches anything.</summary>
    public bool Simulated
    {
        get => simulated;
        set { simulated = value; if (Body != null) Body.Enabled = value && IsActiveAndEnabled; }
    }

    public Vector2 Velocity
    {
        get => Body == null ? (hasPendingVelocity ? pendingVelocity : Vector2.Zero) : new Vector2(Body.LinearVelocity.X, Body.LinearVelocity.Y);
        set
        {
            if (Body == null) { pendingVelocity = value; hasPendingVelocity = true; return; }
            Body.LinearVelocity = new AVec(value.X, value.Y);
            Body.Awake = true;
        }
    }

    public float AngularVelocity
    {
        get => Body?.AngularVelocity ?? 0f;
        set { if (Body != null) Body.AngularVelocity = value; }
    }

    public Vector2 Position => Body == null ? new Vector2(Owner.Position.X, Owner.Position.Y) : new Vector2(Body.Position.X, Body.Position.Y);

    /// <summary>Adds a continuous force (this step) or an instant impulse at the centre.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (Body == null || !Simulated) return;
        if (mode == ForceMode.Impulse) Body.ApplyLinearImpulse(new AVec(force.X, force.Y));
        else Body.ApplyForce(new AVec(force.X, force.Y));
        Body.Awake = true;
    }

    /// <summary>Moves the body at once to a new position (a respawn), keeping its velocity.</summary>
    public void MovePosition(Vector2 p)
    {
        Owner.Position = new Vector3(p.X, p.Y, Owner.Position.Z);
        World?.SyncToBody(this);
    }

    internal override void Attach(Runtime runtime) => runtime.Physics2D.AddBody(this);
    internal override void Detach(Runtime runtime) => runtime.Physics2D.RemoveBody(this);
    internal override void ActiveChanged(bool active) { if (Body != null) Body.Enabled = active && simulated && Enabled; }

    internal void ApplyPending()
    {
        if (hasPendingVelocity && Body != null)
        {
            Body.LinearVelocity = new AVec(pendingVelocity.X, pendingVelocity.Y);
            hasPendingVelocity = false;
        }
    }

    internal static AetherBodyType ToAether(BodyKind k) => k switch
    {
        BodyKind.Static => AetherBodyType.Static,
        BodyKind.Kinematic => AetherBodyType.Kinematic,
        _ => AetherBodyType.Dynamic,
    };

    bool IStepMoved.DrawOffset(float fraction, out Vector3 offset) => Pose.Offset(Owner, fraction, out offset);

    protected override void ResetAfterClone()
    {
        Pose.Forget();
        Body = null;
        World = null;
        SyncedVersion = -1;
    }
}
