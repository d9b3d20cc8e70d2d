using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Steps to two units ahead of its target at the start and whenever asked (<c>s</c>).</summary>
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
