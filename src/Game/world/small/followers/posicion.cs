using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Holds its start height whatever its parent or body does.</summary>
public class posicion : GameScript
{
    public bool suelito = true;
    public float y;

    public override void Awake() => y = Owner.Position.Y;

    public override void Update()
    {
        var p = Owner.Position;
        if (p.Y != y) Owner.Position = new Vector3(p.X, y, p.Z);
    }
}
