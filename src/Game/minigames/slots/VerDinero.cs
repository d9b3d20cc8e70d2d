using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Keeps a label showing the money in "dinero", so a stake or a prize shows at once.</summary>
public sealed class VerDinero : GameScript
{
    public Text texto;
    private float mostrado = float.NaN;

    public override void Start() => texto ??= Owner.GetComponent<Text>();

    public override void Update()
    {
        // Only a change of money writes the text: the label is read every frame, the string built once.
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (texto == null || dinero.Equals(mostrado)) return;
        mostrado = dinero;
        texto.Value = "RD$ " + Dinero.Pesos(dinero);
    }
}
