using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The patrol car of a chase: drives left like the traffic; <c>xt</c> parks it, <c>irse2</c> sends
/// it off to the right at 30; on level 7 it is not there at all.
/// </summary>
public class mocopo : GameScript
{
    public float velocidadpoli = 20;
    public Vector3 x = new(-1, 0, 0);
    public bool xt, irse2;

    public override void Update()
    {
        Owner.Translate(x * velocidadpoli * Time.DeltaTime);
        if (xt) velocidadpoli = 0;
        if (PrefStore.GetFloat(StoreKeys.Nivel, 0) == 7) { Owner.Destroy(); return; }
        if (irse2) velocidadpoli = -30;
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "destroy" || other.Tag == "poli") Owner.Destroy();
    }
}
