using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Decoration that hides itself at the three lowest quality levels.</summary>
public sealed class desactivarse : GameScript
{
    public override void Start()
    {
        int q = PrefStore.GetInt(StoreKeys.Q, QualityTable.Default);
        if (q is 0 or 1 or 2) Owner.Hide();
    }
}
