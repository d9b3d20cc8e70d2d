using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The hopper's feet: tells its controller while they stand on something tagged "suelo".</summary>
public sealed class detectador : GameScript
{
    public simple simple;

    public override void OnTriggerStay(Contact3D other)
    {
        if (other.CompareTag("suelo") && simple != null) simple.suel = true;
    }

    public override void OnTriggerEnter(Contact3D other) => OnTriggerStay(other);

    public override void OnTriggerExit(Contact3D other)
    {
        if (other.CompareTag("suelo") && simple != null) simple.suel = false;
    }
}
