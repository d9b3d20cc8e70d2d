using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A wheel spinning fast about its own z axis.</summary>
public class ruedarota : GameScript
{
    public override void Update() => Owner.LocalRotation += new Vector3(0, 0, -1500 * Time.DeltaTime);
}
