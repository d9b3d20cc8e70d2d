using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>Moves a walker by the amounts its script asks for and tells whether it stands on the floor.</summary>
public sealed class CharacterController : Component
{
    /// <summary>Height of the walker's feet above its object's position.</summary>
    public float FootOffset;

    public bool IsGrounded { get; private set; }

    public void Move(Vector3 delta)
    {
        var floor = Owner.Runtime?.Physics3D.Floor ?? 0f;
        var p = Owner.Position + delta;
        if (p.Y + FootOffset <= floor + 0.001f) { p.Y = floor - FootOffset; IsGrounded = true; }
        else IsGrounded = false;
        Owner.Position = p;
    }
}
