using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Slides steadily along its own x: clouds, birds, background traffic.</summary>
public class translate : GameScript
{
    public float veloz = 1;

    public override void Update() => Owner.Translate(new Vector3(veloz * Time.DeltaTime, 0, 0));
}
