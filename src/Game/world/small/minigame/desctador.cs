using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A zone of the two-player race: tells the board which player is in it.</summary>
public class desctador : GameScript
{
    public gestorddd d;
    public int zona;

    public override void OnTriggerEnter(Contact3D other)
    {
        if (d == null) return;
        if (other.Tag == "d1") d.pj1 = zona;
        else if (other.Tag == "d2") d.pj2 = zona;
    }
}
