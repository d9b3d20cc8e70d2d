using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The finish line: remembers whether a rival ("enemy") got there first.</summary>
public class llegada : GameScript
{
    public bool nollegada = true;

    public override void OnTriggerEnter(Contact3D other) { if (other.Tag == "enemy") nollegada = false; }
}
