using System.Numerics;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace TreintaDias.Platform;

/// <summary>
/// A 2D shape on an object. With a Body2D on the same object it moves with that body; without
/// one it is fixed in the world (or follows its object when a script moves it). A trigger only
/// reports contacts; a solid collider also pushes.
/// </summary>
public abstract class Collider2D : Component, IEngineOwnedState
{
    internal Fixture Fixture;
    internal Body2D OwnBody;   // the standalone body of a collider without a Body2D
    internal int Id;

    public bool IsTrigger;
    public Vector2 Offset;
    public float Friction = 0.4f;
    public float Restitution;

    internal abstract Fixture CreateFixture(nkast.Aether.Physics2D.Dynamics.Body body, Vector3 scale);

    internal override void Attach(Runtime runtime) => runtime.Physics2D.AddCollider(this);
    internal override void Detach(Runtime runtime) => runtime.Physics2D.RemoveCollider(this);

    internal override void ActiveChanged(bool active)
    {
        if (OwnBody?.Body != null) OwnBody.Body.Enabled = active && Enabled;
    }

    protected override void ResetAfterClone()
    {
        Fixture = null;
        OwnBody = null;
        Id = 0;
    }
}
