using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Keeps a label showing the money in "dinero", so a stake or a prize shows at once.</summary>
public sealed class VerDinero : GameScript
{
    public Text texto;

    public override void Start() => texto ??= Owner.GetComponent<Text>();

    public override void Update()
    {
        if (texto != null) texto.Value = "RD$ " + PrefStore.GetFloat("dinero", 0).ToString("f0");
    }
}
