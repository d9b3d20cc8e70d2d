using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Runner two's animation calls this at its step: the runner plays its move.</summary>
public class evento2 : GameScript
{
    public player2 c;

    public void eventos() => c?.anims();
}
