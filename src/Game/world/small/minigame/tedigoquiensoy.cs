using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A face of a slot reel: reaching the stopper, it tells the reel which face it is.</summary>
public class tedigoquiensoy : GameScript
{
    public int i;
    public tragaperras1 traga;

    public override void OnTriggerEnter(Contact3D other)
    {
        if (other.Tag == "parador" && traga != null) traga.i = i - 1;
    }
}
