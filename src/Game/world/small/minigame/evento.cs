using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Runner one's animation calls this at its step: the runner plays its move.</summary>
public class evento : GameScript
{
    public player1 c;

    public void eventos() => c?.anims();
}
