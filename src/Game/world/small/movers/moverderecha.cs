using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Drives to the right at 5 units a second (a direction times a negative speed).</summary>
public class moverderecha : GameScript
{
    public Vector3 x = new(-1, 0, 0);
    public float velocidadmoto = -5;

    public override void Update() => Owner.Position += x * velocidadmoto * Time.DeltaTime;
}
