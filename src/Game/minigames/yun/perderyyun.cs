using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The lose screen. Every time it comes up the price of running again doubles, for good:
/// 5, 10, 20, 40, ... over the whole game.
/// </summary>
public sealed class perderyyun : GameScript
{
    public Text text;
    public float ft;

    public override void Start()
    {
        ft = 2 * PrefStore.GetFloat(arbitroyun.ClavePrecio, 2.5f);
        PrefStore.SetFloat(arbitroyun.ClavePrecio, ft);
        if (text != null) text.Value = " jugar por $" + Dinero.Pesos(ft);
    }
}
