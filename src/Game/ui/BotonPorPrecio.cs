using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Greys a paid button while the stored money does not reach its price, so the player sees
/// before tapping that it cannot be paid (the level's paid continue, the shops' offers). The button still takes the tap: its refusal sound
/// is the game's answer to a purchase that falls short.
/// </summary>
public sealed class BotonPorPrecio : GameScript
{
    public Button boton;
    public float precio;

    /// <summary>When set, the price as it is now (a price that rises with each purchase).</summary>
    public Func<float> precioDe;

    /// <summary>
    /// Whether the money pays the price, by the rule of the purchase behind the button, so the
    /// button never looks payable where the tap is refused: the shops' by default.
    /// </summary>
    public Func<float, float, bool> alcanza = PreciosColmado.Alcanza;

    private Color cara, letra;
    private bool? pagable;

    public override void Awake()
    {
        if (boton == null) return;
        cara = boton.Face;
        letra = boton.LabelColor;
    }

    public override void Update()
    {
        if (boton == null) return;
        bool si = alcanza(PrefStore.GetFloat(StoreKeys.Dinero, 0), precioDe?.Invoke() ?? precio);
        if (pagable == si) return;
        pagable = si;
        boton.Face = si ? cara : PaletaInterfaz.BotonGris;
        boton.LabelColor = si ? letra : PaletaInterfaz.LetraGris;
    }
}
