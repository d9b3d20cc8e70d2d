using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps a sensing child (with a weightless body of its own, so it can touch the level's fixed
/// triggers) in its place on its parent: the physics would otherwise leave it where its body is.
/// </summary>
public class pegado : GameScript
{
    public Vector3 sitio;

    public override void Awake() => sitio = Owner.LocalPosition;

    public override void FixedUpdate() => Volver();

    public override void LateUpdate() => Volver();

    private void Volver()
    {
        if (Owner.LocalPosition != sitio) Owner.LocalPosition = sitio;
    }
}
