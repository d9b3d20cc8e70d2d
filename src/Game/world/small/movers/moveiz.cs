using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Rolls slowly to the left (a loose tyre) until a "destroy" zone takes it.</summary>
public class moveiz : GameScript
{
    public override void Update() => Owner.Translate(new Vector3(-2.5f * Time.DeltaTime, 0, 0));

    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "destroy") Owner.Destroy(); }
}
