using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Dresses the figure of Tony it sits on in the outfit bought at the clothing shop.</summary>
public sealed class ropita : GameScript
{
    public IVisteRopa rend;
    public MaterialRopa m1, m2, m3, m4;

    public override void Start()
    {
        rend = Owner.GetComponent<IVisteRopa>() ?? rend;
        if (rend == null) return;
        var puesto = ROPA.Puesto(m1, m2, m3, m4);
        if (puesto != null) rend.Material = puesto;
    }
}
