using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Landing on the ground puts it back at height 1 and puts it away, ready to drop again.</summary>
public class resetar : GameScript
{
    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "suelo") return;
        var p = Owner.Position;
        Owner.Position = new Vector3(p.X, 1, p.Z);
        Owner.Hide();
    }
}
