using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Dresses the figure of Tony it sits on in the outfit bought at the clothing shop, and puts on
/// him the cap, the glasses and the "gatos" he owns.
/// </summary>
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
        var guardado = Atuendo.Guardado();
        rend.Viste.Gorra = guardado.Gorra;
        rend.Viste.Gafas = guardado.Gafas;
        rend.Viste.Gatos = guardado.Gatos;
    }
}
