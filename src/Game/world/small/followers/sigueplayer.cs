using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Sits exactly where the player is, every frame.</summary>
public class sigueplayer : GameScript
{
    public SceneObject player;

    public override void Update() { if (player != null) Owner.Position = player.Position; }
}
