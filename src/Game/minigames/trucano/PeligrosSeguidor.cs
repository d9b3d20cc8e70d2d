using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The contacts of Tony's follower, which sits on him while he stands and is ten above him while
/// he is in the air: what it meets is a danger only to a Tony on his stone, so a hop clears a log.
/// It hands them to the stage keeper.
/// </summary>
public sealed class PeligrosSeguidor : GameScript
{
    public way w;

    public override void OnTriggerEnter(Contact3D other) => w?.Peligro(other);
}
