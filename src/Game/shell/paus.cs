using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A pause panel: freezes game time when it starts.</summary>
public sealed class paus : GameScript
{
    public override void Start() => Time.TimeScale = 0;
}
