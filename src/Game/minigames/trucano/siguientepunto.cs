using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A waypoint over a stone (or a bank) that names the waypoint after it.</summary>
public sealed class siguientepunto : GameScript
{
    public SceneObject siguiente;
}
