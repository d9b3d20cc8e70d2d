using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Spins about its own x axis (a drum, a roller).</summary>
public class rotar : GameScript
{
    public float rota = -2500;

    public override void Update() => Owner.LocalRotation += new Vector3(rota * Time.DeltaTime, 0, 0);
}
