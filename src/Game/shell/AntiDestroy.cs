using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Keeps its object across scene changes from its first frame on.</summary>
public sealed class AntiDestroy : GameScript
{
    public override void Start() => Runtime.Current.KeepAcrossScenes(Owner);
}
