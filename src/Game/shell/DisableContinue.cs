using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>In a mini-game entered from the hub's game list ("PlayingGame" 1): asks for an ad
/// and hides its target (the adventure's continue offer).</summary>
public sealed class DisableContinue : GameScript
{
    public SceneObject ToDisable;

    public override void Start()
    {
        if (PrefStore.GetInt(StoreKeys.PlayingGame, 0) != 1) return;
        AdMoments.Random();
        ToDisable?.Hide();
    }
}
