using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A ball turning one degree a frame about its own z axis.</summary>
public class rotadorbolita : GameScript
{
    public override void Update() => Owner.LocalRotation += new Vector3(0, 0, -1);
}
