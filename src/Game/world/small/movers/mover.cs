using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A runner of the shared-speed game: goes left at the speed every spawn raises ("velocidad1").</summary>
public class mover : GameScript
{
    public float velocidad = -10;
    public float time;

    public override void Update()
    {
        velocidad = PrefStore.GetFloat(instanciador.ClaveVelocidad, -3);
        Owner.Translate(new Vector3(velocidad * Time.DeltaTime, 0, 0));
    }

    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "destroy") Owner.Destroy(); }
}
