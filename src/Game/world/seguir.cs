using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Puts its object two units to the right of the player: when it starts and when asked (`s`).</summary>
public class seguir : GameScript
{
    public SceneObject playe;

    public override void Start() => s();

    public void s()
    {
        if (playe == null) return;
        var p = Owner.Position;
        Owner.Position = new Vector3(playe.Position.X + 2, p.Y, p.Z);
    }
}
