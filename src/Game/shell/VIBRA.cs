using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A one-frame vibration flag: set true by whoever wants it, cleared on the next frame.</summary>
public sealed class VIBRA : GameScript
{
    public bool v;

    public override void Update()
    {
        if (v) v = false;
    }
}
