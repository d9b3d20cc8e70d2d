using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Opens the travel map as soon as its scene starts, for the map's own scene.</summary>
public sealed class AbrirMapa : GameScript
{
    public planeta mapa;

    public override void Start() => mapa?.inicio();
}
