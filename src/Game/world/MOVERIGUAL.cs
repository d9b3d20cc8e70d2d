using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A vehicle of the traffic: drives left at a steady speed until something removes it.</summary>
public class MOVERIGUAL : GameScript
{
    public float velocidadpoli = 20;
    public Vector3 x = new(-1, 0, 0);

    public override void Update() => Owner.Translate(x * velocidadpoli * Time.DeltaTime);

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "destroy" || other.Tag == "poli") Owner.Destroy();
    }
}
