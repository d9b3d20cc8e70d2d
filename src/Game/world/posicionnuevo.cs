using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The respawn marker: follows Tony while he stands on ground, never below its start height.</summary>
public class posicionnuevo : GameScript
{
    public SceneObject player;
    public bool suelito = true;
    public Vector3 a;

    public override void Start() => a = Owner.Position;

    public override void Update()
    {
        if (!suelito || player == null) return;
        var p = player.Position;
        Owner.Position = new Vector3(p.X, p.Y >= a.Y ? p.Y : a.Y, Owner.Position.Z);
    }
}
